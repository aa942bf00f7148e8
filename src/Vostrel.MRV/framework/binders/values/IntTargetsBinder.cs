namespace Vostrel;

/// <summary>
/// Shows some of a row of nodes by a number. The row is the node's children unless it is given; gaps are skipped.
/// </summary>
public abstract class IntTargetsBinder(string sourcePath) : Binder
{
    private IReadOnlyList<Node?> targets = [];

    public IReadOnlyList<Node?> Targets { get => targets; init => targets = value; }

    public abstract int IntValue { set; }

    protected override void CreateBindings()
    {
        if (targets.Count == 0)
            targets = [.. Node.Children];
        Follow(sourcePath, nameof(IntValue));
    }

    /// <summary>
    /// Shows the targets from <paramref name="first"/> up to, not including, <paramref name="end"/>; or all others.
    /// </summary>
    protected void Show(int first, int end, bool inverted = false)
    {
        for (var i = 0; i < targets.Count; i++)
            BindingUtility.SetObjectActive(targets[i], (i >= first && i < end) != inverted);
    }

    protected void LogOutOfRange(int value) => Log.Error($"value out of range {value}", $"{sourcePath} for {this}");
}
