namespace Vostrel.Engine;

/// <summary>Where a line may end: after spaces and dashes, and between most Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}»’”…‥—·、。，．：；！？％）］｝〉》」』】〕〗・ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "$([{«‘“（［｛〈《「『【〔〖￥＄";

    /// <summary>A space that may hang past the end of a line.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\t' or '\u3000' or '\u200B';

    /// <summary>Whether a new line may start with the character at <paramref name="index"/>.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (IsSpace(after) || char.IsLowSurrogate(after))
            return false;

        // French sets a space inside its quotation marks and before its tall punctuation.
        if (IsSpace(before))
            return after is not ('!' or '?' or ':' or ';' or '»' or '%') && !(index > 1 && text[index - 2] == '«');
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (before is '-' or '–' or '—')
            return index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
        return IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
