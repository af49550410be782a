/*
 * Leads the player by the hand, one control or spot at a time. Four of the steps first lock the
 * view's buttons through LockButtons and then give the tutorial a control or an area to focus on.
 * FocusButtonSpecial locks nothing. DoGuideFocusButtonPot ends the lock and the scroll stop of
 * DoGuideBuyBonus, so it belongs after them.
 */
namespace Garnolt.Game;

// What the tutorial's steps do to the view. The tutorial decides when each one runs.
public sealed partial class GameplayView
{
    const float WideFocusSize = 4;

    /// <summary>Between the mine and the first map's slots.</summary>
    static readonly Vector2 wideFocusPoint = new(0, 2);

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void FocusButtonCreatePlane(int index)
    {
        LockButtons(true);
        Tutorial.FocusUI(buttonBuyTreeList[index].Owner, true, true);
    }

    public void FocusButtonSpecial(int v)
    {
        btnSpecial.Enabled = true;
        Tutorial.FocusUI(btnSpecial.Owner, true, true);
    }

    public void DoGuideMerge()
    {
        LockButtons(true);
        Tutorial.FocusArea(wideFocusPoint, WideFocusSize);
    }

    public void DoGuideBuyBonus()
    {
        LockButtons(true);
        var first = buttonBuyBonusList[0].Owner;
        // Enabled only after the lock, which is set on the whole view and would otherwise take
        // this button with it.
        first.GetInChildren<UiButton>().Enabled = true;

        var scroll = panelUpgrade.GetInChildren<ScrollView>();
        scroll.ScrollTo(0);
        // Held at its start, so that the first bonus cannot slide away from the focus;
        // DoGuideFocusButtonPot lets the list scroll again.
        scroll.Enabled = false;
        listBonus.Get<RowLayout>().Rebuild();
        Tutorial.FocusBonusUI(first, true, true);
    }

    public void DoGuideFocusBonus()
    {
        LockButtons(true);
        tabUpgrade.Enabled = true;
        // The handler stays on the tab for good, so it asks on each click whether the tutorial is
        // over and then does nothing.
        tabUpgrade.Clicked += () =>
        {
            if (!Tutorial.HasDoneTutorial()) Tutorial.DoNextStep(false);
        };
        Tutorial.FocusUI(tabUpgrade.Owner, true, true);
    }

    public void DoGuideFocusButtonPot()
    {
        panelUpgrade.GetInChildren<ScrollView>().Enabled = true;
        tabController.SwitchTab(0);
        LockButtons(false);
    }

    void LockButtons(bool locked) => Tutorial.SetLockButtonsOfUI(Owner, locked);
}
