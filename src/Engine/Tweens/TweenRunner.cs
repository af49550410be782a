namespace Garnolt.Engine;

/// <summary>Updates a run's tweens in the order in which they were made, so that a later one has the last word.</summary>
sealed class TweenRunner(Run run)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public void KillAll(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    public void Update()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence) tween.Update(run.Time);
            }
            catch (Exception error) when (run.Survives(error))
            {
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsPlaying);
    }
}
