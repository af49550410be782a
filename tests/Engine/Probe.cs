/*
 * Passes the names of the life-cycle calls overridden here to a delegate, so that a test can read
 * their order from its notes, or make a chosen step fail by giving a delegate that throws on that
 * name.
 */
namespace Garnolt.Engine.Tests;

/// <summary>Reports each of its life-cycle steps by name.</summary>
sealed class Probe(Action<string> report) : Component
{
    protected internal override void Create() => report("create");
    protected internal override void Activate() => report("activate");
    protected internal override void Begin() => report("begin");
    protected internal override void FixedTick() => report("fixed");
    protected internal override void Tick() => report("tick");
    protected internal override void LateTick() => report("late");
    protected internal override void Deactivate() => report("deactivate");
    protected internal override void Destroy() => report("destroy");
    protected internal override void OnPause(bool pause) => report(pause ? "pause" : "resume");
    protected internal override void OnQuit() => report("quit");
}
