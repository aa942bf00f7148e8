/*
 * Keeps members in slots in the order they were added, with a dictionary from each to its slot.
 * Removal only empties the slot, so indices hold during walks; gaps close when a walk starts with
 * no other open.
 */
namespace Vostrel.Engine;

/// <summary>
/// An ordered set that may change while it is walked, without copying: a walk skips what was removed and does not
/// reach what was added.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Enumerators not yet disposed; slots may shift only while this is zero.
    /// </summary>
    private int walks;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            slots[place] = null;
    }

    public Enumerator GetEnumerator()
    {
        if (walks == 0 && slots.Count > places.Count)
            CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } member)
                continue;
            // From A, null, C, C moves to slot 1 and kept ends at 2, so the last slot is cut.
            if (kept != i)
                (slots[kept], places[member]) = (member, kept);
            kept++;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        /// <summary>
        /// Fixed at the start, so a member removed and added again mid-walk lies beyond it.
        /// </summary>
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Must run once per enumerator, as foreach ensures; a missed call would keep gaps from
        /// closing.
        /// </summary>
        public readonly void Dispose() => roster.walks--;
    }
}
