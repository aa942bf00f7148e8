using System.Diagnostics;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tools;

/// <summary>The real window as a scripted game's display. It notes what each frame cost, from its input to its picture.</summary>
internal sealed class TimedWindow : IDisplay, IDisposable
{
    private readonly GameWindow window = new();
    private List<FrameCost>? costs;
    private long began, allocatedBefore;

    public HeadlessOptions Options => new() { Display = this };

    /// <summary>Whether the window found OpenGL, whether it took it or drew on the processor all the same.</summary>
    public bool HadOpenGl => window.GlFailure is null;

    /// <summary>While false, frames are run but not drawn: for getting quickly to what is to be measured.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>The costs of the frames that an action runs.</summary>
    public List<FrameCost> Watch(Action play)
    {
        var watched = costs = [];
        play();
        costs = null;
        return watched;
    }

    public void BeginFrame() => (allocatedBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void Show(App app)
    {
        if (IsOn)
            window.Show(app);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        costs?.Add(new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, bytes));
    }

    public void Dispose() => window.Dispose();
}

internal readonly record struct FrameCost(double Milliseconds, long Bytes);
