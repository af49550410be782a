namespace Garnolt.Game;

/// <summary>A sound that is playing.</summary>
/// <param name="endTime">In game time; infinite for a loop.</param>
public sealed record ClipInfo(AudioSource audioSource, string clipName, double endTime);
