using System.Globalization;
using System.Text;

namespace Garnolt.Game;

/// <summary>A tester's label that shows how long the app was away, by entries of its own in the store.</summary>
public sealed class TestTime : Component
{
    const string TicksKey = "LastOnline", MomentKey = "LastDayTimeOnline";
    const string ZeroSpan = "00h 00m 00s";
    const ulong Minute = 60, Hour = 60 * Minute, Day = 24 * Hour, Week = 7 * Day, Month = 4 * Week, Year = 12 * Month;

    /// <summary>The units that are left out when the span has none of them.</summary>
    static readonly (ulong Seconds, char Letter)[] LongUnits = [(Year, 'y'), (Month, 'm'), (Week, 'w'), (Day, 'd')];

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
            text.Text = ZeroSpan;
            return;
        }

        offlineTime = ((ulong)now.Ticks - lastTimeOnl) / TimeSpan.TicksPerMillisecond;
        seconds = (double)offlineTime / TimeSpan.MillisecondsPerSecond;
        text.Text = Describe((ulong)seconds);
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

    static string Describe(ulong span)
    {
        var label = new StringBuilder();
        foreach (var (unit, letter) in LongUnits)
        {
            (ulong count, span) = Math.DivRem(span, unit);
            if (count > 0) label.Append($"{count}{letter} ");
        }

        return label.Append($"{span / Hour}h {span % Hour / Minute:00}m {span % Minute:00}s").ToString();
    }

    void NoteLeaving()
    {
        lastDateTimeOnl = Clock.Now;
        lastTimeOnl = (ulong)lastDateTimeOnl.Ticks;
        Store.SetString(TicksKey, lastTimeOnl.ToString(CultureInfo.InvariantCulture));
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
