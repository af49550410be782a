namespace Garnolt.Tests;

/// <summary>A run with nothing in its scene, for trying a component without the game around it. Its templates are the tests' own.</summary>
public abstract class BareRun : IDisposable
{
    const float Frame = 0.02f;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Run run;

    protected BareRun() =>
        run = new Run(new Host { DataFolder = folder.FullName, Seed = 1, Content = [typeof(BareRun).Assembly], ThrowsOnError = true });

    public void Dispose()
    {
        run.Dispose();
        folder.Delete(recursive: true);
    }

    protected void Wait(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            run.Step(Frame);
            run.Host.Mixer.Advance(Frame);
        }
    }
}
