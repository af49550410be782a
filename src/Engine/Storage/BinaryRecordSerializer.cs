using System.Runtime.Serialization;
using System.Text;
using System.Xml;

namespace Garnolt.Engine;

/// <summary>Stores a record as binary XML, which unlike an object dump cannot name types of its own choosing.</summary>
public sealed class BinaryRecordSerializer : IRecordSerializer
{
    public byte[] Serialize<T>(T record, Encoding encoding) where T : class
    {
        var content = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(content))
        {
            new DataContractSerializer(typeof(T)).WriteObject(writer, record);
        }
        return content.ToArray();
    }

    public T Deserialize<T>(byte[] content, Encoding encoding) where T : class
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(content, XmlDictionaryReaderQuotas.Max);
        return new DataContractSerializer(typeof(T)).ReadObject(reader) as T ?? throw new InvalidDataException("The record is null.");
    }
}
