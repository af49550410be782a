using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// Lays a raster over the pixels of a canvas straight in memory: pixel for pixel, or through an affine matrix with bilinear
/// filtering. A canvas filters a picture that is only moved quickly, but one that is turned three to four times slower, and the
/// figures of a garden are turned in every frame; and each small picture costs it a set-up of its own, with the clip of the
/// pixels that changed. Both rasters hold 32-bit premultiplied pixels in the same order of channels, and the channels agree with
/// the canvas's within a few units.
/// </summary>
/// <remarks>
/// The words used throughout:
/// <list type="bullet">
/// <item><b>Bilinear filtering</b>: a target pixel's centre is mapped back into the source and mixes the four source pixels around
/// it, each by how near it lies, across and then down.</item>
/// <item><b>Premultiplied source-over</b>: each colour channel is already multiplied by its alpha, so a pixel laid over another
/// adds its channels to those under it, scaled by what its alpha leaves (256 − alpha, in 256ths).</item>
/// <item><b>16.16 fixed point</b>: an integer whose high 16 bits are whole source pixels and whose low 16 a fraction of one; a row
/// is stepped by adding a constant to it, pixel after pixel.</item>
/// <item><b>Lane</b>: one pixel's 32 bits in a vector; its channels, spread out for mixing, take a 16-bit half each: red and blue
/// (the evens), or green and alpha (the odds).</item>
/// <item><b>Block</b>: the target pixels of a row that one vector holds, filtered together.</item>
/// <item><b>Pair</b>: a source pixel and its right neighbour, read as one 64-bit word.</item>
/// <item><b>Run</b>: where a raster is moved or turned a little, the source pixels that all lanes of a block read in one row,
/// no more than a vector's width and one: loaded whole and shuffled into the lanes, instead of a pair for each lane.</item>
/// <item><b>Ink</b>: where the source is not clear; <b>hull</b>: the octagon around it, as the columns of each target row that can
/// take some of it. Pixels outside are not painted at all.</item>
/// </list>
/// This file holds what the placer, the sampler and the ink share: the choice of vector width and the channel arithmetic; each
/// of those has a file of its own.
/// </remarks>
static unsafe partial class RasterCopy
{
    /// <summary>The low byte of each half of a pixel: red and blue, the evens; shifted down a byte, green and alpha, the odds.</summary>
    const uint EvenBytes = 0x00FF00FF;

    const uint Opaque = 0xFF000000;

    /// <summary>A weight of all, in 256ths; and the same in both 16-bit halves of 32 bits.</summary>
    const uint Whole = 256, Wholes = Whole << 16 | Whole;

    /// <summary>One source pixel, and half of one, in 16.16 fixed point.</summary>
    const int One = 1 << 16, Half = One / 2;

    /// <summary>Of the pixels in the widest vector.</summary>
    const int MostLanes = 8;

    /// <summary>How many pixels a kernel takes at a time; each gives the same pixels.</summary>
    internal enum Lanes
    {
        /// <summary>As many as the processor's vectors hold, else one.</summary>
        Widest,
        One,
        Four,
        Eight,
    }

    /// <summary>Whether the canvas's pixels and the raster's can be copied so.</summary>
    public static bool CanCopy(in PixelMemory target, in PixelMemory source) =>
        target.ColorType == source.ColorType && source.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
        && source.AlphaType == SKAlphaType.Premul && target.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque;

    static Lanes Chosen(Lanes lanes) => lanes switch
    {
        Lanes.Widest when Vector256.IsHardwareAccelerated => Lanes.Eight,
        Lanes.Widest when Vector128.IsHardwareAccelerated => Lanes.Four,
        Lanes.Widest => Lanes.One,
        _ => lanes,
    };

    /// <summary>Each channel times so many 256ths, at most 256.</summary>
    static uint Scaled(uint pixel, uint factor) =>
        ((((pixel & EvenBytes) * factor) >> 8) & EvenBytes) | ((((pixel >> 8) & EvenBytes) * factor) & ~EvenBytes);

    /// <summary>The same for channels that each have a 16-bit lane of their own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Scaled<T>(T channels, uint factor) where T : unmanaged, IPixelVector<T> =>
        T.ShiftHalvesRight(T.MultiplyHalves(channels, T.Create(factor << 16 | factor)), 8);

    /// <summary>Red and blue, each in a 16-bit half of its lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Evens<T>(T pixels) where T : unmanaged, IPixelVector<T> => pixels & T.Create(EvenBytes);

    /// <summary>Green and alpha, each in a 16-bit half of its lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Odds<T>(T pixels) where T : unmanaged, IPixelVector<T> => (pixels >>> 8) & T.Create(EvenBytes);

    /// <summary>A premultiplied pixel laid over another.</summary>
    static uint Over(uint pixel, uint under) => pixel + Scaled(under, 256 - (pixel >> 24));

    /// <summary>
    /// The same for pixels side by side, with each channel in a 16-bit lane of its own: red and blue, or green and alpha.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Over<T>(T evens, T odds, T under) where T : unmanaged, IPixelVector<T>
    {
        // Alpha is the high half of the odds.
        var cover = T.Create(Wholes) - InBothHalves(odds >>> 16);
        evens += T.ShiftHalvesRight(T.MultiplyHalves(Evens(under), cover), 8);
        odds += T.ShiftHalvesRight(T.MultiplyHalves(Odds(under), cover), 8);
        return evens | (odds << 8);
    }

    /// <summary>A value less than 2¹⁶ in both 16-bit halves of its lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T InBothHalves<T>(T values) where T : unmanaged, IPixelVector<T> => values | (values << 16);
}
