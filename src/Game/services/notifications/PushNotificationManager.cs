/*
 * Keeps a small set of local notifications pending while the player is away. Pausing or quitting
 * clears the old set and, if the stored flag allows it, schedules a new one; resuming just clears.
 * Scheduling and clearing have to agree on the ids: 1 to 3 for the reminders, multiples of 1000
 * for the prompts.
 */
namespace Garnolt.Game;

/// <summary>Reminds a player who has finished the tutorial of the garden while they are away, and stops when they return.</summary>
public sealed class PushNotificationManager : Singleton_Template<PushNotificationManager>
{
    const string AllowedKey = "ALLOW_NOTIFICATION";
    /// <summary>
    /// Counts the reminders, which lie one interval apart, not days: with 8 hours between them they
    /// come after 8, 16 and 24 hours.
    /// </summary>
    const int NOTIFICATION_DAYS = 3;

    // In milliseconds.
    const long NOTIFICATION_INTERVAL = 8 * TimeSpan.MillisecondsPerHour;
    const long NOTIFICATION_INGAME_INTERVAL = 5 * TimeSpan.MillisecondsPerMinute;

    /// <summary>
    /// Has to stay above NOTIFICATION_DAYS, or a prompt would share an id with a reminder and
    /// replace it.
    /// </summary>
    const int PromptIdStep = 1000;

    static readonly string[] DEFAULT_NOTIFICATION_LIST =
    [
        "Time to relax a little bit. You earned it!",
        "Let's give yourself some me-time!",
        "It's a good day ahead. Come and enjoy the game!",
        "Hello there~~",
        "Let's play a game.",
    ];

    static readonly string[] IN_GAME_EVENT =
    [
        "The garden is full. Let's merge some trees!",
        "Now you can collect offline reward. Come and get it!",
    ];

    static readonly Color accent = Color.FromBytes(255, 68, 68);

    static INotificationScheduler Scheduler => Run.Current.Service<INotificationScheduler>();

    /// <summary>Allows notifications, for good.</summary>
    public void initNotification()
    {
        Store.SetInt(AllowedKey, 1);
        Log.Info("DOVRE - NOTIFY INIT");
    }

    /// <summary>Schedules the three reminders and one of the prompts, if notifications are allowed.</summary>
    public void scheduleNotification()
    {
        if (Store.GetInt(AllowedKey, 0) != 1) return;
        Log.Info("DOVRE - NOTIFY SCHEDULE");
        for (int id = 1; id <= NOTIFICATION_DAYS; id++)
        {
            scheduleNotification(id, id * NOTIFICATION_INTERVAL, Chance.Pick(DEFAULT_NOTIFICATION_LIST));
        }

        // The index picks both the text and the id, so a prompt keeps its own id: 0 gives 1000 and
        // 1 gives 2000.
        int prompt = Chance.Range(0, IN_GAME_EVENT.Length);
        scheduleNotification(PromptId(prompt), NOTIFICATION_INGAME_INTERVAL, IN_GAME_EVENT[prompt]);
    }

    public void scheduleNotification(int id, long delayMs, string text) =>
        Scheduler.Schedule(Compose(id, text), TimeSpan.FromMilliseconds(delayMs));

    /// <summary>
    /// An id outside those that clearNotification goes through stays scheduled until the caller
    /// cancels it.
    /// </summary>
    public void scheduleRepeatNotification(int id, long delayMs, long timeOutMs, string text) =>
        Scheduler.ScheduleRepeating(Compose(id, text), TimeSpan.FromMilliseconds(delayMs), TimeSpan.FromMilliseconds(timeOutMs));

    public void clearNotification()
    {
        Log.Info("DOVRE - NOTIFY CLEAR");
        for (int id = 1; id <= NOTIFICATION_DAYS; id++) Scheduler.Cancel(id);
        // Cancels each possible prompt, since the one picked last is not remembered.
        for (int prompt = 0; prompt < IN_GAME_EVENT.Length; prompt++) Scheduler.Cancel(PromptId(prompt));
        Scheduler.ClearShown();
    }

    protected override void Create() => Scheduler.ClearShown();

    protected override void OnPause(bool pause)
    {
        // Clearing comes first on a pause too: the new prompt may have another id than the pending
        // one and would then not replace it.
        clearNotification();
        if (pause) scheduleNotification();
    }

    protected override void OnQuit() => OnPause(true);

    static int PromptId(int prompt) => PromptIdStep * (prompt + 1);

    static Notification Compose(int id, string text) =>
        new(id, Device.ProductName, text) { AccentColor = accent, Sounds = true, Vibrates = true, Lights = true, Channel = "default" };
}
