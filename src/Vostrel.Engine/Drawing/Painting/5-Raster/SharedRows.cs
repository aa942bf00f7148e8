using System.Threading;

namespace Vostrel.Engine;

/// <summary>A drawing whose rows are worked out each by itself, so that any core may draw any of them.</summary>
internal interface IRowDrawing
{
    /// <summary>Draws the rows from <paramref name="top"/> up to <paramref name="bottom"/>, and no others.</summary>
    void Draw(int top, int bottom);
}

/// <summary>
/// Shares the rows of a large drawing on the processor out among its cores, on threads of the runtime's pool: the meshes
/// of a page as it turns cover the window two or three times over, which one core draws in some twenty-five
/// milliseconds. The caller draws rows too, and all are drawn when it returns. Which core draws a row changes none of its
/// pixels. One drawing is shared at a time: one that comes while another is (from a second game in the same process) is
/// drawn by its caller alone.
/// </summary>
internal static unsafe class SharedRows
{
    // Waking the cores costs a few tenths of a millisecond: a drawing smaller than this is drawn sooner by one.
    private const long LeastShared = 96 * 1024;

    // Each core takes a few rows at a time, so that one that lags, or rows that are dearer, hold the others up little.
    private const int LeastRowsAPiece = 8;
    private const int PiecesACore = 4;

    // A whole window's mesh took 13 ms on one core, 3.8 on four and 2.9 on eight, and 2.6 on fifteen: beyond eight the
    // cores mostly wait for memory.
    private static readonly int HelperCount = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);
    private static readonly Helper Helping = new();
    private static readonly Lock Gate = new();

    private static delegate*<void*, int, int, void> drawing;
    private static void* job;
    private static int next, bottom, rowsAPiece;

    // Helpers that came to a drawing and have not left it; one that comes once it is closed leaves at once, and one that
    // comes late to the next drawing helps with that.
    private static int inside;
    private static volatile bool isOpen;
    private static Exception? failure;

    /// <summary>Draws the rows of <paramref name="drawing"/> from top to bottom, shared out when it is large enough.</summary>
    public static void Draw<T>(ref T drawing, int top, int bottom, long pixels) where T : unmanaged, IRowDrawing
    {
        if (HelperCount == 0 || pixels < LeastShared || bottom - top < 2 * LeastRowsAPiece || !Gate.TryEnter())
        {
            drawing.Draw(top, bottom);
            return;
        }
        try
        {
            fixed (T* shared = &drawing)
                DrawShared(shared, top, bottom);
        }
        finally
        {
            Gate.Exit();
        }
    }

    private static void DrawShared<T>(T* shared, int top, int end) where T : unmanaged, IRowDrawing
    {
        var rows = end - top;
        var helpers = Math.Min(HelperCount, rows / LeastRowsAPiece - 1);
        drawing = &DrawRows<T>;
        job = shared;
        failure = null;
        (next, bottom) = (top, end);
        rowsAPiece = Math.Max(LeastRowsAPiece, rows / (PiecesACore * (helpers + 1)));
        isOpen = true;
        for (var i = 0; i < helpers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(Helping, preferLocal: false);
        try
        {
            DrawPieces();
        }
        finally
        {
            // The drawing's pixels and state are the caller's: no helper may be at them once it goes on. One that has
            // not come yet, as when every thread of the pool is busy, is not waited for.
            isOpen = false;
            Interlocked.MemoryBarrier();
            // A helper is at most a piece from done: sleeping a whole millisecond for it would hold the frame up.
            var wait = new SpinWait();
            while (Volatile.Read(ref inside) > 0)
                wait.SpinOnce(sleep1Threshold: -1);
            drawing = null;
            job = null;
        }
        if (failure is { } failed)
            throw new InvalidOperationException("A core sharing the rows of a drawing failed.", failed);
    }

    private static void DrawPieces()
    {
        while (true)
        {
            var from = Interlocked.Add(ref next, rowsAPiece) - rowsAPiece;
            if (from >= bottom)
                return;
            drawing(job, from, Math.Min(from + rowsAPiece, bottom));
        }
    }

    private static void DrawRows<T>(void* shared, int top, int bottom) where T : unmanaged, IRowDrawing =>
        ((T*)shared)->Draw(top, bottom);

    private sealed class Helper : IThreadPoolWorkItem
    {
        public void Execute()
        {
            Interlocked.Increment(ref inside);
            try
            {
                if (isOpen)
                    DrawPieces();
            }
            catch (Exception e)
            {
                // Its rows are left undrawn; the others stop taking more, and the caller hears of it.
                Interlocked.CompareExchange(ref failure, e, null);
                Volatile.Write(ref next, bottom);
            }
            finally
            {
                Interlocked.Decrement(ref inside);
            }
        }
    }
}
