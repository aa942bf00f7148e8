/*
 * Checks how the headless driver explains a tap, a wait or a handler that fails. One canvas holds
 * a node for each of several obstacles, and xUnit builds the class anew for every case, so no test
 * sees what another did to it. The driver's messages are then compared with the names and places
 * laid out here.
 */
namespace Vostrel.Engine.Tests;

public sealed class DriverTests : IDisposable
{
    /// <summary>
    /// Shade comes after Covered at the same place and is larger, 300 by 150 against 200 by 80, so
    /// it takes the taps meant for Covered.
    /// </summary>
    private readonly Driver game = Driver.OnCanvas(() => new Node("Menu")
    {
        Place.Fill(),
        Control("Covered", 100),
        new Node("Shade") { Place.Top(0, 100, 300, 150), new Image(Color.Black) },
        Control("Disabled", 300, new Button { Interactable = false }),
        Control("Away", -300),
        Control("Faulty", 500, new Button(() => throw new InvalidOperationException("Snapped."))),
        new Node("Picture") { Place.Top(0, 700, 200, 80), new Image(Color.White) },
        new Node("Faded") { Place.Size(200, 80), new CanvasGroup { Alpha = 0 }, new Text("Faded") },
    });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Covered", "covered by Canvas/Menu/Shade")]
    [InlineData("Disabled/Label", "it is disabled")]
    [InlineData("Away", "off the screen")]
    [InlineData("Picture", "nothing there answers")]
    [InlineData("Shade/Covered", "No active node")]
    public void SaysWhyATapCannotBeMade(string path, string reason)
    {
        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Tap(path)).Message);
        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.TapWhenReady(path, frames: 3)).Message);
    }

    [Fact]
    public void AWaitThatFailsSaysWhatIsOnTheScreen()
    {
        // A screen that has just come takes no tap for a moment.
        game.Run(0.3);
        string message = Assert.Throws<DriverException>(() => game.WaitUntil(() => game.Shows("Faded"), frames: 2)).Message;

        Assert.Contains("game.Shows(\"Faded\")", message);
        // Covered still counts as a text although it cannot be tapped, while Faded, at alpha 0,
        // and Away, off the screen, are left out.
        Assert.EndsWith("Can be tapped: Faulty\nTexts: Covered | Disabled | Faulty", message.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void AnErrorInAHandlerFailsTheTap() =>
        Assert.Contains("Snapped.", Assert.Throws<InvalidOperationException>(() => game.TapText("Faulty")).Message);

    private static Node Control(string name, float down, Button? button = null) =>
        new(name) { Place.Top(0, down, 200, 80), button ?? new Button(), new Node("Label") { Place.Fill(), new Text(name) } };
}
