namespace Garnolt.Game;

public sealed partial class SimpleResourcesManager
{
    /// <summary>The kinds of asset that the resource table lists.</summary>
    public enum DATA_TYPE
    {
        TEXTURE_FILE = 0,
        SPRITE_SHEET_FILE = 1,
        CONTROLLER_FILE = 2,
        TEMPLATE = 3,
        PARTICLE = 4,
        MATERIAL = 5,
    }
}
