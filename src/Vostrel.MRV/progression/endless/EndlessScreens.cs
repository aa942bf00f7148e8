/*
 * Assembles the endless book for the menu scene: the book model, the view model, and two panels
 * that share one set of animation states. The page panel carries the print, and the fore panel the
 * fireflies, the lights and the input mask. EndlessLevelViewModel finds these panels by the names
 * declared here and moves their animators with OpenParameter, FlipPage and FlipPageEnd. ForMenu
 * also ties the card to an EndlessCardGotController, which has the lights and the mask for the
 * moment a card is won.
 */
namespace Vostrel.MRV;

/// <summary>The endless book as the menu scene lists it: the model, the page printed on it, and what floats in front.</summary>
public static class EndlessScreens
{
    public const string PagePanel = "EndlessLevelPanel";
    public const string ForePanel = "EndlessLevelNodeForePanel";
    public const string FlipPage = nameof(FlipPage);
    public const string FlipPageEnd = nameof(FlipPageEnd);

    private const string KeepOpen = PanelAnimations.KeepOpen;
    /// <summary>
    /// In seconds. It sets the pace of the lights' legs and also the time given to the controller,
    /// so the two change together.
    /// </summary>
    private const float FlightTime = 1.5f;

    /// <summary>The ink comes onto the paper as the book settles.</summary>
    private static readonly Clip Appearing = new()
    {
        { "", Channel.Alpha, (0, 0), (BookAnimations.OpeningTime - 0.06f, 0), (BookAnimations.OpeningTime + 0.22f, 1, Ease.Out) },
    };

    /// <summary>
    /// Opening leads from Closed through Open to KeepOpen, where the print stays fully visible.
    /// FlipPage fades it to nothing in 0.15 seconds, and it stays so until FlipPageEnd returns it
    /// to KeepOpen. Closing starts from any state, so clearing OpenParameter hides the print even
    /// in the middle of a turn.
    /// </summary>
    private static readonly AnimatorController Printing =
    [
        new AnimatorState("Closed", new Clip { { "", Channel.Alpha, (0, 0) } }, ScreenManagerEx.ClosedTag),
        new AnimatorState("Open", Appearing),
        new AnimatorState(KeepOpen, new Clip { { "", Channel.Alpha, (0, 1) } }),
        new AnimatorState("Flipping", new Clip { { "", Channel.Alpha, (0, 1), (0.15f, 0) } }),
        new Transition("Closed", "Open", Condition.True(ScreenManagerBase.OpenParameter)),
        new Transition("Open", KeepOpen),
        new Transition(Transition.Any, "Closed", Condition.False(ScreenManagerBase.OpenParameter)) { Duration = 0.08f },
        new Transition(Transition.Any, "Flipping", Condition.Trigger(FlipPage)),
        new Transition("Flipping", KeepOpen, Condition.Trigger(FlipPageEnd)),
    ];

    /// <param name="book">For the scene's <see cref="UIModelManager"/>, which shows and hides it.</param>
    public static INodePart ForMenu(out Node book)
    {
        var model = new BookModel();
        // Assigned before the early return below, so the caller has a book node to hand on even
        // when there are no endless pages.
        book = model;

        // Tables without an endless book give the menu none, rather than a book with no page to open at.
        if (GameStateManager.Instance.EndlessLevelDic.Count == 0)
            return Node.Each();
        // One card serves the page, which shows it, and the controller, which changes its lock and
        // seal.
        var card = new EndlessCard();
        var (page, lights) = (EndlessPage.Build(card), new Node("Lights") { Place.Fill(), Node.Inactive });
        var mask = new Node("InputMask") { Place.Fill(), Node.Inactive, new NonDrawingGraphic() };
        var air = new Node("Air") { Place.Fill(), Fx.Fireflies(560, 300, 8).At(EndlessPage.StagePlace) };
        var controller = new EndlessCardGotController(FlightTime + 0.1f)
        {
            lightRoot = lights,
            inputMask = mask,
            lightControllers =
            [
                Light(lights, start: new(260, -240), via: new(60, 820)),
                Light(lights, start: new(260, -350), via: new(-260, 420)),
            ],
            lockFlagViews = [card.Lock],
            unlockedFlag = [card.Seal],
            unlockFx = card.Glitter.Particles,
        };
        // Added only now because the two need each other: the controller takes parts of the card,
        // and the card's binding calls the controller.
        card.Add(Bind.To<bool>(nameof(EndlessLevelViewModel.IsCardLocked), controller.ShowLock));

        return Node.Each(
            controller,
            new EndlessLevelViewModel(),
            new ModelMaterialManager(new Material("Endless") { MainTexture = Sprite.Load("Title/cover-Endless").Texture }),
            Printed(PagePanel, page),
            Printed(ForePanel, air, lights, mask),
            SceneFrame.Screen(ScreenStates.EndlessForePanel, default, PagePanel, ForePanel),
            Node.With(frame => model.StandBehind((SceneFrame)frame, air, page)));
    }

    /// <summary>
    /// Both panels are bound to the one view model by its name. Their canvas groups take taps only
    /// while IsOpenFinish is true, so nothing can be pressed before the book has settled.
    /// </summary>
    private static Panel Printed(string name, params Node[] content)
    {
        var panel = new Panel(name, EndlessLevelViewModel.bindName, Entrance.None)
        {
            new CanvasGroup().As(out var input),
            Bind.To<bool>(nameof(EndlessLevelViewModel.IsOpenFinish), open => input.BlocksRaycasts = open),
            Node.Each(content),
        };
        panel.AddRange(new Animator(Printing));
        return panel;
    }

    /// <summary>A light that leaves a mission's row, swings out by way of a point and comes down on the card.</summary>
    private static PathedTrailGuider Light(Node parent, Vector2 start, Vector2 via)
    {
        const int Legs = 28;
        // Blending two blends gives a quadratic curve. Halfway, at t = 0.5, the point is a quarter
        // start, a half via and a quarter card middle, so the light swings towards via without
        // touching it.
        Vector2 Along(float t) => Vector2.Lerp(Vector2.Lerp(start, via, t), Vector2.Lerp(via, EndlessCard.Middle, t), t);

        // Legs count from 1, so the start is not a waypoint and the last one lies at the card's
        // middle. The query is lazy: the nodes are added to the parent when PathNodes is filled
        // below, and going through it a second time would add a second set.
        var waypoints = Enumerable.Range(1, Legs).Select(leg => Along(Ease.InOut.At((float)leg / Legs)))
            .Select(point => parent.Add(new Node("Waypoint") { Place.Center(point.X, point.Y, 0, 0) }));
        // Each of the 28 legs lasts 1.5 / 28 * 0.88, about 0.047 seconds, which makes 1.32 seconds
        // for the whole path.
        return parent.Add(new PathedTrailGuider
        {
            MoveTarget = parent.Add(Fx.Comet().Scaled(1.7f).At(Place.Center(start.X, start.Y, 0, 0))),
            PathNodes = [.. waypoints.Select(point => new PathedTrailGuider.PathNode(FlightTime / Legs * 0.88f, point))],
            DelayTime = 0.4f,
        });
    }
}
