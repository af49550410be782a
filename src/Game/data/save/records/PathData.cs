/*
 * Builds slash-separated paths to the player record's parts by joining constants, each group on
 * its parent's prefix. The diamon constant, for example, comes to
 * "playerdata/playerInventory/diamon". The last segments repeat field names as plain text, so
 * renaming a field does not change its path. PlayerDataEntry takes its names from the fields
 * themselves, not from here.
 */
namespace Garnolt.Game;

/// <summary>Paths that name the parts of the player record.</summary>
public static class PathData
{
    /// <summary>
    /// The root of every path below, written in lower case unlike the type's name; changing it
    /// changes them all.
    /// </summary>
    public const string playerData = "playerdata";

    public const string playerInfo = playerData + "/playerInfo";
    public const string name = playerInfo + "/name";
    public const string level = playerInfo + "/level";
    public const string rank = playerInfo + "/rank";
    public const string treeOwn = playerInfo + "/treeOwn";
    public const string maxLocation = playerInfo + "/maxLocation";
    public const string maxLevelOfTree = playerInfo + "/maxLevelOfTree";
    public const string lastTimeOnl = playerInfo + "/lastTimeOnl";
    public const string lastDateTimeOnl = playerInfo + "/lastDateTimeOnl";
    public const string soundOption = playerInfo + "/soundOption";
    public const string faceID = playerInfo + "/faceID";
    public const string maxMoney = playerInfo + "/maxMoney";
    public const string vip = playerInfo + "/vip";

    public const string playerInventory = playerData + "/playerInventory";
    public const string money = playerInventory + "/money";
    public const string sunPerSecond = playerInventory + "/sunPerSecond";
    public const string diamon = playerInventory + "/diamon";
    public const string shovel = playerInventory + "/shovel";
    public const string exp = playerInventory + "/exp";
    public const string bonusProduct = playerInventory + "/bonusProduct";
    public const string bonusDiscount = playerInventory + "/bonusDiscount";

    /// <summary>
    /// The four list paths name the holder and its list in one step, as in
    /// "playerdata/treeSave/trees".
    /// </summary>
    public const string trees = playerData + "/treeSave/trees";
    public const string prices = playerData + "/priceSave/prices";
    public const string bonus = playerData + "/bonusSave/bonus";
    public const string boost = playerData + "/boostSave/boost";
}
