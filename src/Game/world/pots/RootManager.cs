using System.Globalization;

namespace Garnolt.Game;

/// <summary>A pot's production: its share of the income while it works, and the pay for a leaf's harvest.</summary>
public sealed class RootManager : Component
{
    /// <summary>The digging and pouring between the two legs of a trip, in seconds.</summary>
    const float StopsSeconds = 3;

    /// <summary>The current harvest has been paid.</summary>
    public bool isSaveMoney;

    /// <summary>The number of the drop sound.</summary>
    public int id;

    /// <summary>The seconds of one leg of the trip.</summary>
    public float time;

    public string money = "0", totalMoney = "0", totalMoneyPerSec = "0", totalMoneyBonus = "0";

    bool isEarning;

    /// <summary>Reads the last harvest with its bonus, and sets what the next one is worth without.</summary>
    public string TotalMoney { get => totalMoneyBonus; set => totalMoney = value; }

    static MathScript Amounts => MathScript.instance;
    static GameplayManager Garden => GameplayManager.Instance;

    /// <summary>What the pot adds to the income while it works.</summary>
    public string Share => Amounts.Quotient(totalMoney, (time * 2 + StopsSeconds).ToString("G7", CultureInfo.InvariantCulture));

    public void Setup(float time, string money)
    {
        id = 1;
        this.time = time;
        this.money = money;
        totalMoney = money;
    }

    public void CountMoneyPerSec() => SetEarning(true);

    public void MinusMoneyPerSecond() => SetEarning(false);

    public void CountMoney()
    {
        if (isSaveMoney) return;
        isSaveMoney = true;
        CollectingMoney(totalMoney);
    }

    public void CollectingMoney(string money)
    {
        CheckTotalMoney(Garden.BonusOn(money));
        Garden.CollectingMoney(money);
    }

    public void CheckTotalMoney(string moneyBonus)
    {
        totalMoneyBonus = Amounts.Sum(totalMoney, moneyBonus);
        PayNotice.Show(totalMoneyBonus, Owner.Position, PayNotice.HarvestColor, id);
    }

    /// <summary>Adds the income up anew: taking a large share off would leave its rounding behind as income for nothing.</summary>
    void SetEarning(bool earns)
    {
        isEarning = earns;
        totalMoneyPerSec = Garden.Pots.Where(pot => pot.root.isEarning).Select(pot => pot.root.Share).Aggregate("0", Amounts.Sum);
        GameplayView.instance.UpdateSunPerSecond(totalMoneyPerSec);
    }
}
