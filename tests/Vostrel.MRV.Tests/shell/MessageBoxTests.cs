/*
 * Checks the stack of message boxes, the queue that feeds it, and the toast. A box is opened by
 * name, goes on top of the stack and becomes CurrentOpenMSG; a tap on an answer only hides it, and
 * Close takes its name off. The tests follow the visible box and the stack separately, since the
 * two can differ. Results arrive through callbacks that add to a shared list, whose length shows
 * whether a callback ran more than once.
 */
namespace Vostrel.MRV.Tests;

public sealed class MessageBoxTests : IDisposable
{
    private const string Box = ScreenStates.GeneralMessageBox;
    private const string Other = ScreenStates.GeneralTextMessagebox;

    private readonly List<MessageBoxResult> answers = [];
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the game and the answer list start
    /// fresh. The button Beneath is a probe: it can be tapped only while no box covers it.
    /// </summary>
    private readonly Driver game = new(HeadlessHost.Start(() => new SceneFrame("Scene", "Root")
    {
        new Panel("Root") { Kit.Button("Beneath", "Common_Play", new Button(), Place.Top(0, 100, 250, 96)) },
    }));

    /// <summary>
    /// Makes this test's app current before the singleton is read, so the lookup is made against
    /// this game. Go through this property instead of keeping the manager in a field.
    /// </summary>
    private MessageBoxManager Boxes
    {
        get
        {
            game.Host.App.MakeCurrent();
            return MessageBoxManager.Instance!;
        }
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Stay", MessageBoxResult.No)]
    [InlineData("OK", MessageBoxResult.Yes)]
    public void An_answer_hides_the_box_but_leaves_its_name_until_it_is_closed(string button, MessageBoxResult result)
    {
        Boxes.Open(Box, new() { messageText = "Leave?", noText = "Stay", resultCallback = answers.Add });
        game.WaitForText("Leave?");
        Assert.False(game.CanTap("Beneath"));

        game.TapText(button);
        // After the tap the scene is free again, but the box's name is still on the stack. Code
        // that opens a box therefore has to close it as well.
        Assert.Equal((true, Box), (game.CanTap("Beneath"), Boxes.CurrentOpenMSG));

        Boxes.Close(Box, isCallback: true);
        // One answer after both the tap and the close: closing with isCallback set must not add a
        // Cancel to the answer already given.
        Assert.Equal([result], answers);
        Assert.Null(Boxes.CurrentOpenMSG);
    }

    [Fact]
    public void A_cancelled_box_whose_handler_closes_it_is_closed_once()
    {
        var closings = 0;
        // Counts real closings. The handler below calls Close while the box is already being
        // closed, and a second pass would raise the count or take Other off the stack too.
        Boxes.RegisterStateEvent(Box, null, () => closings++);
        Boxes.Open(Other, new());
        Boxes.Open(Box, new()
        {
            resultCallback = result =>
            {
                answers.Add(result);
                Boxes.Close(Box, isCallback: true);
            },
        });

        Boxes.CloseCurrentMessagebox(isCallback: true);

        Assert.Equal([MessageBoxResult.Cancel], answers);
        Assert.Equal((1, Other), (closings, Boxes.CurrentOpenMSG));
    }

    [Fact]
    public void Closing_beneath_the_top_hides_the_box_and_leaves_the_stack()
    {
        Boxes.Open(Box, new());
        Boxes.Open(Other, new());

        // Box lies under Other, so closing it is reported as an error. It is hidden all the same,
        // but both names stay, listed from the top down.
        game.Host.ExpectError($"not on the top of the stack :{Box}", () => Boxes.Close(Box, isCallback: false));

        Assert.False(game.IsShown(Box));
        Assert.Equal([Other, Box], Boxes.MsgboxNameStack);
    }

    [Fact]
    public void Queued_boxes_come_one_at_a_time_by_priority()
    {
        Boxes.PendingOpen(Box, new(), priority: 2);
        Boxes.PendingOpen(Other, new(), priority: 1);

        // The lower number comes first, so Other is shown before Box although it was queued later.
        // The third round finds nothing open, and the close call must cope with that as well.
        Assert.Equal([Other, Box, null], Enumerable.Range(0, 3).Select(_ =>
        {
            game.Step(2);
            var shown = Boxes.CurrentOpenMSG;
            Boxes.CloseCurrentMessagebox(isCallback: false);
            return shown;
        }).ToList());
    }

    [Fact]
    public void A_toast_goes_by_itself_even_in_a_pause_and_a_new_one_starts_the_time_again()
    {
        game.Host.App.MakeCurrent();
        var toast = InstanceManager.Instance!.toast!;
        // With the scale at zero, scaled time stands still, so the toast has to count real time to
        // go away.
        Time.Scale = 0;
        toast.ForceExitToast();
        game.Step();

        Toast.Show("First");
        game.Run(2);
        Assert.True(game.Shows("First"));
        Toast.Show("Second");
        // Second has now been up for 2 seconds, 4 after First was shown. It is still there, so its
        // time began anew; 1.2 seconds later, at 3.2, it must be gone.
        game.Run(2);
        Assert.True(game.Shows("Second"));
        game.Run(1.2);
        Assert.False(game.Shows("Second"));

        Toast.Show("Third");
        game.Run(0.5);
        // Only half a second in, well before the toast would leave by itself, so its absence is
        // due to this call.
        toast.ForceExitToast();
        game.Step(2);
        Assert.False(game.Shows("Third"));
    }
}
