/*
 * Checks where nodes end up: under a turned and scaled parent, in anchored rectangles, and as a
 * collider passing a trigger area. The first two tests work on loose nodes without a host, while
 * the walker needs a running game, since the area notices it only as frames are stepped.
 */
namespace Vostrel.Engine.Tests;

public class PlacementTests
{
    [Fact]
    public void ReparentingKeepsEitherTheLocalOrTheWorldPlacement()
    {
        var parent = new Node { Pose.At(10, 0), Pose.Turn(90), Pose.Scale(2) };
        var local = parent.Add(new Node { Pose.At(1, 0) });
        var world = new Node { Pose.At(1, 0) };
        world.SetParent(parent, keepWorldPlacement: true);

        // The offset (1, 0) is doubled to (2, 0), turned by 90° to (0, 2) and added to (10, 0).
        // The other child keeps its world place by taking on the inverse turn and scale.
        AssertNear(new(10, 2, 0), local.Position);
        AssertNear(new(1, 0, 0), world.Position);
        AssertNear(new(0, 0, -90), world.LocalAngles);
        AssertNear(new(0.5f), world.LocalScale);

        // Replaces the quarter turn by a half turn about Y, so the offset becomes (-2, 0) and 10 -
        // 2 = 8.
        parent.LocalAngles = new(0, 180, 0);
        AssertNear(new(8, 0, 0), local.Position);
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParentsSize()
    {
        var parent = new Node
        {
            Place.Size(200, 100),
            new Node { Place.Fill(10, 20, 30, 0), new Node { Place.TopRight(15, 5, 30, 10).WithPivot(1, 1) }.As(out var corner) },
        };
        // Resized after building, so stale sizes would show. The parent now spans ±200 by ±150;
        // insets of 30 on the right and 20 on top put the inner corner at (170, 130).
        parent.Rect.Size = new(400, 300);

        Span<Vector3> corners = stackalloc Vector3[4];
        corner.Rect.GetWorldCorners(corners);
        AssertNear(new(140, 120, 0), corners[0]);
        AssertNear(new(170, 130, 0), corners[2]);

        corner.Position = new(160, 130, 0);
        Assert.Equal(new Vector2(-10, 0), corner.Rect.AnchoredPosition);
    }

    /// <summary>
    /// A stride of 0.9 goes from 0.9 to 1.8, touching the area at 1.35 in neither place, so only
    /// the path between can reveal it. A stride of 9 counts as a jump, and one of 0.01 overlaps for
    /// many frames but enters once.
    /// </summary>
    [Theory]
    [InlineData(0.9f, false, true, 1)]
    [InlineData(0.9f, true, true, 0)]
    [InlineData(9f, false, true, 0)]
    [InlineData(0.9f, false, false, 0)]
    [InlineData(0.01f, false, true, 1)]
    public void AWalkerIsNoticedOnceUnlessItJumps(float stride, bool teleports, bool areaActive, int expected)
    {
        using var host = HeadlessHost.Start();
        var area = Scene.Add(new Node { Pose.At(1.35f, 0), new TriggerArea(0.1f), new Counter().As(out var counter) });
        var walker = Scene.Add(new Node { new Collider(0.1f).As(out var collider) });
        area.Active = areaActive;

        while (walker.Position.X < 3)
        {
            host.Step();
            walker.Position += new Vector3(stride, 0, 0);
            if (teleports)
                collider.Teleport();
        }
        // The loop steps before it moves, so the last move still needs a frame.
        host.Step();
        Assert.Equal(expected, counter.Count);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    private sealed class Counter : Component, ITriggerListener
    {
        public int Count { get; private set; }

        public void OnTriggerEnter(Collider other) => Count++;
    }
}
