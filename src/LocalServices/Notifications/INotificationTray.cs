namespace Garnolt.LocalServices;

/// <summary>Where a notification that has fallen due is shown. Any thread may call it, and no call waits for the desktop.</summary>
public interface INotificationTray
{
    /// <param name="failed">Called, on any thread, if the notification could not be shown.</param>
    void Show(Notification notification, Action failed);

    void Clear();
}
