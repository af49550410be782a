namespace Garnolt.Engine;

/// <summary>Opens the current run's safe files and collects their troubles.</summary>
public static class StorageFolder
{
    static readonly RunLocal<Queue<StorageIncident>> incidents = new(() => new Queue<StorageIncident>());

    /// <summary>Troubles that nobody has taken yet, oldest first. Each is in errors.log as well.</summary>
    public static Queue<StorageIncident> Incidents => incidents.Value;

    public static SafeFile Open(string name, SaveFolder folder = SaveFolder.PersistentData)
    {
        var host = Run.Current.Host;
        var path = Path.Combine(folder == SaveFolder.Application ? AppContext.BaseDirectory : host.DataFolder, name);
        return new SafeFile(path, host.Disk, () => Clock.Now, Report);
    }

    static void Report(StorageIncident incident, Exception? cause)
    {
        Incidents.Enqueue(incident);
        Log.Incident($"{incident.FileName}: {incident.Trouble}. {cause?.Message}");
    }
}
