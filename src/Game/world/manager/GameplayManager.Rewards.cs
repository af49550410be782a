namespace Garnolt.Game;

// Handing out rewards. A currency is only ever added to the live balance, so rewards, earnings and spending may overlap freely.
public sealed partial class GameplayManager
{
    const int MostIcons = 20;
    const float LandingBounce = 0.2f;
    const float CountedSunBounce = 0.3f;

    readonly List<RewardInFlight> rewardsInFlight = [];
    readonly List<MergePay> mergesInFlight = [];

    public event GetRewardBoostHandle? onGetRewardBoostHandle;

    /// <summary>Grants a reward. Sun and shovels arrive icon by icon.</summary>
    public void GetReward(ITEM_ID item, int amout)
    {
        int freeIcons = BundleRewardMovement.Instance.GetReadyAmoutObjectCount(MostIcons);
        int icons = Math.Min(amout, freeIcons);
        string amount = Amounts.NumToString(amout);
        switch (item)
        {
            case var _ when freeIcons <= 0:
                GetRewardInstantWithoutAnim(item, amount);
                break;
            case ITEM_ID.GEM:
                TopBar.instance.AddDiamond(amout);
                PlayCollectSound(item);
                FlyIcons(item, icons);
                break;
            case ITEM_ID.SUN or ITEM_ID.SHOVEL when amout > 0:
                int perIcon = amout > freeIcons ? (int)Math.Min(amout, MathF.Round((float)amout / freeIcons) + 1.0) : 1;
                var reward = new RewardInFlight(item, amout, icons);
                rewardsInFlight.Add(reward);
                FlyIcons(item, icons, onLanding: () => Land(reward, perIcon));
                break;
            default:
                GrantOther(item, amount, sun => GetReward(ITEM_ID.SUN, sun));
                break;
        }
    }

    /// <summary>Grants a reward of any size. A currency is counted up on its label, and the icons only decorate.</summary>
    public void GetReward(ITEM_ID item, string amout)
    {
        int icons = (int)Math.Min(WholeNumber(amout), BundleRewardMovement.Instance.GetReadyAmoutObjectCount(MostIcons));
        switch (item)
        {
            case ITEM_ID.GEM:
                GetReward(item, (int)Math.Min(WholeNumber(amout), int.MaxValue));
                break;
            case ITEM_ID.SUN:
                View.AddMoney(amout);
                PlayCollectSound(item);
                FlyIcons(item, icons, CountedSunBounce);
                break;
            case ITEM_ID.SHOVEL:
                TopBar.instance.AddShovel(amout);
                PlayCollectSound(item);
                FlyIcons(item, icons);
                break;
            default:
                GrantOther(item, amout, sun => GetReward(ITEM_ID.SUN, sun));
                break;
        }
    }

    public void GetRewardInstantWithoutAnim(ITEM_ID item, string amout)
    {
        switch (item)
        {
            case ITEM_ID.GEM or ITEM_ID.SUN or ITEM_ID.SHOVEL:
                Credit(item, amout);
                PlayCollectSound(item);
                break;
            default:
                GrantOther(item, amout, sun => GetRewardInstantWithoutAnim(ITEM_ID.SUN, sun));
                break;
        }
    }

    public void GetRewardBoost(BoostID boostId) => onGetRewardBoostHandle?.Invoke((int)boostId);

    /// <summary>Notes what a merge will pay as its animation runs. Every write counts it in until it is paid.</summary>
    public MergePay PromiseMergePay(string sun, int exp)
    {
        var pay = new MergePay(sun, exp);
        mergesInFlight.Add(pay);
        return pay;
    }

    public void PayMergeSun(MergePay pay)
    {
        if (pay.Sun == "0") return;
        View.UpdateMoney(Amounts.Sum(allMoney, pay.Sun));
        pay.Sun = "0";
        if (pay.IsPaid) mergesInFlight.Remove(pay);
    }

    public void PayMergeExp(MergePay pay)
    {
        Save.SaveExp(WithExp(Save.GetExp(), pay.Exp));
        pay.Exp = 0;
        if (pay.IsPaid) mergesInFlight.Remove(pay);
    }

    static long WholeNumber(string amount) => (long)Amounts.StringToNum(amount);

    /// <summary>At the last level experience is no longer spent, and would in time overflow.</summary>
    static int WithExp(int exp, long more) => (int)Math.Min(exp + more, int.MaxValue);

    static void PlayCollectSound(ITEM_ID currency)
    {
        var sound = currency switch
        {
            ITEM_ID.GEM => SOUND_EVENT.collectGem,
            ITEM_ID.SHOVEL => SOUND_EVENT.collectShovel,
            _ => SOUND_EVENT.collectMoney,
        };
        SimpleSoundManager.Instance.PlayMusic(sound, true, false);
    }

    static void FlyIcons(ITEM_ID currency, int icons, float bounce = LandingBounce, Action? onLanding = null) =>
        BundleRewardMovement.Instance.FlyToCounter(
            currency, Vector2.Zero, icons, new BounceAnim(), new MoveLinearAndFade(0.5f, 0.5f), bounce, onLanding);

    /// <summary>
    /// Grants what is no currency: hours of income, as the sun that they earn now, paid in the caller's way of paying sun; the
    /// next map; or a boost. Anything else, such as sun of no amount, brings nothing.
    /// </summary>
    void GrantOther(ITEM_ID item, string amount, Action<string> paySun)
    {
        if (item is ITEM_ID.TIME_COLLECT or ITEM_ID.SUN_TIME) paySun(Amounts.Product(moneyPerSec, amount));
        if (item == ITEM_ID.POT_SPACE) ShelftManager.instance.UnlockNewPlace(1);
        if (item is >= ITEM_ID.GOLDEN_BOX and <= ITEM_ID.MEGA_TAP) GetRewardBoost(BoostID.GOLDEN_BOX + (item - ITEM_ID.GOLDEN_BOX));
    }

    void Credit(ITEM_ID currency, string amount)
    {
        switch (currency)
        {
            case ITEM_ID.GEM:
                Save.SaveDiamon(Save.GetDiamon() + WholeNumber(amount));
                TopBar.instance.UpdateDiamon();
                break;
            case ITEM_ID.SHOVEL:
                Save.SaveShovel(Amounts.Sum(Save.GetShovel(), amount));
                TopBar.instance.UpdateShovel();
                break;
            default:
                View.UpdateMoney(Amounts.Sum(allMoney, amount));
                Save.SaveMoney(allMoney);
                break;
        }
    }

    void Land(RewardInFlight reward, int perIcon)
    {
        // The last icon brings whatever rounding has left over.
        Pay(reward, --reward.Icons == 0 ? reward.Unpaid : perIcon);
        PlayCollectSound(reward.Item);
    }

    void SettleRewardsInFlight()
    {
        while (rewardsInFlight is [var reward, ..]) Pay(reward, reward.Unpaid);
        while (mergesInFlight is [var pay, ..])
        {
            PayMergeSun(pay);
            PayMergeExp(pay);
        }
    }

    void Pay(RewardInFlight reward, int most)
    {
        int share = Math.Min(most, reward.Unpaid);
        reward.Unpaid -= share;
        if (reward.Unpaid == 0) rewardsInFlight.Remove(reward);
        if (share > 0) Credit(reward.Item, Amounts.NumToString(share));
    }

    /// <summary>A reward whose icons are still bringing it in.</summary>
    sealed class RewardInFlight(ITEM_ID item, int amount, int icons)
    {
        public ITEM_ID Item => item;
        public int Unpaid { get; set; } = amount;
        public int Icons { get; set; } = icons;
    }
}
