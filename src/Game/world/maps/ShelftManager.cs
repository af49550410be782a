namespace Garnolt.Game;

/// <summary>One map: numbers its slots, hands out free ones and locks the last two of a late map for all but VIPs.</summary>
public sealed class ShelftManager(IReadOnlyList<SceneObject> listShelft) : Component
{
    const int FirstMapWithVipSlots = 7;

    static readonly Vector2 vipButtonLift = new(0, 0.17f);
    static readonly RunLocal<ShelftManager> shown = new();

    /// <summary>Every slot, in the order of their numbers.</summary>
    public readonly List<LocationItems> listLocation = [];

    /// <summary>The pots and boxes on the map.</summary>
    public int numPlant;

    /// <summary>The slots that are not locked.</summary>
    public int maxLocation;

    List<SceneObject> listLocationEmpty = [];
    int id;
    bool setupDone;

    /// <summary>The map that is shown.</summary>
    public static ShelftManager instance => shown.Value;

    static DataAPIManager Save => DataAPIManager.instance;
    static MapsManager Maps => MapsManager.Instance;
    static bool HasVipSlots => Maps.levelMap >= FirstMapWithVipSlots;

    /// <summary>Each VIP button with its slot: the first button belongs to the last slot.</summary>
    IEnumerable<(UiButton Button, LocationItems Slot)> VipSlots =>
        Maps.listVipButton.Select((button, i) => (button, listLocation[^(i + 1)]));

    public void SetUp()
    {
        numPlant = Save.GetTreeOwn();
        SetID();
        CheckLockLocation();
        setupDone = true;
        if (!HasVipSlots) return;
        foreach (var (button, slot) in VipSlots) button.Owner.Position = slot.Owner.Position + vipButtonLift;
    }

    public void SetID()
    {
        id = 0;
        listLocation.Clear();
        foreach (var slot in listShelft.SelectMany(shelf => shelf.Get<PlantsManager>().listLocation))
        {
            slot.id = ++id;
            listLocation.Add(slot);
        }

        SetLocationMax();
    }

    public void SetLocationMax() => maxLocation = listLocation.Count(slot => !slot.isLock);

    /// <summary>Applies the VIP rule. Call it again whenever the player becomes or stops being VIP.</summary>
    public void CheckLockLocation()
    {
        if (!VipWatcherManager.IsVip)
        {
            if (HasVipSlots) LockLocation();
            return;
        }

        if (HasVipSlots) UnlockLocation();
        VipWatcherManager.Instance.SetActive(true);
        VipWatcherManager.Instance.CheckVipReward();
    }

    public void LockLocation() => LockVipSlots(true);

    public void UnlockLocation() => LockVipSlots(false);

    public void CountPlantAgain() => numPlant = Maps.listPlant.Count;

    public void ShowAndHideButton()
    {
        bool show = !VipWatcherManager.IsVip && Stage.IsQuiet;
        foreach (var button in Maps.listVipButton) button.Owner.SetActive(show);
    }

    /// <summary>Reserves a free slot at random, if there is one.</summary>
    public SceneObject? CheckShelftToAddPlant()
    {
        numPlant = GameplayManager.Instance.Owner.Children.Count;
        listLocationEmpty = [.. listLocation.Where(slot => !slot.havePlant && !slot.isLock).Select(slot => slot.Owner)];
        if (numPlant >= maxLocation || listLocationEmpty.Count == 0) return null;

        var chosen = Chance.Pick(listLocationEmpty);
        chosen.Get<LocationItems>().havePlant = true;
        Save.SaveTreeOwn(++numPlant);
        return chosen;
    }

    /// <summary>Marks the slot of that number as taken and gives it, if the map has one.</summary>
    public SceneObject? GetLocationWithId(int id)
    {
        var slot = listLocation.Find(slot => slot.id == id);
        slot?.havePlant = true;
        return slot?.Owner;
    }

    public void ResetLocationCheckPlant()
    {
        foreach (var slot in listLocation) slot.havePlant = false;
        Save.SaveTreeOwn(numPlant = 0);
    }

    public void MinusTreeOwnNum() => Save.SaveTreeOwn(--numPlant);

    /// <summary>Moves on by one map, whatever the value.</summary>
    public void UnlockNewPlace(int value)
    {
        Save.SaveMaxPlaceValue(Save.GetMaxPlaceValue() + 1);
        Maps.ActiveMap();
    }

    /// <summary>Stands a pot or a box on the slot of this map that has its number.</summary>
    public void ResetLocation(SceneObject obj)
    {
        if (GetLocationWithId(LocationItems.SlotOf(obj)) is not { } slot) return;

        obj.Position = slot.Position;
        obj.TryGet<ElevatorControl>()?.locationCreate = slot;
        if (obj.TryGet<PlantControl>() is not { } pot) return;

        pot.currentLocation = slot;
        if (pot.tempWorker is { IsDestroyed: false }) GameplayManager.Instance.DestroyTempWorker();
    }

    protected override void Create() => shown.Value = this;

    protected override void Tick()
    {
        if (!setupDone) return;
        CountPlantAgain();
        if (HasVipSlots) ShowAndHideButton();
    }

    void LockVipSlots(bool locked)
    {
        foreach (var (button, slot) in VipSlots)
        {
            slot.isLock = locked;
            slot.Setup(button);
            button.Owner.SetActive(locked);
        }

        SetLocationMax();
    }
}
