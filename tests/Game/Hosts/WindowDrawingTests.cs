/*
 * Plays one game twice, side by side, and compares the pictures after every step. Both games share
 * the seed, the saved garden and the steps, so a differing pixel can come only from the way a
 * frame is drawn. Each game draws into the bitmap of its own Screenful.
 */
using SkiaSharp;

namespace Garnolt.Tests;

public sealed class WindowDrawingTests
{
    /// <summary>A window mends its last frame; beside it the same game is drawn whole in every frame.</summary>
    [Fact]
    public void Mending_the_last_frame_shows_what_drawing_it_whole_does()
    {
        // The bitmaps are declared before the games because disposal runs in reverse: the games
        // must be gone before the pixels they draw into.
        using var mended = new Screenful();
        using var whole = new Screenful();
        using var window = new HeadlessGame(seed: 3) { WindowSize = Screenful.Size };
        using var beside = new HeadlessGame(seed: 3) { WindowSize = Screenful.Size, DrawsWhole = true };
        HeadlessGame[] games = [window, beside];
        foreach (var game in games) game.Start(SavedGarden.Mid);
        (window.Display, beside.Display) = (mended.Bitmap, whole.Bitmap);

        // The short waits of 0.2 catch a dialog halfway through its fade, and the longer ones let
        // it settle.
        Action<HeadlessGame>[] play =
        [
            game => game.Wait(2),
            game => game.Drag("slot:6", "slot:7"),
            game => game.Reward(ITEM_ID.SUPER_SPEED, "1"),
            game => game.Wait(3),
            game => game.Tap("btn_specials"),
            game => game.Wait(1),
            game => game.Back(),
            game => game.Wait(2),

            // The garden moves behind a dialog's dim and its paper while the dialog fades in, stands and goes.
            game => game.Away(3600),
            game => game.Wait(0.2),
            game => game.Wait(3),
            game => game.Tap("btn_claim"),
            game => game.Wait(0.2),
            game => game.Wait(2),
        ];
        foreach (var step in play)
        {
            // Both games take the step before the comparison. Comparing once at the end would not
            // do, as a later repaint could cover a badly mended patch.
            foreach (var game in games) step(game);
            Assert.True(mended.Matches(whole), $"The mended frame differs after {window.Seconds:0.0} s.");
        }
    }

    sealed class Screenful : IDisposable
    {
        public static readonly Vector2 Size = new(540, 960);

        public SKBitmap Bitmap { get; } = new((int)Size.X, (int)Size.Y);

        /// <summary>
        /// Compares byte for byte with no tolerance, so a difference of one colour level in one
        /// pixel counts.
        /// </summary>
        public bool Matches(Screenful other) => Bitmap.GetPixelSpan().SequenceEqual(other.Bitmap.GetPixelSpan());

        public void Dispose() => Bitmap.Dispose();
    }
}
