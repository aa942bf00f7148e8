namespace Vostrel.MRV;

/// <summary>A block's marker for one side, or its view of one orientation of its piece.</summary>
public sealed record PositionItem(Direction direction, Node targetTransform)
{
    public SpriteRenderer? renderer => targetTransform.GetInChildren<SpriteRenderer>(includeInactive: true);
}
