using System.Text.Json;

namespace Garnolt.Game;

public sealed partial class LeaderBoardItemViewHolder
{
    /// <summary>What a row takes from an entry's profile JSON: whose picture to show, and whether in the gold frame.</summary>
    public sealed record UserProfile(string fbID, bool vip)
    {
        static readonly UserProfile blank = new(SocialHelper.NoAccount, false);

        /// <summary>A text that is no JSON object with an "fbID" reads as a plain player without an account.</summary>
        public static UserProfile Read(string json)
        {
            try
            {
                using var document = JsonDocument.Parse(json);
                var profile = document.RootElement;
                if (!profile.TryGetProperty(nameof(fbID), out var id)) return blank;

                bool isVip = profile.TryGetProperty(nameof(vip), out var flag) && flag.GetRawText() is "true" or "1";
                return new UserProfile(id.ToString(), isVip);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                return blank;
            }
        }
    }
}
