namespace Garnolt.Game;

/// <summary>The tutorial's mascot, who slides in from the left, speaks and leaves. A later speech always replaces an earlier one.</summary>
public sealed class MCPopupInstance : Singleton_Template<MCPopupInstance>
{
    const float SlideSeconds = 0.5f, BubbleSeconds = 0.3f;
    const float BannerHeight = 75;
    const int SpeechTrack = 1;

    /// <summary>The room, in canvas units, that the mascot leaves around what it must not cover.</summary>
    const float Clearance = 12;

    /// <summary>The least climb past a button, in canvas units, so that rounding cannot leave it touching.</summary>
    const float Step = 1;

    /// <summary>How quickly, per second, the mascot makes way for a button that has come up under it.</summary>
    const float MakeWayRate = 10;

    /// <summary>True from the end of the entrance until the mascot is gone again.</summary>
    bool hasMCShow;

    /// <summary>The mascot has turned to leave. A speech now brings it back, where the bubble would shrink with the text in it.</summary>
    bool isLeaving;

    Skeleton mc = null!;
    UiImage bubble = null!;
    UiText talkText = null!;
    Tween? mcAnim, bubleAnim, pendingHide;

    /// <summary>Where the mascot stands aside from its place, in canvas units; null while it is out of sight.</summary>
    Vector2? aside;

    /// <summary>What it must not cover, found again in every frame while it shows.</summary>
    readonly List<Rect> keptClear = [];

    static float Floor => AdsManager.Instance.IsShowingBannerAds ? BannerHeight : 0;

    /// <summary>Speaks a text key for so many seconds, or with 0 until <see cref="Hide"/>.</summary>
    public void ShowAndSpeak(string text, float showTime)
    {
        pendingHide?.Kill();
        if (hasMCShow && !isLeaving) Speak();
        else DOMCShowAnimation(Speak);

        void Speak()
        {
            hasMCShow = true;
            DoSpeak(text);
            if (showTime != 0) pendingHide = Owner.After(showTime, Hide);
        }
    }

    public void DoSpeak(string text)
    {
        talkText.Text = Texts.Get(text);
        talkText.Owner.SetActive(true);
        mc.Play(SpeechTrack, "Talk", loop: false);
    }

    public void DOMCShowAnimation(Action callback)
    {
        StopMoving();
        isLeaving = false;
        mcAnim = Slide(0, opacity: 1).OnComplete(() =>
            bubleAnim = bubble.Owner.TweenScale(1, BubbleSeconds).Eased(Ease.InOutBounce).OnComplete(() =>
            {
                SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.tutorialBubble, false, false);
                callback();
            }));
    }

    /// <summary>Sends the mascot away once it has spoken. While it is still coming in, its speech stays for its own time.</summary>
    public void Hide()
    {
        if (!hasMCShow || isLeaving) return;
        StopMoving();
        isLeaving = true;
        talkText.Owner.SetActive(false);
        bubleAnim = bubble.Owner.TweenScale(0, BubbleSeconds).OnComplete(() => mcAnim = Slide(-Owner.Rect.Width, opacity: 0)
            .OnComplete(() => (hasMCShow, isLeaving) = (false, false)));
    }

    protected override void Create()
    {
        mc = Owner.GetInChildren<Skeleton>();
        bubble = Owner.Children[0].Get<UiImage>();
        talkText = bubble.Owner.GetInChildren<UiText>();
        bubble.Owner.LocalScale = Vector2.Zero;
        talkText.Owner.SetActive(false);
        Owner.Opacity = 0;
        Owner.KeepAcrossScenes();
    }

    protected override void Begin() => Owner.Rect.AnchoredPosition = new Vector2(-Owner.Rect.Width, 0);

    /// <summary>The mascot stands on the window's bottom edge, and the notice banner comes up in the same place, so it rides
    /// on that. It never covers what the tutorial
    /// points at, nor a button of the dialog on top: in a wide window it stands beside the column, else above them.</summary>
    protected override void LateTick()
    {
        if (Owner.Opacity == 0)
        {
            aside = null;
            return;
        }

        // A window taller than the column has its bottom, and the buy bar, below the column's.
        var stage = Owner.Parent!;
        float ground = stage.ToLocal(Camera.Main.View.Min).Y - stage.Rect.Box.Min.Y;
        float ride = Math.Max(stage.ToLocal(UINotify.Instance.Owner.Rect.WorldBounds.Max).Y - stage.Rect.Box.Min.Y - Floor, Math.Min(ground, 0));
        var wanted = Aside(stage, ride);
        float follow = 1 - MathF.Exp(-MakeWayRate * Clock.DeltaTime);
        var shown = aside is { } last ? Arithmetic.Lerp(last, wanted, follow) : wanted;
        aside = shown;
        Owner.Pose = Pose.Rest with { Offset = shown with { Y = Math.Max(shown.Y, ride) } };
    }

    /// <summary>The least move, from standing on the banner, that leaves all it must not cover clear, in the stage's units.</summary>
    Vector2 Aside(SceneObject stage, float ride)
    {
        var keepClear = KeptClear(stage);
        if (keepClear.Count == 0) return new Vector2(0, ride);

        var stand = Stand(stage);
        var view = Local(stage, Camera.Main.View);
        float beside = stage.Rect.Box.Min.X - Clearance - stand.Max.X;
        float x = stand.Min.X + beside >= view.Min.X + Clearance && Blocks(stand, new Vector2(0, ride), keepClear) ? beside : 0;
        // Each step climbs above one more of them, so there are no more steps than there are things to keep clear.
        var move = new Vector2(x, ride);
        for (int step = 0; step < keepClear.Count && Blocker(stand, move, keepClear) is { } over; step++)
        {
            move.Y = Math.Max(move.Y, over.Max.Y + Clearance - stand.Min.Y) + Step;
        }

        bool fits = Blocker(stand, move, keepClear) is null && stand.Max.Y + move.Y <= view.Max.Y;
        return fits ? move : new Vector2(x, ride);
    }

    /// <summary>The figure and its bubble at full size, where they stand with no move, in the stage's units.</summary>
    Rect Stand(SceneObject stage)
    {
        var (speech, at) = (bubble.Owner.Rect.Box, bubble.Owner.LocalPosition);
        var both = Owner.Rect.Box.Union(new Rect(speech.Min + at, speech.Max + at));
        var placed = Local(stage, both.Transformed(Owner.LocalToWorld));
        var rest = Owner.Pose.Offset;
        return new Rect(placed.Min - rest, placed.Max - rest);
    }

    /// <summary>What the tutorial points at, and the buttons of the dialog on top, in the stage's units.</summary>
    List<Rect> KeptClear(SceneObject stage)
    {
        var keep = keptClear;
        keep.Clear();
        if (TutorialManager.Instance.FocusedWidget is { IsDestroyed: false, IsActive: true } focused)
        {
            keep.Add(Local(stage, focused.Rect.WorldBounds));
        }

        if (DialogManager.Instance.VisibleDialogs is [.., var top])
        {
            foreach (var button in top.Owner.AllInChildren<UiButton>(includeInactive: false))
            {
                if (button.Owner.HasRect && button.Owner.Opacity > 0) keep.Add(Local(stage, button.Owner.Rect.WorldBounds));
            }
        }

        return keep;
    }

    static bool Blocks(Rect stand, Vector2 move, List<Rect> keepClear) => Blocker(stand, move, keepClear) is not null;

    static Rect? Blocker(Rect stand, Vector2 move, List<Rect> keepClear)
    {
        var moved = new Rect(stand.Min + move, stand.Max + move).Grown(Clearance);
        foreach (var rect in keepClear)
        {
            if (moved.Overlaps(rect)) return rect;
        }

        return null;
    }

    static Rect Local(SceneObject stage, Rect world)
    {
        var (a, b) = (stage.ToLocal(world.Min), stage.ToLocal(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>It fades as it slides, since a wide window shows what lies beside the column.</summary>
    Tween Slide(float x, float opacity) => Owner.Sequence()
        .Then(Owner.TweenAnchoredPosition(new Vector2(x, Floor), SlideSeconds))
        .With(Owner.TweenOpacity(opacity, SlideSeconds));

    void StopMoving()
    {
        mcAnim?.Kill();
        bubleAnim?.Kill();
        pendingHide?.Kill();
    }
}
