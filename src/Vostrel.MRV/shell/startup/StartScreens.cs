namespace Vostrel.MRV;

/// <summary>The screens of the start scene.</summary>
public static class StartScreens
{
    public const string SplashPanel = nameof(SplashPanel);
    public const string InfoPanel = nameof(InfoPanel);
    public const string TitlePanel = nameof(TitlePanel);
}
