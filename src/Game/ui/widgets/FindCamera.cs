namespace Garnolt.Game;

/// <summary>Gives the canvas on its object the main camera and the UI layer, whenever it has no camera.</summary>
public sealed class FindCamera : Component
{
    Canvas seftCanvas = null!;

    protected override void Create()
    {
        seftCanvas = Owner.Get<Canvas>();
        Tick();
    }

    protected override void Tick()
    {
        if (seftCanvas.WorldCamera is not null) return;
        seftCanvas.WorldCamera = Camera.Main;
        Owner.Sort(SortingLayers.UI, Owner.EffectiveSorting.Order);
    }
}
