namespace Garnolt.Game;

/// <summary>The xorshift generator with 128 bits of state, on signed words.</summary>
public sealed class XorShift(int x, int y, int z, int w)
{
    int Randx = x, Randy = y, Randz = z, Randw = w;

    public int Next()
    {
        int t = Randx ^ (Randx << 11);
        Randx = Randy;
        Randy = Randz;
        Randz = Randw;
        return Randw ^= (Randw >> 19) ^ t ^ (t >> 8);
    }
}
