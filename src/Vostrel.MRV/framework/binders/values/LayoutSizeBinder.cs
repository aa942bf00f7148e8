namespace Vostrel;

/// <summary>Gives its node one of two sizes in its parent's layout.</summary>
public sealed class LayoutSizeBinder(string sourcePath, Vector2 trueSize, Vector2 falseSize) : Binder
{
    // A layout takes each child at the size of its rectangle.
    public bool IsEnabled { set => Node.Rect.Size = value ? trueSize : falseSize; }

    protected override void CreateBindings() => Follow(sourcePath, nameof(IsEnabled));
}
