/*
 * Builds the unlock cut-scene and its dialog. UnlockAnimManager sets a parameter to start each
 * clip, and an event at the clip's end calls the manager back to set the next: Enter, Open, Leave,
 * then Wait. The three moving clips take 1.15 + 0.8 + 0.25 = 2.2 seconds, after which AgainAnim
 * shows the dialog and switches the scene off.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The padlock that a key springs open, and the dialog that tells what it guarded.</summary>
public static class UnlockTemplates
{
    const float EnterSeconds = 1.15f, OpenSeconds = 0.8f, LeaveSeconds = 0.25f;
    /// <summary>
    /// Shared between clips, so that each takes up the shackle and key just where the one before
    /// left them.
    /// </summary>
    const float ShackleLift = 46, KeyTurn = -90;

    /// <summary>A root of the garden's scene.</summary>
    public static SceneObject CutScene()
    {
        // Made before the clips, because their events are bound to its methods.
        var manager = new UnlockAnimManager();
        var burst = Particles("burst", playsOnActivate: false, Celebration.Burst).As(out ParticleSystem confetti);
        var animator = new AnimationController(
                new Clip("Wait", 1).Fade("", 0, 0),
                Enter().Event(EnterSeconds, manager.UnlockAnim),
                Open().Event(0, confetti.Play).Event(OpenSeconds, manager.EndAnim),
                Leave().Event(LeaveSeconds, manager.AgainAnim))
            .OnBool("In", "Wait", "Enter")
            .OnBool("Unlock", "Enter", "Open")
            .OnBool("End", "Open", "Leave")
            .OnBool("Again", "Leave", "Wait");
        // The manager reaches the animator only through this, so it must be set before the manager
        // is used.
        manager.databinding = new UnlockDatabinding { animator = animator };

        var scene = Widgets("UnlockScene",
                Node("light", Skin.Rays(3.4f, Palette.Gold)),
                burst,
                Node("padlock", Drawing("shackle", "padlock#shackle"), Drawing("body", "padlock#body"), Drawing("key", "padlock#key")))
            .With(animator)
            .Hidden();
        // The manager sits on the parent, so it stays active while the scene below it is hidden
        // between features.
        return Node("UnlockAnimManager", scene)
            .At(CutSceneTemplates.Middle)
            .Sorted(SortingLayers.UI, UiOrder.CutScenes + 2)
            .With(manager.databinding)
            .With(manager);
    }

    [Template("Dialog/uiUnlock")]
    static SceneObject Dialog() => Skin.Dialog<UnlockDialog>(DialogIndex.uiUnlock, "str_Unlock_Title", 600,
        Page("content",
            Box("bgIcon", 240, 240,
                    Celebration.Glow(380),
                    Node("float", Picture("icon", "icon_bee").Scaled(2).PoppingIn()).Bobbing())
                .At(0, 112),
            Skin.Body("txtDescription", height: 130, fontSize: 29).At(0, -102)),
        Skin.GreenButton("btn_confirm", "str_Unlock_Confirm").At(0, -230));

    /// <summary>
    /// The key shows from 0.35 seconds, reaches the lock at 0.74 and turns from 0.82 to 1.1. All of
    /// this must fit within EnterSeconds, when the event opens the lock.
    /// </summary>
    static Clip Enter() => new Clip("Enter", EnterSeconds)
        .Scale("padlock", (0, 0), (0.4f, 1, Ease.OutBack), (0.72f, 1), (0.78f, 0.93f), (0.9f, 1))
        .Rotate("padlock", (0, 30), (0.4f, 0, Ease.OutBack), (0.9f, 0), (0.97f, 5), (1.04f, -5), (1.1f, 4), (EnterSeconds, 0))
        .Scale("light", 0, 0)
        .Fade("key", (0, 0), (0.35f, 0), (0.5f, 1))
        .MoveX("key", (0, 260), (0.35f, 260), (0.74f, 0, Ease.InOutCubic))
        .MoveY("key", (0, -200), (0.35f, -200), (0.74f, 0, Ease.OutCubic))
        .Scale("key", (0, 1.6f), (0.5f, 1.6f), (0.74f, 1))
        .Rotate("key", (0, 0), (0.82f, 0), (1.1f, KeyTurn));

    /// <summary>
    /// The key's two equal values hold it turned; without them this clip would not say where it
    /// stays.
    /// </summary>
    static Clip Open() => new Clip("Open", OpenSeconds)
        .MoveY("shackle", (0, 0), (0.2f, ShackleLift, Ease.OutBack))
        .Squash("padlock", (0, 0.88f), (0.14f, 1.12f), (0.4f, 1, Ease.OutBack))
        .Scale("light", (0, 0), (0.3f, 1, Ease.OutCubic))
        .Rotate("key", KeyTurn, KeyTurn);

    /// <summary>
    /// Holds the raised shackle and turned key while the padlock shrinks, and fades the light and
    /// confetti out with it.
    /// </summary>
    static Clip Leave() => new Clip("Leave", LeaveSeconds)
        .MoveY("shackle", ShackleLift, ShackleLift)
        .Rotate("key", KeyTurn, KeyTurn)
        .Scale("padlock", (0, 1), (LeaveSeconds, 0, Ease.InBack))
        .Scale("light", 1, 0)
        .Fade("burst", 1, 0);
}
