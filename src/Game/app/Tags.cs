/*
 * Holds the tag strings in one place, so that code which sets a tag and code which compares it
 * share one spelling; EffectSunshine alone differs from its text, "Effect_Sunshine".
 */
namespace Garnolt.Game;

/// <summary>The tags by which the game tells scene objects apart.</summary>
public static class Tags
{
    public const string Box = "Box";
    public const string Plant = "Plant";
    public const string PlantLocation = "PlantLocation";
    public const string MiniMiner = "MiniMiner";
    public const string Miner = "Miner";
    public const string RecycleBin = "RecycleBin";
    public const string TempWorker = "TempWorker";
    public const string IntervalText = "IntervalText";
    public const string EffectSunshine = "Effect_Sunshine";
}
