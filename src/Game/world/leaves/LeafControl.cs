/*
 * Tick ages the leaf until timeLive, then calls CollectMoney, which sets the age back to zero so
 * that growth begins again. A change of boost also restarts it, through SetTimeLive.
 */
namespace Garnolt.Game;

/// <summary>A leaf that lives by itself: it ages every frame, follows the boosts and greys with its pot.</summary>
public sealed class LeafControl : LeafNormal
{
    public void SetSortingOrder(string sortingLayer) =>
        SpriteRenderer.Owner.Sort(SortingLayers.Named(sortingLayer), SpriteRenderer.Owner.EffectiveSorting.Order);

    protected override void Create()
    {
        GameplayManager.Instance.OnBoostOnOffHandle += SetTimeLive;
        dataBinding.animator?.Remove();
        dollar = Owner.Children[0];
        // Both are looked up among the parents, so the leaf must already hang under its pot when
        // it is created.
        root = Owner.TryGetInParents<RootManager>()!;
        plant = Owner.TryGetInParents<PlantControl>()!;
    }

    protected override void Tick()
    {
        if (!isDelay && time < timeLive) GrownAnim(time += Clock.DeltaTime);
        else if (!isDelay) CollectMoney();

        if (!GameplayManager.Instance.plantIsDrag) SpriteRenderer.Color = Color.White;
        else if (!plant.IsDrag && !plant.MatchesDraggedPot) SpriteRenderer.Color = PlantNormal.UnmatchedTint;
    }

    protected override void Destroy() => GameplayManager.Instance.OnBoostOnOffHandle -= SetTimeLive;
}
