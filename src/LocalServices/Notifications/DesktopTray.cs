using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Garnolt.LocalServices;

/// <summary>Shows notifications through the session bus's notification service.</summary>
/// <param name="busTool">The program that makes the calls. It is started directly, so no text ever passes through a shell.</param>
public sealed partial class DesktopTray(string busTool = "gdbus") : INotificationTray
{
    const string Service = "org.freedesktop.Notifications";
    const string PatienceSeconds = "5";

    /// <summary>The service's own ids of what it is showing.</summary>
    readonly List<string> shownIds = [];

    readonly Lock gate = new();

    /// <summary>Ends when all that was asked for so far is done. Calls go out in order, so that a clearing overtakes no showing.</summary>
    internal Task Work { get; private set; } = Task.CompletedTask;

    public void Show(Notification notification, Action failed) => Enqueue(() =>
    {
        string hints = $"{{'suppress-sound': <{(notification.Sounds ? "false" : "true")}>}}";
        string reply = Call("Notify", Quoted(Device.ProductName), "uint32 0", Quoted(notification.LargeIcon),
            Quoted(notification.Title), Quoted(notification.Message), "@as []", hints, "int32 -1");
        if (ReplyId().Match(reply) is { Success: true } id) shownIds.Add(id.Value);
        else failed();
    });

    public void Clear() => Enqueue(() =>
    {
        foreach (string id in shownIds) Call("CloseNotification", id);
        shownIds.Clear();
    });

    /// <summary>A text as the tool reads one: between quotes, with backslash escapes.</summary>
    static string Quoted(string text) => $"\"{text.Replace(@"\", @"\\").Replace("\"", "\\\"").Replace("\n", @"\n")}\"";

    [GeneratedRegex(@"uint32 \d+")]
    private static partial Regex ReplyId();

    void Enqueue(Action step)
    {
        lock (gate) Work = Work.ContinueWith(_ => step(), TaskScheduler.Default);
    }

    /// <summary>The service's reply; empty when the tool or the service is missing.</summary>
    string Call(string method, params string[] arguments)
    {
        var start = new ProcessStartInfo(busTool,
        [
            "call", "--session", "--timeout", PatienceSeconds, "--dest", Service, "--object-path", "/" + Service.Replace('.', '/'),
            "--method", $"{Service}.{method}", .. arguments,
        ]);
        start.RedirectStandardOutput = start.RedirectStandardError = start.CreateNoWindow = true;
        try
        {
            using var process = Process.Start(start);
            return process?.StandardOutput.ReadToEnd() ?? "";
        }
        catch (Win32Exception)
        {
            return "";
        }
    }
}
