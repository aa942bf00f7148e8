namespace Vostrel.MRV;

/// <summary>Copies the next frame of its camera into a texture, as the book does before and after turning a page.</summary>
public sealed class SnapShotEffect : Component, IPostEffect
{
    private RenderTexture? targetTexture;
    private RenderTexture? replacementTexture;

    public SnapShotEffect() => Enabled = false;

    public bool EnableDebug { get; init; }

    public void TakeSnapShot(RenderTexture target)
    {
        Trace(nameof(TakeSnapShot));
        (Enabled, targetTexture, replacementTexture) = (true, target, null);
    }

    /// <summary>Captures the frame unseen: the screen shows the replacement meanwhile.</summary>
    public void TakeSnapShotWithReplacement(RenderTexture target, RenderTexture replacement)
    {
        Trace(nameof(TakeSnapShotWithReplacement));
        (Enabled, targetTexture, replacementTexture) = (true, target, replacement);
    }

    /// <summary>Shows a texture in place of the next frame, which is not kept.</summary>
    public void ShowInstead(RenderTexture replacement)
    {
        Trace(nameof(ShowInstead));
        (Enabled, targetTexture, replacementTexture) = (true, null, replacement);
    }

    public void OnRenderImage(RenderedImage image)
    {
        Trace(nameof(OnRenderImage));
        if (targetTexture is not null)
            image.CopyTo(targetTexture);
        if (replacementTexture is not null)
            image.ReplaceWith(replacementTexture);
        (Enabled, targetTexture, replacementTexture) = (false, null, null);
    }

    private void Trace(string step)
    {
        if (EnableDebug)
            Log.Info(step);
    }
}
