namespace Garnolt.Engine;

/// <summary>Lays children out in lines of so many.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    private protected override int Columns => columns;
}
