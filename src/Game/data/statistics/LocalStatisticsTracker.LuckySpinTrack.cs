/*
 * Counts spins and, by gift index 0 to 6, the rewards received. The summary takes at most seven
 * entries, so a stored array of another length still prints.
 */
namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>Counters of the lucky spin.</summary>
    public sealed class LuckySpinTrack
    {
        const int GiftKinds = 7;

        public int numberOfSpinTime;
        public int[] amoutRecieveGift = new int[GiftKinds];

        public string InfoString() => Lines(
        [
            "*****LuckySpinTrack ***** ",
            $"=>Number of spin time: {numberOfSpinTime}",
            "=> Reward Count: ",
            .. amoutRecieveGift.Take(GiftKinds).Select((count, gift) => $"...Reward {gift}: {count}"),
        ]);
    }
}
