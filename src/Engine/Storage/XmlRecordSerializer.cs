/*
 * Turns a record into XML text and then into bytes of the caller's encoding, and back again.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Garnolt.Engine;

/// <summary>Stores a record as XML, an element to a field.</summary>
public sealed class XmlRecordSerializer : IRecordSerializer
{
    public byte[] Serialize<T>(T record, Encoding encoding) where T : class
    {
        var text = new StringBuilder();
        // The writer buffers, so it must be disposed before the text is read. A declaration would
        // name UTF-16, the encoding of a StringBuilder, whatever encoding the bytes get.
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { OmitXmlDeclaration = true }))
        {
            new XmlSerializer(typeof(T)).Serialize(writer, record);
        }
        return encoding.GetBytes(text.ToString());
    }

    public T Deserialize<T>(byte[] content, Encoding encoding) where T : class
    {
        using var reader = XmlReader.Create(new StringReader(encoding.Decode(content)));
        return new XmlSerializer(typeof(T)).Deserialize(reader) as T ?? throw new InvalidDataException("The record is null.");
    }
}
