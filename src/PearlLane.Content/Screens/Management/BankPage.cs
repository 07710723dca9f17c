/*
 * Fills the computer's bank page with one card that offers free money, and creates the BankManager
 * that runs it. Build makes the claim button and the claimed notice first, since the manager is
 * handed both nodes, and puts each through Enlarge to suit a card that fills the page. The card
 * and the popup are given the same amount text, so the two agree.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Management;

public static class BankPage
{
    private const float CardWidth = 1240;

    /// <summary>How much larger than on other cards the claim is drawn: the card has the page to itself.</summary>
    private const float Enlargement = 1.3f;

    private static readonly TextStyle Amount = TextStyle.Title with { Size = 64, Colour = Theme.Pine };

    public static void Build(Node parent, ComputerDesktop desktop)
    {
        var amount = "+ " + Money.Spaced(BankManager.FreeMoney);
        var card = desktop.Bank.Row("Free money", 40).Sized(CardWidth, Length.Fill).AsOfferCard();
        card.Showcase(Palette.Sky).Wide(560).Padded(44).Picture("Piggy bank", ComputerIcons.PiggyBank, 0).Filling();
        var claim = card.Column("Claim", 28).Filling().Padded(new Edges(10, 0, 24, 0));
        claim.Text("Amount", Amount with { Size = 112 }, amount);
        claim.Term("Computer_BANK_HINT", TextStyle.Body with { Size = 40 });
        // The manager is looked up at the click, not here, so the button can be wired before the
        // BankManager is added below.
        var button = claim.VideoButton("Claim free money").Does(() => BankManager.instance.OnClickButton_ClaimFreeMoney()).Node;
        var claimed = claim.Settled("Computer_CLAIMED");
        Enlarge(button);
        Enlarge(claimed);

        parent.Add(new BankManager
        {
            Button_Claim_FreeMoney = button,
            Image_Claimed_FreeMoney = claimed,
            Sprite_Money = Stickers.Coin,
            // The card would show round the smaller popup, cut off by it, as if its lines were the popup's.
            Popup_Money = parent.Popup("Money popup", Stickers.Coin, window => window.Text("Amount", Amount, amount))
                .Node.Covering(card.Grouped()).Get<Popup_Base>(),
        });
    }

    private static void Enlarge(Node part)
    {
        // The height must be given in units, or reading it throws. A notice 78 high becomes 101.4
        // and its label goes from 32 to 41.6, while the width stays as it was.
        var box = Box.Of(part);
        box.Height = box.Height.Units!.Value * Enlargement;
        foreach (var label in part.FindAll<Label>()) label.Size *= Enlargement;
        // Glyphs are found by their node's name, so a picture under another name keeps its size.
        foreach (var glyph in part.FindAll<Image>().Where(image => image.Node.Name == "Glyph"))
        {
            (glyph.Box.Width, glyph.Box.Height) = (glyph.Box.Width.Units!.Value * Enlargement, glyph.Box.Height.Units!.Value * Enlargement);
        }
    }
}
