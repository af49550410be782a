using System.Collections.Concurrent;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>One life of the game, from launch to quit: a tree of scene objects that a host steps frame by frame.</summary>
public sealed class Run : IDisposable
{
    /// <summary>A frame that took longer, in seconds, counts as this long, so that a stall does not make things jump.</summary>
    const float LongestFrame = 1 / 3f;

    [ThreadStatic] static Run? current;
    static int slotCount;

    readonly ConcurrentQueue<Action> posted = new();
    object?[] slots = [];
    float unspentFixedTime;

    public Run(Host host)
    {
        Host = host;
        Errors = new ErrorLog(host);
        Random = new Random(host.Seed);
        DecorRandom = new Random(~host.Seed);
        Steps = new ComponentSteps(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenRunner(this);
        Pointers = new PointerRouter(this);
        MakeCurrent();
    }

    /// <summary>The run that this thread is playing. The static faces of the engine all refer to it.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    /// <summary>Raised after every frame and after every pause, focus and quit event.</summary>
    public event Action? FrameEnded;

    public Host Host { get; }
    public InputQueue Input { get; } = new();
    /// <summary>False for as long as the host only steps the run.</summary>
    public bool HasDrawn { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Frames per second that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal ErrorLog Errors { get; }
    internal Random Random { get; }

    /// <summary>Chance for looks alone, so that changing an effect never changes the game a seed gives.</summary>
    internal Random DecorRandom { get; }

    internal FrameTime Time { get; } = new();
    internal List<SceneObject> Roots { get; } = [];
    internal ComponentSteps Steps { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenRunner Tweens { get; }
    internal PointerRouter Pointers { get; }
    internal ContactWorld Contacts { get; } = new();
    internal Renderer Renderer { get; } = new();

    /// <summary>Makes this the calling thread's run. Stepping, drawing and the application events do so themselves.</summary>
    public void MakeCurrent() => current = this;

    public T Service<T>() where T : class => Host.Services.Get<T>();

    /// <summary>Runs the action on the game thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Every frame begins with this. While it plays no frames, a host calls it now and then.</summary>
    public void CarryOutPosted()
    {
        MakeCurrent();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Guard(action);
    }

    /// <summary>Asks the host to end the run as its close button does.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Plays one frame of the given real length, and draws it if there is a canvas.</summary>
    /// <param name="canvasKeepsLastFrame">The canvas still holds the frame that the run drew last: only what changed is painted.</param>
    /// <param name="canvasPixels">
    /// The pixels that the canvas draws on, if it draws on memory with no matrix or clip of its own: the engine then paints some
    /// pictures into them itself, faster than the canvas would.
    /// </param>
    /// <returns>In pixels, the parts of the canvas that changed; none without a canvas.</returns>
    public IReadOnlyList<SKRectI> Step(float seconds, SKCanvas? canvas = null, bool canvasKeepsLastFrame = false,
        SKPixmap? canvasPixels = null)
    {
        MakeCurrent();
        Time.Advance(Math.Min(seconds, LongestFrame));
        Scenes.FinishLoading();
        CarryOutPosted();

        Steps.BeginNewcomers();
        Pointers.Dispatch();
        for (unspentFixedTime += Time.Delta; unspentFixedTime >= Clock.FixedDeltaTime; unspentFixedTime -= Clock.FixedDeltaTime)
        {
            Steps.Perform(FrameStep.FixedTick);
            Contacts.Update();
        }

        Steps.Perform(FrameStep.Tick);
        Routines.Resume(endOfFrame: false);
        Tweens.Update();
        Steps.Perform(FrameStep.Animate);
        Steps.Perform(FrameStep.LateTick);
        Steps.Perform(FrameStep.Arrange);
        var changed = canvas is null ? [] : Draw(canvas, canvasKeepsLastFrame, canvasPixels);
        Routines.Resume(endOfFrame: true);
        Errors.Retry(Time.RealTotal);
        Guard(FrameEnded);
        return changed;
    }

    /// <summary>Draws the scene as it stands on a canvas of <see cref="Screen.Size"/>. It changes no game state.</summary>
    /// <param name="canvasPixels">As for <see cref="Step"/>.</param>
    public void Draw(SKCanvas canvas, SKPixmap? canvasPixels = null) => Draw(canvas, canvasKeepsLastFrame: false, canvasPixels);

    IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool canvasKeepsLastFrame, SKPixmap? canvasPixels)
    {
        MakeCurrent();
        HasDrawn = true;
        try
        {
            return Renderer.Draw(canvas, Camera.Main, Screen.Size, Scenes.Roots, canvasKeepsLastFrame, canvasPixels);
        }
        catch (Exception error) when (Survives(error))
        {
            return [SKRectI.Create(new SKSizeI((int)Screen.Size.X, (int)Screen.Size.Y))];
        }
    }

    public void Pause(bool paused)
    {
        // A press that is still queued would land after the pause, and its release would never be reported.
        Input.Events.Clear();
        Broadcast(component => component.OnPause(paused));
    }

    public void Focus(bool focused) => Broadcast(component => component.OnFocus(focused));

    /// <summary>Tells the game that it ends, which saves it. What errors.log still lacks is tried once more.</summary>
    public void Quit()
    {
        Broadcast(component => component.OnQuit());
        Errors.Retry();
    }

    /// <summary>Drops the run without telling the game, as a power cut does. A clean end calls <see cref="Quit"/> first.</summary>
    public void Dispose()
    {
        Renderer.Dispose();
        Host.Services.Dispose();
        if (current == this) current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, slotCount);
        return ref slots[index];
    }

    /// <summary>The filter of every catch around game code: notes the error and tells whether the frame goes on.</summary>
    internal bool Survives(Exception error)
    {
        if (Host.ThrowsOnError || error is FatalException) return false;
        Errors.Write(error.ToString());
        return true;
    }

    internal void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error) when (Survives(error)) { }
    }

    void Broadcast(Action<Component> applicationEvent)
    {
        MakeCurrent();
        Pointers.CancelAll();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning) Guard(component, applicationEvent);
        }

        Guard(FrameEnded);
    }
}
