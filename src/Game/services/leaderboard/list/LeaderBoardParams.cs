namespace Garnolt.Game;

/// <summary>The top list's row template and its row models, each made when it is first needed.</summary>
public sealed class LeaderBoardParams(Func<SceneObject> rowTemplate, float rowPitch)
{
    LeaderBoardSlot?[] models = [];

    public Func<SceneObject> RowTemplate => rowTemplate;

    /// <summary>Canvas units from one row to the next.</summary>
    public float RowPitch => rowPitch;

    public Func<int, LeaderBoardSlot> ModelMaker { get; set; } = null!;

    public LeaderBoardSlot this[int index] => models[index] ??= ModelMaker(index);

    public void ResetModels(int count) => models = new LeaderBoardSlot?[count];
}
