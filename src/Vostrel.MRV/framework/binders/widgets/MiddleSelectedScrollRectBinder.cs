using Vostrel.MRV;

namespace Vostrel;

/// <summary>Ties the item in the middle of a scroll view to an index, both ways.</summary>
public sealed class MiddleSelectedScrollRectBinder(string sourcePath) : Binder
{
    /// <summary>The one on the binder's own node unless given.</summary>
    public MiddleSelectedScrollRect Target { get => field ??= Node.Require<MiddleSelectedScrollRect>(); init; }

    public int ChildIndex
    {
        get => Target.ChildIndex;
        set
        {
            Target.ChildIndex = value;
            Target.SycnIndex();
            Target.PendingUpdateScaleEvent = true;
        }
    }

    protected override void CreateBindings() =>
        this.Listen(Target.SelectedValueChange, PushBack<int>(Follow(sourcePath, nameof(ChildIndex))));
}
