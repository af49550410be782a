namespace Garnolt.Playtest;

/// <summary>One of the monkey's pointers. Its gestures take a step a frame, so that those of several fingers overlap.</summary>
sealed class Finger(HeadlessGame game, long id)
{
    static readonly Vector2 offScreen = new(-1);

    IEnumerator<bool>? gesture;
    Vector2 pixel;

    public bool IsBusy => gesture is not null;

    public void Begin(IEnumerable<bool> steps) => gesture = steps.GetEnumerator();

    public void Advance()
    {
        if (gesture?.MoveNext() == false) gesture = null;
    }

    /// <summary>Breaks off the gesture and lets go.</summary>
    public void Lift()
    {
        if (IsBusy) Up();
        gesture = null;
    }

    public IEnumerable<bool> Taps(Vector2 point, int count, int framesHeld)
    {
        for (int tap = 0; tap < count; tap++)
        {
            Down(point);
            for (int frame = 0; frame < framesHeld; frame++) yield return true;
            Up();
            yield return true;
        }
    }

    public IEnumerable<bool> Drag(Vector2 from, Vector2 to, int frames, int framesHeld)
    {
        Down(from);
        for (int frame = 1; frame <= frames + framesHeld; frame++)
        {
            yield return true;
            pixel = Camera.Main.WorldToScreen(Arithmetic.Lerp(from, to, Math.Min(1, (float)frame / frames)));
            game.Run.Input.PointerMove(pixel, id);
        }

        Up();
    }

    void Down(Vector2 point) => game.Run.Input.PointerDown(pixel = Camera.Main.WorldToScreen(point), id);

    /// <summary>While the quit question is up, the finger slips off whatever it has pressed.</summary>
    void Up() => game.Run.Input.PointerUp(game.Shows(DialogIndex.uiQuitConfirm) ? offScreen : pixel, id);
}
