namespace Garnolt.Engine;

/// <summary>The recipe of one kind of particle. Lengths are canvas units, y up; times are seconds; angles are degrees.</summary>
public sealed record Emitter(params string[] Sprites)
{
    /// <summary>Particles let out at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles let out each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Spread Life { get; init; } = 1;

    /// <summary>The middle and the size of the box in which particles are born.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Area { get; init; }
    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The scale at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>What the scale has been multiplied by at the end of life, and the curve by which it gets there.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.Linear;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The shares of life spent on appearing and on vanishing.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Particles stay where they were born when the object moves on.</summary>
    public bool LeavesTrail { get; init; }
}
