namespace Garnolt.Game;

/// <summary>The boost that the offer dialog sells.</summary>
public sealed class OfferDialogParam : DialogParam
{
    public BOOST_CONFIGData cfData = null!;
}
