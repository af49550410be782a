/*
 * Keeps one bee, built hidden, and reuses it for every flight. SetPath activates a path and starts
 * BeeControl on it; BeeControl calls EndOfPath when the flight is over, which hides both and tells
 * the listeners.
 */
namespace Garnolt.Game;

/// <summary>Owns the one bee and the paths that it may fly.</summary>
public sealed class BeeManager : Singleton_Template<BeeManager>
{
    public event EndPathHandle? OnEndPathHandle;

    public BeePathConfig beePath = null!;
    public bool haveBee;
    public Template beeTemplate = null!;
    public SceneObject bee = null!;
    public BeePathData? currentPath;

    /// <summary>Starts a flight, in place of any that is under way.</summary>
    public void SetPath(int index)
    {
        currentPath?.Owner.SetActive(false);
        currentPath = beePath.lsPath[index];
        currentPath.Owner.SetActive(true);
        bee.Get<BeeControl>().Setup(currentPath);
        // The tween waits before moving, so the bee is put at the start before it is shown. The
        // path needs at least one point.
        bee.Position = currentPath.lsPoint[0];
        bee.SetActive(true);
        haveBee = true;
    }

    public void EndOfPath()
    {
        currentPath?.Owner.SetActive(false);
        bee.SetActive(false);
        currentPath = null;
        haveBee = false;
        // Raised last, so that a listener can call SetPath without its new state being cleared
        // here.
        OnEndPathHandle?.Invoke();
    }

    /// <summary>
    /// Raises the same event but leaves the bee and its path as they are.
    /// </summary>
    public void MoleEnd() => OnEndPathHandle?.Invoke();

    protected override void Create()
    {
        beeTemplate = Template.Require("Template/Bee");
        bee = beeTemplate.Build().Hidden().Spawn(Owner);
        haveBee = false;
    }
}
