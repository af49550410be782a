using System.Globalization;

namespace Garnolt.Game;

/// <summary>A tester's label that shows how long the app was away, by entries of its own in the store.</summary>
public sealed class TestTime : Component
{
    const string TicksKey = "LastOnline", MomentKey = "LastDayTimeOnline";

    public UiText text = null!;

    ulong lastTimeOnl;

    /// <summary>In milliseconds.</summary>
    ulong offlineTime;

    DateTime lastDateTimeOnl;
    double seconds;

    public void CheckTimeOffline(ulong lastTimeOnl)
    {
        var now = Clock.Now;
        if (now <= lastDateTimeOnl || (ulong)now.Ticks < lastTimeOnl)
        {
            text.Text = AbsenceText.Zero;
            return;
        }

        offlineTime = ((ulong)now.Ticks - lastTimeOnl) / TimeSpan.TicksPerMillisecond;
        seconds = (double)offlineTime / TimeSpan.MillisecondsPerSecond;
        text.Text = AbsenceText.Of(seconds);
    }

    protected override void Create()
    {
        if (!Store.HasKey(TicksKey)) Store.SetString(TicksKey, "0");
    }

    protected override void Begin() => ShowTimeAway();

    protected override void OnPause(bool pause)
    {
        if (pause) NoteLeaving();
        else ShowTimeAway();
    }

    protected override void OnQuit() => NoteLeaving();

    void NoteLeaving()
    {
        lastDateTimeOnl = Clock.Now;
        lastTimeOnl = (ulong)lastDateTimeOnl.Ticks;
        Store.SetString(TicksKey, $"{lastTimeOnl}");
        Store.SetString(MomentKey, StoredDate.Print(lastDateTimeOnl));
    }

    void ShowTimeAway()
    {
        if (!Store.HasKey(MomentKey)) return;

        // An entry that cannot be read counts as a moment still to come, which shows the zero span.
        lastDateTimeOnl = StoredDate.Parse(Store.GetString(MomentKey), fallback: DateTime.MaxValue);
        lastTimeOnl = ulong.TryParse(Store.GetString(TicksKey), CultureInfo.InvariantCulture, out ulong ticks) ? ticks : ulong.MaxValue;
        CheckTimeOffline(lastTimeOnl);
    }
}
