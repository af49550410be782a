namespace Garnolt.Game;

/// <summary>The clips shared by the pots of every level.</summary>
public static class PotAnimations
{
    public static readonly Clip[] All = [Idle(), Merge()];

    static Clip Idle() => new Clip(nameof(Idle), 3.2f, loops: true)
        .Rotate("plant", -3, 3, -3)
        .ScaleY("plant", 1, 1.025f, 1, 1.025f, 1);

    /// <summary>A crouch, a leap and a smaller bounce, with the plant lagging behind; it ends at rest, so it may be looped.</summary>
    static Clip Merge() => new Clip(nameof(Merge), 1.4f)
        .MoveY("pot", (0, 0), (0.18f, 0), (0.4f, 26, Ease.OutQuad), (0.6f, 0, Ease.InQuad), (0.7f, 0), (0.83f, 8, Ease.OutQuad),
            (0.96f, 0, Ease.InQuad))
        .Squash("pot", (0, 1), (0.17f, 0.8f), (0.27f, 1.16f), (0.42f, 1), (0.58f, 1.07f), (0.67f, 0.84f), (0.79f, 1.07f), (1.02f, 0.94f),
            (1.2f, 1))
        .Rotate("pot", (0, 0), (0.2f, 0), (0.4f, -6), (0.6f, 0), (0.7f, 0), (0.83f, 3), (0.96f, 0))
        .Rotate("plant", (0, 0), (0.2f, 0), (0.36f, 8), (0.56f, -8), (0.78f, 7), (1, -5), (1.2f, 2.5f), (1.4f, 0))
        .Squash("plant", (0, 1), (0.26f, 0.9f), (0.46f, 1.1f), (0.72f, 0.9f), (0.9f, 1.05f), (1.2f, 1))
        .Scale("shadow", (0, 1), (0.17f, 1.15f), (0.4f, 0.7f), (0.67f, 1.12f), (0.83f, 0.9f), (1, 1));
}
