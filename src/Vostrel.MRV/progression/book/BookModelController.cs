namespace Vostrel.MRV;

/// <summary>Dresses the book model in the cover of the book last chosen, each time that it is shown.</summary>
public sealed class BookModelController(Renderer surfaceRender) : Component
{
    protected override void OnEnable()
    {
        if (ModelMaterialManager.Instance is { } materials && GameStateManager.Instance.BookChapter is { } chapter)
            surfaceRender.Material = materials.GetMaterialItem(chapter.BookMaterialName);
    }
}
