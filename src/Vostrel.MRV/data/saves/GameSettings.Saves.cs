using System.Text;

namespace Vostrel.MRV;

// Changing any of these makes existing saves unreadable. None of them may reach the log.
public sealed partial class GameSettings
{
    /// <summary>What the key derivation accepts as a salt.</summary>
    public const int ShortestSalt = 8;

    public string Password { get; init; } = "";
    public string PasswordSalt { get; init; } = "";
    public string IvPassword { get; init; } = "";
    public string IvSalt { get; init; } = "";

    /// <summary>The salt of the initialisation vector that older builds derived from the device's id.</summary>
    public string UidSalt { get; init; } = "";

    public int KeySize { get; init; }
    public int IvSize { get; init; }

    // The values are never named: they are secrets.
    private void CheckSaves(List<SettingProblem> found)
    {
        foreach (var (name, salt) in new[] { (nameof(PasswordSalt), PasswordSalt), (nameof(IvSalt), IvSalt), (nameof(UidSalt), UidSalt) })
        {
            if (Encoding.UTF8.GetByteCount(salt) < ShortestSalt)
                found.Add(new SettingProblem(Member(name), "StartSettings_TooShort", ShortestSalt));
        }
        if (KeySize is not (16 or 24 or 32))
            found.Add(new SettingProblem(Member(nameof(KeySize)), "StartSettings_OneOf", "16, 24, 32"));
        if (IvSize != 16)
            found.Add(new SettingProblem(Member(nameof(IvSize)), "StartSettings_MustBe", 16));
    }
}
