namespace Vostrel.MRV;

/// <summary>How many of a book's or a page's stars or cards are won, and the icon that stands for them in a text.</summary>
public readonly record struct Tally(string Icon, int Won, int Total)
{
    public bool IsComplete => Won >= Total;
    public float Fraction => IsComplete ? 1 : Math.Max(0, (float)Won / Total);

    /// <summary>The share done in whole percent, rounded up, yet never 100 before it is complete.</summary>
    public int Percent => IsComplete ? 100 : Math.Min(99, (int)MathF.Ceiling(Fraction * 100));

    public string Describe() =>
        Localization.Instance.Format(IsComplete ? "CollectStarColor_Desc" : "MainMenu_Progress", Icon, Won, Total);
}
