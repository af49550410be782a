namespace Garnolt.Game;

/// <summary>A bar of tabs, of which one is on.</summary>
public sealed class TabController : Component
{
    public TabGroup[] btnTabs = [];
    public int firstActiveTabIndex;
    public int curActiveTabIndex;
    public TabController? tabControllerExtant;

    TabGroup? prevSelectTabs;

    public void SwitchTab(int tabIndex) => SwitchTab(btnTabs[tabIndex]);

    public void SwitchTab(TabGroup selectedTab)
    {
        foreach (var tab in btnTabs)
        {
            if (tab != selectedTab) tab.TurnOff();
        }

        selectedTab.TurnOn();
        prevSelectTabs = selectedTab;
        curActiveTabIndex = Array.IndexOf(btnTabs, selectedTab);
    }

    protected override void Begin()
    {
        foreach (var tab in btnTabs) tab.onTabSelected += SwitchTab;

        // A dialog picks its tab as it is set up, which the first time comes before this step.
        if ((prevSelectTabs ?? btnTabs.ElementAtOrDefault(firstActiveTabIndex)) is { } first) SwitchTab(first);
        else Array.ForEach(btnTabs, tab => tab.TurnOff());
    }
}
