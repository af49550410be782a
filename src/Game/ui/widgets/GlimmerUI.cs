namespace Garnolt.Game;

/// <summary>Sweeps a shine across its panel now and then, from the lower left to the upper right.</summary>
public sealed class GlimmerUI : Component
{
    const float SweepSeconds = 0.5f;

    public SceneObject? glimmer;

    /// <summary>Seconds between sweeps.</summary>
    public float frequency = 1.5f;

    UiRect background = null!;

    protected override void Begin()
    {
        if (glimmer is null) return;
        background = Owner.Rect;
        var end = new Vector2(background.Width + glimmer.Rect.Width, background.Height) / 2;
        glimmer.Rect.AnchoredPosition = -end;
        Owner.Sequence()
            .Wait(frequency)
            .Then(Tween.Value(glimmer, -1, 1, SweepSeconds, along => glimmer.Rect.AnchoredPosition = end * along).Eased(Ease.Linear))
            .Loop(Tween.Forever);
    }
}
