using System.Security.Cryptography;
using Newtonsoft.Json.Converters;

namespace Vostrel.MRV;

/// <summary>
/// Re-enciphers saves that were written with the initialisation vector of older builds, which came from the device's id.
/// </summary>
internal sealed class CipherMigration(SaveFolder files, EncryptionService encryption)
{
    private readonly StringEnumConverter enumConverter = new();

    public void CheckAndUpdateEncryption()
    {
        if (!File.Exists(files.VersionDocPath) || SaveHelper.Load<Version>(files.VersionDocPath, encryption) != null)
            return;

        using var legacy = encryption.CreateLegacyCodec(Device.UniqueID);
        if (Read<Version>(files.VersionDocPath, legacy) is null)
        {
            Log.Info("Failed to get legacy code, iv is changed.");
            files.SetAside(
            [
                .. Unreadable<Version>(files.VersionDocPath),
                .. Unreadable<Player>(files.PlayerDocPath),
                .. Unreadable<Inventory>(files.InventoryDocPath),
                .. Unreadable<State>(files.StateDocPath),
            ]);
            return;
        }

        // The main version file alone says whether there is work to do. It goes last, so a migration cut short starts again.
        Log.Info("Success to get legacy code.");
        UpdateDoc<Player>(files.PlayerDocPath, legacy);
        UpdateDoc<Inventory>(files.InventoryDocPath, legacy);
        UpdateDoc<State>(files.StateDocPath, legacy);
        UpdateDoc<Version>(files.VersionDocPath, legacy);
    }

    private void UpdateDoc<T>(string path, Aes legacy) where T : class
    {
        foreach (var copy in SaveFolder.CopiesOf(path).Reverse())
        {
            if (Read<T>(copy, legacy) is not { } document)
                continue;
            Log.Info($"Update doc with new encryption. path={copy}");
            SaveHelper.Save(document, copy, encryption, enumConverter);
        }
    }

    private IEnumerable<string> Unreadable<T>(string path) where T : class =>
        SaveFolder.CopiesOf(path).Where(copy => Read<T>(copy, encryption.Codec) is null);

    private T? Read<T>(string path, Aes codec) where T : class => SaveHelper.LoadDataLegacy<T>(path, codec, encryption.Hmac);
}
