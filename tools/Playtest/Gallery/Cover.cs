namespace Garnolt.Playtest;

/// <summary>Finds texts that something else is drawn over: a button or a lit widget under the tutorial's mascot, and
/// floating texts that rise through one another.</summary>
static class Cover
{
    /// <summary>The name of the pooled floating texts.</summary>
    const string FloatingName = "txtNotify";

    /// <summary>What a picture shows covered, a line each.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<UiText> labels)
    {
        var floating = labels.Where(label => label.Owner.Name == FloatingName).ToList();
        for (int i = 0; i < floating.Count; i++)
        {
            for (int j = i + 1; j < floating.Count; j++)
            {
                if (Ink(floating[i]).Overlaps(Ink(floating[j])))
                {
                    yield return $"\"{floating[i].Layout.PlainText}\" and \"{floating[j].Layout.PlainText}\" float over each other";
                }
            }
        }

        foreach (var label in UnderMascot(labels)) yield return $"the mascot covers \"{label.Layout.PlainText}\"";
    }

    /// <summary>The buttons of the dialog on top and what the tutorial lights up are what a step asks the player to read.</summary>
    static IEnumerable<UiText> UnderMascot(IReadOnlyList<UiText> labels)
    {
        var mascot = MCPopupInstance.Instance.Owner;
        if (!Sight.Objects().Contains(mascot)) yield break;

        var bubble = mascot.Find("bubble");
        Rect[] covers = [mascot.Rect.WorldBounds, .. bubble.LocalScale == Vector2.Zero ? [] : (Rect[])[bubble.Rect.WorldBounds]];
        var top = DialogManager.Instance.VisibleDialogs.LastOrDefault()?.Owner;
        var focused = TutorialManager.Instance.FocusedWidget;
        foreach (var label in labels)
        {
            if (label.Owner.IsWithin(mascot)) continue;
            bool isLit = focused is not null && label.Owner.IsWithin(focused);
            bool isOnTopButton = top is not null && label.Owner.TryGetInParents<UiButton>()?.Owner.IsWithin(top) == true;
            bool isAskedFor = isLit || isOnTopButton;
            if (isAskedFor && covers.Any(cover => cover.Overlaps(Ink(label)))) yield return label;
        }
    }

    /// <summary>Where the letters are drawn, in the world, without their outline.</summary>
    static Rect Ink(UiText label)
    {
        var (size, box) = (label.Layout.Size, label.Owner.Rect.Box);
        float left = label.Align switch
        {
            TextAlign.Left => box.Min.X,
            TextAlign.Right => box.Max.X - size.X,
            _ => box.Center.X - size.X / 2,
        };
        var ink = new Rect(new Vector2(left, box.Center.Y - size.Y / 2), new Vector2(left + size.X, box.Center.Y + size.Y / 2));
        return ink.Transformed(label.Owner.LocalToWorld);
    }
}
