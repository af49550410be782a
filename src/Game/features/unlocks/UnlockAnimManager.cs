namespace Garnolt.Game;

/// <summary>Presents newly unlocked features one by one: a cut-scene, whose clips call the steps here, and then a dialog.</summary>
public sealed class UnlockAnimManager : Singleton_Template<UnlockAnimManager>
{
    public List<FEATURE_ID> listFeatureUnlock = [];
    public UnlockDatabinding databinding = null!;

    /// <summary>True from the first cut-scene until the last dialog has gone.</summary>
    public bool isCutScene;

    public void SetUp(List<FEATURE_ID> listID)
    {
        isCutScene = true;
        listFeatureUnlock = listID;
        GameplayManager.Instance.cutSceneBG.SetActive(true);
        ActiveAnim();
    }

    public void ActiveAnim()
    {
        // Switched on anew, the animator has forgotten the parameters of the feature before.
        databinding.animator.Owner.SetActive(true);
        databinding.In = true;
    }

    public void UnlockAnim()
    {
        databinding.Unlock = true;
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.unlockFeature, false, false);
    }

    public void EndAnim() => databinding.End = true;

    public void AgainAnim()
    {
        GameplayManager.Instance.cutSceneBG.SetActive(false);
        DialogManager.Instance.ShowDialog(DialogIndex.uiUnlock, new UnlockDialogParam { listUnlockID = listFeatureUnlock });
        databinding.Again = true;
        databinding.animator.Owner.SetActive(false);
    }

    protected override void Begin() => databinding.animator.Restart();
}
