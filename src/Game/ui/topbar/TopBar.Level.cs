namespace Garnolt.Game;

// The player's level, the experience bar and the rule by which one becomes the other.
public sealed partial class TopBar
{
    const float ExpFillSeconds = 0.4f;

    public required UiText levelText, expText;
    public required UiImage expProcessImg;

    ParticleSystem gainExpParticle = null!;
    Tween? expFill;
    int level, exp, maxExp;
    float expProcess;
    bool isLevelUpWaiting;

    static LEVEL_CONFIG Levels => ConfigManager.Instance.LevelConfig;

    /// <summary>The last level's rewards are paid when its dialog has gone; showing it anew before that would skip them.</summary>
    static bool IsRewardOutstanding =>
        !DataAPIManager.instance.GetBoolClaimReward() || DialogManager.Instance.IsDialogOnScreen(DialogIndex.uiLevel_Up);

    public void UpdateLevel()
    {
        SetLevel(DataAPIManager.instance.GetLevel());
        UpdateExp();
    }

    public void UpdateLevelText() => levelText.Text = Digits(level);

    /// <summary>Shows a level with no experience, and saves nothing.</summary>
    public void UpdateLevelText(int level)
    {
        SetLevel(level);
        exp = 0;
        ShowExp(fillSeconds: 0);
    }

    /// <summary>Shows the saved experience, and gains a level if it is enough. What is over is dropped.</summary>
    public void UpdateExp()
    {
        gainExpParticle.Owner.SetActive(true);
        gainExpParticle.Play();
        if (level >= Levels.dataArray.Length) return;

        exp = Math.Min(DataAPIManager.instance.GetExp(), maxExp);
        if (exp == maxExp && !IsRewardOutstanding)
        {
            LevelUp();
            return;
        }

        ShowExp(ExpFillSeconds);
        if (exp == maxExp && !isLevelUpWaiting) StartRoutine(LevelUpOnceClaimed());
    }

    void LevelUp()
    {
        var save = DataAPIManager.instance;
        int reached = level + 1;
        save.ForceSave();
        DialogManager.Instance.ShowDialog(DialogIndex.uiLevel_Up, new LevelUpDialogParam(Levels.GetValueByLevel(reached)!));
        save.SaveLevel(reached);
        save.SaveExp(0);
        UpdateLevelText(reached);
    }

    IEnumerable<Wait> LevelUpOnceClaimed()
    {
        isLevelUpWaiting = true;
        yield return Wait.Until(() => !IsRewardOutstanding && Stage.IsQuiet);
        isLevelUpWaiting = false;
        UpdateExp();
    }

    void SetLevel(int value)
    {
        level = value;
        maxExp = (int)Levels.GetValueByLevel(level)!.maxexp;
        UpdateLevelText();
    }

    void ShowExp(float fillSeconds)
    {
        expText.Text = Digits(exp) + "/" + Digits(maxExp);
        expProcess = (float)exp / maxExp;
        expFill?.Kill();
        expFill = expProcessImg.TweenFill(expProcess, fillSeconds);
    }
}
