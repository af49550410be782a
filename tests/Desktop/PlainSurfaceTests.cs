/*
 * Checks when PlainSurface draws right on the window's pixels, when it copies to them, and when it
 * may say that the last frame is still there. A frame is Begin, drawing on the canvas that it
 * returns, and Present with the rectangles that changed; KeepsLastFrame is read after Begin. What
 * was shown is read from the window surface's memory through SDL. The constructor opens the video
 * subsystem and a window for each test, and Dispose closes them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Garnolt.Desktop.Tests;

/// <summary>On SDL's window system without a display, whose window surfaces lie in memory as on the desktops.</summary>
public sealed unsafe class PlainSurfaceTests : IDisposable
{
    static readonly SKSizeI windowSize = new(64, 48);
    static readonly SKRectI wholeWindow = SKRectI.Create(windowSize);

    readonly SDL_Window* window;
    readonly PlainSurface surface;

    public PlainSurfaceTests()
    {
        // Set before the subsystem starts, since SDL picks its video driver then.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = SDL_CreateWindow("plain", windowSize.Width, windowSize.Height, 0);
        Assert.True(window is not null, SDL_GetError());
        surface = new PlainSurface(window);
    }

    public enum Loss { Resized, ResizedBeforeShown, SurfaceDropped, SurfaceDroppedBeforeShown }

    [Fact]
    public void TheCanvasDrawsOnTheWindowsOwnPixelsAndKeepsItsFrame()
    {
        Draw(windowSize, SKColors.Red, wholeWindow);
        // Equal pointers prove that a canvas of the window's size is the window surface itself,
        // with no copy between.
        Assert.True(surface.Pixels!.GetPixels() == (nint)SDL_GetWindowSurface(window)->pixels);
        Assert.Equal(SKColors.Red, Shown(10, 10));

        surface.Begin(windowSize);
        Assert.True(surface.KeepsLastFrame);
    }

    [Theory]
    [InlineData(Loss.Resized)]
    [InlineData(Loss.ResizedBeforeShown)]
    [InlineData(Loss.SurfaceDropped)]
    [InlineData(Loss.SurfaceDroppedBeforeShown)]
    public void ANewWindowSurfaceHasNoneOfTheFramesBefore(Loss loss)
    {
        Draw(windowSize, SKColors.Red, wholeWindow);
        bool isBeforeShown = loss is Loss.ResizedBeforeShown or Loss.SurfaceDroppedBeforeShown;
        // This frame is begun but not presented, so the surface is lost in the middle of it.
        if (isBeforeShown) surface.Begin(windowSize).Clear(SKColors.Blue);

        // SDL may hand the new surface at the same address, with pixels at the same address.
        if (loss is Loss.SurfaceDropped or Loss.SurfaceDroppedBeforeShown) SDL_DestroyWindowSurface(window);
        else
        {
            // The size ends as it began, so comparing sizes alone would not reveal the new
            // surface.
            SDL_SetWindowSize(window, windowSize.Width + 8, windowSize.Height);
            SDL_SetWindowSize(window, windowSize.Width, windowSize.Height);
        }
        // Presenting a frame whose surface has gone must not make the next Begin count it as kept.
        if (isBeforeShown) surface.Present([wholeWindow]);

        surface.Begin(windowSize);
        Assert.False(surface.KeepsLastFrame);
        Assert.True(surface.Pixels!.GetPixels() == (nint)SDL_GetWindowSurface(window)->pixels);
    }

    [Fact]
    public void ACanvasOfAnotherSizeIsCopiedToTheWindowWhereItChanged()
    {
        // Four pixels narrower than the window, so the canvas needs pixels of its own.
        var size = new SKSizeI(windowSize.Width - 4, windowSize.Height);
        Draw(size, SKColors.Red, SKRectI.Create(size));
        Assert.False(surface.Pixels!.GetPixels() == (nint)SDL_GetWindowSurface(window)->pixels);
        Assert.Equal(SKColors.Red, Shown(10, 10));

        // The point (2, 2) lies in this corner and turns blue; (10, 10) lies outside it and must
        // keep the red of the frame before.
        var changed = SKRectI.Create(0, 0, 8, 8);
        surface.Begin(size);
        Assert.True(surface.KeepsLastFrame);
        Draw(size, SKColors.Blue, changed);
        Assert.Equal((SKColors.Blue, SKColors.Red), (Shown(2, 2), Shown(10, 10)));
    }

    [Fact]
    public void AfterTheWindowLostWhatItShowedTheWholeFrameIsCopiedAgain()
    {
        var size = new SKSizeI(windowSize.Width - 4, windowSize.Height);
        Draw(size, SKColors.Red, SKRectI.Create(size));
        // The canvas still holds red, so the colour at (10, 10) tells whether anything was copied.
        Scribble(SKColors.Green);

        surface.Begin(size);
        // With no changed rectangle nothing is copied, and the green stays.
        surface.Present([]);
        Assert.Equal(SKColors.Green, Shown(10, 10));

        // The same empty list now has to bring the whole frame back.
        surface.ShowWholeNext();
        surface.Begin(size);
        surface.Present([]);
        Assert.Equal(SKColors.Red, Shown(10, 10));
    }

    public void Dispose()
    {
        // The surface goes before the window whose memory it may draw on, and the subsystem goes
        // last.
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Fills the changed part of the canvas with the colour and shows it.</summary>
    void Draw(SKSizeI size, SKColor color, SKRectI changed)
    {
        var canvas = surface.Begin(size);
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(changed, paint);
        surface.Present([changed]);
    }

    /// <summary>The window surface's pixel, which is what the window shows, less its alpha byte, which the display leaves out.</summary>
    SKColor Shown(int x, int y)
    {
        var target = SDL_GetWindowSurface(window);
        // The pitch is a row's length in bytes and may exceed its pixels, so the row is found by
        // bytes and the column by pixels. Setting the alpha bits makes the result comparable to
        // the opaque SKColors.
        return new SKColor(((uint*)((byte*)target->pixels + y * target->pitch))[x] | 0xFF000000);
    }

    /// <summary>Paints all of the window surface, to see what is copied over it.</summary>
    void Scribble(SKColor color)
    {
        var target = SDL_GetWindowSurface(window);
        // Filled row by row, as padding may lie between the rows.
        for (int y = 0; y < target->h; y++) new Span<uint>((byte*)target->pixels + y * target->pitch, target->w).Fill((uint)color);
    }
}
