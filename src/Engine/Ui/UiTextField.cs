using System.Globalization;

namespace Garnolt.Engine;

/// <summary>One line that the player types into. What is typed first replaces what the field held.</summary>
public sealed class UiTextField(UiText label) : Component, IPointerHandler
{
    const float BlinksPerSecond = 1;
    const float LitShareOfBlink = 0.6f;
    const float SelectedAlpha = 0.55f;

    bool isAllSelected;

    /// <summary>Raised when the player leaves the field: by Enter, by the back key or by pressing elsewhere.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Raised after <see cref="EditingEnded"/> when it was Enter or the back key that ended the editing.</summary>
    public event Action<Key>? LeftByKey;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; set; } = 40;

    /// <summary>A thin child that blinks at the end of the text while the field is edited.</summary>
    public SceneObject? Caret { get; set; }

    public bool IsEditing => Owner.Run.Input.Focused == this;

    public void OnPointerDown(Touch touch) => BeginEditing();

    public void BeginEditing()
    {
        isAllSelected = !IsEditing;
        Owner.Run.Input.Focused = this;
    }

    public void EndEditing()
    {
        if (!IsEditing) return;
        Owner.Run.Input.Focused = null;
        EditingEnded?.Invoke(Text);
    }

    internal void Type(string typed)
    {
        string text = (isAllSelected ? "" : Text) + string.Concat(typed.Where(letter => !char.IsControl(letter)));
        Text = Shorten(text, MaxLength);
        isAllSelected = false;
    }

    internal void Press(Key key)
    {
        if (key is Key.Enter or Key.Back)
        {
            EndEditing();
            LeftByKey?.Invoke(key);
        }

        if (key is not Key.Backspace) return;
        Text = isAllSelected ? "" : Shorten(Text, new StringInfo(Text).LengthInTextElements - 1);
        isAllSelected = false;
    }

    protected override void Attach()
    {
        Owner.Rect.IsTouchTarget = true;
        label.IsPlain = true;
    }

    protected internal override void Deactivate()
    {
        if (IsEditing) Owner.Run.Input.Focused = null;
    }

    protected internal override void Arrange()
    {
        label.Alpha = IsEditing && isAllSelected ? SelectedAlpha : 1;
        Caret?.Opacity = IsEditing && Clock.RealTime * BlinksPerSecond % 1 < LitShareOfBlink ? 1 : 0;
        if (!IsEditing || Caret is null) return;

        var box = label.Owner.Rect.Box;
        float width = label.Layout.Size.X;
        float end = label.Align switch
        {
            TextAlign.Left => box.Min.X + width,
            TextAlign.Right => box.Max.X,
            _ => box.Center.X + width / 2,
        };
        Caret.Position = label.Owner.ToWorld(new Vector2(end + Caret.Rect.Width, box.Center.Y));
    }

    static string Shorten(string text, int letters)
    {
        var info = new StringInfo(text);
        return letters <= 0 ? "" : letters >= info.LengthInTextElements ? text : info.SubstringByTextElements(0, letters);
    }
}
