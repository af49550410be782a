using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The card that sells a pot, and the offer to a player who is short of sun.</summary>
static class PotCardTemplates
{
    [Template("ButtonBuyTree/ButtonBuy")]
    static SceneObject Card() => Skin.Card("ButtonBuy", 196, 156,
            Picture("icon").Size(72, 94).At(-52, 25).As(out UiImage icon),
            Skin.Heading("lblLevel", fontSize: 22).Width(100).At(36, 53).As(out UiText level),
            Bar("attributes_earning", PriceTags.Sun, Hue.Gold, 104, 18).At(34, 25).Kept(out var earning),
            Bar("attributes_speed", "icon_speed", Hue.Blue, 104, 18).At(34, 1).Kept(out var speed),
            Price("money", Hue.Green, PriceTags.Sun).As(out AutoAlignTextIconGroup money),
            Price("gem", Hue.Pink, PriceTags.Gem).As(out AutoAlignTextIconGroup gem),
            Price("ads", Hue.Blue, "icon_ad").As(out AutoAlignTextIconGroup ads),
            Price("lock", Hue.Grey, "icon_lock").As(out AutoAlignTextIconGroup locked))
        .Clickable().As(out UiButton button)
        .With(new ButtonBuyItems
        {
            buttonBuy = button, iconImg = icon, levelText = level,
            earningProcess = earning.Find<UiImage>("progress"), speedProcess = speed.Find<UiImage>("progress"),
            moneyPrice = money.Owner, gemPrice = gem.Owner, adsPrice = ads.Owner, lockPrice = locked.Owner,
            moneyTextAlign = money, gemTextAlign = gem, freeTextAlign = ads, lockTextAlign = locked,
        });

    /// <summary>A small picture and the bar "progress" that it explains.</summary>
    public static SceneObject Bar(string name, string icon, Hue hue, float width, float height) => Box(name, width, height,
        Skin.ProgressBar("track", "progress", width - height * 1.4f, height, hue).At(height * 0.7f, 0),
        Skin.Icon("iconBar", icon, height * 1.3f).Anchored(Anchor.Left).At(height * 0.65f, 0));

    [Template("Dialog/NotEnoughMoney")]
    static SceneObject NotEnoughMoney()
    {
        var window = Skin.Window("str_Not_Enough_Title", Skin.PaperWidth, 560,
            Skin.Sunburst("rays", 280).At(0, 130),
            Skin.Icon("icon", "icon_time_1", 170).At(0, 130).Bobbing(),
            Skin.Body("lblContent", "str_Not_Enough_Body", height: 76).At(0, -4),
            Skin.Tile("offer", 360, 84, PriceTags.Amount("sun", PriceTags.Sun, 360, 84).As(out AutoAlignTextIconGroup sun)).At(0, -98),
            PriceTags.Face("btn_buy", Hue.Pink, PriceTags.Gem, Skin.ButtonWidth, Skin.ButtonHeight).At(0, -208)
                .As(out AutoAlignTextIconGroup gems).Clickable().As(out UiButton buy));

        window.Find("ribbon").Named("title").Find("lblTitle").Named("txtTitle");
        return window.Named("NotEnoughMoney")
            .With(new NotEnoughMoneyDialog { sunText = sun, diamonText = gems, buySunButton = buy })
            .Closable();
    }

    static SceneObject Price(string name, Hue hue, string icon) => PriceTags.Face(name, hue, icon, 178, 50).At(0, -43).Hidden();
}
