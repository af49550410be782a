namespace Garnolt.LocalServices;

/// <summary>Opens the store page in the system's browser. Anything but a web address could start a program, and opens nothing.</summary>
public sealed class BrowserStorePage(string? address, IDesktop? desktop) : IStorePage
{
    public void Open()
    {
        if (WebAddress.Parse(address) is { } page) desktop?.OpenUrl(page);
    }
}
