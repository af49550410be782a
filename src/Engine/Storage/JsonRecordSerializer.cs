using System.Text;

namespace Garnolt.Engine;

/// <summary>Stores a record as the text of <see cref="RecordJson"/>.</summary>
public sealed class JsonRecordSerializer : IRecordSerializer
{
    public byte[] Serialize<T>(T record, Encoding encoding) where T : class => encoding.GetBytes(RecordJson.Print(record));

    public T Deserialize<T>(byte[] content, Encoding encoding) where T : class => RecordJson.Parse<T>(encoding.Decode(content));
}
