namespace Garnolt.Game;

/// <summary>Brings the pot in a picture to life: a figure stands in for it, sways, and leaps for joy now and then.</summary>
public sealed class LivingPot(UiImage picture) : Component
{
    const int LeapTrack = 1;
    const float FirstLeapSeconds = 0.7f, SecondsBetweenLeaps = 3.2f;

    protected override void Create() => picture.Alpha = 0;

    protected override void Activate() => StartRoutine(Rejoice(Owner.Get<Skeleton>()));

    IEnumerable<Wait> Rejoice(Skeleton figure)
    {
        figure.Figure = picture.Sprite ?? figure.Figure;
        figure.ClearTrack(LeapTrack);
        yield return Wait.Seconds(FirstLeapSeconds);
        while (true)
        {
            figure.Play(LeapTrack, "Merge", loop: false).Completed += () => figure.ClearTrack(LeapTrack);
            yield return Wait.Seconds(SecondsBetweenLeaps);
        }
    }
}
