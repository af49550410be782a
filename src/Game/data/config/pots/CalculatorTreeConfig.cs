namespace Garnolt.Game;

/// <summary>The pot levels 1 to N in order; the row count is the highest level.</summary>
public sealed class CalculatorTreeConfig : ConfigTable<CalculatorTreeConfigData>
{
    public CalculatorTreeConfigData? GetValueByLevel(int gradePlant) => Find(gradePlant, row => row.level);
}
