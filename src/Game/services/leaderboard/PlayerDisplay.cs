using System.Text;

namespace Garnolt.Game;

/// <summary>Puts a player on screen. Names and scores come from a server or an account, and may be anything.</summary>
static class PlayerDisplay
{
    const int LongestName = 24;

    /// <summary>One line of plain text, cut short before it would shrink beyond reading.</summary>
    public static void ShowName(this UiText label, string name)
    {
        Rune[] letters = [.. name.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(LongestName + 1)];
        label.IsPlain = true;
        label.Text = letters.Length > LongestName ? string.Concat(letters.Take(LongestName - 1)) + "…" : string.Concat(letters);
    }

    /// <summary>The short form of a score; one that is no number shows as 0.</summary>
    public static void ShowScore(this UiText label, string score) =>
        label.Text = MathScript.instance.FormatNumber(MathScript.instance.IsAmount(score) ? score : "0");

    /// <summary>The picture "icon_avatar" of an avatar, and its frames "frame_normal" and "frame_gold".</summary>
    public static (UiImage Picture, UiImage Normal, UiImage Gold) AvatarOf(SceneObject avatar) =>
        (avatar.Find<UiImage>("icon_avatar"), avatar.Find<UiImage>("frame_normal"), avatar.Find<UiImage>("frame_gold"));

    /// <summary>Shows the one of an avatar's two frames that the player has earned.</summary>
    public static void ShowFrame(UiImage normal, UiImage gold, bool isVip)
    {
        normal.Owner.SetActive(!isVip);
        gold.Owner.SetActive(isVip);
    }
}
