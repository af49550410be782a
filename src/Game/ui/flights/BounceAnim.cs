namespace Garnolt.Game;

/// <summary>Tosses an icon up and lets it hop to rest, in a time of its own choosing. It works only in the world.</summary>
public sealed class BounceAnim : StartAnim
{
    const int FurtherHops = 3;

    public override void DoAnim(Vector2 worldAnimPos, SceneObject sceneObject, float time, Action? callBack)
    {
        float distance = Chance.Range(0.01f, 1) * (Chance.Range(1, 100) < 50 ? 1 : -1);
        float jitter = Chance.Range(-0.2f, 0.2f);
        float height = Chance.Range(2, 4);
        float seconds = Chance.Range(0.2f, 0.8f);
        sceneObject.Position = worldAnimPos;
        sceneObject.TweenRotation(Chance.Range(0, 90), seconds);
        RecuirceBounce(sceneObject, new Vector2(distance, jitter), height, seconds, FurtherHops, callBack);
    }

    static void RecuirceBounce(SceneObject icon, Vector2 hop, float height, float seconds, int hopsLeft, Action? callBack) =>
        UtilityHandler.MoveSpline(icon, icon.Position + hop, height, UtilityHandler.Direction_Define.LEFT, seconds, Ease.Linear, () =>
        {
            if (hopsLeft == 0) callBack?.Invoke();
            else RecuirceBounce(icon, new Vector2(hop.X / 2, 0), height / 4, seconds / 2, hopsLeft - 1, callBack);
        });
}
