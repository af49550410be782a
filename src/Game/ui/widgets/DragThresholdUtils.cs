namespace Garnolt.Game;

/// <summary>Lengthens the way that a press must travel to become a drag, on screens whose pixels are small.</summary>
public sealed class DragThresholdUtils : Component
{
    const float UsualDotsPerInch = 160;

    protected override void Begin() =>
        Input.DragThreshold = Math.Max(Input.DragThreshold, (int)(Input.DragThreshold * Screen.DotsPerInch / UsualDotsPerInch));
}
