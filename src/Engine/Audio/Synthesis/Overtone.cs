namespace Garnolt.Engine;

/// <summary>One strand of an instrument's tone: a sine, or a band of noise, at a multiple of the note's pitch.</summary>
/// <param name="Decay">Seconds in which it falls to 1/e.</param>
/// <param name="Width">Of a band of noise, as a share of its frequency.</param>
sealed record Overtone(bool IsNoise, float Ratio, float Level, float Decay, float Width);
