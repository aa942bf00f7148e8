namespace Vostrel.MRV;

/// <summary>One of a page's three star targets, and how the player stands with it.</summary>
public sealed record PageGoal(int Target, Reward Reward, bool IsEarned, bool IsClaimed)
{
    public bool IsWaiting => IsEarned && !IsClaimed;
}
