namespace Garnolt.Engine;

/// <summary>Noise in a band that may move, about as loud as a sine. It never varies, and leaves the game's chance alone.</summary>
sealed class BandNoise(float width)
{
    uint state = 0x9E3779B9;

    // Two filters in a row: one alone lets too much hiss through.
    (float Low, float Band) first, second;

    /// <param name="centre">In radians per frame.</param>
    public float Next(float centre)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        float white = (float)(int)state / int.MaxValue;
        return Filter(ref second, Filter(ref first, white, centre), centre) * MathF.Sqrt(MathF.Tau / (centre * width));
    }

    float Filter(ref (float Low, float Band) filter, float input, float centre)
    {
        filter.Low += centre * filter.Band;
        filter.Band += centre * (input - filter.Low - width * filter.Band);
        return filter.Band * width;
    }
}
