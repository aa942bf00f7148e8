namespace Vostrel.MRV;

/// <summary>Puts a chapter's cover material on a book model.</summary>
public sealed class BookModelMaterial(Renderer modelRender) : NamedMaterial(modelRender);
