namespace Garnolt.Game;

/// <summary>Shows its object's scale with a lag, which turns a flurry of quick bounces into one soft swell.</summary>
public sealed class SoftScale : Component
{
    /// <summary>How quickly the shown scale catches up, per second.</summary>
    const float Stiffness = 14;

    /// <summary>Closer than this it comes to rest, and is drawn sharp and cheap again.</summary>
    const float RestingGap = 0.002f;

    float shown = 1;

    protected override void LateTick()
    {
        float actual = Owner.LocalScale.X;
        shown = Math.Abs(actual - shown) < RestingGap
            ? actual
            : Arithmetic.Lerp(actual, shown, MathF.Exp(-Stiffness * Clock.RealDeltaTime));
        Owner.Pose = Pose.Scaled(shown / actual);
    }
}
