using System.Globalization;

namespace Garnolt.Game.FormulaEngine;

/// <summary>A path of members, such as <c>Pots(0).Level</c>, read from the engine's data context.</summary>
sealed class BindingExpression(FormulaEngine engine, List<BindingInfo> path, CultureInfo culture) : Expression(Token.Identifier())
{
    readonly FormulaEngine _ce = engine;
    readonly List<BindingInfo> _bindingPath = path;
    readonly CultureInfo _ci = culture;

    public override object? Evaluate() =>
        _bindingPath.Aggregate(_ce.DataContext, (owner, member) => owner is null ? null : member.ReadFrom(owner, _ci));
}
