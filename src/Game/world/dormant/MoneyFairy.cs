/*
 * Two cycles run side by side in Tick. Flight alternates between IDLE and FLYING: Fly picks a
 * random target, and Rest, called when the spline ends, lets the next frame pick another. Coins
 * come from a pool filled in Create and are paced by counting frames, whether or not a flight has
 * just ended.
 */
using Direction_Define = Garnolt.Game.UtilityHandler.Direction_Define;

namespace Garnolt.Game;

/// <summary>A fairy who roams the screen and strews coins.</summary>
public sealed class MoneyFairy : Component
{
    const float FlightSeconds = 3;
    const float FlightBend = 1;
    const float CoinScatter = 0.4f;

    /// <summary>More than are ever in the air at once.</summary>
    const int CoinPoolSize = 24;

    public Template dropMoneyPrototype = null!;
    public float minY = -1.5f;
    public float maxY = 3;
    public Rect objectBound;
    public int delayFrameToDropMoney = 5;
    public int countFrameDrop;
    /// <summary>
    /// True while the fairy waits out the frames before the next coin.
    /// </summary>
    public bool hasDropMoney;
    public FairyState currentState;

    public enum FairyState { IDLE, FLYING }

    protected override void Create()
    {
        dropMoneyPrototype = Template.Require("IngameObject/DropMoney");
        BundleRewardMovement.Instance.PreloadObject(dropMoneyPrototype, CoinPoolSize);
        objectBound = UtilityHandler.GetObjectBound(Owner);
        currentState = FairyState.IDLE;
    }

    protected override void Tick()
    {
        if (currentState == FairyState.IDLE) Fly();
        if (!hasDropMoney) DropMoney();
        // The frame of the drop counts as the first. With a delay of 5, a coin dropped in frame 1
        // clears the flag in frame 5 and the next falls in frame 6, about 12 coins a second at 60
        // frames.
        if (++countFrameDrop >= delayFrameToDropMoney) hasDropMoney = false;
    }

    void Fly()
    {
        currentState = FairyState.FLYING;
        // Both limits are drawn inwards by the fairy's width from just outside the view.
        float left = UtilityHandler.GetOutSideCameraViewPosition(Direction_Define.LEFT, Owner).X + objectBound.Width;
        float right = UtilityHandler.GetOutSideCameraViewPosition(Direction_Define.RIGHT, Owner).X - objectBound.Width;
        var target = new Vector2(Chance.Range(left, right), Chance.Range(minY, maxY));
        UtilityHandler.MoveSpline(Owner, target, FlightBend, Direction_Define.LEFT, FlightSeconds, Ease.InOutQuad, Rest);
    }

    void Rest() => currentState = FairyState.IDLE;

    void DropMoney()
    {
        hasDropMoney = true;
        countFrameDrop = 0;
        var coin = BundleRewardMovement.Instance.GetNextObject(dropMoneyPrototype, true);
        coin?.Position = Owner.Position + new Vector2(Chance.Range(-CoinScatter, CoinScatter), 0);
    }
}
