/*
 * Checks how a text breaks into lines, shrinks, finds its fonts, reads tags and is painted. Most
 * tests change one shared Text component on a 400 by 400 label and then read its lines, sizes or
 * pixels back. xUnit builds the class anew for each case, so these changes do not carry over. The
 * font size is 20 unless a test sets another, so a Chinese or Japanese character takes 20 of the
 * width.
 */
using CsCheck;

namespace Vostrel.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly Text text = new("", 20) { Align = TextAlign.TopLeft };
    private readonly Driver game;

    public TextTests() => game = Driver.OnCanvas(() => new Node("Label") { Place.Size(400, 400), text });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en", 120, "One small light set out", "One small|light set out")]
    [InlineData("en", 400, "One\n\nTwo\r\n", "One||Two|")]
    [InlineData("de", 130, "Tee-Garten-Buch", "Tee-Garten-|Buch")]
    [InlineData("fr", 132, "On y va encore ?", "On y va|encore ?")]
    [InlineData("zh-CN", 80, "小灯出发。天黑了", "小灯出|发。天黑|了")]
    [InlineData("zh-TW", 80, "他說了「你好」", "他說了|「你好」")]
    [InlineData("ja", 60, "あいしょう", "あい|しょう")]
    [InlineData("ja", 100, "あいうStage", "あいう|Stage")]
    public void BreaksLinesByTheRulesOfTheLanguage(string language, float width, string content, string lines)
    {
        // In the expected lines a bar stands for a break. At width 80 four characters fit, but
        // 小灯出发 would leave the stop to begin the next line, so 发 moves down with it. In the same
        // way し goes along with the small ょ.
        Typography.Current.Language = language;
        (text.Node.Rect.Width, text.Content) = (width, content);

        Assert.Equal(lines.Split('|'), text.Lines);
        Assert.Empty(game.TextProblems());
    }

    [Theory]
    [InlineData("小灯走过了森林和小河家。", "小灯走过了森林和小|河家。")] // one character would be left on its own
    [InlineData("小灯走过了森林和小河回家。", "小灯走过了森林和小河|回家。")] // two and a stop are company enough
    [InlineData("小灯走过了森林\n家。", "小灯走过了森林|家。")] // a break of the text's own stays
    public void ALastLineIsNotLeftWithNextToNothing(string content, string lines)
    {
        Typography.Current.Language = "zh-CN";
        (text.Node.Rect.Width, text.Content) = (200, content);

        // Ten characters fit in 200. The first text would leave 家。 alone, so 河 is brought down to
        // join it and the first line keeps nine.
        Assert.Equal(lines.Split('|'), text.Lines);
        Assert.Empty(game.TextProblems());
    }

    [Fact]
    public void WrappingLosesNoCharacterWhateverTheWidth() =>
        Gen.Select(Gen.String[Gen.Char["ab-。「灯っé<>\u0301 "], 0, 40], Gen.Int[1, 300], Gen.Enum<TextAlign>()).Sample(sample =>
        {
            // All samples change the same text and game, so they run on a single thread; otherwise
            // they would overwrite each other's values.
            game.Host.App.MakeCurrent();
            (text.Content, text.Node.Rect.Width, text.Align) = sample;
            // Spaces are left out of the comparison because a break may swallow them.
            Assert.Equal(text.Content.Replace(" ", ""), string.Concat(text.Lines).Replace(" ", ""));
        }, threads: 1);

    [Fact]
    public void CentredLinesAreEvenedOut()
    {
        (text.Content, text.Align) = ("aa aa aa aa aa aa", TextAlign.Center);
        // Being 5 short of the full width, a line has room for five of the six words. Filling it
        // would leave one word alone, but centred text splits three and three.
        text.Node.Rect.Width = text.PreferredWidth - 5;

        Assert.Equal(["aa aa aa", "aa aa aa"], text.Lines);
    }

    [Fact]
    public void BestFitShrinksRatherThanCutAWordAndReportsWhenItCannot()
    {
        (text.Content, text.FontSize, text.BestFit) = ("Einstellungen", 40, true);
        Assert.Equal(40, text.ShownSize);

        // At 0.61 of the width needed for size 40, the word fits up to 24.4, and 24 is the size
        // shown.
        text.Node.Rect.Width = text.PreferredWidth * 0.61f;
        Assert.Equal((24, 1), (text.ShownSize, text.Lines.Count));
        Assert.Empty(game.TextProblems());

        // Even the smallest size is too wide for 50, so the text stops at MinSize and the overflow
        // is reported.
        text.Node.Rect.Width = 50;
        Assert.Equal(text.MinSize, text.ShownSize);
        Assert.Contains("Canvas/Label: \"Einstellungen\" overflows", Assert.Single(game.TextProblems()));
    }

    [Fact]
    public void ReportsACharacterThatNoFontHas()
    {
        text.Content = "Œ ß ñ ã 灯 あ \u0378";
        // U+0378 is not assigned to any character, so no font is expected to draw it, while the
        // letters before it must all be found.
        Assert.Equal("\u0378", text.MissingCharacters);
    }

    [Fact]
    public void AMissingFontIsReplacedWithOneWarning()
    {
        (text.Font, text.Content) = (new Font("No Such Family", "Nor This"), "abc");
        Assert.True(text.PreferredWidth > 20);
        // A new style makes the text look for its font again, which must not bring a second
        // warning.
        text.FontStyle = FontStyle.Bold;
        Assert.Equal("", text.MissingCharacters);

        Assert.Single(game.Host.Entries, entry => entry.Message.Contains("No Such Family"));
    }

    [Fact]
    public void FindsAFontInAFolder()
    {
        using var folder = new TempFolder();
        using var installed = SkiaSharp.SKTypeface.FromFamilyName(Font.Serif.Family).OpenStream();
        File.WriteAllBytes(Path.Combine(folder.Path, "serif.ttf"), SkiaSharp.SKData.Create(installed).ToArray());
        // The scan has to pass over this file without failing, so that the real font is the single
        // result.
        File.WriteAllText(Path.Combine(folder.Path, "damaged.ttf"), "not a font");

        Assert.Equal(Font.Serif.Family, Assert.Single(FontLibrary.Scan(folder.Path)).FamilyName);
    }

    /// <summary>
    /// A quad adds no characters to the plain text, and a tag that is not known or has a malformed
    /// colour is shown as it was written.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", "abc")]
    [InlineData("<color=\"#00000000\"><quad name=coin size=100 /></color>x5", "x5")]
    [InlineData("1 < 2 <b>and</b> <color=#12>", "1 < 2 <b>and</b> <color=#12>")]
    public void ReadsKnownTagsAndShowsTheRest(string content, string plain)
    {
        text.Content = content;
        Assert.Equal(plain, game.ReadText("Label"));
    }

    [Fact]
    public void PaintsSpansInTheirColoursAndOnlyTheVisibleCharacters()
    {
        (text.Content, text.FontSize, text.Align) = ("■<color=#FF0000>■</color>", 100, TextAlign.Center);
        (text.Color, text.Font) = (Color.Hex(0x00FF00), new Font("Noto Sans CJK JP", "Noto Sans CJK"));
        var picture = game.TakePicture();
        // Two squares of 100 are centred on x 360, so they span 260 to 460 and their middles are
        // at 310 and 410.
        Assert.Equal((Color.Hex(0x00FF00), Color.Hex(0xFF0000)), (picture[310, 640], picture[410, 640]));

        text.VisibleCharacters = 1;
        picture = game.TakePicture();
        // The first square stays where it was, since hidden characters keep their room. The place
        // of the second now matches the corner, which is plain background.
        Assert.Equal((Color.Hex(0x00FF00), picture[0, 0]), (picture[310, 640], picture[410, 640]));
    }

    [Fact]
    public void TheLanguageChoosesTheFormOfASharedCharacter()
    {
        (text.Content, text.FontSize) = ("直", 100);
        // Chinese and Japanese share one code point for 直 but draw it differently, so only the
        // language can tell the pictures apart.
        Assert.NotEqual(PictureIn("zh-CN"), PictureIn("ja"));
        Assert.Equal(PictureIn("ja"), PictureIn("ja-JP"));

        // Compares whole pictures byte by byte, so nothing but the language may change between two
        // calls.
        byte[] PictureIn(string language)
        {
            Typography.Current.Language = language;
            return game.TakePicture().EncodePng();
        }
    }
}
