namespace Garnolt.Engine;

/// <summary>Evaluates the <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>Makes the back curves overshoot by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>How far the change has come at <paramref name="t"/>: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;

        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.InBounce => 1 - Bounce(1 - t),

            // The enum lists each family as In, Out, InOut.
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutCirc or Ease.OutBack or Ease.OutBounce =>
                1 - (ease - 1).At(1 - t, overshoot),
            Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutCirc or Ease.InOutBack or Ease.InOutBounce =>
                t < 0.5f ? (ease - 2).At(2 * t, overshoot) / 2 : 1 - (ease - 2).At(2 - 2 * t, overshoot) / 2,

            Ease.Step => 0,
            _ => t,
        };
    }

    /// <summary>A fall and three ever lower hops, each an arc of the same parabola.</summary>
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apex, height) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return (x - apex) * (x - apex) + 1 - height;
    }
}
