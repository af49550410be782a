namespace Garnolt.Game;

/// <summary>Shows the one of its children that is the player's map, and keeps the list of what stands on it.</summary>
public sealed class MapsManager : Singleton_Template<MapsManager>
{
    /// <summary>The pots and boxes on the map.</summary>
    public readonly List<SceneObject> listPlant = [];

    /// <summary>The number of the shown map, from 1.</summary>
    public int levelMap;

    public Sprite? pot, potVip;
    public ShelftManager currentShelft = null!;
    public SceneObject? viewCenter;
    public List<UiButton> listVipButton = [];
    public SceneObject gameplayManager = null!;
    public bool isSetup;

    /// <summary>Shows the saved map, or the last one if the save has gone beyond it.</summary>
    public void ActiveMap()
    {
        levelMap = Math.Clamp(DataAPIManager.instance.GetMaxPlaceValue(), 1, Owner.Children.Count);
        foreach (var (index, map) in Owner.Children.Index()) map.SetActive(index + 1 == levelMap);

        currentShelft = Owner.Children[levelMap - 1].Get<ShelftManager>();
        currentShelft.SetUp();
        CheckAgainLocation(currentShelft);
    }

    public void CheckAgainLocation(ShelftManager shelf)
    {
        foreach (var occupant in gameplayManager.Children) shelf.ResetLocation(occupant);
    }

    public void ResetLocationMap() => CheckAgainLocation(currentShelft);

    public void CheckListPlant()
    {
        listPlant.Clear();
        listPlant.AddRange(gameplayManager.Children);
    }

    public void ClearList() => CheckListPlant();

    public void Init()
    {
        if (viewCenter is not null) (Owner.Position, isSetup) = (viewCenter.Position, true);
    }

    protected override void Begin()
    {
        ActiveMap();
        isSetup = false;
        LevelUpDialog.OnCloseLevelUpHandle += ResetLocationMap;
    }
}
