namespace Garnolt.Engine;

// Where the object is and how it is drawn. Angles are degrees, anticlockwise; y is up.
public sealed partial class SceneObject
{
    Vector2 localPosition;
    Matrix3x2 localToWorld;
    bool isPlacementStale = true;
    bool isOnCanvas;
    UiRect? rect;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (rect is null) Place(value);
            else rect.AnchoredPosition += value - localPosition;
        }
    }

    public float LocalRotation { get; set => Change(ref field, value); }
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>What an animation lays over the object's own placement, so that it never fights a layout or a tween.</summary>
    public Pose Pose { get; set => Change(ref field, value); } = Pose.Rest;

    /// <summary>Fades the object and all under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Where the object and all under it are drawn among other things; without one, as its parent.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>Draws the object and all under it so many orders in front of wherever they are sorted.</summary>
    public int OrderOffset { get; set; }

    public Vector2 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The object's anchored rectangle, made when it is first asked for.</summary>
    public UiRect Rect => rect ??= new UiRect(this);

    public bool HasRect => rect is not null;

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isPlacementStale) RefreshPlacement();
            return localToWorld;
        }
    }

    /// <summary>The length of one canvas unit, in which all art is drawn, in this object's local units.</summary>
    public float ArtUnit
    {
        get
        {
            if (isPlacementStale) RefreshPlacement();
            return isOnCanvas ? 1 : 1 / Canvas.UnitsPerWorldUnit;
        }
    }

    internal bool IsCanvas { get; set => Change(ref field, value); }

    public void Sort(SortingLayer layer, int order = 0) => Sorting = new Sorting(layer, order);

    /// <summary>Changes the order and keeps the layer.</summary>
    public void SortWithinLayer(int order) => Sorting = EffectiveSorting with { Order = order };

    public Sorting EffectiveSorting => Sorting ?? Parent?.EffectiveSorting ?? default;

    /// <summary>The object's place in the drawing order, with all offsets; the greater is in front.</summary>
    internal long Depth => (Sorting?.Depth ?? Parent?.Depth ?? 0) + OrderOffset;

    public Vector2 ToWorld(Vector2 localPoint) => Arithmetic.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) ? Arithmetic.Transform(worldPoint, worldToLocal) : Vector2.Zero;

    internal void Place(Vector2 position) => Change(ref localPosition, position);

    void Change<T>(ref T property, T value) where T : IEquatable<T>
    {
        if (property.Equals(value)) return;
        property = value;
        Moved();
    }

    void Moved()
    {
        ForgetReach();

        // A placement is only ever refreshed after its parent's, so below a stale object all is stale already.
        if (isPlacementStale) return;
        isPlacementStale = true;
        foreach (var child in children) child.Moved();
    }

    void RefreshPlacement()
    {
        var pose = Pose;
        var local = Matrix3x2.CreateScale(LocalScale * pose.Scale);
        float degrees = LocalRotation + pose.Rotation;
        if (degrees != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        local.Translation = localPosition + pose.Offset * (Parent?.ArtUnit ?? 1 / Canvas.UnitsPerWorldUnit);

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isOnCanvas = IsCanvas || Parent is { isOnCanvas: true };
        isPlacementStale = false;
    }
}
