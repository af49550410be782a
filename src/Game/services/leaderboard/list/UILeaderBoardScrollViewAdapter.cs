namespace Garnolt.Game;

/// <summary>The top list of the leaderboard dialog. It keeps the last list until the next one arrives.</summary>
public sealed class UILeaderBoardScrollViewAdapter(LeaderBoardParams parameters) : Component
{
    const float PopupSeconds = 10;

    readonly List<LeaderBoardUserData> currentLeaderBoard = [];
    readonly Dictionary<SceneObject, LeaderBoardItemViewHolder> holders = [];
    RecyclingList list = null!;

    /// <summary>Fills the space while the list holds nobody but the player, or nobody at all because it could not be had.</summary>
    public SceneObject? EmptyNote { get; init; }

    public void GetLeaderBoardFromServer(int count)
    {
        WaitingPopup.ShowFor(PopupSeconds);
        OstrelLeaderBoardServices.Instance.LoadLeaderBoard(GameDefine.leaderBoardID, count, OnReceivedLeaderBoard);
    }

    public void OnReceivedLeaderBoard(List<LeaderBoardUserData> records)
    {
        WaitingPopup.Hide();
        Log.Info("Recieve leaderboard data OK! : " + records.Count);
        currentLeaderBoard.Clear();
        currentLeaderBoard.AddRange(records);
        parameters.ResetModels(records.Count);
        ShowEmptyNote(records.Count);

        // A reset jumps to the top; a list that is already on screen should glide there.
        var scroll = Owner.Get<ScrollView>();
        float offset = scroll.Offset;
        list.Reset(records.Count);
        scroll.ScrollTo(offset);
        list.SmoothScrollTo(0);
    }

    public LeaderBoardSlot CreateNewModel(int index)
    {
        var record = currentLeaderBoard[index];
        return new LeaderBoardSlot(record.PlayerRank, record.PlayerName, record.PlayerScore, record.PlayerId, record.PlayerProfile);
    }

    protected override void Create() =>
        list = Owner.Add(new RecyclingList(CreateViewsHolder, parameters.RowPitch) { FillRow = UpdateViewsHolder });

    protected override void Begin() => parameters.ModelMaker = CreateNewModel;

    SceneObject CreateViewsHolder()
    {
        var row = parameters.RowTemplate();
        holders[row] = new LeaderBoardItemViewHolder(row);
        return row;
    }

    void UpdateViewsHolder(SceneObject row, int index)
    {
        var holder = holders[row];
        holder.ItemIndex = index;
        holder.UpdateViews(parameters);
    }

    /// <summary>The player's score has just been sent, so a list that came at all holds the player: an empty one is a failure.</summary>
    void ShowEmptyNote(int count)
    {
        if (EmptyNote is null) return;
        EmptyNote.SetActive(count <= 1);
        EmptyNote.Find("lblEmpty").SetActive(count == 1);
        EmptyNote.Find("lblUnreachable").SetActive(count == 0);
    }
}
