/*
 * Collects the definitions in the library folder's SVG files by id, once, and copies the needed
 * ones into drawings. Complete follows references from the drawing through each borrowed
 * definition until none is left open. Broken XML, doubled ids and unknown ids all surface as
 * InvalidDataException.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vostrel.MRV.Bake;

/// <summary>The symbols and filters in the library folder, which any drawing may refer to by id.</summary>
internal sealed partial class ArtLibrary
{
    public const string FolderName = "_lib";
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> definitions = [];

    public ArtLibrary(string artFolder)
    {
        var folder = Path.Combine(artFolder, FolderName);
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [])
        {
            // Definitions count whether they sit in a defs element or directly under the root;
            // those without an id are skipped.
            var entries = Read(file).Elements().SelectMany(child => child.Name == Svg + "defs" ? child.Elements() : [child]);
            foreach (var entry in entries)
            {
                if (entry.Attribute("id") is { } id && !definitions.TryAdd(id.Value, entry))
                    throw new InvalidDataException($"{file}: another library already defines #{id.Value}.");
            }
        }
    }

    public static XElement Read(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException fault)
        {
            // ArtBaker.Bake catches only this type, so a bare XmlException would end the whole
            // run.
            throw new InvalidDataException($"{file}: {fault.Message}");
        }
    }

    /// <summary>Copies into a drawing the definitions that it refers to but lacks, and those that they refer to.</summary>
    public void Complete(XElement drawing, string file)
    {
        // The drawing's own ids count as known, so its own definition wins over the library's.
        var known = Ids(drawing).ToHashSet();
        var wanted = new Queue<string>(References(drawing));
        var borrowed = new XElement(Svg + "defs");
        while (wanted.TryDequeue(out var id))
        {
            if (known.Contains(id))
                continue;
            if (!definitions.TryGetValue(id, out var definition))
                throw new InvalidDataException($"{file}: neither it nor a library defines #{id}.");
            borrowed.Add(new XElement(definition));
            // Marks nested ids too. As known ids are skipped, two definitions that refer to each
            // other are copied once each and the loop ends.
            known.UnionWith(Ids(definition));
            foreach (var reference in References(definition))
                wanted.Enqueue(reference);
        }
        drawing.Add(borrowed);
    }

    private static IEnumerable<string> Ids(XElement tree) => tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// A fill of url(#sky) gives sky and an href of #leaf gives leaf; comparing the local name
    /// covers xlink:href as well.
    /// </summary>
    private static IEnumerable<string> References(XElement tree) => tree.DescendantsAndSelf().Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
            ? [attribute.Value[1..]]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
