namespace Vostrel;

/// <summary>Shows any value on a text that stands in the world, which is the same component as a text on a panel.</summary>
public sealed class TextMeshBinder(string sourcePath) : TextBinder(sourcePath);
