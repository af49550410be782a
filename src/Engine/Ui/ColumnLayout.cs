namespace Garnolt.Engine;

/// <summary>Lays children out from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    private protected override int Columns => 1;
}
