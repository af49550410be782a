namespace Garnolt.Game;

/// <summary>A pool of texts that appear at a point of the world, pop, rise and fade.</summary>
public sealed class TextNotify : Singleton_Template<TextNotify>
{
    public const float DefaultSeconds = 1.8f;

    const int poolSize = 30;
    const float PopScale = 1.5f;
    const float EdgeMargin = 6;
    const float ExtraFadeSeconds = 0.5f;
    const double LongestWaitSeconds = 1;

    /// <summary>The paper around a sentence, and the air between two texts that rise together, in canvas units.</summary>
    const float PlatePadX = 22, PlatePadY = 12, StackGap = 10;

    readonly SpriteTagText[] poolText = new SpriteTagText[poolSize];
    readonly SceneObject[] plates = new SceneObject[poolSize];

    /// <summary>Where and when each text set out, and for how many seconds and world units it rises, to tell where it will be.</summary>
    readonly (Vector2 From, double At, float Seconds, float Height)[] rises = new (Vector2, double, float, float)[poolSize];

    /// <summary>Texts with no room yet near their spot, as a burst of amounts brings: each waits a moment at most.</summary>
    readonly List<WaitingText> waiting = [];

    /// <summary>The texts of the pool that wait, unseen, already dressed: no other may take them meanwhile.</summary>
    readonly bool[] isHeld = new bool[poolSize];

    readonly Predicate<WaitingText> setsOut;

    float outlineWidth;
    int currentPoolCursor;

    public TextNotify() => setsOut = TrySetOut;

    /// <summary>Shows a key's text, or a plain one, in HTML colours. False if no text of the pool is free.</summary>
    /// <remarks>It floats over dialogs, unless a lower order keeps it with the garden. A text that would start on one that
    /// is still in the air starts beside or above it instead, so that the amounts of workers who unload together stay apart.</remarks>
    public bool ShowTextNotify(
        string content, Vector2 position, string textColor = "#FFFFFF", string bgColor = "", float animDuraiton = DefaultSeconds,
        int order = UiOrder.Notices) =>
        Float(content, position, textColor, bgColor, animDuraiton, order, onPaper: false);

    /// <summary>A sentence for the player, such as "str_not_enough_space": brown on a paper plate, readable on any ground.</summary>
    public bool ShowMessage(string content, Vector2 position, float animDuraiton = DefaultSeconds) =>
        Float(content, position, Palette.Ink.ToHtml(), "", animDuraiton, UiOrder.Notices, onPaper: true);

    public bool ShowTextNotifyAtMousePositon(string content, string textColor, string bgColor, float animDuraiton) =>
        ShowTextNotify(content, Input.PointerWorldPoint, textColor, bgColor);

    bool Float(string content, Vector2 position, string textColor, string bgColor, float seconds, int order, bool onPaper)
    {
        content = Texts.Get(content);
        string text = string.IsNullOrEmpty(bgColor) ? content : $"<mark ={bgColor}>{content}</mark>";
        var color = Color.TryParse(textColor, out var parsed) ? parsed : Color.White;

        // A text that waits holds its place in the pool.
        if (waiting.Count + poolText.Count(pooled => pooled.Owner.IsActiveSelf) >= poolSize) return false;
        if (GetAvaibleText() is not { } pooled) return false;

        int slot = Array.IndexOf(poolText, pooled);
        pooled.Owner.SetActive(true); // Its parts are first made as it first shows.
        Dress(slot, text, color, order, onPaper);
        var wanted = new WaitingText(slot, position, seconds, Clock.GameTime);
        if (!TrySetOut(wanted)) Hold(wanted);
        return true;
    }

    /// <summary>Gives a text of the pool its words, colour and plate, once: a text that waits keeps them.</summary>
    void Dress(int slot, string text, Color color, int order, bool onPaper)
    {
        var (floater, label) = (poolText[slot].Owner, poolText[slot].Label);
        floater.SortWithinLayer(order);
        poolText[slot].SetText(text);
        label.Color = color;
        label.OutlineWidth = onPaper ? 0 : outlineWidth;
        floater.LocalScale = Vector2.One;
        plates[slot].SetActive(onPaper);
        if (onPaper) plates[slot].Rect.Size = label.Layout.Size + 2 * new Vector2(PlatePadX, PlatePadY);
    }

    /// <summary>Sets a dressed text out, unless every start near its spot is taken and it has not yet waited its longest.</summary>
    bool TrySetOut(WaitingText wanted)
    {
        int slot = wanted.Slot;
        var (floater, label) = (poolText[slot].Owner, poolText[slot].Label);
        var start = Unstacked(slot, wanted.Spot, wanted.Seconds);
        if (start is null && Clock.GameTime - wanted.Since < LongestWaitSeconds) return false;

        isHeld[slot] = false;
        floater.SetActive(true);
        floater.Opacity = 1;
        floater.Position = start ?? KeptOnScreen(wanted.Spot, label);
        var seconds = wanted.Seconds;
        rises[slot] = (floater.Position, Clock.GameTime, seconds, RiseFrom(slot, floater.Position));
        floater.TweenPosition(floater.Position + Vector2.UnitY * rises[slot].Height, seconds).Eased(Ease.Linear);
        floater.Sequence().Then(floater.TweenScale(PopScale, seconds / 4)).Then(floater.TweenScale(1, seconds / 2));
        floater.TweenOpacity(0, seconds + ExtraFadeSeconds).Eased(Ease.InCubic).OnComplete(() => floater.SetActive(false));
        return true;
    }

    void Hold(WaitingText wanted)
    {
        poolText[wanted.Slot].Owner.SetActive(false);
        isHeld[wanted.Slot] = true;
        waiting.Add(wanted);
    }

    /// <summary>Texts that wait for room are tried again in every frame, in the order they came.</summary>
    protected override void Tick()
    {
        if (waiting.Count > 0) waiting.RemoveAll(setsOut);
    }

    protected override void Create()
    {
        var masterCanvas = MasterCanvas.Find();
        var template = Template.Require("Template/txtNotify");
        for (int i = 0; i < poolSize; i++)
        {
            poolText[i] = template.Build().Hidden().Spawn(masterCanvas).Get<SpriteTagText>();
            plates[i] = poolText[i].Owner.Find("plate");
        }

        outlineWidth = poolText[0].Label.OutlineWidth;
    }

    SpriteTagText? GetAvaibleText()
    {
        for (int slot = currentPoolCursor; slot < poolSize; slot++)
        {
            if (poolText[slot].Owner.IsActiveSelf || isHeld[slot]) continue;
            currentPoolCursor = (slot + 1) % poolSize;
            return poolText[slot];
        }

        return null;
    }

    /// <summary>The start nearest the spot, beside it, then below and above, from which the text touches none in the air
    /// while both rise and pop; null if there is none.</summary>
    Vector2? Unstacked(int slot, Vector2 spot, float seconds)
    {
        var label = poolText[slot].Label;
        var step = SizeOf(slot) + new Vector2(StackGap / Canvas.UnitsPerWorldUnit);

        // The row below the spot comes before those above, so that a crowd climbs no higher than it must.
        foreach (int level in (ReadOnlySpan<int>)[0, -1, 1, 2, 3, 4, 5, 6])
        {
            foreach (int side in (ReadOnlySpan<int>)[0, 1, -1, 2, -2, 3, -3])
            {
                var start = KeptOnScreen(spot + new Vector2(side * step.X, level * step.Y), label);
                if (RiseFrom(slot, start) > 0 && !MeetsAny(slot, start, seconds)) return start;
            }
        }

        return null;
    }

    /// <summary>Whether a text that sets out now from there would run into one in the air. Both rise at a steady speed and
    /// pop smoothly, so looking at a few moments of their time together is enough.</summary>
    bool MeetsAny(int slot, Vector2 start, float seconds)
    {
        const int Moments = 12;

        double now = Clock.GameTime;
        var (size, air, height) = (SizeOf(slot), new Vector2(StackGap / Canvas.UnitsPerWorldUnit), RiseFrom(slot, start));
        for (int other = 0; other < poolSize; other++)
        {
            if (other == slot || !poolText[other].Owner.IsActiveSelf || poolText[other].Owner.Opacity <= 0) continue;
            var (from, at, otherSeconds, otherHeight) = rises[other];
            double together = Math.Max(Math.Min(seconds, at + otherSeconds + ExtraFadeSeconds - now), 0);
            for (int moment = 0; moment <= Moments; moment++)
            {
                double later = together * moment / Moments, otherElapsed = now + later - at;
                var apart = (size * PoppedAt(later, seconds) + SizeOf(other) * PoppedAt(otherElapsed, otherSeconds)) / 2 + air;
                var gap = RisenTo(from, otherElapsed, otherSeconds, otherHeight) - RisenTo(start, later, seconds, height);
                if (Math.Abs(gap.X) < apart.X && Math.Abs(gap.Y) < apart.Y) return true;
            }
        }

        return false;
    }

    static Vector2 RisenTo(Vector2 from, double elapsed, float seconds, float height) =>
        from + Vector2.UnitY * height * (float)Math.Clamp(elapsed / seconds, 0, 1);

    /// <summary>How far a text rises from there, in world units: one, or less under the top bar, where it would cover the counters.</summary>
    float RiseFrom(int slot, Vector2 start)
    {
        float ceiling = Camera.Main.View.Max.Y - TopBarTemplates.Height / Canvas.UnitsPerWorldUnit;
        return Math.Clamp(ceiling - start.Y - SizeOf(slot).Y * PopScale / 2, 0, 1);
    }

    /// <summary>No smaller than the scale of a text so long on its way: the peak through the first quarter, then a straight
    /// line down to 1, which the eased shrink stays below.</summary>
    static float PoppedAt(double elapsed, float seconds)
    {
        double shrunk = (elapsed - seconds / 4) / (seconds / 2);
        return elapsed < seconds / 4 ? PopScale : (float)(PopScale - (PopScale - 1) * Math.Clamp(shrunk, 0, 1));
    }

    /// <summary>The width and height in the world of a text, or of its plate, at scale 1.</summary>
    Vector2 SizeOf(int slot)
    {
        var (label, plate) = (poolText[slot].Label, plates[slot]);
        var units = plate.IsActiveSelf ? plate.Rect.Size : label.Layout.Size + new Vector2(2 * label.OutlineWidth);
        return units / Canvas.UnitsPerWorldUnit;
    }

    static Vector2 KeptOnScreen(Vector2 position, UiText label)
    {
        var view = Camera.Main.View;
        float reach = (label.Layout.Size.X / 2 + label.OutlineWidth) * PopScale + EdgeMargin;
        float leeway = Math.Max(view.Extents.X - reach / Canvas.UnitsPerWorldUnit, 0);
        return position with { X = Math.Clamp(position.X, view.Center.X - leeway, view.Center.X + leeway) };
    }
}
