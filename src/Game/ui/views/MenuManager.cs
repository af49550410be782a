/*
 * Passes show and hide calls on to the top bar, through a static instance that is set on creation.
 */
namespace Garnolt.Game;

/// <summary>Shows and hides the top bar.</summary>
public sealed class MenuManager : Component
{
    static readonly RunLocal<MenuManager> current = new();

    public required TopBar topBar;

    public static MenuManager instance => current.Value;

    public void OnShow() => topBar.OnShow();

    public void OnHide() => topBar.OnHide();

    protected override void Create() => current.Value = this;
}
