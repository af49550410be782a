namespace Garnolt.Game;

// Putting pots on slots: the saved ones at the start, and new ones out of boxes and merges.
public sealed partial class GameplayManager
{
    /// <summary>Re-creates the saved pots. One whose slot, level or mine no longer exists gets the nearest thing that does.</summary>
    public void SetUpTree()
    {
        var shelf = ShelftManager.instance;
        listTreeSave = Save.GetTreeData();

        // The strays come last, so that none takes the slot of a pot that is still to come.
        var strays = new List<TreeData>();
        foreach (var record in listTreeSave.Where(record => record.isTree))
        {
            if (shelf.GetLocationWithId(record.id) is { } slot) Restore(record, slot);
            else strays.Add(record);
        }

        foreach (var record in strays)
        {
            var slot = shelf.CheckShelftToAddPlant();
            Log.Incident($"The saved pot of slot {record.id} has no such slot; it {(slot is null ? "waits in the save" : "was moved")}.");
            if (slot is null) continue;
            Restore(record, slot);
            Save.ResetSaveTree(record.id);
            Save.SaveLocationAndActiveInfo(record.id, 0, false);
        }
    }

    /// <summary>Stands a new pot on a slot. The caller sets it up.</summary>
    public PlantControl PlacePot(int level, SceneObject slot)
    {
        plant = Template.Require(PotTemplates.PotPath + level).Instantiate(Owner).Get<PlantControl>();
        plant.gradePlant = level;
        locationCreate = slot;
        plant.MoveToSlot(slot);
        return plant;
    }

    void Restore(TreeData record, SceneObject slot)
    {
        int level = Math.Clamp(record.level, 1, PlantNormal.HighestLevel);
        var mine = View.SearchMineByID(record.saveLocation);
        bool works = record.isActive && mine is not null;
        if (level != record.level || works != record.isActive)
        {
            Log.Incident($"The saved pot of slot {record.id} names a level ({record.level}) or mine ({record.saveLocation}) that is gone.");
        }

        var pot = PlacePot(level, slot);
        pot.createWorkerLocation = mine;
        pot.isActive = works;
        pot.Setup();
        pot.Collider2D.Enabled = true;
        pot.SaveOnSlot();
        Save.SaveLocationAndActiveInfo(pot.locationID, works ? record.saveLocation : 0, works);
    }
}
