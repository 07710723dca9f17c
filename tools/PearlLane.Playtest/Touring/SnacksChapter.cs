using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.ItemType;
using static PearlLane.Playtest.Scripts.SnackScripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The snack kitchen: its stations, each of them at work, and what they make.</summary>
public static class SnacksChapter
{
    private static readonly (string Name, Bounds Span)[] Stations =
    [
        ("grill", ShopPlan.GrillSpan), ("dressing", ShopPlan.DressingSpan), ("fryer", ShopPlan.FryerSpan),
        ("ice-cream", ShopPlan.IceCreamSpan), ("soda", ShopPlan.SodaSpan),
    ];

    /// <summary>The clear stretch of worktop beside the sink, where what is finished is set out.</summary>
    private static readonly Vector3 Display = new(3.12f, ShopPlan.WorktopHeight, 10.08f);

    /// <summary>From where the fries are boxed, the player looks this far down to rest on the fryer's front rather than on its sign.</summary>
    private const float FryerBodyBelowSign = 0.4f;

    /// <summary>In a metre, how far a phone's look rises for the labels along the top of a station to come down under the pills.</summary>
    private const float UnderThePills = 0.15f;

    /// <summary>In a metre, how far a phone's look drops for the labels along the front of the worktop to come up over the left thumb's buttons.</summary>
    private const float AboveTheLeftThumb = 0.28f;

    /// <summary>How far a phone's player steps back from the finished burger, so that the sauces' labels beside the board show clear of the buttons.</summary>
    private const float BesideTheBoard = 0.35f;

    /// <summary>
    /// In a metre, how far a phone's look drops and turns left with a cone in hand, so that the cones' label beside the machine comes
    /// up and in from under the stick, the machine's flavours still under the pills.
    /// </summary>
    private static readonly (float Rise, float Right) TowardsTheCones = (-0.2f, -0.5f);

    public static void PlayStations(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        tour.Picture("snack-stations", new(0.9f, 1.6f, 10.7f), new(3.2f, 1.2f, 12.5f), 55);
        foreach (var (name, span) in Stations)
        {
            var middle = span.Centre with { Y = 1.2f };
            var towards = span.Size.X > span.Size.Z ? Vector3.UnitZ : Vector3.UnitX;
            tour.Picture($"station-{name}", middle - towards * 0.95f + Vector3.UnitY * 0.35f, middle, 55);
        }
    }

    public static void PlayCooking(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        Burger(tour, play);
        Grill(tour, play);
        Fries(tour, play);
        IceCream(tour, play);
        Soda(tour, play);

        var middle = Display + new Vector3(0.08f, 0.07f, -0.06f);
        tour.Picture("snacks", middle + new Vector3(0, 0.3f, 0.7f), middle, 32);
    }

    private static void Burger(Tour tour, Playtester play)
    {
        play.BuildBurger(ItemType.Buns, ItemType.Lettuce, ItemType.Beef_Patty, ItemType.Cheese, ItemType.Bacon);
        play.Fetch<Base_Grab>(ItemType.Tomato);
        play.Face(Zone);
        tour.Picture("burger-preview");
        play.Interact();
        play.AddToBurger(ItemType.Onion);

        var bottle = App.Scenes.FindAll<SauceBottle>().First(bottle => bottle.ItemType == SauceMustard);
        var home = bottle.Node.Position;
        play.PickUp(bottle);
        play.Use(Zone);
        play.Seconds(0.65f);
        tour.Picture("burger-sauce");
        play.SetDown(home);

        play.AddToBurger(ItemType.Pickle);
        play.AddToBurger(SauceKetchup);
        play.Seconds(1);
        play.Face(Zone);
        tour.PictureFramed("burger-built", UnderThePills, back: BesideTheBoard);
        play.Interact();
        Show(tour, play, "burger", -0.16f, 0);
    }

    private static void Grill(Tour tour, Playtester play)
    {
        foreach (var item in (ItemType[])[ItemType.Beef_Patty, ItemType.Buns, ItemType.Bacon, ItemType.Beef_Patty])
        {
            play.Fetch<Base_Cooking>(item);
            play.PutOnGrill();
        }
        play.Fetch<Base_Cooking>(ItemType.Beef_Patty);
        play.SetDown(ShopPlan.GrillSpan.Centre with { Y = 1.01f } + new Vector3(0.3f, 0, -0.12f));
        play.Face(ShopPlan.GrillSpan.Centre with { Y = 1.12f });
        play.Seconds(2);
        tour.Picture("grilling");
        play.Seconds(6);
        tour.Picture("burning");
    }

    private static void Fries(Tour tour, Playtester play)
    {
        play.FryPack();
        play.FryPack();
        play.FillBasket();
        play.PickUp(Basket);
        play.Face(DrinkScripts.Only<FriesBasket_DropOff_InFryer>());
        tour.Picture("basket-in-hand");
        play.Interact();
        play.UntilCooked(Basket);
        tour.Picture("frying", rise: -AboveTheLeftThumb);
        play.MoveBasketTo<FriesStation_DropOff>();
        play.Seconds(0.15f);
        tour.Picture("tipping-fries");
        play.MoveBasketTo<FriesBasket_DropOff_OutOfFryer>();
        play.BoxFries();
        Show(tour, play, "fries", 0, 0, lookDown: FryerBodyBelowSign);
    }

    private static void IceCream(Tour tour, Playtester play)
    {
        var cones = new[] { Ice_Cream_Vanilla, Ice_Cream_Chocolate, Ice_Cream_Strawberry }.Select(play.StartIceCream).ToList();
        play.Seconds(2);
        play.Face(cones[1].Node.Position + Vector3.UnitY * 0.25f);
        tour.Picture("filling-cones", rise: UnderThePills);
        foreach (var (index, cone) in cones.Index())
        {
            play.Collect(cone);
            Show(tour, play, index == 2 ? "ice-cream" : null, 0.13f + index * 0.09f, index % 2 * 0.11f, onPhone: TowardsTheCones);
        }
    }

    private static void Soda(Tour tour, Playtester play)
    {
        var cup = play.Fetch<Base_Grab>(Cup);
        foreach (var (drink, seconds) in new[] { (Ice, 0.8f), (Cola, 3) })
        {
            play.StartSoda(drink);
            play.LookAt(cup.Node.Position + Vector3.UnitY * 0.22f);
            play.Seconds(seconds);
            tour.Picture($"fountain-{drink}".ToLowerInvariant());
            play.Collect(cup);
        }
        Show(tour, play, "soda", -0.04f, 0.24f);
    }

    /// <param name="lookDown">How far below the eye the player looks, a metre ahead: low enough to rest on what stands there, clear of its sign.</param>
    /// <param name="onPhone">How far a phone's look rises and turns right for the picture, in a metre.</param>
    private static void Show(
        Tour tour, Playtester play, string? name, float along, float back, float lookDown = 0.25f, (float Rise, float Right) onPhone = default)
    {
        play.LookAt(Moving.Eye.Position + Moving.Eye.Forward.Flat().Direction() - Vector3.UnitY * lookDown);
        play.Seconds(0.6f);
        if (name is not null) tour.PictureFramed($"{name}-in-hand", onPhone.Rise, onPhone.Right);
        play.SetDown(Display + new Vector3(along, 0, -back));
    }
}
