namespace Garnolt.Game;

/// <summary>One path of the bee: world points in flight order, read from the point objects under it.</summary>
public sealed class BeePathData : Component
{
    const float MarkerRadius = 0.2f;
    const int MarkerSides = 12;

    public readonly List<Vector2> lsPoint = [];
    public readonly List<SceneObject> listPoint = [];

    public SceneObject AddPoint()
    {
        var point = new SceneObject($"{listPoint.Count + 1}").Spawn(Owner);
        listPoint.Add(point);
        lsPoint.Add(point.Position);
        return point;
    }

    public void DeletePoint()
    {
        if (listPoint.Count == 0) return;

        listPoint.RemoveAt(listPoint.Count - 1);
        lsPoint.RemoveAt(lsPoint.Count - 1);
    }

    /// <summary>Shows the points and the lines between them, as an aid to laying out a path.</summary>
    public void DrawOutline(float seconds)
    {
        for (int i = 0; i < listPoint.Count; i++)
        {
            var point = listPoint[i].Position;
            if (i > 0) DebugLines.Draw(listPoint[i - 1].Position, point, Color.White, seconds);
            for (int side = 0; side < MarkerSides; side++) DebugLines.Draw(point + Rim(side), point + Rim(side + 1), Color.Red, seconds);
        }

        static Vector2 Rim(int side) =>
            Arithmetic.Transform(new(MarkerRadius, 0), Matrix3x2.CreateRotation(MathF.Tau * side / MarkerSides));
    }

    protected override void Create()
    {
        for (int i = 0; i < lsPoint.Count; i++) lsPoint[i] = listPoint[i].Position;
    }
}
