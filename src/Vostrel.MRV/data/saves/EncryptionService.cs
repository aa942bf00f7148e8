using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vostrel.MRV;

/// <summary>
/// The cipher and keyed hash of the save files, derived from the settings. It belongs in the start scene, ahead of
/// whatever reads a save, and goes on working for those who took it after that scene is gone.
/// </summary>
public sealed class EncryptionService : Component
{
    private const int Iterations = 1000;

    private Aes? codec;
    private HMACSHA1? hmac;

    public static EncryptionService? Instance => SceneInstance<EncryptionService>.FindOrLog(expected: false);

    public Aes Codec => codec ?? Init().Codec;

    public HMACSHA1 Hmac => hmac ?? Init().Hmac;

    public static byte[] EncryptString(string content, Aes codec) => codec.EncryptCbc(Encoding.UTF8.GetBytes(content), codec.IV);

    public static string DecryptString(ReadOnlySpan<byte> data, Aes codec) => Utf8.Decode(codec.DecryptCbc(data, codec.IV));

    public byte[] EncodeString(string content) => EncryptString(content, Codec);

    public string DecodeString(ReadOnlySpan<byte> data) => DecryptString(data, Codec);

    // An HMAC object keeps state between calls, and the writer thread calls this too.
    public byte[] GetHmac(ReadOnlySpan<byte> data) => HMACSHA1.HashData(Hmac.Key, data);

    /// <summary>The cipher of older builds: the same key, with an initialisation vector derived from a device's id.</summary>
    public Aes CreateLegacyCodec(string deviceID) => CreateCodec(Codec.Key, GetIV(deviceID));

    /// <summary>Derives the keys unless that is done.</summary>
    /// <exception cref="CryptographicException">The settings do not make a cipher.</exception>
    [MemberNotNull(nameof(codec), nameof(hmac))]
    internal EncryptionService Init()
    {
        if (codec is null || hmac is null)
        {
            var settings = GameSettings.Current;
            var key = Derive(settings.Password, settings.PasswordSalt, settings.KeySize);
            codec = CreateCodec(key, Derive(settings.IvPassword, settings.IvSalt, settings.IvSize));
            hmac = new HMACSHA1(key);
        }
        return this;
    }

    private static byte[] GetIV(string deviceID) => Derive(deviceID, GameSettings.Current.UidSalt, GameSettings.Current.IvSize);

    private static Aes CreateCodec(byte[] key, byte[] iv)
    {
        var aes = Aes.Create();
        aes.Key = key;
        aes.IV = iv;
        return aes;
    }

    private static byte[] Derive(string password, string salt, int size)
    {
        var saltBytes = Encoding.UTF8.GetBytes(salt);
        if (saltBytes.Length < GameSettings.ShortestSalt)
            throw new CryptographicException($"A salt of the save cipher in settings.json is shorter than {GameSettings.ShortestSalt} bytes.");
        return Rfc2898DeriveBytes.Pbkdf2(password, saltBytes, Iterations, HashAlgorithmName.SHA1, size);
    }
}
