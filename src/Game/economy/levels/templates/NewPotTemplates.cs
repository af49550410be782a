/*
 * Builds the new-pot dialog and the workers that leap in it. The layout only places the parts:
 * most effects are made not to play on their own, and NewDialog starts them and reveals the cards
 * in turn. The leap clips, the slots and the effects share the point where the workers meet, and
 * their lengths are matched to the waits in NewDialog's sequence, so a change to one usually calls
 * for a change to the other.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The celebration of a new pot level, and the workers who merge in it.</summary>
public static class NewPotTemplates
{
    /// <summary>
    /// Scales both the slot's offset and the leap inside it, so the workers still meet in the
    /// middle if it changes. Each slot stands 92 × 2.1 = 193.2 from the middle, and the leap covers
    /// 92 of the worker's own units, the same 193.2.
    /// </summary>
    const float WorkerScale = 2.1f;

    /// <summary>How far from the middle the workers stand, in their own units.</summary>
    const float WorkerDistance = 92;

    /// <summary>
    /// The next card is drawn 210 by 257.5 and comes to rest at scale 0.8, which is 168 by 206:
    /// just the box that holds its place.
    /// </summary>
    const float CardHeight = 206;
    /// <summary>
    /// The last key of most tracks sits at this time. It must stay above 1.15, the latest fixed
    /// key, or the fade's keys would fall out of order.
    /// </summary>
    const float LeapSeconds = 1.25f;

    /// <summary>Where the workers meet and the pot appears.</summary>
    static readonly Vector2 heart = new(0, 170);

    /// <summary>
    /// The two clips differ only in name, as the right slot does the mirroring. NewDialog plays
    /// them by these names, and each worker is given this same array.
    /// </summary>
    static readonly Clip[] workerClips = [Leap("ComplexL"), Leap("ComplexR")];

    /// <summary>
    /// The order inside the tree matters: arguments are evaluated from left to right, so the icon
    /// has to come before the figure for portrait to be set when LivingPot takes it. In the same
    /// way the labels, bars and next box are captured while the tree is built and handed to
    /// NewDialog at the end. The names given here are the ones NewDialog.Create looks up.
    /// </summary>
    [Template("Dialog/uiNew")]
    static SceneObject Dialog() => Skin.FramelessWindow(
            Celebration.Dusk(),
            Skin.Glow("halo", 700).Faded(0.5f).Pulsing(1.1f, 2.4f).At(heart),
            WorkerSlot("slot1", facing: 1),
            WorkerSlot("slot2", facing: -1),
            Particles("explodeContifi", playsOnActivate: false, Celebration.Burst).At(heart),
            Particles("dropContifi", playsOnActivate: false, Celebration.Shower),
            Page("reward",
                Node("current",
                        Celebration.Glow(900),
                        Node("stand",
                            Picture("icon").Anchored(Anchor.Center, Anchor.Bottom).As(out UiImage portrait),
                            Figure("figure", "icon_pot_1", PotAnimations.All).With(new LivingPot(portrait))).Scaled(3.2f).At(0, -230),
                        Particles("spark", playsOnActivate: false, Celebration.Twinkles(520) with { Rate = 8, Size = (0.8f, 1.5f) }))
                    .At(heart),
                // The boxes hold the places of the cards, which appear one after the other.
                Row("cards", 14,
                    Box("stats", 400, CardHeight, Skin.Card("currentPotInfo", 400, CardHeight,
                            Skin.Heading("lblLevel", fontSize: 40).Width(350).At(0, 62).As(out UiText level),
                            Stat("earning", CurrencyIcons.Sun, "str_NewPot_Earning", Hue.Gold, out var earning).At(0, 4),
                            Stat("speed", "icon_speed", "str_NewPot_Speed", Hue.Blue, out var speed).At(0, -54))
                        .PoppingIn(0, 0.25f)),
                    Box("nextplant", 168, CardHeight, NextCard()).Kept(out var next)).At(0, -170)),
            Particles("merge", playsOnActivate: false, Gathering()).At(heart),
            Particles("equipparticle", playsOnActivate: false, Flash()).At(heart),
            Skin.Ribbon("ribbon", "str_NewPot_Title", 540).At(0, 496),
            Skin.RoundButton("btn_share", Hue.Blue, "icon_share").At(230, -370),
            Skin.GreenButton("btn_claim", "str_NewPot_Claim", 320, 90).Calls<NewDialog>(dialog => dialog.OnClose()).At(0, -370))
        .AsDialog(DialogIndex.uiNew, new NewDialog { nextplant = next, levelText = level, earningProcess = earning, speedProcess = speed });

    /// <summary>
    /// Registers a numbered family of templates. NewDialog asks for the level below the new one, so
    /// the count has to cover every level that can be merged.
    /// </summary>
    [Template(NewDialog.MergeWorkerPath, count: 40)]
    static SceneObject Worker(int level) => Node("Worker" + level).With(new Skeleton("worker_" + level, workerClips));

    /// <summary>The right slot is the left one mirrored, so both workers make the same leap.</summary>
    static SceneObject WorkerSlot(string name, int facing) =>
        Node(name).Scaled(facing * WorkerScale, WorkerScale).At(heart + new Vector2(-facing * WorkerDistance * WorkerScale, -200));

    /// <summary>The outline of the pot to come. It is drawn a quarter larger than it comes to rest.</summary>
    static SceneObject NextCard() => Skin.Panel("next", "card_gold", 210, CardHeight * 1.25f,
        Skin.Heading("lblNext", "str_NewPot_Next", 34).Width(180).At(0, 94),
        Picture("icon").Anchored(Anchor.Center, Anchor.Bottom).Scaled(1.16f).Tinted(Palette.Brown * Palette.Ink).Faded(0.8f).At(0, -112),
        Skin.Number("lblMystery", "?", 60).Width(80).Pulsing(1.15f).At(0, -70));

    /// <summary>
    /// Lays an icon and a captioned bar side by side: the icon spans -181 to -131 and the bar -120
    /// to 176, which fits the card's 400. The fill is handed out so that NewDialog can set how much
    /// of it shows.
    /// </summary>
    static SceneObject Stat(string name, string icon, string textKey, Hue hue, out UiImage fill)
    {
        var bar = Skin.ProgressBar("bar", "fill", 296, 40, hue);
        // Looks up the name passed to ProgressBar just above; the two must stay the same.
        fill = bar.Find<UiImage>("fill");
        return Node(name,
            Skin.Icon("iconStat", icon, 50).At(-156, 0),
            bar.Holding(Skin.Outlined("lblStat", textKey, 25).Width(266)).At(28, 0));
    }

    /// <summary>Pops up, hops for joy, crouches, and leaps to the middle to melt into the light.</summary>
    static Clip Leap(string name) => new Clip(name, LeapSeconds)
        .Scale("", (0, 0), (0.2f, 1, Ease.OutBack), (1.05f, 1), (LeapSeconds, 0.45f, Ease.InQuad))
        .MoveX("", (0, 0), (0.7f, 0), (0.85f, -12), (LeapSeconds, WorkerDistance, Ease.InQuad))
        .MoveY("", (0, 0), (0.3f, 0), (0.46f, 26, Ease.OutQuad), (0.62f, 0, Ease.InQuad), (0.85f, 0), (LeapSeconds, 74, Ease.OutQuad))
        .Fade("", (0, 1), (1.15f, 1), (LeapSeconds, 0))
        .Fade("shadow", (0, 1), (0.3f, 1), (0.46f, 0), (0.62f, 1), (0.85f, 1), (0.92f, 0))
        .Squash("body", (0, 1), (0.28f, 0.85f), (0.4f, 1.12f), (0.64f, 0.95f), (0.84f, 0.78f), (0.98f, 1.16f), (LeapSeconds, 1))
        .Rotate("body", (0, 0), (0.7f, 0), (0.85f, 10), (1.05f, -18))
        .Rotate("arm", (0, 0), (0.46f, 38), (0.8f, -14), (1.05f, 44))
        .Rotate("free_hand", (0, 0), (0.46f, -100), (0.8f, 10), (1.05f, -110))
        .Rotate("plant", 0, -8, 10, -10, 12, 16);

    /// <summary>A ball of light that swells for a second while rings close in on it.</summary>
    static Emitter[] Gathering() =>
    [
        new("fx_rays")
        {
            // Rays and glow live 1.1 seconds, a little over the one second NewDialog waits before
            // it shows the pot, so the light is still there when the pot appears in it.
            Burst = 1, Life = 1.1f, Size = 0.8f, Growth = 3, GrowthEase = Ease.InQuad, Spin = -240, FadeOut = 0.1f, Colors = [Palette.Gold],
        },
        new("fx_glow") { Burst = 3, Life = 1.1f, Size = 1.6f, Growth = 2.4f, GrowthEase = Ease.InQuad, FadeOut = 0.1f },
        new("fx_ring")
        {
            Burst = 1, Rate = 4, Duration = 0.6f, Life = 0.45f, Size = 5, Growth = 0.1f, GrowthEase = Ease.InQuad,
            FadeIn = 0.6f, FadeOut = 0.1f,
        },
        new("fx_sparkle", "fx_star")
        {
            Burst = 10, Rate = 30, Duration = 0.8f, Life = 0.5f, Speed = (400, 800), Drag = 3, Size = (0.6f, 1.2f), Spin = 300,
        },
    ];

    /// <summary>
    /// Played at the moment the workers vanish and the small pot appears. Glow and ring last about
    /// as long as the pot's first half-second swell, and the leaves fly on for up to 1.2 seconds.
    /// </summary>
    static Emitter[] Flash() =>
    [
        new("fx_glow") { Burst = 2, Life = 0.5f, Size = 4, Growth = 2.4f, GrowthEase = Ease.OutCubic, FadeOut = 0.9f },
        new("fx_ring")
        {
            Burst = 1, Life = 0.55f, Size = 1, Growth = 7, GrowthEase = Ease.OutCubic, FadeOut = 0.7f, Colors = [Palette.Gold],
        },
        new("fx_petal", "fx_leaf")
        {
            Burst = 18, Life = (0.8f, 1.2f), Speed = (700, 1200), Drag = 3.5f, Size = (1, 1.6f), Angle = (0, 360), Spin = (-400, 400),
        },
    ];
}
