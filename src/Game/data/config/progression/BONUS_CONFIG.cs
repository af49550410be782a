namespace Garnolt.Game;

/// <summary>The levels of the two machines that shovels buy.</summary>
public sealed class BONUS_CONFIG : ConfigTable<BONUS_CONFIGData>
{
    public BONUS_CONFIGData? GetBonusByIdAndLevel(int id, int level) => Find((id, level), row => ((int)row.updateid, row.level));

    /// <summary>The machine's highest level, or <see cref="int.MinValue"/> when it has none.</summary>
    public int GetLevelMaxOfBonus(UpdateID id)
    {
        int highest = int.MinValue;
        foreach (BONUS_CONFIGData row in dataArray)
        {
            if (row.updateid == id) highest = Math.Max(highest, row.level);
        }
        return highest;
    }

    /// <summary>An id alone names no single row: use <see cref="GetBonusByIdAndLevel"/>.</summary>
    public BONUS_CONFIGData GetBonusInfoByID(int id) => throw new NotImplementedException();
}
