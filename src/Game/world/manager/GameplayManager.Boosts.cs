using System.Collections.Immutable;

namespace Garnolt.Game;

// The three timed boosts, which run against the wall clock, and the cut-scene that opens every boost.
public sealed partial class GameplayManager
{
    /// <summary>What the tap boost multiplies all earnings by.</summary>
    public const string TapBoostFactor = "3";

    const float MergeBoostBoxRate = 3;

    public static readonly ImmutableArray<BoostID> TimedBoosts = [BoostID.SUPER_SPEED, BoostID.ULTRA_MERGE, BoostID.MEGA_TAP];

    /// <summary>The tap boost runs, and earnings are tripled.</summary>
    public bool boost;

    public bool isSpeedBoost;
    public bool isMergeBoost;
    public bool isTapBoost;

    /// <summary>The next golden-box cut-scene drops twice as many boxes.</summary>
    public bool beeBoost;

    public SceneObject cutSceneBG = null!;
    public ParticleSystem boostEffect = null!, rainEffect = null!, windEffect = null!, sunShineBoostEffect = null!;
    public CutSceneDataBinding legendaryBoxBoostAnim = null!, superSeedBoostAnim = null!;
    public CutSceneDataBinding ultraMergeBoostAnim = null!, megaTapBoostAnim = null!;

    /// <summary>Each timed boost's start in local ticks, and its length in milliseconds.</summary>
    readonly List<ulong> timeBuyBoost = [0, 0, 0], timeBoostLimit = [0, 0, 0];

    bool isBoostActive;

    public event BoostOnOffHandle? OnBoostOnOffHandle;
    public event BoostUnactiveHandle? OnBoostUnactiveHandle;

    /// <summary>Whether the boost runs, which one it is, its start in ticks and its length in milliseconds.</summary>
    public event Action<bool, BoostID, ulong, ulong>? OnShowBoostTimeHandle;

    public bool BoostActive { get => isBoostActive; set => isBoostActive = value; }

    /// <summary>A boost's place among the three timed ones, or −1.</summary>
    public static int TimedSlot(BoostID id) => TimedBoosts.IndexOf(id);

    /// <summary>Switches a boost on, or gives a running one a new start and length.</summary>
    public void GetTimeBoost(BoostID id, ulong timeBuy, ulong timeLimit)
    {
        timeBuyBoost[TimedSlot(id)] = timeBuy;
        timeBoostLimit[TimedSlot(id)] = timeLimit;
        SwitchBoost(id, true);
        OnBoostOnOffHandle?.Invoke();
    }

    public void ShowBoostCutScenen(BoostID boostID)
    {
        cutSceneBG.SetActive(true);
        boostEffect.Play();
        var cutScene = boostID switch
        {
            BoostID.GOLDEN_BOX => legendaryBoxBoostAnim,
            BoostID.SUPER_SPEED => superSeedBoostAnim,
            BoostID.ULTRA_MERGE => ultraMergeBoostAnim,
            BoostID.MEGA_TAP => megaTapBoostAnim,
            _ => null,
        };
        cutScene?.Owner.SetActive(true);
        if (boostID == BoostID.GOLDEN_BOX) WinGoldenBoxes();
    }

    /// <summary>A boost that ran out while the game was closed comes back here, and ends in the first frame.</summary>
    void SetupTimeBoost()
    {
        foreach (var (slot, id) in TimedBoosts.Index())
        {
            var saved = Save.GetBoostData((int)id)!;
            timeBuyBoost[slot] = saved.time;
            timeBoostLimit[slot] = saved.limitTime;
            SwitchBoost(id, saved.bought);
        }

        OnBoostOnOffHandle?.Invoke();
    }

    void CountTimeSpeedBoost() => EndIfOver(BoostID.SUPER_SPEED);

    void CountTimeMergeBoost() => EndIfOver(BoostID.ULTRA_MERGE);

    void CountTimeTapBoost() => EndIfOver(BoostID.MEGA_TAP);

    void EndIfOver(BoostID id)
    {
        int slot = TimedSlot(id);
        if (TimeLeft.MillisecondsSince(timeBuyBoost[slot]) < timeBoostLimit[slot]) return;

        timeBuyBoost[slot] = 0;
        SwitchBoost(id, false);
        Save.SaveBoostInfo((int)id, 0, 0, false);
        OnBoostUnactiveHandle?.Invoke(id);
        OnBoostOnOffHandle?.Invoke();
    }

    void SwitchBoost(BoostID id, bool on)
    {
        int slot = TimedSlot(id);
        OnShowBoostTimeHandle?.Invoke(on, id, on ? timeBuyBoost[slot] : 0, on ? timeBoostLimit[slot] : 0);

        ParticleSystem weather;
        switch (id)
        {
            case BoostID.SUPER_SPEED:
                isSpeedBoost = on;
                weather = rainEffect;
                break;
            case BoostID.ULTRA_MERGE:
                isMergeBoost = on;
                weather = windEffect;
                RefreshBoxInterval();
                break;
            default:
                isTapBoost = on;
                boost = on;
                weather = sunShineBoostEffect;
                View.UpdateSunPerSecond(moneyPerSec);
                break;
        }

        if (on) weather.Play();
        else weather.Stop();
        isBoostActive = isSpeedBoost || isMergeBoost || isTapBoost;
    }

    void RefreshBoxInterval() => timeRandomBox = isMergeBoost ? baseTimeRandomBox / MergeBoostBoxRate : baseTimeRandomBox;
}
