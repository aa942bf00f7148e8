using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vostrel.MRV;

/// <summary>
/// The save store: owns the four documents, and writes those marked as changed on a thread of its own. That thread sees
/// only their text, taken when they are marked, so it never meets a document halfway through a change.
/// </summary>
public sealed partial class DatabaseService : IDisposable
{
    private readonly SaveFolder files;
    private readonly EncryptionService encryptionService;
    private readonly GameSaveManager gameSaveManager;
    private readonly WorkerThread worker;
    private readonly StringEnumConverter enumConverter = new();
    private readonly ConcurrentDictionary<string, string> unwritten = [];

    // The writer's thread and a write asked for at quit never work on the same files at once.
    private readonly Lock writing = new();
    private volatile Exception? failure;

    private Player? playerDoc;
    private Inventory? inventoryDoc;
    private State? stateDoc;
    private Version? versionDoc;

    public DatabaseService() : this(new SaveFolder(App.Current.DataFolder), new GameSaveManager())
    {
    }

    internal DatabaseService(SaveFolder files, GameSaveManager gameSaveManager)
    {
        // Without a cipher every save would look damaged and be replaced, so the store refuses to start instead.
        encryptionService = EncryptionService.Instance?.Init()
            ?? throw new InvalidOperationException("The save store needs an EncryptionService in the scene.");
        this.files = files;
        this.gameSaveManager = gameSaveManager;
        worker = new WorkerThread(SaveDocuments);
        worker.Start();
    }

    public static DatabaseService Instance => PerGame.Get(static () => new DatabaseService());

    public bool EnableDebug { get; set; }

    public Player FindPlayer() => Loaded(playerDoc);

    public Inventory FindInventory() => Loaded(inventoryDoc);

    public State FindState() => Loaded(stateDoc);

    // The argument only chooses the document: the store always writes its own.
    public void Update(Player document) => Mark(Loaded(playerDoc), files.PlayerDocPath);

    public void Update(Inventory document) => Mark(Loaded(inventoryDoc), files.InventoryDocPath);

    public void Update(State document) => Mark(Loaded(stateDoc), files.StateDocPath);

    public void Update(Version document) => Mark(Loaded(versionDoc), files.VersionDocPath);

    /// <summary>
    /// Why the last write failed, as long as it has not been written since: a full disk, say. The writer tries again on
    /// each later change and, meanwhile, after a while; what was written before stays whole.
    /// </summary>
    public Exception? Failure => failure;

    /// <summary>Whether all that has been marked is on the disk.</summary>
    public bool IsWritten => unwritten.IsEmpty;

    /// <summary>Writes what is still marked, and returns when it is on the disk.</summary>
    public void Shutdown() => worker.Stop();

    /// <summary>
    /// Writes what is still marked, on this thread; false, with the reason in <see cref="Failure"/>, when it cannot.
    /// </summary>
    public bool WriteNow()
    {
        try
        {
            SaveDocuments();
            return true;
        }
        catch (Exception)
        {
            // Already said, once.
            return false;
        }
    }

    void IDisposable.Dispose() => Shutdown();

    /// <summary>Writes a file at once, keeping the one that it replaces as its backup.</summary>
    public void SaveToJson(object obj, string path) => Write(TextOf(obj), path);

    private static T Loaded<T>(T? document) => document ?? throw new InvalidOperationException("The save has not been loaded.");

    private string TextOf(object document) => document.ToJson(Formatting.None, enumConverter);

    private void Write(string text, string path) => files.Replace(path, SaveHelper.Seal(text, encryptionService));

    private void Mark(object document, string path)
    {
        Trace($"Update {document.GetType().Name}");
        unwritten[path] = TextOf(document);
        worker.DoWork();
    }

    private void SaveDocuments()
    {
        lock (writing)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                foreach (var path in files.MainPaths)
                {
                    if (!unwritten.TryGetValue(path, out var text))
                        continue;

                    // The mark stays when the write fails, and when a newer text has taken this one's place meanwhile.
                    Write(text, path);
                    unwritten.TryRemove(KeyValuePair.Create(path, text));
                }
            }
            catch (Exception exception)
            {
                Failed(exception);
                throw;
            }
            if (failure is not null)
                Log.Info("The save is written again.");
            failure = null;
            Trace($"SaveDocuments cost: {Stopwatch.GetElapsedTime(start).TotalMilliseconds}ms");
        }
    }

    // Said once for as long as the writes keep failing, however often they are tried: the player is told on the screen.
    private void Failed(Exception exception)
    {
        var isFirst = failure is null;
        failure = exception;
        if (!isFirst)
            Log.Info($"The save could still not be written: {exception.Message}");
        else if (exception.IsFileError())
            Log.Warning($"The save could not be written, and is tried again: {exception.Message}");
        else
            Log.Exception(exception, "The save could not be written");
    }

    private void Trace(string message)
    {
        if (EnableDebug)
            Log.Info(message);
    }
}
