/*
 * Connects the client service to the rules in two ways: ServerService passes through the queue
 * that Update empties, while DirectService reaches the same rules at once.
 */
namespace Vostrel.MRV;

/// <summary>Runs the rules in this process, behind a queue that is served once a frame.</summary>
public sealed class LocalServer : IServer
{
    private readonly LocalServerService localServerService = LocalServerService.Instance;
    private readonly ServerServiceWrapper serverServiceWrapper = new(LocalServerService.Instance);

    public void Init()
    {
        localServerService.Init();
        ClientService.Instance.ServerService = serverServiceWrapper;
        ClientService.Instance.DirectService = localServerService;
    }

    public void Update()
    {
        var queue = serverServiceWrapper.GetQueue();
        while (queue.TryDequeue(out var request))
            request();
    }

    public void Shutdown()
    {
        // EndGame writes the documents, so it has to run before the database is shut down.
        localServerService.EndGame();
        localServerService.Shutdown();
    }
}
