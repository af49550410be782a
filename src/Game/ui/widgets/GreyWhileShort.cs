namespace Garnolt.Game;

/// <summary>Greys a price's button while the player cannot pay it. The button still works, since a press may bring an offer.</summary>
public sealed class GreyWhileShort(Func<string?> price, Func<string> balance) : Component
{
    (string? Price, string Balance) shownFor;
    Sprite? colouredFace;

    protected override void Create() => colouredFace = Owner.Get<UiImage>().Sprite;

    protected override void LateTick()
    {
        (string? Price, string Balance) now = (price(), balance());
        if (now == shownFor) return;

        shownFor = now;
        bool isShort = now.Price is not null && MathScript.instance.Compares(now.Balance, now.Price) < 0;
        Owner.Get<UiImage>().Sprite = isShort ? Skin.ButtonSprite(Hue.Grey) : colouredFace;
    }
}
