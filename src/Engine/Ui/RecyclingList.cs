namespace Garnolt.Engine;

/// <summary>A long vertical list in a scroll view that has objects only for the rows in sight, and refills them as it scrolls.</summary>
public sealed class RecyclingList(Func<SceneObject> buildRow, float rowPitch) : Component
{
    readonly List<(SceneObject View, int Index)> rows = [];

    /// <summary>Shows the item of an index on a row view.</summary>
    public Action<SceneObject, int>? FillRow { get; set; }

    public int Count { get; private set; }

    public IEnumerable<(SceneObject View, int Index)> VisibleRows => rows.Where(row => row.View.IsActiveSelf);

    ScrollView Scroll => field ??= Owner.Get<ScrollView>();

    /// <summary>Starts over at the top with so many items.</summary>
    public void Reset(int count)
    {
        Count = count;
        Scroll.Content.Rect.Size = new Vector2(Owner.Rect.Width, count * rowPitch);
        Scroll.ScrollTo(0);
        for (int i = 0; i < rows.Count; i++) rows[i] = rows[i] with { Index = -1 };
        Arrange();
    }

    /// <summary>Glides until the item is in the middle, or as near to it as the ends allow.</summary>
    public void SmoothScrollTo(int index) => Scroll.ScrollTo((index + 0.5f) * rowPitch - Owner.Rect.Height / 2, smoothly: true);

    protected internal override void Arrange()
    {
        int inSight = (int)MathF.Ceiling(Owner.Rect.Height / rowPitch) + 1;
        while (rows.Count < inSight) rows.Add((buildRow().Hidden().Anchored(Anchor.Top).Spawn(Scroll.Content), -1));

        int first = Math.Max(0, (int)(Scroll.Offset / rowPitch));
        for (int index = first; index < first + rows.Count; index++)
        {
            var (view, shown) = rows[index % rows.Count];
            view.SetActive(index < Count);
            if (shown == index || index >= Count) continue;

            rows[index % rows.Count] = (view, index);
            view.Rect.AnchoredPosition = new Vector2(0, -(index + 0.5f) * rowPitch);
            FillRow?.Invoke(view, index);
        }
    }
}
