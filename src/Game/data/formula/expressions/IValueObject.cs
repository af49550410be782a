namespace Garnolt.Game.FormulaEngine;

/// <summary>An outside object that supplies its own value to formulas.</summary>
public interface IValueObject
{
    object? GetValue();
}
