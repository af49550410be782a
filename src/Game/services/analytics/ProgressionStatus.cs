namespace Garnolt.Game;

/// <summary>Which end of a stretch of play a progression event marks.</summary>
public enum ProgressionStatus { Start = 1, Complete = 2 }
