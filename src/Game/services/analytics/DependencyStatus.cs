namespace Garnolt.Game;

/// <summary>Whether the app analytics can run on this device. Every value from 1 to 7 is a reason why not.</summary>
public enum DependencyStatus { Available = 0, UnavailableOther = 7 }
