namespace Garnolt.Game;

/// <summary>
/// Offline earnings that have been worked out but not yet claimed. They lie in the same store as the player record, so one write
/// changes both.
/// </summary>
public static class UnclaimedEarnings
{
    const string MoneyKey = "OfflineEarnings";
    const string SecondsKey = "OfflineSeconds";

    public static string Money => SavedValue.Amount(Store.GetString(MoneyKey, "0"));

    /// <summary>The paid time that earned <see cref="Money"/>.</summary>
    public static int Seconds => SavedValue.Count(Store.GetInt(SecondsKey));

    public static bool AreWaiting => MathScript.instance.Compares(Money, "0") > 0;

    /// <summary>
    /// Has the store take a damaged amount as a damaged balance: the backup is played, if it is any better, and else the amount
    /// alone is dropped, whatever kind of value it is.
    /// </summary>
    public static void Guard() => Store.Guard(MoneyKey, MathScript.instance.IsAmount, takesOtherKinds: true);

    public static void Add(string money, float seconds)
    {
        if (money != "0") Set(MathScript.instance.Sum(Money, money), Seconds + (int)Math.Min(seconds, SavedValue.MaxCount));
    }

    public static void Clear() => Set("0", 0);

    static void Set(string money, int seconds)
    {
        Store.SetString(MoneyKey, money);
        Store.SetInt(SecondsKey, seconds);
    }
}
