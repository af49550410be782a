namespace Garnolt.Game;

/// <summary>A cached clip and the number of its users.</summary>
public readonly record struct AUDIOCLIP_STRUCT(int m_Count, AudioClip m_Clip);
