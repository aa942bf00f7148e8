/*
 * Takes each scene's name from its constant through nameof, so renaming a constant also changes
 * the name that is loaded.
 */
namespace Vostrel.MRV;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Launch = nameof(Launch);
    public const string Start = nameof(Start);
    public const string MainMenu = nameof(MainMenu);
    public const string Level = nameof(Level);
    public const string Editor = nameof(Editor);
}
