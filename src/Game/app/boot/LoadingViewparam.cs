namespace Garnolt.Game;

/// <summary>Where the loading bar starts, from 0 to 1.</summary>
public sealed class LoadingViewparam(float initProgress = 0) : ViewParam
{
    public float InitProgress { get; set; } = initProgress;
}
