namespace Vostrel.MRV.Tools.Levels;

/// <summary>The cell a walker is on, the side by which it will leave, and its own goal cell if it has one.</summary>
internal readonly record struct Walker(int Cell, Direction Heading, int? Goal = null);
