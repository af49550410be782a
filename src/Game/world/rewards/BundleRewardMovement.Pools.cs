namespace Garnolt.Game;

// The pool of icons, and the pools of cloned templates.
public sealed partial class BundleRewardMovement
{
    public Template[] objectsToPreload = [];
    public int[] objectsToPreloadTimes = [];

    readonly TemplatePools clonePools = new();

    /// <summary>The icons that are under way. Being hidden does not make one free, since a start stage may hide it for a while.</summary>
    readonly HashSet<SceneObject> flying = [];

    bool allObjectsLoaded;

    public bool AllObjectsLoaded => allObjectsLoaded;

    /// <summary>The free icons from the cursor to the end of the pool.</summary>
    IEnumerable<(int Index, SceneObject Item)> FreeIcons =>
        m_imageSpritePool.Index().Skip(currentImageSpritePoolCursor).Where(icon => !icon.Item.IsActiveSelf && !flying.Contains(icon.Item));

    public int GetReadyAmoutObjectCount(int maximum) => FreeIcons.Take(maximum).Count();

    public SpriteRenderer? GetReadySpriteObject(bool setToVisible) => TakeIcon<SpriteRenderer>(setToVisible);

    public UiImage? GetReadyImageObject(bool setToVisible) => TakeIcon<UiImage>(setToVisible);

    public void ResetObject(SceneObject obj)
    {
        // The fade of the last flight outlasts its landing.
        obj.KillTweens();
        if (obj.Parent is not null) obj.Spawn().KeepAcrossScenes();
        obj.LocalScale = Vector2.One;
        obj.LocalRotation = 0;
        obj.Opacity = 1;
        foreach (var graphic in obj.Components.OfType<Graphic>()) graphic.Alpha = 1;
    }

    public void PreloadObject(Template template, int poolSize) => clonePools.Add(template, poolSize);

    /// <inheritdoc cref="TemplatePools.Next"/>
    public SceneObject? GetNextObject(Template template, bool activateObject)
    {
        const string NotPreloaded = "[BundleRewardMovement.GetNextPoolObject()] Object hasn't been preloaded: ";
        var clone = clonePools.Next(template);
        if (clone is null) Log.Error($"{NotPreloaded}{template.Name} (ID: {template.GetHashCode()})");
        else if (activateObject) clone.SetActive(true);
        return clone;
    }

    public void UnloadObjects(Template template)
    {
        if (!clonePools.Remove(template)) Log.Warning($"[BundleRewardMovement] {template.Name} has no clones to unload.");
    }

    /// <summary>The pools are built on creation, since the reward that first asks for the instance flies in the same frame.</summary>
    protected override void Create()
    {
        m_imageSpritePool = [.. Enumerable.Range(0, numberOfImagePool).Select(_ => TemplatePools.Shelve(NewIcon()))];
        foreach (var (template, count) in objectsToPreload.Zip(objectsToPreloadTimes)) PreloadObject(template, count);
        allObjectsLoaded = true;
    }

    static SceneObject NewIcon() =>
        Build.Picture("ImageSpriteObject").Size(IconSide).With<SpriteRenderer>().Sorted(SortingLayers.UI, UiOrder.RewardIcons);

    /// <summary>An icon has both kinds of graphic, and flies with the one that is asked for.</summary>
    T? TakeIcon<T>(bool setToVisible) where T : Graphic
    {
        if (FreeIcons.FirstOrDefault() is not (var index, { } icon)) return null;

        foreach (var graphic in icon.Components) graphic.Enabled = graphic is T;
        ResetObject(icon);
        icon.SetActive(setToVisible);
        currentImageSpritePoolCursor = (index + 1) % m_imageSpritePool.Length;
        return icon.Get<T>();
    }
}
