using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Garnolt.LocalServices;

/// <summary>The account that the player has signed in with on this machine.</summary>
sealed record SocialAccount(ulong Id, string Name)
{
    const ulong LowestId = 100_000_000_000_000, IdCount = 900_000_000_000_000;

    /// <summary>No registry hands out ids, so an account draws its fifteen digits from where, when and by whom it was made.</summary>
    public static SocialAccount Open(string name)
    {
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{Device.UniqueId}/{Clock.UtcNow.Ticks}/{name}"));
        return new SocialAccount(LowestId + BinaryPrimitives.ReadUInt64LittleEndian(digest) % IdCount, name);
    }
}
