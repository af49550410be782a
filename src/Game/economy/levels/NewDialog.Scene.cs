/*
 * Runs the celebration from reset to claim button. ResetUI, called at the end of set-up, puts
 * every part back to its hidden start. Once the dialog has finished opening, OnEndShowAnimation
 * sets the workers leaping, and the end of the left one's leap calls OnEndAnim, which builds the
 * timed sequence kept in reveal.
 */
namespace Garnolt.Game;

// The little play: two workers leap at each other, and the new pot comes out of the flash.
public sealed partial class NewDialog
{
    /// <summary>
    /// The worker's level is appended to this path, here and in the template that registers the
    /// workers.
    /// </summary>
    public const string MergeWorkerPath = "Plant/Worker/MergeWorker/Worker";

    const float GatherSeconds = 1;
    const float PopSeconds = 0.2f;
    /// <summary>
    /// The pot starts at a tenth of its size, swells past full size and settles at 0.8. The next
    /// card rests at that scale too.
    /// </summary>
    const float SeedScale = 0.1f, SwollenScale = 1.2f, RestingScale = 0.8f;

    /// <summary>
    /// Kept so that ResetUI can stop a sequence still running from an earlier showing, whose later
    /// steps would else reveal parts too soon.
    /// </summary>
    Tween? reveal;

    /// <summary>
    /// Needs level to be set already, since the workers and both pictures are chosen by it.
    /// </summary>
    public void ResetUI()
    {
        reveal?.Kill();
        foreach (var effect in (ParticleSystem[])[dropContifi, explodeContifi, mergeFx, equipparticle, spark])
        {
            effect.Stop();
            effect.Clear();
            effect.Owner.SetActive(false);
        }

        // Two pots of one level merge into the next, so a new level 5 shows two workers of level
        // 4.
        var worker = Template.Require(MergeWorkerPath + (level - 1));
        foreach (var slot in (SceneObject[])[slot1, slot2])
        {
            // Workers of an earlier showing must go first, because the leap is played on
            // Children[0].
            slot.DestroyChildren();
            slot.SetActive(false);
            worker.Instantiate(slot);
        }

        // Scaled to nothing so that Bounce can grow the next card and the claim button from zero.
        btn_claim.LocalScale = btn_share.LocalScale = nextReward.LocalScale = Vector2.Zero;
        ShowPot(currentSlotImg, level);
        nextSlotImg.Owner.SetActive(HasNextLevel);
        if (HasNextLevel) ShowPot(nextSlotImg, level + 1);
        foreach (var part in (SceneObject[])[nextReward, reward, currentPotInfo, btn_claim]) part.SetActive(false);
    }

    public override void OnEndShowAnimation()
    {
        base.OnEndShowAnimation();
        ShowWorkers(true);
        PlaySound(SOUND_EVENT.mergeAnimStart);
        // Only the left worker reports its end. If both did, the scene would be built twice.
        slot1.Children[0].Get<Skeleton>().Play(0, "ComplexL", loop: false).Completed += OnEndAnim;
        slot2.Children[0].Get<Skeleton>().Play(1, "ComplexR", loop: false);
    }

    /// <summary>
    /// The pot has settled after 1 + 0.1 + 0.5 + 0.2 = 1.8 seconds, and the claim button stands at
    /// full size after 2.4, or 2.2 when there is no next level.
    /// </summary>
    public void OnEndAnim()
    {
        Play(mergeFx);
        var scene = Owner.Sequence()
            .Wait(GatherSeconds)
            .Call(ShowSeed)
            .Wait(0.1f)
            .Call(() => PlaySound(SOUND_EVENT.mergeAnimImpact))
            .Then(Bounce(currentSlot, SwollenScale, 0.5f))
            .Then(Bounce(currentSlot, RestingScale))
            .Call(Congratulate)
            .Wait(PopSeconds)
            .Call(() => currentPotInfo.SetActive(true));
        if (HasNextLevel) scene.Call(() => nextReward.SetActive(true)).Then(Bounce(nextReward, RestingScale));
        // The claim button comes last, so the player cannot claim before the whole scene has been
        // shown.
        reveal = scene.Call(() => btn_claim.SetActive(true)).Then(Bounce(btn_claim, 1));
    }

    static Tween Bounce(SceneObject part, float scale, float seconds = PopSeconds) =>
        part.TweenScale(scale, seconds).Eased(Ease.InOutBounce);

    static void PlaySound(SOUND_EVENT sound) => SimpleSoundManager.Instance.PlayMusic(sound, false, false);

    static void Play(ParticleSystem effect)
    {
        effect.Owner.SetActive(true);
        effect.Play();
    }

    static void ShowPot(UiImage image, int level)
    {
        // The sprite goes in first, as the native size is taken from it.
        image.Sprite = SimpleResourcesManager.Instance.GetSprite("icon_pot_" + level);
        image.SetNativeSize();
    }

    void ShowWorkers(bool areShown)
    {
        slot1.SetActive(areShown);
        slot2.SetActive(areShown);
    }

    void ShowSeed()
    {
        ShowWorkers(false);
        Play(equipparticle);
        reward.SetActive(true);
        // Set before the sequence reaches its first Bounce, which grows the pot from this scale.
        currentSlot.LocalScale = new Vector2(SeedScale);
    }

    void Congratulate()
    {
        Play(spark);
        Play(explodeContifi);
        Play(dropContifi);
        PlaySound(SOUND_EVENT.mergeAnimCongrat);
    }
}
