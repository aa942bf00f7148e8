namespace Vostrel.MRV.Tools.Levels;

/// <summary>Bounds a search by the states it visits, so that its result does not depend on the machine.</summary>
internal sealed class Budget(long states)
{
    public long Spent { get; private set; }

    public bool IsExhausted => Spent > states;

    /// <summary>Counts states, and says whether they were still covered.</summary>
    public bool Spend(long count = 1) => (Spent += count) <= states;
}
