/*
 * Plays one scene in two runs, frame by frame, and checks that a run told its canvas keeps the
 * last frame leaves byte for byte the picture that painting everything gives. The test draws one
 * random Change per frame, hands it to both Gardens, then steps each run onto its own Screenful
 * and compares the two bitmaps. The scenes have to stay in step, so whatever alters one must alter
 * the other in the same frame. The mended bitmap carries its pixels from frame to frame, so
 * nothing but its run may draw on it.
 */
using SkiaSharp;
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

/// <summary>A canvas that keeps its frame is mended; beside it the same scene, in a run of its own, is drawn whole every frame.</summary>
public sealed class MendingTests : RunFixture
{
    const int Frames = 120, LowPictures = 8, Movers = 5;

    /// <summary>
    /// Pictures low in the order appear, vanish, move by whole pixels and by fractions, turn and fade now and then, under pictures
    /// that move and turn in every frame; for a while a dim over all of the canvas fades in and stays.
    /// </summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    [InlineData(397, 611)]
    public void EachMendedFrameIsTheWholeFrame(int width, int height)
    {
        var size = new Vector2(width, height);
        using var mended = new Screenful(size);
        using var whole = new Screenful(size);
        // Run.Current is read before StartRun() is called, so the run already current comes first.
        // ToArray builds each Garden once; left lazy, the query would build new scenes on every
        // pass.
        var scenes = new[] { Run.Current, StartRun() }.Select(run => new Garden(run, size)).ToArray();
        // Seeded with the width, so a size meets the same changes each time the test is run.
        var chance = new Random(width);
        for (int frame = 0; frame < Frames; frame++)
        {
            // Drawn once and shared: a draw inside each scene would take different numbers and the
            // scenes would drift apart.
            var change = new Change(chance.Next(LowPictures), chance.Next(6), chance.NextSingle());
            foreach (var scene in scenes) scene.Play(frame, change);
            scenes[0].Run.Step(FrameSeconds, mended.Canvas, canvasKeepsLastFrame: true, mended.Pixels);
            scenes[1].Run.Step(FrameSeconds, whole.Canvas, canvasKeepsLastFrame: false, whole.Pixels);
            Assert.True(mended.Matches(whole), $"The mended frame {frame} differs from the whole one at {mended.FirstDifference(whole)}.");
        }
    }

    readonly record struct Change(int Picture, int Kind, float Amount);

    /// <summary>The same scene in each run, changed alike.</summary>
    sealed class Garden
    {
        readonly SceneObject[] low = new SceneObject[LowPictures], movers = new SceneObject[Movers];
        readonly SceneObject dim;

        public Garden(Run run, Vector2 size)
        {
            Run = run;
            // Comes before the screen size and the objects, which are set and built through static
            // members that take no run.
            run.MakeCurrent();
            Screen.Size = size;
            var backdrop = Sprite.From(Texture.Paint(72, 128, canvas =>
            {
                SKColor[] colours = [SKColors.SeaGreen, SKColors.Khaki, SKColors.SteelBlue];
                using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(72, 128), colours, SKShaderTileMode.Clamp);
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawRect(0, 0, 72, 128, paint);
            }));
            var leaf = Sprite.From(Texture.Paint(60, 44, canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.OliveDrab.WithAlpha(200) };
                canvas.DrawOval(30, 22, 29, 21, paint);
                paint.Color = SKColors.Maroon;
                canvas.DrawCircle(18, 16, 7, paint);
            }));
            var pot = Sprite.From(Texture.Paint(50, 50, canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Sienna };
                canvas.DrawRoundRect(2, 8, 46, 40, 9, 9, paint);
                paint.Color = SKColors.White.WithAlpha(120);
                canvas.DrawRect(10, 14, 30, 6, paint);
            }));

            for (int i = 0; i < LowPictures; i++) low[i] = Image("low", leaf, 120, 88).At(-280 + 80 * i, 300 - 90 * i);
            for (int i = 0; i < Movers; i++) movers[i] = Image("mover", pot, 100, 100);
            dim = Box("dim", Canvas.Size.X, Canvas.Size.Y, Fill("fill", Color.Black.WithAlpha(0))).Hidden();
            Show([Image("backdrop", backdrop, Canvas.Size.X, Canvas.Size.Y), .. low,
                Image("decor", pot, 300, 140).At(0, -420).Faded(0.7f), .. movers, dim]);
        }

        public Run Run { get; }

        public void Play(int frame, Change change)
        {
            // The scenes take turns within a frame, so each makes its own run current before it
            // touches its objects.
            Run.MakeCurrent();
            for (int i = 0; i < Movers; i++)
            {
                // Fractional steps keep the movers off whole positions: the first goes from (-300,
                // 400) in frame 0 to (-292.7, 393.9) in frame 1.
                movers[i].Rect.AnchoredPosition = new Vector2(-300 + 7.3f * frame + 90 * i, 400 - 6.1f * frame - 50 * i);
                movers[i].LocalRotation = 3 * frame + 40 * i;
            }

            // Every third frame one of the low pictures changes.
            var picture = low[change.Picture];
            if (frame % 3 == 0)
            {
                // With an Amount of 0.3, kind 1 moves by (-8, 12), kind 2 by (2.7, -1.5), kind 3
                // turns by 9 degrees and kind 4 sets the opacity to 0.44. Kind 5 falls to the
                // default and sets the picture upright again.
                switch (change.Kind)
                {
                    case 0: picture.SetActive(!picture.IsActive); break;
                    case 1: picture.Rect.AnchoredPosition += new Vector2(MathF.Round(change.Amount * 40 - 20), 12); break;
                    case 2: picture.Rect.AnchoredPosition += new Vector2(change.Amount * 9, -change.Amount * 5); break;
                    case 3: picture.LocalRotation += change.Amount * 30; break;
                    case 4: picture.Opacity = 0.2f + 0.8f * change.Amount; break;
                    default: picture.LocalRotation = 0; break;
                }
            }

            // The dim fades in over a few frames, stays a while and goes.
            dim.SetActive(frame is >= 50 and < 80);
            // Frame 50 gives 0.1 and frame 54 reaches the cap of 0.5. Up to frame 49 the product
            // is zero or less, but the dim is inactive then.
            dim.Find("fill").Get<UiFill>().Color = Color.Black.WithAlpha(Math.Min(0.5f, (frame - 49) * 0.1f));
        }

        static SceneObject Image(string name, Sprite sprite, float width, float height) =>
            Box(name, width, height).With(new UiImage { Sprite = sprite });
    }

    sealed class Screenful : IDisposable
    {
        readonly SKBitmap bitmap;
        readonly SKPixmap pixmap;

        public Screenful(Vector2 size)
        {
            bitmap = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            Canvas = new SKCanvas(bitmap);
            // A view of the bitmap's own memory, not a copy, so Pixels shows what has been drawn
            // on Canvas.
            pixmap = bitmap.PeekPixels();
        }

        public SKCanvas Canvas { get; }

        public SKPixmap Pixels => pixmap;

        public bool Matches(Screenful other) => bitmap.GetPixelSpan().SequenceEqual(other.bitmap.GetPixelSpan());

        /// <summary>
        /// Turns the first differing byte into a pixel, at four bytes each: at a width of 720, byte
        /// 2890 is pixel 722, so (2, 1). Equal bitmaps give (0, height), which happens in each
        /// passing frame, as the message is built before the assertion looks at its condition.
        /// </summary>
        public SKPointI FirstDifference(Screenful other)
        {
            int at = bitmap.GetPixelSpan().CommonPrefixLength(other.bitmap.GetPixelSpan()) / 4;
            return new SKPointI(at % bitmap.Width, at / bitmap.Width);
        }

        public void Dispose()
        {
            // The pixmap and the canvas both refer to the bitmap's memory, so the bitmap goes
            // last.
            pixmap.Dispose();
            Canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
