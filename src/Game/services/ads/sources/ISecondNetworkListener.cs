namespace Garnolt.Game;

/// <summary>A component that takes the second network's events, on the game thread.</summary>
public interface ISecondNetworkListener
{
    void onSecondNetworkEventReceived(string ev);
}
