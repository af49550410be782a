namespace Garnolt.Game;

// Choosing how many shovels: by steps, by the ends, by the slider or by typing.
public sealed partial class ShopShovelDialog
{
    const float SecondsBeforeRepeat = 0.5f;

    /// <summary>The slider's share of the affordable count, fraction and all.</summary>
    string shovelSlider = "0";

    bool holdAddButton, holdMinusButton;
    Tween? holdCheck;

    string MostShovels => CatulatorShovel(numTotalSun);

    /// <summary>The shovels that an amount pays for. Its fraction goes first, lest the quotient be rounded up to one too many.</summary>
    public string CatulatorShovel(string sun) => Amounts.RoundString(Amounts.Quotient(Amounts.RoundString(sun), minSun));

    public string CatulatorSun(string shovel) => Amounts.Product(shovel, minSun);

    public void AddShovel() => Press(BuyShovel, () => holdAddButton = true);

    public void MinusShover() => Press(BackShovel, () => holdMinusButton = true);

    public void ReleaseAddButton()
    {
        holdAddButton = false;
        holdCheck?.Kill();
    }

    public void ReleaseMinusButton()
    {
        holdMinusButton = false;
        holdCheck?.Kill();
    }

    public void MaxShovel()
    {
        Choose(MostShovels);
        sliderShovel.Value = 1;
    }

    public void MinShovel()
    {
        if (Amounts.Compares(numTotalSun, minSun) < 0) return;
        Choose("1");
        sliderShovel.Value = 0;
    }

    public void SliderShovelAction()
    {
        shovelSlider = Amounts.Product(Amounts.NumToString(sliderShovel.Value), MostShovels);
        Choose(Amounts.RoundString(shovelSlider));
    }

    /// <summary>Only digits count; any other text leaves the count as it was.</summary>
    public void EndSetShovel()
    {
        string typed = numShovelText.Text;
        if (!typed.All(char.IsAsciiDigit)) Choose(numShovel);
        else if (Amounts.Compares(typed, MostShovels) > 0) Choose(MostShovels);
        else Choose(typed.TrimStart('0').PadLeft(1, '0'));
    }

    protected override void Tick()
    {
        if (holdAddButton) BuyShovel();
        if (holdMinusButton) BackShovel();
    }

    /// <summary>A button that is switched off while it is held never hears of its release.</summary>
    protected override void Deactivate()
    {
        ReleaseAddButton();
        ReleaseMinusButton();
    }

    void Press(Action step, Action startRepeating)
    {
        if (!Tutorial.HasDoneTutorial()) return;
        step();
        holdCheck?.Kill();
        holdCheck = Owner.After(SecondsBeforeRepeat, startRepeating);
    }

    /// <summary>One more shovel is still paid for, as the maximum would be.</summary>
    bool CanAddOne => Amounts.Compares(Amounts.Sum(numSun, minSun), numTotalSun) <= 0;

    bool HasCount => Amounts.Compares(numShovel, "0") > 0;

    void BuyShovel()
    {
        if (CanAddOne) ChooseAndSlide(Amounts.Sum(numShovel, "1"));
    }

    void BackShovel()
    {
        if (HasCount) ChooseAndSlide(Amounts.Subtract(numShovel, "1"));
    }

    void ChooseAndSlide(string count)
    {
        Choose(count);
        bool isBeyondMeans = Amounts.Compares(numTotalSun, numSun) < 0;
        sliderShovel.Value = isBeyondMeans ? 1 : (float)Amounts.StringToNum(Amounts.Quotient(numSun, numTotalSun));
    }

    void Choose(string count)
    {
        numShovel = count;
        numSun = CatulatorSun(count);
        UpdateShoveNum(numShovel);
        UpdateTotalSun();
        GreyWhatCanDoNothing();
    }

    void GreyWhatCanDoNothing()
    {
        bool canPayOne = Amounts.Compares(numTotalSun, minSun) >= 0;
        btn_exchange.SetAvailable(HasCount);
        btn_minus.SetAvailable(HasCount);
        btn_plus.SetAvailable(CanAddOne);
        btn_min.SetAvailable(canPayOne);
        btn_max.SetAvailable(canPayOne);
    }
}
