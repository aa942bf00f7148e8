/*
 * Enciphers and deciphers spans in place under a 128-bit key derived from a text. Encrypt and
 * Decrypt pass their rounds to Transform, which splits each block into two halves and writes the
 * result back. The span must hold whole blocks: a remainder throws after the blocks before it were
 * changed.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vostrel;

/// <summary>The XTEA block cipher with 32 cycles and big-endian blocks, keyed by the SHA-1 digest of a text.</summary>
internal sealed class Xtea
{
    public const int BlockSize = 8;

    private const int Cycles = 32;
    private const uint Delta = 0x9E3779B9;

    private readonly uint[] key;

    public Xtea(string keyText)
    {
        var digest = SHA1.HashData(Encoding.UTF8.GetBytes(keyText));
        // The digest has five words, of which the first four form the key. They are read as
        // little-endian, unlike the blocks.
        key = [.. digest.Chunk(sizeof(uint)).Take(4).Select(word => BinaryPrimitives.ReadUInt32LittleEndian(word))];
    }

    public void Encrypt(Span<byte> blocks) => Transform(blocks, (left, right) =>
    {
        for (uint cycle = 0, sum = 0; cycle < Cycles; cycle++)
        {
            left += Mix(right) ^ (sum + key[sum & 3]);
            sum += Delta;
            right += Mix(left) ^ (sum + key[(sum >> 11) & 3]);
        }

        return (left, right);
    });

    public void Decrypt(Span<byte> blocks) => Transform(blocks, (left, right) =>
    {
        // Starts from the sum at which encryption ended, 32 times Delta cut to 32 bits, or
        // 0xC6EF3720, and runs the steps backwards. The constant overflows, so it does not compile
        // without unchecked.
        for (uint cycle = 0, sum = unchecked(Delta * Cycles); cycle < Cycles; cycle++)
        {
            right -= Mix(left) ^ (sum + key[(sum >> 11) & 3]);
            sum -= Delta;
            left -= Mix(right) ^ (sum + key[sum & 3]);
        }

        return (left, right);
    });

    private static uint Mix(uint half) => ((half << 4) ^ (half >> 5)) + half;

    private static void Transform(Span<byte> blocks, Func<uint, uint, (uint Left, uint Right)> cipher)
    {
        for (; !blocks.IsEmpty; blocks = blocks[BlockSize..])
        {
            var block = BinaryPrimitives.ReadUInt64BigEndian(blocks);
            var (left, right) = cipher((uint)(block >> 32), (uint)block);
            BinaryPrimitives.WriteUInt64BigEndian(blocks, ((ulong)left << 32) | right);
        }
    }
}
