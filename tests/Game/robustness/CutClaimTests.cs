namespace Garnolt.Tests;

public sealed class CutClaimTests
{
    /// <summary>A short form of the stress trial: each claim cut once, most between the statistics and the player record.</summary>
    [Theory]
    [InlineData(Claim.VipForGems, 2)]
    [InlineData(Claim.Quest, 2)]
    [InlineData(Claim.Achievement, 3)]
    [InlineData(Claim.VipGift, 2)]
    [InlineData(Claim.LevelUp11, 4)]
    [InlineData(Claim.LevelUp14, 3)]
    [InlineData(Claim.LevelUp17, 1)]
    public void A_claim_cut_at_a_step_of_its_write_is_kept_whole_or_offered_again_and_paid_once(Claim claim, int cutPoint)
    {
        using var trial = new Trial(seed: 1, Trial.GardenFor(claim));

        trial.CutClaim(claim, cutPoint);
    }

    /// <summary>Each claim cut, and then the next start's first write cut at one of its renames.</summary>
    [Theory]
    [InlineData(Claim.VipForGems, 3, 1)]
    [InlineData(Claim.Quest, 2, 1)]
    [InlineData(Claim.Achievement, 3, 3)]
    [InlineData(Claim.VipGift, 1, 1)]
    public void A_claim_cut_and_then_cut_again_in_the_next_start_is_kept_whole_or_offered_again_and_paid_once(
        Claim claim, int cutPoint, int secondCut)
    {
        using var trial = new Trial(seed: 1, Trial.GardenFor(claim));

        trial.CutClaim(claim, cutPoint, secondCut);
    }
}
