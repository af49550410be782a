/*
 * Builds the highlight card and the clips that drive it. Card lays out the face, wires it to a
 * HighlightBuyButton and a HighlightDataBinding, and gives the binding an animation controller
 * with the clips Idle and Show. HighlightBuyButton fills the face and sets In, which starts Show;
 * events late in that clip call back to brighten the garden and to take the entry off the queue,
 * after which the next card can start.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The card that rises out of the buy bar to announce a pot, and sinks back into it.</summary>
public static class HighlightTemplates
{
    /// <summary>
    /// Times in seconds from the start of Show: the card rises until 0.5, rests until 2 and sinks
    /// for the remaining 0.35.
    /// </summary>
    const float RiseSeconds = 0.5f, LeavesAt = 2, Seconds = 2.35f;

    /// <summary>How far below its place on show the buy bar lies.</summary>
    const float Drop = -500;

    public static SceneObject Card()
    {
        var face = Node("face",
            Node("light", Skin.Rays(3.6f, Palette.Gold)),
            Skin.Panel("panel", "card_gold", 420, 480,
                Skin.Glow("glow", 300).At(-96, 70),
                Picture("icon").Size(168, 218).At(-96, 74).As(out UiImage icon),
                Skin.Heading("lblLevel", fontSize: 40).Width(180).At(92, 126).As(out UiText level),
                PotCardTemplates.Bar("attributes_earning", CurrencyIcons.Sun, Hue.Gold, 145, 28).At(110, 66).Kept(out var earning),
                PotCardTemplates.Bar("attributes_speed", "icon_speed", Hue.Blue, 145, 28).At(110, 20).Kept(out var speed),
                Column("prices", 6,
                    Box("before", 340, 56,
                        Skin.IconAmount(CurrencyIcons.Gem, Skin.Outlined("lblPrice", fontSize: 38), 200, 50).Named("gem")
                            .As(out AutoAlignTextIconGroup gem),
                        Box("strike", 136, 5, Fill("ink", Palette.Warning)).Rotated(9)),
                    Skin.PriceFace("money", Hue.Green, CurrencyIcons.Sun, 340, 88).Kept(out var money)).At(0, -128),
                Skin.Ribbon("ribbon", "str_Highlight_Title", 470).Anchored(Anchor.Top).At(0, 6)),
            Particles("sparkles", playsOnActivate: true, Celebration.Twinkles(500) with { Delay = 0.3f, Rate = 16, Duration = 1.2f }));
        // The face starts hidden; the first event of Show turns it on and Idle turns it off again.
        face.SetActive(false);

        var binding = new HighlightDataBinding();
        // SetUpHiglight switches the parent of gem on or off. That parent is the box "before", so
        // the strike line vanishes together with the old price; moving gem out of the box would
        // hide something else.
        var card = new HighlightBuyButton
        {
            dataBinding = binding, icon = icon, levelText = level, saveLocation = Node("Save"),
            gem = gem.Owner, gemText = gem, money = money, moneyText = money.Amount,
            earing = earning, earningProcess = earning.Find<UiImage>("progress"),
            speed = speed, speedProcess = speed.Find<UiImage>("progress"),
        };
        // Comes last because the objects refer to each other: Show takes its callbacks from card
        // and card.dataBinding, so both must be set by now. End leads to Idle only from Idle, so
        // setting it does not cut a playing card short.
        binding.anim = new AnimationController(new Clip("Idle", 0.01f).Event(0, () => face.SetActive(false)), Show(face, card))
            .OnTrigger("In", "Show")
            .OnTrigger("End", "Idle", from: "Idle")
            .OnEnd("Show", "Idle");

        // The components sit on the parent of face, so hiding the face leaves them active and Tick
        // can start the next card.
        return Widgets("HighlightBuyButton", Node("card", face).With(binding.anim).With(binding).With(card), card.saveLocation)
            .At(GardenScreen.Point(360, 700))
            .Sorted(SortingLayers.UI, UiOrder.CutScenes + 2);
    }

    /// <summary>
    /// HighlightBuyButton.Setup creates one under "Save" for each waiting card, by this template
    /// name, and fills in its HighlightInfoSave.
    /// </summary>
    [Template("Template/SaveLevel")]
    static SceneObject QueueEntry() => Node("SaveLevel").With<HighlightInfoSave>();

    /// <summary>
    /// Each key is a time, a value and sometimes an easing. FadeBackground runs at 2 s, while this
    /// card is still in the list, which is why it compares the count with 1. EndAnim runs at 2.35
    /// s, once the card has sunk and faded, and removes the entry.
    /// </summary>
    static Clip Show(SceneObject face, HighlightBuyButton card) => new Clip("Show", Seconds)
        .Event(0, () => face.SetActive(true))
        .MoveY("face", (0, Drop), (RiseSeconds, 0, Ease.OutBack), (LeavesAt, 0), (Seconds, Drop, Ease.InBack))
        .Scale("face", (0, 0.2f), (RiseSeconds, 1, Ease.OutBack), (LeavesAt, 1), (Seconds, 0.2f, Ease.InBack))
        .Fade("face", (0, 0), (0.12f, 1), (Seconds - 0.1f, 1), (Seconds, 0))
        .Scale("light", (0, 0), (0.25f, 0), (0.7f, 1, Ease.OutCubic), (LeavesAt, 1), (LeavesAt + 0.2f, 0))
        .Squash("icon", (0, 1), (RiseSeconds, 1), (0.65f, 0.88f), (0.85f, 1.1f), (1.1f, 1))
        .Scale("money", (0, 0), (0.45f, 0), (0.8f, 1, Ease.OutBack), (1.3f, 1), (1.5f, 1.07f), (1.7f, 1))
        .Event(LeavesAt, card.FadeBackground)
        .Event(Seconds, card.dataBinding.EndAnim);
}
