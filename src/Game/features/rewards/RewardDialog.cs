namespace Garnolt.Game;

/// <summary>A plain announcement of a gift, with no rules of its own.</summary>
public sealed class RewardDialog : BaseDialog;
