using System.Text.RegularExpressions;

namespace Garnolt.Game;

/// <summary>Lets the label on its object name inline sprites, which the label itself knows only by number.</summary>
public sealed class SpriteTagText : Component
{
    static readonly Regex namedSprite = new("<sprite>(.*?)</sprite>");

    public string text = "";
    public string orginalText = "";

    public UiText Label => field ??= Owner.Get<UiText>();

    public SpriteAtlas? SpriteAsset
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Label.Atlas = value;
        }
    }

    public void SetText(string content)
    {
        text = content;
        DoRenderRichText();
    }

    public void DoRenderRichText() => Label.Text = SpriteAsset is null
        ? text
        : namedSprite.Replace(text, tag => FormattableString.Invariant($"<sprite={GetFrameIndex(tag.Groups[1].Value)}>"));

    /// <summary>The sprite's place in the atlas, or -1.</summary>
    public int GetFrameIndex(string frameName)
    {
        for (int i = 0; i < SpriteAsset?.Sprites.Count; i++)
        {
            if (SpriteAsset.Sprites[i].Name == frameName) return i;
        }

        return -1;
    }

    protected override void Attach() => Label.Atlas = SpriteAsset;
}
