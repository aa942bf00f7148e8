using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(4)] // A new player.
    [InlineData(5)] // One who is far into the books.
    public void Random_play_meets_no_fault(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(frames: 8000);
        Assert.Contains(ScreenStates.MainMenuPanel, monkey.Visited);
    }
}
