/*
 * Shows the gem and shovel balances that DataAPIManager holds. The Update methods read a balance
 * and display it. The Add methods start a text update whose callback saves the text it is given
 * and then calls the matching Update method, so the label ends on the stored value. A shovel
 * refresh also settles the upgrade badge.
 */
using System.Globalization;

namespace Garnolt.Game;

// Gems and shovels, and the badge that says an upgrade can be paid for.
public sealed partial class TopBar
{
    /// <summary>Runs after every refresh of the shovels.</summary>
    public Action? OnUpdateShovelHandle;

    UiText numDiamonText = null!, numShovelText = null!;
    long diamon;
    string numShovel = "0";

    public void UpdateDiamon()
    {
        diamon = DataAPIManager.instance.GetDiamon();
        numDiamonText.Text = Shortened(diamon);
    }

    public void UpdateShovel()
    {
        numShovel = DataAPIManager.instance.GetShovel();
        CheckNotifyBonus(numShovel);
        numShovelText.Text = MathScript.instance.FormatShovels(numShovel);
        OnUpdateShovelHandle?.Invoke();
    }

    public void AddDiamond(long bonusDiamond) =>
        TextUpdateIntervalHelper.Instance.DoUpdateText(ITEM_ID.GEM, numDiamonText, Digits(bonusDiamond), gems =>
        {
            // The text must be a plain whole number that fits a long; a suffix, separator or
            // fraction makes the parse throw before anything is saved.
            DataAPIManager.instance.SaveDiamon(long.Parse(gems, CultureInfo.InvariantCulture));
            UpdateDiamon();
        });

    public void AddShovel(string bonusShovel) =>
        TextUpdateIntervalHelper.Instance.DoUpdateText(ITEM_ID.SHOVEL, numShovelText, bonusShovel, shovels =>
        {
            DataAPIManager.instance.SaveShovel(shovels);
            UpdateShovel();
        });

    public void CheckNotifyBonus(string shovel) =>
        GameplayView.instance.SetBonusNotifyEnable(CanPayNext(UpdateID.EARNING, shovel) || CanPayNext(UpdateID.DISCOUNT, shovel));

    /// <summary>The last level of an upgrade that has been bought, or 0.</summary>
    public int LevelBonus(UpdateID id)
    {
        int bought = 0;
        foreach (var row in ConfigManager.Instance.BonusConfig.dataArray)
        {
            // Keeps the last bought row in table order, not the highest level: with rows 1, 2, 3
            // and the first two bought, the result is 2.
            if (Upgrades.IsBought(id, row.level)) bought = row.level;
        }

        return bought;
    }

    bool CanPayNext(UpdateID id, string shovel)
    {
        int next = LevelBonus(id) + 1;
        // A missing row or an empty price counts as not payable; a balance equal to the price
        // counts as payable.
        return next <= Upgrades.HighestLevel(id)
            && DataAPIManager.instance.GetBonusData((int)id, next) is { price: { Length: > 0 } price }
            && MathScript.instance.Compares(shovel, price) >= 0;
    }
}
