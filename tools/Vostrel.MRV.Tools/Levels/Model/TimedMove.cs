namespace Vostrel.MRV.Tools.Levels;

/// <summary>A move and its moment: the seconds since play began, and the blocks that the walkers have entered by then.</summary>
internal readonly record struct TimedMove(Move Move, float Seconds, int BlocksWalked, bool CarriesWalker);
