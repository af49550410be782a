namespace Garnolt.LocalServices;

/// <summary>Notifications on the host's timers, which also run while the game is minimised. They end with the run.</summary>
/// <param name="askForAttention">Stands in, on the game thread, for a notification that the tray cannot show.</param>
public sealed class TimerNotifications(TimeProvider time, INotificationTray tray, Action askForAttention)
    : INotificationScheduler, IDisposable
{
    readonly Dictionary<int, ITimer> timers = [];

    public void Schedule(Notification notification, TimeSpan delay) => ScheduleRepeating(notification, delay, Timeout.InfiniteTimeSpan);

    public void ScheduleRepeating(Notification notification, TimeSpan delay, TimeSpan interval)
    {
        Cancel(notification.Id);
        var run = Run.Current;
        timers[notification.Id] = time.CreateTimer(_ => tray.Show(notification, () => run.Post(askForAttention)), null, delay, interval);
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
