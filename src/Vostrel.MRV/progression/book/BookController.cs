namespace Vostrel.MRV;

/// <summary>
/// Turns a page of the endless book. It photographs the flat page before and after its content changes, hides it, and lets
/// the book model carry both pictures through the turn. It belongs beside the snapshot effect of the interface's camera.
/// </summary>
public sealed class BookController : Component
{
    private const float NextEndTime = 0.9f;

    private static readonly int PreviousStateHash = Animator.Hash(BookAnimations.PreviousTag);
    private static readonly int NextStateHash = Animator.Hash(BookAnimations.NextTag);
    private static readonly int IdleStateHash = Animator.Hash(BookAnimations.IdleTag);

    /// <summary>Raised in the middle of a turn, for the handler to fill the flat page with its new content.</summary>
    public event Action? PrepareNextPage, PreparePreviousPage;

    /// <summary>Raised when the flat page is back.</summary>
    public event Action? TurningNextEnd, TurningPreviousEnd;

    public enum State
    {
        Idle,
        Turning,
    }

    public static BookController? Instance => SceneInstance<BookController>.FindOrLog();

    public required Node pageUI { get; init; }
    public required Node endlessPageUI { get; init; }
    public required Camera meshCamera { get; init; }

    /// <summary>The lower left corner of a page that lies flat.</summary>
    public required Node meshMinNode { get; init; }

    public required Node meshMaxNode { get; init; }
    public required Texture blankTexture { get; init; }

    /// <summary>The leaf that turns.</summary>
    public required Page pageA { get; init; }

    /// <summary>The page beneath it.</summary>
    public required Page pageB { get; init; }

    public required Animator bookAnimator { get; init; }
    public required AnimatorStateController bookAnimatorStateController { get; init; }
    public bool enableDebug { get; init; }

    public State currentState { get; private set; }
    public RenderTexture renderTextureA { get; } = new();
    public RenderTexture renderTextureB { get; } = new();

    private SnapShotEffect snapShotEffect => field ??= Node.Require<SnapShotEffect>();

    public void Next() => StartRoutine(TurningNextAsync());

    public void Previous() => StartRoutine(TurningPreviousAsync());

    /// <summary>Lays the two pictures of the whole screen on the pages, each where the page covers the screen.</summary>
    public void UpdateMaterials(Page from, Page to)
    {
        Trace("UpdateMaterial");
        var min = meshCamera.WorldToViewport(meshMinNode.Position).XY;
        var max = meshCamera.WorldToViewport(meshMaxNode.Position).XY;
        from.Show(renderTextureA, min, max - min);
        to.Show(renderTextureB, min, max - min);
    }

    public void ResetMaterials()
    {
        Trace(nameof(ResetMaterials));
        pageA.Show(blankTexture, Vector2.Zero, Vector2.One);
        pageB.Show(blankTexture, Vector2.Zero, Vector2.One);
    }

    protected override void OnWake()
    {
        SceneInstance<BookController>.Register(this);
        bookAnimator.FiresEvents = false;
    }

    protected override void OnStart()
    {
        foreach (var tag in (int[])[PreviousStateHash, NextStateHash, IdleStateHash])
            bookAnimatorStateController.BindTagLayer(tag, 0);
    }

    private IEnumerable<Wait> TurningNextAsync()
    {
        BeginTurn(nameof(TurningNextAsync));
        yield return Wait.Frame;
        PrepareNextPage?.Invoke();
        // The new page gets a frame in which to settle, and must not flash up during it.
        snapShotEffect.ShowInstead(renderTextureA);
        yield return Wait.Frame;
        CaptureNewPage(BookAnimations.OpenPage);
        yield return Wait.Frame;
        ShowFlatPage(false);
        UpdateMaterials(pageA, pageB);
        while (!bookAnimatorStateController.CheckAnimatorStateTime(NextStateHash, NextEndTime))
            yield return Wait.Frame;
        EndTurn("Next animation end");
        TurningNextEnd?.Invoke();
    }

    private IEnumerable<Wait> TurningPreviousAsync()
    {
        BeginTurn(nameof(TurningPreviousAsync));
        yield return Wait.Frame;
        PreparePreviousPage?.Invoke();
        CaptureNewPage(BookAnimations.ClosePage);
        yield return Wait.Frame;
        ShowFlatPage(false);
        UpdateMaterials(pageB, pageA);
        while (!bookAnimatorStateController.IsExit(PreviousStateHash))
            yield return Wait.Frame;
        EndTurn("Previous animation end");
        TurningPreviousEnd?.Invoke();
    }

    private void BeginTurn(string trace)
    {
        Trace(trace);
        currentState = State.Turning;
        snapShotEffect.TakeSnapShot(renderTextureA);
    }

    private void CaptureNewPage(string animation)
    {
        snapShotEffect.TakeSnapShotWithReplacement(renderTextureB, renderTextureA);
        bookAnimator.Play(animation);
    }

    private void EndTurn(string trace)
    {
        bookAnimator.Play(BookAnimations.KeepOpen);
        Trace(trace);
        currentState = State.Idle;
        ResetMaterials();
        ShowFlatPage(true);
    }

    private void ShowFlatPage(bool shown) => pageUI.Active = endlessPageUI.Active = shown;

    private void Trace(string step)
    {
        if (enableDebug)
            Log.Info(step);
    }

    /// <summary>One printed face of the book model.</summary>
    public sealed record Page(Renderer renderer, int materialIndex = 0)
    {
        internal void Show(Texture texture, Vector2 offset, Vector2 scale)
        {
            if (renderer.Materials[materialIndex] is { } material)
                (material.MainTexture, material.TextureOffset, material.TextureScale) = (texture, offset, scale);
        }
    }
}
