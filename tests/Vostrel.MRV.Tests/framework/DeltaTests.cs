/*
 * Checks that a dictionary of records can be kept in step with a copy by sending just the
 * differences. Edits go to live, Send writes the delta against lastSent into a buffer and reads it
 * back into mirror, and both sides are then compared. The three dictionaries belong together and
 * carry over from one Send to the next. One test feeds in random edits, the others check the exact
 * bytes and the refusal of an update for an unknown record.
 */
using CsCheck;

namespace Vostrel.MRV.Tests;

public sealed class DeltaTests
{
    private readonly Dictionary<string, Counter> live = [];
    private readonly Dictionary<string, Counter> lastSent = [];
    private readonly ObservableDictionary<string, Counter> mirror = [];

    private enum Edit { Put, Remove, Count, Flag, Send }

    [Fact]
    public void RandomEditsReachTheMirror() =>
        Gen.Select(Gen.Enum<Edit>(), Gen.String[Gen.Char["aBbc"], 1, 1], Gen.Int).List[0, 60].Sample(edits =>
        {
            // Each generated sequence gets its own dictionaries, since samples may run in
            // parallel.
            var pair = new DeltaTests();
            // A final Send is added so that edits after the last random one are compared too. Just
            // four keys occur, so edits often meet the same record, and B and b must stay apart.
            foreach (var (edit, key, value) in edits.Append((Edit.Send, "", 0)))
                pair.Apply(edit, key, value);
        });

    [Fact]
    public void OnlyWhatChangedIsSent()
    {
        live["a"] = new Counter { Count = 1 };
        live["b"] = new Counter { Count = 2 };
        Send();
        // With nothing changed, the message is three 16-bit counts of zero.
        Assert.Equal("000000000000", Send());

        live["a"].Count = 1;
        live["b"].Count = 7;
        // Setting a to the 1 it already holds does not mark it. For b there are two zero counts, a
        // count of one, the key as length 1 and 62, the mask 02, and 7 as a little-endian integer.
        Assert.Equal("0000" + "0000" + "0100" + "0162" + "02" + "07000000", Send());
    }

    [Fact]
    public void AnUpdateForARecordThatTheMirrorLacksIsRefused()
    {
        live["a"] = new Counter();
        Send();
        mirror.Clear();
        // Without this change nothing would be sent for the record, and its absence from the
        // mirror would go unnoticed.
        live["a"].Count++;

        Assert.Equal("Invalid key a", Assert.Throws<ArgumentException>(Send).Message);
    }

    private void Apply(Edit edit, string key, int value)
    {
        // Put clears the flags after setting Count, so a new or replaced record must arrive whole
        // without its flags' help. Count and Flag do nothing when the key is absent.
        if (edit == Edit.Put)
            live[key] = new Counter { Count = value, DirtyFlags = 0 };
        else if (edit == Edit.Remove)
            live.Remove(key);
        else if (edit == Edit.Count)
            live.GetValueOrDefault(key)?.Count = value;
        else if (edit == Edit.Flag)
            live.GetValueOrDefault(key)?.Flag = value > 0;
        else
            SendAndCompare();
    }

    private void SendAndCompare()
    {
        // Records are compared by value and as a set, because the order of entries may differ
        // between the two sides.
        static HashSet<(string, bool, int)> Contents(IDictionary<string, Counter> records) =>
            [.. records.Select(entry => (entry.Key, entry.Value.Flag, entry.Value.Count))];

        Send();
        Assert.Equal(Contents(live), Contents(mirror));
    }

    private string Send()
    {
        var buffer = new MessageBuffer();
        buffer.WriteMessageDictionaryDelta(live, lastSent);
        buffer.ReadMessageDictionaryDelta(mirror);
        // The reader must use up exactly the bits that were written, or the next thing in a
        // message would be read from the wrong place.
        Assert.Equal(buffer.LengthBits, buffer.Position);
        return Convert.ToHexString(buffer.Bytes);
    }

    private sealed class Counter : MarkableObject, IMessage
    {
        /// <summary>
        /// The last argument is the bit in DirtyFlags: 0 here and 1 for Count, which the masks 1
        /// and 2 test below.
        /// </summary>
        public bool Flag { get; set => SetProperty(ref field, value, 0); }

        public int Count { get; set => SetProperty(ref field, value, 1); }

        public void Serialize(MessageBuffer buffer)
        {
            buffer.Write((byte)DirtyFlags);
            if ((DirtyFlags & 1) != 0)
                buffer.Write(Flag);
            if ((DirtyFlags & 2) != 0)
                buffer.Write(Count);
            // Clearing the flags here means that the next delta holds just what changes from now
            // on.
            DirtyFlags = 0;
        }

        /// <summary>
        /// Reads in the order of Serialize. A member whose bit is not set is absent from the
        /// message and keeps its value; mask 2, for example, is followed by Count alone.
        /// </summary>
        public void Deserialize(MessageBuffer buffer)
        {
            var mask = buffer.ReadByte();
            Flag = (mask & 1) != 0 ? buffer.ReadBoolean() : Flag;
            Count = (mask & 2) != 0 ? buffer.ReadInt32() : Count;
        }
    }
}
