namespace Garnolt.Game;

/// <summary>The device's local notifications. Scheduling an id that is pending replaces it.</summary>
public interface INotificationScheduler
{
    void Schedule(Notification notification, TimeSpan delay);

    void ScheduleRepeating(Notification notification, TimeSpan delay, TimeSpan interval);

    void Cancel(int id);

    /// <summary>Takes down the notifications that are being shown, and leaves the pending ones.</summary>
    void ClearShown();
}
