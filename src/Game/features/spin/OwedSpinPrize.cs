using System.Globalization;

namespace Garnolt.Game;

/// <summary>
/// The prize of a turn of the wheel, from the moment the turn is paid until the prize is handed over. It lies in the same store as
/// the player record, and every change of it is written with that record in the same frame, so that price and prize go together.
/// </summary>
public static class OwedSpinPrize
{
    const string Key = "SpinPrize";
    const char Separator = ':';

    /// <summary>
    /// How far the income may have fallen between the turn and the last write, as a boost or VIP status ended, with room to spare.
    /// A sun prize above its largest cell at that many times the income is no prize of the wheel.
    /// </summary>
    const string IncomeFall = "10";

    public static bool IsOwed => Store.GetString(Key) != "";

    /// <summary>Sun for seconds of production is reckoned now, since at the next start production has yet to resume.</summary>
    public static void Owe(ITEM_ID item, string amount)
    {
        if (item is ITEM_ID.TIME_COLLECT or ITEM_ID.SUN_TIME)
        {
            (item, amount) = (ITEM_ID.SUN, MathScript.instance.Product(GameplayManager.Instance.moneyPerSec, amount));
        }

        Store.SetString(Key, $"{item}{Separator}{amount}");
    }

    /// <summary>The prize that is owed, if it is one that the wheel can give: any other is taken for damage, and is not paid.</summary>
    public static (ITEM_ID Item, string Amount)? Peek()
    {
        string[] parts = Store.GetString(Key).Split(Separator);
        if (parts is not [var item, var amount] || !MathScript.instance.IsAmount(amount)) return null;
        var cells = ConfigManager.Instance.LuckySpinConfig.dataArray;

        // By name only: the enum would take a number for an item as well.
        if (item == nameof(ITEM_ID.SUN)) return IsSunOfTurn(amount, cells) ? (ITEM_ID.SUN, amount) : null;
        var cell = cells.FirstOrDefault(cell => $"{cell.item_id}" == item && Text(cell.amount) == amount && !IsIncome(cell.item_id));
        return cell is null ? null : (cell.item_id, amount);
    }

    /// <summary>The prize, which is then no longer owed; null when none is. The caller writes the record before the frame ends.</summary>
    public static (ITEM_ID Item, string Amount)? Take()
    {
        if (!IsOwed) return null;
        var prize = Peek();
        Store.SetString(Key, "");
        return prize;
    }

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    static bool IsIncome(ITEM_ID item) => item is ITEM_ID.TIME_COLLECT or ITEM_ID.SUN_TIME;

    /// <summary>Whether the sun could be the income of a cell's seconds, at the income of the last write.</summary>
    static bool IsSunOfTurn(string amount, LUCKY_SPIN_CONFIGData[] cells)
    {
        var amounts = MathScript.instance;
        var seconds = cells.Where(cell => IsIncome(cell.item_id)).Select(cell => cell.amount).DefaultIfEmpty(-1).Max();
        if (seconds < 0) return false;
        string most = amounts.Product(amounts.Product(DataAPIManager.instance.GetSunPerSecond(), Text(seconds)), IncomeFall);
        return amounts.Compares(amount, most) <= 0;
    }

    /// <summary>Grants a prize that a turn cut short by a power cut still owes.</summary>
    public static void HandOver()
    {
        if (Take() is not var (item, amount)) return;
        GameplayManager.Instance.GetReward(item, amount);
        DataAPIManager.instance.ForceSave();
    }
}
