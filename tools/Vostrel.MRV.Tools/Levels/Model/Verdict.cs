namespace Vostrel.MRV.Tools.Levels;

/// <summary>What the roads of a board amount to. Play ends as soon as they are anything but open.</summary>
internal enum Verdict
{
    Open,
    Won,

    /// <summary>Every road reaches its goal, but over a pitfall, or past a collectible that the level asks for.</summary>
    Spoilt,
}
