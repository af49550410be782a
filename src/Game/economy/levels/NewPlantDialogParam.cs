namespace Garnolt.Game;

/// <summary>A pot level reached for the first time: its earning and seconds per trip, beside those of the last level.</summary>
public sealed class NewPlantDialogParam : DialogParam
{
    public int level;
    public string money = "0";
    public float time;
    public string maxMoney = "0";
    public float maxTime;
}
