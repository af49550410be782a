/*
 * Lets the player switch music and sound effects on and off. CollectSwitches finds the buttons and
 * attaches the handlers; a click flips the flag in GameplayManager, saves it, redraws both
 * switches and then tells the sound manager.
 */
namespace Garnolt.Game;

// The music and sound switches.
public sealed partial class GardenProfileDialog
{
    public required Sprite onButtonSprite, offButtonSprite;

    SceneObject audios = null!, bGM = null!, sound = null!;
    UiButton bgmButton = null!, soundButton = null!;
    UiText bgmText = null!, soundText = null!;

    public void SetButtonMusic()
    {
        ShowSwitch(bgmButton, bgmText, GameplayManager.Instance.isBGM);
        ShowSwitch(soundButton, soundText, GameplayManager.Instance.isSound);
    }

    public void ClickBGMButton()
    {
        var game = GameplayManager.Instance;
        // Flipped first, because the redraw and the sound manager are not given the new state as
        // an argument.
        game.isBGM = !game.isBGM;
        DataAPIManager.instance.SaveBGM(game.isBGM);
        SetButtonMusic();
        SimpleSoundManager.Instance.SwitchOnOffBGMusic();
    }

    public void ClickSoundButton()
    {
        var game = GameplayManager.Instance;
        game.isSound = !game.isSound;
        DataAPIManager.instance.SaveSound(game.isSound);
        SetButtonMusic();
        SimpleSoundManager.Instance.SwitchOnOffSFX();
    }

    /// <summary>
    /// Must run only once for each dialog: with a handler attached twice, one click would flip the
    /// flag and flip it back.
    /// </summary>
    void CollectSwitches()
    {
        audios = Owner.Find("audios");
        bGM = audios.Find("BGM");
        sound = audios.Find("SOUNDS");
        bgmButton = bGM.Find<UiButton>("Button");
        soundButton = sound.Find<UiButton>("Button");
        bgmText = bgmButton.Owner.GetInChildren<UiText>();
        soundText = soundButton.Owner.GetInChildren<UiText>();
        bgmButton.Clicked += ClickBGMButton;
        soundButton.Clicked += ClickSoundButton;
    }

    /// <summary>
    /// The label and the sprite change together, and both come from the flag, so the switch cannot
    /// drift from the setting.
    /// </summary>
    void ShowSwitch(UiButton button, UiText label, bool isOn)
    {
        label.Text = isOn ? "ON" : "OFF";
        button.Owner.Get<UiImage>().Sprite = isOn ? onButtonSprite : offButtonSprite;
    }
}
