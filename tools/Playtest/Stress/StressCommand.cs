/*
 * Turns a kind of trial into a list of cases, keeps those whose name contains the text asked for,
 * and plays each in a Trial of its own, a few at a time. An exception out of a case is its
 * failure: it is counted, pictured and printed, and the other cases go on. What each trial counted
 * as interruptions is added up for the summary, and the result is true only if nothing failed.
 */
using System.Collections.Concurrent;

namespace Garnolt.Playtest;

/// <summary>The command <c>stress</c>: the long form of the trials, a line for each that fails. The tests run the short form.</summary>
static class StressCommand
{
    /// <summary>Gets the last screen of each trial that fails.</summary>
    const string PictureFolder = "artifacts/stress";

    const int TrialsAtOnce = 3;
    /// <summary>
    /// One trial in SeedsPerDrawn is drawn, by its seed: of 20 seeds in a row, the 5 that divide by
    /// 4.
    /// </summary>
    const int Seeds = 20, Beginners = 100, SeedsPerDrawn = 4, CutSeeds = 3;
    /// <summary>
    /// In seconds.
    /// </summary>
    const double Hour = 3600, Spell = 300, ShortSpell = 15;

    static readonly TimeSpan year = TimeSpan.FromDays(365);
    /// <summary>
    /// These differ in ways that reach saved text: German swaps the decimal point and comma,
    /// Turkish has its own casing of the letter i, and the Saudi, Thai and Iranian cultures count
    /// years by other calendars.
    /// </summary>
    static readonly string[] cultures = ["en-US", "de-DE", "tr-TR", "ar-SA", "th-TH", "fa-IR"];

    static readonly (string Name, SavedGarden? Garden)[] saves = [("new", null), ("mid", SavedGarden.Mid), ("end", SavedGarden.End)];

    public static bool Run(string kind, Options options)
    {
        // The list fixes the cases before any is played, and its count serves the summary. An
        // unknown kind throws here, before any trial starts.
        var cases = Cases(kind, options).Where(trial => trial.Name.Contains(options.Only, StringComparison.Ordinal)).ToList();
        var interruptions = new ConcurrentDictionary<string, int>();
        int failures = 0;
        // Without buffering a worker takes one case at a time, so none holds back a batch of long
        // trials while another is idle.
        var queue = Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = TrialsAtOnce }, next =>
        {
            using var trial = new Trial(next.Seed, next.Garden, options.Data) { Draws = next.Seed % SeedsPerDrawn == 0 };
            try
            {
                next.Play(trial);
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failures);
                // Names hold slashes and other signs unfit for a file name, so only letters and
                // digits stay: "new/12/" of the monkey gives monkey-new12.png.
                string picture = $"{kind}-{string.Concat(next.Name.Where(char.IsAsciiLetterOrDigit))}.png";
                // Must happen here, while the trial still lives; it is disposed when this body
                // ends.
                double seconds = trial.Record(Path.Combine(PictureFolder, picture));
                Console.Error.WriteLine($"{next.Name} after {seconds:0} s: {(error is PlaytestException ? error.Message : error)}");
            }

            // Failed trials count here too. Trials end in parallel, so the sums go through
            // AddOrUpdate.
            foreach (var (moment, count) in trial.Interruptions) interruptions.AddOrUpdate(moment, count, (_, sum) => sum + count);
        });

        Console.WriteLine($"{kind}: {cases.Count - failures} of {cases.Count} trials passed");
        if (!interruptions.IsEmpty) Console.WriteLine($"{interruptions.Values.Sum()} quits, kills and cuts:");
        foreach (var (moment, count) in interruptions.OrderBy(entry => -entry.Value)) Console.WriteLine($"  {count} during {moment}");
        return failures == 0;
    }

    /// <summary>
    /// The slash that ends most names lets a filter of "new/1/" pick seed 1 without 10 to 19. For
    /// "cuts", 7 claims by 5 cut points by 3 seeds make 105 cases, and the double cuts add 4 by 4
    /// by 2, or 32; they leave out the last cut point, where the first write is already whole. The
    /// seeds of "damage" come from the place in the full list, so a case keeps its seed when a
    /// filter picks it alone.
    /// </summary>
    static IEnumerable<Case> Cases(string kind, Options options) => kind switch
    {
        "monkey" => OnEachSave(options.Seed, Seeds, trial => trial.Rampage(Hour)),
        "beginners" => Enumerable.Range(options.Seed, Beginners)
            .Select(seed => new Case($"new/{seed}/", seed, null, trial => trial.Rampage(2 * Spell, ShortSpell))),
        "kills" => OnEachSave(options.Seed, seeds: 4, trial => trial.Kills(50)),
        "cuts" => (from claim in Enum.GetValues<Claim>()
                   from cut in Enumerable.Range(0, Trial.CutPoints.Length)
                   from seed in Enumerable.Range(options.Seed, CutSeeds)
                   select new Case($"{claim}/{cut}/{seed}/", seed, Trial.GardenFor(claim), trial => trial.CutClaim(claim, cut)))
            .Concat(from claim in Trial.ClaimsInBothRecords
                    from cut in Enumerable.Range(0, Trial.CutPoints.Length - 1)
                    from second in Trial.SecondCutPoints
                    select new Case($"{claim}/{cut}+{second}/", options.Seed, Trial.GardenFor(claim),
                        trial => trial.CutClaim(claim, cut, second))),
        "damage" => SaveDamage.ToWholeFiles().Concat(SaveDamage.ToEachBalance()).Concat(SaveDamage.ToMissingParts())
            .Concat(SaveDamage.ToAllMembers())
            .Concat(SaveDamage.ToEachMember())
            .Select((damage, index) => new Case(damage.Name, options.Seed + index, null, trial => trial.Recover(damage, ShortSpell))),
        "disk" => [new Case("mid", options.Seed, SavedGarden.Mid, trial => trial.FullDisk(Spell, isReal: options.Data is not null))],
        "clock" => new[] { -year, year }.SelectMany(jump => OnEachSave(options.Seed, seeds: 2, trial => trial.ClockJumps(jump, Spell))),
        "cultures" => from first in cultures
                      from second in cultures
                      select new Case($"{first}>{second}", options.Seed, SavedGarden.Mid, trial => trial.Travel(first, second, ShortSpell)),
        _ => throw new PlaytestException($"There is no trial \"{kind}\"."),
    };

    /// <summary>
    /// Goes through all saves for one seed before the next, so 20 seeds make 60 cases.
    /// </summary>
    static IEnumerable<Case> OnEachSave(int firstSeed, int seeds, Action<Trial> play) =>
        from seed in Enumerable.Range(firstSeed, seeds)
        from save in saves
        select new Case($"{save.Name}/{seed}/", seed, save.Garden, play);

    sealed record Case(string Name, int Seed, SavedGarden? Garden, Action<Trial> Play);
}
