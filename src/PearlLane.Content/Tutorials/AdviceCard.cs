using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Frontend;
using PearlLane.Game.Tutorials;

namespace PearlLane.Content.Tutorials;

/// <summary>The card that says in words what the arrow means.</summary>
public sealed class AdviceCard : Component
{
    private const float OverTheStaminaBar = 112;
    private const float BetweenTheThumbs = 810;
    private const float ClearOfTheHand = 200;

    private static readonly Sprite Cup = ItemIcons.Of(ItemType.Cup), Milk = ItemIcons.Of(ItemType.Milk);
    private static readonly Sprite Tea = ItemIcons.Of(ItemType.Black_Tea), Ice = ItemIcons.Of(ItemType.Ice);
    private static readonly Sprite Pearls = ItemIcons.Of(ItemType.Boba_Tapioca), Straw = ItemIcons.Of(ItemType.Straw);
    private static readonly Sprite Drink = DrinkIcons.Of(MenuType.Classic_Milk_Tea);

    private static readonly Dictionary<Advice, Wording> Wordings = new()
    {
        [Advice.AwaitCustomer] = new("Tutorial_AWAIT_CUSTOMER", Stickers.Sun, AsksForAction: false),
        [Advice.UseRegister] = new("Tutorial_USE_REGISTER", Stickers.Receipt),
        [Advice.ServeNextCustomer] = new("Tutorial_NEXT_CUSTOMER", Stickers.Star, AsksForAction: false),
        [Advice.TakeCup] = new("Tutorial_TAKE_CUP", Cup),
        [Advice.OpenFridge] = new("Tutorial_OPEN_FRIDGE", LessonIcons.Fridge),
        [Advice.TakeMilk] = new("Tutorial_TAKE_MILK", Milk),
        [Advice.PourMilk] = new("Tutorial_POUR_MILK", Milk),
        [Advice.PickUpCup] = new("Tutorial_PICK_UP_CUP", Cup),
        [Advice.PlaceUnderFaucet] = new("Tutorial_PLACE_UNDER_FAUCET", Tea),
        [Advice.OpenFaucet] = new("Tutorial_OPEN_FAUCET", Tea),
        [Advice.TakeScoop] = new("Tutorial_TAKE_SCOOP", LessonIcons.Scoop),
        [Advice.ScoopIce] = new("Tutorial_SCOOP_ICE", Ice),
        [Advice.AddIce] = new("Tutorial_ADD_ICE", Ice),
        [Advice.TakeLadle] = new("Tutorial_TAKE_LADLE", LessonIcons.Ladle),
        [Advice.ScoopPearls] = new("Tutorial_SCOOP_PEARLS", Pearls),
        [Advice.AddPearls] = new("Tutorial_ADD_PEARLS", Pearls),
        [Advice.PlaceInSealer] = new("Tutorial_PLACE_IN_SEALER", LessonIcons.Sealer),
        [Advice.PressSealer] = new("Tutorial_PRESS_SEALER", LessonIcons.SealerButton),
        [Advice.Serve] = new("Tutorial_SERVE", Drink),
        [Advice.TakeStraw] = new("Tutorial_TAKE_STRAW", Straw),
        [Advice.AddStraw] = new("Tutorial_ADD_STRAW", Straw),
        [Advice.SetDownCup] = new("Tutorial_SET_DOWN_CUP", Cup),
        [Advice.SetDownScoop] = new("Tutorial_SET_DOWN_SCOOP", LessonIcons.Scoop),
        [Advice.SetDownLadle] = new("Tutorial_SET_DOWN_LADLE", LessonIcons.Ladle),
        [Advice.PutMilkBack] = new("Tutorial_PUT_MILK_BACK", LessonIcons.Fridge),
        [Advice.PutStrawBack] = new("Tutorial_PUT_STRAW_BACK", Straw),
        [Advice.WatchPouring] = new("Tutorial_WATCH_POURING", Drink, AsksForAction: false),
        [Advice.WatchSealing] = new("Tutorial_WATCH_SEALING", LessonIcons.Sealer, AsksForAction: false),
    };

    private readonly Func<Advice> advice;
    private readonly Box card;
    private readonly Image icon;
    private readonly Label text;
    private readonly Box how;

    private AdviceCard(UiPart screen, Func<Advice> advice)
    {
        this.advice = advice;
        card = screen.Row("Card", 18).AsLesson(Palette.Cream).Padded(new Edges(18, 12, 34, 12)).PoppingIn().Hidden();
        icon = card.Picture("Icon", Cup, 84).Swaying(5, 2);
        var words = card.Column("Words", 0);
        text = words.Text("Advice", TextStyle.Heading).At(Anchor.Left).Aligned(Anchor.Left);

        how = words.Stack("How").At(Anchor.Left);
        var (click, tap) = (how.Row("Click", 6), how.Row("Tap", 8));
        click.Picture("Mouse", Stickers.LeftClick, 32);
        click.Term("Tutorial_AIM_AND_CLICK", TextStyle.Small);
        tap.TouchSign(TouchGlyphs.Hand, Theme.Coral, 38, share: 0.72f);
        tap.Term("Tutorial_AIM_AND_TAP", TextStyle.Small);
        ByPlatform.Choose(how, click, tap);
    }

    /// <summary>None while a screen or a popup has the player.</summary>
    public Advice Shown { get; private set; }

    /// <summary>The card's top left and bottom right corners, in pixels from the top left of the window, while it shows.</summary>
    public (Vector2 TopLeft, Vector2 BottomRight)? Area => card.IsSeen ? (card.ScreenPoint(Vector2.Zero), card.ScreenPoint(Vector2.One)) : null;

    /// <summary>There is something to do at the arrow, rather than something to watch.</summary>
    public bool AsksForAction => how.Node.IsShown;

    public static AdviceCard Build(Node parent, Func<Advice> advice)
    {
        var screen = parent.Screen("Advice", Depth.Hud);
        return screen.Node.Add(new AdviceCard(screen, advice));
    }

    /// <summary>
    /// At the foot of the view, since what is aimed at stands in the middle of it with its label above, where the card would hide it.
    /// On a phone it keeps between the thumbs; otherwise it leans to the left, clear of what is held.
    /// </summary>
    protected override void OnStart()
    {
        if (GlobalVariablesManager.IsMobile) card.At(Anchor.Bottom, OverTheStaminaBar).AtMost(BetweenTheThumbs);
        else card.At(Anchor.Bottom, new Edges(Right: 2 * ClearOfTheHand, Bottom: OverTheStaminaBar));
    }

    protected override void OnLateUpdate()
    {
        var isInPlay = GameManager.instance.Get_isInGameUI_Showing() && !PauseManager.instance.isPauseMenuOpen;
        var wanted = isInPlay ? advice() : Advice.None;
        if (wanted == Shown) return;

        // Hidden and shown again, the card springs up anew with each piece of advice.
        Shown = wanted;
        card.Node.SetActive(false);
        if (!Wordings.TryGetValue(wanted, out var wording)) return;
        (icon.Sprite, text.Text) = (wording.Picture, App.Localization.Translate(wording.Term));
        how.Node.SetActive(wording.AsksForAction);
        card.Node.SetActive(true);
    }

    private sealed record Wording(string Term, Sprite Picture, bool AsksForAction = true);
}
