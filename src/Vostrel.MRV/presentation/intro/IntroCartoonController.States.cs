/*
 * Plays the introduction as a chain of states that share the controller's phrases and
 * currentTextIndex. The machine idles until the tutorial reply starts the background's fade-in.
 * Inside ContentFadeInState, a first and a second phrase appear, hold and fade out together, and
 * this repeats while phrases remain. Then the background fades out, and EndState hides the comic
 * and finishes the start-up task.
 */
namespace Vostrel.MRV;

public sealed partial class IntroCartoonController
{
    /// <summary>
    /// States inside the composite are addressed by path, such as
    /// "ContentFadeInState::ContentHoldState"; the outer states go by their bare names.
    /// </summary>
    private const string InContent = nameof(ContentFadeInState) + "::";

    private sealed class IdleState(IntroCartoonController comic) : State<IntroCartoonController>(comic, comic.hsm);

    private abstract class Timed(IntroCartoonController comic, float duration, string? next = null)
        : TimedState<IntroCartoonController>(comic, comic.hsm, duration, next);

    private sealed class BackgroundFadeInState(IntroCartoonController comic)
        : Timed(comic, comic.BgFadeInDuration, nameof(ContentFadeInState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.Root.Active = true;
        }

        protected override void OnTimeUp() => ScreenManager.Instance?.ChangeState(StartScreens.InfoPanel);
    }

    private sealed class ContentFadeInState : CompositeState<IntroCartoonController>
    {
        public ContentFadeInState(IntroCartoonController comic) : base(comic, comic.hsm) => Init(
            [new ContentAColorInState(comic), new ContentBColorInState(comic), new ContentHoldState(comic),
                new ContentOutState(comic)],
            nameof(ContentAColorInState));
    }

    private abstract class PhraseState(IntroCartoonController comic, int line, string next)
        : Timed(comic, comic.TextFadeInDuration, InContent + next)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            // With an odd number of phrases the last pair has no second one, and the null found
            // past the end leaves that line without text. Trimming drops the space that followed a
            // pause character.
            owner.Lines[line].Content = owner.phrases.ElementAtOrDefault(owner.currentTextIndex)?.Trim();
            // The index is even whenever the first line enters, so phrase 4 gives pair 2.
            if (line == 0)
                owner.PairStarted?.Invoke(owner.currentTextIndex / 2);
        }

        /// <summary>
        /// Counts on leaving, so that OnEnter still sees the phrase to show; the two phrase states
        /// together move the index on by two.
        /// </summary>
        public override void OnExit() => owner.currentTextIndex++;

        protected override void OnTick() =>
            owner.Lines[line].Color = Color.Lerp(owner.StartColor, owner.EndColor, owner.Fade(Progress));
    }

    private sealed class ContentAColorInState(IntroCartoonController comic) : PhraseState(comic, 0, nameof(ContentBColorInState));

    private sealed class ContentBColorInState(IntroCartoonController comic) : PhraseState(comic, 1, nameof(ContentHoldState));

    private sealed class ContentHoldState(IntroCartoonController comic)
        : Timed(comic, comic.TextViewTime, InContent + nameof(ContentOutState));

    private sealed class ContentOutState(IntroCartoonController comic) : Timed(comic, comic.TextFadeInDuration)
    {
        public override void OnExit() => Array.ForEach(owner.Lines, line => line.Content = "");

        protected override void OnTick()
        {
            foreach (var line in owner.Lines)
                line.Color = Color.White.WithAlpha(1 - owner.Fade(Progress));
        }

        /// <summary>
        /// The index already points past the pair just shown. With five phrases it reads 2, 4 and
        /// then 6: the first two go round again, and 6 is not below 5, so the background fades out.
        /// </summary>
        protected override void OnTimeUp() => hsm.ChangeState(owner.currentTextIndex < owner.phrases.Count
            ? InContent + nameof(ContentAColorInState)
            : nameof(BackgroundFadeOutState));
    }

    private sealed class BackgroundFadeOutState(IntroCartoonController comic)
        : Timed(comic, comic.BgFadeOutDuration, nameof(EndState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.Background.SetTrigger(FadeOutTrigger);
        }
    }

    private sealed class EndState(IntroCartoonController comic) : State<IntroCartoonController>(comic, comic.hsm)
    {
        public override void OnEnter()
        {
            owner.Root.Active = false;
            owner.End();
        }
    }
}
