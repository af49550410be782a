/*
 * Builds the Settings from their defaults, settings.json, the environment and the command line.
 * Each source is turned into entries, a property with its text and the place it came from;
 * applying an entry parses the text and sets the property, so a later entry overwrites an earlier
 * one. The outer entries, from the environment and the command line, are applied twice: first to
 * learn which folder holds the file, then again over what the file says.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text.Json;

namespace Garnolt.LocalServices;

/// <summary>Reads the <see cref="Settings"/>: the command line holds over the environment, and that over the file.</summary>
public static class SettingsReader
{
    public const string FileName = "settings.json";
    const string VariablePrefix = "GARNOLT_";
    /// <summary>
    /// The longest option, "  --second-network-sdk-key VALUE", takes 32 characters. PadRight never
    /// cuts, so one that reached this width would run into its description.
    /// </summary>
    const int HelpColumn = 36;

    /// <summary>
    /// One list serves the help and all sources, so a new writable property needs no change here.
    /// </summary>
    static readonly PropertyInfo[] all = typeof(Settings).GetProperties().Where(setting => setting.CanWrite).ToArray();
    static readonly JsonDocumentOptions lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>A line for each option.</summary>
    public static string Help => string.Join(Environment.NewLine, all.Select(setting =>
        $"  {OptionOf(setting)}{(IsFlag(setting) ? "" : " VALUE")}".PadRight(HelpColumn)
        + setting.GetCustomAttribute<DescriptionAttribute>()?.Description));

    /// <exception cref="SettingsException">An option, a variable or the file is malformed.</exception>
    public static Settings Read(IEnumerable<string> arguments, Func<string, string?> environment)
    {
        // The command line comes last and so wins. The entries are put in a list because they are
        // applied twice, and a second run over the lazy sequence would find the queue empty.
        List<Entry> outer = [.. FromEnvironment(environment), .. FromCommandLine(new Queue<string>(arguments))];
        var settings = new Settings();
        foreach (var entry in outer) entry.ApplyTo(settings);

        string folder = Path.GetFullPath(settings.Data);
        // With "offline": true in the file and --offline=false as an argument, Offline is set to
        // true here and then back to false.
        foreach (var entry in FromFile(Path.Combine(folder, FileName)).Concat(outer)) entry.ApplyTo(settings);
        // Replaces whatever Data holds by now, so a Data member in the file cannot move the game
        // to another folder.
        settings.Data = folder;
        // Only the value that won is checked; a malformed one in the file does no harm once an
        // argument has replaced it.
        RequireWebAddress(settings.LeaderboardServer);
        RequireWebAddress(settings.PictureServer);
        return settings;
    }

    static void RequireWebAddress(string? server)
    {
        if (server is not null && WebAddress.Parse(server) is null)
        {
            throw new SettingsException($"the server \"{server}\" must be an address that begins with http:// or https://");
        }
    }

    /// <summary>
    /// An empty variable counts as not set. LeaderboardServer is looked up as
    /// GARNOLT_LEADERBOARD_SERVER.
    /// </summary>
    static IEnumerable<Entry> FromEnvironment(Func<string, string?> environment) =>
        from setting in all
        let name = VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name)
        let value = environment(name)
        where !string.IsNullOrEmpty(value)
        select new Entry(setting, value, name);

    static IEnumerable<Entry> FromCommandLine(Queue<string> arguments)
    {
        while (arguments.TryDequeue(out string? argument))
        {
            // Split at the first = alone, so --save-pass-phrase=a=b gives the value "a=b".
            string[] halves = argument.Split('=', 2);
            string option = halves[0];
            var setting = Array.Find(all, setting => OptionOf(setting) == option)
                ?? throw new SettingsException($"unknown option \"{option}\"; --help lists them");

            string? value = halves.ElementAtOrDefault(1);
            // A bare flag takes nothing from the queue: in "--offline false" the second word is
            // read as an option of its own and refused.
            if (value is null && IsFlag(setting)) value = bool.TrueString;
            // Peeks before taking, so "--data --offline" fails for want of a value. A value that
            // begins with -- must be joined on with =.
            if (value is null && arguments.TryPeek(out string? next) && !next.StartsWith("--", StringComparison.Ordinal))
            {
                value = arguments.Dequeue();
            }
            if (string.IsNullOrEmpty(value)) throw new SettingsException($"{option} needs a value");
            yield return new Entry(setting, value, option);
        }
    }

    static List<Entry> FromFile(string path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path), lenient);
            if (file.RootElement.ValueKind != JsonValueKind.Object) throw new SettingsException($"{path} must hold one JSON object");
            // The list is filled while the document is open, as its elements cannot be read once
            // it is disposed.
            return [.. file.RootElement.EnumerateObject().Select(member => FromMember(member, $"\"{member.Name}\" in {path}"))];
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero.
            throw new SettingsException($"{path} is not valid JSON (line {error.LineNumber + 1})");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// Flags and numbers become text here and are parsed like those of the other sources. A JSON
    /// null becomes empty text, which ApplyTo passes over.
    /// </summary>
    static Entry FromMember(JsonProperty member, string source)
    {
        var setting = Array.Find(all, setting => setting.Name.Equals(member.Name, StringComparison.OrdinalIgnoreCase))
            ?? throw new SettingsException($"{source} is not a setting");
        return member.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? throw new SettingsException($"{source} must be a single value")
            : new Entry(setting, member.Value.ToString(), source);
    }

    static string OptionOf(PropertyInfo setting) => "--" + JsonNamingPolicy.KebabCaseLower.ConvertName(setting.Name);

    static bool IsFlag(PropertyInfo setting) => setting.PropertyType == typeof(bool);

    /// <summary>One value that was given for a setting, and where. An empty one gives nothing.</summary>
    sealed record Entry(PropertyInfo Setting, string Value, string Source)
    {
        public void ApplyTo(Settings settings)
        {
            if (Value != "") Setting.SetValue(settings, Parsed);
        }

        Type Kind => Setting.PropertyType;

        object Parsed => IsFlag(Setting) ? Flag
            : Kind.IsEnum ? Choice
            : Setting.Name == nameof(Settings.Language) ? Language
            : Value;

        string Language => LocalizeManager.Supported(Value) is not null
            ? Value
            : throw new SettingsException($"{Source} must be one of {string.Join(", ", LocalizeManager.SupportLanguage)}");

        /// <summary>
        /// TryParse takes any number for an enum, so IsDefined is needed to refuse a 7.
        /// </summary>
        object Choice => Enum.TryParse(Kind, Value, ignoreCase: true, out object? choice) && Enum.IsDefined(Kind, choice)
            ? choice
            : throw new SettingsException($"{Source} must be one of {string.Join(", ", Enum.GetNames(Kind)).ToLowerInvariant()}");

        bool Flag => Value.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => throw new SettingsException($"{Source} must be true or false"),
        };
    }
}
