namespace Vostrel.Engine;

/// <summary>Fades, or shuts off from the pointer, all that is on and beneath its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the widgets in it can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether no group on or above a node has switched its widgets off.</summary>
    public static bool AllowsInteraction(Node? node) =>
        node is null || node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent);
}
