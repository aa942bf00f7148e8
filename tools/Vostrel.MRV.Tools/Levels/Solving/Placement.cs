namespace Vostrel.MRV.Tools.Levels;

/// <summary>One block's part in a plan: from its cell to a cell of the road, after so many quarter turns.</summary>
internal readonly record struct Placement(int From, int To, int Turns);
