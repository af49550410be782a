using System.Security.Cryptography;

namespace Garnolt.Engine;

/// <summary>Encrypts a save file under a pass phrase, as the Base64 text of salt, nonce, tag and AES-GCM cipher text.</summary>
public sealed class PassPhraseEncoder
{
    const int SaltSize = 16, NonceSize = 12, TagSize = 16, KeySize = 32;
    const int HeaderSize = SaltSize + NonceSize + TagSize;

    /// <summary>Modest, because a key is derived inside the frame that saves.</summary>
    const int KeyIterations = 10_000;

    static readonly Range saltPart = ..SaltSize;
    static readonly Range noncePart = SaltSize..(SaltSize + NonceSize);
    static readonly Range tagPart = (SaltSize + NonceSize)..HeaderSize;

    public string Encode(byte[] content, string passPhrase)
    {
        Span<byte> packet = new byte[HeaderSize + content.Length];
        RandomNumberGenerator.Fill(packet[..noncePart.End]);
        using var cipher = Cipher(passPhrase, packet[saltPart]);
        cipher.Encrypt(packet[noncePart], content, packet[HeaderSize..], packet[tagPart]);
        return Convert.ToBase64String(packet);
    }

    /// <summary>Throws when the pass phrase is wrong or the text was changed.</summary>
    public byte[] Decode(string text, string passPhrase)
    {
        ReadOnlySpan<byte> packet = Convert.FromBase64String(text);
        var cipherText = packet[HeaderSize..];
        var content = new byte[cipherText.Length];
        using var cipher = Cipher(passPhrase, packet[saltPart]);
        cipher.Decrypt(packet[noncePart], cipherText, packet[tagPart], content);
        return content;
    }

    static AesGcm Cipher(string passPhrase, ReadOnlySpan<byte> salt) =>
        new(Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, KeyIterations, HashAlgorithmName.SHA256, KeySize), TagSize);
}
