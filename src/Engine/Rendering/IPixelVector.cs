namespace Garnolt.Engine;

/// <summary>
/// Pixels side by side in one vector register, as wide as the processor has: what the kernels of <see cref="RasterCopy"/> are
/// written over once, for every width. A lane holds 32 bits, read as unsigned unless an operation says otherwise; the channels
/// of a pixel spread out for mixing sit in the 16-bit halves of its lane.
/// </summary>
unsafe interface IPixelVector<TSelf> where TSelf : unmanaged, IPixelVector<TSelf>
{
    /// <summary>Of the pixels side by side.</summary>
    static abstract int Count { get; }

    /// <summary>Each lane's own index: 0, 1, 2 and on.</summary>
    static abstract TSelf Indices { get; }

    static abstract TSelf Create(uint value);

    static abstract TSelf Create(int value);

    static abstract TSelf Load(uint* from);

    void Store(uint* into);

    bool IsZero { get; }

    static abstract TSelf operator &(TSelf left, TSelf right);

    static abstract TSelf operator |(TSelf left, TSelf right);

    static abstract TSelf operator ~(TSelf value);

    static abstract TSelf operator +(TSelf left, TSelf right);

    static abstract TSelf operator -(TSelf left, TSelf right);

    /// <summary>The low 32 bits of each lane's product, signed or not alike.</summary>
    static abstract TSelf operator *(TSelf left, TSelf right);

    static abstract TSelf operator <<(TSelf value, int count);

    /// <summary>Signed: the sign bit is held.</summary>
    static abstract TSelf operator >>(TSelf value, int count);

    static abstract TSelf operator >>>(TSelf value, int count);

    /// <summary>Signed; each lane all ones where it holds, else none; so for <see cref="GreaterThan"/>.</summary>
    static abstract TSelf LessThan(TSelf left, TSelf right);

    static abstract TSelf GreaterThan(TSelf left, TSelf right);

    /// <summary>Signed; so for <see cref="Max"/>.</summary>
    static abstract TSelf Min(TSelf left, TSelf right);

    static abstract TSelf Max(TSelf left, TSelf right);

    /// <summary>From the first where the mask's bits are set, from the second where they are not.</summary>
    static abstract TSelf Select(TSelf mask, TSelf chosen, TSelf otherwise);

    /// <summary>Lane by 16-bit lane, the low 16 bits of each product.</summary>
    static abstract TSelf MultiplyHalves(TSelf left, TSelf right);

    /// <summary>Lane by 16-bit lane.</summary>
    static abstract TSelf ShiftHalvesRight(TSelf value, int count);

    /// <summary>
    /// For each lane, the pixel so many pixels further on than a start and the one to its right: read as one 64-bit word, since a
    /// few such reads cost less than vector gathers, which are slow on some processors.
    /// </summary>
    /// <param name="places">As many as there are lanes.</param>
    static abstract (TSelf Lefts, TSelf Rights) ReadPairs(uint* start, int* places);

    /// <summary>Each lane takes the value of the lane that its index names, less than <see cref="Count"/>.</summary>
    static abstract TSelf Shuffle(TSelf values, TSelf indices);
}
