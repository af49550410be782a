namespace Garnolt.Engine;

/// <summary>How bold a text is: heavy for titles, buttons and numbers, regular for paragraphs.</summary>
public enum TextWeight { Heavy, Regular }
