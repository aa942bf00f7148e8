/*
 * Asks the art baker for pictures that lag behind their sources and expects none.
 */
using Vostrel.MRV.Bake;

namespace Vostrel.MRV.Tests;

public class ArtTests
{
    [Fact]
    public void Every_picture_is_baked_from_its_current_source() =>
        Assert.Empty(new ArtBaker(Path.Combine(BakeCommand.ContentFolder, "Art")).FindStale());
}
