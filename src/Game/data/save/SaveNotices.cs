using System.Diagnostics.CodeAnalysis;

namespace Garnolt.Game;

/// <summary>The text keys of what the player has yet to be told about their save files.</summary>
public static class SaveNotices
{
    static readonly RunLocal<Queue<string>> waiting = new(() => new Queue<string>());

    public static bool TryTake([NotNullWhen(true)] out string? textKey)
    {
        var keys = waiting.Value;
        while (StorageFolder.Incidents.TryDequeue(out var incident))
        {
            // A full disk fails both files, and saying so once is enough.
            if (TextKeyOf(incident) is { } key && !keys.Contains(key)) keys.Enqueue(key);
        }
        return keys.TryDequeue(out textKey);
    }

    static string? TextKeyOf(StorageIncident incident) => incident switch
    {
        (Store.FileName, StorageTrouble.Restored) => "str_save_restored",
        (Store.FileName, StorageTrouble.Lost) => "str_save_lost",
        (Store.FileName, StorageTrouble.Mended) => "str_save_mended",
        (LocalStatisticsTracker.FileName, StorageTrouble.Restored) => "str_save_statistics_restored",
        (LocalStatisticsTracker.FileName, StorageTrouble.Lost) => "str_save_statistics_lost",
        (LocalStatisticsTracker.FileName, StorageTrouble.Mended) => "str_save_statistics_mended",
        (_, StorageTrouble.WriteFailed) => "str_save_write_failed",
        _ => null,
    };
}
