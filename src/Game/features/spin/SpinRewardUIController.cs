/*
 * Shows one prize on the wheel: LuckySpin calls InitUI at each opening, which overwrites the text
 * and picture, and Cheer pulses the whole cell.
 */
namespace Garnolt.Game;

/// <summary>One cell of the lucky wheel.</summary>
public sealed class SpinRewardUIController : Component
{
    const float CheerScale = 1.35f, CheerSeconds = 0.22f;
    const int CheerLaps = 6;

    UiImage Image = null!;
    UiText txtAmount = null!;

    public void InitUI(LUCKY_SPIN_CONFIGData data)
    {
        txtAmount.Text = Texts.Get(data.description);
        Image.Sprite = SimpleResourcesManager.Instance.GetSprite(data.icon);
        // Comes after the sprite is set, since the size is taken from that sprite.
        Image.SetNativeSize();
    }

    /// <summary>Shows that this cell has won.</summary>
    public void Cheer() => Owner.TweenPose(Pose.Scaled(CheerScale), CheerSeconds).Loop(CheerLaps, yoyo: true);

    protected override void Create()
    {
        Image = Owner.Find<UiImage>("Image");
        txtAmount = Owner.Find<UiText>("txtAmount");
    }
}
