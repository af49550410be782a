/*
 * Builds the object tree of the first scene out of nested calls. Boot puts the managers needed at
 * the start on one object, BootLoader, which also holds the interface and the cheat panel.
 * Interface builds the canvas under MasterCanvas.Name, with the views, top bar, dialogs, notices
 * and splash below it.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The first scene. All of it outlives the load of the garden.</summary>
public static class BootScene
{
    [Scene("Boot", 0)]
    static SceneObject Boot()
    {
        Camera.Main.Position = GardenScreen.Center;
        Camera.Main.Background = Palette.Sky;
        return Node("Boot",
            TutorialTemplates.Overlay(),
            TutorialTemplates.Mascot(),
            Node("BootLoader")
                .With<BootLoaderManager>()
                .With<DataAPIManager>()
                .With<LoadScenceManager>()
                .With<DragThresholdUtils>()
                .With<PushNotificationManager>()
                .Holding(Interface())
                .Holding(CheatTemplates.Panel()));
    }

    /// <summary>
    /// The As call has to stand before With: it sets topBar, which the new MenuManager then takes.
    /// SafeArea is called twice because Views and Dialogs each get a node of their own.
    /// </summary>
    static SceneObject Interface() => Widgets(MasterCanvas.Name,
            Page("Views", SafeArea()).With<ViewManager>(),
            TopBarTemplates.Bar().As(out TopBar topBar).With(new MenuManager { topBar = topBar }),
            Page("Dialogs", SafeArea()).With<DialogManager>().With<SaveNoticeWatcher>(),
            NoticeTemplates.Banner(),
            Node("TextNotify").With<TextNotify>(),
            Splash())
        .Sorted(SortingLayers.UI, UiOrder.Views)
        .With<FindCamera>();

    static SceneObject SafeArea() => Node("SafeArea").With<SafeArea>();

    /// <summary>
    /// Has a sorting order of its own, UiOrder.Splash, apart from the UiOrder.Views of the canvas
    /// around it.
    /// </summary>
    static SceneObject Splash() =>
        Fill("Splash", Palette.Sky).Blocking().Sorted(SortingLayers.UI, UiOrder.Splash).With<CanvasGroup>().With<SplashScene>();
}
