namespace Garnolt.Engine;

/// <summary>Makes all under its object measure in canvas units. With a camera it covers what the camera shows.</summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 128;

    /// <summary>The column that is on screen whatever the shape of the window.</summary>
    public static readonly Vector2 Size = new(720, 1280);

    public Camera? WorldCamera
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Arrange();
        }
    }

    protected override void Attach()
    {
        Owner.IsCanvas = true;
        Owner.LocalScale /= UnitsPerWorldUnit;
        Owner.Rect.Size = Size;
        Arrange();
    }

    protected internal override void Arrange()
    {
        if (WorldCamera is null) return;
        Owner.Position = WorldCamera.Position;
        Owner.Rect.Size = WorldCamera.View.Size * UnitsPerWorldUnit;
    }
}
