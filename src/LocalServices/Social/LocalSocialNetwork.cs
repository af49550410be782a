using System.Globalization;
using System.Text;

namespace Garnolt.LocalServices;

/// <summary>A social network of one: the player signs in with a display name, and the account is a file in the data folder.</summary>
/// <param name="recordEvent">Takes the app events, each a name and maybe a value to sum.</param>
public sealed class LocalSocialNetwork(string graphAddress, Action<string, float?>? recordEvent = null) : ISocialNetwork
{
    public const string FileName = "social-account.json";
    const string NameQuery = "me?fields=name";

    SocialAccount? account;

    public bool IsInitialized { get; private set; }

    public string? AccountId => account?.Id.ToString(CultureInfo.InvariantCulture);

    public string GraphAddress => graphAddress;

    // Trouble with this file costs a sign-in and no progress, so it is logged without alarming the player.
    SafeFile AccountFile => field ??= StorageFolder.Open(FileName, quietly: true);

    public void Initialize(Action done)
    {
        account = AccountFile.Read(ParseAccount);
        IsInitialized = true;
        Run.Current.Post(done);
    }

    public void ActivateApp() => LogAppEvent("App Activated");

    public void LogAppEvent(string name, float? valueToSum = null) => recordEvent?.Invoke(name, valueToSum);

    /// <summary>No permission is needed: the name that the player types is all there is to read.</summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action done) => SignInSheet.Show(name =>
    {
        if (name is not null)
        {
            account = SocialAccount.Open(name);
            AccountFile.Write(Encoding.UTF8.GetBytes(RecordJson.Print(account)));
        }

        done();
    });

    public void Get(string query, Action<IReadOnlyDictionary<string, string>> done)
    {
        Dictionary<string, string> fields = [];
        if (query == NameQuery && account is not null) fields["name"] = account.Name;
        Run.Current.Post(() => done(fields));
    }

    static SocialAccount ParseAccount(byte[] content) =>
        RecordJson.Parse<SocialAccount>(Encoding.UTF8.GetString(content)) is { Id: > 0, Name.Length: > 0 } account
            ? account
            : throw new InvalidDataException("The account has no id or no name.");
}
