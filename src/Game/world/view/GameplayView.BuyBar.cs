namespace Garnolt.Game;

// The cards of the buy bar: pots, upgrades and boosts.
public sealed partial class GameplayView
{
    /// <summary>The gem price that every pot card starts with, until it looks up its own.</summary>
    const long diamonPrice = 0;

    public readonly List<ButtonBuyItems> buttonBuyTreeList = [];
    public readonly List<ButtonBuyBonusItems> buttonBuyBonusList = [];
    public readonly List<BoostItems> boostsList = [];

    /// <summary>The card of the highest pot that sun or an ad can buy.</summary>
    public ButtonBuyItems? maxPotBuyMoney;

    Template buttonTemplate = null!, buttonBonusTemplate = null!;
    int maxLevel;
    int idBoost;

    public void CreateButton(int level)
    {
        if (Config.PriceTyceConfig is null) LogHandler.Log("Null PricType Config");

        // Two pots may reach a level together, and the pots of a mended save may be several levels ahead of its cards.
        while (buttonBuyTreeList.Count < level) AddPotCard(buttonBuyTreeList.Count + 1);
        SetupFullStack();

        if (TutorialSteps.IsAt(TutorialSteps.FirstNewPot) || TutorialSteps.IsAt(TutorialSteps.SecondNewPot)) Tutorial.DoNextStep(false);
    }

    public void CreateBonusButton(int id, int level)
    {
        var button = buttonBonusTemplate.Instantiate(listBonus).Get<ButtonBuyBonusItems>();
        buttonBuyBonusList.Add(button);

        Save.CreateBonusData(id, level);
        var record = Save.GetBonusData(id, level)!;
        if (record.price == "0")
        {
            var row = Config.BonusConfig.GetBonusByIdAndLevel(id, record.level)!;
            Save.SaveBonusInfo(id, level, row.Price, (int)row.Benefit);
            record = Save.GetBonusData(id, level)!;
        }

        button.SetUp(id, level, record.price, record.bonus, record.isBought);
    }

    /// <summary>Lets every pot card decide anew how it is paid for.</summary>
    public void SetupFullStack()
    {
        foreach (var button in buttonBuyTreeList)
        {
            button.CheckWayToBuy();
            if (button.isMoney || button.isAdsBuy) maxPotBuyMoney = button;
        }
    }

    public void CheckBonusButton()
    {
        foreach (var button in buttonBuyBonusList) button.CheckPreLevelBought();
    }

    void FillBuyBar()
    {
        buttonTemplate = Template.Require("ButtonBuyTree/ButtonBuy");
        buttonBonusTemplate = Template.Require("Bonus/slot_bonus");
        maxLevel = Save.GetMaxLevel();
        for (int level = 1; level <= maxLevel; level++) CreateButton(level);
        NewDialog.OnLevelHandel += CreateButton;

        foreach (var row in Config.BonusConfig.dataArray) CreateBonusButton((int)row.UPDATEID, row.Level);

        idBoost = -1;
        foreach (var card in listBoost.Children.Select(child => child.Get<BoostItems>()))
        {
            idBoost++;
            card.Setup(idBoost, Config.BoostConfig.GetBoostInfoByID(idBoost)!, Save.GetBoostData(idBoost)!);
            boostsList.Add(card);
        }
    }

    void AddPotCard(int level)
    {
        string basePrice = Amounts.Product(
            Config.TreeConfig.GetTreeInfoByID(TreeConfig.PotId)!.Baseprice, Config.CalculatorTreeConfig.GetValueByLevel(level)!.Newprice);
        var button = buttonTemplate.Instantiate(listButton).Get<ButtonBuyItems>();
        buttonBuyTreeList.Add(button);

        Save.CreatePriceSaveData(level, basePrice);
        string price = Save.GetPriceData(level)!.price;
        if (price == "0") Save.SavePriceData(level, price = basePrice);

        button.InitView();
        button.Setup(level, price, diamonPrice, Config.PriceTyceConfig!.GetInfoByLevel(level)!);
    }
}
