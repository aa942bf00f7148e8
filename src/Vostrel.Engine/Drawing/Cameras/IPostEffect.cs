namespace Vostrel.Engine;

/// <summary>A component beside a camera that, while enabled, works on each image the camera has rendered.</summary>
public interface IPostEffect
{
    /// <summary>Called once a frame, also when nobody looks at the frame. An image left alone is shown as it is.</summary>
    void OnRenderImage(RenderedImage image);
}
