namespace Garnolt.Game;

/// <summary>The sign that stands by the path while nobody works in the mine.</summary>
public sealed class BoardControl : Component
{
    public required BoardDataBinding dataBinding;

    public void OnShow() => dataBinding.Drop = true;

    public void OnHide() => dataBinding.End = true;
}
