/*
 * Checks that a lost display makes the game save and leave only when it is reported on the thread
 * that runs the game, and that further reports change nothing in the store.
 */
using System.Text.Json;
using Garnolt.Engine;
using Garnolt.Game;
using Garnolt.Playtest;

namespace Garnolt.Desktop.Tests;

/// <summary>The leaving that a lost display calls for, played where there never was a display.</summary>
public sealed class DisplayLossTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALostDisplaySavesWhatWasEarnedOnceFromTheLoopThreadAlone()
    {
        game.Start(SavedGarden.Mid);
        string started = SavedMoney();
        game.Wait(20);
        var leaving = new Leaving(game.Run);
        var loss = new DisplayLoss(leaving.Leave);

        // Joined before the assert, so the foreign call has surely ended.
        var other = new Thread(loss.Lose);
        other.Start();
        other.Join();
        Assert.False(leaving.HasLeft);

        loss.Lose();
        string earned = GameplayManager.Instance.allMoney;
        Assert.True(leaving.HasLeft);
        Assert.Equal(earned, SavedMoney());
        Assert.True(MathScript.instance.Compares(earned, started) > 0, $"{earned} was earned from {started}");

        // Time passes between the two losses, so that a second save could differ from the first.
        game.Wait(1);
        loss.Lose();
        leaving.Leave();
        Assert.Equal(earned, SavedMoney());
    }

    string SavedMoney()
    {
        // The store holds JSON within JSON: Data is a string that must be parsed again.
        using var store = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(game.DataFolder, Store.FileName)));
        using var record = JsonDocument.Parse(store.RootElement.GetProperty("Data").GetString()!);
        return record.RootElement.GetProperty("playerInventory").GetProperty("money").GetString()!;
    }
}
