namespace Garnolt.Game;

/// <summary>The row of the player level that was reached.</summary>
public sealed class LevelUpDialogParam(LEVEL_CONFIGData data) : DialogParam
{
    public LEVEL_CONFIGData data = data;

    public LevelUpDialogParam() : this(new LEVEL_CONFIGData()) { }

    public LEVEL_CONFIGData Data { get => data; set => data = value; }
}
