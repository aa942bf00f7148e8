namespace Vostrel.MRV;

/// <summary>The channel that a splash screen is meant for.</summary>
public enum PlatformType
{
    None,
    Test,
    CK,
    Ios,
}
