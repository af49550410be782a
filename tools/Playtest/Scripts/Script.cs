/*
 * Matches the words of one line against the patterns of a switch, turns the arguments from text
 * into checked values and hands them to the game, the autoplayer or the monkey. These share one
 * game, so each line goes on from the state that the last one left. An argument that fails its
 * check, or a line that fits no pattern, ends in a PlaytestException, whose message ScriptCommand
 * prints with the line's number before it stops.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Garnolt.Playtest;

/// <summary>Carries out the lines of a script on a headless game. The README of this folder lists the words.</summary>
public sealed class Script(HeadlessGame game, TextWriter output)
{
    /// <summary>
    /// The relaxed encoder leaves letters outside ASCII as they are instead of as escapes, so the
    /// game's texts stay readable. The web defaults write names in camel case, as StateLine does by
    /// hand for the members it adds.
    /// </summary>
    static readonly JsonSerializerOptions json = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Monkey monkey = new(game, game.Seed);
    readonly Autoplayer player = new(game);

    public void CarryOut(string line)
    {
        switch (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]: break;
            case ["garden", var preset]: game.Save(Garden(preset)); break;
            case ["start"]: game.Start(); break;
            case ["quit"]: game.Quit(); break;
            case ["kill"]: game.Kill(); break;
            case ["wait", var seconds]: game.Wait(Seconds(seconds)); break;
            case ["away", var seconds]: game.Away(Seconds(seconds)); break;
            case ["minimise", var seconds]: game.Minimise(Seconds(seconds)); break;
            case ["tap", var target]: game.Tap(target); break;
            case ["drag", var from, var to]: game.Drag(from, to); break;
            case ["type", ..]: game.Type(AfterFirstWord(line)); break;
            case ["back"]: game.Back(); break;
            case ["reward", var item, var amount]: game.Reward(Member<ITEM_ID>(item), Amount(amount)); break;
            case ["autoplay", var seconds]: player.Play(Seconds(seconds)); break;
            case ["autoplay", var seconds, "until", "tutorial"]: player.PlayUntilTutorialIsDone(Seconds(seconds)); break;
            case ["autoplay", var seconds, "until", "pot", var level]: player.PlayUntilPot(PotLevel(level), Seconds(seconds)); break;
            case ["monkey", var seconds]: monkey.Play(Seconds(seconds)); break;
            case ["shot", _, ..]: game.Shot(AfterFirstWord(line)); break;
            case ["state"]: output.WriteLine(StateLine()); break;
            case ["where", var target]: output.WriteLine(Place(game.Aim(target))); break;
            case ["tree"]: PrintTree(); break;
            default: throw new PlaytestException("There is no such command, or it takes other arguments.");
        }
    }

    string StateLine()
    {
        var state = JsonSerializer.SerializeToNode(game.State, json)!;
        state["texts"] = JsonSerializer.SerializeToNode(game.Texts, json);
        // The full collection comes first, so the figure leaves out garbage that merely waits to
        // be collected.
        state["heapBytes"] = GC.GetTotalMemory(forceFullCollection: true);
        return state.ToJsonString(json);
    }

    void PrintTree()
    {
        // Sight and Camera.Main are asked without naming a game, so this one must be made current
        // before either is used.
        game.Run.MakeCurrent();
        foreach (var node in Sight.Objects().Where(node => node.TryGet<IPointerHandler>() is not null))
        {
            output.WriteLine($"{Place(Camera.Main.WorldToScreen(Sight.CenterOf(node)))} {node.Path}");
        }
    }

    static string Place(Vector2 pixel) => FormattableString.Invariant($"{pixel.X:0},{pixel.Y:0}");

    static SavedGarden Garden(string preset) => preset switch
    {
        "empty" => SavedGarden.Empty,
        "mid" => SavedGarden.Mid,
        "end" => SavedGarden.End,
        _ => throw new PlaytestException("The gardens are empty, mid and end."),
    };

    /// <summary>
    /// Takes the raw line, because splitting it into words loses the spacing between them: "type a
    /// b" gives "a  b" with both spaces. Spaces at either end are dropped, and a lone word gives an
    /// empty text.
    /// </summary>
    static string AfterFirstWord(string line) => line.Trim().Split((char[]?)null, 2) is [_, var rest] ? rest.TrimStart() : "";

    /// <summary>
    /// The invariant culture makes 1.5 one and a half on every machine. Zero passes, but negative
    /// numbers, infinity and NaN are refused although they parse.
    /// </summary>
    static double Seconds(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double seconds) && double.IsFinite(seconds) && seconds >= 0
            ? seconds
            : throw new PlaytestException($"\"{text}\" is not a number of seconds.");

    internal static int PotLevel(string text) =>
        int.TryParse(text, out int level) && level > 0 ? level : throw new PlaytestException($"\"{text}\" is not a pot level.");

    static string Amount(string text) =>
        MathScript.instance.IsAmount(text) ? text : throw new PlaytestException($"\"{text}\" is not an amount.");

    /// <summary>
    /// Enum.TryParse also accepts bare numbers, even those that no member has, so IsDefined must
    /// turn these away.
    /// </summary>
    static T Member<T>(string name) where T : struct, Enum => Enum.TryParse(name, ignoreCase: true, out T member) && Enum.IsDefined(member)
        ? member
        : throw new PlaytestException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
