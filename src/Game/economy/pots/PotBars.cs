namespace Garnolt.Game;

/// <summary>How full the two bars are that compare a pot with the best one.</summary>
public static class PotBars
{
    /// <summary>Earnings grow so fast that all but the last few pots would otherwise show nothing.</summary>
    const float LeastEarning = 0.2f;

    const float LeastSpeed = 0.4f;
    const float SpeedOffset = 0.15f;

    public static float Earning(string money, string maxMoney) =>
        (float)(MathScript.instance.StringToNum(money) / MathScript.instance.StringToNum(maxMoney)) + LeastEarning;

    public static float Speed(float time) => Speed(time, GameplayManager.Instance.MinTime(), GameplayManager.Instance.MaxTime());

    public static float Speed(float time, float minTime, float maxTime) =>
        time == maxTime ? 1 : time == minTime ? LeastSpeed : time / maxTime - SpeedOffset;
}
