namespace Garnolt.LocalServices;

/// <summary>How a local placement behaves. Players only ever meet <see cref="Plays"/>; the rest is for tests.</summary>
public enum AdConduct
{
    Plays,
    NotReady,

    /// <summary>Claims to be ready, and reports a failure when it is shown.</summary>
    FailsToShow,

    /// <summary>Claims to be ready, and is never heard of again.</summary>
    StaysSilent,
}
