/*
 * Starts the complete game without a window and checks its way from the first frame to the garden,
 * then that its dialogs, templates, icons and pools are in place. Launch merely begins the start,
 * so the first test can follow it frame by frame, while the others use Start and carry on in a
 * running game.
 */
namespace Garnolt.Tests;

public sealed class BootTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the label up in the current view, so it can be read only as long as the loading view
    /// is the current one.
    /// </summary>
    static string Percent => ViewManager.instance.currentView!.Owner.Find<UiText>("lblPercent").Text;

    [Fact]
    public void The_stages_come_at_their_frames_and_the_covers_then_leave()
    {
        game.Launch();
        game.Step();
        Assert.Equal("0%", Percent);
        // A text still beginning with "str_" is a key for which no translation was found.
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("str_"));

        game.WaitUntil(() => Percent == "20%");
        // Frames are counted from the one in which 20% appears, so the time taken before that does
        // not matter.
        long saveLoaded = Clock.Frame;
        List<(string, long)> stages = [];
        // Remembers the text on show, waits for it to change and notes the new one with its frame,
        // until 100% has been noted.
        while (Percent is var shown and not "100%")
        {
            game.WaitUntil(() => Percent != shown);
            stages.Add((Percent, Clock.Frame - saveLoaded));
        }

        // The garden is asked for at frame 120, and is there in the next.
        Assert.Equal([("30%", 2), ("40%", 10), ("50%", 20), ("60%", 40), ("70%", 60), ("80%", 80), ("90%", 100), ("100%", 121)], stages);

        // Both are fetched now because the current view is about to be replaced, and their
        // destruction is checked afterwards.
        var (loading, splash) = (ViewManager.instance.currentView!, SplashScene.Instance);
        game.Wait(1.1);
        Assert.IsType<GameplayView>(ViewManager.instance.currentView);
        Assert.True(splash.IsDestroyed);
        Assert.False(DialogManager.Instance.IsAnyDialogVisible());
        // The loading view outlasts the change of view and may take this much longer to go.
        game.Wait(1.5);
        Assert.True(loading.IsDestroyed);
    }

    [Fact]
    public void Every_dialog_and_every_row_of_the_resource_table_has_its_asset()
    {
        game.Start(SavedGarden.Empty);
        var loaded = Scenes.FindAll<BaseDialog>(includeInactive: true).Select(dialog => dialog.dialogIndex).Order();
        // The reserved indices and COUNT have no dialog. Both sides are in order, so a missing,
        // surplus or doubled dialog fails.
        Assert.Equal(Enum.GetValues<DialogIndex>().Except([DialogIndex.Reserved4, DialogIndex.Reserved22, DialogIndex.COUNT]), loaded);

        var templates = DataAsset.Load<RESOURCE_CONFIG>("Config/RESOURCE_CONFIG").dataArray
            .Where(row => row.data_type is SimpleResourcesManager.DATA_TYPE.TEMPLATE or SimpleResourcesManager.DATA_TYPE.PARTICLE);
        Assert.All(templates, row => Assert.NotNull(Template.Load(row.path + "/" + row.file_name)));
        // NONE must have no icon and each other item must have one; the comparison checks both at
        // once.
        Assert.All(Enum.GetValues<ITEM_ID>(), item => Assert.Equal(item == ITEM_ID.NONE, GetIconSpriteByItemId(item) is null));
    }

    [Fact]
    public void A_pool_hands_out_its_copies_in_turn_even_while_they_are_in_use()
    {
        game.Start(SavedGarden.Empty);
        var resources = SimpleResourcesManager.Instance;
        Assert.Null(resources.GetNextObjectFromPool("btn_ChangeLang", true, false));

        resources.AddObjectToPool("btn_ChangeLang", 3, isParticle: false);
        // Four requests on a pool of three come round to the first copy again, though none was
        // given back.
        var copies = Enumerable.Range(0, 4).Select(_ => resources.GetNextObjectFromPool("btn_ChangeLang", true, false)).ToList();
        Assert.Equal(3, copies.Distinct().Count());
        Assert.Same(copies[0], copies[3]);

        resources.RemoveAllObjectInPool("btn_ChangeLang", isParticle: false);
        Assert.All(copies, copy => Assert.True(copy!.IsDestroyed));
        Assert.Null(resources.GetNextObjectFromPool("btn_ChangeLang", true, false));
    }

    [Fact]
    public void A_player_whose_save_is_lost_is_told_so_over_the_tutorial()
    {
        // The broken save has to be on disk before the start, which reads it.
        File.WriteAllText(Path.Combine(game.DataFolder, Store.FileName), "{ torn");
        game.Start();
        game.WaitUntil(() => game.Shows(DialogIndex.uiConfirm), 3);
        Assert.Equal(Texts.Get("str_save_lost"), game.TextOf("uiConfirm/lblContent"));

        // Three seconds after confirming, the message must not have come back.
        game.Tap("btn_confirm");
        game.Wait(3);
        Assert.False(game.Shows(DialogIndex.uiConfirm));
    }
}
