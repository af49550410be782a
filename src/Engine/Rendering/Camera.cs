namespace Garnolt.Engine;

/// <summary>A view of the world. It always shows all of its frame, and more around it where the screen has another shape.</summary>
public sealed class Camera
{
    static readonly RunLocal<Camera> main = new(() => new Camera());

    /// <summary>The camera that the screen shows.</summary>
    public static Camera Main => main.Value;

    public Vector2 Position { get; set; }

    /// <summary>The least that is shown, in world units.</summary>
    public Vector2 FrameSize { get; set; } = Canvas.Size / Canvas.UnitsPerWorldUnit;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>When set, the camera sees only the objects of this <see cref="SceneObject.Layer"/>.</summary>
    public string? OnlyLayer { get; set; }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => ViewFor(Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => Arithmetic.Transform(point, WorldToPixel(Screen.Size));

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Position + (pixel - Screen.Size / 2) * new Vector2(1, -1) / PixelsPerUnit(Screen.Size);

    /// <summary>From (0, 0) at the bottom left of the screen to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    /// <summary>Renders off screen.</summary>
    public Texture Capture(int width, int height) => Texture.Paint(width, height, canvas =>
    {
        using var renderer = new Renderer();
        renderer.Draw(canvas, this, new Vector2(width, height), Scenes.Roots);
    });

    internal bool Sees(SceneObject node) => OnlyLayer is null || node.Layer == OnlyLayer;

    internal Rect ViewFor(Vector2 pixelSize) => Rect.Around(Position, pixelSize / PixelsPerUnit(pixelSize));

    internal Matrix3x2 WorldToPixel(Vector2 pixelSize)
    {
        float scale = PixelsPerUnit(pixelSize);
        return Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(pixelSize / 2);
    }

    float PixelsPerUnit(Vector2 pixelSize) => Math.Min(pixelSize.X / FrameSize.X, pixelSize.Y / FrameSize.Y);
}
