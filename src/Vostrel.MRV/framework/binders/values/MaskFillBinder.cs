namespace Vostrel;

/// <summary>
/// Shows a fraction by the size of its node, which is full as the scene built it and shrinks towards its pivot.
/// </summary>
public sealed class MaskFillBinder(string fillAmountSourcePath) : Binder
{
    private Vector2 fullSize;

    public bool IsHorizontal { get; init; } = true;

    /// <summary>Whether 0 is full and 1 is empty.</summary>
    public bool Revert { get; init; }

    /// <summary>The length that remains when empty.</summary>
    public float Offset { get; init; }

    public float FillAmount
    {
        set
        {
            var fraction = Revert ? 1 - value : value;
            Node.Rect.Size = IsHorizontal
                ? fullSize with { X = Maths.Lerp(Offset, fullSize.X, fraction) }
                : fullSize with { Y = Maths.Lerp(Offset, fullSize.Y, fraction) };
        }
    }

    protected override void CreateBindings()
    {
        fullSize = Node.Rect.Size;
        Follow(fillAmountSourcePath, nameof(FillAmount));
    }
}
