namespace Garnolt.Playtest;

/// <summary>A deed that pays and marks itself as paid, in the player record, the statistics or both.</summary>
public enum Claim
{
    VipForGems,
    Quest,
    Achievement,
    VipGift,

    /// <summary>Its rewards start a boost.</summary>
    LevelUp11,

    /// <summary>Its rewards win golden boxes.</summary>
    LevelUp14,

    /// <summary>Its rewards start a boost.</summary>
    LevelUp17,
}
