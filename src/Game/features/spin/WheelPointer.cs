namespace Garnolt.Game;

/// <summary>Flicks the wheel's pointer aside as the edge of each cell passes under it.</summary>
public sealed class WheelPointer(SceneObject wheel, int cells) : Component
{
    const float FlickDegrees = 24;

    protected override void LateTick()
    {
        // 0 in the middle of a cell, 1 on its edge.
        float nearEdge = MathF.Abs(MathF.Sin(float.DegreesToRadians(wheel.LocalRotation * cells / 2)));
        Owner.LocalRotation = -FlickDegrees * MathF.Pow(nearEdge, 4);
    }
}
