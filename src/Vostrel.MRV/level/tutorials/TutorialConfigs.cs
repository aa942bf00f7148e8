namespace Vostrel.MRV;

/// <summary>A tip. Its text has the key "Tutorial." and the flag's name, and its title that key and "Name".</summary>
/// <param name="needLocalizeIcon">Whether the icon has one picture for each language.</param>
public sealed record TutorialConfig(TutorialFlag type, int levelID, string iconName, bool needLocalizeIcon = false);

/// <summary>The illustrated page that opens a level. Its title has the key of its text and "Name".</summary>
public sealed record TutorialIntroConfig(TutorialFlag type, int levelID, string descKey, string image);

/// <summary>One step of a demonstration. All steps of a level share their flag.</summary>
/// <param name="isRotate">Whether the block is clicked, and not dragged.</param>
/// <param name="needPlayer">Whether the first walker must be standing on the block.</param>
public sealed record TutorialDragConfig(
    TutorialFlag type, int levelID, IntIndexVector2 start, IntIndexVector2 end, bool isRotate = false, bool needPlayer = false);
