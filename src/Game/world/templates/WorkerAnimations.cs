/*
 * Builds the five miner clips once, into one array that the worker template hands to each level's
 * skeleton. A clip is a chain of tracks, each aimed at a bone by name, with times in seconds and
 * turns in degrees. Walking, Stepping and HomewardWithCart add tracks to the clip they are given
 * and return it, while Hop and Lunge make keyframes that several bones share so that they move
 * together. Each clip takes its name from its method, so renaming a method renames the clip.
 */
namespace Garnolt.Game;

/// <summary>The clips shared by the miners of every level, who are all drawn facing right on the same bones.</summary>
public static class WorkerAnimations
{
    /// <summary>
    /// Target of the tracks that move or mirror the whole miner instead of one bone.
    /// </summary>
    const string Figure = "";

    /// <summary>Seconds for a step with each foot.</summary>
    const float Stride = 0.5f;

    /// <summary>How far apart the boots are drawn; a step makes them change places.</summary>
    const float FeetApart = 17;

    /// <summary>
    /// Degrees to either side of upright: a leg sweeps from 18 to -18, 36 in all, and back.
    /// </summary>
    const float LegSwing = 18;

    /// <summary>The blow lands early in the loop, because the dig sound is played as each loop starts.</summary>
    const float Blow = 0.07f;

    /// <summary>
    /// Shared by all levels, so a change to one clip shows on all forty workers.
    /// </summary>
    public static readonly Clip[] All = [Run(), Dig(), Gold(), Pourgold(), Merge()];

    /// <summary>
    /// Walking moves the legs, body and dust; only the lean and the arms are added here, swinging
    /// against each other.
    /// </summary>
    static Clip Run() => new Clip(nameof(Run), Stride, loops: true)
        .Walking()
        .Rotate("body", -8, 2, -8)
        .Rotate("arm", 12, -10, 12)
        .Rotate("free_hand", -22, 26, -22);

    /// <summary>
    /// Body, arm and tool strike together at Blow, and spark and nugget stay invisible until then.
    /// The nugget has faded by 0.48 s, so its jump back to the start at 0.5 s is not seen.
    /// </summary>
    static Clip Dig() => new Clip(nameof(Dig), 0.5f, loops: true)
        .Rotate("body", (0, 13), (Blow, -13, Ease.InQuad), (0.19f, -9), (0.45f, 13))
        .Squash("body", (0, 1.06f), (Blow, 0.92f, Ease.InQuad), (0.22f, 1), (0.45f, 1.06f))
        .Rotate("arm", (0, 42), (Blow, -6, Ease.InQuad), (0.19f, 0), (0.45f, 42))
        .Rotate("tool", (0, -12), (Blow, -30, Ease.InQuad), (0.12f, -22), (0.19f, -26), (0.45f, -12))
        .Rotate("plant", (0, 8), (0.05f, 16), (0.15f, -15), (0.3f, -3), (0.5f, 8))
        .Rotate("free_hand", (0, 20), (Blow, -45), (0.45f, 20))
        .MoveY("back_leg", (0, 4), (Blow, 0), (0.25f, 0), (0.45f, 4))
        .Fade("spark", (0, 0), (Blow, 1, Ease.Step), (0.14f, 1), (0.24f, 0))
        .Scale("spark", (0, 0.6f), (Blow, 0.6f), (0.24f, 1.4f, Ease.OutCubic))
        .Fade("nugget", (0, 0), (Blow, 1, Ease.Step), (0.36f, 1), (0.48f, 0))
        .MoveX("nugget", (0, 0), (Blow, 0), (0.48f, 18, Ease.Linear))
        .MoveY("nugget", (0, 0), (Blow, 0), (0.3f, 42, Ease.OutQuad), (0.48f, 22, Ease.InQuad))
        .Scale("nugget", (0, 0), (Blow, 0), (0.24f, 1))
        .Spin("nugget", -160);

    /// <summary>
    /// The load is set visible here because Pourgold fades it out. It sits 2.5 up when the cart is
    /// level and drops to 0 as the cart tips, so it seems to rattle.
    /// </summary>
    static Clip Gold() => new Clip(nameof(Gold), Stride, loops: true)
        .HomewardWithCart()
        .Walking()
        .Rotate("body", -10, -5, -10)
        .Rotate("arm", 14, 4, 14)
        .Rotate("free_hand", -14, 18, -14)
        .Rotate("cart", 0, -2.5f, 0, -2.5f, 0)
        .Fade("load", 1)
        .MoveY("load", 2.5f, 0, 2.5f, 0, 2.5f)
        .Spin("wheel", -360);

    /// <summary>The cart is tipped with a jerk that tosses the load into a hopper above it.</summary>
    static Clip Pourgold() => new Clip(nameof(Pourgold), 1)
        .HomewardWithCart()
        .Squash("body", (0, 1), (0.15f, 0.88f), (0.36f, 1.1f), (0.66f, 1.06f), (0.86f, 0.93f), (1, 1))
        .Rotate("body", (0, -8), (0.15f, 3), (0.36f, -10), (0.66f, -10), (1, 0))
        .Rotate("arm", (0, 10), (0.15f, 0), (0.36f, 62, Ease.OutBack), (0.66f, 58), (0.86f, 0, Ease.InQuad))
        .Rotate("plant", (0, 0), (0.15f, -8), (0.3f, 14), (0.48f, -9), (0.7f, 0), (0.86f, -8), (1, 0))
        .Rotate("cart", (0, 0), (0.15f, 4), (0.36f, -48, Ease.OutBack), (0.46f, -42), (0.56f, -50), (0.66f, -44), (0.86f, 0, Ease.InQuad))
        .MoveX("body", Lunge(12))
        .MoveX("back_leg", Lunge(14))
        .MoveX("front_leg", Lunge(9))
        .MoveX("shadow", Lunge(12))
        .Rotate("load", (0, 0), (0.15f, 4), (0.24f, -36), (0.85f, 30))
        .MoveX("load", (0, 0), (0.15f, 0), (0.3f, 20), (0.85f, 2))
        .MoveY("load", (0, 0), (0.18f, 0), (0.58f, 82, Ease.OutQuad), (0.85f, 52, Ease.InQuad))
        .Scale("load", (0, 1), (0.58f, 1), (0.85f, 0.5f))
        .Fade("load", (0, 1), (0.76f, 1), (0.85f, 0));

    /// <summary>
    /// The shadow's hop of -30 cancels the figure's 30, which keeps it on the ground while it
    /// shrinks to 0.7 at the peak, 0.36 s. The legs reuse Hop as degrees, so they spread and close
    /// in time with the leap.
    /// </summary>
    static Clip Merge() => new Clip(nameof(Merge), 0.9f)
        .MoveY(Figure, Hop(30))
        .MoveY("shadow", Hop(-30))
        .Scale("shadow", (0, 1), (0.15f, 1), (0.36f, 0.7f), (0.57f, 1))
        .Squash("body", (0, 1), (0.15f, 0.82f), (0.25f, 1.14f), (0.5f, 1.03f), (0.64f, 0.85f), (0.9f, 1, Ease.OutBack))
        .Rotate("arm", (0, 0), (0.15f, -14), (0.34f, 38), (0.55f, 30), (0.8f, 0))
        .Rotate("tool", (0, 0), (0.15f, 0), (0.34f, -34), (0.55f, -20), (0.8f, 0))
        .Rotate("free_hand", (0, 0), (0.15f, 10), (0.34f, -100), (0.55f, -85), (0.8f, 0))
        .Rotate("front_leg", Hop(-32))
        .Rotate("back_leg", Hop(32))
        .Rotate("plant", 0, -6, 10, -10, 9, -5, 0);

    /// <summary>A crouch, then up to the peak and down again as if thrown.</summary>
    static Keyframe[] Hop(float peak) => [(0, 0), (0.15f, 0), (0.36f, peak, Ease.OutQuad), (0.57f, 0, Ease.InQuad)];

    /// <summary>A step after the handle of the tipping cart, and back.</summary>
    static Keyframe[] Lunge(float reach) => [(0, 0), (0.15f, 0), (0.28f, reach, Ease.OutQuad), (0.66f, reach), (0.86f, 0, Ease.InQuad)];

    /// <summary>
    /// Needs a clip that lasts Stride, since the dust's last keys stand there. Each leg is lifted
    /// only while its x grows, front from 0 to 17 and back from -17 to 0, so that a foot is down
    /// while it slides back.
    /// </summary>
    static Clip Walking(this Clip clip) => clip
        .Stepping("front_leg", side: 1)
        .Stepping("back_leg", side: -1)
        .MoveY("front_leg", 0, 0, 0, 5, 0)
        .MoveY("back_leg", 0, 5, 0, 0, 0)
        .MoveY("body", 0, 3.5f, 0, 3.5f, 0)
        .Squash("body", 0.96f, 1.03f, 0.96f, 1.03f, 0.96f)
        .Rotate("plant", 9, -5, 9)
        .Fade("dust", (0, 0), (0.08f, 0.8f), (0.45f, 0))
        .Scale("dust", (0, 0.5f), (Stride, 1.3f, Ease.OutQuad))
        .MoveX("dust", (0, 6), (Stride, -14, Ease.OutQuad));

    /// <summary>
    /// Side 1 runs x 17, 0, 17 and side -1 runs -17, 0, -17, with opposite turns; equal ends close
    /// the loop.
    /// </summary>
    static Clip Stepping(this Clip clip, string leg, int side) => clip
        .MoveX(leg, side * FeetApart, 0, side * FeetApart)
        .Rotate(leg, side * LegSwing, -side * LegSwing, side * LegSwing);

    /// <summary>
    /// Mirrors the right-facing drawing to face left, so a positive x in these clips, such as
    /// Lunge(12), moves a part left.
    /// </summary>
    static Clip HomewardWithCart(this Clip clip) => clip.ScaleX(Figure, -1).Fade("tool", 0).Fade("cart", 1).Fade("wheel", 1);
}
