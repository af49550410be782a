using System.Globalization;

namespace Garnolt.Game;

/// <summary>Announces pots that sun or an ad can buy for the first time, one card after another.</summary>
public sealed class HighlightBuyButton : Singleton_Template<HighlightBuyButton>
{
    public HighlightDataBinding dataBinding = null!;

    /// <summary>A card is playing, and the garden waits.</summary>
    public bool isAnim;

    public SceneObject gem = null!, money = null!, speed = null!, earing = null!;
    public AutoAlignTextIconGroup moneyText = null!, gemText = null!;
    public UiImage icon = null!, earningProcess = null!, speedProcess = null!;
    public UiText levelText = null!;

    /// <summary>Holds one object for each waiting card.</summary>
    public SceneObject saveLocation = null!;

    readonly List<HighlightInfoSave> listSaveInfo = [];

    public void Setup(int level, string money, long gem, float fillEarning, float fillSpeed)
    {
        var info = Template.Require("Template/SaveLevel").Instantiate(saveLocation).Get<HighlightInfoSave>();
        info.level = level;
        info.price = money;
        info.gem = gem;
        info.fillEarning = fillEarning;
        info.fillSpeed = fillSpeed;
        listSaveInfo.Add(info);
        LocalizeManager.Instance.LocalizeUI(Owner);
    }

    /// <summary>Called by the animation as the card leaves: after the last one the garden brightens again.</summary>
    public void FadeBackground()
    {
        if (listSaveInfo.Count > 1) return;
        GameplayManager.Instance.cutSceneBG.Get<AnimationController>().SetTrigger("Disappear");
    }

    public void DeleteAndClearList(Action callback)
    {
        saveLocation.Children[0].Destroy();
        callback();
    }

    public void CleanList()
    {
        listSaveInfo.RemoveAt(0);
        isAnim = false;
        GameplayManager.Instance.cutSceneBG.SetActive(listSaveInfo.Count > 0);
    }

    protected override void Tick()
    {
        if (!isAnim && listSaveInfo.Count > 0 && !UnlockAnimManager.Instance.isCutScene) SetUpHiglight(listSaveInfo[0]);
    }

    void SetUpHiglight(HighlightInfoSave saveInfo)
    {
        isAnim = true;
        moneyText.SetText(MathScript.instance.FormatMoney(saveInfo.price));
        gemText.SetText(saveInfo.gem.ToString("N0", CultureInfo.InvariantCulture));

        // The old price is known only if the pot was on sale for gems in this run.
        gem.Parent!.SetActive(saveInfo.gem > 0);
        icon.Sprite = SimpleResourcesManager.Instance.GetSprite("pot_empty_" + saveInfo.level);
        levelText.Text = Texts.Format("str_Pot_Level", saveInfo.level);
        earningProcess.FillAmount = saveInfo.fillEarning;
        speedProcess.FillAmount = saveInfo.fillSpeed;
        GameplayManager.Instance.cutSceneBG.SetActive(true);
        dataBinding.In = true;
    }
}
