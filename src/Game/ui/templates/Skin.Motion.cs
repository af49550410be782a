using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    const float SunburstSecondsPerTurn = 16;

    /// <summary>Golden rays that turn behind a prize.</summary>
    public static SceneObject Sunburst(string name, float side = 320) => Icon(name, "sunburst", side).Turning(SunburstSecondsPerTurn);

    /// <summary>Beams of light that turn behind a prize on the garden, or on the dimmed screen.</summary>
    public static SceneObject Rays(float scale, Color color, float secondsPerTurn = 12) =>
        Drawing("rays", "fx_rays").Scaled(scale).Tinted(color).Turning(secondsPerTurn);

    /// <summary>Stars that twinkle over an area for as long as it is shown.</summary>
    public static SceneObject Twinkles(string name, float width, float height) =>
        Particles(name, playsOnActivate: true, Celebration.Twinkles(width) with { Area = new Vector2(width, height) });

    public static SceneObject Glow(string name, float side = 200) => Icon(name, "soft_glow", side);

    // An object has one pose, so it takes only one of these; to move a button and keep its dip, move a box around it.
    extension(SceneObject node)
    {
        public SceneObject Pulsing(float scale = 1.06f, float seconds = 1.1f) =>
            node.Animated(Loop("Pulse", seconds).Scale("", 1, scale, 1));

        public SceneObject Bobbing(float height = 8, float seconds = 2) => node.Animated(Loop("Bob", seconds).MoveY("", 0, height, 0));

        public SceneObject Swaying(float degrees = 4, float seconds = 2.6f) =>
            node.Animated(Loop("Sway", seconds).Rotate("", -degrees, degrees, -degrees));

        /// <summary>Turns clockwise, once in so many seconds.</summary>
        public SceneObject Turning(float seconds) => node.Animated(Loop("Turn", seconds).Spin("", -360));

        /// <summary>Rises the last bit into place whenever the object is switched on, as a tab's page does.</summary>
        public SceneObject SettlingIn(float seconds = 0.2f) =>
            node.Animated(new Clip("Settle", seconds).Fade("", 0.3f, 1).MoveY("", (0, -14), (seconds, 0, Ease.OutCubic)));

        /// <summary>Springs up from nothing whenever the object is switched on. Rising delays deal a row of tiles one by one.</summary>
        public SceneObject PoppingIn(float delay = 0.15f, float seconds = 0.35f) =>
            node.Animated(new Clip("Pop", delay + seconds).Scale("", (0, 0), (delay, 0), (delay + seconds, 1, Ease.OutBack)));
    }

    static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);
}
