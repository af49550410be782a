namespace Garnolt.Game;

/// <summary>Downloads the profile pictures of social accounts.</summary>
public static class SocialHelper
{
    /// <summary>The social id of a player who has linked no account.</summary>
    public const string NoAccount = "-1";

    const int LongestId = 20;
    const float TimeOutSeconds = 5;
    const int MostPictureBytes = 512 * 1024;

    public static void GetSocialProfiePicWithID(string socialId, AvatarCallback callback)
    {
        // Other players' ids come from the server, and anything but digits could steer the request elsewhere.
        if (socialId.Length is 0 or > LongestId || !socialId.All(char.IsAsciiDigit))
        {
            callback(null);
            return;
        }

        string url = $"{Run.Current.Service<ISocialNetwork>().GraphAddress}/v3.1/{socialId}/picture?width=200&height=200";
        RoutineRunner.StartRoutine(LoadImgEnumerator(url, callback));
    }

    /// <summary>The picture of the logged-in account; nothing, and at once, while nobody is logged in.</summary>
    public static void GetOwnPicture(AvatarCallback callback) =>
        GetSocialProfiePicWithID(Run.Current.Service<ISocialNetwork>().AccountId ?? NoAccount, callback);

    static IEnumerable<Wait> LoadImgEnumerator(string url, AvatarCallback callback)
    {
        var request = new WebRequest(url, TimeOutSeconds, MostPictureBytes);
        foreach (var wait in request.Send()) yield return wait;
        callback(request.Response is { IsSuccess: true } response ? Texture.Decode(response.Body) : null);
    }
}
