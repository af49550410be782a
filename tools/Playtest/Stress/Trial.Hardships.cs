using System.Globalization;
using static Garnolt.Playtest.GardenRules;

namespace Garnolt.Playtest;

// What the computer does to the game: damaged files, a full disk, a clock that jumps, a change of region.
public sealed partial class Trial
{
    const string Ballast = "ballast";
    const long LargestDiskToFill = 16 << 20;

    /// <summary>Starts from damaged files, looks at everything, plays, and must then find its own save sound.</summary>
    public void Recover(SaveDamage damage, double monkeySeconds)
    {
        foreach (var (name, content) in damage.Files) File.WriteAllBytes(Path.Combine(game.DataFolder, name), content);
        game.Away(TimeSpan.FromHours(1));
        var found = Start();
        Require(!damage.KeepsProgress || found.ClaimedLevel == SavedGarden.Mid.Level, $"the player is back at level {found.ClaimedLevel}");
        if (damage.PlaysBackup) RequireBackupPlayed(damage);
        if (damage.Notice is { } notice)
        {
            bool isTold = false;
            Calm(() => isTold |= game.Texts.Contains(Texts.Get(notice)));
            Require(isTold, $"the player is not told {notice}");
        }
        Tour();
        monkey.Play(monkeySeconds);
        foreach (string file in DamagedFiles) File.Delete(file);
        Quit();
        RestartAndCompare("a quit after the repair");
    }

    /// <summary>The balances are those of the backup, and the backup is still the file that it was.</summary>
    void RequireBackupPlayed(SaveDamage damage)
    {
        var (info, inventory) = (damage.Backup.playerInfo, damage.Backup.playerInventory);
        (string, string, string, string, long) balances =
            (Save.GetMaxMoney(), Save.GetMoney(), Save.GetSunPerSecond(), Save.GetShovel(), Save.GetDiamon());
        var backedUp = (info.maxMoney, inventory.money, inventory.sunPerSecond, inventory.shovel, inventory.diamon);
        Require(balances == backedUp, $"the balances are {balances}, not {backedUp}");

        var backup = Path.Combine(game.DataFolder, Store.FileName + ".bak");
        bool isKept = File.Exists(backup) && File.ReadAllBytes(backup).SequenceEqual(damage.Files[Store.FileName + ".bak"]);
        Require(isKept, "the backup has been overwritten");
    }

    /// <summary>Plays and starts on a full disk: the last save must outlive that, and the next one catch up once there is room.</summary>
    /// <param name="isReal">Fills the small file system of the data folder, so that every file of the game meets it.</param>
    public void FullDisk(double monkeySeconds, bool isReal)
    {
        Start();
        Calm();
        Save.ForceSave();
        var lastSaved = written;
        SetFull(true);
        Save.ForceSave();
        game.WaitUntil(() => game.Texts.Contains(Texts.Get("str_save_write_failed")));
        monkey.Play(monkeySeconds);
        Tour();
        Quit();
        written = lastSaved;
        RestartAndCompare("a quit on a full disk");

        Tour();
        monkey.Play(monkeySeconds);
        SetFull(false);
        Quit();
        RestartAndCompare("a quit with room on the disk again");
        var log = Path.Combine(game.DataFolder, "errors.log");
        Require(File.Exists(log) && File.ReadAllText(log).Contains(nameof(StorageTrouble.WriteFailed)), "errors.log lacks the failed writes");

        void SetFull(bool isFull)
        {
            if (!isReal) disk.IsFull = isFull;
            else if (isFull) FillUp(game.DataFolder);
            else File.Delete(Path.Combine(game.DataFolder, Ballast));
        }
    }

    /// <summary>Sets the clock by so much while the game runs and while it is closed, and puts it right again each time.</summary>
    public void ClockJumps(TimeSpan jump, double monkeySeconds)
    {
        Start();
        foreach (var shift in (TimeSpan[])[jump, -jump])
        {
            Calm();
            game.Reward(ITEM_ID.MEGA_TAP, "1");
            VipWatcherManager.Instance.Grant(VIP_TYPE.Subscription);
            SetClock(shift);
            RequireTimersToRun();
            monkey.Play(monkeySeconds);
        }

        foreach (var shift in (TimeSpan[])[jump, -jump])
        {
            Quit();
            SetClock(shift);
            RestartAndCompare("a change of the clock");
            Tour();
            monkey.Play(monkeySeconds);
        }

        void SetClock(TimeSpan shift) => game.Time.AdjustTime(game.Time.GetUtcNow() + shift);
    }

    /// <summary>Plays in one region and takes the save to another. Every screen must read as it does in the invariant culture.</summary>
    public void Travel(string firstCulture, string secondCulture, double monkeySeconds)
    {
        using var twin = new Trial(game.Seed, garden);
        foreach (var (wanted, seen) in twin.SeenIn("", "", monkeySeconds).Zip(SeenIn(firstCulture, secondCulture, monkeySeconds)))
        {
            Require(wanted == seen, $"\"{wanted}\" reads \"{seen}\"");
        }
    }

    List<string> SeenIn(string firstCulture, string secondCulture, double monkeySeconds)
    {
        var home = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(firstCulture);
            Start();
            var seen = Tour();
            monkey.Play(monkeySeconds);
            Quit();
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(secondCulture);
            game.Time.Advance(TimeSpan.FromHours(1));
            RestartAndCompare("a change of region");
            game.Wait(1);
            return [.. seen, .. game.Texts, .. Tour(), Holdings.Read().Money];
        }
        finally
        {
            CultureInfo.CurrentCulture = home;
        }
    }

    static void FillUp(string folder)
    {
        if (new DriveInfo(folder).TotalSize > LargestDiskToFill) throw new PlaytestException($"{folder} is not on a small disk.");
        try
        {
            File.WriteAllBytes(Path.Combine(folder, Ballast), []);
            for (byte[] block = new byte[512]; ;) File.AppendAllBytes(Path.Combine(folder, Ballast), block);
        }
        catch (IOException)
        {
            // Full, as wanted.
        }
    }

    /// <summary>Nothing may wait for a clock that was set back to catch up.</summary>
    void RequireTimersToRun()
    {
        var (offerSwitches, lastWrite) = (0, writtenAt);
        CheckRuleOffer.Instance.OnBtnBoostFreeHandle += _ => offerSwitches++;
        Require(game.TryWaitUntil(() => writtenAt > lastWrite, OldestSaveSeconds), "the timed save has stopped");
        bool hasOffer = GameplayView.instance.buttonBuyTreeList.Any(card => card.isAdsBuy);
        Require(!hasOffer || game.TryWaitUntil(() => offerSwitches > 1, OldestSaveSeconds * 2), "the ad offers have stopped");
        Require(game.TryWaitUntil(() => AdsManager.Instance.CanShowInter(force: false), OldestSaveSeconds), "ads are held back");
    }
}
