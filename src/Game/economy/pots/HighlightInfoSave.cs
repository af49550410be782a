namespace Garnolt.Game;

/// <summary>What one waiting highlight card will show.</summary>
public sealed class HighlightInfoSave : Component
{
    public int level;
    public string price = "0";
    public long gem;
    public float fillEarning, fillSpeed;
}
