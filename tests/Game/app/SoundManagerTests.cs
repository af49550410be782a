/*
 * Plays sounds through SimpleSoundManager in a bare run and checks which clips the scene's audio
 * sources are really playing. The constructor hands the sound table to the manager before the
 * tests begin. A test then asks for sounds through Play or PlayMusic, moves time on with Wait, and
 * compares Heard with the names it expects. Heard is sorted by name, so expected lists must be in
 * alphabetical order, not in the order of playing.
 */
namespace Garnolt.Tests;

public sealed class SoundManagerTests : BareRun
{
    const int PoolSize = 20;

    /// <summary>
    /// Field initialisers run before the base constructor, so the table loads before BareRun's
    /// constructor runs, while the constructor body below runs after it.
    /// </summary>
    readonly SoundConfig table = DataAsset.Load<SoundConfig>("Config/SoundConfig");
    readonly SimpleSoundManager sound;

    public SoundManagerTests()
    {
        sound = SimpleSoundManager.Instance;
        sound.LoadResources(table);
    }

    /// <summary>The clips on the pooled sources, and "shared" while any one-shot sounds.</summary>
    static string[] Heard =>
        [.. Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip?.Name ?? "shared").Order()];

    void Play(SOUND_EVENT id, bool shared = false) => sound.PlayMusic(id, shared, isLoop: false);

    [Fact]
    public void Every_event_is_heard()
    {
        foreach (var id in Enum.GetValues<SOUND_EVENT>())
        {
            Play(id);
            Assert.True(Heard.Length == 1, $"{id} is silent");
            // Exactly one source may be playing in each round, so a sound left running would fail
            // the next event.
            sound.StopMusic(id);
        }
    }

    [Fact]
    public void Music_asked_for_while_off_starts_when_switched_on_and_never_uses_up_the_pool()
    {
        sound.TurnOffBGMusic();
        Play(SOUND_EVENT.bgMusic);
        Assert.Empty(Heard);

        // 81 switches are an odd number, so music that was off ends up on. They also outnumber the
        // 20 sources, so a source lost at each start would empty the pool.
        for (int i = 0; i < 4 * PoolSize + 1; i++) sound.SwitchOnOffBGMusic();
        Wait(100);
        Assert.Equal(["bgm_garden"], Heard);
        Assert.True(sound.IsLoopMusicPlay(SOUND_EVENT.bgMusic));
    }

    [Fact]
    public void Switching_effects_off_leaves_only_the_music()
    {
        Play(SOUND_EVENT.bgMusic);
        Play(SOUND_EVENT.beeFlying);
        Play(SOUND_EVENT.merge, shared: true);
        sound.SwitchOnOffSFX();
        Play(SOUND_EVENT.click, shared: true);
        Assert.Equal(["bgm_garden"], Heard);

        sound.SwitchOnOffSFX();
        Play(SOUND_EVENT.click, shared: true);
        Assert.Equal(["bgm_garden", "shared"], Heard);
    }

    [Fact]
    public void An_ended_sound_frees_its_source_and_stopping_it_later_cuts_nothing()
    {
        // The box sounds take all 20 sources, which leaves none for the bee until they end.
        for (int i = 0; i < PoolSize; i++) Play(SOUND_EVENT.openBox);
        Play(SOUND_EVENT.beeFlying);
        Assert.DoesNotContain("bee_flying", Heard);

        Wait(1);
        Play(SOUND_EVENT.beeFlying);
        // The bee now plays on a source that a box sound had used, so stopping the box by its
        // event must not touch it.
        sound.StopMusic(SOUND_EVENT.openBox);
        Assert.Equal(["bee_flying"], Heard);
    }

    [Fact]
    public void A_worker_who_stops_digging_does_not_cut_the_merge_short()
    {
        Play(SOUND_EVENT.workerWork4, shared: true);
        sound.StopMusic(SOUND_EVENT.workerWork4);
        Assert.Empty(Heard);

        Play(SOUND_EVENT.merge, shared: true);
        Play(SOUND_EVENT.workerWork4, shared: true);
        sound.StopMusic(SOUND_EVENT.workerWork4);
        Assert.Equal(["shared"], Heard);
    }

    [Fact]
    public void The_clips_of_a_sequence_follow_one_another()
    {
        // The manager was given this same table object, so editing the row here changes what Play
        // does.
        var row = table.GetSoundConfig(SOUND_EVENT.click)!;
        (row.sound_list, row.sound_play_type) = (["notify", "merge"], SOUND_PLAY_TYPE.SEQUENCE);

        Play(SOUND_EVENT.click);
        Wait(sound.GetAudioClip("notify")!.Length - 0.1f);
        Assert.Equal(["notify"], Heard);
        Wait(0.2f);
        Assert.Equal(["merge"], Heard);
    }

    [Fact]
    public void Delayed_sounds_start_when_due()
    {
        sound.PlayMusic("notify", delayTime: 1, volume: 1, isLoop: false, isUsingOnSource: false);
        sound.PlayMusic("merge", delayTime: 0.5f, volume: 1, isLoop: false, isUsingOnSource: false);
        // The checks fall at 0.4, 0.6 and 1.1 seconds, on either side of the two due times.
        Wait(0.4f);
        Assert.Empty(Heard);
        Wait(0.2f);
        Assert.Equal(["merge"], Heard);
        Wait(0.5f);
        Assert.Equal(["merge", "notify"], Heard);
    }
}
