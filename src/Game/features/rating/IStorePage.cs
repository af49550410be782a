namespace Garnolt.Game;

/// <summary>The page where the game can be rated.</summary>
public interface IStorePage
{
    /// <summary>Shows the page to the player, if there is one. It never fails.</summary>
    void Open();
}
