/*
 * Covers three helpers that share no state: JSON with type names, setting a property by dotted
 * path, and a compact bit array. Link serves the first two, since it can nest itself and hold any
 * object.
 */
using Newtonsoft.Json;

namespace Vostrel.MRV.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void TypeNamesInJsonCreateOnlyAllowedTypes()
    {
        var json = new Link { Load = new Link { Weight = 3 } }.ToJsonWithTypeName();
        var hostile = new Link { Load = new List<string> { "any type" } }.ToJsonWithTypeName();

        Assert.Equal(3, Assert.IsType<Link>(JsonExtension.FromJsonWithTypeName<Link>(json)?.Load).Weight);
        // Link is accepted as the requested type itself, but a list type named in the text is
        // refused until the caller passes it as allowed.
        Assert.Throws<JsonSerializationException>(() => JsonExtension.FromJsonWithTypeName<Link>(hostile));
        Assert.NotNull(JsonExtension.FromJsonWithTypeName<Link>(hostile, typeof(List<string>)));
    }

    [Fact]
    public void ADottedPathStopsAtAMissingValueAndFailsAtAMissingProperty()
    {
        var chain = new Link { Next = new Link() };

        Assert.True(Utility.SetPropertyValue(chain, "Next.Weight", 5));
        Assert.Equal(5, chain.Next.Weight);
        // The second Next is null, so the path ends early and returns false; a property that does
        // not exist throws instead.
        Assert.False(Utility.SetPropertyValue(chain, "Next.Next.Weight", 5));
        var error = Assert.Throws<ArgumentException>(() => Utility.SetPropertyValue(chain, "Next.X", 5));
        Assert.StartsWith("Failed to find property Next.X in ", error.Message);
    }

    [Theory]
    [InlineData(32)]
    [InlineData(33)]
    public void BitsAreKeptApartOnBothSidesOfAWord(int length)
    {
        var bits = new BitArraySlim(length);
        bits.SetAll(true);
        bits[length - 1] = false;

        Assert.Equal([length - 1], Enumerable.Range(0, length).Where(index => !bits[index]));
        // For 33 bits, index 33 would still fall within a second 32-bit word, so the check has to
        // go by the length.
        Assert.Throws<ArgumentOutOfRangeException>(() => bits[length]);
    }

    private sealed class Link
    {
        public int Weight { get; set; }

        public Link? Next { get; set; }

        public object? Load { get; set; }
    }
}
