using System.Text;

namespace Garnolt.Engine;

/// <summary>Reads the text of files that an editor may have touched.</summary>
static class EncodingExtensions
{
    const char ByteOrderMark = '\uFEFF';

    public static string Decode(this Encoding encoding, byte[] content) => encoding.GetString(content).TrimStart(ByteOrderMark);
}
