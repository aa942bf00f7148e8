/*
 * Keeps two renderers in step: the current one carries the newest picture, the cache one the
 * picture before it. Setting Sprite moves the old picture across and restarts the timer, and
 * OnUpdate then shifts alpha from one renderer to the other until the timer ends. Subclasses
 * supply only the access to a renderer's picture and alpha.
 */
namespace Vostrel;

/// <summary>Shows its first picture at once and cross-fades to each later one, with the old picture on a second node.</summary>
public abstract class SwapBinder<T>(string spriteSourcePath, T currentRenderer, T cacheRender) : Binder where T : Component
{
    /// <summary>
    /// Null until a first picture arrives, which is how the setter knows that there is nothing to
    /// fade from. After A and then B it holds A, the outgoing picture.
    /// </summary>
    private Sprite? sourceSprite;
    private Timer timer;
    private bool enableSwap;

    public string? SpriteConverterName { get; init; } = nameof(PictureConverter);

    public float SwapDuration { get; init; } = 0.5f;

    public Sprite? Sprite
    {
        get => sourceSprite;
        set
        {
            enableSwap = sourceSprite is not null;
            // The old picture must be read from the current renderer before the new value
            // overwrites it below.
            sourceSprite = enableSwap ? GetSprite(currentRenderer) : value;
            cacheRender.Node.Active = enableSwap;
            SetSprite(cacheRender, sourceSprite);
            SetSprite(currentRenderer, value);
            timer = new Timer(SwapDuration);
            // A fade starts with the old picture opaque and the new one transparent, also when a
            // value arrives in the middle of an earlier fade; a first picture is opaque at once.
            Blend(enableSwap ? 0 : 1);
        }
    }

    protected abstract Sprite? GetSprite(T renderer);

    protected abstract void SetSprite(T renderer, Sprite? sprite);

    protected abstract void SetAlpha(T renderer, float alpha);

    protected override void CreateBindings() => Follow(spriteSourcePath, nameof(Sprite), converterName: SpriteConverterName);

    protected override void OnUpdate()
    {
        if (!enableSwap)
            return;
        timer.Update();
        // Blending comes before the end check, so the timer's last step still reaches both
        // renderers.
        Blend(timer.NormalizedTime);
        enableSwap = !timer.IsEnd;
        cacheRender.Node.Active = enableSwap;
    }

    private void Blend(float progress)
    {
        // The two alphas add up to 1: progress 0.25 gives the old picture 0.75 and the new one
        // 0.25.
        SetAlpha(cacheRender, 1 - progress);
        SetAlpha(currentRenderer, progress);
    }
}

public sealed class ImageSwapBinder(string spriteSourcePath, Image currentRenderer, Image cacheRender)
    : SwapBinder<Image>(spriteSourcePath, currentRenderer, cacheRender)
{
    protected override Sprite? GetSprite(Image renderer) => renderer.Sprite;

    protected override void SetSprite(Image renderer, Sprite? sprite) => renderer.Sprite = sprite;

    protected override void SetAlpha(Image renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}

public sealed class SpriteSwapBinder(string spriteSourcePath, SpriteRenderer currentRenderer, SpriteRenderer cacheRender)
    : SwapBinder<SpriteRenderer>(spriteSourcePath, currentRenderer, cacheRender)
{
    protected override Sprite? GetSprite(SpriteRenderer renderer) => renderer.Sprite;

    protected override void SetSprite(SpriteRenderer renderer, Sprite? sprite) => renderer.Sprite = sprite;

    protected override void SetAlpha(SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
