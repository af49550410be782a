namespace Garnolt.Game;

/// <summary>One tab: a button with two pictures, and the pages that it shows.</summary>
public sealed class TabGroup : Component
{
    public SceneObject[] tabGroup = [];
    public Sprite? offSprite, onSprite;

    public delegate void OnTabSelected(TabGroup tab);

    /// <summary>Raised by a click, after the tab has turned itself on.</summary>
    public event OnTabSelected? onTabSelected;

    public UiButton tabButton => Owner.Get<UiButton>();

    public void TurnOn() => Turn(true);

    public void TurnOff() => Turn(false);

    protected override void Create() => tabButton.Clicked += () =>
    {
        TurnOn();
        onTabSelected?.Invoke(this);
    };

    void Turn(bool on)
    {
        Owner.Get<UiImage>().Sprite = on ? onSprite : offSprite;
        Owner.TryGet<TabLettering>()?.Show(on);
        foreach (var page in tabGroup) page.SetActive(on);
    }
}
