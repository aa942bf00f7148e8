namespace Vostrel.MRV;

/// <summary>Ends the walk of whoever steps on it.</summary>
public sealed class PitfallItem : TouchItem
{
    /// <summary>Left on the block when the pitfall has sprung.</summary>
    public Func<Node>? springFx { get; init; }

    protected override void OnStart()
    {
        if (SceneResourceController.Instance is { } resources)
            spriteRender?.Sprite = resources.pitfallResource;
    }

    protected override void OnTouched(Node walker)
    {
        walker.Get<MainCharacter>()?.CollidePitfall();
        Node.Parent?.Add(springFx?.Invoke());
    }
}
