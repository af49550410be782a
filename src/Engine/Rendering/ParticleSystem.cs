/*
 * Plays emitters on a clock of its own, which runs only while something is emitting or still in
 * flight. Play zeroes the counts and marks the start; Animate then moves the clock, drops the dead
 * and has Bear make whatever has fallen due. Draw changes no state: it works out place, size and
 * fading from a particle's age and the values drawn at its birth. Stop ends births alone and Clear
 * removes living particles alone, so Deactivate needs both.
 */
using System.Runtime.InteropServices;

namespace Garnolt.Engine;

/// <summary>Plays emitters. A particle's path is a formula of its age, so it costs next to nothing until it is drawn.</summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Graphic
{
    /// <summary>
    /// Indexed by emitter, as the counts below are. Bear picks from a row at random, so an emitter
    /// that lets out particles needs at least one sprite.
    /// </summary>
    readonly Sprite[][] sprites = [.. emitters.Select(emitter => emitter.Sprites.Select(Sprite.Require).ToArray())];
    readonly long[] emitted = new long[emitters.Length];
    readonly List<Particle> particles = [];
    /// <summary>
    /// Play does not set this back, since particles under way measure their age against it.
    /// </summary>
    double now;
    double startedAt;

    /// <summary>Starts the effect each time its object is switched on.</summary>
    public bool PlaysOnActivate { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    protected override Rect ArtBounds => default;

    /// <summary>Starts the emitters from their beginning. Particles that are under way fly on.</summary>
    public void Play()
    {
        // Without this, a second Play would let out nothing until the number due passed the old
        // counts.
        Array.Clear(emitted);
        IsEmitting = true;
        startedAt = now;
    }

    /// <summary>Lets out no more particles.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>
    /// The empty ArtBounds tells nothing of where particles fly, so the area is ignored.
    /// </summary>
    internal override bool MayShowIn(Rect area) => particles.Count > 0;

    protected internal override void Activate()
    {
        if (PlaysOnActivate) Play();
    }

    protected internal override void Deactivate()
    {
        Stop();
        Clear();
    }

    protected internal override void Animate()
    {
        if (!IsPlaying) return;
        now += Owner.Run.Time.Delta;
        DropDead();
        if (!IsEmitting) return;

        // Set again below by an emitter that is still waiting out its delay or has time left at a
        // rate above zero.
        IsEmitting = false;
        for (int i = 0; i < emitters.Length; i++)
        {
            var emitter = emitters[i];
            double time = now - startedAt - emitter.Delay;
            // The total owed since the start, not since the last frame, so fractions are not lost
            // and a slow frame catches up. With Burst 5, Rate 10 and Duration 2, 7 are due at time
            // 0.25 and 25 from time 2 on.
            long due = time < 0 ? 0 : emitter.Burst + (long)(emitter.Rate * Math.Min(time, emitter.Duration));
            for (; emitted[i] < due; emitted[i]++) particles.Add(Bear(i));
            IsEmitting |= time < 0 || emitter.Rate > 0 && time < emitter.Duration;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var emitter = particle.Emitter;
            float age = (float)(now - particle.Born);
            float t = age / particle.Life;

            // Drag makes speed decay exponentially, so travel nears 1 / Drag: with Drag 2 it is
            // about 0.43 at age 1. Without drag the formula would divide by zero.
            float travel = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
            var position = particle.Start + particle.Velocity * travel + emitter.Gravity * (age * age / 2);
            if (emitter.LeavesTrail) position += Owner.ToLocal(particle.Origin) / Unit;

            float scale = particle.Size * Arithmetic.Lerp(1, emitter.Growth, emitter.GrowthEase.At(t));
            // Fades are shares of life: with FadeIn 0.2, t = 0.1 gives half. A FadeIn of zero
            // fails the test, so nothing is divided by it.
            float appeared = t < emitter.FadeIn ? t / emitter.FadeIn : 1;
            float remaining = 1 - t < emitter.FadeOut ? (1 - t) / emitter.FadeOut : 1;
            float alpha = Math.Min(appeared, remaining);
            var pose = new Pose(position, particle.Angle + particle.Spin * age, new Vector2(scale), 1);
            painter.Draw(particle.Sprite, pose.InArt(Vector2.Zero), particle.Color.WithAlpha(particle.Color.A * alpha));
        }
    }

    void DropDead()
    {
        // Survivors move forward in place and keep their order, and so their order of drawing;
        // kept cannot overtake the particle being read.
        int kept = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            if (now - particle.Born < particle.Life) all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    Particle Bear(int index)
    {
        var emitter = emitters[index];
        var random = Owner.Run.DecorRandom;
        float direction = emitter.Direction.Draw(random);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        return new Particle(
            emitter,
            sprites[index][random.Next(sprites[index].Length)],
            emitter.Colors[random.Next(emitter.Colors.Length)],
            Born: now,
            Life: emitter.Life.Draw(random),
            Origin: Owner.Position,
            Start: emitter.Offset + emitter.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
            Velocity: new Vector2(cos, sin) * emitter.Speed.Draw(random),
            Size: emitter.Size.Draw(random),
            Angle: emitter.Angle.Draw(random),
            Spin: emitter.Spin.Draw(random));
    }

    readonly record struct Particle(
        Emitter Emitter, Sprite Sprite, Color Color, double Born, float Life,
        Vector2 Origin, Vector2 Start, Vector2 Velocity, float Size, float Angle, float Spin);
}
