namespace Vostrel.MRV;

public static partial class Kit
{
    /// <summary>A label whose text may hold icons, as prices and star counts do.</summary>
    public static Node IconLabel(Words words, Lettering lettering, Place place, string name = "Label") =>
        Label(words, lettering, place, name).AddRange(InlineIcons());

    /// <summary>A button whose text may hold icons.</summary>
    public static Node PriceButton(string name, Words words, Click click, Place place, Tone tone = Tone.Green)
    {
        // It spends: a click that was meant for the screen before must not reach it.
        var button = Button(name, words, click, place, tone).AddRange(new Arming());
        button.Child("Face/Label")?.Add(InlineIcons());
        return button;
    }

    /// <summary>
    /// Lets the text on a node show any of content/Art/Icons, by its own name, its full one or that which texts use.
    /// </summary>
    public static EmojiEffect InlineIcons() => new(PerGame.Get(static () =>
    {
        var icons = new SpriteTable(Sprite.NamesIn("Icons").Select(Sprite.Load));
        foreach (var icon in icons.spriteList)
            icons.AddAlias(icon.Name, icon);
        icons.AddAlias("ICON_diamond", Sprite.Load("Icons/diamond"));
        icons.AddAlias("ICON_unknown_card", Sprite.Load("Icons/card"));
        icons.AddAlias("ICON_collectible", Sprite.Load("Icons/star"));
        icons.AddAlias("Star", Sprite.Load("Icons/star"));
        return icons;
    }));
}
