/*
 * Checks how SettingsReader combines a JSON file, environment variables and command line options,
 * and how it words its refusals. Read writes the file into a temporary folder, names that folder
 * with --data and passes the variables as a lookup, so the machine's real environment plays no
 * part. Each test case has an instance, and so a folder, of its own.
 */
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("garnolt-settings-");

    [Fact]
    public void TheCommandLineHoldsOverVariablesAndThoseOverTheFile()
    {
        // The file also shows what is tolerated: "language" in lower case and a comma after the
        // last member.
        var settings = Read(
            """{ "language": "fr", "PictureServer": "http://file", "Offline": true, "Drawing": "plain", "Data": "/elsewhere", }""",
            "--language=de --verbose",
            new() { ["GARNOLT_LANGUAGE"] = "ja", ["GARNOLT_PICTURE_SERVER"] = "http://variable", ["GARNOLT_OFFLINE"] = "0" });

        // Language is set in three places and the option wins; the variable's "0" turns off the
        // file's true.
        Assert.Equal(("de", "http://variable", false, true),
            (settings.Language, settings.PictureServer, settings.Offline, settings.Verbose));
        // Drawing comes from the file, as nothing else sets it, while --data beats the file's
        // "/elsewhere".
        Assert.Equal((DrawingMethod.Plain, folder.FullName), (settings.Drawing, settings.Data));
    }

    [Theory]
    [InlineData("de-AT")]
    [InlineData("pt_BR.UTF-8")]
    [InlineData("zh-Hant")]
    public void ALanguageMayBeGivenAsTheSystemWouldNameIt(string tag) =>
        Assert.Equal(tag, Read("{}", $"--language {tag}", []).Language);

    /// <summary>
    /// Each hint is the part of the message that leads the user to the mistake: the option, the
    /// line or the values allowed. An option is not taken as another's value, as in "--language
    /// --offline", and a bad value in the file is refused even when the command line overrides it.
    /// </summary>
    [Theory]
    [InlineData("{}", "--colour", "--colour")]
    [InlineData("{}", "--language --offline", "--language needs a value")]
    [InlineData("{}", "--drawing 7", "auto, opengl, plain")]
    [InlineData("{ \n \"Language\": ", "", "line 2")]
    [InlineData("{}", "--leaderboard-server host:30002", "http://")]
    [InlineData("[]", "", "one JSON object")]
    [InlineData("""{ "Langauge": "de" }""", "", "Langauge")]
    [InlineData("""{ "Offline": "perhaps" }""", "", "true or false")]
    [InlineData("""{ "Language": ["de"] }""", "", "single value")]
    [InlineData("{}", "--language xx", "--language must be one of en, fr, de, es, pt, ru, zh-CN, zh-TW, ja, ko, it, vi, ar")]
    [InlineData("""{ "Language": "klingon" }""", "--language de", "\"Language\" in")]
    public void ABadSettingIsRefusedInWordsThatPointToIt(string file, string options, string hint) =>
        Assert.Contains(hint, Assert.Throws<SettingsException>(() => Read(file, options, [])).Message);

    public void Dispose() => folder.Delete(recursive: true);

    Settings Read(string file, string options, Dictionary<string, string> variables)
    {
        File.WriteAllText(Path.Combine(folder.FullName, SettingsReader.FileName), file);
        // Dropping empty entries makes an empty options string mean no further arguments instead
        // of one empty argument.
        string[] arguments = ["--data", folder.FullName, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        // The lookup gives null for a variable that is not set.
        return SettingsReader.Read(arguments, variables.GetValueOrDefault);
    }
}
