/*
 * Shows the first feature of a list that UnlockAnimManager hands over after its cut-scene.
 * Confirming hides the dialog, then either drops that feature and starts the next cut-scene or
 * ends the presentation. The list is the manager's own, not a copy, so it shrinks as the features
 * are shown.
 */
namespace Garnolt.Game;

/// <summary>Shows one newly unlocked feature, and on closing goes on to the next.</summary>
public sealed class UnlockDialog : BaseDialog
{
    UnlockDialogParam paramDialog = null!;
    List<FEATURE_ID> listUnlock = [];
    UiText detailFeature = null!;
    UiImage iconFeature = null!;
    Sprite? icon, defaultSprite;
    SceneObject fxGlowGO = null!, content = null!;
    UiButton closeButton = null!;

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        fxGlowGO.SetActive(true);
        paramDialog = (UnlockDialogParam)param!;
        listUnlock = paramDialog.listUnlockID;
        // The list must hold at least one feature, or this index throws.
        detailFeature.Text = Texts.Get("str_Unlock_" + listUnlock[0]);
        SetIcon(listUnlock[0]);
    }

    /// <summary>Also lights the "new" dot of the features whose tabs have one.</summary>
    public void SetIcon(FEATURE_ID id)
    {
        if (id == FEATURE_ID.VIP) DataAPIManager.instance.SaveIsFirstVip(true);
        if (id == FEATURE_ID.TIME_COLLECT) DataAPIManager.instance.SaveIsFirstTime(true);

        string? name = id switch
        {
            FEATURE_ID.VIP => "icon_vip",
            FEATURE_ID.LUCKYSPIN => "icon_spin",
            FEATURE_ID.QUEST_ACHIEVEMENT => "icon_quest",
            FEATURE_ID.TIME_COLLECT => "icon_time",
            FEATURE_ID.LEADERBOARD => "icon_leaderboard",
            _ => null,
        };
        // A feature without a case gets the sprite that the template came with, not the icon of
        // the feature before.
        iconFeature.Sprite = icon = name is null ? defaultSprite : SimpleResourcesManager.Instance.GetSprite(name);
        iconFeature.SetNativeSize();
    }

    public override void OnClose()
    {
        fxGlowGO.SetActive(false);
        // The feature on show is still in the list, so 1 means it was the last. A list of three
        // goes 3, 2, 1 and then ends.
        DialogManager.Instance.HideDialog(this, callBack: listUnlock.Count > 1 ? PresentNext : EndPresentation);
    }

    protected override void Create()
    {
        base.Create();
        // Confirming runs OnClose, which carries the presentation on or clears isCutScene.
        CanHideOnBackButton = false;
        content = Owner.Find("content");
        detailFeature = content.Find<UiText>("txtDescription");
        iconFeature = content.Find<UiImage>("bgIcon/icon");
        // Has to be read before SetIcon first replaces the sprite.
        defaultSprite = iconFeature.Sprite;
        fxGlowGO = content.Find("bgIcon/glowFx");
        fxGlowGO.SetActive(false);
        closeButton = Owner.Find<UiButton>("btn_confirm");
        closeButton.Clicked += OnClose;
    }

    static void EndPresentation()
    {
        UnlockAnimManager.Instance.isCutScene = false;
        GameplayManager.Instance.ShowFeatureNofity();
    }

    void PresentNext()
    {
        // The shown feature must go first, or the next cut-scene would lead to the same one again.
        listUnlock.RemoveAt(0);
        UnlockAnimManager.Instance.SetUp(listUnlock);
    }
}
