namespace Garnolt.Game;

/// <summary>The floating amount and the clink with which earnings are announced.</summary>
static class PayNotice
{
    public const string WorkerColor = "#F2ED00";
    public const string HarvestColor = "#2a960f";

    const string TripledColor = "#e3df3b";
    const float Seconds = 1;

    /// <summary>Under the tap boost the amount is shown as it is, with "3x" before it.</summary>
    public static void Show(string amount, Vector2 earner, string color, int soundNumber)
    {
        bool isTripled = GameplayManager.Instance.boost;
        string text = $"+{GameplayView.InlineSun} {(isTripled ? "3x" : "")}{MathScript.instance.FormatNumbers(amount)}";
        TextNotify.Instance.ShowTextNotify(
            text, earner + GameplayManager.PotHeart, isTripled ? TripledColor : color, "", Seconds, UiOrder.Views);
        SimpleSoundManager.Instance.PlayMusic(Enum.Parse<SOUND_EVENT>("moneyDrop" + soundNumber), false, false);
    }
}
