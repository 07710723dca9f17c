using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Management;

public static class BankPage
{
    private static readonly TextStyle Amount = TextStyle.Title with { Size = 64, Colour = Theme.Pine };

    public static void Build(Node parent, ComputerDesktop desktop)
    {
        var amount = "+ " + Money.Spaced(BankManager.FreeMoney);
        var card = desktop.Bank.OfferCard("Free money", 680);
        card.Showcase(Palette.Sky).Picture("Piggy bank", ComputerIcons.PiggyBank, 290);
        card.Text("Amount", Amount, amount);
        card.Term("Computer_BANK_HINT", TextStyle.Body);

        parent.Add(new BankManager
        {
            Button_Claim_FreeMoney = card.VideoButton("Claim free money")
                .Does(() => BankManager.instance.OnClickButton_ClaimFreeMoney()).Node,
            Image_Claimed_FreeMoney = card.Settled("Computer_CLAIMED"),
            Sprite_Money = Stickers.Coin,
            // The card would show round the smaller popup, cut off by it, as if its lines were the popup's.
            Popup_Money = parent.Popup("Money popup", Stickers.Coin, window => window.Text("Amount", Amount, amount))
                .Node.Covering(card.Grouped()).Get<Popup_Base>(),
        });
    }
}
