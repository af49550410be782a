/*
 * Checks the rating prompt and the opening of the store page. The first test drives a full game
 * through refusal, rating and restart; the second needs no game and passes a recording desktop to
 * BrowserStorePage.
 */
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class RatingTests
{
    [Fact]
    public void The_prompt_returns_after_a_refusal_and_rating_pays_once_and_ends_it()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Gems = 0 });

        Assert.True(PromptsAt(7));
        game.Tap("uiRating/btn_cancel");
        // A refusal at pot level 7 holds for level 8, and level 9 asks again.
        Assert.False(PromptsAt(8));
        Assert.True(PromptsAt(9));
        game.Tap("uiRating/btn_get");

        // Killed right after the tap, so the 50 gems and the end of the prompting must already be
        // stored.
        game.Kill();
        game.Start();
        Assert.Equal(50, game.State.Gems);
        Assert.False(PromptsAt(11));

        bool PromptsAt(int potLevel)
        {
            game.Wait(1);
            GameplayManager.Instance.ShowRating(potLevel);
            return game.Shows(DialogIndex.uiRating);
        }
    }

    /// <summary>
    /// Just http and https pass, in either case; file addresses, bare paths, program names and null
    /// open nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/garnolt", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData(null, false)]
    public void Only_a_web_address_is_opened(string? address, bool opens)
    {
        var desktop = new RecordingDesktop();
        new BrowserStorePage(address, desktop).Open();
        Assert.Equal(opens ? [new Uri(address!)] : [], desktop.Opened);
    }

    /// <summary>
    /// Collects the pages instead of launching a browser, so the test sees exactly what would be
    /// opened.
    /// </summary>
    sealed class RecordingDesktop : IDesktop
    {
        public List<Uri> Opened { get; } = [];
        public string Language => "en";

        public void OpenUrl(Uri page) => Opened.Add(page);

        public void AskForAttention() { }
    }
}
