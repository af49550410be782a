/*
 * Checks that the buy bar sits on the bottom edge of portrait, landscape and narrow windows,
 * measured in world units against the camera's view, and that buying still works there.
 */
namespace Garnolt.Tests;

public sealed class BuyBarTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1100)]
    public void The_bar_stands_whole_on_the_foot_of_any_window_and_still_sells(int width, int height)
    {
        game.Start(SavedGarden.Empty with { Money = "1000" });
        Screen.Size = new Vector2(width, height);
        // The bounds are only right once the layout has followed the new size.
        game.Step(2);

        var wood = game.Find("panel_buy/wood").Rect.WorldBounds;
        var view = Camera.Main.View;
        Assert.Equal(view.Min.Y, wood.Min.Y, 0.01f);
        Assert.True(wood.Max.Y < view.Max.Y);

        game.Buy(1);
        Assert.Equal("900", game.State.Money);
    }
}
