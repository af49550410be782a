namespace Garnolt.Game;

/// <summary>The social network: who is logged in, and what it knows of them. Completions run on the game thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>The logged-in account's id, a string of digits; null while nobody is logged in.</summary>
    string? AccountId { get; }

    /// <summary>Scheme and host that serve the profile pictures, without a closing slash.</summary>
    string GraphAddress { get; }

    void Initialize(Action done);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null);

    /// <summary>Lets the player log in or decline; <see cref="AccountId"/> tells which when <paramref name="done"/> runs.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action done);

    /// <summary>Sends a graph request. The result holds the fields that could be answered, which may be none.</summary>
    void Get(string query, Action<IReadOnlyDictionary<string, string>> done);
}
