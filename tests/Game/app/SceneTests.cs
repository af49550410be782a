/*
 * Sets up the scene, view and dialog managers with tiny scenes and templates, so that their rules
 * can be tried without the real game. BareRun gives this assembly to the run as content, which is
 * how the attributed methods below are found by scene name, scene index or template path. Wait
 * moves the run on in steps of 0.02 seconds, as loads and fades take several frames.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Tests;

/// <summary>What outlives a scene, and the managers of scenes, views and dialogs, on a stage of their own.</summary>
public sealed class SceneTests : BareRun
{
    const int MeadowIndex = 7;

    /// <summary>
    /// The managers sit on a canvas kept across scenes, since the tests load scenes and still need
    /// them. The wait lets the managers start before a test uses them.
    /// </summary>
    public SceneTests()
    {
        Widgets("canvas",
                Page("views", Node("safe").With<SafeArea>()).With<ViewManager>(),
                Page("dialogs", Node("safe").With<SafeArea>()).With<DialogManager>())
            .With<LoadScenceManager>()
            .Spawn()
            .KeepAcrossScenes();
        Wait(0.5f);
    }

    [Scene("Meadow", MeadowIndex)]
    static SceneObject Meadow() => Node("Meadow", Node("daisy"));

    [Template("View/uiLoading")]
    static SceneObject Loading() => Page("loading view").With<UiAnimationElement>().With(new EmptyView { viewIndex = ViewIndex.uiLoading });

    [Template("View/uiMainMenu_Money")]
    static SceneObject Menu() => Page("main view").With<BaseViewAnimation>().With(new EmptyView { viewIndex = ViewIndex.uiMainMenu_Money });

    [Template("Dialog/uiReward")]
    static SceneObject FirstTopDialog() => Skin.FramelessDialog<BaseDialog>(DialogIndex.uiReward).TopDialog();

    [Template("Dialog/uiRating")]
    static SceneObject SecondTopDialog() => Skin.FramelessDialog<BaseDialog>(DialogIndex.uiRating).TopDialog();

    [Template("Dialog/uiOffer")]
    static SceneObject PlainDialog() => Skin.FramelessDialog<BaseDialog>(DialogIndex.uiOffer);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_background_load_calls_back_once_when_the_scene_is_there(bool byName)
    {
        ViewManager.instance.SwitchView(ViewIndex.uiMainMenu_Money, isWaitForCurrentViewHide: true);
        Wait(1);
        // The main view must have replaced the loading view first, or a cover seen later would
        // prove nothing.
        Assert.Equal((false, true), (IsThere("loading view"), IsThere("main view")));

        // Notes one entry per call with what was there at that moment, so a second call or an
        // early one shows.
        List<(bool Scene, bool Cover)> calls = [];
        void Loaded() => calls.Add((IsThere("daisy"), IsThere("loading view")));
        if (byName) LoadScenceManager.instance.LoadAsynScene("Meadow", Loaded);
        else LoadScenceManager.instance.LoadAsynScene(MeadowIndex, Loaded);
        Wait(3);

        // Loading by name puts the loading view up as a cover, still there at the callback;
        // loading by index does not.
        Assert.Equal([(true, byName)], calls);
    }

    [Fact]
    public void A_top_dialog_hides_the_other_top_dialog_and_no_plain_one()
    {
        var dialogs = DialogManager.Instance;
        // Reserved4 has no template here, so showing it must add nothing. uiRating comes last and
        // sends away uiReward, the other top dialog, while uiOffer stays.
        foreach (var index in new[] { DialogIndex.uiReward, DialogIndex.uiOffer, DialogIndex.Reserved4, DialogIndex.uiRating })
        {
            dialogs.ShowDialog(index);
        }

        Assert.Equal([DialogIndex.uiOffer, DialogIndex.uiRating], dialogs.VisibleDialogs.Select(dialog => dialog.dialogIndex));

        dialogs.HideAllDialog();
        Wait(1);
        Assert.False(dialogs.IsAnyDialogVisible());
        // FindAll leaves out inactive objects unless asked for them, so this says that no dialog
        // is still active.
        Assert.Empty(Scenes.FindAll<BaseDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_singleton_is_found_or_made_outlives_the_scene_and_is_never_made_again(bool isPlaced)
    {
        // With one placed, Instance must find it; without, it makes an owner named after the type.
        if (isPlaced) Node("placed").With<Gardener>().Spawn();
        var gardener = Gardener.Instance;
        Assert.Equal(isPlaced ? "placed" : "(singleton) " + typeof(Gardener).FullName, gardener.Owner.Name);

        // Loading another scene clears the old one, which the singleton has to survive.
        Scenes.Load(MeadowIndex);
        Wait(0.1f);
        Assert.Same(gardener, Gardener.Instance);

        gardener.Owner.Destroy();
        // Once destroyed, Instance gives null instead of making a second one.
        Assert.Null(Gardener.Instance);
    }

    static bool IsThere(string name) => Scenes.Find(name) is not null;

    sealed class Gardener : Singleton_Template<Gardener>;
}
