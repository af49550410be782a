namespace Garnolt.Game;

// Moves along curves and straight lines. Times are in seconds.
public static partial class UtilityHandler
{
    /// <summary>Moves along a curve to where the target is now.</summary>
    public static Tween MoveSpline(
        SceneObject sceneObject, SceneObject target, float midPointOffset, Direction_Define fromDirect, float time, Ease ease,
        Action? moveComplete = null) => MoveSpline(sceneObject, target.Position, midPointOffset, fromDirect, time, ease, moveComplete);

    /// <summary>Moves along a curve that bends sideways when it comes from above or below, and upwards when it comes from a side.</summary>
    public static Tween MoveSpline(
        SceneObject sceneObject, Vector2 target, float midPointOffset, Direction_Define fromDirect, float time, Ease ease,
        Action? moveComplete = null)
    {
        var start = sceneObject.Position;
        var bend = fromDirect switch
        {
            Direction_Define.TOP or Direction_Define.BOTTOM => target.X < start.X ? Vector2.UnitX : -Vector2.UnitX,
            Direction_Define.LEFT or Direction_Define.RIGHT => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        var mid = (start + target) / 2 + bend * midPointOffset;
        return sceneObject.TweenPath([start, start, mid, target, target], time).Eased(ease).OnComplete(moveComplete);
    }

    /// <summary>Brings the object in from off screen to where it stands now.</summary>
    public static void MoveIn(SceneObject sceneObject, Direction_Define fromDirect, float time, Action? callback = null)
    {
        sceneObject.SetActive(true);
        var home = sceneObject.Position;
        sceneObject.Position = GetOutSideCameraViewPosition(fromDirect, sceneObject);
        sceneObject.TweenPosition(home, time).OnComplete(callback);
    }

    public static void MoveOut(
        SceneObject sceneObject, Direction_Define toDirect, float time, bool disableWhenHide, Action? callback = null) =>
        sceneObject.TweenPosition(GetOutSideCameraViewPosition(toDirect, sceneObject), time).OnComplete(() =>
        {
            if (disableWhenHide) sceneObject.SetActive(false);
            callback?.Invoke();
        });

    /// <summary>Moves at so many world units a second.</summary>
    public static IEnumerable<Wait> MoveOverSpeed(SceneObject sceneObject, Vector2 end, float speed, Action? cb = null)
    {
        const float CloseEnough = 1e-5f;
        while (Vector2.Distance(sceneObject.Position, end) is > CloseEnough and var distance)
        {
            sceneObject.Position = Arithmetic.Lerp(sceneObject.Position, end, Math.Min(speed * Clock.DeltaTime / distance, 1));
            yield return Wait.EndOfFrame;
        }

        sceneObject.Position = end;
        cb?.Invoke();
    }

    public static IEnumerable<Wait> MoveOverSeconds(SceneObject sceneObject, Vector2 end, float seconds, Action? cb = null)
    {
        var start = sceneObject.Position;
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            sceneObject.Position = Arithmetic.Lerp(start, end, elapsed / seconds);
            yield return Wait.EndOfFrame;
        }

        sceneObject.Position = end;
        cb?.Invoke();
    }
}
