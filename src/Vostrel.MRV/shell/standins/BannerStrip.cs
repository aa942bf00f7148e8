namespace Vostrel.MRV;

/// <summary>Stands where a phone would show a banner: a slim strip of tips along the bottom edge.</summary>
public sealed class BannerStrip : Node
{
    private const float SecondsPerTip = 20;

    public BannerStrip() : base(nameof(BannerStrip)) => AddRange(
        Inactive,
        Place.BottomBar(Theme.BannerHeight),
        Motion.FadeIn(),
        new Image("UI/banner"),
        Kit.Label(Words.None, Theme.Caption.Sized(20).In(Theme.Tan), Place.Fill(56, 6, 56, 2), "Tip")
            .AddRange(new Tip(SecondsPerTip)));
}
