/*
 * Builds the page that lies over the garden: the balance and income, the two upgrade buttons, the
 * mine's markers and the buy bar with its tabs. View puts these together and hands the parts to
 * GameplayView, partly through out variables and partly by looking up child names. BuyBar makes
 * the three card panels first and then a tab for each, as a tab needs its panel. Positions on the
 * page go through Spot, which converts points from the top left into offsets from the centre.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The interface over the garden. Its numbers are canvas units from the top left, as on a screenshot.</summary>
static class MainViewTemplate
{
    const float BarHeight = 176;
    /// <summary>
    /// Also used as the row's padding, so the first and last cards keep the same distance from the
    /// ends as from their neighbours.
    /// </summary>
    const float CardGap = 8;

    /// <summary>The bar's end posts lie outside the column, and show only in a wider window.</summary>
    const float BarRim = 22;

    /// <summary>How far the bar stands above the foot of the window, on the foot of its frame.</summary>
    public const float BarFoot = 6;

    /// <summary>
    /// The strings passed to Find must match the names given in UpgradeButton, Tab and BuyBar; the
    /// compiler does not notice when one is renamed on one side only. The panels in listMenu follow
    /// the order of the tabs: pots, boosts, upgrades.
    /// </summary>
    [Template("View/uiMainMenu_Money")]
    static SceneObject View() => Page("uiMainMenu_Money",
            Node("MultiScene", Node("Top", Mine("1"))).Sorted(SortingLayers.Default),
            Node("viewCenter").At(Spot(360, 820)).Kept(out var viewCenter),
            Page("profits",
                Row("balance", 6,
                        Skin.Icon("iconSun", CurrencyIcons.Sun, 80).Swaying(8, 4),
                        Skin.Outlined("lblMoney", "0", 56).Width(400).With(new HuggingLabel(400)).With<SoftScale>()
                            .As(out UiText money))
                    .At(Spot(372, 142)),
                Skin.Number("lblIncome", "0/s", 30).Width(380).At(Spot(372, 197)).As(out UiText income),
                Node("BoostTime", Column("timers", 2, [.. GameplayManager.TimedBoosts.Select(BoostTemplates.Timer)])
                    .Anchored(Anchor.Center, Anchor.Top)).At(Spot(54, 94))),
            UpgradeButton("btn_machine", "icon_machine", UpgradeDialog.BuyMachine).At(Spot(124, 554)).Kept(out var machine),
            UpgradeButton("btn_worker", "icon_worker", UpgradeDialog.BuyWorker).At(Spot(596, 554)).Kept(out var worker),
            Skin.RoundButton("btn_leaderboard", Hue.Gold, "icon_trophy").At(Spot(670, 140)),
            BuyBar().Kept(out var buyBar))
        .With(new UiAnimationElement())
        .With(new GameplayView
        {
            viewIndex = ViewIndex.uiMainMenu_Money,
            viewCenter = viewCenter,
            moneyText = money,
            moneyPerSecondText = income,
            machineUpgradeBtn = machine.Get<UiButton>(),
            levelMachineText = machine.Find<UiText>("lblLevel"),
            valueBonusText = machine.Find<UiText>("lblValue"),
            arrowMachine = machine.Find("arrow"),
            workerUpgradeBtn = worker.Get<UiButton>(),
            levelNumWorkerText = worker.Find<UiText>("lblLevel"),
            valueNumWorkerText = worker.Find<UiText>("lblValue"),
            arrowWorker = worker.Find("arrow"),
            bonusNotify = buyBar.Find("tab_upgrades/Notify"),
            listMenu = [buyBar.Find("panel_pot"), buyBar.Find("panel_boost"), buyBar.Find("panel_upgrade")],
        });

    static Vector2 Spot(float x, float y) => GardenScreen.FromCenter(x, y);

    /// <summary>The entrance takes a pot dropped anywhere on the path or just above it. Workers stand 32 below these points.</summary>
    static SceneObject Mine(string number)
    {
        // The markers are children of the node at the entrance, so the entrance is subtracted from
        // their screen positions. MachineLocation, for example, ends up 280 left of it and 16
        // below.
        var entrance = Spot(400, 474);
        // The collider is placed the same way. In canvas units it covers 280 to 530 from the top
        // and -20 to 740 across, so it takes in the path and a strip above it.
        return Node(number, Node("location",
                    Node("MachineLocation").At(Spot(120, 490) - entrance),
                    Node("Des").At(Spot(252, 470) - entrance),
                    Node("MineLocation").At(Spot(572, 456) - entrance),
                    Node("MineLocation (1)").At(Spot(536, 480) - entrance))
                .At(entrance)
                .Tagged(Tags.Miner)
                .With(new BoxCollider { Size = new Vector2(760, 250), Offset = Spot(360, 405) - entrance }));
    }

    /// <summary>
    /// Serves both the machine and the worker. The labels start empty and the arrow hidden;
    /// GameplayView gets hold of them by name. A tap passes the dialog on as its number, since
    /// OpenBuyUpgradeDialog takes an int.
    /// </summary>
    static SceneObject UpgradeButton(string name, string icon, UpgradeDialog dialog) => Skin.BlankButton(name, Hue.Blue, 224, 54,
            Skin.Icon("icon", icon, 56).At(-86, 7),
            Skin.Outlined("lblLevel", "", 22).Width(84).At(-14, 3),
            Skin.Number("lblValue", "", 22).Width(68).At(68, 3),
            Skin.Icon("arrow", "icon_arrow_up", 40).At(100, 26).Bobbing(8, 0.9f).Hidden())
        .Calls<GameplayView>(view => view.OpenBuyUpgradeDialog((int)dialog));

    static SceneObject BuyBar()
    {
        // The pot and upgrade panels start without cards; only the boost panel is filled here.
        var pots = Cards("panel_pot");
        // Takes its cards from the enum, so a new BoostID gets one without a change here.
        // ADS_ACTION is left out.
        var boosts = Cards("panel_boost", Enum.GetValues<BoostID>().Where(id => id != BoostID.ADS_ACTION).Select(BoostTemplates.Card));
        var upgrades = Cards("panel_upgrade");
        // Kept as an array because it serves both as the row's children and as the source of the
        // TabController's list, which therefore has the same order as the screen.
        SceneObject[] tabs =
        [
            Tab("tab_pots", "str_Tab_Pots", pots),
            Tab("tab_boosts", "str_Tab_Boosts", boosts),
            Tab("tab_upgrades", "str_Tab_Upgrades", upgrades).Holding(Skin.NotifyDot("Notify").Hidden()),
        ];

        // The negative insets let the wood reach 22 units past the bar on both sides and 6 below
        // it. WindowFoot lifts the bar by the same 6, so the foot of the wood meets the foot of
        // the window. The notifyPosition node is 148 above the bar's middle, which is 60 above its
        // top edge.
        return Box("panel_buy", Canvas.Size.X, BarHeight,
                Row("tabs", 4, tabs).Anchored(Anchor.Top, new Vector2(0.57f, 0)).At(20, -6)
                    .With(new TabController { btnTabs = [.. tabs.Select(tab => tab.Get<TabGroup>())] }),
                Picture("wood", "buy_bar").Stretched(-BarRim, 0, -BarRim, -BarFoot).Blocking(),
                pots,
                boosts,
                upgrades,
                Skin.Icon("btn_specials", "icon_specials", 88).Anchored(Anchor.TopLeft).At(60, 26).Clickable()
                    .Holding(Skin.NotifyDot("Notify")),
                Bin().Anchored(Anchor.TopRight).At(-48, 20),
                Node("notifyPosition").At(0, BarHeight / 2 + 60))
            .Anchored(Anchor.Bottom, Anchor.Bottom)
            .With(new WindowFoot { Lift = BarFoot });
    }

    /// <summary>
    /// The tab is given its one panel and both of its sprites, which are looked up by name.
    /// </summary>
    static SceneObject Tab(string name, string text, SceneObject page) => Skin.Tab(name, text, 152)
        .With(new TabGroup { tabGroup = [page], onSprite = Sprite.Require("tab_on"), offSprite = Sprite.Require("tab_off") });

    /// <summary>
    /// A scroller as wide as the canvas and 4 lower than the bar, moved down by 3 to sit within the
    /// frame. Called without cards, it gives an empty row named "content".
    /// </summary>
    static SceneObject Cards(string name, params IEnumerable<SceneObject> cards) =>
        Scroller(name, Canvas.Size.X, BarHeight - 4, Axis.Horizontal,
            Row("content", CardGap, cards).Set<RowLayout>(row => row.Padding = CardGap).SettlingIn()).At(0, -3);

    /// <summary>The collider starts at the bin's middle, well clear of a pot that is held over the last slot.</summary>
    static SceneObject Bin() => Skin.Icon("RecycleBin", "icon_bin", 76)
        .Tagged(Tags.RecycleBin)
        .With(new BoxCollider { Size = new Vector2(60, 50), Offset = new Vector2(8, -24) })
        .With<RecycleBinManager>();
}
