/*
 * Draws a single picture with one row per entry of the sample table, so that wrapping, coloured
 * spans and inline icons can be compared side by side. Take builds a canvas whose column is filled
 * by Row, steps the game and hands its host to the studio. The languages come from the table and
 * not from the studio.
 */
namespace Vostrel.MRV.Tools;

/// <summary>Wrapped rich text with an inline picture, in each of the eight languages.</summary>
internal sealed class TextGallery : IShotSet
{
    /// <summary>
    /// Square brackets mark the words to colour and {0} the place of the icon. Row swaps them by
    /// plain text replacement, so a sample cannot show a literal bracket.
    /// </summary>
    private static readonly (string Tag, string Name, string Sample)[] Samples =
    [
        ("en", "English", "One small light set out at dusk. Find [three stars] on the way, and the owl will give you {0}×5."),
        ("de", "Deutsch", "Ein kleines Licht zog in die Dämmerung. Finde [drei Sterne], dann schenkt dir die Eule {0}×5."),
        ("fr", "Français", "Une petite lueur partit au crépuscule. Trouve [trois étoiles] et la chouette t’offrira {0}×5 !"),
        ("es", "Español", "Una lucecita partió al anochecer. ¡Encuentra [tres estrellas] por el camino y el búho te dará {0}×5!"),
        ("pt", "Português", "Uma luzinha partiu ao anoitecer. Encontre [três estrelas] no caminho, e a coruja lhe dará {0}×5."),
        ("zh-CN", "简体中文", "黄昏时分，一盏小灯出发了。在回家的路上找到[三颗星星]，猫头鹰就会送给你{0}×5。一直往前走吧！"),
        ("zh-TW", "繁體中文", "黃昏時分，一盞小燈出發了。在回家的路上找到[三顆星星]，貓頭鷹就會送給你{0}×5。一直往前走吧！"),
        ("ja", "日本語", "夕暮れに、小さな灯りが旅立ちました。帰り道で[三つの星]を見つけると、フクロウが{0}×5をくれますよ。"),
    ];

    public void Take(Studio studio)
    {
        using var game = Driver.OnCanvas(() => Kit.Picture("UI/backdrop", Place.Fill(),
            Kit.Ribbon(Words.Plain("Texts"), Place.Top(0, 96, 440, 112)),
            new Node("Samples")
            {
                Place.Fill(46, 168, 46, 96),
                new ColumnLayout { Stretch = true },
                Node.Each(Samples.Select(Row)),
            }));
        game.Step(2);
        studio.Save(game.Host, nameof(TextGallery));
    }

    private static Node Row((string Tag, string Name, string Sample) language, int index)
    {
        var name = Theme.Caption.Bold.Left.In(Theme.Teal).ToText();
        // The index picks the font: English at 0 is serif, German at 1 is sans, and so on in turn.
        var sample = (Theme.Body.Left.Sized(24) with { Font = index % 2 == 0 ? Font.Serif : Font.Sans }).ToText();
        name.Language = sample.Language = language.Tag;
        name.Content = language.Name;
        // "[three stars]" becomes those words between colour tags. The icon goes in last, so the
        // bracket replacements cannot touch its tag.
        sample.Content = language.Sample
            .Replace("[", $"<color={Theme.Rust}>").Replace("]", "</color>").Replace("{0}", EmojiEffect.Tag("diamond"));
        return Kit.Picture("UI/row", Place.Size(0, 0),
            new LayoutItem { Grow = 1 },
            new Node { Place.TopBar(28, gap: 12, margin: 26), name },
            new Node { Place.Fill(26, 38, 26, 20), sample, new EmojiEffect(new SpriteTable(Sprite.Load("Icons/diamond"))) });
    }
}
