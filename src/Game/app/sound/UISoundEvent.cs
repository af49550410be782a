namespace Garnolt.Game;

/// <summary>Gives the button on its object a sound.</summary>
public sealed class UISoundEvent : Component
{
    SOUND_EVENT soundEvent;

    public SOUND_EVENT SoundEvent { get => soundEvent; set => soundEvent = value; }

    protected override void Create() =>
        Owner.Get<UiButton>().Clicked += () => SimpleSoundManager.Instance.PlayMusic(soundEvent, true, false);
}
