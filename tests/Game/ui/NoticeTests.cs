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
        foreach (string title in titles) UINotify.Instance.Show(null, title, gem, title == "Second" ? 77 : 0, 2);
        game.Wait(1);
        foreach (string title in titles)
        {
            Assert.Equal([title], game.Texts.Intersect(titles));
            Assert.Equal(title == "Second", game.Texts.Contains("77"));
            game.Wait(2.5);
        }

        Assert.Empty(game.Texts.Intersect(titles));
    }

    [Fact]
    public void Thirty_texts_float_at_once_and_come_back_to_the_pool()
    {
        static bool Float() => TextNotify.Instance.ShowTextNotify("+<sprite>icon_shovel</sprite><sprite>unknown</sprite>", Vector2.Zero);

        Assert.Equal(30, Enumerable.Range(0, 31).Count(_ => Float()));
        Assert.Equal("+<sprite=1><sprite=-1>", game.Find("txtNotify").Get<UiText>().Text);
        game.Wait(2.4);
        Assert.True(Float());
    }
}
