/*
 * Turns matching events into a stored number and compares that number with a target. ReceiveEvent
 * filters by type, folds the value in and calls OnProgress; it does not complete anything itself.
 * The caller reads Completed afterwards and decides when to call OnComplete. Subclasses supply the
 * storage through CurrentValue.
 */
namespace Vostrel.MRV;

/// <summary>An objective that folds one kind of event into a saved value and tests it against a target.</summary>
public abstract class CountingObjective(
    object tag, KPIType type, KPIValueOperation valueOperation, KPICompleteFunction completeFunction, long targetValue)
    : IObjective
{
    private protected static readonly ConsoleLogger Logger = new(typeof(CountingObjective));

    /// <summary>The saved record that holds the progress.</summary>
    public object Tag => tag;

    public abstract int CurrentValue { get; set; }

    /// <summary>
    /// Worked out anew on each read, so a later event that overwrites the value can turn it false
    /// again.
    /// </summary>
    public bool Completed => Meets(targetValue);

    public static bool Test(KPICompleteFunction function, long current, long target)
    {
        switch (function)
        {
            case KPICompleteFunction.Never: return false;
            case KPICompleteFunction.Less: return current < target;
            case KPICompleteFunction.LessEqual: return current <= target;
            case KPICompleteFunction.Greater: return current > target;
            case KPICompleteFunction.GreaterEqual: return current >= target;
            case KPICompleteFunction.Equal: return current == target;
            case KPICompleteFunction.NotEqual: return current != target;
            case KPICompleteFunction.Always: return true;
            default:
                Logger.Error("Unsupported function {0}", function);
                return false;
        }
    }

    public void ReceiveEvent(KPIType eventType, int value)
    {
        if (eventType != type)
            return;

        // From a current value of 5, an event of 3 gives 8 with Add, 3 with Overwrite and 5 with
        // Max. Any other operation keeps the 5.
        CurrentValue = valueOperation switch
        {
            KPIValueOperation.Add => CurrentValue + value,
            KPIValueOperation.Overwrite => value,
            KPIValueOperation.Max => Math.Max(CurrentValue, value),
            _ => CurrentValue,
        };
        // Runs after the value is stored, so an override reads the new one, and runs even if the
        // value did not change.
        OnProgress();
    }

    public abstract void OnComplete();

    protected bool Meets(long target) => Test(completeFunction, CurrentValue, target);

    protected virtual void OnProgress()
    {
    }
}
