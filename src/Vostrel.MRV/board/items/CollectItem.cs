namespace Vostrel.MRV;

/// <summary>A collectible. In the book's levels it looks like the fragment that the level gathers.</summary>
public sealed class CollectItem : TouchItem
{
    /// <summary>How much of a cell's 2.1 units the picture spans.</summary>
    private const float PictureSize = 1.15f;

    public string valueConverterName { get; init; } = nameof(PictureConverter);

    /// <summary>Left on the block when the item is picked up.</summary>
    public Func<Node>? pickUpFx { get; init; }

    protected override void OnStart()
    {
        if (GamePlayStateController.Instance.gameMode == GameMode.DesignMode
            || InGameGameData.Instance?.Level is not { CollectFragmentID.Length: > 0 } level)
        {
            return;
        }
        var icon = GameDataSet.Instance.GetFragmentItemData(level.CollectFragmentID)?.IconName;
        if (spriteRender is { } picture && BlockSpriteLoader.Resolve(icon, valueConverterName) is { } sprite)
            (picture.Sprite, picture.PixelsPerUnit) = (sprite, Math.Max(sprite.Size.X, sprite.Size.Y) / PictureSize);
    }

    protected override void OnTouched(Node walker)
    {
        InGameGameData.Instance?.OnCollectItem(walker.Position);
        GameAudioManager.GetInstance()?.PlayMultipleAudio(AudioName.CollectItem, this, true);
        Node.Parent?.Add(pickUpFx?.Invoke());
    }
}
