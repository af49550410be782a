/*
 * Play shows the backdrop, starts the effect and the Move animation, and books EndCutscene for two
 * seconds later. EndCutscene stops the effect but leaves the backdrop up; ReturnNewAnim hides it
 * and readies the animation for another showing.
 */
namespace Garnolt.Game;

/// <summary>Plays one cut-scene for any boost, around a picture of the caller's choice.</summary>
public sealed class BoostCutSceneManager : Singleton_Template<BoostCutSceneManager>
{
    const float ShowSeconds = 2;

    public CutSceneDataBinding dataBinding = null!;
    public UiImage img1 = null!;
    public Sprite? img1Sprite;
    public Sprite? img2Sprite;
    public Sprite? textImg;
    public Sprite? boostImg;
    public SpriteRenderer? textRender;
    public SpriteRenderer? boostRender;

    public void BoostActive(BOOST_CONFIGData boost) => Play();

    public void ShowCutScene(Sprite sprite)
    {
        // The picture goes in first, because the native size is taken from it.
        img1.Sprite = sprite;
        img1.SetNativeSize();
        Play();
    }

    public void EndCutscene()
    {
        dataBinding.End = true;
        GameplayManager.Instance.boostEffect.Stop();
    }

    public void ReturnNewAnim()
    {
        dataBinding.Again = true;
        GameplayManager.Instance.cutSceneBG.SetActive(false);
    }

    void Play()
    {
        GameplayManager.Instance.cutSceneBG.SetActive(true);
        GameplayManager.Instance.boostEffect.Play();
        dataBinding.Move = true;
        // The end is booked by time, so it comes without any call from the animation.
        Owner.After(ShowSeconds, EndCutscene);
    }
}
