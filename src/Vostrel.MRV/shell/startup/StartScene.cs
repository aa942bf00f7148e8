/*
 * Builds the node tree of the start scene, and hands the order of its start-up to a
 * StartupController. Build makes the comic, the title and the connecting label first, because the
 * same instances go both into the scene, to be seen, and into StartUp, to be run as tasks or
 * handed to one. The start-up node begins inactive and is given to the SplashSceneController
 * together with the splash's duration.
 */
namespace Vostrel.MRV;

/// <summary>The way in: the splash, the start-up behind its progress bar, the comic and the title.</summary>
public static class StartScene
{
    private const string ErrorBox = ScreenStates.GeneralMessageBox;
    /// <summary>
    /// In seconds, and used twice: the controller's action gets it, and the splash's clip counts
    /// back from it, fading from 0.9 to 1.17, so the panel is clear just before the time is up.
    /// </summary>
    private const float SplashDuration = 1.2f;

    public static Node Build()
    {
        var title = new TitlePanel();
        var comic = IntroComic.Build();
        var connecting = Connecting();
        var startUp = StartUp(comic.Controller, title.Sequence, connecting);
        return new SceneFrame(SceneNames.Start, StartScreens.SplashPanel)
        {
            // Each of these outlives the scene.
            ServiceNodes.Build().AddRange(new EncryptionService()),
            SceneTransition.Build(),
            StandIns.Build(),
            PaperGrain.Overlay().AddRange(new KeptAcrossScenes()),

            SceneFrame.Behind(TitleBackdrop.Build()),
            Splash(),
            Info().AddRange(connecting),
            CommonBoxes.Question(GameLogin.MessageBoxName),
            title,
            title.Sequence,
            SceneFrame.InFront(comic.Root),
            startUp,
            new SplashSceneController(startUp, new SplashSceneController.Action(StartScreens.SplashPanel, SplashDuration))
            {
                EnableDebug = false,
            },
        };
    }

    /// <summary>
    /// Tasks run in the order listed. The weights add up to 10, so the patch check and the document
    /// check fill a tenth of the bar each, the preload six tenths and the login or local start the
    /// last two. A task of weight 0 runs without moving the bar; a new weight shrinks the others'
    /// shares.
    /// </summary>
    private static Node StartUp(IntroCartoonController comic, Node titleSequence, Node connecting)
    {
        var menus = new ChangeMenuTaskController(new ChangeMenuTaskController.Action(StartScreens.TitlePanel));
        var root = new Node("StartUp") { Node.Inactive, menus };
        // Gives each task a node of its own, named after its type, because the controller looks up
        // one ITask per worker node and logs that name.
        StartupController.TaskConfig Task(Component task, float weight) =>
            new(root.Add(new Node(task.GetType().Name) { task }), weight);

        // The bar is full by the time that the comic or the title takes over.
        return root.AddRange(new StartupController(
            Task(new CheckSettings(ErrorBox), 0),
            Task(new CheckPatchTask(GameSettings.Current.ServerUrl, ErrorBox), 1),
            Task(new VerifyGameDoc(ErrorBox), 1),
            Task(new DataPreloadTask(ErrorBox, PreloadedTables.All), 6),
            Task(GameSettings.Current.UsesNetwork ? new GameLogin(ErrorBox) { Notice = connecting } : new StartGame(ErrorBox), 2),
            Task(new DamageNotice(ErrorBox), 0),
            Task(comic, 0),
            Task(new ChangeMenuTask(menus), 0),
            new(titleSequence, 0),
            Task(new SceneLoadingTask(SceneNames.MainMenu), 0))
        {
            // Without it an exception thrown by StartTask would not be caught by the controller.
            FailureBox = ErrorBox,
        });
    }

    private static Panel Splash() => new(StartScreens.SplashPanel, entrance: Entrance.None)
    {
        new Image(Theme.Night),
        Motion.Play(new Clip
        {
            { "Maker", Channel.Alpha, (0, 0), (0.3f, 1) },
            { "Maker", Channel.Y, (0, -16), (0.5f, 0, Ease.Out) },
            { "", Channel.Alpha, (SplashDuration - 0.3f, 1), (SplashDuration - 0.03f, 0) },
        }),
        LaunchScene.Emblem(),
        Kit.Label(Words.Plain("Vostrel"), Theme.Title.Sized(64).In(Theme.Paper), Place.Center(0, -110, 500, 100), "Maker"),
    };

    /// <summary>
    /// Starts hidden; in a networked game this same label is GameLogin's notice.
    /// </summary>
    private static Node Connecting() =>
        Kit.Label("GameLogin_Connecting", Theme.Body.OnPicture, Place.Bottom(0, 26, 640, 44)).AddRange(Node.Inactive);

    /// <summary>
    /// Binds to the StartupController by its source name, so the bar follows its Progress.
    /// </summary>
    private static Panel Info() => new(StartScreens.InfoPanel, StartupController.BindName)
    {
        Kit.Label("Start_Loading", Theme.Body.OnPicture, Place.Bottom(0, 104, 560, 48)),
        Kit.Bar(nameof(StartupController.Progress), Place.Bottom(0, 62, 420, 22)),
    };
}
