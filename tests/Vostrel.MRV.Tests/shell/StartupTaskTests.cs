/*
 * Runs the start-up tasks and their controllers in a headless host, where the tests step time by
 * hand and look at progress, screens, quitting and loaded data in between. The two tests on timed
 * menus build their scene with Frame and sample it with ScreensAfter. The download test needs a
 * server that answers, so Serve runs in the background on a loopback socket.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Vostrel.MRV.Tests;

public class StartupTaskTests
{
    [Fact]
    public void Progress_is_weighted_and_a_worker_without_a_task_still_counts()
    {
        Node Worker(Component? task) => new("Worker") { task };
        Node[] workers =
            [Worker(new CheckPermissionsController()), Worker(new DummyTask(2, 2)), Worker(null), Worker(new DummyTask(1, 99))];
        var controller = new StartupController(new(workers[0]), new(workers[1]), new(workers[2], 2), new(workers[3], 50))
        {
            FlexibleWorker = workers[3],
        };
        using var host = HeadlessHost.Start(() => new Node { controller, Node.Each(workers) });

        host.Run(1.5);
        Assert.Equal(3 / 8f, controller.Progress);
        // At 2.5 s all is done: neither the worker without a task nor the 99 of the flexible
        // worker's task has held the controller back.
        host.Run(1);
        Assert.Equal((1, true), (controller.Progress, controller.Done));
        Assert.True(host.Logged(Severity.Warning, "Invalid worker Worker"));
    }

    [Fact]
    public void A_task_that_fails_as_it_starts_says_why_and_quits_rather_than_wait()
    {
        var startUp = (Node?)null;
        using var host = HeadlessHost.Start(() =>
        {
            var box = CommonBoxes.Question(ScreenStates.GeneralMessageBox);
            var worker = new Node("Worker") { new Failing() };
            startUp = new Node("StartUp")
            {
                Node.Inactive, worker, new StartupController(new StartupController.TaskConfig(worker)) { FailureBox = box.Name },
            };
            return new Node { new MessageBoxManager { MessageBoxList = [box] }, box, startUp };
        });
        // The node starts inactive so that the expected error is allowed before the task can throw
        // it.
        host.AllowError(Failing.Reason);
        startUp!.Active = true;
        host.Step(2);

        var shown = SceneInstance<MessageBoxManager>.Require().GetMessageBoxItem(ScreenStates.GeneralMessageBox)!.viewModel;
        Assert.Contains(Failing.Reason, shown.MessageText);
        shown.YesCommand.Execute();
        host.Step();
        Assert.True(host.App.QuitRequested);
    }

    [Fact]
    public void Each_menu_change_waits_until_the_one_before_has_had_its_time()
    {
        var menus = new ChangeMenuTaskController(new("A", 2), new("Left out", 9), new("B", 3), new("C", 1))
        {
            FlexibleActionMenu = "Left out",
        };
        List<Node> workers = [.. Enumerable.Range(0, 4).Select(_ => new Node { new ChangeMenuTask(menus) })];
        var controller = new StartupController(workers.Select(worker => new StartupController.TaskConfig(worker)));
        using var host = HeadlessHost.Start(() => Frame("A", "B", "C").AddRange(menus, controller, Node.Each(workers)));

        // The waits add up to 1.9, 2.1, 4.9 and 5.2 s: A holds for 2 s and B for 3, so C comes at
        // 5. The 9 s of the flexible menu count for nothing, and Done does not wait for C's own
        // second.
        Assert.Equal(["A", "B", "B", "C"], ScreensAfter(host, 1.9, 0.2, 2.8, 0.3));
        Assert.True(controller.Done);
    }

    [Fact]
    public void The_splash_drops_other_platforms_and_then_switches_the_start_up_on()
    {
        var startUp = new Node { Node.Inactive };
        var splash = new SplashSceneController(startUp, new("A", 2), new("B", 3, PlatformType.CK),
            new("C", 1.5f, PlatformType.Test));
        using var host = HeadlessHost.Start(() => Frame("A", "B", "C", StartScreens.InfoPanel).AddRange(startUp, splash));

        splash.ContinueCommand.Execute();
        Assert.False(startUp.Active);
        // Sampled at 1.9, 2.1, 3.4 and 3.6 s: A ends at 2 and C at 3.5, which leaves no room for
        // B's 3 s.
        Assert.Equal(["A", "C", "C", StartScreens.InfoPanel], ScreensAfter(host, 1.9, 0.2, 1.3, 0.2));
        Assert.True(startUp.Active && splash.Done);
    }

    /// <summary>
    /// Once resolved, the second row names the same folder as the first, and still nothing is
    /// served.
    /// </summary>
    [Theory]
    [InlineData("Data/Common", "LevelData", true)]
    [InlineData("Data/../Data/Common", "LevelData", false)]
    [InlineData("/etc", "hosts", false)]
    [InlineData("Data/Common", "../../settings", false)]
    public void Neither_a_manifest_nor_a_name_leads_out_of_its_folder(string folder, string asset, bool served)
    {
        using var content = new ContentCopy();
        content.Replace("AssetBundles/manifest.json", $$"""{ "bundle": "{{folder}}" }""");
        var patch = new CheckPatchTask("", "");
        using var host = HeadlessHost.Start(() => new Node { patch }, new() { ContentFolder = content.Path });

        patch.StartTask();

        Assert.True(patch.IsDone);
        Assert.Equal(served, AssetBundleLoader.Instance.LoadAsset("bundle", asset) is not null);
    }

    /// <summary>
    /// The second row sends a page of HTML with status 200, which is no manifest, so the shipped
    /// keys must load.
    /// </summary>
    [Theory]
    [InlineData("""{ "data/client": "Patch/Client" }""", "patched")]
    [InlineData("<html>Not here</html>", "Common_Back")]
    public void Tables_come_from_the_server_or_else_from_the_shipped_bundles(string manifest, string firstKey)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Serve(server, new()
        {
            ["/game/AssetBundles/manifest.json"] = manifest,
            ["/game/Patch/Client/Languages_Key.json"] = """{ "Keys": [{ "id": 1, "key": "patched" }] }""",
        });
        var patch = new CheckPatchTask($"http://{server.LocalEndpoint}/game/AssetBundles", "");
        var preload = new DataPreloadTask("", [new("Client/Languages_Key", typeof(TranslationKeyContainer))]);
        using var game = new Driver(HeadlessHost.Start(() => new Node { patch, preload }));

        // The order matters: the preload finds its table through the manifest that the patch task
        // fetched. Replies take real time, so no frame count limits the wait.
        foreach (var task in new ITask[] { patch, preload })
        {
            task.StartTask();
            game.WaitUntil(() => task.IsDone, frames: int.MaxValue);
        }

        Assert.Contains(firstKey,
            DataManager.Instance.Load<TranslationKeyContainer>("Client/Languages_Key")!.Keys.Select(row => row.key));
    }

    private static Node Frame(params string[] screens) =>
        new SceneFrame("Scene", screens[0]) { Node.Each(screens.Select(name => new Panel(name))) };

    /// <summary>
    /// Each wait counts from the one before. The spread runs the query at once and in order, which
    /// matters because every item advances the host.
    /// </summary>
    private static List<string?> ScreensAfter(HeadlessHost host, params double[] waits) => [.. waits.Select(seconds =>
    {
        host.Run(seconds);
        return ScreenManager.Instance?.CurrentState?.Name;
    })];

    /// <summary>
    /// Handles one request a connection, one at a time, until disposing of the listener ends the
    /// accept.
    /// </summary>
    private static async Task Serve(TcpListener server, Dictionary<string, string> files)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync().ConfigureAwait(false);
            using var request = new StreamReader(client.GetStream());
            // "GET /game/x HTTP/1.1" has the path as its second word; an unknown path gets an
            // empty body, still with status 200.
            var body = files.GetValueOrDefault(request.ReadLine()!.Split(' ')[1], "");
            while (request.ReadLine() is { Length: > 0 }) { }
            // Length counts characters, so the header is right as long as the bodies are ASCII.
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }
    }

    private sealed class Failing : StartupTask
    {
        public const string Reason = "The disk is full";

        public override void StartTask() => throw new IOException(Reason);
    }
}
