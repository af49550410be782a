namespace Garnolt.Game;

// Starting the boost, however it was come by. One that already runs starts again from now, with its whole length added.
public sealed partial class BoostItems
{
    const ulong PromotionLengths = 2;

    static readonly RunLocal<BoostActiveHandle?> onBoostActive = new();

    public static ref BoostActiveHandle? OnBoostActiveHandle => ref onBoostActive.Value;

    ulong SavedLength => data.limitTime != 0 ? data.limitTime : baseTimeLimit;

    Quest_Action Quest => Boost switch
    {
        BoostID.SUPER_SPEED => Quest_Action.USE_SPEED_BOOST,
        BoostID.ULTRA_MERGE => Quest_Action.USE_ULTRAL_MERGE_BOOST,
        BoostID.MEGA_TAP => Quest_Action.USE_MEGA_TAP_BOOST,
        _ => Quest_Action.USE_GOLDEN_BOX_BOOST,
    };

    /// <summary>Starts the boost for so many milliseconds; 0 stands for its base length.</summary>
    public void BuyBoost(ulong timeAdd)
    {
        GameplayManager.Instance.ShowBoostCutScenen(Boost);
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.boostSoundCutScene1 + id, false, false);
        DailyQuestManager.Instance.TriggerAction(Quest);
        if (Boost != BoostID.GOLDEN_BOX) StartWindow(timeAdd != 0 ? timeAdd : baseTimeLimit);
        Save.ForceSave();
    }

    /// <summary>A boost from the bee or from an offer, which is twice the usual.</summary>
    public void BeeBoost(int id)
    {
        if (id != this.id) return;
        if (Boost == BoostID.GOLDEN_BOX) GameplayManager.Instance.beeBoost = true;
        StartOrExtend(PromotionLengths * baseTimeLimit);
    }

    public void RewardBoost(int id)
    {
        if (id == this.id) StartOrExtend(baseTimeLimit);
    }

    void StartOrExtend(ulong length)
    {
        data = Save.GetBoostData(id)!;
        BuyBoost(data.bought ? length + SavedLength : length);
    }

    void StartWindow(ulong length)
    {
        lastBuyBoost = (ulong)Clock.Now.Ticks;
        timeLimit = length;
        bought = true;
        Save.SaveBoostInfo(id, lastBuyBoost, length, true);
        GameplayManager.Instance.GetTimeBoost(cf.boostid, lastBuyBoost, length);
        BoostSetting();
        TimeCountDown();
        OnBoostActiveHandle?.Invoke(Boost);
    }
}
