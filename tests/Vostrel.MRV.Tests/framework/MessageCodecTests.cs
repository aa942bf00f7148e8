/*
 * Checks that MessageCodec turns a MessageBuffer into a frame in place and restores it bit for
 * bit. Encoding may compress, then encrypts, and ends the frame with a control byte naming the
 * steps, which decoding reads to undo them. Damaged frames must end in a logged error and a false
 * result, not an exception.
 */
using CsCheck;

namespace Vostrel.MRV.Tests;

public sealed class MessageCodecTests
{
    [Fact]
    public void TheFrameIsBlocksThenBitLengthThenControlByte()
    {
        using var host = HeadlessHost.Start();
        var message = new MessageBuffer([1, 2, 3, 4, 5, 6, 7, 8, 9]);
        new MessageCodec().EncodeMessage(message);

        // Nine bytes fill two 8-byte blocks; 0x48 is their 72 bits, low byte first, and 02 marks
        // encryption alone.
        Assert.Equal("8BE676DEBA1D66EE35DA666544B157A4" + "48000000" + "02", Convert.ToHexString(message.Bytes));
    }

    /// <summary>
    /// 49 bits end inside a byte, so the exact bit length has to survive. Compression still applies
    /// at 65535 bytes, the most a ushort can count, and is left out at 65536.
    /// </summary>
    [Theory]
    [InlineData(0, ControlFlag.Encryption)]
    [InlineData(49, ControlFlag.Encryption)]
    [InlineData(5000 * 8, ControlFlag.Encryption | ControlFlag.Compression)]
    [InlineData(65535 * 8, ControlFlag.Encryption | ControlFlag.Compression)]
    [InlineData(65536 * 8, ControlFlag.Encryption)]
    public void AMessageComesBackBitForBit(int bits, ControlFlag steps)
    {
        using var host = HeadlessHost.Start();
        var sent = new MessageBuffer();
        for (var bit = 0; bit < bits; bit++)
            sent.Write(bit % 3 == 0);
        // The copy is taken first because encoding rewrites the same buffer.
        var expected = sent.Bytes.ToArray();

        new MessageCodec().EncodeMessage(sent);
        var (received, decoder) = (new MessageBuffer(sent.Bytes), new MessageCodec());

        Assert.True(decoder.DecodeMessage(received));
        Assert.Equal((bits, steps), (received.LengthBits, decoder.DecodedFlag));
        Assert.Equal(expected, received.Bytes.ToArray());
    }

    /// <summary>
    /// In the third case eight bytes pass as a whole block, but 0x41 claims 65 bits where only 64
    /// exist.
    /// </summary>
    [Theory]
    [InlineData("", "No control byte")]
    [InlineData("000000" + "00000000" + "02", "whole number")]
    [InlineData("0000000000000000" + "41000000" + "02", "exceeds the data")]
    [InlineData("05" + "01", "No uncompressed length")]
    [InlineData("0500" + "1041" + "01", "Decompression failed")]
    public void ADamagedMessageIsLoggedAndDropped(string hex, string reason)
    {
        using var host = HeadlessHost.Start();
        host.ExpectError(reason,
            () => Assert.False(new MessageCodec().DecodeMessage(new MessageBuffer(Convert.FromHexString(hex)))));
    }

    [Fact]
    public void NoDamageMakesTheCodecThrow()
    {
        using var host = HeadlessHost.Start();
        host.AllowError("Dropped a damaged message");
        var damages = Gen.Select(Gen.Byte[0, 2].Array[0, 300], Gen.Bool, Gen.Int[0, 999], Gen.Byte, Gen.Int[0, 3]);
        damages.Sample((body, encrypt, at, noise, cut) =>
        {
            var (codec, message) = (new MessageCodec { EnableEncryption = encrypt }, new MessageBuffer(body));
            codec.EncodeMessage(message);
            // The remainder keeps the index inside the frame and relies on encoding leaving at
            // least one byte, even for an empty body. The result of decoding is ignored, since
            // only an exception counts as failure.
            message.Bytes[at % message.LengthBytes] ^= noise;
            message.Resize(Math.Max(0, message.LengthBytes - cut) * 8);
            codec.DecodeMessage(message);
        }, iter: 3000, threads: 1);
    }
}
