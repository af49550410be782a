namespace Garnolt.Engine;

/// <summary>A piece of behaviour on a scene object. It overrides the life-cycle steps that it needs.</summary>
public abstract class Component
{
    bool wasCreated;
    bool isRemoved;
    bool hostsRoutines;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component takes no steps and no input; its routines and tweens go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Reconcile();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isRemoved || Owner.IsDestroyed;

    internal bool HasBegun { get; set; }
    internal int ListedSteps { get; set; }

    /// <summary>Starts a frame routine, which ends when the object is switched off. Its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerable<Wait> routine)
    {
        hostsRoutines = true;
        return Owner.Run.Routines.Start(this, routine);
    }

    public void StopAllRoutines()
    {
        if (hostsRoutines) Owner.Run.Routines.StopAll(this);
        hostsRoutines = false;
    }

    /// <summary>Destroys this component and leaves its object.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;
        Owner.Detach(this);
        End();
    }

    /// <summary>Runs when the component is put on its object, which may not be in the scene yet.</summary>
    protected virtual void Attach() { }

    /// <summary>Runs once, when the object first becomes active.</summary>
    protected internal virtual void Create() { }

    protected internal virtual void Activate() { }

    /// <summary>Runs once, before the first <see cref="Tick"/>.</summary>
    protected internal virtual void Begin() { }

    protected internal virtual void FixedTick() { }

    protected internal virtual void Tick() { }

    /// <summary>Runs each frame after the routines and tweens.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void LateTick() { }

    /// <summary>Runs each frame just before drawing, to lay things out.</summary>
    protected internal virtual void Arrange() { }

    protected internal virtual void Deactivate() { }

    /// <summary>Runs when a component that was created is destroyed.</summary>
    protected internal virtual void Destroy() { }

    protected internal virtual void OnPause(bool pause) { }

    protected internal virtual void OnFocus(bool focus) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Attach();
    }

    internal void CreateOnce()
    {
        if (wasCreated || isRemoved || !Owner.IsActive) return;
        wasCreated = true;
        Owner.Run.Guard(this, static component => component.Create());
    }

    /// <summary>Takes whichever of the steps Create, Activate and Deactivate the object's state now calls for.</summary>
    internal void Reconcile()
    {
        CreateOnce();
        if (!Owner.IsActive) StopAllRoutines();

        bool shouldRun = Enabled && Owner.IsActive && !isRemoved;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Owner.Run.Steps.Enlist(this);
            Owner.Run.Guard(this, static component => component.Activate());
        }
        else
        {
            Owner.Run.Guard(this, static component => component.Deactivate());
        }
    }

    internal void End()
    {
        isRemoved = true;
        StopAllRoutines();
        Reconcile();
        if (wasCreated) Owner.Run.Guard(this, static component => component.Destroy());
    }
}
