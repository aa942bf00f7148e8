namespace Vostrel.MRV.Tools.Levels;

/// <summary>What a level is about, beyond sliding blocks in few moves.</summary>
[Flags]
internal enum Ideas
{
    None = 0,

    /// <summary>The stars are three collectibles, and moves are free.</summary>
    Collect = 1 << 0,
    Turning = 1 << 1,
    Pitfalls = 1 << 2,
    Crossing = 1 << 3,
    Hidden = 1 << 4,
    TwoWalkers = 1 << 5,

    /// <summary>Two walkers enter one goal from different sides.</summary>
    SharedGoal = 1 << 6 | TwoWalkers,
    OwnGoals = 1 << 7 | TwoWalkers,

    /// <summary>The walkers set off by themselves. Such a level counts no moves, so its stars are collectibles.</summary>
    AutoMove = 1 << 8 | Collect,

    /// <summary>Hardly any empty cells: the puzzle is in making room.</summary>
    Crowded = 1 << 9,

    /// <summary>Many spare pieces and few fixed ones: the puzzle is in choosing the road.</summary>
    Spares = 1 << 10,
}
