namespace Garnolt.Game;

/// <summary>Flies bursts of reward icons, from a fixed pool, through three stages: popping out, flying, and landing on a target.</summary>
public sealed partial class BundleRewardMovement : Singleton_Template<BundleRewardMovement>
{
    const int numberOfImagePool = 100;
    const float IconSide = 52;

    /// <summary>Has no effect on play.</summary>
    public bool hidePoolInHierarchy;

    /// <summary>The scale of each counter's icon before the first flight set it bouncing.</summary>
    readonly Dictionary<SceneObject, Vector2> restScales = [];

    SceneObject[] m_imageSpritePool = [];
    int currentImageSpritePoolCursor;

    /// <summary>Flies icons of a currency to the counter that shows it, with the usual timing.</summary>
    public void FlyToCounter(
        ITEM_ID currency, Vector2 start, int icons, IAnimTween startAnim, IAnimMovingTween moveAnim, float bounce = 0.2f, Action? onLanding = null,
        float startSeconds = 0.3f, float endSeconds = 0.2f)
    {
        var counter = currency switch
        {
            ITEM_ID.GEM => TopBar.instance.diamondIcon,
            ITEM_ID.SHOVEL => TopBar.instance.shovelIcon,
            _ => GameplayView.instance.GetCollectingMovingTarget(),
        };
        restScales.TryAdd(counter, currency is ITEM_ID.GEM or ITEM_ID.SHOVEL ? counter.LocalScale : Vector2.One);

        var landing = new ZoomBounceAnim(restScales[counter], bounceCount: 5, bounce);
        DoAnimRewardMovement(
            GetIconSpriteByItemId(currency), start, icons, counter, startSeconds, 0.5f, endSeconds, startAnim, moveAnim, landing, onLanding);
    }

    /// <summary>Flies as many of the icons as are free. The callback runs once for each that arrives.</summary>
    public void DoAnimRewardMovement(
        Sprite? sprite, Vector2 startAnimPosition, int amoutReward, SceneObject target, float startDuration, float moveDuration, float endDuration,
        IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null)
    {
        var icons = new List<SceneObject>();
        while (icons.Count < amoutReward && GetReadySpriteObject(true) is { } icon)
        {
            (icon.Sprite, icon.Zoom) = (sprite, IconSide / (sprite?.Size.X ?? IconSide));
            icons.Add(icon.Owner);
        }

        DoAnimRewardMovement([.. icons], startAnimPosition, target, startDuration, moveDuration, endDuration, startAnim, moveAnim, endAnim, callBack);
    }

    /// <summary>Flies clones of a preloaded template.</summary>
    public void DoAnimRewardMovement(
        Template template, Vector2 startAnimPosition, int amoutReward, SceneObject target, float startDuration, float moveDuration, float endDuration,
        IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null)
    {
        var clones = Enumerable.Range(0, amoutReward).Select(_ => GetNextObject(template, true)).OfType<SceneObject>().ToArray();
        foreach (var clone in clones) ResetObject(clone);
        DoAnimRewardMovement(clones, startAnimPosition, target, startDuration, moveDuration, endDuration, startAnim, moveAnim, endAnim, callBack);
    }

    /// <summary>Flies the given objects.</summary>
    public void DoAnimRewardMovement(
        SceneObject[] objects, Vector2 startAnimPosition, SceneObject target, float startDuration, float moveDuration, float endDuration,
        IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null)
    {
        foreach (var icon in objects)
        {
            flying.Add(icon);
            startAnim.DoAnim(startAnimPosition, icon, startDuration,
                () => moveAnim.DoMoveAnim(icon, target, moveDuration, () => Land(icon, target, endDuration, endAnim, callBack)));
        }
    }

    /// <summary>Flies images on a canvas, from an anchored position to a widget.</summary>
    public void DoUIAnimRewardMovement(
        SceneObject canvas, Sprite sprite, Vector2 startAnchorPosition, int amoutReward, SceneObject target, float startDuration, float moveDuration,
        float endDuration, IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null)
    {
        for (int i = 0; i < amoutReward && GetReadyImageObject(true) is { } image; i++)
        {
            image.Sprite = sprite;
            var icon = image.Owner.Spawn(canvas);
            flying.Add(icon);
            startAnim.DoUIAnim(startAnchorPosition, icon, startDuration,
                () => moveAnim.DoUIMoveAnim(icon, target, moveDuration, () => Land(icon, target, endDuration, endAnim, callBack)));
        }
    }

    void Land(SceneObject icon, SceneObject target, float endDuration, IAnimEndMovingTween endAnim, Action? callBack)
    {
        icon.SetActive(false);
        flying.Remove(icon);
        endAnim.DoAnim(target, endDuration, true, callBack);
    }
}
