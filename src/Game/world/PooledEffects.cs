namespace Garnolt.Game;

/// <summary>Plays the particle effects that come from the resource manager's pools, each at a world point.</summary>
static class PooledEffects
{
    const float SunsSeconds = 0.5f;

    public static ParticleSystem Tap(Vector2 position) => Play("tap_effect", position);

    /// <summary>The star of experience, for the caller to fly and put away.</summary>
    public static SceneObject Experience(Vector2 position) => Play("gain_exp_particle", position).Owner;

    /// <summary>The suns that spill when a pot is bought or sold.</summary>
    public static void ScatterSuns(Vector2 position)
    {
        var suns = Play("buyUsingMoneyParticle", position);

        // In a quick run of purchases the copy's last turn may not be over, and must not put this one away.
        suns.Owner.KillTweens();
        suns.Owner.After(SunsSeconds, () =>
        {
            suns.Stop();
            suns.Owner.SetActive(false);
        });
    }

    static ParticleSystem Play(string name, Vector2 position)
    {
        var copy = SimpleResourcesManager.Instance.GetNextObjectFromPool(name, activeObject: true, isParticle: true)!;
        copy.Position = position;
        var particles = copy.Get<ParticleSystem>();
        particles.Play();
        return particles;
    }
}
