/*
 * Keeps loaded sprites with a use count, under their own names. GetSprite loads a sheet only when
 * the sprite is missing, then takes the sprite through CountUse, which UnloadSprite also calls to
 * give it back.
 */
namespace Garnolt.Game;

// Sprites are loaded a sheet at a time, and asked for by their own names.
public sealed partial class SimpleResourcesManager
{
    readonly Dictionary<string, PATH_STRUCT> m_Sprites_Files_Path = [];
    readonly Dictionary<string, (int m_Count, Sprite m_Sprite)> m_SpritePool = [];

    /// <summary>A sprite of a preloaded sheet, or else of the named one.</summary>
    public Sprite? GetSprite(string spritename, string spriteSheetName = "")
    {
        bool isLoaded = m_SpritePool.ContainsKey(spritename);
        if (!isLoaded && m_Sprites_Files_Path.TryGetValue(spriteSheetName, out var sheet)) LoadSheet(sheet.path);
        if (CountUse(spritename, 1) is { } sprite) return sprite;
        LogHandler.LogError("Sprite " + spritename + " Not Found!!");
        return null;
    }

    /// <summary>
    /// The count may fall to zero, but the sprite stays in the pool until UnloadAllSprite. A
    /// preloaded sprite goes from 0 to 1 with GetSprite and back to 0 here.
    /// </summary>
    public void UnloadSprite(string? spritename)
    {
        if (spritename is null) LogHandler.LogError("Khong the unload NULL Sprite");
        else if (CountUse(spritename, -1) is null) LogHandler.Log("Khong the unload Sprite: " + spritename);
    }

    public void UnloadAllSprite() => m_SpritePool.Clear();

    Sprite? CountUse(string spritename, int change)
    {
        if (!m_SpritePool.TryGetValue(spritename, out var entry)) return null;
        m_SpritePool[spritename] = entry with { m_Count = entry.m_Count + change };
        return entry.m_Sprite;
    }

    void LoadSheet(string path)
    {
        var sprites = Sprite.LoadSheet(path);
        if (sprites.Length == 0) LogHandler.Log("Cannot sprite from sprite sheet !!" + path);
        foreach (var sprite in sprites)
        {
            // Sprites start at 0 uses, since loading a sheet is no use. On a duplicate name the
            // sprite that was loaded first stays, with its count.
            if (!m_SpritePool.TryAdd(sprite.Name, (0, sprite))) LogHandler.Log("Trung sprite name!!");
        }
    }
}
