/*
 * Holds the data side of the new-pot celebration: set-up, the two stat bars and what closing
 * records. Create looks up the parts once. OnSetup then copies the level and its figures from the
 * parameter, fills the card and calls ResetUI to prepare the scene. The claim button calls
 * OnClose, which hides the dialog and passes the level to UpLevel to be saved, tracked and
 * announced.
 */
namespace Garnolt.Game;

/// <summary>Celebrates a pot level reached for the first time. The level counts as reached only once the dialog is closed.</summary>
public sealed partial class NewDialog : BaseDialog
{
    static readonly RunLocal<LevelHandel?> onLevel = new();

    /// <summary>
    /// These come from the template that builds the dialog; Create finds the other parts by name.
    /// </summary>
    public required SceneObject nextplant;
    public required UiImage earningProcess, speedProcess;
    public required UiText levelText;

    SceneObject slot1 = null!, slot2 = null!, reward = null!, currentSlot = null!, nextReward = null!;
    SceneObject btn_claim = null!, btn_share = null!, currentPotInfo = null!, fxGlowGO = null!;
    ParticleSystem dropContifi = null!, explodeContifi = null!, mergeFx = null!, equipparticle = null!, spark = null!;
    UiImage currentSlotImg = null!, nextSlotImg = null!;
    int level, maxLevel;
    float time, maxTime;
    string money = "0", maxMoney = "0";
    NewPlantDialogParam newPlantDialogParam = null!;

    /// <summary>
    /// Returned by reference, so listeners can add or remove themselves on the stored delegate
    /// directly.
    /// </summary>
    public static ref LevelHandel? OnLevelHandel => ref onLevel.Value;

    /// <summary>
    /// False at the highest level, where the next card, its picture and its step in the sequence
    /// are all left out.
    /// </summary>
    bool HasNextLevel => level < PlantNormal.HighestLevel;

    /// <summary>
    /// The parameter must be a NewPlantDialogParam: another kind fails at the cast, and null at the
    /// first read of its fields.
    /// </summary>
    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(null);
        fxGlowGO.SetActive(true);
        var pot = newPlantDialogParam = (NewPlantDialogParam)param!;
        level = pot.level;
        money = pot.money;
        time = pot.time;
        maxMoney = pot.maxMoney;
        maxTime = pot.maxTime;

        nextplant.SetActive(HasNextLevel);
        levelText.Text = "Level " + level;
        SetEarningProcess(money, maxMoney);
        SetSpeedProcess(time, maxTime);
        // Comes last because it reads the level stored above.
        ResetUI();
    }

    public void SetEarningProcess(string current, string max) => earningProcess.FillAmount = PotBars.Earning(current, max);

    /// <summary>The bar measures against the table's own longest time, so <paramref name="max"/> is not read.</summary>
    public void SetSpeedProcess(float current, float max) => speedProcess.FillAmount = PotBars.Speed(current);

    /// <summary>
    /// Back is disabled in Create, so the claim button leads here. The level passed on is the one
    /// set by the latest OnSetup.
    /// </summary>
    public override void OnClose()
    {
        fxGlowGO.SetActive(false);
        GameplayView.instance.tabController.SwitchTab(0);
        DialogManager.Instance.HideDialog(this);
        UpLevel(level);
    }

    /// <summary>
    /// The new maximum is saved before listeners are called, so a listener that reads it back gets
    /// the new level. The forced save follows them, so that what they store can go out with it.
    /// </summary>
    public void UpLevel(int level)
    {
        maxLevel = level;
        DataAPIManager.instance.SaveMaxLevel(maxLevel);
        TrackingManager.Instance.sendTrackingUnlock(maxLevel);
        OnLevelHandel?.Invoke(maxLevel);
        DataAPIManager.instance.ForceSave();
    }

    /// <summary>
    /// The names must match those in the dialog's template. The spark and the glow are looked up
    /// under the pot's own slot, as they move and scale with it.
    /// </summary>
    protected override void Create()
    {
        base.Create();
        CanHideOnBackButton = false;
        slot1 = Owner.Find("slot1");
        slot2 = Owner.Find("slot2");
        reward = Owner.Find("reward");
        nextReward = reward.Find("next");
        currentSlot = reward.Find("current");
        currentPotInfo = reward.Find("currentPotInfo");
        nextSlotImg = nextReward.Find<UiImage>("icon");
        currentSlotImg = currentSlot.Find<UiImage>("icon");
        btn_claim = Owner.Find("btn_claim");
        btn_share = Owner.Find("btn_share");
        dropContifi = Owner.Find<ParticleSystem>("dropContifi");
        explodeContifi = Owner.Find<ParticleSystem>("explodeContifi");
        mergeFx = Owner.Find<ParticleSystem>("merge");
        equipparticle = Owner.Find<ParticleSystem>("equipparticle");
        spark = currentSlot.Find<ParticleSystem>("spark");
        fxGlowGO = currentSlot.Find("glowFx");
        // Off until OnSetup turns it on, and off again in OnClose, so the glow does not run while
        // the dialog is closed.
        fxGlowGO.SetActive(false);
    }

    protected override void Begin() => btn_share.SetActive(false);
}
