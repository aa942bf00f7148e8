namespace Vostrel.MRV.Tools;

/// <summary>The pictures of one feature. <c>./dev shots</c> finds every such class by itself.</summary>
internal interface IShotSet
{
    /// <summary>Starts a game, leads it to each screen and saves that.</summary>
    void Take(Studio studio);
}
