/*
 * Holds the values that SettingsReader fills by reflection, so the names, types and descriptions
 * of the properties are themselves the interface to the player: renaming a property renames its
 * option, its variable and its member in the file. A type other than string, bool or enum would be
 * handed the raw text, and setting it would throw. The initial values stand for whatever no source
 * gives.
 */
using System.ComponentModel;

namespace Garnolt.LocalServices;

/// <summary>
/// The host's settings; the game has none of its own. A property <c>SomeName</c> (string, flag or enum) is "SomeName" in settings.json,
/// GARNOLT_SOME_NAME in the environment and --some-name on the command line, and its description is its line of the help.
/// </summary>
public sealed class Settings
{
    /// <summary>
    /// DoNotVerify gives the path without checking that the folder exists. The reader later turns
    /// the value into a full path.
    /// </summary>
    [Description("The folder of the saved game and of settings.json.")]
    public string Data { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ProductName);

    /// <summary>
    /// Null means that no language was chosen. One that LocalizeManager does not support is refused
    /// while reading.
    /// </summary>
    [Description("The code of the language to play in, such as de. It is remembered; at first it is the system's.")]
    public string? Language { get; set; }

    [Description("Play as if there were no network.")]
    public bool Offline { get; set; }

    /// <summary>
    /// Unset, this is Auto, the enum's first member.
    /// </summary>
    [Description("auto, opengl or plain: how the window is drawn.")]
    public DrawingMethod Drawing { get; set; }

    [Description("Print how the game starts, and its frame rate when it ends.")]
    public bool Verbose { get; set; }

    [Description("The pass phrase of save files that are stored encoded.")]
    public string SavePassPhrase { get; set; } = "";

    /// <summary>
    /// Null selects the embedded board on an online desktop.
    /// </summary>
    [Description("A leaderboard server to use in place of the game's own, such as http://host:30002.")]
    public string? LeaderboardServer { get; set; }

    [Description("The address of the players' pictures; else the leaderboard server's.")]
    public string? PictureServer { get; set; }

    [Description("The http(s) address of the page where the game can be rated.")]
    public string? StorePage { get; set; }

    [Description("The game's id at the first ad network, 7 digits. The local ads take any.")]
    public string VardoGameId { get; set; } = "";

    [Description("The game's key at the ad mediation, 8 hexadecimal digits. The local ads take any.")]
    public string MediationGameId { get; set; } = "";

    [Description("The game's key at the second ad network, 86 characters. The local ads take any.")]
    public string SecondNetworkSdkKey { get; set; } = "";

    [Description("Listen for the access code, and let the profile's picture open the cheat dialog.")]
    public bool Tester { get; set; }

    [Description("The screen quadrants that a tester taps to reach level 7: 1 and 2 below, 4 and 5 above.")]
    public string AccessCode { get; set; } = "44552211";
}
