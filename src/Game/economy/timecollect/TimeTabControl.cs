namespace Garnolt.Game;

/// <summary>The time tab of the specials dialog, which a purchase closes.</summary>
public sealed class TimeTabControl() : SpecialPanel(FEATURE_ID.TIME_COLLECT)
{
    /// <summary>The cells in the order of the table's ids, from 1.</summary>
    public List<TimeCollectItems> listTimeCollect = [];

    bool hasInitTime;

    public override void Open()
    {
        base.Open();
        InitTime();
    }

    public void InitTime()
    {
        foreach (var (index, cell) in listTimeCollect.Index())
        {
            cell.Setup(index + 1, ConfigManager.Instance.TimeCollectConfig.GetTimeInfoByID(index + 1)!);
            if (!hasInitTime) cell.OnBuyTimeSunHandle += OnClose;
        }

        hasInitTime = true;
    }

    public void OnClose() => DialogManager.Instance.HideDialog(DialogIndex.uiSpecials);
}
