using System.Text;

namespace Garnolt.Engine;

/// <summary>Turns a plain record into the content of a save file and back.</summary>
public interface IRecordSerializer
{
    byte[] Serialize<T>(T record, Encoding encoding) where T : class;

    /// <summary>Throws when the content is not such a record.</summary>
    T Deserialize<T>(byte[] content, Encoding encoding) where T : class;
}
