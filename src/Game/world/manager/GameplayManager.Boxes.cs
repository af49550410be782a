namespace Garnolt.Game;

// Gift boxes: the queue, the countdown of the garden's own gift, and the pot that comes out.
public sealed partial class GameplayManager
{
    /// <summary>Effects and hints aim this far above a pot's foot, in world units.</summary>
    public static readonly Vector2 PotHeart = new(0, 0.5f);

    /// <summary>The boxes that wait, switched off, for a free slot.</summary>
    public readonly List<SceneObject> listBox = [];

    /// <summary>The golden boxes won by a cut-scene that is still playing. They join the queue as it ends.</summary>
    readonly Queue<SceneObject> boxesOfCutScene = [];

    bool hasQueuedSavedBoxes;

    /// <summary>The slots whose landed box a write has held as its pot, and counted for its achievement.</summary>
    readonly HashSet<int> slotsCountedAhead = [];

    public bool isCountdown;
    public ParticleSystem sunshineEffect = null!;

    /// <summary>Seconds since the last random box.</summary>
    float time;

    float timeRandomBox;
    float baseTimeRandomBox;

    /// <summary>Every box that waits for a slot, in the order in which they will land.</summary>
    public IEnumerable<ElevatorControl> QueuedBoxes => listBox.Concat(boxesOfCutScene).Select(box => box.Get<ElevatorControl>());

    public void CreateBox(int numBox, bool isRandom, bool isBoost, int levelValue) =>
        listBox.AddRange(NewBoxes(numBox, isRandom, isBoost, levelValue));

    public void CreateBoxOffline(int numBox) =>
        CreateBox(Math.Min(numBox, ShelftManager.instance.maxLocation - Save.GetTreeOwn()), isRandom: true, isBoost: false, 0);

    /// <summary>Queues the boxes that the ending cut-scene has won.</summary>
    public void CreateBoostBox(int numBox)
    {
        int won = Math.Min(numBox, boxesOfCutScene.Count);
        for (int i = 0; i < won; i++) listBox.Add(boxesOfCutScene.Dequeue());
        CreateBox(numBox - won, isRandom: true, isBoost: true, 0);
    }

    public void BeginRandomBox() => isCountdown = true;

    public void StopRandomBox() => isCountdown = false;

    public void CreateRandomPlantWithLevel(int level, SceneObject location)
    {
        var pot = PlacePot(level, location);

        // Counted before anything can write the pot: setting up a new level does, and so does the tutorial's next step.
        if (!slotsCountedAhead.Remove(pot.locationID)) AchievementActionManager.Instance.CountGetPotAhead(level);
        pot.Collider2D.Enabled = false;
        pot.Setup();
        pot.PopUp();
        PlaySunshine(pot.Owner.Position);

        // Stored before the tutorial hears of it, since the next step writes the save.
        pot.SaveOnSlot();
        if (!Tutorial.HasDoneTutorial())
        {
            pot.LockDrag = true;
            Tutorial.DoNextStep(false);
        }

        AchievementActionManager.Instance.AnnounceGetPot(level);
    }

    /// <summary>The burst of light in which a pot appears.</summary>
    public void PlaySunshine(Vector2 potPosition)
    {
        sunshineEffect.Owner.Position = potPosition + PotHeart;
        sunshineEffect.Play();
    }

    /// <summary>
    /// Makes the golden boxes as the cut-scene begins, so that the write that takes their price also holds them. They are shown
    /// falling only when it ends.
    /// </summary>
    void WinGoldenBoxes()
    {
        foreach (var box in NewBoxes(legendaryBoxBoostAnim.WinBoxes(), isRandom: true, isBoost: true, 0)) boxesOfCutScene.Enqueue(box);
    }

    /// <summary>
    /// Queues again the boxes that waited at the last write, before any other box: the offline earnings may bring theirs, and
    /// write them, before play begins. From then on every write stores the queue.
    /// </summary>
    void QueueSavedBoxes()
    {
        if (hasQueuedSavedBoxes) return;
        hasQueuedSavedBoxes = true;
        listBox.AddRange(WaitingBoxes.Read().Select(box => NewBox(box.Level, box.IsDrop, box.IsBoost)));
        Save.BeforeWrite += () => WaitingBoxes.Write(QueuedBoxes);
    }

    IEnumerable<SceneObject> NewBoxes(int count, bool isRandom, bool isBoost, int levelValue)
    {
        QueueSavedBoxes();
        maxLevel = Save.GetMaxLevel();
        var random = ConfigManager.Instance.TreeLevelRandomConfig.GetValueByLevel(maxLevel)!;
        int level = !isRandom ? levelValue : isBoost ? random.levelboostrandom : random.leveltreerandom;
        return Enumerable.Range(0, Math.Max(count, 0)).Select(_ => NewBox(level, isRandom, isBoost)).ToList();
    }

    static SceneObject NewBox(int level, bool isDrop, bool isBoost)
    {
        var box = Template.Require("Boxs/Box").Instantiate();
        box.SetActive(false);
        box.Get<ElevatorControl>().Setup(level, isDrop, isBoost);
        return box;
    }

    void WaitToRandomBox()
    {
        if (ShelftManager.instance.numPlant >= ShelftManager.instance.maxLocation) return;
        CreateBox(1, isRandom: true, isBoost: false, 0);
        time = 0;
    }

    /// <summary>Drops the first box of the queue, if a slot is free.</summary>
    void CheckShowBox()
    {
        var shelf = ShelftManager.instance;
        shelf.numPlant = Owner.Children.Count;
        if (listBox.Count == 0 || shelf.numPlant >= shelf.maxLocation || shelf.CheckShelftToAddPlant() is not { } slot) return;

        var box = listBox[0];
        box.Position = slot.Position;
        box.SetActive(true);
        box.SetParent(Owner, keepWorldPlace: true);
        MapsManager.Instance.CheckListPlant();
        box.Get<ElevatorControl>().OnShow(slot);
        listBox.RemoveAt(0);

        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.dropBox, false, false);
        if (!Tutorial.HasDoneTutorial()) Tutorial.DoNextStep(false);
    }
}
