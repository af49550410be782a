namespace Garnolt.Game;

/// <summary>The page of one feature in the specials dialog, with a locked and an unlocked face.</summary>
public abstract class SpecialPanel(FEATURE_ID feature) : Component
{
    public SceneObject lockPanel = null!, unlockPanel = null!;

    UiText levelUnlockText = null!;

    public bool IsAvailable => FeatureUnlockManager.Instance.IsFeatureAvailable(feature);

    /// <summary>Shows the unlocked face, brought up to date.</summary>
    public virtual void Open()
    {
        lockPanel.SetActive(false);
        unlockPanel.SetActive(true);
    }

    public virtual void Lock()
    {
        lockPanel.SetActive(true);
        unlockPanel.SetActive(false);
        UpdateTextLock(ConfigManager.Instance.UnlockFeatureConfig.GetLevelUnlockFeature(feature));
    }

    public virtual void UpdateTextLock(int level) => levelUnlockText.Text = $"Unlock at level {level}";

    protected override void Create()
    {
        lockPanel = Owner.Find("lock");
        unlockPanel = Owner.Find("unlocked");
        levelUnlockText = lockPanel.Find<UiText>("lblContent");
    }
}
