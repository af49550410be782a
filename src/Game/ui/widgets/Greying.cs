namespace Garnolt.Game;

/// <summary>The grey look of what cannot be used yet.</summary>
public static class Greying
{
    const float UnavailableOpacity = 0.5f;

    public static void SetGrey(this Graphic graphic, bool isGrey) =>
        graphic.Material = isGrey ? SimpleResourcesManager.Instance.GetMaterial("GrayScale") : null;

    /// <summary>A button that is not available is grey and faint, and does nothing.</summary>
    public static void SetAvailable(this UiButton button, bool isAvailable)
    {
        button.Interactable = isAvailable;
        button.Owner.Get<UiImage>().SetGrey(!isAvailable);
        button.Owner.Opacity = isAvailable ? 1 : UnavailableOpacity;
    }
}
