using System.Text;

namespace Garnolt.Game;

/// <summary>A completed HTTP response, of any status.</summary>
public sealed record WebResponse(int Status, byte[] Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}
