/*
 * Runs a box through fall, idle loop and opening, reporting each turn to ElevatorControl through
 * three callbacks. ShowBox leads to ElevatorIdle when the fall completes, and HideBox leads to
 * OpenBox when the opening clip completes. Skins take a separate path: the owner writes indexSkin
 * and Tick applies it.
 */
namespace Garnolt.Game;

/// <summary>Plays a gift box's falling, waiting and opening, and dresses it in its skin.</summary>
public sealed class ElevatorDataBinding : Component
{
    const int FallTrack = 0;
    const int IdleTrack = 1;
    const int OpenTrack = 2;

    public Action? StartAnimOpenBoxHandle;
    public Action? OnEndOpenHandle;
    public Action? OnEndShowBoxHandle;
    public required Skeleton skeleton;
    /// <summary>
    /// Read when the fall completes and again on opening, so ElevatorControl.OnShow may set it
    /// after calling ShowBox.
    /// </summary>
    public bool isLegend;
    public int indexSkin;
    public int skinElevetor;
    public int currentSkin;
    public required SceneObject legendEffect;

    public void ShowBox()
    {
        EndAnimtion();
        skeleton.Play(FallTrack, "Down", loop: false).Completed += ElevatorIdle;
    }

    public void HideBox()
    {
        EndAnimtion();
        if (isLegend) OffEffectLegend();
        skeleton.Play(OpenTrack, "Up", loop: false).Completed += OpenBox;
        // Raised as the clip starts, not when it ends: the handler sets isOpening, which turns
        // away a second OpenBox, and releases the pot.
        ShowWorker();
    }

    public void ShowWorker() => StartAnimOpenBoxHandle?.Invoke();

    public void EndAnimtion() => skeleton.ClearTracks();

    public void ChangeOrderPlayer(int layer) => skeleton.Owner.SortWithinLayer(layer);

    public void ShowEffectLegend() => legendEffect.SetActive(true);

    public void OffEffectLegend() => legendEffect.SetActive(false);

    public void ChangeSkin() => skeleton.SetSkin($"{skinElevetor}");

    protected override void Tick()
    {
        if (indexSkin == currentSkin) return;

        skinElevetor = indexSkin;
        ChangeSkin();
        currentSkin = indexSkin;
    }

    void ElevatorIdle()
    {
        OnEndShowBoxHandle?.Invoke();
        if (isLegend) ShowEffectLegend();
        skeleton.Play(IdleTrack, "Idle", loop: true);
    }

    void OpenBox() => OnEndOpenHandle?.Invoke();
}
