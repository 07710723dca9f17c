using PearlLane.Game;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Kitchen.IceCream;
using PearlLane.Game.Kitchen.Soda;
using PearlLane.Game.Player.Items;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Playtest.Scripts;

/// <summary>Cooking in the snack kitchen. Unless it says otherwise, each script starts with an empty hand.</summary>
public static class SnackScripts
{
    public static DressingBurger_DropOff Zone => DressingBurger_DropOff.instance;
    public static FriesBasket Basket => Only<FriesBasket>();
    public static FriesStation_DropOff HoldingStation => Only<FriesStation_DropOff>();

    public static IceCream_Machine_Flavor IceCreamTap(ItemType flavour) =>
        App.Scenes.FindAll<IceCream_Machine_Flavor>().Single(tap => tap.IceCreamFlavorType == flavour);

    public static SodaDispenser_DrinkType SodaHead(ItemType drink) =>
        App.Scenes.FindAll<SodaDispenser_DrinkType>().Single(head => head.DrinkType == drink);

    extension(Playtester play)
    {
        public T Fetch<T>(ItemType item) where T : Base_Grab => (T)play.TakeFrom(StoreOf(item));

        /// <summary>Puts what is held on the first free place of the grill.</summary>
        public void PutOnGrill()
        {
            var place = App.Scenes.FindAll<Grill_Placement_DropOff>().First(place => !place.isOccupied);
            play.Face(place.Node.Position);
            play.Interact();
            if (!place.isOccupied) throw new PlaytestException($"{place.Node} did not take what was held.");
        }

        public void UntilCooked(Base_Cooking food, CookingState state = CookingState.isPerfectlyCooked) =>
            play.Until($"{food.Node.Name} {state}", () => food.CurrentCookingState == state);

        /// <summary>Leaves it in the hand.</summary>
        public Base_Cooking Grill(ItemType item)
        {
            var food = play.Fetch<Base_Cooking>(item);
            play.PutOnGrill();
            play.UntilCooked(food);
            play.PickUp(food);
            return food;
        }

        /// <summary>Leaves it open in the dressing zone.</summary>
        public BurgerToServe BuildBurger(params ItemType[] ingredients)
        {
            play.AddToBurger(ItemType.Packaging_Burger_Box);
            foreach (var item in ingredients) play.AddToBurger(item);
            return DressingBurgerManager.instance.CurrentBurgerToServe!;
        }

        /// <summary>What needs cooking is cooked first, and a sauce bottle goes back to where it stood.</summary>
        public void AddToBurger(ItemType item)
        {
            var bottle = App.Scenes.FindAll<SauceBottle>().FirstOrDefault(bottle => bottle.ItemType == item);
            var home = bottle?.Node.Position;
            if (bottle is not null) play.PickUp(bottle);
            else if (item is ItemType.Beef_Patty or ItemType.Bacon or ItemType.Buns) play.Grill(item);
            else play.Fetch<Base_Grab>(item);

            play.Use(Zone);
            if (home is { } place) play.SetDown(place);
        }

        /// <summary>Wherever the basket is.</summary>
        public void FillBasket()
        {
            play.Fetch<FrozenFries>(ItemType.FrozenFries);
            play.Use(Only<FriesBasket_Inside_DropOff>());
        }

        public void MoveBasketTo<T>() where T : Base_InteractiveItem
        {
            play.PickUp(Basket);
            play.Use(Only<T>());
        }

        /// <summary>
        /// Moves the basket from its hook into the oil, or from anywhere else onto its hook, if it stands in front of any of these
        /// things; false if it does not. On its hook it hides whatever has slid to the back of the worktop behind it.
        /// </summary>
        public bool TryMoveBasketFromInFrontOf(IEnumerable<Base_Grab> things)
        {
            if (!things.SelectMany(FetchingScripts.InFrontOf).Contains(Basket)) return false;
            if (Basket.CurrentDropOffThisItemIsIn is FriesBasket_DropOff_OutOfFryer) play.MoveBasketTo<FriesBasket_DropOff_InFryer>();
            else play.MoveBasketTo<FriesBasket_DropOff_OutOfFryer>();
            return true;
        }

        /// <summary>Adds one pack to the holding station, and hangs the basket up again.</summary>
        public void FryPack(CookingState state = CookingState.isPerfectlyCooked)
        {
            play.FillBasket();
            play.MoveBasketTo<FriesBasket_DropOff_InFryer>();
            play.UntilCooked(Basket, state);
            play.MoveBasketTo<FriesStation_DropOff>();
            play.MoveBasketTo<FriesBasket_DropOff_OutOfFryer>();
        }

        /// <summary>Leaves the box in the hand.</summary>
        public FriesBox BoxFries()
        {
            var box = play.Fetch<FriesBox>(ItemType.FriesBox);
            play.Use(HoldingStation);
            return box;
        }

        /// <summary>Leaves a cone under the tap with the lever just pulled. It can be picked up once it is full.</summary>
        public IceCream_Cone StartIceCream(ItemType flavour)
        {
            var cone = play.Fetch<IceCream_Cone>(ItemType.Ice_Cream_Cone);
            play.Use(IceCreamTap(flavour).Current_IceCream_Cone_DropOff);
            play.Use(IceCreamTap(flavour).Current_IceCream_Lever);
            return cone;
        }

        /// <summary>Sets the held cup under a head and presses its button.</summary>
        public void StartSoda(ItemType drink)
        {
            play.Use(SodaHead(drink).Current_Cup_DropOff);
            play.PressSodaButton(drink);
        }

        public void PressSodaButton(ItemType drink) => play.Use(SodaHead(drink).Node.FindAll<SodaDispenser_Button>().Single());

        /// <summary>Picks it up as soon as its machine lets go of it.</summary>
        public void Collect(Base_Grab item)
        {
            play.Until($"{item.Node.Name} is ready", () => item.isEnabled);
            play.PickUp(item);
        }
    }
}
