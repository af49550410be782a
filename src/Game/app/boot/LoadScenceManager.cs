/*
 * Offers two ways to change the scene. LoadScene starts the load and learns of its end from the
 * Scenes.Loaded event, keeping the request in fields; LoadAsynScene runs a routine that polls the
 * load and carries its callback along. Both are reached through instance, which is set in Create
 * and so must not be used earlier.
 */
namespace Garnolt.Game;

/// <summary>Replaces the scene by another and calls back when that one is loaded.</summary>
public sealed class LoadScenceManager : Component
{
    const float SecondsBeforeLoad = 1, SecondsAfterLoad = 0.5f;

    static readonly RunLocal<LoadScenceManager> current = new();

    string? currentNameLoad;
    int currentIndexLoad;
    Action? callBackLoadScene;

    public static LoadScenceManager instance => current.Value;

    public void LoadScene(string name, Action? callBack = null)
    {
        currentNameLoad = name;
        callBackLoadScene = callBack;
        Scenes.Load(name);
        Listen();
    }

    public void LoadScene(int index, Action? callBack = null)
    {
        currentIndexLoad = index;
        callBackLoadScene = callBack;
        Scenes.Load(index);
        Listen();
    }

    public void LoadAsynScene(int index, Action? callback = null) => StartRoutine(LoadBehindCurrentView(index, callback));

    public void LoadAsynScene(string name, Action? callback = null) => ViewManager.instance.SwitchView(
        ViewIndex.uiLoading, new LoadingViewparam(), isWaitForCurrentViewHide: true,
        () => StartRoutine(Follow(Scenes.Load(name), callback)));

    protected override void Create() => current.Value = this;

    void Listen()
    {
        // Removing a handler that isn't subscribed does nothing, so however many loads are
        // requested, the event holds this handler once and one load can't invoke the callback
        // twice.
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
    }

    void OnSceneLoaded(SceneLoad scene)
    {
        if (scene.Name == currentNameLoad || scene.Index == currentIndexLoad) callBackLoadScene?.Invoke();
    }

    IEnumerable<Wait> LoadBehindCurrentView(int index, Action? callback)
    {
        yield return Wait.Seconds(SecondsBeforeLoad);
        // Follow gets no callback here, because the caller's must wait for the pause below: it
        // comes at least 1.5 seconds after the request.
        yield return Wait.For(StartRoutine(Follow(Scenes.Load(index), null)));
        yield return Wait.Seconds(SecondsAfterLoad);
        callback?.Invoke();
    }

    static IEnumerable<Wait> Follow(SceneLoad load, Action? done)
    {
        // Looked up once, before the first poll. With another kind of view the result is null, and
        // the load is followed without showing progress.
        var view = ViewManager.instance.currentView as LoadingView;
        while (!load.IsDone)
        {
            view?.SettingLoadingSceneProgress(load.Progress);
            yield return Wait.NextFrame;
        }

        done?.Invoke();
    }
}
