using System.Globalization;

namespace Garnolt.Game.FormulaEngine;

/// <summary>Running statistics. Unless it takes numbers only, a blank or a text counts as 0 and a truth value as 1 or 0.</summary>
sealed class Tally(bool numbersOnly)
{
    readonly bool _numbersOnly = numbersOnly;
    double _sum;
    double _sum2;
    double _cnt;
    double _min;
    double _max;

    public static bool IsNumber(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    public void Add(object? value)
    {
        if (IsNumber(value)) AddNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture));
        else if (!_numbersOnly && value is null or string or bool) AddNumber(value is true ? 1 : 0);
    }

    public double Count() => _cnt;
    public double Sum() => _sum;
    public double Average() => _sum / _cnt;
    public double Min() => _min;
    public double Max() => _max;
    public double Range() => _max - _min;
    public double Var() => _cnt <= 1 ? 0 : _cnt * VarP() / (_cnt - 1);
    public double Std() => Math.Sqrt(Var());
    public double StdP() => Math.Sqrt(VarP());

    // Rounding can take the difference just below zero when all values are equal.
    public double VarP() => _cnt <= 1 ? 0 : Math.Max(0, _sum2 / _cnt - Average() * Average());

    void AddNumber(double number)
    {
        _min = _cnt == 0 ? number : Math.Min(_min, number);
        _max = _cnt == 0 ? number : Math.Max(_max, number);
        _sum += number;
        _sum2 += number * number;
        _cnt++;
    }
}
