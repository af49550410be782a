namespace Garnolt.Game;

/// <summary>
/// The prize of a turn of the wheel, from the moment the turn is paid until the prize is handed over. It lies in the same store as
/// the player record, and every change of it is written with that record in the same frame, so that price and prize go together.
/// </summary>
public static class OwedSpinPrize
{
    const string Key = "SpinPrize";
    const char Separator = ':';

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

    /// <summary>The prize that is owed, if it can be read.</summary>
    public static (ITEM_ID Item, string Amount)? Peek()
    {
        string[] parts = Store.GetString(Key).Split(Separator);
        if (parts is not [var item, var amount] || !Enum.TryParse(item, out ITEM_ID id) || !Enum.IsDefined(id)) return null;
        return MathScript.instance.IsAmount(amount) ? (id, amount) : null;
    }

    /// <summary>The prize, which is then no longer owed; null when none is. The caller writes the record before the frame ends.</summary>
    public static (ITEM_ID Item, string Amount)? Take()
    {
        if (!IsOwed) return null;
        var prize = Peek();
        Store.SetString(Key, "");
        return prize;
    }

    /// <summary>Grants a prize that a turn cut short by a power cut still owes.</summary>
    public static void HandOver()
    {
        if (Take() is not var (item, amount)) return;
        GameplayManager.Instance.GetReward(item, amount);
        DataAPIManager.instance.ForceSave();
    }
}
