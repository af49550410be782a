/*
 * Builds the profile window as one nested expression: parts are created, placed and caught in out
 * variables on the way, and AsDialog then hands the caught labels to a GardenProfileDialog. The
 * small helpers each return one finished tile, which the window sets to the left or right of its
 * middle. Labels for amounts are made here without text. Some parts are looked up again by name,
 * as "fill" and "icon_avatar" are here, so renaming one means changing its lookup too.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The look of the player's profile.</summary>
static class ProfileTemplates
{
    /// <summary>
    /// Two tiles of 262 with their middles at -137 and 137 reach from -268 to 268, which fills the
    /// 536 wide boxes and leaves a gap of 12 between them. Change both values together.
    /// </summary>
    const float TileWidth = 262, Column = 137;

    /// <summary>
    /// The window's arguments are evaluated before AsDialog runs, so name, level, exp, income,
    /// total and bar are all set when the dialog's initializer reads them. The progress bar is kept
    /// as a whole object, and its "fill" image is searched out afterwards.
    /// </summary>
    [Template("Dialog/uiGarden_Profile")]
    static SceneObject Dialog() => Skin.Window("str_Profile_Title", 580, 840,
            Box("profile", 520, 250,
                Skin.Sunburst("rays", 290).At(0, 24),
                OwnAvatar().At(0, 24),
                Skin.RankBadges(92).At(92, -30),
                Skin.Heading("lblName", fontSize: 36).Width(520).At(0, -100).As(out UiText name)).At(0, 266),
            Box("level", 520, 84,
                Skin.ProgressBar("bar", "fill", 470, 40).At(28, -2).Kept(out var bar),
                Skin.Outlined("lblExp", fontSize: 24).Width(380).At(40, -1).As(out UiText exp),
                Skin.Icon("star", "icon_star", 92).At(-222, 2)
                    .Holding(Skin.Outlined("lblLevel", fontSize: 30).Width(52).At(0, -4).As(out UiText level))).At(0, 104),
            SunTile("sun_per_second", "icon_speed", "str_Profile_Income", out var income).At(-Column, 0),
            SunTile("sun_total", CurrencyIcons.Sun, "str_Profile_Total", out var total).At(Column, 0),
            Box("upgrades", 536, 176,
                UpgradeTile("slot_product (1)", "product_start").At(-Column, 0),
                UpgradeTile("slot_discount (1)", "icon_discount").At(Column, 0)).At(0, -152),
            Box("audios", 536, 140,
                Switch("BGM", "icon_music_on", "str_Profile_Music").At(-Column, 0),
                Switch("SOUNDS", "icon_sound_on", "str_Profile_Sounds").At(Column, 0)).At(0, -322),
            Skin.BlankButton("language", Hue.Blue, 140, 64,
                Skin.Icon("iconLanguage", "icon_language", 42).At(-36, 3),
                Skin.Outlined("lblLang", fontSize: 26).Width(70).At(24, 3)).At(-196, 340),
            Skin.ConnectCard())
        .WithCorner(Skin.CloseButton("btn_cancel"))
        .AsDialog(DialogIndex.uiGarden_Profile, new GardenProfileDialog
        {
            nameText = name,
            levelText = level,
            expText = exp,
            levelProcess = bar.Find<UiImage>("fill"),
            sunPerSecondText = income,
            sunTotalText = total,
            onButtonSprite = Skin.ButtonSprite(Hue.Green),
            offButtonSprite = Skin.ButtonSprite(Hue.Grey),
        });

    /// <summary>The picture is the testers' way to the cheats, so it is a button that does not look like one.</summary>
    static SceneObject OwnAvatar()
    {
        var avatar = Skin.Avatar(176);
        // The button sits on the inner picture, while the whole avatar is returned for the caller
        // to place.
        avatar.Find("icon_avatar").Add(new UiButton { Dips = false });
        return avatar;
    }

    /// <summary>
    /// The amount label goes out to the caller, because the dialog needs it later. The icon ends at
    /// -63 and the texts start at -52, so the two do not overlap.
    /// </summary>
    static SceneObject SunTile(string name, string icon, string captionKey, out UiText amount) => Skin.Tile(name, TileWidth, 104,
        Skin.Icon("icon", icon, 58).At(-92, 0),
        Skin.Caption("lblCaption", captionKey, 21).Width(170).At(33, 23),
        Skin.Sum("lblAmount", fontSize: 32).Width(170).At(33, -15).As(out amount));

    static SceneObject UpgradeTile(string name, string firstIcon) => Skin.Tile(name, TileWidth, 176,
        Skin.Glow("glow", 150).At(0, 20),
        Skin.Icon("icon", firstIcon, 122).At(0, 20),
        Skin.Heading("lblLevel", fontSize: 23).Width(236).At(0, -60));

    /// <summary>
    /// The button starts green and without a caption. The dialog gets a green and a grey sprite to
    /// tell on from off.
    /// </summary>
    static SceneObject Switch(string name, string icon, string captionKey) => Skin.Tile(name, TileWidth, 140,
        Skin.Icon("icon", icon, 76).At(-82, 0),
        Skin.Caption("lblCaption", captionKey, 24).Width(156).At(40, 40),
        Skin.GreenButton("Button", "", 150, 66).At(40, -18));
}
