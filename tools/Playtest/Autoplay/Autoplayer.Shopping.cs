namespace Garnolt.Playtest;

// Spending sun. Pots are compared by what they are worth merged up: one of a level counts as two of the level below.
public sealed partial class Autoplayer
{
    /// <summary>Buying a pot, opening it and merging it takes about this long, which counts against many cheap ones.</summary>
    const double HandlingSeconds = 4;

    /// <summary>An upgrade has to pay for itself before the sun for this many more of the best pot has been spent.</summary>
    const double PaybackPots = 1.5;

    /// <summary>What costs no more than this many seconds of income is bought without reckoning.</summary>
    const double SmallChangeSeconds = 90;

    static double Sun => Number(Garden.allMoney);
    static double Shovels => Number(Save.GetShovel());
    static double SunPerShovel => Number(ShopShovelDialog.SunPerShovel);

    static IEnumerable<ButtonBuyItems> CardsForSun =>
        View.buttonBuyTreeList.Where(card => card.moneyPrice.IsActiveSelf && card.buttonBuy.Interactable);

    static double SunMissingFor(Upgrade upgrade) => Math.Max(0, upgrade.Shovels - Shovels) * SunPerShovel;

    static double PriceOfBestPotBy(ButtonBuyItems card) =>
        (Number(card.price) + HandlingSeconds * Income) * Math.Pow(2, Save.GetMaxLevel() - card.id);

    /// <summary>The cheapest upgrade that is worth its price. No pot is bought while the player saves up for it.</summary>
    static Upgrade? WantedUpgrade()
    {
        double stake = PaybackPots * CardsForSun.Select(PriceOfBestPotBy).DefaultIfEmpty().Min();
        return UpgradesOnSale()
            .Where(upgrade => upgrade.Shovels * SunPerShovel <= Math.Max(upgrade.Gain * stake, SmallChangeSeconds * Income))
            .MinBy(upgrade => upgrade.Shovels);
    }

    static IEnumerable<Upgrade> UpgradesOnSale()
    {
        foreach (var card in View.buttonBuyBonusList.Where(card => card.Button.Interactable))
        {
            var row = Config.BonusConfig.GetBonusByIdAndLevel(card.id, card.levelBonus)!;
            double factor = row.UPDATEID == UpdateID.EARNING
                ? (100.0 + row.Benefit) / (100 + Save.GetBonusProduct())
                : (100.0 - Save.GetBonusDiscount()) / (100 - row.Benefit);
            yield return new Upgrade(Number(row.Price), factor - 1, card);
        }

        if (Config.UpgradeWorkerConfig.GetWorkerDataByLevel(Save.GetLevelWorkerSlot() + 1) is not { } more) yield break;
        var nextInLine = Pots.SkipLast(View.MaxWorker).LastOrDefault();
        yield return new Upgrade(Number(more.Price), nextInLine is null ? 0 : ShareOfIncome(nextInLine), Card: null);
    }

    bool Shop()
    {
        if (FreeSlots > 0 && WouldWatchAd && View.buttonBuyTreeList.FindLast(card => card.adsPrice is { IsActiveSelf: true }) is { } gift)
        {
            return ShowPage("tab_pots", gift) || TapForAd(gift.buttonBuy.Owner);
        }

        return WantedUpgrade() is { } upgrade ? Buy(upgrade) : BuyPot();
    }

    bool Buy(Upgrade upgrade)
    {
        if (Shovels < upgrade.Shovels) return Sun >= SunMissingFor(upgrade) && Tap(TopBar.instance.Owner.Find("btnAddShovel"));
        return upgrade.Card is { } card ? ShowPage("tab_upgrades", card) || Tap(card.Owner) : Tap(View.workerUpgradeBtn.Owner);
    }

    bool BuyPot()
    {
        if (FreeSlots <= 0) return false;

        // The last free slot is for a pot that merges at once, if one is on sale.
        var levels = Garden.Pots.Select(pot => pot.gradePlant).Concat(Garden.Boxes.Select(box => box.level)).ToHashSet();
        var card = CardsForSun.MinBy(card => (FreeSlots == 1 && !levels.Contains(card.id), PriceOfBestPotBy(card)));
        return card is not null && Sun >= Number(card.price) + 1 && (ShowPage("tab_pots", card) || Tap(card.buttonBuy.Owner));
    }

    /// <summary>Taps the tab of the buy bar that holds a card, unless the card is on show.</summary>
    bool ShowPage(string tab, Component card) => !card.Owner.IsActive && Tap(View.tabController.Owner.Find(tab));

    /// <summary>Sets the slider to what the wanted upgrade lacks, and exchanges.</summary>
    bool ExchangeShovels(ShopShovelDialog shop)
    {
        if (WantedUpgrade() is not { } upgrade || SunMissingFor(upgrade) is not (> 0 and var missing)) return false;

        double offered = Math.Floor(Number(shop.SunOnOffer) / SunPerShovel), wanted = missing / SunPerShovel;
        if (offered < wanted) return false;

        // The slider's count is rounded down, and a finger is not exact.
        double share = (wanted * 1.01 + 0.5) / offered;
        var track = shop.sliderShovel.Owner.Rect.WorldBounds;
        if (share > 0.98) Tap(shop.Owner.Find("btn_max"));
        else Tap(track.Center with { X = track.Min.X + track.Width * (float)Math.Max(share, 0.001) });
        game.Wait(PauseSeconds);
        Tap(shop.Owner.Find("btn_exchange"));
        return true;
    }

    bool HireWorker(UpgradeDialogInGameplay dialog) =>
        dialog.workerPanel.IsActive && WantedUpgrade() is { Card: null } upgrade && Shovels >= upgrade.Shovels && Tap(dialog.upgradeButton);

    /// <param name="Gain">The share by which it would speed the garden's growth.</param>
    /// <param name="Card">Its card in the buy bar. Room for a worker has none.</param>
    sealed record Upgrade(double Shovels, double Gain, ButtonBuyBonusItems? Card);
}
