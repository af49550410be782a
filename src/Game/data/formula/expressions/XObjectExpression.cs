using System.Collections;

namespace Garnolt.Game.FormulaEngine;

/// <summary>An object that a derived engine supplied for a name.</summary>
sealed class XObjectExpression(object value) : Expression(Token.Identifier())
{
    readonly object _value = value;

    public override IEnumerable<object?>? Items => _value is IEnumerable items and not string ? items.Cast<object?>() : null;

    public override object? Evaluate() => _value is IValueObject source ? source.GetValue() : _value;
}
