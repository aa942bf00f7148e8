using Vostrel.MRV;

namespace Vostrel;

/// <summary>Binds the name of the material that the book model on its node wears.</summary>
public sealed class BookModelMaterialBinder(string sourcePath) : Binder
{
    protected override void CreateBindings() =>
        Follow(sourcePath, nameof(BookModelMaterial.MaterialName), Node.Require<BookModelMaterial>());
}
