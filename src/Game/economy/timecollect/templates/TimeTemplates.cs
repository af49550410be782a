/*
 * Builds the time tab with its grid of offers, and a separate window that sells a single package.
 * Both attach their component once the parts exist and pass it the ones it needs. Other parts are
 * found by name when the components are created, so names such as "HaveWorker", "NoWorker" and
 * "btn_gem" must match those lookups.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The time tab of the specials dialog, and the offer to a player who is short of sun.</summary>
static class TimeTemplates
{
    /// <summary>
    /// Each id from 1 to this number needs a row in the time-collect table and an icon named
    /// "icon_time_" plus the id.
    /// </summary>
    const int Offers = 4;

    public static SceneObject Panel()
    {
        // The list is made at once because it is used twice. A lazy sequence would build a second
        // set of cells for the control, other than those in the grid. Its order matters too, since
        // the control gives the first cell id 1.
        var cells = Enumerable.Range(1, Offers).Select(Cell).ToList();
        return SpecialsTemplates.Panel("panelTime",
                SpecialsTemplates.LockedFace("icon_time", "str_Time_Title", "str_Time_Teaser"),
                Skin.Caption("lblHint", "str_Time_Hint", 26).Width(540).At(0, 368),
                Grid("offers", 2, 12, cells).At(0, -30))
            .With(new TimeTabControl { listTimeCollect = cells.ConvertAll(cell => cell.Get<TimeCollectItems>()) });
    }

    [Template("Dialog/NotEnoughMoney")]
    static SceneObject NotEnoughMoney()
    {
        var window = Skin.Window("str_Not_Enough_Title", Skin.PaperWidth, 560,
            Skin.Sunburst("rays", 280).At(0, 130),
            Skin.Icon("icon", "icon_time_1", 170).At(0, 130).Bobbing(),
            Skin.Body("lblContent", "str_Not_Enough_Body", height: 76).At(0, -4),
            Skin.Tile("offer", 360, 84, Skin.IconAmount(CurrencyIcons.Sun, Skin.Sum("lblSun", fontSize: 40), 320, 52))
                .At(0, -98).Kept(out var offer),
            Skin.GemButton("btn_buy").At(0, -208).As(out UiButton buy));

        // NotEnoughMoneyDialog looks for "title/txtTitle", so the standard ribbon and its label
        // are renamed to suit.
        window.Find("ribbon").Named("title").Find("lblTitle").Named("txtTitle");
        return window.Named("NotEnoughMoney")
            .With(new NotEnoughMoneyDialog { sunText = offer.Amount, diamonText = buy.Owner.Amount, buySunButton = buy })
            .Closable();
    }

    /// <summary>
    /// The id sets the look and the timing: cell 1 passes 0.05 to PoppingIn and 2.0 to Bobbing,
    /// cell 4 passes 0.2 and 2.6 and has the gold card. The two worker boxes share one place, and
    /// Setup shows just one of them.
    /// </summary>
    static SceneObject Cell(int id) => Skin.Panel($"offer_{id}", id == Offers ? "card_gold" : "tile", 276, 356,
            Skin.Sunburst("rays", 220).At(0, 44),
            Skin.Icon("iconOffer", $"icon_time_{id}", 156).At(0, 40).Bobbing(6, 1.8f + 0.2f * id),
            Skin.Outlined("lblDuration", fontSize: 34).Width(240).At(0, 144).As(out UiText duration),
            Box("HaveWorker", 250, 48, Skin.IconAmount(CurrencyIcons.Sun, Skin.Sum("lblSun", fontSize: 32), 250, 46)).At(0, -66),
            Box("NoWorker", 250, 48,
                Skin.Icon("iconWorker", "icon_worker", 46).At(-100, 0),
                Skin.Caption("lblNoWorker", "str_Time_NoWorker").Width(192).At(24, 0)).At(0, -66),
            Skin.GemButton("btn_gem", "", 230, 68).At(0, -130).Kept(out var button))
        .PoppingIn(0.05f * id)
        .With(new TimeCollectItems { diamonText = button.Find<UiText>("lblPrice"), durationText = duration });
}
