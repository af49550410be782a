using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>Draws on the window's OpenGL context.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const int ColorBits = 8;
    const int StencilBits = 8;
    const int BytesPerPixel = 4;

    /// <summary>Textures get room for so many windowfuls of pixels. What does not fit is uploaded anew in every frame.</summary>
    const int TextureBudgetWindows = 8;
    const long LeastTextureBudgetBytes = 64 << 20;

    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    SKSurface? surface;
    SKSizeI surfaceSize;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;

        // The game keeps its own pace, which is not the display's.
        SDL_GL_SetSwapInterval(0);
    }

    public string Name => "OpenGL";

    /// <summary>A swap leaves the buffer to be drawn on undefined.</summary>
    public bool KeepsLastFrame => false;

    /// <summary>They lie in the graphics card's memory.</summary>
    public SKPixmap? Pixels => null;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window, bool needsGraphicsCard)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        using var functions = needsGraphicsCard && IsImitated() ? null : GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } graphics) return new OpenGlSurface(window, context, graphics);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var screenBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, screenBuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
            long windowBytes = (long)size.Width * size.Height * BytesPerPixel;
            graphics.SetResourceCacheLimit(Math.Max(TextureBudgetWindows * windowBytes, LeastTextureBudgetBytes));
        }

        return surface?.Canvas;
    }

    public void Finish() => graphics.Flush(submit: true, synchronous: true);

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void ShowWholeNext() { }

    public void Dispose()
    {
        surface?.Dispose();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Whether the current context is drawn in software.</summary>
    public static bool IsImitated()
    {
        const uint RendererName = 0x1F01;

        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        string? renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        return renderer is null || softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>X11 answers every name with some address, and Skia would call the EGL ones and crash.</summary>
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
