namespace Garnolt.Game;

/// <summary>One worksheet of the game's balance, as typed rows in file order. Where rows share a key, the first one counts.</summary>
public abstract class ConfigTable<TRow> : DataAsset where TRow : class, new()
{
    public string SheetName = "";
    public string WorksheetName = "";
    public TRow[] dataArray = [];

    internal override void Read(string text, string fileName) => dataArray = CsvRows.Read<TRow>(text, fileName);

    protected TRow? Find<TKey>(TKey key, Func<TRow, TKey> keyOf)
    {
        foreach (TRow row in dataArray)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key)) return row;
        }
        return null;
    }

    protected TRow Require<TKey>(TKey key, Func<TRow, TKey> keyOf) =>
        Find(key, keyOf) ?? throw new KeyNotFoundException($"{GetType().Name} has no row for {key}.");

    protected TRow[] FindAll(Predicate<TRow> match) => Array.FindAll(dataArray, match);
}
