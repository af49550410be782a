namespace Garnolt.Engine;

/// <summary>Opens the current run's safe files and collects their troubles.</summary>
public static class StorageFolder
{
    static readonly RunLocal<Queue<StorageIncident>> incidents = new(() => new Queue<StorageIncident>());

    /// <summary>Troubles that nobody has taken yet, oldest first. Each is in errors.log as well.</summary>
    public static Queue<StorageIncident> Incidents => incidents.Value;

    /// <param name="quietly">Keeps the file's troubles out of <see cref="Incidents"/>; they are only logged.</param>
    public static SafeFile Open(string name, SaveFolder folder = SaveFolder.PersistentData, bool quietly = false)
    {
        var host = Run.Current.Host;
        var path = Path.Combine(folder == SaveFolder.Application ? AppContext.BaseDirectory : host.DataFolder, name);
        return new SafeFile(path, host.Disk, () => Clock.Now, (incident, cause) =>
        {
            if (!quietly) Incidents.Enqueue(incident);
            Log.Incident($"{incident.FileName}: {incident.Trouble}. {cause?.Message}");
        });
    }
}
