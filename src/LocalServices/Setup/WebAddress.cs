namespace Garnolt.LocalServices;

/// <summary>Tells an http(s) address from any other text.</summary>
static class WebAddress
{
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
