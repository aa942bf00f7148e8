namespace Vostrel.MRV;

/// <summary>Ids that the code and the tables must agree on.</summary>
public static class Config
{
    public const int EndlessChapterID = 9999;
}
