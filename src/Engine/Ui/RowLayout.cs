namespace Garnolt.Engine;

/// <summary>Lays children out from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    private protected override int Columns => int.MaxValue;
}
