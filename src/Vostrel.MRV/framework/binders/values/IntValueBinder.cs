namespace Vostrel;

/// <summary>Shows as many of its targets as the value counts, such as the stars of a level.</summary>
public sealed class IntValueBinder(string sourcePath) : IntTargetsBinder(sourcePath)
{
    public bool Inverted { get; init; }

    public override int IntValue
    {
        set
        {
            if (value < 0 || value > Targets.Count)
                LogOutOfRange(value);
            else
                Show(0, value, Inverted);
        }
    }
}
