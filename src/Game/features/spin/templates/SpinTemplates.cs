/*
 * Builds the wheel's tab as a tree of scene objects: the disc with its cells, the fixed parts
 * around it and the two buttons. LuckySpin and SpinRewardUIController later look up many of these
 * objects by name or path, so a rename or a change of nesting here has to be matched there.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The tab of the lucky wheel.</summary>
static class SpinTemplates
{
    /// <summary>
    /// Sets both the spacing of the cells, 360 / 8 = 45 degrees, and the rhythm of the pointer's
    /// flicks. Prizes beyond this count would get no cell, as InitSpin stops at the shorter list.
    /// </summary>
    const int Cells = 8;

    /// <summary>From the hub to the middle of a cell's picture and text.</summary>
    const float CellRadius = 168;

    /// <summary>
    /// With centres at -144 and 144, the buttons span -280 to -8 and 8 to 280, which leaves a gap
    /// of 16.
    /// </summary>
    const float ButtonWidth = 272, ButtonHeight = 104;

    static readonly Emitter sparks = new("fx_sparkle")
    {
        Rate = 40, Life = (0.6f, 0.9f), Speed = (380, 520), Drag = 0.8f, Size = (0.4f, 0.9f), Spin = (-240, 240),
        FadeIn = 0.5f, Colors = [Palette.White, Palette.Gold],
    };

    static readonly Emitter stars = new("fx_star")
    {
        Burst = 14, Life = (0.6f, 0.9f), Speed = (300, 620), Drag = 4, Size = (0.6f, 1.1f), Spin = (-300, 300),
    };

    /// <summary>
    /// The disc is kept in a variable because the pointer reads its rotation and LuckySpin holds it
    /// as spinCircle. The pointer, hub and particles are its siblings, not its children, so they
    /// stay put while it turns.
    /// </summary>
    public static SceneObject Panel() => SpecialsTemplates.Panel("panelSpin",
            SpecialsTemplates.LockedFace("icon_spin", "str_Spin_Title", "str_Spin_Teaser"),
            Box("wheel", 540, 540,
                Picture("spinCircle", "wheel_disc").Holding(Enumerable.Range(0, Cells).Select(Cell)).Kept(out var disc),
                Picture("rim", "wheel_rim"),
                Skin.Twinkles("twinkles", 500, 500),
                Particles("spinParticle", playsOnActivate: true, sparks),
                Picture("hub", "wheel_hub").Pulsing(),
                Node("pointer", Drawing("needle", "wheel_pointer")).At(0, 276).With(new WheelPointer(disc, Cells)),
                Particles("Spin_1", playsOnActivate: false, stars).At(0, CellRadius),
                Particles("Spin_2", playsOnActivate: false, Celebration.Burst).At(0, CellRadius)).At(0, 84),
            Skin.Caption("lblHint", "str_Spin_Hint", 26).Width(520).At(0, -228),
            FreeButton().At(-144, -324),
            GemButton().At(144, -324))
        .With(new LuckySpin { spinCircle = disc });

    /// <summary>The cells run clockwise from the top, so turning the wheel counter-clockwise brings them up in order.</summary>
    static SceneObject Cell(int index)
    {
        // Index 2 gives -90 degrees, which carries the point (0, 168) to (168, 0), right of the
        // hub. The cell is turned by the same angle, so its top faces outwards.
        float degrees = -360f * index / Cells;
        return Box($"cell_{index}", 120, 120,
                Picture("Image").Scaled(0.8f).At(0, 18),
                Skin.Outlined("txtAmount", fontSize: 25).Width(100).At(0, -36))
            .At(Arithmetic.Transform(new Vector2(0, CellRadius), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))))
            .Rotated(degrees)
            .With<SpinRewardUIController>();
    }

    /// <summary>
    /// The word "free" starts at x = 10 to make room for the icon; on a free turn CheckSpinable
    /// hides the icon and moves the word to 0, the middle. The caption has no key here because
    /// CheckSpinable writes it.
    /// </summary>
    static SceneObject FreeButton() => Skin.BlankButton("btn_free", Hue.Blue, ButtonWidth, ButtonHeight,
        Box("num", 240, 50,
            Box(AutoAlignTextIconGroup.GroupName, 50, 50, Skin.Icon("Image", "icon_ad", 50)).At(-84, 0),
            Skin.Outlined("txtFree", "str_Spin_Free", 36).Width(132).At(10, 0)).At(0, 18),
        ButtonCaption("txtCountAds"));

    /// <summary>
    /// InitSpin writes the price into the text it finds under this button, so the price label has
    /// to come before the caption.
    /// </summary>
    static SceneObject GemButton() => Skin.BlankButton("btn_gem", Hue.Pink, ButtonWidth, ButtonHeight,
        Skin.IconAmount(CurrencyIcons.Gem, Skin.Outlined("lblPrice", fontSize: 36), 240, 50).At(0, 18),
        ButtonCaption("lblText", "str_Spin_Now"));

    static SceneObject ButtonCaption(string name, string textKey = "") => Skin.Outlined(name, textKey, 22).Width(240).At(0, -20);
}
