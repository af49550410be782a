/*
 * Checks how presses travel from the window to the element under them. PointerDown and PointerUp
 * queue events on the run's input, and later steps hand them to what lies in front; Tap and Swipe
 * spare a test that work. Buttons from the helper below are 100 units square and note their name
 * when clicked, so Noted lists the clicks in order. Positions are canvas units from the middle,
 * while the input takes pixels, hence PixelAt.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class PointerTests : RunFixture
{
    [Fact]
    public void APressGoesToWhatIsDrawnInFront()
    {
        // Neighbours overlap so that the taps meet different rules: at -30 raised beats a later
        // sibling, at 0 first is the one button there, at 30 the later sibling wins, and at 90 the
        // higher order wins. The scenery covers them all but is neither clickable nor blocking, so
        // presses pass through it.
        Show(Button("raised").At(-60, 0).Raised(), Button("sorted").At(120, 0).Sorted(default, 5),
            Button("first"), Button("second").At(60, 0), Box("scenery", 900, 900));
        Tap(-30, 0);
        Tap(0, 0);
        Tap(30, 0);
        Tap(90, 0);
        Tap(0, 300);
        Assert.Equal("raised first second sorted", Noted());
    }

    [Theory]
    [InlineData("blocker", "")]
    [InlineData("disabled button", "")]
    [InlineData("group that takes no input", "")]
    [InlineData("group that lets presses pass", "under")]
    [InlineData("masked away", "under")]
    [InlineData("switched off", "under")]
    public void WhatLiesOverAButtonKeepsThePressOrLetsItThrough(string cover, string clicked)
    {
        // The masked button lies at 200 - 200 = 0, right over the other, but its mask spans y from
        // 150 to 250, so it cannot be hit in the middle.
        Show(Button("under"), cover switch
        {
            "blocker" => Box("over", 100, 100).Blocking(),
            "disabled button" => Button("over").Set<UiButton>(button => button.Enabled = false),
            "group that takes no input" => Page("group", Button("over")).With(new CanvasGroup { Interactable = false }),
            "group that lets presses pass" => Page("group", Button("over")).With(new CanvasGroup { BlocksPointer = false }),
            "masked away" => Box("mask", 100, 100, Button("over").At(0, -200)).At(0, 200).With<ClipMask>(),
            _ => Button("over").Hidden(),
        });
        Tap(0, 0);
        Assert.Equal(clicked, Noted());
    }

    [Fact]
    public void AHidingElementTakesNoInputAndBlocksUntilItIsGone()
    {
        Show(Button("under"), Page("dialog", Button("ok")).With(new UiAnimationElement { OutSeconds = 0.5f }, out var element));
        element.OutFinished += () => Note("gone");

        element.Hide(instant: false);
        // While the page hides, this tap reaches neither its own button nor the one beneath, so
        // gone is the first note.
        Tap(0, 0);
        Step(3);
        Tap(0, 0);
        element.Show(instant: true);
        Tap(0, 0);

        Assert.Equal("gone under ok", Noted());
    }

    [Fact]
    public void EveryTapOfABurstCountsAndASlideOffTheButtonDoesNot()
    {
        Show(Button("a"));
        for (int i = 0; i < 3; i++)
        {
            // All six events arrive before a step is taken, so they have to queue up and not
            // overwrite one another.
            Run.Current.Input.PointerDown(PixelAt(0, 0));
            Run.Current.Input.PointerUp(PixelAt(0, 0));
        }

        Step(6);
        // The release at 200 is off the button, whose edge is at 50.
        Swipe(PixelAt(0, 0), PixelAt(200, 0));
        Assert.Equal("a a a", Noted());
    }

    [Fact]
    public void ClickingFasterThanTheFramesLeavesNoLongBacklog()
    {
        Show(Button("a"));
        for (int frame = 0; frame < 1000; frame++)
        {
            Run.Current.Input.PointerDown(PixelAt(0, 0));
            Run.Current.Input.PointerUp(PixelAt(0, 0));
            Step();
        }

        // Of the 2000 events sent in 1000 frames, those still waiting must be through after 20
        // more; Noted then clears their clicks away.
        Step(20);
        Noted();
        Step(20);
        Assert.Equal(("", null), (Noted(), Input.FirstTouch));
    }

    [Theory]
    [InlineData("a pause")]
    [InlineData("the system")]
    [InlineData("the button going away")]
    public void APressThatIsCutOffIsReleasedOnceIsNoClickAndBlocksNoLaterOne(string cause)
    {
        Show(Button("a").As(out UiButton button));
        button.Released += () => Note("released");
        Run.Current.Input.PointerDown(PixelAt(0, 0));
        Step();

        // No PointerUp follows a pause or a cancel, so these must end the press by themselves. The
        // run is not resumed either, and the Tap below still has to click.
        if (cause == "a pause") Run.Current.Pause(true);
        if (cause == "the system") Run.Current.Input.PointerCancel(0);
        if (cause == "the button going away")
        {
            button.Owner.SetActive(false);
            Run.Current.Input.PointerUp(PixelAt(0, 0));
        }

        Step(5);
        button.Owner.SetActive(true);
        Assert.Equal(("released", Pose.Rest), (Noted(), button.Owner.Pose));

        Tap(0, 0);
        Assert.Equal("released a", Noted());
    }

    [Fact]
    public void APauseCancelsNoPressThatIsOverAndLetsNoneThroughThatIsStillQueued()
    {
        Show(Box("target", 100, 100).Blocking().With(new CancelProbe(() => Note("cancelled"))));
        Tap(0, 0);
        // Still queued when the pause comes, so it is dropped unheard, while the finished Tap must
        // not be cancelled afterwards.
        Run.Current.Input.PointerDown(PixelAt(0, 0));
        Run.Current.Pause(true);
        Run.Current.Pause(false);
        Step();
        Assert.Equal(("", null), (Noted(), Input.FirstTouch));
    }

    [Fact]
    public void AFaultInACancelledPressDoesNotKeepTheGameFromHearingOfTheQuit()
    {
        StartRun(throwsOnError: false);
        // The component that throws is put on before the probe, on the same object.
        Show(Box("target", 100, 100).Blocking().With(new CancelProbe(() => throw new InvalidOperationException())).With(new Probe(Note)));
        Run.Current.Input.PointerDown(PixelAt(0, 0));
        Step();
        Noted();

        Run.Current.Quit();
        Assert.Equal("quit", Noted());
    }

    [Fact]
    public void AWiderWindowShowsTheSameColumnInItsMiddle()
    {
        Screen.Size = new Vector2(1000, 640);
        Show(Button("a").At(300, 600));
        // At half a pixel to a unit, the button's centre is 150 pixels right of the middle at 500
        // and 300 above the middle at 320.
        Swipe(new Vector2(650, 20), new Vector2(650, 20));
        Assert.Equal("a", Noted());
    }

    [Fact]
    public void ASliderAndAFieldReportThePlayerAndNotTheCode()
    {
        Show(Box("slider", 200, 40).With(new UiSlider(), out var slider),
            Label("field").At(0, 200).As(out UiText label).With(new UiTextField(label) { MaxLength = 4 }, out var field));
        slider.Changed += value => Note(FormattableString.Invariant($"{value:0.00}"));
        field.EditingEnded += Note;
        (slider.Value, field.Text) = (0.1f, "old");

        // The slider spans -100 to 100, so 50 gives 150 / 200 = 0.75, and 900 is held at 1. The
        // values set in code just above must leave no note.
        Swipe(PixelAt(50, 0), PixelAt(900, 0));
        Tap(0, 200);
        // Typing takes the place of the old text, MaxLength cuts it, and one Backspace must leave
        // Ros without a stray accent. Back ends the editing and is used up by it, so the game does
        // not see it pressed.
        Run.Current.Input.Type("Rose\u0301s");
        Run.Current.Input.Press(Key.Backspace);
        Run.Current.Input.Press(Key.Back);
        Step();

        Assert.Equal("0.75 1.00 Ros", Noted());
        Assert.False(Input.WasPressed(Key.Back) || Run.Current.Input.WantsText);
    }

    SceneObject Button(string name) => Box(name, 100, 100).Clickable(() => Note(name));

    sealed class CancelProbe(Action cancelled) : Component, IPointerHandler
    {
        public void OnPointerCancel(Touch touch) => cancelled();
    }
}
