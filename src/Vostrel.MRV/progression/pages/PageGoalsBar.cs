/*
 * Builds the star bar of the open page with three gifts above it, bound to LevelNodeViewModel.
 * Whenever Goals is announced, each gift takes its own goal from the array, keeps it and switches
 * its pictures to match. A tap then acts on the goal kept: a waiting one goes to the claim
 * command, an unearned one to the preview box, and a claimed one does nothing.
 */
namespace Vostrel.MRV;

/// <summary>The page's stars on a bar, with a gift at each target. An earned gift rocks until it is claimed.</summary>
public static class PageGoalsBar
{
    /// <summary>
    /// The gifts stand at 184, 268 and 352, evenly spaced whatever their targets are. The bar,
    /// centred on 226 and 252 wide, runs from 100 to 352 and so ends at the last gift.
    /// </summary>
    private const float BarLeft = 100;
    private const float GiftStep = 84;

    public static Node Build(Place place) => new("Goals")
    {
        place,
        Kit.Bar(nameof(LevelNodeViewModel.GoalProgress), Place.Left(BarLeft + 1.5f * GiftStep, 0, 3 * GiftStep, 22), Theme.Gold),
        Kit.Ornament("UI/pill", Place.Left(58, 0, 124, 58),
            Kit.Label(Words.Bound(nameof(LevelNodeViewModel.CollectCurrentPageStars)), Theme.Control.Sized(22),
                Place.Fill(34, 6, 12, 12), "Stars")),
        Kit.Icon("star", Place.Left(8, 4, 50, 50)),
        Node.Each(Enumerable.Range(0, 3).Select(Gift)),
    };

    private static Node Gift(int index)
    {
        // Shared by the binding, which writes it, and the tap, which reads it. It is null until
        // the first binding, and Open ignores null.
        PageGoal? goal = null;
        // Later gifts are larger: 46, 51 and 56.
        var size = 46 + 5 * index;
        Node Box(params IEnumerable<INodePart?> parts) => Kit.Picture("Icons/gift", Place.Center(0, 4, size, size), parts);

        var ahead = Box();
        var waiting = new Node("Waiting") { Place.Fill(), Kit.Rays(Place.Size(110, 110)), Box(Motion.Sway(11, 0.6f)) };
        var claimed = Kit.Picture("Page/tick", Place.Size(42, 42));
        return Kit.Tappable($"Reward{(char)('A' + index)}", new Button(() => Open(goal)),
            Place.Left(BarLeft + (index + 1) * GiftStep, 0, 64, 64),
            new NonDrawingGraphic(), ahead, waiting, claimed,
            Bind.To<PageGoal[]>(nameof(LevelNodeViewModel.Goals), goals =>
            {
                goal = goals[index];
                (ahead.Active, waiting.Active, claimed.Active) = (!goal.IsEarned, goal.IsWaiting, goal.IsClaimed);
            }));
    }

    private static void Open(PageGoal? goal)
    {
        // The claim command is not told which gift was tapped. Waiting is tested first, so the
        // next branch is left with unearned goals only.
        if (goal is { IsWaiting: true })
            InstanceManager.Instance?.levelNode?.OpenGetRewardCommand.Execute();
        else if (goal is { IsClaimed: false })
            Scene.Find<PageRewardPreviewViewModel>()?.PreviewGoal(goal);
    }
}
