namespace Garnolt.Game;

/// <summary>The row of a quest or an achievement: what to do, how far it is, and the reward to claim.</summary>
public abstract class GoalRow : Component
{
    public UiImage bg = null!, picture = null!, bgProgressBar = null!, progressBar = null!, icon = null!;
    public UiText txtDescription = null!, lblTargetProgress = null!, lblAmount = null!;
    public SceneObject reward = null!, claimedMark = null!;
    public UiButton btnClaim = null!;

    /// <summary>The row's background while it counts, and while its reward waits.</summary>
    public Sprite countingSprite = null!, claimableSprite = null!;

    public abstract void UpdateUI();

    public abstract void ClaimReward();

    protected void ShowProgress(string description, int count, int target)
    {
        int shown = Math.Min(count, target);
        txtDescription.Text = description;
        lblTargetProgress.Text = $"{shown}/{target}";
        progressBar.FillAmount = (float)shown / target;
    }

    protected void ShowReward(ITEM_ID item, string amount, bool isClaimable)
    {
        icon.Sprite = GetIconSpriteByItemId(item);
        lblAmount.Text = amount;
        bg.Sprite = isClaimable ? claimableSprite : countingSprite;
        btnClaim.SetAvailable(isClaimable);
    }

    protected void LabelButton(string key) => btnClaim.Owner.GetInChildren<UiText>().Text = Texts.Get(key);
}
