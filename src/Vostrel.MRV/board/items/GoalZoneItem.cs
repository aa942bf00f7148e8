namespace Vostrel.MRV;

/// <summary>The picture on a goal.</summary>
public sealed class GoalZoneItem(SpriteRenderer iconSprite) : Component
{
    public string? iconName { get; set; }
    public string valueConverterName { get; init; } = nameof(PictureConverter);

    protected override void OnStart()
    {
        if (!string.IsNullOrEmpty(iconName))
            iconSprite.Sprite = BlockSpriteLoader.Resolve(iconName, valueConverterName);

        // It stands back from the open side, which it would otherwise hide.
        if (Node.GetInParents<StartGoalBlock>()?.startPoint is { } spot)
            iconSprite.Node.LocalPosition = spot.LocalPosition;
    }
}
