namespace Vostrel.MRV.Tools.Levels;

/// <summary>Moves that win a level with three stars.</summary>
/// <param name="IsProved">No fewer moves can do it.</param>
/// <param name="Rivals">How many other ways to lay the roads look no longer than this one.</param>
internal sealed record Solution(IReadOnlyList<Move> Moves, bool IsProved, int Rivals = 0)
{
    public int Length => Moves.Count;
}
