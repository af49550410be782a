/*
 * Reads one named property from an owner object by reflection and, if arguments were given,
 * indexes the result. BindingExpression feeds each step's result to the next as its owner. The
 * properties found are kept for later evaluations of the same tree.
 */
using System.Globalization;
using System.Reflection;

namespace Garnolt.Game.FormulaEngine;

/// <summary>One step of a binding path: a property, and the arguments that index its value.</summary>
sealed class BindingInfo(string name, List<Expression> parms)
{
    const string IndexerName = "Item";
    const BindingFlags AnyPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.IgnoreCase;

    public string Name { get; } = name;
    public List<Expression> Parms { get; } = parms;
    public PropertyInfo? PropertyInfo { get; private set; }
    public PropertyInfo? PropertyInfoItem { get; private set; }

    public object? ReadFrom(object owner, CultureInfo culture)
    {
        PropertyInfo = Resolve(PropertyInfo, owner, Name);
        object? value = PropertyInfo.GetValue(owner);
        // A null value is returned before indexing, and the rest of the path then yields null too.
        if (value is null || Parms.Count == 0) return value;

        PropertyInfoItem = Resolve(PropertyInfoItem, value, IndexerName);
        ParameterInfo[] indices = PropertyInfoItem.GetIndexParameters();
        // Number literals are doubles, so the 0 in Pots(0) must be converted to the indexer's own
        // parameter type, such as int.
        return PropertyInfoItem.GetValue(
            value, [.. Parms.Zip(indices, (argument, index) => Convert.ChangeType(argument.Evaluate(), index.ParameterType, culture))]);
    }

    /// <summary>
    /// The remembered property is reused only if this owner has its declaring type, since the
    /// owner's type can differ between evaluations.
    /// </summary>
    static PropertyInfo Resolve(PropertyInfo? known, object owner, string name) =>
        known?.DeclaringType?.IsInstanceOfType(owner) == true
            ? known
            : owner.GetType().GetProperty(name, AnyPublic) ?? throw new FormulaException($"{owner.GetType().Name} has no member {name}.");
}
