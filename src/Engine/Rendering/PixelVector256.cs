/*
 * Wraps eight 32-bit pixels behind the same operations as PixelVector128, so that generic code
 * such as Lay handles twice as many a step. Callers advance by Count and finish a row's remainder
 * themselves: of 20 pixels, Lay does 16 and Placed mixes the last 4 one by one. The signed or
 * unsigned reading of lanes has to match the narrower type operation by operation, since both
 * serve the same generic code and should yield the same pixels.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Garnolt.Engine;

/// <summary>Eight pixels, for processors with 256-bit vectors.</summary>
readonly unsafe struct PixelVector256(Vector256<uint> lanes) : IPixelVector<PixelVector256>
{
    readonly Vector256<uint> lanes = lanes;

    public static int Count => Vector256<uint>.Count;

    /// <summary>
    /// The lanes hold 0 to 7, so adding a vector filled with a starting column gives eight columns
    /// in a row.
    /// </summary>
    public static PixelVector256 Indices => new(Vector256<uint>.Indices);

    public bool IsZero => lanes == Vector256<uint>.Zero;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 Create(uint value) => new(Vector256.Create(value));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 Create(int value) => new(Vector256.Create((uint)value));

    /// <summary>
    /// Reads 32 bytes, unaligned and unchecked; Lay calls it only while x + Count is within the
    /// row.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 Load(uint* from) => new(Vector256.Load(from));

    /// <summary>
    /// Overwrites eight whole pixels, so whatever should remain of the target has to be mixed into
    /// the lanes beforehand.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Store(uint* into) => lanes.Store(into);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator &(PixelVector256 left, PixelVector256 right) => new(left.lanes & right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator |(PixelVector256 left, PixelVector256 right) => new(left.lanes | right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator ~(PixelVector256 value) => new(~value.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator +(PixelVector256 left, PixelVector256 right) => new(left.lanes + right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator -(PixelVector256 left, PixelVector256 right) => new(left.lanes - right.lanes);

    /// <summary>
    /// Keeps the low 32 bits of each lane's product, which are the same for signed and unsigned
    /// numbers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator *(PixelVector256 left, PixelVector256 right) => new(left.lanes * right.lanes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator <<(PixelVector256 value, int count) => new(value.lanes << count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator >>(PixelVector256 value, int count) => new((value.lanes.AsInt32() >> count).AsUInt32());

    /// <summary>
    /// Zeros come in from the left, which suits packed channels: 0xFF000000 &gt;&gt;&gt; 24 is 255,
    /// where &gt;&gt; would give -1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 operator >>>(PixelVector256 value, int count) => new(value.lanes >>> count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 LessThan(PixelVector256 left, PixelVector256 right) =>
        new(Vector256.LessThan(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 GreaterThan(PixelVector256 left, PixelVector256 right) =>
        new(Vector256.GreaterThan(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    /// <summary>
    /// Signed, so a lane that has gone below zero stays the smaller; Max with zero lifts it back to
    /// 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 Min(PixelVector256 left, PixelVector256 right) =>
        new(Vector256.Min(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 Max(PixelVector256 left, PixelVector256 right) =>
        new(Vector256.Max(left.lanes.AsInt32(), right.lanes.AsInt32()).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 Select(PixelVector256 mask, PixelVector256 chosen, PixelVector256 otherwise) =>
        new(Vector256.ConditionalSelect(mask.lanes, chosen.lanes, otherwise.lanes));

    /// <summary>
    /// Two channels spread over the halves of a lane are multiplied at once. A product above 65535
    /// loses its high bits without disturbing the other half.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 MultiplyHalves(PixelVector256 left, PixelVector256 right) =>
        new((left.lanes.AsUInt16() * right.lanes.AsUInt16()).AsUInt32());

    /// <summary>
    /// Bits shifted out of the upper half are dropped and do not reach the lower one: 0xFF008000 by
    /// 8 gives 0x00FF0080, where &gt;&gt;&gt; on the whole lane would give 0x00FF0080 only after
    /// masking.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 ShiftHalvesRight(PixelVector256 value, int count) => new((value.lanes.AsUInt16() >>> count).AsUInt32());

    /// <summary>
    /// Places count in pixels from start and need not be in order. With places[0] = 5, the first
    /// lane of Lefts is start[5] and that of Rights start[6], so both must be readable.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (PixelVector256 Lefts, PixelVector256 Rights) ReadPairs(uint* start, int* places)
    {
        // The pairs of the even lanes, and of the odd ones, each 64-bit lane holding a pair: the low half of each lane its left pixel.
        var evens = Vector256.Create(*(ulong*)(start + places[0]), *(ulong*)(start + places[2]), *(ulong*)(start + places[4]),
            *(ulong*)(start + places[6]));
        var odds = Vector256.Create(*(ulong*)(start + places[1]), *(ulong*)(start + places[3]), *(ulong*)(start + places[5]),
            *(ulong*)(start + places[7]));
        // Selects the left pixel of each pair, which a little-endian load puts in the low 32 bits.
        var low = Vector256.Create((ulong)uint.MaxValue);
        // Shifts and masks stay within 64-bit lanes, and because evens and odds were loaded
        // alternately, the results come out in the order of places with no shuffle across the
        // vector.
        return (new((evens & low | odds << 32).AsUInt32()), new((evens >>> 32 | odds & ~low).AsUInt32()));
    }

    /// <summary>
    /// An index may name any of the eight lanes, in either half of the vector; beyond 7 the result
    /// depends on the processor.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelVector256 Shuffle(PixelVector256 values, PixelVector256 indices) => new(Vector256.ShuffleNative(values.lanes, indices.lanes));
}
