namespace Vostrel.MRV;

/// <summary>The saved document that says which format the other three are in.</summary>
public sealed class Version
{
    public const string CurrentVersion = "1.0.0";

    public string? saveVersion { get; set; }
}
