/*
 * Drives the reminder scheduler by the game's own clock and collects what it shows in an in-memory
 * tray, so that days pass without waiting. The constructor hooks the scheduler in through
 * EditServices, which has to happen before a test starts the game. ShownAfter then advances the
 * clock and reads the ids in the tray.
 */
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly MemoryTray tray = new();

    public NotificationTests() =>
        game.EditServices = services => services.Add<INotificationScheduler>(new TimerNotifications(game.Time, tray, () => { }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Reminders_come_while_a_later_run_is_minimised_and_go_when_the_player_returns()
    {
        game.Start(SavedGarden.Empty);
        PushNotificationManager.Instance.initNotification();
        game.Quit();
        Assert.Empty(ShownAfter(TimeSpan.FromDays(2)));

        game.Start();
        game.Run.Pause(true);
        // 299 s and one more make the five minutes after which the first reminder is due.
        Assert.Empty(ShownAfter(TimeSpan.FromSeconds(299)));
        Assert.True(ShownAfter(TimeSpan.FromSeconds(1)) is [1000 or 2000]);
        Assert.True(ShownAfter(TimeSpan.FromHours(16)) is [_, 1, 2]);

        game.Run.Pause(false);
        // The tray held three reminders a moment ago, so this covers both clearing them and
        // scheduling no more.
        Assert.Empty(ShownAfter(TimeSpan.FromDays(2)));
    }

    [Fact]
    public void A_player_still_in_the_tutorial_is_left_in_peace()
    {
        game.Start();
        game.Run.Pause(true);

        Assert.Empty(ShownAfter(TimeSpan.FromDays(2)));
    }

    [Fact]
    public async Task Without_a_notification_service_the_window_asks_for_attention()
    {
        // The path names no existing file, so the tray cannot deliver and has to fall back on the
        // callback.
        var desktop = new DesktopTray(busTool: Path.Combine(game.DataFolder, "missing"));
        int asked = 0;
        game.EditServices = services => services.Add<INotificationScheduler>(new TimerNotifications(game.Time, desktop, () => asked++));
        game.Start(SavedGarden.Empty);

        PushNotificationManager.Instance.scheduleRepeatNotification(7, delayMs: 1000, timeOutMs: 5000, "Hello");
        // A delay of 1 s and a period of 5 s fit two showings into 7 s, at 1 s and 6 s.
        game.Time.Advance(TimeSpan.FromSeconds(7));
        await desktop.Work;
        game.Step();

        Assert.Equal(2, asked);
    }

    int[] ShownAfter(TimeSpan span)
    {
        game.Time.Advance(span);
        return [.. tray.Shown.Select(notification => notification.Id)];
    }
}
