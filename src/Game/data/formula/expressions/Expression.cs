using System.Globalization;

namespace Garnolt.Game.FormulaEngine;

/// <summary>A node of a parsed formula; by itself, a literal.</summary>
public class Expression(Token token) : IComparable<Expression>
{
    protected const string BadExpression = "Bad expression.";

    static readonly CultureInfo _ci = CultureInfo.InvariantCulture;

    protected readonly Token _token = token;

    public bool IsLiteral => _token.Type == TKTYPE.LITERAL;

    /// <summary>The members of the collection that the node stands for, or null when it is a single value.</summary>
    public virtual IEnumerable<object?>? Items => null;

    /// <summary>Orders two values as values of the left one's type. An empty value comes after all others.</summary>
    public virtual int CompareTo(Expression? other) => (Evaluate() as IComparable, other?.Evaluate() as IComparable) switch
    {
        (null, null) => 0,
        (_, null) => -1,
        (null, _) => 1,
        (string left, var right) => _ci.CompareInfo.Compare(left, TextOf(right)),
        var (left, right) => left.CompareTo(Convert.ChangeType(right, left.GetType(), _ci)),
    };

    public virtual object? Evaluate() => IsLiteral ? _token.Value : throw new ArgumentException(BadExpression);

    /// <summary>The same formula with its constant parts replaced by their values.</summary>
    public virtual Expression Optimize() => this;

    public double AsDouble() => Evaluate() switch
    {
        DateTime date => date.ToOADate(),
        var value => Convert.ToDouble(value, _ci),
    };

    public int AsInt() => (int)AsDouble();

    public bool AsBool() => AsDouble() != 0;

    public string AsString() => TextOf(Evaluate());

    public DateTime AsDateTime() => Evaluate() switch
    {
        double days => DateTime.FromOADate(days),
        var value => Convert.ToDateTime(value, _ci),
    };

    public static string TextOf(object? value) => Convert.ToString(value, _ci) ?? "";

    protected Expression FoldedIf(bool isConstant) => isConstant ? new Expression(Token.Literal(Evaluate())) : this;
}
