/*
 * Turns an outgoing message into its wire form in place, and a received one back again.
 * EncodeMessage compresses, then encrypts, then appends a flag byte; DecodeMessage takes that byte
 * off first and undoes the steps in reverse order. A skipped step leaves its flag unset, so the
 * message itself tells the receiver what to undo. The cipher, the scratch buffers and the flags
 * are shared by the calls on one instance, which therefore must not run on two threads at once.
 */
using System.Buffers.Binary;
using K4os.Compression.LZ4;
using Vostrel.MRV;

namespace Vostrel;

/// <summary>What was done to a message, as told by its last byte.</summary>
[Flags]
public enum ControlFlag : byte
{
    None = 0,
    Compression = 1,
    Encryption = 2,
}

/// <summary>Compresses, enciphers and flags the messages of one connection, and undoes all that for incoming ones.</summary>
public sealed class MessageCodec
{
    public const int DataBufferSize = 4096;

    private const int LengthHeaderSize = sizeof(ushort);
    private const int TrailerSize = sizeof(uint);

    private static readonly ConsoleLogger Logger = new(typeof(MessageCodec));

    /// <summary>
    /// Reads the key text when the codec is created; a later change of the settings reaches it only
    /// through SetEncryptionKey.
    /// </summary>
    private Xtea encryption = new(PublicKey);
    private byte[] compressedBuffer = [];
    private byte[] decompressedBuffer = [];

    public static string PublicKey => GameSettings.Current.PublicKey;

    public bool EnableCompression { get; init; } = true;

    public bool EnableEncryption { get; init; } = true;

    public ControlFlag EncodedFlag { get; private set; }

    public ControlFlag DecodedFlag { get; private set; }

    public void SetEncryptionKey(string key) => encryption = new Xtea(key);

    public void EncodeMessage(MessageBuffer message)
    {
        EncodedFlag = ControlFlag.None;
        if (EnableCompression)
            CompressMessage(message);
        if (EnableEncryption)
            EncryptMessage(message);
        WriteControlFlag(message);
    }

    /// <summary>Restores a message in place. A damaged one is logged and gives false: the caller drops it.</summary>
    public bool DecodeMessage(MessageBuffer message)
    {
        // Cleared first, so that a message without a flag byte does not leave the flags of the one
        // before.
        DecodedFlag = ControlFlag.None;
        try
        {
            ReadControlFlag(message);
            if (DecodedFlag.HasFlag(ControlFlag.Encryption))
                DecryptMessage(message);
            if (DecodedFlag.HasFlag(ControlFlag.Compression))
                DecompressMessage(message);
            message.Position = 0;
            return true;
        }
        catch (InvalidDataException error)
        {
            Logger.Error("Dropped a damaged message: {0}", error.Message);
            return false;
        }
    }

    /// <summary>
    /// Replaces a buffer that is too small without keeping its contents, so it must be called
    /// before filling.
    /// </summary>
    private static void EnsureBufferSize(ref byte[] buffer, int size)
    {
        if (buffer.Length < size)
            buffer = new byte[Math.Max(size, DataBufferSize)];
    }

    private void CompressMessage(MessageBuffer message)
    {
        var length = message.LengthBytes;
        // The length header has 16 bits, so a message above 65535 bytes goes out uncompressed.
        if (length > ushort.MaxValue)
            return;

        EnsureBufferSize(ref compressedBuffer, length);
        var compressed = LZ4Codec.Encode(message.Bytes, compressedBuffer);
        // LZ4 gives a negative count when the output does not fit. The header counts too: 100
        // bytes packed into 98 stay as they are, while 97 are used and make 99.
        if (compressed <= 0 || compressed + LengthHeaderSize >= length)
            return;

        message.Resize(0);
        message.Write((ushort)length);
        message.Write(compressedBuffer.AsSpan(0, compressed));
        EncodedFlag |= ControlFlag.Compression;
    }

    private void EncryptMessage(MessageBuffer message)
    {
        // The exact bit count is taken before padding hides it, and follows the cipher blocks
        // unencrypted so that the receiver can cut the padding off.
        var bits = message.LengthBits;
        message.Resize(PaddedSize(bits) * 8);
        encryption.Encrypt(message.Bytes);
        message.Write((uint)bits);
        EncodedFlag |= ControlFlag.Encryption;
    }

    private void WriteControlFlag(MessageBuffer message)
    {
        // Rounds up to a whole byte, so that the flag fills the last byte alone.
        message.Resize(message.LengthBytes * 8);
        message.Write((byte)EncodedFlag);
    }

    private void ReadControlFlag(MessageBuffer message)
    {
        if (message.Bytes is not [.. var body, var flag])
            throw new InvalidDataException("No control byte");
        DecodedFlag = (ControlFlag)flag;
        message.Resize(body.Length * 8);
    }

    private void DecryptMessage(MessageBuffer message)
    {
        // Blocks of 16 bytes and their trailer make 20 bytes, which gives a size of 16 here and
        // allows at most 128 stated bits.
        var size = message.LengthBytes - TrailerSize;
        if (size < 0 || size % Xtea.BlockSize != 0)
            throw new InvalidDataException("Not a whole number of cipher blocks");

        var bits = BinaryPrimitives.ReadUInt32LittleEndian(message.Bytes[size..]);
        if (bits > size * 8L)
            throw new InvalidDataException("The stated length exceeds the data");

        encryption.Decrypt(message.Bytes[..size]);
        message.Resize((int)bits);
    }

    private void DecompressMessage(MessageBuffer message)
    {
        if (!BinaryPrimitives.TryReadUInt16LittleEndian(message.Bytes, out var length))
            throw new InvalidDataException("No uncompressed length");

        EnsureBufferSize(ref decompressedBuffer, length);
        var restored = decompressedBuffer.AsSpan(0, length);
        // The decoder's count must match the header exactly, since the reused buffer may hold
        // older bytes behind a shorter result.
        if (LZ4Codec.Decode(message.Bytes[LengthHeaderSize..], restored) != length)
            throw new InvalidDataException("Decompression failed");

        message.Resize(0);
        message.Write(restored);
    }

    /// <summary>
    /// Rounds bits up to whole cipher blocks, in bytes: 0 gives 0, 64 gives 8 and 65 gives 16.
    /// </summary>
    private static int PaddedSize(int bits) => (bits + (Xtea.BlockSize * 8) - 1) / (Xtea.BlockSize * 8) * Xtea.BlockSize;
}
