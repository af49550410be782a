namespace Garnolt.Game;

/// <summary>Sends the player to the game's store page.</summary>
public sealed class RatingManager : Singleton_Template<RatingManager>
{
    /// <summary>Opens this game's page, whatever the id, and calls back at once: the rating is not awaited.</summary>
    public void showRating(string gameId, Action? rateCB)
    {
        Run.Current.Service<IStorePage>().Open();
        rateCB?.Invoke();
    }
}
