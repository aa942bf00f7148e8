/*
 * Describes a run of ids by its two ends, both included; a new instance covers just id 0.
 */
namespace Vostrel.MRV;

/// <summary>An inclusive range of ids.</summary>
public sealed class IntRange
{
    public int MinValue { get; init; }
    public int MaxValue { get; init; }

    /// <summary>
    /// Adds 1 because both ends count: 3 to 5 gives 3.
    /// </summary>
    public int RangeSize() => MaxValue - MinValue + 1;

    public bool Contains(int id) => id >= MinValue && id <= MaxValue;

    /// <summary>
    /// An inverted range such as 5 to 3 has size -1; clamping it to 0 yields no ids, where
    /// Enumerable.Range would throw.
    /// </summary>
    public IEnumerable<int> Ids() => Enumerable.Range(MinValue, Math.Max(0, RangeSize()));
}
