/*
 * Builds the top bar and slides it in and out. Create registers the instance, finds the widgets by
 * their paths, parks the bar above its shown place and wires the buttons, so it must run before
 * the bar is used. OnShow slides the bar to height 0 and refreshes level, shovels and gems as the
 * slide starts; OnHide slides it out again. The buttons open their dialogs through DialogManager.
 */
using System.Globalization;

namespace Garnolt.Game;

/// <summary>The strip along the top of the screen: player level and experience, gems, shovels and the weekly rank.</summary>
public sealed partial class TopBar : Component
{
    const float SlideSeconds = 0.5f;
    const float HiddenY = 62;

    /// <summary>The first number that is shown with a suffix.</summary>
    const int ShortFormFrom = 10000;

    static readonly RunLocal<TopBar> current = new();

    public SceneObject starImg = null!, diamondIcon = null!, shovelIcon = null!;

    SceneObject topBar = null!, barGem = null!, barShovel = null!;
    UiButton btnProfile = null!, btnAddShovel = null!;
    bool hasInitSound;

    public static TopBar instance => current.Value;

    /// <summary>There is no gem shop, so this button leads nowhere.</summary>
    public UiButton btnAddGem { get; private set; } = null!;

    public void OnShow()
    {
        // The numbers are read as the slide starts, so changes made while the bar was hidden show
        // as it comes in.
        SlideTo(0).OnStart(() =>
        {
            UpdateLevel();
            UpdateShovel();
            UpdateDiamon();
        });
        // The flag limits this to the first show, however often the bar comes back.
        if (!hasInitSound) SimpleSoundManager.Instance.InitDefaultSoundForUI(topBar);
        hasInitSound = true;
        if (HasLeaderboard) ShowRankButton();
        StartRoutine(WatchUserRank());
    }

    public void OnHide() => SlideTo(HiddenY);

    public void PlayerProfig()
    {
        var dialogs = DialogManager.Instance;
        // The star does nothing while either of these dialogs is visible; btnProfile opens the
        // same profile without this check.
        if (!dialogs.IsDialogVisible(DialogIndex.uiLevel_Up) && !dialogs.IsDialogVisible(DialogIndex.uiNew))
        {
            dialogs.ShowDialog(DialogIndex.uiGarden_Profile);
        }
    }

    public void ShopShovel() => DialogManager.Instance.ShowDialog(DialogIndex.uiShop_Shovel);

    /// <summary>The tutorial's step that leaves only the way to the shovel exchange open, and points at it.</summary>
    public void DoGuideOpenExchange()
    {
        // The lock comes first because it covers the whole bar; enabling the one button before it
        // would be undone.
        TutorialManager.Instance.SetLockButtonsOfUI(Owner, true);
        btnAddShovel.Enabled = true;
        TutorialManager.Instance.FocusUI(btnAddShovel.Owner, true, true);
    }

    protected override void Create()
    {
        current.Value = this;
        topBar = Owner;
        // Must come before the wiring below, which attaches handlers to the buttons found here.
        FindWidgets();
        topBar.Rect.AnchoredPosition = new Vector2(0, topBar.Rect.Height);
        btnAddShovel.Clicked += OpenExchange;
        btnProfile.Clicked += () => DialogManager.Instance.ShowDialog(DialogIndex.uiGarden_Profile);
        btnLeaderBoard.Clicked += () => DialogManager.Instance.ShowDialog(DialogIndex.uiLeaderBoard);
        starImg.Get<UiButton>().Clicked += PlayerProfig;
        barLeaderBoard.SetActive(false);
    }

    void FindWidgets()
    {
        starImg = Owner.Find("barName/imgStar");
        gainExpParticle = starImg.Find<ParticleSystem>("gainExpParticle");
        btnProfile = Owner.Find<UiButton>("barName/imgProgressBarBg");

        barGem = Owner.Find("barGem");
        diamondIcon = barGem.Find("iconGem");
        btnAddGem = barGem.GetInChildren<UiButton>();
        numDiamonText = barGem.Find<UiText>("lblNum");

        barShovel = Owner.Find("barShovel");
        shovelIcon = barShovel.Find("iconShovel");
        btnAddShovel = barShovel.GetInChildren<UiButton>();
        numShovelText = barShovel.Find<UiText>("lblNum");

        barLeaderBoard = Owner.Find("barLeaderboard");
        btnLeaderBoard = barLeaderBoard.Find<UiButton>("btnLeaderBoard");
        txtUserRank = barLeaderBoard.Find<UiText>("lblNum");
    }

    void OpenExchange()
    {
        ShopShovel();
        // While the tutorial is unfinished, this press also moves it one step on; calling
        // ShopShovel directly does not.
        if (!TutorialManager.Instance.HasDoneTutorial()) TutorialManager.Instance.DoNextStep(false);
    }

    /// <summary>
    /// Starts from wherever the bar stands and changes only Y, so X is kept.
    /// </summary>
    Tween SlideTo(float y) => topBar.TweenAnchoredPosition(topBar.Rect.AnchoredPosition with { Y = y }, SlideSeconds);

    static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// 9999 goes through FormatMoneyText, while 10000 goes through FormatNumbers as plain digits.
    /// </summary>
    static string Shortened(long number) =>
        number < ShortFormFrom ? UtilityHandler.FormatMoneyText(number) : MathScript.instance.FormatNumbers(Digits(number));
}
