namespace Garnolt.Game;

/// <summary>The analytics service that follows how the game is played: it takes progression events and design events.</summary>
public interface IProgressionAndDesignEvents
{
    void Initialize();

    void SendDesignEvent(string name, float? value = null);

    void SendProgressionEvent(ProgressionStatus status, string progression, int? score = null);
}
