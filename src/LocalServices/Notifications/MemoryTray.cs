using System.Collections.Concurrent;

namespace Garnolt.LocalServices;

/// <summary>The tray of a headless host, which only remembers what it shows.</summary>
public sealed class MemoryTray : INotificationTray
{
    readonly ConcurrentQueue<Notification> shown = new();

    public IReadOnlyCollection<Notification> Shown => shown;

    public void Show(Notification notification, Action failed) => shown.Enqueue(notification);

    public void Clear() => shown.Clear();
}
