using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Frontend;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Tutorials;

namespace PearlLane.Content.Tutorials;

/// <summary>The card that says in words what the arrow means.</summary>
public sealed class AdviceCard : Component
{
    private const float OverTheStaminaBar = 112;
    private const float BetweenTheThumbs = 810;
    private const float ClearOfTheHand = 200;

    /// <summary>Where it sinks to when what it speaks of reaches down to its usual place, if it then keeps clear of it.</summary>
    private const float AtTheFoot = 28;

    private const float FromTheSides = 24;

    /// <summary>The room it leaves under the HUD's pills when it rises to the top of the view, as much as it leaves at the side.</summary>
    private const float UnderTheHud = FromTheSides;

    /// <summary>The room it keeps round what it speaks of; it goes back to its usual place only with three times as much.</summary>
    private const float Clearance = 16;

    /// <summary>Metres from the eye within which a customer is someone the player serves, rather than a figure in the distance.</summary>
    private const float CustomersAtHand = 4;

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
    private readonly Func<Bounds?> subject;
    private readonly Box canvas;
    private readonly Box hud;
    private readonly Box card;
    private readonly Image icon;
    private readonly Label text;
    private readonly Box how;

    private Place place;

    /// <summary>The customers are all in the scene from its start.</summary>
    private Customer[] customers = [];

    /// <summary>What is drawn of each customer close by, in this frame.</summary>
    private readonly List<Patch> people = [];

    private AdviceCard(UiPart screen, Func<Advice> advice, Func<Bounds?> subject, Box hud)
    {
        (this.advice, this.subject, this.hud, canvas) = (advice, subject, hud, screen.Box);
        card = screen.Row("Card", 12).AsLesson(Palette.Cream).Padded(new Edges(14, 12, 18, 12)).PoppingIn().Hidden();
        icon = card.Picture("Icon", Cup, 66).Swaying(5, 2);
        var words = card.Column("Words", 0);
        text = words.Text("Advice", TextStyle.Heading).At(Anchor.Left).Aligned(Anchor.Left);

        how = words.Stack("How").At(Anchor.Left);
        var (click, tap) = (how.Row("Click", 6), how.Row("Tap", 6));
        click.Picture("Mouse", Stickers.LeftClick, 34);
        click.Term("Tutorial_AIM_AND_CLICK", TextStyle.Note);
        tap.TouchSign(TouchGlyphs.Hand, Theme.Coral, 34, share: 0.72f);
        tap.Term("Tutorial_AIM_AND_TAP", TextStyle.Note);
        ByPlatform.Choose(how, click, tap);
    }

    /// <summary>None while a screen or a popup has the player.</summary>
    public Advice Shown { get; private set; }

    /// <summary>The card's top left and bottom right corners, in pixels from the top left of the window, while it shows.</summary>
    public (Vector2 TopLeft, Vector2 BottomRight)? Area =>
        card.IsSeen ? (card.ScreenPoint(Vector2.Zero), card.ScreenPoint(Vector2.One)) : null;

    /// <summary>There is something to do at the arrow, rather than something to watch.</summary>
    public bool AsksForAction => how.Node.IsShown;

    /// <param name="subject">
    /// The room's box of what the advice is about, which the card must leave in sight, as it must the thing that is aimed at and the
    /// thing that is held.
    /// </param>
    /// <param name="hud">The HUD's pills, which the card keeps below.</param>
    public static AdviceCard Build(Node parent, Func<Advice> advice, Func<Bounds?> subject, Box hud)
    {
        var screen = parent.Screen("Advice", Depth.Hud);
        return screen.Node.Add(new AdviceCard(screen, advice, subject, hud));
    }

    /// <summary>
    /// At the foot of the view, since what is aimed at stands in the middle of it with its label above, where the card would hide it.
    /// On a phone it keeps between the thumbs; otherwise it leans to the left, clear of what is held.
    /// </summary>
    protected override void OnStart()
    {
        if (GlobalVariablesManager.IsMobile) card.AtMost(BetweenTheThumbs);
        customers = [.. App.Scenes.FindAll<Customer>()];
        Put(Home);
    }

    protected override void OnLateUpdate()
    {
        var isInPlay = GameManager.instance.Get_isInGameUI_Showing() && !PauseManager.instance.isPauseMenuOpen;
        var wanted = isInPlay ? advice() : Advice.None;
        if (wanted != Shown) Say(wanted);

        // Once the words are in, so that no frame shows new words at a place found for a card of the old ones' size.
        KeepClear();
    }

    /// <summary>Hidden and shown again, the card springs up anew with each piece of advice.</summary>
    private void Say(Advice wanted)
    {
        Shown = wanted;
        card.Node.SetActive(false);
        if (!Wordings.TryGetValue(wanted, out var wording)) return;
        (icon.Sprite, text.Text) = (wording.Picture, App.Localization.Translate(wording.Term));
        how.Node.SetActive(wording.AsksForAction);
        card.Node.SetActive(true);
    }

    private static Place Home => new(GlobalVariablesManager.IsMobile ? 0 : -ClearOfTheHand, OverTheStaminaBar);

    /// <summary>
    /// Where what it speaks of, or what is held, reaches into its usual place, as a thing near at hand does, it sinks lower, or else
    /// slides along the foot to one side of it. Only where the foot is all taken does it rise to the top of the view under the HUD: to
    /// the right, clear of the face of whoever stands behind the thing, and failing that in the middle. A phone's thumbs keep it between
    /// them, so there it rises to the right only when the middle is taken too, as by a broom that stands from top to bottom. Wherever
    /// it goes it keeps off the customers close by, such as the one who waits for the drink, and where nothing is clear it would rather
    /// cover a thing than a person.
    /// </summary>
    private void KeepClear()
    {
        var camera = App.Graphics.Camera;
        var aimed = SimpleInteractManager.instance?.CurrentRaycastedInteractiveItem;
        var inHand = GrabDropManager.instance?.Held?.Node;
        var (marked, other, held) = camera is null || !card.IsSeen
            ? default
            : (Patch.Of(subject(), camera), AsDrawn(aimed, camera), inHand is null ? null : Patch.Drawn(inHand, camera, null));
        SeeCustomers(camera);
        if (marked is null || other == marked) (marked, other) = (marked ?? other, null);
        if (marked is null) (marked, held) = (held, null);
        if (marked is not { } thing)
        {
            if (place != Home) Put(Home);
            return;
        }

        // Measured as laid out, since the card may be springing up.
        var (corner, far) = (canvas.ScreenPoint(Vector2.Zero), canvas.ScreenPoint(Vector2.One));
        var (room, size) = (canvas.Size, card.Size);
        var scale = (far.X - corner.X) / room.X;
        var (isHolding, isPhone) = (GrabDropManager.instance?.isGrabbing == true, GlobalVariablesManager.IsMobile);
        var underTheHud = (hud.ScreenPoint(Vector2.One).Y - corner.Y) / scale + UnderTheHud;
        var (top, side) = (room.Y - underTheHud - size.Y, room.X / 2 - FromTheSides - size.X / 2);

        // Along the foot a phone's card keeps between the controls under the thumbs.
        var (leftmost, rightmost) = isPhone
            ? (TouchScreen.LeftThumbReach - room.X / 2 + size.X / 2, room.X / 2 - TouchScreen.RightThumbReach - size.X / 2)
            : (-side, side);
        var (sunk, right) = (Home with { Lift = AtTheFoot }, new Place(side, top));
        Span<Place> places = isPhone
            ? [Home, sunk, LeftOfTheHand(), Beside(toTheLeft: true), Beside(toTheLeft: false), new(0, top), right]
            : [Home, sunk, LeftOfTheHand(), Beside(toTheLeft: true), Beside(toTheLeft: false), right, new(0, top)];

        // Home wins the card back only with room to spare, and elsewhere it stays put while it is clear, so that it does not hop. A
        // place laid out for a card of another size is chosen again.
        var margin = Clearance * scale;
        if (place != Home && CoverAt(Home, margin * 3) == 0)
        {
            Put(Home);
            return;
        }

        // A phone's card comes back down beside what is held in the same way.
        var besideTheHand = places[2];
        if (isPhone && place.Lift != OverTheStaminaBar && IsAllowed(besideTheHand) && CoverAt(besideTheHand, margin * 3) == 0)
        {
            Put(besideTheHand);
            return;
        }

        // At the top of the view it stays while it is clear too, but a place at the foot that is clear with half the room round things
        // wins it back: it leaves the foot only once nothing there is clear at all.
        if (place.Lift == top && FirstClear(places, margin / 2, isHigh: false) is { } down)
        {
            Put(down);
            return;
        }
        if (places.Contains(place) && IsAllowed(place) && CoverAt(place, margin) == 0) return;

        // The room kept round things gives way before the card leaves the foot, and where every place is taken it goes where it covers
        // least.
        if ((FirstClear(places, margin, isHigh: false) ?? FirstClear(places, 0, isHigh: false) ?? FirstClear(places, margin, isHigh: true)
            ?? FirstClear(places, 0, isHigh: true)) is { } clear)
        {
            Put(clear);
            return;
        }
        var (best, leastCover) = (place, float.MaxValue);
        foreach (var at in places)
        {
            if (IsAllowed(at) && CoverAt(at, 0) is var cover && cover < leastCover) (best, leastCover) = (at, cover);
        }
        Put(best);

        Place? FirstClear(ReadOnlySpan<Place> places, float grown, bool isHigh)
        {
            foreach (var at in places)
            {
                if (at.Lift == top == isHigh && IsAllowed(at) && CoverAt(at, grown) == 0) return at;
            }
            return null;
        }

        bool IsAllowed(Place at) => at.Shift == Home.Shift || (isPhone
            ? at == right || (at.Lift == OverTheStaminaBar && leftmost <= at.Shift && at.Shift <= rightmost)
            : !(isHolding && at is { Shift: > 0, Lift: OverTheStaminaBar }));

        // What is held is measured by what is drawn of it, which is close enough. Any of a person weighs as much as all of a thing.
        float CoverAt(Place at, float grown)
        {
            var seen = Seen(at);
            var cover = thing.Grown(grown).Cover(seen) + (other?.Grown(grown).Cover(seen) ?? 0) + (held?.Cover(seen) ?? 0);
            foreach (var person in people) cover += person.Cover(seen) is > 0 and var face ? face + seen.Cover(seen) : 0;
            return cover;
        }

        Patch Seen(Place at)
        {
            var (left, bottom) = (room.X / 2 + at.Shift - size.X / 2, room.Y - at.Lift);
            return new Patch(corner + new Vector2(left, bottom - size.Y) * scale, corner + new Vector2(left + size.X, bottom) * scale);
        }

        // On a phone what is held stands between the thumbs, and the card keeps to the room left of it where it fits there.
        Place LeftOfTheHand()
        {
            if (!isPhone || held is not { } inHand) return Home;
            var shift = (inHand.Min.X - corner.X) / scale - size.X / 2 - room.X / 2;
            return new Place(MathF.Round(Math.Min(shift, Home.Shift)), OverTheStaminaBar);
        }

        Place Beside(bool toTheLeft)
        {
            var edge = ((toTheLeft ? thing.Min.X : thing.Max.X) - corner.X) / scale - room.X / 2;
            // Rounded away from the thing, so that the room kept round it is not lost to a fraction of a pixel.
            var shift = toTheLeft ? MathF.Floor(edge - size.X / 2 - Clearance) : MathF.Ceiling(edge + size.X / 2 + Clearance);
            return new Place(leftmost <= rightmost ? Math.Clamp(shift, leftmost, rightmost) : Home.Shift, OverTheStaminaBar);
        }
    }

    private void SeeCustomers(Camera? camera)
    {
        people.Clear();
        foreach (var customer in customers)
        {
            if (camera is null || !customer.Node.IsShown) continue;
            if (Vector3.Distance(customer.Node.Position, camera.Node.Position) > CustomersAtHand) continue;
            if (Patch.Drawn(customer.Node, camera, null) is { } drawn) people.Add(drawn);
        }
    }

    /// <summary>
    /// What is aimed at reaches past its selection box where it has parts that stand out, such as an open lid or a broom's head.
    /// </summary>
    private static Patch? AsDrawn(Base_InteractiveItem? aimed, Camera camera) =>
        aimed is null ? null : Patch.Drawn(aimed.Node, camera, Patch.Of(aimed.TriggerCollider?.Bounds, camera));

    private void Put(Place wanted)
    {
        place = wanted;
        card.At(Anchor.Bottom, new Edges(Left: Math.Max(2 * wanted.Shift, 0), Right: Math.Max(-2 * wanted.Shift, 0), Bottom: wanted.Lift));
    }

    /// <param name="Shift">From the middle of the window to the middle of the card, to the right.</param>
    /// <param name="Lift">From the foot of the window to the foot of the card.</param>
    private readonly record struct Place(float Shift, float Lift);

    /// <summary>A part of the window, in pixels from its top left.</summary>
    private readonly record struct Patch(Vector2 Min, Vector2 Max)
    {
        /// <summary>What the box covers, if all of it is in front of the eye.</summary>
        public static Patch? Of(Bounds? box, Camera camera) => box is { } bounds ? Of(bounds, null, camera) : null;

        /// <summary>
        /// What is drawn of a thing, part by part, each by its own box turned with it. A selection box is roomier, and the room's box
        /// of a turned part is too, which so near the eye makes either much larger on the window.
        /// </summary>
        public static Patch? Drawn(Node node, Camera camera, Patch? patch)
        {
            if (!node.IsShown) return patch;
            if (node.Find<MeshRenderer>() is { } renderer && Of(renderer.Model.Bounds, node, camera) is { } part)
                patch = patch is { } before ? new Patch(Vector2.Min(before.Min, part.Min), Vector2.Max(before.Max, part.Max)) : part;
            for (var i = 0; i < node.Children.Count; i++) patch = Drawn(node.Children[i], camera, patch);
            return patch;
        }

        /// <param name="owner">The node in whose space the box is, or none for the room's.</param>
        private static Patch? Of(Bounds bounds, Node? owner, Camera camera)
        {
            var patch = new Patch(new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var point = Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
                var seen = camera.WorldToScreen(owner?.ToWorld(point) ?? point);
                if (seen.Z <= 0.05f) return null;
                patch = new Patch(Vector2.Min(patch.Min, seen.AsVector2()), Vector2.Max(patch.Max, seen.AsVector2()));
            }
            return patch;
        }

        public Patch Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

        /// <summary>The area that the two have in common.</summary>
        public float Cover(Patch other)
        {
            var overlap = Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);
            return overlap.X > 0 && overlap.Y > 0 ? overlap.X * overlap.Y : 0;
        }
    }

    private sealed record Wording(string Term, Sprite Picture, bool AsksForAction = true);
}
