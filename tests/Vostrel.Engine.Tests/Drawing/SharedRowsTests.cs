namespace Vostrel.Engine.Tests;

public class SharedRowsTests
{
    /// <summary>Every row is drawn once, by whichever core, whether the drawing is large enough to share or not.</summary>
    [Theory]
    [InlineData(1280, 1_000_000)]
    [InlineData(17, 1_000_000)]
    [InlineData(1280, 10)]
    public unsafe void EveryRowIsDrawnOnce(int rows, long pixels)
    {
        var counts = new int[rows];
        fixed (int* at = counts)
        {
            var drawing = new Counting { Counts = at, FailingRow = -1 };
            SharedRows.Draw(ref drawing, 0, rows, pixels);
        }
        Assert.All(counts, count => Assert.Equal(1, count));
    }

    /// <summary>A row that fails is heard of by the caller, and the next drawing is shared out and drawn whole again.</summary>
    [Fact]
    public unsafe void AFailureReachesTheCallerAndTheNextDrawingIsWhole()
    {
        var counts = new int[1280];
        fixed (int* at = counts)
        {
            var failing = new Counting { Counts = at, FailingRow = 900 };
            Assert.ThrowsAny<InvalidOperationException>(() => SharedRows.Draw(ref failing, 0, counts.Length, 1_000_000));
            Array.Clear(counts);
            var drawing = new Counting { Counts = at, FailingRow = -1 };
            SharedRows.Draw(ref drawing, 0, counts.Length, 1_000_000);
        }
        Assert.All(counts, count => Assert.Equal(1, count));
    }

    private unsafe struct Counting : IRowDrawing
    {
        public int* Counts;
        public int FailingRow;

        public readonly void Draw(int top, int bottom)
        {
            for (var row = top; row < bottom; row++)
            {
                if (row == FailingRow)
                    throw new InvalidOperationException("This row fails.");
                Counts[row]++;
            }
        }
    }
}
