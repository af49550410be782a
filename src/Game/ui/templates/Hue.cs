namespace Garnolt.Game;

/// <summary>The colours that the skin's buttons come in. Bars come in the first four.</summary>
public enum Hue { Green, Pink, Blue, Gold, Grey, Red, Wood }
