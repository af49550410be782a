using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The time tab of the specials dialog.</summary>
static class TimeTemplates
{
    const int Offers = 4;

    public static SceneObject Panel()
    {
        var cells = Enumerable.Range(1, Offers).Select(Cell).ToList();
        return SpecialsTemplates.Panel("panelTime",
                SpecialsTemplates.LockedFace("icon_time", "str_Time_Title", "str_Time_Teaser"),
                Skin.Caption("lblHint", "str_Time_Hint", 26).Width(540).At(0, 368),
                Grid("offers", 2, 12, cells).At(0, -30))
            .With(new TimeTabControl { listTimeCollect = cells.ConvertAll(cell => cell.Get<TimeCollectItems>()) });
    }

    static SceneObject Cell(int id) => Skin.Panel($"offer_{id}", id == Offers ? "card_gold" : "tile", 276, 356,
            Skin.Sunburst("rays", 220).At(0, 44),
            Skin.Icon("iconOffer", $"icon_time_{id}", 156).At(0, 40).Bobbing(6, 1.8f + 0.2f * id),
            Skin.Outlined("lblDuration", fontSize: 34).Width(240).At(0, 144).As(out UiText duration),
            Box("HaveWorker", 250, 48, Skin.IconAmount("production_currency", Skin.Number("lblSun", fontSize: 32), 250, 46)).At(0, -66),
            Box("NoWorker", 250, 48,
                Skin.Icon("iconWorker", "icon_worker", 46).At(-100, 0),
                Skin.Caption("lblNoWorker", "str_Time_NoWorker").Width(192).At(24, 0)).At(0, -66),
            Skin.GemButton("btn_gem", "", 230, 68).At(0, -130).Kept(out var button))
        .PoppingIn(0.05f * id)
        .With(new TimeCollectItems { diamonText = button.Find<UiText>("lblPrice"), durationText = duration });
}
