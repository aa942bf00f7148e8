namespace Vostrel.Engine;

/// <summary>The running game's random numbers. The host seeds them, so that a run can be repeated.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => App.Current.Dice.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; the former when they are equal.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Dice.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A generator of its own, for code whose draws must not depend on how often others draw.</summary>
    public static Random Fork() => new(App.Current.Dice.Next());
}
