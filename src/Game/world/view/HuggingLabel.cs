namespace Garnolt.Game;

/// <summary>Keeps a label's rectangle as wide as its text, in steps, so that an icon beside it stays close without trembling.</summary>
public sealed class HuggingLabel(float widest) : Component
{
    /// <summary>The width of a digit of the heavy face, in ems; commas and spaces take less than half.</summary>
    const float DigitWidth = 0.62f, NarrowWidth = 0.28f, LetterWidth = 0.78f;

    UiText label = null!;

    protected override void Create() => label = Owner.Get<UiText>();

    protected override void LateTick()
    {
        float ems = 0;
        foreach (char letter in label.Text) ems += char.IsDigit(letter) ? DigitWidth : char.IsLetter(letter) ? LetterWidth : NarrowWidth;
        Owner.Rect.Width = Math.Min(ems * label.FontSize + 2 * label.OutlineWidth, widest);
    }
}
