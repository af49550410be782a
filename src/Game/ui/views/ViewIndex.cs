namespace Garnolt.Game;

/// <summary>The full-screen views. Each one's template is "View/" and its name.</summary>
public enum ViewIndex
{
    uiLoading = 0,
    uiMainMenu_Money = 1,
    COUNT = 2,
}
