using System.Text;

namespace Vostrel;

/// <summary>
/// A growable stream of bits, least significant first and never aligned: the wire format of every message.
/// Writes go to the end; reads go on from <see cref="Position"/> and throw <see cref="EndOfStreamException"/> past the end.
/// </summary>
public sealed class MessageBuffer
{
    private byte[] data = new byte[32];

    public MessageBuffer()
    {
    }

    public MessageBuffer(ReadOnlySpan<byte> bytes) => Write(bytes);

    public int LengthBits { get; private set; }

    public int LengthBytes => (LengthBits + 7) / 8;

    /// <summary>The next bit to read.</summary>
    public int Position { get; set; }

    /// <summary>The message's own storage, valid until the next write.</summary>
    public Span<byte> Bytes => data.AsSpan(0, LengthBytes);

    /// <summary>Cuts the message short, or pads it with zeros.</summary>
    public void Resize(int lengthBits)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthBits);
        var before = LengthBytes;
        LengthBits = lengthBits;
        Position = Math.Min(Position, lengthBits);
        if (LengthBytes > data.Length)
            Array.Resize(ref data, Math.Max(LengthBytes, data.Length * 2));

        // Writes only ever set bits, so everything past the end has to stay zero.
        if (LengthBytes < before)
            data.AsSpan(LengthBytes..before).Clear();
        if (lengthBits % 8 != 0)
            data[LengthBytes - 1] &= (byte)((1 << (lengthBits % 8)) - 1);
    }

    public void Write(bool value) => WriteBits(value ? 1u : 0u, 1);

    public void Write(byte value) => WriteBits(value, 8);

    public void Write(short value) => WriteBits((ushort)value, 16);

    public void Write(ushort value) => WriteBits(value, 16);

    public void Write(int value) => WriteBits((uint)value, 32);

    public void Write(uint value) => WriteBits(value, 32);

    public void Write(long value) => WriteBits((ulong)value, 64);

    public void Write(ulong value) => WriteBits(value, 64);

    public void Write(float value) => Write(BitConverter.SingleToUInt32Bits(value));

    /// <summary>The byte count in groups of seven bits, then UTF-8. No text is written as the empty one.</summary>
    public void Write(string? value)
    {
        var bytes = Encoding.UTF8.GetBytes(value ?? "");
        var count = bytes.Length;
        for (; count >= 0x80; count >>= 7)
            Write((byte)(count | 0x80));
        Write((byte)count);
        Write(bytes);
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            Write(value);
    }

    public bool ReadBoolean() => ReadBits(1) != 0;

    public byte ReadByte() => (byte)ReadBits(8);

    public short ReadInt16() => (short)ReadBits(16);

    public ushort ReadUInt16() => (ushort)ReadBits(16);

    public int ReadInt32() => (int)ReadBits(32);

    public uint ReadUInt32() => (uint)ReadBits(32);

    public long ReadInt64() => (long)ReadBits(64);

    public ulong ReadUInt64() => ReadBits(64);

    public float ReadSingle() => BitConverter.UInt32BitsToSingle(ReadUInt32());

    public string ReadString()
    {
        long count = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var group = ReadByte();
            count |= (long)(group & 0x7F) << shift;
            if (group < 0x80)
                return Encoding.UTF8.GetString(ReadBytes((int)Math.Min(count, int.MaxValue)));
        }

        throw new InvalidDataException("The length of a text does not end");
    }

    public byte[] ReadBytes(int count)
    {
        Require(count * 8L);
        var bytes = new byte[count];
        for (var i = 0; i < count; i++)
            bytes[i] = ReadByte();
        return bytes;
    }

    private void WriteBits(ulong value, int count)
    {
        var at = LengthBits;
        Resize(at + count);
        while (at < LengthBits)
        {
            var used = at % 8;
            data[at / 8] |= (byte)(value << used);
            value >>= 8 - used;
            at += 8 - used;
        }
    }

    private ulong ReadBits(int count)
    {
        Require(count);
        ulong value = 0;
        for (var done = 0; done < count;)
        {
            var used = Position % 8;
            var taken = Math.Min(8 - used, count - done);
            value |= (ulong)((data[Position / 8] >> used) & ((1 << taken) - 1)) << done;
            done += taken;
            Position += taken;
        }

        return value;
    }

    private void Require(long bits)
    {
        if (bits > LengthBits - Position)
            throw new EndOfStreamException($"The message has {LengthBits - Position} bits left, not {bits}");
    }
}
