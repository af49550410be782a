namespace Garnolt.Game;

/// <summary>The analytics service that follows how the game is played.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void SendDesignEvent(string name, float? value = null);

    void SendProgressionEvent(ProgressionStatus status, string progression, int? score = null);
}
