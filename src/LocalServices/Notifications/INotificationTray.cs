namespace Garnolt.LocalServices;

/// <summary>The place where a notification that has fallen due is shown. Any thread may call it, and no call waits for the desktop.</summary>
public interface INotificationTray
{
    void Show(Notification notification);

    void Clear();
}
