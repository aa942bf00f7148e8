using Newtonsoft.Json.Converters;

namespace Vostrel.MRV.Tests;

/// <summary>A game with nothing but the cipher, whose data folder holds a save with 200 diamonds and backups with 100.</summary>
internal sealed class SaveFixture : IDisposable
{
    private DatabaseService? store;

    public SaveFixture(Func<Node>? scene = null)
    {
        Host = HeadlessHost.Start(scene ?? (() => new Node("Start") { new EncryptionService() }));
        Files = new SaveFolder(Host.DataFolder);
        foreach (var diamonds in (int[])[100, 200])
        {
            Reopen();
            SetDiamonds(diamonds);
            Store.Update(Store.FindInventory());
            Store.Update(Store.FindState());
            Store.Update(new Version());
        }
        Store.Shutdown();
    }

    public HeadlessHost Host { get; }
    public SaveFolder Files { get; }
    public DatabaseService Store => store ?? throw new InvalidOperationException("No store is open.");
    public EncryptionService Cipher => SceneInstance<EncryptionService>.Require();
    public long Diamonds => Store.FindPlayer().Diamond;

    public string this[string name] => $"{Host.DataFolder}/{name}";

    /// <summary>Ends the store that is open and loads the save into another; true when that made a new save.</summary>
    public bool Reopen(SaveFolder? files = null, params IGameSave[] formats)
    {
        store?.Shutdown();
        store = new DatabaseService(files ?? Files, new GameSaveManager(formats));
        return store.Load();
    }

    public void SetDiamonds(long amount)
    {
        Store.FindPlayer().Diamond = amount;
        Store.Update(Store.FindPlayer());
    }

    public void Write(string name, object document) => SaveHelper.Save(document, this[name], Cipher, new StringEnumConverter());

    public T? Read<T>(string name) where T : class => SaveHelper.Load<T>(this[name], Cipher);

    /// <summary>Damages a file, allows the errors that reading it logs, and gives what it holds now.</summary>
    public byte[] Damage(string name, string how = "flip")
    {
        Host.AllowError(name);
        var bytes = File.ReadAllBytes(this[name]);
        bytes = how switch
        {
            "flip" => [(byte)~bytes[0], .. bytes[1..]],
            "flip tag" => [.. bytes[..^1], (byte)~bytes[^1]],
            "truncate" => bytes[..^16],
            _ => [],
        };
        File.WriteAllBytes(this[name], bytes);
        return bytes;
    }

    public Dictionary<string, byte[]> Snapshot() => Files.MainPaths.SelectMany(SaveFolder.CopiesOf)
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>The contents of every file of that name that was set aside.</summary>
    public IEnumerable<byte[]> SetAside(string name) =>
        Directory.GetFiles(this[SaveFolder.SetAsideFolder], name, SearchOption.AllDirectories)
            .OrderBy(Path.GetDirectoryName).Select(File.ReadAllBytes);

    public void Dispose()
    {
        store?.Shutdown();
        Host.Dispose();
    }
}
