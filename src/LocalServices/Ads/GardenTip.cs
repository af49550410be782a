namespace Garnolt.LocalServices;

/// <summary>One of the illustrated pieces of gardening advice that stand in for ads, numbered from 1.</summary>
readonly record struct GardenTip(int Number)
{
    public const int Count = 6;

    public string Picture => $"ad_tip_{Number}";
    public string HeadingKey => $"str_Ad_Tip_{Number}_Title";
    public string BodyKey => $"str_Ad_Tip_{Number}_Body";

    public GardenTip Next => new(Number % Count + 1);
}
