/*
 * Runs the art baker and the text checker on files written to temporary folders. The first test
 * bakes once, then changes one definition of the shared library at a time and asks which pictures
 * are stale. The second writes two text files with planted faults and expects exactly three
 * reports, in order.
 */
using Vostrel.MRV.Bake;

namespace Vostrel.MRV.Tests;

public class BakerTests
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">""";

    [Fact]
    public void A_picture_goes_stale_only_with_its_source_or_a_definition_that_it_uses()
    {
        using var art = new TempFolder();
        Directory.CreateDirectory(art["_lib"]);
        Directory.CreateDirectory(art["Set"]);
        // outer leads on to inner, so a picture that names only outer depends on inner too, while
        // nothing refers to unused.
        void Library(int inner, int unused) => File.WriteAllText(art["_lib/a.svg"],
            $"""{Svg}<defs><use id="outer" href="#inner"/>""" +
            $"""<circle id="inner" r="{inner}"/><circle id="unused" r="{unused}"/></defs></svg>""");
        Library(inner: 1, unused: 1);
        File.WriteAllText(art["Set/dot.svg"], $"""{Svg}<use href="#outer"/></svg>""");
        File.WriteAllText(art["Set/bad.svg"], $"""{Svg}<use href="#nothing"/></svg>""");
        File.WriteAllText(art["Set/orphan.webp"], "");

        Assert.Contains("#nothing", Assert.Single(new ArtBaker(art.Path).Bake(_ => { })));
        File.Delete(art["Set/bad.svg"]);
        Library(inner: 1, unused: 2);
        Assert.Empty(new ArtBaker(art.Path).FindStale());
        Library(inner: 2, unused: 2);
        Assert.Equal(["Set/dot"], new ArtBaker(art.Path).FindStale());
    }

    [Fact]
    public void Faulty_texts_are_each_reported()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content["Text"]);
        const string Six = """ "CHS": "{0}", "CHT": "{0}", "JPN": "{0}", "FRA": "{0}", "SPA": "{0}", "ENU": "{0}" """;
        // Two faults in one key: DEU has {1} where the others have {0}, and POR is absent.
        File.WriteAllText(content["Text/a.json"], $$"""{ "Key": { {{Six}}, "DEU": "{1}" } }""");
        // The only report here is that Key is taken by the first file; the number format in DEU's
        // placeholder draws none.
        File.WriteAllText(content["Text/b.json"], $$"""{ "Key": { {{Six}}, "DEU": "{0:N0}", "POR": "{0}" } }""");

        Assert.Collection(new TextSources(content.Path).Faults,
            fault => Assert.Contains("placeholders in DEU", fault),
            fault => Assert.Contains("POR is missing", fault),
            fault => Assert.Contains("already used", fault));
    }
}
