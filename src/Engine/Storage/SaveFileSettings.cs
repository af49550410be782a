using System.Text;

namespace Garnolt.Engine;

/// <summary>How a record becomes a save file. The defaults give plain JSON in the player's data folder.</summary>
public sealed class SaveFileSettings
{
    public bool Encode { get; init; }
    public string PassPhrase { get; init; } = "";
    public IRecordSerializer Serializer { get; init; } = new JsonRecordSerializer();
    public PassPhraseEncoder Encoder { get; init; } = new();
    public Encoding Encoding { get; init; } = Encoding.UTF8;
    public SaveFolder Folder { get; init; }

    internal byte[] Pack<T>(T record) where T : class
    {
        var content = Serializer.Serialize(record, Encoding);
        return Encode ? Encoding.GetBytes(Encoder.Encode(content, PassPhrase)) : content;
    }

    internal T Unpack<T>(byte[] content) where T : class =>
        Serializer.Deserialize<T>(Encode ? Encoder.Decode(Encoding.Decode(content), PassPhrase) : content, Encoding);
}
