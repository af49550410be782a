using System.Globalization;

namespace Garnolt.Game;

/// <summary>Three medals and a badge with a number, of which at most one shows.</summary>
readonly record struct RankBadge(SceneObject First, SceneObject Second, SceneObject Third, SceneObject Other)
{
    const int LargestOwnRank = 999;

    /// <summary>The badges "rank_1" to "rank_3" and "rank_others" under an object.</summary>
    public static RankBadge In(SceneObject holder) =>
        new(holder.Find("rank_1"), holder.Find("rank_2"), holder.Find("rank_3"), holder.Find("rank_others"));

    public void Hide()
    {
        foreach (var badge in (ReadOnlySpan<SceneObject>)[First, Second, Third, Other]) badge.SetActive(false);
    }

    public void Show(int rank, UiText number)
    {
        Hide();
        (rank switch { 1 => First, 2 => Second, 3 => Third, _ => Other }).SetActive(true);
        number.Text = rank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the player's own rank, which reads "xx" when there is none or it is too far down.</summary>
    public void ShowOwn(int rank)
    {
        var number = Other.GetInChildren<UiText>();
        Show(rank, number);
        if (rank is < 1 or > LargestOwnRank) number.Text = "xx";
    }
}
