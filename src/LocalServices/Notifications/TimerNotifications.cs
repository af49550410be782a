namespace Garnolt.LocalServices;

/// <summary>Notifications on the host's timers, which also run while the game is minimised. They end with the run.</summary>
public sealed class TimerNotifications(TimeProvider time, INotificationTray tray) : INotificationScheduler, IDisposable
{
    readonly Dictionary<int, ITimer> timers = [];

    public INotificationTray Tray => tray;

    public void Schedule(Notification notification, TimeSpan delay) => ScheduleRepeating(notification, delay, Timeout.InfiniteTimeSpan);

    public void ScheduleRepeating(Notification notification, TimeSpan delay, TimeSpan interval)
    {
        Cancel(notification.Id);
        timers[notification.Id] = time.CreateTimer(_ => tray.Show(notification), null, delay, interval);
    }

    public void Cancel(int id)
    {
        if (timers.Remove(id, out var timer)) timer.Dispose();
    }

    public void ClearShown() => tray.Clear();

    public void Dispose()
    {
        foreach (var timer in timers.Values) timer.Dispose();
        timers.Clear();
    }
}
