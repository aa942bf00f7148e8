using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The form of a save file: a document's JSON under AES-CBC, followed by an HMAC-SHA1 of that cipher text.</summary>
public static class SaveHelper
{
    private const int TagLength = HMACSHA1.HashSizeInBytes;
    private const int AesBlock = 16;

    /// <summary>The file's document; null, with the reason in the log, when it cannot be read.</summary>
    public static T? Load<T>(string path, EncryptionService encryptionService) where T : class
    {
        try
        {
            return Read<T>(path, encryptionService.Codec, encryptionService.Hmac);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Exception(exception, path);
            Log.Error($"File {path} corrupted");
            return null;
        }
    }

    /// <summary>Tries a file with a cipher that it may well not be in, so a failure to decipher it is not logged.</summary>
    public static T? LoadDataLegacy<T>(string path, Aes codec, HMACSHA1 hmac) where T : class
    {
        try
        {
            return Read<T>(path, codec, hmac);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return null;
        }
    }

    /// <summary>Replaces the file in one step, and makes no backup.</summary>
    public static void Save(object obj, string path, EncryptionService encryptionService, JsonConverter enumConverter) =>
        AtomicFile.Write(path, Seal(obj.ToJson(Formatting.None, enumConverter), encryptionService));

    /// <summary>The bytes of the file that holds this text.</summary>
    public static byte[] Seal(string json, EncryptionService encryptionService)
    {
        var data = encryptionService.EncodeString(json);
        return [.. data, .. encryptionService.GetHmac(data)];
    }

    /// <summary>
    /// Whether the file has the form of a save whose keyed hash is not this cipher's, as every save has once the keys in the
    /// settings are changed. A cut file does not have that form.
    /// </summary>
    public static bool IsSealedWithAnotherKey(string path, EncryptionService encryptionService)
    {
        try
        {
            var file = File.ReadAllBytes(path).AsSpan();
            var data = file[..Math.Max(0, file.Length - TagLength)];
            return data.Length >= AesBlock && data.Length % AesBlock == 0
                && !CryptographicOperations.FixedTimeEquals(encryptionService.GetHmac(data), file[^TagLength..]);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }

    private static T? Read<T>(string path, Aes codec, HMACSHA1 hmac) where T : class
    {
        var file = File.ReadAllBytes(path).AsSpan();
        if (file.Length < TagLength)
            throw new InvalidDataException("The file is too short to be a save.");

        var data = file[..^TagLength];
        if (!CryptographicOperations.FixedTimeEquals(HMACSHA1.HashData(hmac.Key, data), file[^TagLength..]))
        {
            Log.Error($"File {path} verification failed");
            return null;
        }
        return JsonExtension.FromJson<T>(EncryptionService.DecryptString(data, codec));
    }

    private static bool IsUnreadable(Exception exception) =>
        exception.IsFileError() || exception is InvalidDataException or CryptographicException or JsonException;
}
