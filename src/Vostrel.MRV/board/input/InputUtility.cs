namespace Vostrel.MRV;

/// <summary>Tells which way a swipe goes.</summary>
public static class InputUtility
{
    public enum SwipeDirection
    {
        Up,
        Down,
        Left,
        Right,
        None,
    }

    /// <summary>The shortest swipe, in inches.</summary>
    public const float minDistance = 0.0375f;

    /// <summary>The longest part of the movement decides; a tie goes to the vertical.</summary>
    public static SwipeDirection AnalyzeSwipe(Swipe swipe)
    {
        var travel = swipe.end - swipe.start;
        if (travel.Length() / Screen.Dpi < minDistance)
            return SwipeDirection.None;
        if (Math.Abs(travel.Y) >= Math.Abs(travel.X))
            return travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        return travel.X < 0 ? SwipeDirection.Left : SwipeDirection.Right;
    }

    /// <summary>The side of a cell that a swipe goes towards.</summary>
    public static Direction Side(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Direction.Forward,
        SwipeDirection.Down => Direction.Back,
        SwipeDirection.Left => Direction.Left,
        SwipeDirection.Right => Direction.Right,
        _ => Direction.None,
    };

    /// <summary>One gesture on one thing, in screen units and real seconds.</summary>
    public sealed record Swipe(Node? target, Vector2 start, double startTime = 0)
    {
        public Vector2 end { get; set; } = start;
        public double endTime { get; set; } = startTime;
    }
}
