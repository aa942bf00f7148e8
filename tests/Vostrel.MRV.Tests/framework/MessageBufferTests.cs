/*
 * Pins down how MessageBuffer packs values into bits and gives them back in the order written. One
 * test fixes the exact bytes, a property test sends random values through boxed writes and reads,
 * and two more cover refused lengths and object collections. Reads and writes share one buffer, so
 * a test must read in the order it wrote.
 */
using CsCheck;

namespace Vostrel.MRV.Tests;

public sealed class MessageBufferTests
{
    [Fact]
    public void ValuesArePackedLowBitFirstWithoutAlignment()
    {
        var buffer = new MessageBuffer();
        buffer.Write(true);
        buffer.Write((ushort)0x8001);
        buffer.Write("A");
        buffer.Write((string?)null);

        // 1 bit, 16 bits, a length byte plus one letter, and a zero length byte for null make 41.
        // The leading bit shifts the rest by one, so the letter 0x41 appears as 0x82.
        Assert.Equal(41, buffer.LengthBits);
        Assert.Equal("030003820000", Convert.ToHexString(buffer.Bytes));
    }

    [Fact]
    public void EveryValueComesBackAtEveryBitOffset() =>
        Gen.Select(Gen.Int[0, 7], Gen.Long, Gen.Short, Gen.Float, Gen.String[Gen.Char[' ', '\u9FFF'], 0, 200], Gen.DateTime)
            .Sample((offset, big, small, real, text, time) =>
            {
                object[] values =
                    [.. Enumerable.Repeat(true, offset), big, small, real, text, time, time.TimeOfDay, DayOfWeek.Friday];
                var buffer = new MessageBuffer();
                foreach (var value in values)
                    buffer.WriteBoxedObject(value);

                Assert.Equal(values, values.Select(value => buffer.ReadBoxedObject(value.GetType())).ToArray());
                // With the last value read nothing may remain, so even a single padding bit would
                // fail here.
                Assert.Throws<EndOfStreamException>(() => buffer.ReadBoolean());
            });

    [Fact]
    public void ATextLongerThanItsMessageIsRefusedBeforeAnyMemoryIsTaken() =>
        Assert.Throws<EndOfStreamException>(() => new MessageBuffer([0xFF, 0xFF, 0xFF, 0xFF, 0x7F, 65]).ReadString());

    [Fact]
    public void ObjectsTravelAsBlocksOfAtMostSixteenBitsOfLength()
    {
        // An ASCII letter adds one byte of BSON, so this text brings the object to exactly 65535
        // bytes and one more letter is refused.
        var longest = new Note(new string('x', ushort.MaxValue - new Note("").ToBson()!.Length));
        var buffer = new MessageBuffer();
        buffer.WriteCollection([longest, null]);
        buffer.WriteCollection<Note>(null);

        Assert.Equal([longest, null], buffer.ReadCollection<Note?>());
        Assert.Empty(buffer.ReadCollection<Note>());
        Assert.Equal("Object exceed max size",
            Assert.Throws<ArgumentException>(() => buffer.WriteObject(new Note(longest.Text + "x"))).Message);
    }

    private sealed record Note(string Text);
}
