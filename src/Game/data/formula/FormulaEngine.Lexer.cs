/*
 * Cuts the formula text into tokens for the parser. GetToken replaces the single current token
 * with the next one from ScanToken, which skips blanks and picks a scanner by the first character.
 * Each scanner starts at the scan position and leaves it just past what it read. The text,
 * position and current token are fields, so an engine can work on only one parse at a time.
 */
using System.Globalization;

namespace Garnolt.Game.FormulaEngine;

public partial class FormulaEngine
{
    const char Quote = '"';
    const char DateDelimiter = '#';

    static readonly IReadOnlyDictionary<string, Token> _tkTbl = new Token[]
    {
        new(TKID.ADD, TKTYPE.ADDSUB, "+"),
        new(TKID.SUB, TKTYPE.ADDSUB, "-"),
        new(TKID.OPEN, TKTYPE.GROUP, "("),
        new(TKID.CLOSE, TKTYPE.GROUP, ")"),
        new(TKID.MUL, TKTYPE.MULDIV, "*"),
        new(TKID.PERIOD, TKTYPE.GROUP, "."),
        new(TKID.DIV, TKTYPE.MULDIV, "/"),
        new(TKID.DIVINT, TKTYPE.MULDIV, "\\"),
        new(TKID.EQ, TKTYPE.COMPARE, "="),
        new(TKID.GT, TKTYPE.COMPARE, ">"),
        new(TKID.LT, TKTYPE.COMPARE, "<"),
        new(TKID.POWER, TKTYPE.POWER, "^"),
        new(TKID.NE, TKTYPE.COMPARE, "<>"),
        new(TKID.GE, TKTYPE.COMPARE, ">="),
        new(TKID.LE, TKTYPE.COMPARE, "<="),
    }.ToDictionary(token => (string)token.Value!);

    string _expr = "";
    int _len;
    int _ptr;
    Token _token = Token.End;
    string? _idChars;
    char _decimal;
    char _listSep;
    char _percent;

    /// <summary>The character at or after the scan position; '\0' beyond the end.</summary>
    char Peek(int ahead = 0) => _ptr + ahead < _len ? _expr[_ptr + ahead] : '\0';

    bool Take(char character)
    {
        if (Peek() != character) return false;
        _ptr++;
        return true;
    }

    void GetToken() => _token = ScanToken();

    Token ScanToken()
    {
        while (_ptr < _len && Peek() <= ' ') _ptr++;
        if (_ptr >= _len) return Token.End;

        // A decimal separator starts a number only if a digit follows: ".5" is a literal, while
        // the point in "Pots.Level" goes on to the symbol table.
        if (char.IsAsciiDigit(Peek(Peek() == _decimal ? 1 : 0))) return Token.Literal(ScanNumber());
        if (Take(_listSep)) return new Token(TKID.COMMA, TKTYPE.GROUP, _listSep);
        if (Take(Quote)) return Token.Literal(ScanString());
        if (Take(DateDelimiter)) return Token.Literal(ScanDate());
        // The longer symbol is tried first, or ">=" would be read as ">" and then "=".
        return ScanSymbol(length: 2) ?? ScanSymbol(length: 1) ?? Token.Identifier(ScanIdentifier());
    }

    Token? ScanSymbol(int length)
    {
        if (_ptr + length > _len || !_tkTbl.TryGetValue(_expr.Substring(_ptr, length), out Token? symbol)) return null;
        _ptr += length;
        return symbol;
    }

    /// <summary>
    /// Reads digits, an optional fraction, exponent and percent sign: "2e3" gives 2000 and "12.5%"
    /// gives 0.125. The culture's separator is swapped for a point so that the invariant parse
    /// accepts it.
    /// </summary>
    double ScanNumber()
    {
        int start = _ptr;
        SkipDigits();
        if (Take(_decimal)) SkipDigits();
        if (Take('e') || Take('E'))
        {
            if (Peek() is '+' or '-') _ptr++;
            SkipDigits();
        }

        double number = double.Parse(_expr[start.._ptr].Replace(_decimal, '.'), CultureInfo.InvariantCulture);
        return Take(_percent) ? number / 100 : number;
    }

    void SkipDigits()
    {
        while (char.IsAsciiDigit(Peek())) _ptr++;
    }

    /// <summary>
    /// Starts after the opening quote. A doubled quote stands for one quote inside the text, so
    /// "a""b" yields a"b through the recursive call.
    /// </summary>
    string ScanString()
    {
        string text = ScanUpTo(Quote, "Can't find final quote.");
        return Take(Quote) ? text + Quote + ScanString() : text;
    }

    DateTime ScanDate() => DateTime.Parse(ScanUpTo(DateDelimiter, "Can't find final date delimiter ('#')."), _ci);

    string ScanUpTo(char delimiter, string errorWhenMissing)
    {
        int end = _expr.IndexOf(delimiter, _ptr);
        if (end < 0) throw new FormulaException(errorWhenMissing);
        string text = _expr[_ptr..end];
        _ptr = end + 1;
        return text;
    }

    string ScanIdentifier()
    {
        int start = _ptr;
        while (_ptr < _len && IsIdentifierChar(Peek())) _ptr++;
        // An empty name means that the character fits no kind of token, so it is reported here.
        return _ptr > start ? _expr[start.._ptr] : throw new FormulaException("Identifier expected.");
    }

    bool IsIdentifierChar(char c) => char.IsLetter(c) || char.IsAsciiDigit(c) || c == '_' || _idChars?.Contains(c) == true;
}
