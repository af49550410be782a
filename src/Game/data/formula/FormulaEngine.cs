using System.Globalization;

namespace Garnolt.Game.FormulaEngine;

/// <summary>Evaluates spreadsheet-style formulas such as <c>5 * (LVL + 1)</c>, in which the achievement table is written.</summary>
public partial class FormulaEngine
{
    readonly Dictionary<string, FunctionDefinition> _fnTbl = new(StringComparer.InvariantCultureIgnoreCase);
    Dictionary<string, object?> _vars = new(StringComparer.OrdinalIgnoreCase);
    CultureInfo _ci = CultureInfo.InvariantCulture;
    ExpressionCache? _cache;
    object? _dataContext;
    bool _optimize = true;

    public FormulaEngine()
    {
        CultureInfo = CultureInfo.InvariantCulture;
        CacheExpressions = true;
        Logical.Register(this);
        MathTrig.Register(this);
        Text.Register(this);
        Statistical.Register(this);
    }

    public Dictionary<string, FunctionDefinition> Functions => _fnTbl;

    /// <summary>A variable must exist when a formula that names it is parsed; its value is read at every evaluation.</summary>
    public Dictionary<string, object?> Variables
    {
        get => _vars;
        set
        {
            _vars = value;
            _cache?.Clear();
        }
    }

    /// <summary>The culture whose decimal separator, list separator, percent sign and date form the formulas use.</summary>
    public CultureInfo CultureInfo
    {
        get => _ci;
        set
        {
            _ci = value;
            _decimal = value.NumberFormat.NumberDecimalSeparator[0];
            _percent = value.NumberFormat.PercentSymbol[0];
            _listSep = value.TextInfo.ListSeparator[0];
            _cache?.Clear();
        }
    }

    public bool CacheExpressions
    {
        get => _cache is not null;
        set => _cache = value ? _cache ?? new ExpressionCache(this) : null;
    }

    /// <summary>Whether constant parts are evaluated once, when the formula is parsed.</summary>
    public bool OptimizeExpressions { get => _optimize; set => _optimize = value; }

    /// <summary>Characters that names may hold besides letters, digits and "_".</summary>
    public string? IdentifierChars { get => _idChars; set => _idChars = value; }

    /// <summary>The object whose members are read for names that are nothing else.</summary>
    public virtual object? DataContext { get => _dataContext; set => _dataContext = value; }

    /// <summary>Lets a derived engine give a name a meaning of its own, such as a range of cells.</summary>
    public virtual object? GetExternalObject(string identifier) => null;

    public object? Evaluate(string expression) => (_cache?[expression] ?? Parse(expression)).Evaluate();

    public void RegisterFunction(string functionName, int parmMin, int parmMax, FormulaFunction fn) =>
        _fnTbl.Add(functionName, new FunctionDefinition(parmMin, parmMax, fn));

    public void RegisterFunction(string functionName, int parmCount, FormulaFunction fn) =>
        RegisterFunction(functionName, parmCount, parmCount, fn);
}
