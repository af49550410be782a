namespace Garnolt.Game;

/// <summary>
/// Pays an amount into a balance bit by bit, so that its label is seen to count up. Each step is added to the balance as it then
/// stands, so whatever is earned or spent meanwhile stays earned or spent.
/// </summary>
public sealed class IntervalCountText : Component
{
    const int framesAnimCount = 45;

    /// <summary>Frames for which the label stands still, while the reward's icons are on their way.</summary>
    const int delayFrame = 30;

    static readonly MathScript math = MathScript.instance;

    /// <summary>The amount that this count pays in all.</summary>
    string targetValue = "0";

    /// <summary>How much of it is due by now.</summary>
    string fakeValue = "0";

    /// <summary>How much of it the balance has taken. A huge balance rounds each step; the next step makes up for that.</summary>
    string currentValue = "0";

    string stepValue = "0";

    /// <summary>The balance before the next step.</summary>
    string initIntervalValue = "0";

    int framesCount, eslapedFrame;
    bool isNeedToUpdateValue;
    Action<string>? cbUpdateValue;

    public ITEM_ID itemId { get; private set; } = ITEM_ID.NONE;

    /// <summary>What has been added but has not reached the balance yet.</summary>
    public string Pending => isNeedToUpdateValue ? math.Subtract(targetValue, currentValue) : "0";

    /// <summary>Names the balance to pay into. For any item but gems, sun and shovels the counter keeps one of its own.</summary>
    public void SetReferenceItemId(ITEM_ID item) => itemId = item;

    /// <summary>Adds to what is pending. The callback gets the new balance at each step, to store and show.</summary>
    public void AddValue(string value, Action<string> cb)
    {
        cbUpdateValue = cb;
        targetValue = math.Sum(Pending, value);
        stepValue = math.Sum(math.RoundString(math.Quotient(targetValue, math.NumToString(framesAnimCount))), "1");
        fakeValue = "0";
        currentValue = "0";
        framesCount = 0;
        if (!isNeedToUpdateValue) (isNeedToUpdateValue, eslapedFrame) = (true, 0);
        LogHandler.LogError("TargetValue: " + targetValue);
        LogHandler.LogError("Step Value: " + stepValue);
    }

    /// <summary>Pays all that is pending now.</summary>
    public void SetCompleteAllPendingAddAction()
    {
        if (!isNeedToUpdateValue) return;
        isNeedToUpdateValue = false;
        PayUpTo(targetValue);
    }

    protected override void Create() => Owner.Tag = Tags.IntervalText;

    protected override void Tick()
    {
        if (!isNeedToUpdateValue || ++eslapedFrame <= delayFrame) return;
        fakeValue = math.Sum(fakeValue, stepValue);
        bool isLastStep = ++framesCount >= framesAnimCount || math.StringToNum(fakeValue) >= math.StringToNum(targetValue);
        if (isLastStep) SetCompleteAllPendingAddAction();
        else PayUpTo(fakeValue);
    }

    void PayUpTo(string due)
    {
        string before = LiveBalance();
        string after = initIntervalValue = math.Sum(before, math.Subtract(due, currentValue));
        currentValue = math.Sum(currentValue, math.Subtract(after, before));
        cbUpdateValue?.Invoke(after);
    }

    string LiveBalance() => itemId switch
    {
        ITEM_ID.GEM => math.NumToString(DataAPIManager.instance.GetDiamon()),
        ITEM_ID.SHOVEL => DataAPIManager.instance.GetShovel(),
        ITEM_ID.SUN => GameplayManager.Instance.allMoney,
        _ => initIntervalValue,
    };
}
