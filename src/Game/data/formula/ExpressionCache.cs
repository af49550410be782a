/*
 * Maps each formula text to a weak reference to its tree, and has the engine parse again when the
 * text is new or its tree was collected. A collected tree leaves its key behind, so misses on a
 * large table now and then trigger a sweep of the dead entries.
 */
namespace Garnolt.Game.FormulaEngine;

/// <summary>Spares an engine the parsing of a text it has seen, without keeping the parsed trees alive.</summary>
public sealed class ExpressionCache(FormulaEngine ce)
{
    const int EntriesBeforePruning = 100;
    const int MissesBetweenPrunings = 100;

    readonly Dictionary<string, WeakReference<Expression>> _dct = [];
    readonly FormulaEngine _ce = ce;
    /// <summary>
    /// Counts misses, not hits, and only those made while the table holds more than 100 entries.
    /// </summary>
    int _hitCount;

    public int Count => _dct.Count;

    public Expression this[string expression]
    {
        get
        {
            if (_dct.TryGetValue(expression, out var entry) && entry.TryGetTarget(out Expression? cached)) return cached;
            if (_dct.Count > EntriesBeforePruning && _hitCount++ > MissesBetweenPrunings) Prune();

            Expression tree = _ce.Parse(expression);
            _dct[expression] = new WeakReference<Expression>(tree);
            return tree;
        }
    }

    public void Clear() => _dct.Clear();

    void Prune()
    {
        foreach (var (text, entry) in _dct)
        {
            if (!entry.TryGetTarget(out _)) _dct.Remove(text);
        }
        _hitCount = 0;
    }
}
