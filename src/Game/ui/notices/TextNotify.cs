namespace Garnolt.Game;

/// <summary>A pool of texts that appear at a point of the world, pop, rise and fade.</summary>
public sealed class TextNotify : Singleton_Template<TextNotify>
{
    public const float DefaultSeconds = 1.8f;

    const int poolSize = 30;
    const float PopScale = 1.5f;
    const float EdgeMargin = 6;
    const float ExtraFadeSeconds = 0.5f;

    readonly SpriteTagText[] poolText = new SpriteTagText[poolSize];
    int currentPoolCursor;

    /// <summary>Shows a key's text, or a plain one, in HTML colours. False if no text of the pool is free.</summary>
    /// <remarks>It floats over dialogs, unless a lower order keeps it with the garden.</remarks>
    public bool ShowTextNotify(
        string content, Vector2 position, string textColor = "#FFFFFF", string bgColor = "", float animDuraiton = DefaultSeconds,
        int order = UiOrder.Notices)
    {
        if (GetAvaibleText() is not { } text) return false;
        var (floater, label) = (text.Owner, text.Label);
        floater.SetActive(true);
        floater.SortWithinLayer(order);
        content = Texts.Get(content);
        text.SetText(string.IsNullOrEmpty(bgColor) ? content : $"<mark ={bgColor}>{content}</mark>");
        label.Color = Color.TryParse(textColor, out var color) ? color : Color.White;
        floater.LocalScale = Vector2.One;
        floater.Position = KeptOnScreen(position, label);

        floater.TweenPosition(floater.Position + Vector2.UnitY, animDuraiton);
        floater.Sequence().Then(floater.TweenScale(PopScale, animDuraiton / 4)).Then(floater.TweenScale(1, animDuraiton / 2));
        label.TweenAlpha(0, animDuraiton + ExtraFadeSeconds).Eased(Ease.InCubic).OnComplete(() => floater.SetActive(false));
        return true;
    }

    public bool ShowTextNotifyAtMousePositon(string content, string textColor, string bgColor, float animDuraiton) =>
        ShowTextNotify(content, Input.PointerWorldPoint, textColor, bgColor);

    protected override void Create()
    {
        var masterCanvas = MasterCanvas.Find();
        var template = Template.Require("Template/txtNotify");
        for (int i = 0; i < poolSize; i++) poolText[i] = template.Build().Hidden().Spawn(masterCanvas).Get<SpriteTagText>();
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

    static Vector2 KeptOnScreen(Vector2 position, UiText label)
    {
        var view = Camera.Main.View;
        float reach = (label.Layout.Size.X / 2 + label.OutlineWidth) * PopScale + EdgeMargin;
        float leeway = Math.Max(view.Extents.X - reach / Canvas.UnitsPerWorldUnit, 0);
        return position with { X = Math.Clamp(position.X, view.Center.X - leeway, view.Center.X + leeway) };
    }
}
