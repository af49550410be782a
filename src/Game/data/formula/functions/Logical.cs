/*
 * Registers the truth functions, whose bodies evaluate their own arguments: AND stops at the first
 * false one and OR at the first true one.
 */
namespace Garnolt.Game.FormulaEngine;

/// <summary>The logical functions of formulas.</summary>
static class Logical
{
    public static void Register(FormulaEngine ce)
    {
        ce.RegisterFunction("AND", 1, FunctionDefinition.Unbounded, p => p.TrueForAll(argument => argument.AsBool()));
        ce.RegisterFunction("OR", 1, FunctionDefinition.Unbounded, p => p.Exists(argument => argument.AsBool()));
        ce.RegisterFunction("NOT", 1, p => !p[0].AsBool());
        // Evaluates the condition and then only the chosen branch.
        ce.RegisterFunction("IF", 3, p => (p[0].AsBool() ? p[1] : p[2]).Evaluate());
        ce.RegisterFunction("TRUE", 0, _ => true);
        ce.RegisterFunction("FALSE", 0, _ => false);
    }
}
