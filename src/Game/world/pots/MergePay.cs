namespace Garnolt.Game;

/// <summary>
/// What a merge pays during its animation: the new pot's sun at the reveal, and experience when the spark reaches the star.
/// Until then the garden counts it into every write, so that a player who leaves at once keeps it, and gets it once.
/// </summary>
public sealed class MergePay(string sun, int exp)
{
    /// <summary>"0" once paid.</summary>
    public string Sun { get; set; } = sun;

    /// <summary>0 once paid.</summary>
    public int Exp { get; set; } = exp;

    public bool IsPaid => Sun == "0" && Exp == 0;
}
