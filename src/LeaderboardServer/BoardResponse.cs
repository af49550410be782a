/*
 * Pairs a status with a body already encoded to bytes, so that the sender knows its length before
 * writing.
 */
using System.Net;
using System.Text;

namespace Garnolt.LeaderboardServer;

/// <summary>What the board answers to one request.</summary>
public sealed record BoardResponse(HttpStatusCode Status, string ContentType, byte[] Body)
{
    const string PlainText = "text/plain; charset=utf-8";

    internal static BoardResponse Text(string text) => new(HttpStatusCode.OK, PlainText, Encoding.UTF8.GetBytes(text));

    internal static BoardResponse Png(byte[] picture) => new(HttpStatusCode.OK, "image/png", picture);

    /// <summary>
    /// Without a reason the status name is the body, such as NotFound; Text's OK is then replaced.
    /// </summary>
    internal static BoardResponse Refusal(HttpStatusCode status, string? reason = null) =>
        Text(reason ?? status.ToString()) with { Status = status };
}
