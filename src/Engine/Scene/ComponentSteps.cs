/*
 * Keeps a list of components for each frame step and calls that step on those that are running.
 * Enlist takes a component when it starts to run, queues it for Begin and lists it under the steps
 * its type overrides. Perform begins the newcomers first, then walks one list and drops the
 * stopped. ListedSteps mirrors which lists hold a component, so the two must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Garnolt.Engine;

/// <summary>Calls the per-frame steps of a run's components. A component costs nothing in the steps it does not override.</summary>
sealed class ComponentSteps(Run run)
{
    static readonly ConcurrentDictionary<Type, FrameStep[]> stepsByType = new();

    readonly List<Component>[] listed = [.. Enum.GetValues<FrameStep>().Select(_ => new List<Component>())];
    readonly Queue<Component> newcomers = new();

    public void Enlist(Component component)
    {
        if (!component.HasBegun) newcomers.Enqueue(component);
        foreach (var step in stepsByType.GetOrAdd(component.GetType(), OverriddenSteps))
        {
            // A component switched off and on again before the next Perform is still listed; its
            // bit prevents a second entry.
            if ((component.ListedSteps & Bit(step)) == 0) listed[(int)step].Add(component);
            component.ListedSteps |= Bit(step);
        }
    }

    public void BeginNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One that stopped while waiting is dropped unbegun, so Enlist queues it again when it
            // next runs.
            if (!component.IsRunning || component.HasBegun) continue;
            component.HasBegun = true;
            run.Guard(component, static component => component.Begin());
        }
    }

    public void Perform(FrameStep step)
    {
        BeginNewcomers();
        var components = listed[(int)step];
        int kept = 0;
        // Count is read afresh each time, so components enlisted during a step are reached too,
        // but those not yet begun are not called. With A, B, C and B stopped, C moves to index 1
        // and the last entry is cut.
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedSteps &= ~Bit(step);
                continue;
            }

            // Most frames leave every component in its place, which then needs no store, and no check of its type.
            if (kept != i) components[kept] = component;
            kept++;
            try
            {
                if (component.HasBegun) Call(component, step);
            }
            catch (Exception error) when (run.Survives(error)) { }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    static int Bit(FrameStep step) => 1 << (int)step;

    static void Call(Component component, FrameStep step)
    {
        switch (step)
        {
            case FrameStep.FixedTick: component.FixedTick(); break;
            case FrameStep.Tick: component.Tick(); break;
            case FrameStep.Animate: component.Animate(); break;
            case FrameStep.LateTick: component.LateTick(); break;
            case FrameStep.Arrange: component.Arrange(); break;
        }
    }

    /// <summary>
    /// An override reports its own class as the declaring type, so steps left to Component drop
    /// out.
    /// </summary>
    static FrameStep[] OverriddenSteps(Type type) =>
    [
        .. Enum.GetValues<FrameStep>().Where(step =>
            type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ];
}
