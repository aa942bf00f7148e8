/*
 * Stores bits in 32-bit words, in a single int field or, for longer lengths, in an array. Words
 * hides which one is used, so reads and writes share one path.
 */
namespace Vostrel;

/// <summary>A fixed number of bits that needs no array up to 32 of them.</summary>
public sealed class BitArraySlim
{
    private const int WordBits = 32;

    private readonly int[]? dataArray;
    private int data;

    public BitArraySlim(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        // Rounds up: 33 bits give (33 + 31) / 32 = 2 words.
        if (length > WordBits)
            dataArray = new int[(length + WordBits - 1) / WordBits];
    }

    public int Length { get; }

    public bool UseDataArray => dataArray is not null;

    private Span<int> Words => dataArray ?? new Span<int>(ref data);

    public bool this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    /// <summary>
    /// Compares with 0 because bit 31 makes the masked word negative.
    /// </summary>
    public bool Get(int index) => (WordOf(index) & Bit(index)) != 0;

    public void Set(int index, bool value)
    {
        ref var word = ref WordOf(index);
        word = value ? word | Bit(index) : word & ~Bit(index);
    }

    /// <summary>
    /// -1 has all 32 bits set.
    /// </summary>
    public void SetAll(bool value) => Words.Fill(value ? -1 : 0);

    /// <summary>
    /// Index 35 is bit 3 of word 1.
    /// </summary>
    private static int Bit(int index) => 1 << (index % WordBits);

    private ref int WordOf(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Length);
        return ref Words[index / WordBits];
    }
}
