namespace Garnolt.LocalServices;

/// <summary>Opens the store page in the system's browser. Anything but a web address could start a program, and opens nothing.</summary>
public sealed class BrowserStorePage(string? address, IDesktop? desktop) : IStorePage
{
    public void Open()
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https") desktop?.OpenUrl(page);
    }
}
