namespace Garnolt.Game;

/// <summary>Puts counters on labels, and knows all that are counting.</summary>
public sealed class TextUpdateIntervalHelper : Singleton_Template<TextUpdateIntervalHelper>
{
    readonly List<IntervalCountText> counters = [];

    /// <summary>Counts a bonus into the item's balance. The action gets the new balance at each step, to store and show.</summary>
    public void DoUpdateText(ITEM_ID itemId, UiText lblText, string bonusValue, Action<string> action)
    {
        var counter = lblText.Owner.GetOrAdd<IntervalCountText>();
        if (!counters.Contains(counter)) counters.Add(counter);
        counter.SetReferenceItemId(itemId);
        counter.AddValue(bonusValue, action);
    }

    /// <summary>How much of an item is still on its way into the balance.</summary>
    public string PendingOf(ITEM_ID itemId) =>
        counters.Where(counter => counter.itemId == itemId).Select(counter => counter.Pending).Aggregate("0", MathScript.instance.Sum);

    /// <summary>Pays all that is pending now, also on labels that are switched off.</summary>
    public void CompleteAll()
    {
        for (int i = 0; i < counters.Count; i++) counters[i].SetCompleteAllPendingAddAction();
    }
}
