/*
 * Checks the binders that drive animators, fades, typed text, particles, materials and pictures. A
 * test sets the shared Model, calls Show to put the parts on the panel and run a first frame, then
 * changes the model and lets time pass with Game.Run or Game.Step. The times in the tests are
 * chosen just before or after a delay or fade ends. When a test is over, the base class also
 * checks that no binder still listens to the model.
 */
namespace Vostrel.MRV.Tests;

public sealed class EffectBinderTests : BinderFixture
{
    [Fact]
    public void AnAnimatorGetsItsBoolBackAfterBeingHiddenAndOnlyTheLastNumber()
    {
        Model.Flag = true;
        var node = Show(new Animator(new Clip()).As(out var animator),
            Bind.AnimatorBool(nameof(Model.Flag), "Open"), Bind.AnimatorInt(nameof(Model.Number), "Page"));

        node.Active = false;
        // Both numbers are set while the node is hidden, so the animator has to catch up when it
        // is shown again, and with 3, not 2.
        Model.Number = 2;
        Model.Number = 3;
        node.Active = true;
        Game.Step();

        Assert.Equal((true, 3), (animator.GetBool("Open"), animator.GetInt("Page")));
    }

    [Fact]
    public void ATriggerFollowsTheCurrentEventUntilItsBinderIsDestroyed()
    {
        var binder = new AnimatorBinder(nameof(Model.Event), AnimatorBinder.ParameterType.Trigger, "Go");
        Show(new Animator(new Clip()).As(out var animator), binder);
        var replaced = Model.Event;
        Model.Event = new BooleanEvent();

        // No frame passes between the new event and these calls, so the binder must have changed
        // over as soon as the property was set.
        replaced.Invoke(true);
        Assert.False(animator.GetBool("Go"));
        Model.Event.Invoke(true);
        Assert.True(animator.GetBool("Go"));

        // The model's event lives on after the binder, and invoking it must no longer reach the
        // animator.
        binder.DestroyNow();
        Model.Event.Invoke(false);
        Assert.True(animator.GetBool("Go"));
    }

    [Fact]
    public void TheEndOfAClipRunsACommand()
    {
        var callback = new AnimationEventCallback();
        // The clip lasts one second and calls AnimationEndEvent at 0.9, so the frame run by Show
        // is too early for it and one more second is enough.
        Show(callback, new Animator(new Clip(1) { { 0.9f, _ => callback.AnimationEndEvent() } }),
            Bind.AnimationEvents(end: nameof(Model.Command)));
        Assert.Equal(0, Model.Runs);

        Game.Run(1);
        Assert.Equal(1, Model.Runs);
    }

    [Fact]
    public void AFadeRevealsAtItsEndAndRunsItsCommandOnce()
    {
        Show(new CanvasGroup().As(out var group), new Node().As(out var prize),
            new FadeInBinder(nameof(Model.Event), commandSourcePath: nameof(Model.Command)) { Revealed = [prize] });
        Model.Event.Invoke(true);
        Game.Run(1.5);
        // Half the opacity after 1.5 seconds means a fade of 3 seconds; the tolerance allows for
        // the length of a frame.
        Assert.Equal(0.5f, group.Alpha, 0.02f);
        Assert.Equal((false, 0), (prize.Active, Model.Runs));

        // 1.5 + 1.6 seconds is just past the end. The event is then invoked again, and the command
        // must still have run once.
        Game.Run(1.6);
        Model.Event.Invoke(true);
        Game.Step();
        Assert.Equal((1f, true, 1), (group.Alpha, prize.Active, Model.Runs));
    }

    [Fact]
    public void ATextIsTypedAfterADelayAndCanBeSkipped()
    {
        Model.Name = "Hello";
        Show(new Text().As(out var text),
            new TypeWriterBinder(nameof(Model.Name))
            { IgnoreSourcePath = nameof(Model.Flag), DoneSourcePath = nameof(Model.Done) });
        // The times add up, so the checks fall at 0.9, 2.2 and 3.6 seconds: still within the
        // delay, in the middle of the word, and after its end.
        Assert.Equal(("", false), After(0.9));
        Assert.Equal(("He", false), After(1.3));
        Assert.Equal(("Hello", true), After(1.4));

        (Model.Done, Model.Name, Model.Flag) = (false, "Goodbye", true);
        // With Flag set, the whole of the new text is there within a tenth of a second, but Done
        // is not set in that time.
        Assert.Equal(("Goodbye", false), After(0.1));

        (string, bool) After(double seconds)
        {
            Game.Run(seconds);
            // Content holds the full text from the start; what has been typed is the part that
            // VisibleCharacters lets through.
            return (text.Content[..text.VisibleCharacters], Model.Done);
        }
    }

    [Fact]
    public void AnEffectIsTintedPlayedAndHiddenAgain()
    {
        var gold = Color.Hex(0xE0B040);
        Model.Name = "Desert";
        Show(new FxColorManager(new FxColorManager.ColorConfig("Desert", gold, Color.Black)),
            new Node { new ParticleSystem("UI/dot").As(out var fx) },
            new ParticlePlayBinder(nameof(Model.Event), fx)
            { DelayTime = 1, FxColorPath = nameof(Model.Name), FxColorTargets = [fx] });
        // The name Desert selects the first colour of its pair, and the effect stays hidden until
        // the event comes.
        Assert.Equal((gold, false), (fx.StartColor, fx.Node.Active));

        Model.Event.Invoke(true);
        Assert.True(fx.IsPlaying);
        // The effect is hidden again after DelayTime, here one second.
        Game.Run(1.1);
        Assert.False(fx.Node.Active);
    }

    [Fact]
    public void ABookWearsTheBoundMaterial()
    {
        var cover = new Material("Garden");
        Model.Name = "Garden";
        Show(new ModelMaterialManager(cover), new SpriteRenderer("UI/dot").As(out var book), new BookModelMaterial(book),
            new BookModelMaterialBinder(nameof(Model.Name)));

        // The binder passes on a name, and the manager's own material of that name must arrive,
        // not a copy.
        Assert.Same(cover, book.Material);
    }

    [Fact]
    public void TheFirstPictureShowsAtOnceAndTheNextCrossFades()
    {
        Model.Name = "UI/dot";
        Show(new Node { new Image().As(out var old) }, new Node { new Image().As(out var image) },
            new ImageSwapBinder(nameof(Model.Name), image, old));
        // A second node is bound to the same property, so one change of Name drives the image and
        // the sprite together.
        Show(new Node { new SpriteRenderer("UI/dot").As(out var oldSprite) }, new SpriteRenderer("UI/dot").As(out var sprite),
            new SpriteSwapBinder(nameof(Model.Name), sprite, oldSprite));
        // A first picture has nothing to fade from, so it is opaque at once and the old image is
        // hidden.
        Assert.Equal(("UI/dot", 1f, false), (image.Sprite?.Name, image.Color.A, old.Node.Active));

        Model.Name = "UI/disc";
        Game.Run(0.1);
        // The old image takes over the previous picture while the new one appears above it.
        Assert.Equal(("UI/dot", "UI/disc", "UI/disc"), (old.Sprite?.Name, image.Sprite?.Name, sprite.Sprite?.Name));
        // An opacity of 0.2 after 0.1 seconds means a fade of half a second; the old sprite has
        // the remaining 0.8. Another 0.5 seconds therefore passes its end.
        Assert.Equal(0.2f, image.Color.A, 0.01f);
        Assert.Equal(0.8f, oldSprite.Color.A, 0.01f);

        Game.Run(0.5);
        Assert.Equal((1f, false), (image.Color.A, old.Node.Active));
    }
}
