using System.Text.Json.Serialization;

namespace Garnolt.Game;

/// <summary>A stored record with an identity of its own.</summary>
public class DataObject
{
    [JsonPropertyOrder(-1)] // The serialiser would put a base class's members last.
    public string uuid = Guid.NewGuid().ToString();
}
