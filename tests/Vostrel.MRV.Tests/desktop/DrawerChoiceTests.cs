using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tests;

public class DrawerChoiceTests
{
    private static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(3), Slow = TimeSpan.FromMilliseconds(25);

    /// <summary>
    /// The game takes over once the driver has had half a second of small changes with the hand away, and gives the frames
    /// back as soon as a finger goes down. A hand, or a large change for the driver, starts the half second again.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.6)]
    public void TheGameDrawsAfterHalfASecondOfSmallChangesAndTheDriverOnceTheHandIsBack(bool isHand, double share)
    {
        var choice = new DrawerChoice();
        Assert.Equal(29, Frames(choice).TakeWhile(isGame => !isGame).Count());
        Assert.All(Frames(choice, count: 300), Assert.True);
        Assert.False(choice.Choose(isHandAtWork: true));

        Assert.DoesNotContain(true, Frames(choice, count: 20));
        Assert.False(choice.Choose(isHand));
        choice.NoteDriverDrew(share);
        Assert.Equal(29, Frames(choice).TakeWhile(isGame => !isGame).Count());
    }

    /// <summary>
    /// Half of the last six frames drawn long, once the game has had half a second to draw its layers, or changing more
    /// than half the window, send the frames back to the driver, and the game then waits twice as long.
    /// </summary>
    [Theory]
    [InlineData("SSS", true)]
    [InlineData("SQSQS", true)]
    [InlineData("SQSQQQQS", false)]
    [InlineData("SS", false)]
    [InlineData("LQLQL", true)]
    [InlineData("LLQQQQL", false)]
    public void FallingBehindGivesTheFramesBackForLonger(string draws, bool givesBack)
    {
        var choice = new DrawerChoice();
        Assert.Equal(29, Frames(choice, count: 29).Count(isGame => !isGame));
        // Slow at first, while its layers are drawn.
        Assert.All(Frames(choice, Slow, 30), Assert.True);

        foreach (var draw in draws)
            Assert.Single(Frames(choice, draw == 'S' ? Slow : Quick, 1, share: draw == 'L' ? 0.6 : 0.1), true);
        Assert.Equal(!givesBack, choice.Choose(isHandAtWork: false));
        if (givesBack)
            Assert.Equal(59, Frames(choice).TakeWhile(isGame => !isGame).Count());
    }

    /// <summary>
    /// Chooses for so many frames with the hand away, notes each drawn frame as taking so long and changing such a share of
    /// the window, and says who drew each.
    /// </summary>
    private static IEnumerable<bool> Frames(DrawerChoice choice, TimeSpan? took = null, int count = 100, double share = 0.1)
    {
        for (var i = 0; i < count; i++)
        {
            var isGame = choice.Choose(isHandAtWork: false);
            if (isGame)
                choice.NoteGameDrew(took ?? Quick, share);
            else
                choice.NoteDriverDrew(share);
            yield return isGame;
        }
    }
}
