namespace Vostrel.MRV;

/// <summary>What a label says. A string is a text key; keys and ids follow the language.</summary>
public sealed class Words(INodePart source) : INodePart
{
    /// <summary>For a label that code or another binder fills.</summary>
    public static Words None => Plain("");

    public static implicit operator Words(string key) => new(new TextLocalize(key));

    public static implicit operator Words(TranslationID id) => id.ToString();

    /// <summary>A property of the nearest source, put into a format such as "×{0}" if one is given.</summary>
    public static Words Bound(string path, string? format = null) => new(Bind.Text(path, format));

    /// <summary>A text with a property in its placeholder.</summary>
    public static Words Filled(string key, string path) => new(new FilledText(key, path));

    /// <summary>Words that are the same in every language.</summary>
    public static Words Plain(string text) => new(Node.With(node => node.Require<Text>().Content = text));

    void INodePart.AttachTo(Node node) => node.Add(source);
}
