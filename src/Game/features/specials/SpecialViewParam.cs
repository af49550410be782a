namespace Garnolt.Game;

/// <summary>Names the specials that a view should show. No view takes it at present.</summary>
public sealed class SpecialViewParam : ViewParam
{
    public string[] specialNames = [];
}
