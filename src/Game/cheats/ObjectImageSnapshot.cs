namespace Garnolt.Game;

/// <summary>Photographs a copy of an object template, on a layer of its own, with a camera of its own.</summary>
public sealed class ObjectImageSnapshot : Singleton_Template<ObjectImageSnapshot>
{
    public const float PixelsPerUnit = 100;

    const int HighestLayer = 31;
    const int DelayFrames = 5;

    /// <summary>To see nothing but the copy, it takes the copy's <see cref="LayerName"/> as its only layer.</summary>
    public Camera? objectImageCamera;

    public int objectImageLayer;
    public int snapshotTextureWidth = 512;
    public int snapshotTextureHeight = 512;
    public Vector2 defaultPosition;

    /// <summary>In degrees, as are all rotations here.</summary>
    public float defaultRotation;

    public Vector2 defaultScale = Vector2.One;

    public static string LayerName(int layer) => $"Layer {layer}";

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        foreach (var node in root.SelfAndDescendants(includeInactive: true)) node.Layer = LayerName(layer);
    }

    public Texture TakeObjectSnapshot(Template template) => TakeObjectSnapshot(template, defaultPosition);

    public Texture TakeObjectSnapshot(Template template, Vector2 position) =>
        TakeObjectSnapshot(template, position, defaultRotation, defaultScale);

    /// <summary>Puts the copy where it is told, and leaves the camera and the picture's size as they are.</summary>
    public Texture TakeObjectSnapshot(Template template, Vector2 position, float rotation, Vector2 scale)
    {
        var camera = CheckedCamera();
        var copy = template.Instantiate();
        Pose(copy, position, rotation, scale);
        var texture = Render(camera);
        copy.Destroy();
        return texture;
    }

    /// <summary>Fits the camera and the picture's size to the copy. The new size stays for later snapshots.</summary>
    public Texture TakeObjectSnapshot(Template template, float rotation, Vector2 scale)
    {
        var camera = CheckedCamera();
        return RenderAndDiscard(camera, FitCopy(camera, template, rotation, scale));
    }

    /// <summary>The fitted snapshot, taken when the copy has had a few frames to lay itself out.</summary>
    public IEnumerable<Wait> TakeObjectSnapshotDelay(Template template, float rotation, Vector2 scale, Action<Texture> callback)
    {
        var camera = CheckedCamera();
        var copy = FitCopy(camera, template, rotation, scale);
        return UtilityHandler.WaitForFrames(DelayFrames, () => callback(RenderAndDiscard(camera, copy)));
    }

    static int Pixels(float worldUnits) => Math.Max(1, (int)(worldUnits * PixelsPerUnit));

    static IEnumerable<Wait> DestroyAtEndOfFrame(SceneObject copy)
    {
        yield return Wait.EndOfFrame;
        copy.Destroy();
    }

    Camera CheckedCamera()
    {
        if (objectImageCamera is null) throw new InvalidOperationException("Object Image Camera must be set");
        return objectImageLayer is >= 0 and <= HighestLayer
            ? objectImageCamera
            : throw new InvalidOperationException("Object Image Layer must specify a valid layer between 0 and 31");
    }

    void Pose(SceneObject copy, Vector2 position, float rotation, Vector2 scale)
    {
        copy.Position = position;
        copy.LocalRotation = rotation;
        copy.LocalScale = scale;
        SetLayerRecursively(copy, objectImageLayer);
    }

    SceneObject FitCopy(Camera camera, Template template, float rotation, Vector2 scale)
    {
        var copy = template.Instantiate();
        copy = copy.Parent ?? copy;

        var bounds = UtilityHandler.GetObjectBound(copy);
        var localCenter = copy.ToLocal(bounds.Center);
        copy.Add(new BoxCollider { Size = bounds.Size, Offset = localCenter });
        snapshotTextureWidth = Pixels(bounds.Width);
        snapshotTextureHeight = Pixels(bounds.Height);
        Pose(copy, localCenter, rotation, scale);

        // A frame without width fixes the height alone, and the picture's shape decides the rest.
        bounds = UtilityHandler.GetObjectBound(copy);
        camera.Position = bounds.Center;
        camera.FrameSize = new Vector2(0, bounds.Height);
        return copy;
    }

    Texture Render(Camera camera) => camera.Capture(snapshotTextureWidth, snapshotTextureHeight);

    Texture RenderAndDiscard(Camera camera, SceneObject copy)
    {
        StartRoutine(DestroyAtEndOfFrame(copy));
        return Render(camera);
    }
}
