/*
 * Checks that setting a shadow's material name gives its model the manager's material of that
 * name.
 */
namespace Vostrel.MRV.Tests;

public class ModelMaterialTests
{
    [Fact]
    public void AShadowTakesTheNamedMaterialOrNone()
    {
        Material forest = new("Forest");
        SpriteRenderer model = new();
        ShadowMaterial shadow = new(model, "Forest");
        using var host = HeadlessHost.Start(() => new Node { new ModelMaterialManager(forest), model, shadow });

        shadow.MaterialName = shadow.MaterialNames[0];
        Assert.Same(forest, model.Material);
        // An unknown name clears the material instead of keeping the last one, and is logged.
        shadow.MaterialName = "missing";
        Assert.Null(model.Material);
        Assert.True(host.Logged(Severity.Info, "material item not exit: missing"));
    }
}
