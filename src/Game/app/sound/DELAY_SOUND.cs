namespace Garnolt.Game;

/// <summary>A sound queued at a game time, to start so many seconds later.</summary>
public readonly record struct DELAY_SOUND(
    double m_StartTime, float m_TotalTime, string m_SoundName, float volume, bool playWithOneSource, bool m_isLoop);
