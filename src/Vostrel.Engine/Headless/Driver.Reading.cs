namespace Vostrel.Engine;

public partial class Driver
{
    /// <summary>What the first text on or beneath the node says, without its markup.</summary>
    public string ReadText(string path) => Find<Text>(path).PlainText;

    /// <summary>What the texts on the screen say, from back to front; with a path, only those on or beneath that node.</summary>
    public IReadOnlyList<string> VisibleTexts(string? path = null)
    {
        var within = path is null ? null : Find(path);
        return [.. TextsOnScreen().Where(text => within is null || text.Node.IsWithin(within)).Select(text => text.PlainText)];
    }

    /// <summary>Whether a text on the screen contains this.</summary>
    public bool Shows(string text) => VisibleTexts().Any(shown => shown.Contains(text));

    /// <summary>One line for each active text that overflows its rectangle or has a character that no font has.</summary>
    public IReadOnlyList<string> TextProblems()
    {
        Host.App.MakeCurrent();
        var problems = new List<string>();
        foreach (var text in Scene.FindAll<Text>().Where(text => text.IsRunning))
        {
            if (text.Overflows && text.Node.GetInParents<InputField>() is null)
                problems.Add($"{text.Node.Path}: \"{text.PlainText}\" overflows {text.Node.Rect.Size} at size {text.ShownSize}");
            if (text.MissingCharacters.Length > 0)
                problems.Add($"{text.Node.Path}: no font has \"{text.MissingCharacters}\"");
        }
        return problems;
    }

    private List<Text> TextsOnScreen()
    {
        Host.App.MakeCurrent();
        var texts = new List<Text>();
        foreach (var item in DrawOrder.Items())
        {
            if (item.Drawable is Text { Content.Length: > 0 } text && item.Alpha * text.Alpha > 0.01f
                && item.Clip.Overlaps(item.View.LocalToScreen(text.Node, text.LocalBounds)) && !texts.Contains(text))
                texts.Add(text);
        }
        return texts;
    }
}
