/*
 * Draws debug marks in two ways: points reuse a fixed ring of dot sprites, while rectangles become
 * four timed lines. Screen positions pass through the main camera first and are then drawn in
 * world space. The ring is filled in Create, so no point can be drawn before that has run.
 */
namespace Garnolt.Game;

/// <summary>Marks points and rectangles in the running game. Screen positions are window pixels from the top left.</summary>
public sealed class DebugDrawHelper : Singleton_Template<DebugDrawHelper>
{
    const int initSpritePool = 10;
    const float DotScale = 0.2f;
    const int DotOrder = 9999;
    const int Corners = 4;
    const float OutlineSeconds = 100;

    int curPoolCursor;
    SpriteRenderer[] spritePool = [];

    public void DrawPoint(Vector2 pos) => DrawPoint(pos, Color.White);

    /// <summary>Moves the dot that has stood longest to a world point.</summary>
    public void DrawPoint(Vector2 pos, Color color)
    {
        // The cursor stands on the dot placed longest ago. After index 9 it wraps to 0, so an
        // eleventh point moves the first dot.
        var dot = spritePool[curPoolCursor];
        dot.Owner.Position = pos;
        dot.Color = color;
        curPoolCursor = (curPoolCursor + 1) % initSpritePool;
    }

    public void DrawScreenPoint(Vector2 screenPos, Color color) => DrawPoint(Camera.Main.ScreenToWorld(screenPos), color);

    public void DrawScreenRect(Vector2[] screenPos, Color color)
    {
        if (screenPos.Length != Corners) return;
        var corners = Array.ConvertAll(screenPos, Camera.Main.ScreenToWorld);
        // The modulo closes the outline: the last edge runs from corner 3 to corner (3 + 1) % 4 =
        // 0.
        for (int i = 0; i < Corners; i++) DebugLines.Draw(corners[i], corners[(i + 1) % Corners], color, OutlineSeconds);
    }

    protected override void Create() => spritePool = [.. Enumerable.Range(0, initSpritePool).Select(_ => CreateDot())];

    SpriteRenderer CreateDot() => Build.Node("DebugDrawNode").Scaled(DotScale).Sorted(SortingLayers.UI, DotOrder).Spawn(Owner)
        .Add(new SpriteRenderer { Sprite = SimpleResourcesManager.Instance.GetSprite("dot") });
}
