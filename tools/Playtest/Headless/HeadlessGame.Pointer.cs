namespace Garnolt.Playtest;

// What a player's hands do. All of it reaches the game as input events, so whatever lies in the way takes it.
public sealed partial class HeadlessGame
{
    const int DragFrames = 8;

    /// <summary>How long a player waits for something to appear, or to come out from under what covers it.</summary>
    const double PatienceSeconds = 1.5;

    Vector2 pointer;

    public void Tap(Target target)
    {
        Press(target);
        Release();
    }

    /// <summary>Taps the card of that pot level in the buy bar.</summary>
    public void Buy(int level) => Tap(BuyCard(level));

    public void Drag(Target from, Target to, int frames = DragFrames)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Press(Target target)
    {
        Run.Input.PointerDown(pointer = Aim(target));
        Step();
    }

    public void MoveTo(Target target, int frames = DragFrames)
    {
        var (start, end) = (pointer, Aim(target));
        for (int frame = 1; frame <= frames; frame++)
        {
            Run.Input.PointerMove(pointer = Arithmetic.Lerp(start, end, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Run.Input.PointerUp(pointer);
        Step();
    }

    public void Wheel(Target over, float notches)
    {
        Run.Input.Wheel(Aim(over), notches);
        Step();
    }

    /// <summary>Types into the field that has the keyboard, and presses Enter.</summary>
    public void Type(string text)
    {
        if (!TryWaitUntil(() => Run.Input.WantsText, PatienceSeconds)) throw new PlaytestException("No text field has the keyboard.");
        Run.Input.Type(text);
        PressKey(Key.Enter);
    }

    public void Back() => PressKey(Key.Back);

    public void PressKey(Key key)
    {
        Run.Input.Press(key);
        Run.Input.Release(key);
        Step();
    }

    /// <summary>The pixel at which a target lies, once it is in reach or a player would have stopped waiting.</summary>
    public Vector2 Aim(Target target)
    {
        Spot? spot = null;
        TryWaitUntil(() => (spot = target.Locate()) is { IsInReach: true }, PatienceSeconds);
        return Camera.Main.WorldToScreen(spot?.Point ?? throw new PlaytestException($"There is no {target} on screen."));
    }
}
