namespace Vostrel;

/// <summary>Shows the target at an index. One past the last shows none; any other value outside is ignored.</summary>
public sealed class IntSelecterBinder(string sourcePath) : IntTargetsBinder(sourcePath)
{
    public bool Inverted { get; init; }

    public override int IntValue
    {
        set
        {
            if (value >= 0 && value <= Targets.Count)
                Show(value, value + 1, Inverted);
        }
    }
}
