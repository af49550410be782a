namespace Garnolt.Desktop;

/// <summary>
/// The end of a run, which comes once, whichever way of leaving comes first: the game is told that it quits, and saves.
/// It touches nothing of the window, so that it serves as well when the display has gone.
/// </summary>
sealed class Leaving(Run run)
{
    public bool HasLeft { get; private set; }

    public void Leave()
    {
        if (HasLeft) return;
        HasLeft = true;
        run.Quit();
    }
}
