namespace Vostrel.MRV;

/// <summary>The colours, type and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The strip along the bottom edge that the banner may cover.</summary>
    public const float BannerHeight = 48;

    public const float Gap = 14;
    public const float ButtonWidth = 250;
    public const float ButtonHeight = 96;
    public const float RoundButtonSize = 96;

    public static readonly Color Ink = Color.Hex(0x46302A);
    public static readonly Color Brown = Color.Hex(0x7D5436);
    public static readonly Color Paper = Color.Hex(0xF8EDD3);
    public static readonly Color Tan = Color.Hex(0xE7D3A8);
    public static readonly Color Brass = Color.Hex(0xC4A06A);
    public static readonly Color Rust = Color.Hex(0xC4502E);
    public static readonly Color DarkRust = Color.Hex(0x8F3524);
    public static readonly Color Gold = Color.Hex(0xF2B441);
    public static readonly Color Glow = Color.Hex(0xFFE9A8);
    public static readonly Color Teal = Color.Hex(0x2F6660);
    public static readonly Color Green = Color.Hex(0x5C8549);
    public static readonly Color Pine = Color.Hex(0x1F4540);
    public static readonly Color Night = Color.Hex(0x142E2E);
    public static readonly Color Faded = Color.Hex(0x857C6C);

    /// <summary>What lies over the screen behind a box.</summary>
    public static readonly Color Dim = Color.Hex(0x101C1C, 0.72f);

    public static readonly Lettering Title = new(Font.Serif, 54, FontStyle.Bold, Ink);
    public static readonly Lettering Heading = new(Font.Serif, 38, FontStyle.Bold, Ink);
    public static readonly Lettering Body = new(Font.Serif, 28, FontStyle.Normal, Ink);
    public static readonly Lettering Number = new(Font.Sans, 32, FontStyle.Bold, Ink);
    public static readonly Lettering Control = new(Font.Sans, 28, FontStyle.Bold, Ink);
    public static readonly Lettering Caption = new(Font.Sans, 21, FontStyle.Normal, Brown);

    /// <summary>The part of <see cref="Kit.Page"/> that is left for a screen's own content.</summary>
    public static readonly Place PageContent = Place.Fill(46, 214, 46, 104);
}
