namespace Garnolt.Game;

// Gift boxes: the queue, the countdown of the garden's own gift, and the pot that comes out.
public sealed partial class GameplayManager
{
    /// <summary>Long enough for a burst of golden boxes to be placed, one a frame.</summary>
    const float ShowerSeconds = 0.5f;

    /// <summary>Effects and hints aim this far above a pot's foot, in world units.</summary>
    public static readonly Vector2 PotHeart = new(0, 0.5f);

    /// <summary>The boxes that wait, switched off, for a free slot.</summary>
    public readonly List<SceneObject> listBox = [];

    public bool isCountdown;
    public ParticleSystem sunshineEffect = null!;

    /// <summary>Seconds since the last random box.</summary>
    float time;

    float timeRandomBox;
    float baseTimeRandomBox;

    public void CreateBox(int numBox, bool isRandom, bool isBoost, int levelValue)
    {
        maxLevel = Save.GetMaxLevel();
        var random = ConfigManager.Instance.TreeLevelRandomConfig.GetValueByLevel(maxLevel)!;
        int level = !isRandom ? levelValue : isBoost ? random.levelboostrandom : random.leveltreerandom;
        for (int i = 0; i < numBox; i++)
        {
            var box = Template.Require("Boxs/Box").Instantiate();
            box.SetActive(false);
            listBox.Add(box);
            box.Get<ElevatorControl>().Setup(level, isRandom, isBoost);
        }
    }

    public void CreateBoxOffline(int numBox) =>
        CreateBox(Math.Min(numBox, ShelftManager.instance.maxLocation - Save.GetTreeOwn()), isRandom: true, isBoost: false, 0);

    public void CreateBoostBox(int numBox)
    {
        CreateBox(numBox, isRandom: true, isBoost: true, 0);

        // Their price was written when the cut-scene began, so a crash must not find the save without them.
        Owner.After(ShowerSeconds, Save.ForceSave);
    }

    public void BeginRandomBox() => isCountdown = true;

    public void StopRandomBox() => isCountdown = false;

    public void CreateRandomPlantWithLevel(int level, SceneObject location)
    {
        var pot = PlacePot(level, location);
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

        AchievementActionManager.Instance.TriggerGetPotAction(level);
    }

    /// <summary>The burst of light in which a pot appears.</summary>
    public void PlaySunshine(Vector2 potPosition)
    {
        sunshineEffect.Owner.Position = potPosition + PotHeart;
        sunshineEffect.Play();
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
