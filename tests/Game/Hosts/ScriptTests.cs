/*
 * Feeds lines of text to a Script, which carries them out on a HeadlessGame, and checks the JSON
 * that its "state" line writes. Play starts a fresh game for each call, runs the lines in order
 * and adds "state" at the end, so a test compares just the garden that results.
 */
using System.Text.Json.Nodes;

namespace Garnolt.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void AScriptPlaysByPointerAndReportsTheGarden()
    {
        var state = Play(seed: 1,
            "garden mid", "start", "drag slot:6 slot:7", "wait 3", "quit", "away 5", "start", "tap btn_specials", "wait 1");

        // The names and their order are both compared, so adding, renaming or moving a member of
        // the report fails here.
        Assert.Equal(
            ["seconds", "money", "income", "gems", "shovels", "level", "exp", "maxPot", "map", "tutorialDone", "tutorialStep",
                "dialogs", "pots", "boxes", "waitingBoxes", "texts"],
            state.Select(member => member.Key));
        // Dropping slot 6 on slot 7 must leave a pot of level 10 there, and it has to outlast the
        // quit and the second start.
        Assert.Equal("""{"slot":7,"level":10,"working":false}""", state["pots"]!.AsArray()[^1]!.ToJsonString());
        Assert.Equal("""["uiSpecials"]""", state["dialogs"]!.ToJsonString());
    }

    [Fact]
    public void AScriptNeedNotWaitForADialogToOpen()
    {
        // No wait stands between the taps, so the script itself has to hold on until btn_connect
        // and then the text field can be used.
        var state = Play(seed: 1, "garden mid", "start", "tap imgStar", "tap btn_connect", "type Zoë", "wait 2");

        Assert.Contains("Zoë", state["texts"]!.AsArray().GetValues<string>());
    }

    [Fact]
    public void TheSameSeedAndScriptGiveTheSameGame()
    {
        string[] script = ["garden mid", "start", "monkey 60", "kill", "start", "monkey 20"];
        string first = Play(seed: 5, script).ToJsonString();

        Assert.Equal(first, Play(seed: 5, script).ToJsonString());
        // Another seed must change the outcome; otherwise the equality above would hold even for a
        // game that ignored its seed.
        Assert.NotEqual(first, Play(seed: 6, script).ToJsonString());
    }

    [Fact]
    public void WhatCannotBeCarriedOutFails()
    {
        using var game = new HeadlessGame();
        var script = new Script(game, TextWriter.Null);
        // The game has not been started yet, so even a well-formed line must fail.
        Assert.Throws<PlaytestException>(() => script.CarryOut("wait 1"));

        game.Start(SavedGarden.Empty);
        // Assert.Throws accepts the exact type alone: a FormatException out of "wait soon" would
        // fail the test.
        Assert.All(["start", "dance", "wait soon", "tap btn_nowhere", "tap slot:99", "tap buy:2", "type hello", "reward CAKE 1"],
            line => Assert.Throws<PlaytestException>(() => script.CarryOut(line)));
    }

    /// <summary>The state after the last line, less the size of the heap, which other tests share.</summary>
    static JsonObject Play(int seed, params string[] lines)
    {
        using var game = new HeadlessGame(seed);
        var output = new StringWriter();
        var script = new Script(game, output);
        foreach (string line in lines.Append("state")) script.CarryOut(line);

        // The entire output is parsed as one JSON value, so no line before "state" may write
        // anything.
        var state = JsonNode.Parse(output.ToString())!.AsObject();
        // Remove returns false for a missing member, so this also checks that the heap size is
        // reported.
        Assert.True(state.Remove("heapBytes"));
        return state;
    }
}
