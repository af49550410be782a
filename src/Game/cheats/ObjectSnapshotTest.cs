namespace Garnolt.Game;

/// <summary>Takes a snapshot of a template whenever the space bar is let go, and shows it.</summary>
public sealed class ObjectSnapshotTest : Component
{
    const string Hint = "Press \"Spacebar\" to take object snapshot";

    static readonly Vector2 hintCorner = new(10, 5), hintSize = new(275, 21), pictureCorner = new(10, 32);

    /// <summary>The object that carries the snapshot tool.</summary>
    public SceneObject objectImageCamera = null!;

    public Template objectToSnapshot = null!;
    public SpriteRenderer test = null!;
    public Texture? texture;

    ObjectImageSnapshot snapshot = null!;
    DebugGui gui = null!;

    protected override void Begin()
    {
        snapshot = objectImageCamera.Get<ObjectImageSnapshot>();
        gui = DebugGui.Open(DrawGui, Owner);
    }

    protected override void Tick()
    {
        if (!Input.WasReleased(Key.Space)) return;
        texture = snapshot.TakeObjectSnapshot(objectToSnapshot);
        test.Sprite = Sprite.From(texture);
        test.Zoom = Canvas.UnitsPerWorldUnit / ObjectImageSnapshot.PixelsPerUnit;
    }

    void DrawGui()
    {
        gui.TextField(hintCorner, hintSize, Hint);
        if (texture is not null) gui.Box(pictureCorner, texture);
    }
}
