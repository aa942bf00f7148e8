using System.Globalization;

namespace Vostrel.Engine;

/// <summary>A line of text with a caret and a selection. Both move by whole characters as the player sees them.</summary>
internal sealed class TextBuffer
{
    public string Text
    {
        get;
        set
        {
            field = value;
            (Caret, Anchor) = (Math.Min(Caret, value.Length), Math.Min(Anchor, value.Length));
        }
    } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selection => Text[Start..End];

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void MoveTo(int place, bool select = false)
    {
        Caret = place;
        if (!select)
            Anchor = place;
    }

    public void Step(int direction, bool select)
    {
        if (!select && Start != End)
            MoveTo(direction < 0 ? Start : End);
        else if (direction < 0)
            MoveTo(Stops.LastOrDefault(stop => stop < Caret), select);
        else
            MoveTo(Stops.FirstOrDefault(stop => stop > Caret, Caret), select);
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Deletes the selection, or else the character on that side of the caret.</summary>
    public void Delete(int direction)
    {
        if (Start == End)
            Step(direction, select: true);
        Replace("", int.MaxValue);
    }

    /// <summary>Puts as much of the insertion in place of the selection as the limit on the length allows.</summary>
    public void Replace(string insertion, int limit)
    {
        int room = limit - (Text.Length - (End - Start)), start = Start;
        if (insertion.Length > room)
            insertion = insertion[..StringInfo.ParseCombiningCharacters(insertion).LastOrDefault(stop => stop <= room)];
        Text = Text[..start] + insertion + Text[End..];
        MoveTo(start + insertion.Length);
    }
}
