namespace Garnolt.Game;

/// <summary>Runs a frame routine for a caller that has no component, on an object that removes itself afterwards.</summary>
public static class RoutineRunner
{
    public static Routine StartRoutine(IEnumerable<Wait> routine)
    {
        var owner = new SceneObject(nameof(RoutineRunner)).Spawn();
        owner.KeepAcrossScenes();
        return owner.Add<RoutineHost>().StartRoutine(RunThenDestroy(routine, owner));
    }

    static IEnumerable<Wait> RunThenDestroy(IEnumerable<Wait> routine, SceneObject owner)
    {
        foreach (var wait in routine) yield return wait;
        owner.Destroy();
    }

    sealed class RoutineHost : Component;
}
