namespace Garnolt.Game;

/// <summary>A pool of texts that appear at a point of the world, pop, rise and fade.</summary>
public sealed class TextNotify : Singleton_Template<TextNotify>
{
    public const float DefaultSeconds = 1.8f;

    const int poolSize = 30;
    const float PopScale = 1.5f;
    const float EdgeMargin = 6;
    const float ExtraFadeSeconds = 0.5f;

    /// <summary>The paper around a sentence, and the air between two texts that rise together, in canvas units.</summary>
    const float PlatePadX = 22, PlatePadY = 12, StackGap = 4;

    readonly SpriteTagText[] poolText = new SpriteTagText[poolSize];
    readonly SceneObject[] plates = new SceneObject[poolSize];

    /// <summary>Where and when each text set out, and how long it rises, to tell where it will be.</summary>
    readonly (Vector2 From, double At, float Seconds)[] rises = new (Vector2, double, float)[poolSize];
    float outlineWidth;
    int currentPoolCursor;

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
        if (GetAvaibleText() is not { } text) return false;
        var (floater, label) = (text.Owner, text.Label);
        floater.SetActive(true);
        floater.SortWithinLayer(order);
        content = Texts.Get(content);
        text.SetText(string.IsNullOrEmpty(bgColor) ? content : $"<mark ={bgColor}>{content}</mark>");
        label.Color = Color.TryParse(textColor, out var color) ? color : Color.White;
        label.OutlineWidth = onPaper ? 0 : outlineWidth;
        floater.Opacity = 1;
        floater.LocalScale = Vector2.One;

        int slot = Array.IndexOf(poolText, text);
        plates[slot].SetActive(onPaper);
        if (onPaper) plates[slot].Rect.Size = label.Layout.Size + 2 * new Vector2(PlatePadX, PlatePadY);

        floater.Position = Unstacked(slot, position, seconds);
        rises[slot] = (floater.Position, Clock.GameTime, seconds);
        floater.TweenPosition(floater.Position + Vector2.UnitY, seconds).Eased(Ease.Linear);
        floater.Sequence().Then(floater.TweenScale(PopScale, seconds / 4)).Then(floater.TweenScale(1, seconds / 2));
        floater.TweenOpacity(0, seconds + ExtraFadeSeconds).Eased(Ease.InCubic).OnComplete(() => floater.SetActive(false));
        return true;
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
            if (poolText[slot].Owner.IsActiveSelf) continue;
            currentPoolCursor = (slot + 1) % poolSize;
            return poolText[slot];
        }

        return null;
    }

    /// <summary>The start nearest the spot, beside or above it, from which the text touches none in the air while both rise.
    /// Sizes are taken at the pop's peak.</summary>
    Vector2 Unstacked(int slot, Vector2 spot, float seconds)
    {
        var label = poolText[slot].Label;
        var size = ReachOf(slot);
        for (int row = 0; row < poolSize; row++)
        {
            foreach (int side in (ReadOnlySpan<int>)[0, 1, -1])
            {
                var start = KeptOnScreen(spot + new Vector2(side * size.X, row * size.Y), label);
                if (!MeetsAny(slot, start, seconds, size)) return start;
            }
        }

        return KeptOnScreen(spot, label);
    }

    /// <summary>Whether a text that sets out now from there would run into one in the air. Both rise at a steady speed, so
    /// looking at a few moments of their time together is enough.</summary>
    bool MeetsAny(int slot, Vector2 start, float seconds, Vector2 size)
    {
        const int Moments = 8;

        double now = Clock.GameTime;
        for (int other = 0; other < poolSize; other++)
        {
            if (other == slot || !poolText[other].Owner.IsActiveSelf || poolText[other].Owner.Opacity <= 0) continue;
            var apart = (size + ReachOf(other)) / 2;
            var (from, at, otherSeconds) = rises[other];
            double together = Math.Min(seconds, at + otherSeconds + ExtraFadeSeconds - now);
            for (int moment = 0; moment <= Moments; moment++)
            {
                double later = Math.Max(together, 0) * moment / Moments;
                var gap = RisenTo(from, now + later - at, otherSeconds) - RisenTo(start, later, seconds);
                if (Math.Abs(gap.X) < apart.X && Math.Abs(gap.Y) < apart.Y) return true;
            }
        }

        return false;
    }

    static Vector2 RisenTo(Vector2 from, double elapsed, float seconds) =>
        from + Vector2.UnitY * (float)Math.Clamp(elapsed / seconds, 0, 1);

    /// <summary>The width and height in the world of a text at the pop's peak, with a little air.</summary>
    Vector2 ReachOf(int slot)
    {
        var (label, plate) = (poolText[slot].Label, plates[slot]);
        var units = plate.IsActiveSelf ? plate.Rect.Size : label.Layout.Size + new Vector2(2 * label.OutlineWidth);
        return (units * PopScale + new Vector2(StackGap)) / Canvas.UnitsPerWorldUnit;
    }

    static Vector2 KeptOnScreen(Vector2 position, UiText label)
    {
        var view = Camera.Main.View;
        float reach = (label.Layout.Size.X / 2 + label.OutlineWidth) * PopScale + EdgeMargin;
        float leeway = Math.Max(view.Extents.X - reach / Canvas.UnitsPerWorldUnit, 0);
        return position with { X = Math.Clamp(position.X, view.Center.X - leeway, view.Center.X + leeway) };
    }
}
