using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game.Customers.Register;
using static PearlLane.Content.Screens.Register.RegisterPage;

namespace PearlLane.Content.Screens.Register;

/// <summary>The register's pages from a confirmed order on: the payment, the change or the card, and the recipes.</summary>
public sealed class PaymentPages
{
    /// <summary>The width that neither the raised terminal nor a phone's HUD covers.</summary>
    private const float ClearWidth = 700;

    /// <summary>How much larger the payment page's title is drawn than the other pages'.</summary>
    private const float FromTheHand = 1.6f;

    public PaymentPages(UiPart screen)
    {
        // Read from the camera that stands back to show the customer's hand as well, so its words and picture fill the page.
        (Take, var body) = Titled(screen, "Register_PAYMENT", Stickers.Coin, Palette.Butter, FromTheHand);
        var prompt = body.Column("Prompt", 24).Filling();
        prompt.Picture("Icon", RegisterIcons.Payment, 370);
        prompt.Term("Register_TAKE_PAYMENT", Large with { Size = 120 }).OneLine();

        (Cash, body) = Titled(screen, "Register_GIVE_CHANGE", Stickers.Coin, Palette.Mint);
        var sums = body.Column("Sums", 16).Filling();
        var figures = sums.Column("Figures", 6).Filling().Padded(34, 0);
        var top = figures.Row("Top").Wide(Length.Fill);
        var workings = top.Column("Workings", 6).Wide(ClearWidth);
        top.Stack("Aside").Filling().Picture("Icon", RegisterIcons.Cash, 160).At(Anchor.Right);
        Received = workings.Amount("Register_RECEIVED", Large with { Colour = Theme.SoftInk });
        CashTotal = workings.Amount("Register_TOTAL", Large with { Colour = Theme.SoftInk });
        figures.Rule().Tall(5);
        ChangeDue = figures.Amount("Register_CHANGE_DUE", Large with { Size = 84 });
        var given = sums.Stack("Given").Sized(Length.Fill, 140).AsTally(32).Padded(34, 0).Row("Register_CHANGE_GIVEN").Wide(Length.Fill);
        given.Term("Register_CHANGE_GIVEN", Large with { Size = 84 }).Leading().OneLine();
        ChangeTooMuch = Verdict(given, "Register_TOO_MUCH", Glyphs.Up);
        ChangeTooLittle = Verdict(given, "Register_TOO_LITTLE", Glyphs.Down);
        ChangeGiven = given.Text("Amount", Large with { Size = 84 }).OneLine().Rimmed();
        var actions = sums.Row("Actions", 50).Wide(Length.Fill).Padded(new Edges(30, 8, 30, 0));
        BigButton(actions, "Reset change", "Register_RESET", Tone.Plain)
            .Does(() => CashRegisterManager.instance.OnClickButton_ResetChange());
        BigButton(actions, "Confirm change", "Register_CONFIRM", Tone.Main)
            .Does(() => CashRegisterManager.instance.OnClickButton_ConfirmChangeGiven());

        (Card, body) = Titled(screen, "Register_CARD_PAYMENT", RegisterIcons.Card, Tone.Taro.Face);
        var steps = body.Column("Steps", 26).Sized(ClearWidth, Length.Fill).At(Anchor.Left);
        var due = steps.Column("Due", 0).Filling().AsCard();
        due.Term("Register_TOTAL", TextStyle.Title with { Colour = Theme.SoftInk });
        CardTotal = due.Text("Amount", Large with { Size = 150 }).OneLine();
        CardWaiting = Status(steps, "Register_TYPE_THE_TOTAL", Glyphs.Right, Theme.Well);
        CardAccepted = Status(steps, "Register_PAYMENT_RECEIVED", Glyphs.Tick, Palette.Mint);

        (Paid, body) = Titled(screen, "Register_PREPARE_THE_ORDER", Stickers.Cup, Palette.Mint);
        var sheet = body.Column("Sheet", 18).Filling();
        Recipes = sheet.Column("Recipes", 18).Filling().Node;

        // The last two steps, after what the recipes list, in the order in which they are done.
        var finish = sheet.Row("Finish", 14).Tall(96).AsWell(48).Padded(40, 0);
        Step(finish, Game.ItemType.Seal);
        finish.Glyph(Glyphs.Right, 56);
        Step(finish, Game.ItemType.Straw);
    }

    public Group Take { get; }
    public Group Cash { get; }
    public Label Received { get; }
    public Label CashTotal { get; }
    public Label ChangeDue { get; }
    public Label ChangeGiven { get; }
    public Node ChangeTooMuch { get; }
    public Node ChangeTooLittle { get; }
    public Group Card { get; }
    public Label CardTotal { get; }
    public Node CardWaiting { get; }
    public Node CardAccepted { get; }
    public Group Paid { get; }
    public Node Recipes { get; }

    private static Button BigButton(UiPart parent, string name, string term, Tone tone) =>
        parent.Button(name, term, tone with { Text = tone.Text with { Size = Large.Size } }).Tall(130);

    private static void Step(UiPart row, Game.ItemType item)
    {
        row.Picture($"{item}", ItemIcons.Of(item), 80);
        row.Term(Catalogue.TermOf(item), OrderRows.FromAcrossTheCounter).OneLine();
    }

    /// <summary>Says in words, beside the sum given, which way it misses the change due; shown by the rules only then.</summary>
    private static Node Verdict(UiPart line, string term, Sprite glyph)
    {
        var verdict = line.Row(term, 6).Backed(Palette.Cream, 24).Padded(18, 6).Hidden();
        verdict.Glyph(glyph, 48);
        verdict.Term(term, TextStyle.Title with { Size = 50 }).OneLine();
        return verdict.Node;
    }

    private static Node Status(UiPart parent, string term, Sprite glyph, Colour colour)
    {
        var status = parent.Row(term, 20).Sized(Length.Fill, 190).Backed(colour, 28).Padded(36, 10);
        status.Term(term, TextStyle.Title with { Size = 44 }).Leading();
        status.Glyph(glyph, 76);
        return status.Node;
    }
}
