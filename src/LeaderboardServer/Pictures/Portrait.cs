/*
 * Derives a picture from an account id alone, so the same id gets the same design without anything
 * being stored. Draw hashes the id and lets single hash bytes choose sky, tilt, creature, bloom
 * colour and face. It paints from back to front: backdrop, creature, cheeks, face. The creature
 * and face methods share one coordinate system, with the origin in the middle of the face, and a
 * later shape covers an earlier one.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Garnolt.LeaderboardServer;

/// <summary>Draws the profile picture of an account: a garden creature whose kind, colours and face all follow from the id.</summary>
static class Portrait
{
    const int Size = 200;
    const uint Leaf = 0x5fbf3c, Cream = 0xfff1cf, White = 0xffffff, Blush = 0xff9aa8, Tongue = 0xf2657c, Pollen = 0xffd84a;

    /// <summary>
    /// Order and length of these tables decide what a hash byte selects, so adding, removing or
    /// moving an entry changes the pictures of existing accounts.
    /// </summary>
    static readonly uint[] skies = [0x8fd8f7, 0xb9ecd0, 0xffe3a3, 0xd9ccff, 0xffd3df, 0xa9c8ff];
    static readonly uint[] blooms = [0xf2574b, 0xff9a3c, 0xff7fb8, 0xa678f0, 0x4aa8f0, 0x2fc4b2, 0xe0489a];

    // Every shape is drawn around the middle of the face, with y down.
    static readonly Action<Pen, uint>[] creatures = [Daisy, Sunflower, Tulip, Mushroom, Cactus, Radish, PottedSprout];
    static readonly Action<Pen>[] faces = [Smiling, Laughing, Winking, Content, Studious];

    /// <summary>A 200 by 200 PNG.</summary>
    public static byte[] Draw(string accountId)
    {
        // The hash spreads neighbouring ids over unrelated traits; the first five of its 32 bytes
        // are used, one per choice.
        byte[] traits = SHA256.HashData(Encoding.UTF8.GetBytes(accountId));
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        using var pen = new Pen(surface.Canvas);

        // Puts the origin at (100, 108), a little below the centre, which leaves more room for
        // petals and leaves above the face.
        surface.Canvas.Translate(Size / 2f, 108);
        Backdrop(pen, Pick(skies, traits[0]));
        // The remainder 0 to 14 becomes a tilt of -7 to 7 degrees; a byte of 20 gives -2. It
        // follows the backdrop, so the ground stays level while creature and face lean together.
        surface.Canvas.RotateDegrees(traits[1] % 15 - 7);
        Pick(creatures, traits[2])(pen, Pick(blooms, traits[3]));
        // The cheeks reach 35 to either side of the origin, so a creature needs a plain area at
        // least that wide there.
        pen.Fill(Pen.Oval(-27, 13, 8, 5.5f) + Pen.Oval(27, 13, 8, 5.5f), Blush);
        Pick(faces, traits[4])(pen);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// The remainder keeps any byte in range; with seven choices the first four come up for 37 byte
    /// values each, the others for 36.
    /// </summary>
    static T Pick<T>(T[] choices, byte trait) => choices[trait % choices.Length];

    static void Backdrop(Pen pen, uint sky)
    {
        // With the origin at (100, 108), this square is exactly the canvas.
        pen.Fill("M-100-108h200v200h-200z", sky);
        // Twelve wedges, 30 degrees apart and about 15 wide, leave gaps of equal width. Their
        // length of 170 passes the farthest corner, some 147 away.
        pen.Around(12, () => pen.Fill("M0 0L-22-170H22z", White, opacity: 0.28f));
        // The curve peaks at y 58, halfway between its ends at 72 and its control point at 44.
        pen.Fill("M-100 72Q0 44 100 72V92H-100z", 0x93d654);
    }

    static void Stem(Pen pen)
    {
        // Runs to y 120, past the canvas edge at 92, so the cut end stays out of sight even when
        // tilted.
        pen.Shape("M-7 30h14v90h-14z", Leaf);
        pen.Shape("M-6 96Q-20 58-64 66Q-54 100-6 96zM6 96Q20 58 64 66Q54 100 6 96z", Leaf);
    }

    static void Daisy(Pen pen, uint bloom)
    {
        Stem(pen);
        // Petals span 31 to 81 from the centre; the disc of radius 45 drawn next hides their inner
        // ends.
        pen.Around(9, () => pen.Shape(Pen.Oval(0, -56, 20, 25), bloom));
        pen.Shape(Pen.Oval(0, 0, 45, 45), Cream);
        pen.Gleam("M-31-18Q-25-31-12-35");
    }

    static void Sunflower(Pen pen, uint bloom)
    {
        Stem(pen);
        // The petals are yellow whatever the bloom, which colours only the small blossom.
        pen.Around(12, () => pen.Shape("M-15-40Q-20-66 0-85Q20-66 15-40z", Pollen));
        pen.Shape(Pen.Oval(0, 0, 47, 47), 0xd99a56);
        pen.Gleam("M-33-18Q-27-32-13-37");
        Blossom(pen, 40, -40, bloom);
    }

    static void Tulip(Pen pen, uint bloom)
    {
        Stem(pen);
        // The darker back petals come first, so the lighter cup overlaps them.
        pen.Shape("M-34-40Q-24-72 0-86Q24-72 34-40L0 0z", Pen.Darker(bloom));
        pen.Shape("M-56-70Q-18-66 0-36Q18-66 56-70Q70-20 56 18Q42 54 0 54Q-42 54-56 18Q-70-20-56-70z", Pen.Lighter(bloom));
        pen.Gleam("M-47-54Q-53-36-51-20");
    }

    static void Mushroom(Pen pen, uint bloom)
    {
        pen.Shape("M-38-30Q-56 30-46 62Q0 84 46 62Q56 30 38-30z", Cream);
        // Drawn after the stalk, to cover its open top at y -30.
        pen.Shape("M-80-32Q-72-92 0-92Q72-92 80-32Q80-18 56-21Q0-30-56-21Q-80-18-80-32z", bloom);
        pen.Fill(Pen.Oval(-44, -52, 13, 11) + Pen.Oval(0, -68, 15, 12) + Pen.Oval(46, -50, 12, 10) + Pen.Oval(14, -41, 6, 5), White);
    }

    static void Cactus(Pen pen, uint bloom)
    {
        const uint Skin = 0x6fd08c;
        // The arms reach x -40 and 40, inside the body's edges at 45, so the body drawn next hides
        // the joints.
        pen.Shape("M-40 52Q-82 52-82 8V-8a13 13 0 0 1 26 0V8Q-56 26-40 26zM40 36Q82 36 82-8V-26a13 13 0 0 0-26 0V-8Q56 10 40 10z", Skin);
        pen.Shape("M-45 110V-20a45 48 0 0 1 90 0V110z", Skin);
        pen.Line("M-22-40l-4-8M2-32v-8M-26 50l-5-6M0 62v-8M26 52l5-6", width: 3.5f);
        Blossom(pen, 22, -62, bloom);
    }

    static void Radish(Pen pen, uint bloom)
    {
        pen.Shape("M-4-40Q-48-44-52-84Q-10-84-4-40zM4-40Q48-44 52-84Q10-84 4-40z", Leaf);
        pen.Shape("M0-38Q-28-70 0-98Q28-70 0-38z", Pen.Lighter(Leaf));
        // Starts at y -46 and so covers the lower tips of the leaves.
        pen.Shape("M0-46C76-46 78 44 16 62Q6 66 0 82Q-6 66-16 62C-78 44-76-46 0-46z", Pen.Lighter(bloom));
        pen.Gleam("M-43-12Q-37-28-22-34");
    }

    static void PottedSprout(Pen pen, uint bloom)
    {
        pen.Shape("M-5-40v-24h10v24z", Leaf);
        pen.Shape("M0-62Q-14-98-54-90Q-44-54 0-62zM0-62Q14-98 54-90Q44-54 0-62z", Leaf);
        pen.Shape("M-55-22H55L45 54Q43 68 28 68H-28Q-43 68-45 54z", Pen.Lighter(bloom));
        // The rim spans y -46 to -20, over both the pot's upper edge at -22 and the foot of the
        // sprout.
        pen.Shape("M-54-46H54a10 10 0 0 1 10 10v6a10 10 0 0 1-10 10H-54a10 10 0 0 1-10-10v-6a10 10 0 0 1 10-10z", bloom);
        pen.Gleam("M-50-36h30");
    }

    static void Blossom(Pen pen, float x, float y, uint bloom) => pen.At(x, y, () =>
    {
        pen.Around(5, () => pen.Shape(Pen.Oval(0, -13, 9.5f, 10.5f), bloom));
        pen.Shape(Pen.Oval(0, 0, 7, 7), Cream);
    });

    static void Eye(Pen pen, float x)
    {
        pen.Fill(Pen.Oval(x, -3, 6, 7.5f), Pen.Ink);
        // The glint sits up and to the left in both eyes, as if from one light; mirroring it would
        // break that.
        pen.Fill(Pen.Oval(x - 1.8f, -6, 2.2f, 2.2f), White);
    }

    static void Smiling(Pen pen)
    {
        Eye(pen, -17);
        Eye(pen, 17);
        pen.Line("M-10 14Q0 25 10 14");
    }

    static void Laughing(Pen pen)
    {
        Eye(pen, -17);
        Eye(pen, 17);
        pen.Shape("M-11 12H11Q11 28 0 28Q-11 28-11 12z", Tongue);
    }

    static void Winking(Pen pen)
    {
        Eye(pen, -17);
        pen.Line("M24-8L12-2L24 2M-9 15Q3 25 12 13");
    }

    static void Content(Pen pen) => pen.Line("M-25 0Q-17-11-9 0M9 0Q17-11 25 0M-11 14Q-5 22 0 15Q5 22 11 14");

    static void Studious(Pen pen)
    {
        // The lenses are filled white, so the eyes must be drawn after them. They end at x -4 and
        // 4, where the bridge below joins on.
        pen.Shape(Pen.Oval(-18, -3, 14, 14) + Pen.Oval(18, -3, 14, 14), White);
        Eye(pen, -17);
        Eye(pen, 17);
        pen.Line("M-4-4h8M-8 20Q0 27 8 20");
    }
}
