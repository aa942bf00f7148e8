namespace Vostrel;

/// <summary>The node tags that trigger areas look for.</summary>
public static class Tag
{
    public const string Player = "Player";
    public const string CollectableItem = "CollectableItem";
}
