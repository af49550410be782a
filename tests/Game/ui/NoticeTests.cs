/*
 * Checks two kinds of short notice: banners, which queue up and show one at a time, and floating
 * texts, which share the screen and come from a limited pool. The tests ask for several at once
 * and then look at the labels as time passes.
 */
namespace Garnolt.Tests;

public sealed class NoticeTests : IDisposable
{
    readonly HeadlessGame game = new();

    public NoticeTests() => game.Start(SavedGarden.Empty);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Banners_take_turns_in_the_order_they_were_asked_for()
    {
        string[] titles = ["First", "Second", "Third"];
        var gem = GetIconSpriteByItemId(ITEM_ID.GEM);
        // Only the second banner carries 77, so the number must come and go with its title.
        foreach (string title in titles) UINotify.Instance.Show(null, title, gem, title == "Second" ? 77 : 0, 2);
        game.Wait(1);
        foreach (string title in titles)
        {
            Assert.Equal([title], game.Texts.Intersect(titles));
            Assert.Equal(title == "Second", game.Texts.Contains("77"));
            // The banners are sampled at 1 s, 3.5 s and 6 s, and by 8.5 s none may be left.
            game.Wait(2.5);
        }

        Assert.Empty(game.Texts.Intersect(titles));
    }

    [Fact]
    public void Thirty_texts_float_at_once_and_come_back_to_the_pool()
    {
        static bool Float() => TextNotify.Instance.ShowTextNotify("+<sprite>icon_shovel</sprite><sprite>unknown</sprite>", Vector2.Zero);

        // The 31st call finds the pool empty and returns false instead of taking a text that is
        // still floating.
        Assert.Equal(30, Enumerable.Range(0, 31).Count(_ => Float()));
        // Sprite names are turned into indices, and an unknown name into -1.
        Assert.Equal("+<sprite=1><sprite=-1>", game.Find("txtNotify").Get<UiText>().Text);
        game.Wait(2.4);
        Assert.True(Float());
    }

    [Fact]
    public void Amounts_that_start_at_one_spot_rise_apart_and_a_sentence_lies_on_paper()
    {
        string[] amounts = ["+63 K", "+322 K", "+731 K"];
        foreach (string amount in amounts) TextNotify.Instance.ShowTextNotify(amount, Vector2.Zero, animDuraiton: 1);
        TextNotify.Instance.ShowMessage("str_not_enough_space", Vector2.Zero);

        // Unused labels stay in the scene inactive, so they have to be filtered out. Three amounts
        // and one sentence remain.
        var floating = Scenes.FindAll<UiText>().Where(label => label.Owner.Name == "txtNotify" && label.Owner.IsActive).ToList();
        Assert.Equal(4, floating.Count);
        for (double seconds = 0; seconds < 1.4; seconds += 0.2)
        {
            var inks = floating.Select(Ink).ToList();
            // Each rectangle overlaps itself, so a single match means that it touches no other.
            Assert.All(inks, ink => Assert.Single(inks, other => other.Overlaps(ink)));
            game.Wait(0.2);
        }

        var plates = floating.Select(label => label.Owner.Find("plate").IsActiveSelf);
        Assert.Equal([false, false, false, true], plates);

        // Measures the text as laid out and scaled at this moment, not the box of its label.
        static Rect Ink(UiText label) => Rect.Around(label.Owner.Position, label.Layout.Size * label.Owner.WorldScale);
    }
}
