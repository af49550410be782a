namespace Garnolt.Playtest;

// What a player's eyes do. None of it plays a frame.
public sealed partial class HeadlessGame
{
    public GameState State => Ask(() => GameState.Read(Seconds));

    /// <summary>Every text on screen, without its tags.</summary>
    public IReadOnlyList<string> Texts => Ask<string[]>(() => [.. Sight.Labels().Select(label => label.Layout.PlainText)]);

    /// <summary>Whether a visible object's path ends so, even if a list must be scrolled to show it.</summary>
    public bool Sees(string pathEnd) => Ask(() => Sight.Matching(pathEnd).Any());

    /// <summary>The visible object whose path ends so; of several, the one in front.</summary>
    public SceneObject Find(string pathEnd) =>
        Ask(() => Sight.Matching(pathEnd).FirstOrDefault()) ?? throw new PlaytestException($"There is no {pathEnd} on screen.");

    /// <summary>The text of the label at, or first under, that object.</summary>
    public string TextOf(string pathEnd) => Find(pathEnd).AllInChildren<UiText>(includeInactive: false).First().Layout.PlainText;

    public bool Shows(DialogIndex dialog) => Ask(() => DialogManager.Instance.IsDialogVisible(dialog));

    public Texture Shot() => Ask(() => Texture.Paint((int)Screen.Size.X, (int)Screen.Size.Y, Run.Draw));

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Shot().EncodePng());
    }

    T Ask<T>(Func<T> question)
    {
        Run.MakeCurrent();
        return question();
    }
}
