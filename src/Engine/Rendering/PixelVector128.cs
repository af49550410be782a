/*
 * Wraps four 32-bit pixels so that code written once against IPixelVector, such as Lay in the
 * placer, can run at this width. Lanes are held unsigned, and each operation picks its own view of
 * them: comparisons, Min, Max and >> read them as signed, >>> as unsigned, and the two Halves
 * methods as pairs of 16-bit numbers. Comparisons yield masks for Select. PixelVector256 has the
 * same operations for eight pixels, and a change of meaning here must be made there too, or pixels
 * would depend on the width.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Garnolt.Engine;

/// <summary>Four pixels, for processors with 128-bit vectors: all that have vectors.</summary>
readonly unsafe struct PixelVector128(Vector128<uint> lanes) : IPixelVector<PixelVector128>
{
    /// <summary>
    /// Hides the constructor parameter of the same name, so members read this field and the
    /// parameter is not captured as a second copy.
    /// </summary>
    readonly Vector128<uint> lanes = lanes;

    public static int Count => Vector128<uint>.Count;

    public static PixelVector128 Indices => new(Vector128<uint>.Indices);

    /// <summary>
    /// True only if all four lanes are zero; Lay skips such pixels, and tests for opaque ones by
    /// inverting and masking first.
    /// </summary>
    public bool IsZero => lanes == Vector128<uint>.Zero;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 Create(uint value) => new(Vector128.Create(value));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 Create(int value) => new(Vector128.Create((uint)value));

    /// <summary>
    /// Reads 16 bytes with no check of bounds and no need of alignment; the caller makes sure that
    /// four pixels are left.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 Load(uint* from) => new(Vector128.Load(from));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Store(uint* into) => lanes.Store(into);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator &(PixelVector128 left, PixelVector128 right) => new(left.lanes & right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator |(PixelVector128 left, PixelVector128 right) => new(left.lanes | right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator ~(PixelVector128 value) => new(~value.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator +(PixelVector128 left, PixelVector128 right) => new(left.lanes + right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator -(PixelVector128 left, PixelVector128 right) => new(left.lanes - right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator *(PixelVector128 left, PixelVector128 right) => new(left.lanes * right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator <<(PixelVector128 value, int count) => new(value.lanes << count);

    /// <summary>
    /// Copies of the sign bit come in from the left: -8 &gt;&gt; 1 is -4, where &gt;&gt;&gt; would
    /// give 0x7FFFFFFC.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator >>(PixelVector128 value, int count) => new((value.lanes.AsInt32() >> count).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 operator >>>(PixelVector128 value, int count) => new(value.lanes >>> count);

    /// <summary>
    /// A lane becomes all ones where true and zero where not. As lanes are signed here, 0xFFFFFFFF
    /// is -1 and less than 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 LessThan(PixelVector128 left, PixelVector128 right) =>
        new(Vector128.LessThan(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 GreaterThan(PixelVector128 left, PixelVector128 right) =>
        new(Vector128.GreaterThan(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 Min(PixelVector128 left, PixelVector128 right) =>
        new(Vector128.Min(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 Max(PixelVector128 left, PixelVector128 right) =>
        new(Vector128.Max(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    /// <summary>
    /// Chooses bit by bit, so a mask lane must be all ones or all zero to take a pixel whole.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 Select(PixelVector128 mask, PixelVector128 chosen, PixelVector128 otherwise) =>
        new(Vector128.ConditionalSelect(mask.lanes, chosen.lanes, otherwise.lanes));

    /// <summary>
    /// Each 16-bit half keeps the low 16 bits of its product and carries nothing into its
    /// neighbour: 255 * 256 = 65280 fits, 256 * 256 wraps to 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 MultiplyHalves(PixelVector128 left, PixelVector128 right) =>
        new((left.lanes.AsUInt16() * right.lanes.AsUInt16()).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 ShiftHalvesRight(PixelVector128 value, int count) => new((value.lanes.AsUInt16() >>> count).AsUInt32());

    /// <summary>
    /// For each lane, reads the pixel at its place and the one after it in a single 64-bit load, so
    /// the place plus one must be readable too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (PixelVector128 Lefts, PixelVector128 Rights) ReadPairs(uint* start, int* places)
    {
        // The pairs of the even lanes, and of the odd ones, each 64-bit lane holding a pair: the low half of each lane its left pixel.
        var evens = Vector128.Create(*(ulong*)(start + places[0]), *(ulong*)(start + places[2]));
        var odds = Vector128.Create(*(ulong*)(start + places[1]), *(ulong*)(start + places[3]));
        var low = Vector128.Create((ulong)uint.MaxValue);
        // With evens L0 R0 L2 R2 and odds L1 R1 L3 R3, moving the odd lefts up by 32 bits fills
        // the gaps between the even ones, giving L0 L1 L2 L3; the rights are joined the other way
        // round.
        return (new((evens & low | odds << 32).AsUInt32()), new((evens >>> 32 | odds & ~low).AsUInt32()));
    }

    /// <summary>
    /// Lane i takes the value at indices[i]. Indices must be 0 to 3, as the native shuffle treats
    /// others differently from one processor to another.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector128 Shuffle(PixelVector128 values, PixelVector128 indices) => new(Vector128.ShuffleNative(values.lanes, indices.lanes));
}
