using PearlLane.Content.Props.Snacks;
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Playtest.Scripts;

/// <summary>Making drinks. Each step takes the cup from wherever it is, the hand included.</summary>
public static class DrinkScripts
{
    /// <summary>Where the cup stands while a bottle, or the scoop and the ladle, are brought to it.</summary>
    private const float PouringX = ShopPlan.FridgeX + 0.22f, LadlingX = ShopPlan.LadleX + 0.25f;

    public static ContainerItem? FreeFridgePlace => FridgePlaces().FirstOrDefault(place => place.GetCurrentItemAmount(false) == 0);

    public static ContainerItem StoreOf(ItemType item) =>
        App.Scenes.FindAll<ContainerItem>().First(store => store.ItemTypeInContainer == item);

    public static TeaDispenser? TapOf(ItemType liquid) => App.Scenes.FindAll<TeaDispenser>().FirstOrDefault(tap => tap.TeaType == liquid);

    public static Base_ButtonAction ButtonOf(Component station) => station.Node.FindAll<Base_ButtonAction>().Single();

    public static T Only<T>() where T : Component => App.Scenes.FindAll<T>().Single();

    extension(Playtester play)
    {
        /// <summary>From an empty hand to a sealed drink with its straw, in the hand.</summary>
        public Cup MakeDrink(MenuType drink) => play.MakeCup([.. Catalogue.Drink(drink).IngredientsNeeded.OrderBy(PlaceInLine)]);

        /// <summary>Takes a cup, adds to it in the given order, and ends with it in the hand.</summary>
        public Cup MakeCup(params ItemType[] items)
        {
            var cup = (Cup)play.TakeFrom(StoreOf(ItemType.Cup));
            foreach (var item in items) play.Add(cup, item);
            play.PickUp(cup);
            return cup;
        }

        public void Add(Cup cup, ItemType item)
        {
            play.Offer(cup, item);
            play.Finish(cup, item);
        }

        /// <summary>Waits until an addition is over, and puts its tool away.</summary>
        public void Finish(Cup cup, ItemType item)
        {
            play.Until($"{item} is in the cup",
                () => cup.List_CurrentItemsInsideCup.Contains(item) && cup is { isEnabled: true, isAnimating_Filling: false });
            play.PutToolAway();
        }

        /// <summary>Does everything up to the click that adds an item, and that click. A tool stays in the hand.</summary>
        public void Offer(Cup cup, ItemType item)
        {
            play.Prepare(cup, item);
            play.Interact();
        }

        /// <summary>Does everything but that click.</summary>
        public void Prepare(Cup cup, ItemType item)
        {
            if (item == ItemType.Seal)
            {
                play.Load(cup, Only<SealingMachine>(), Only<SealingMachine>().Current_Cup_DropOff);
            }
            else if (TapOf(item) is { } tap)
            {
                play.Load(cup, tap, tap.Current_Cup_DropOff);
            }
            else
            {
                play.StandCupFor(cup, item);
                play.Fetch(item);
                play.Face(cup);
            }
        }

        /// <summary>Ends with the straw, something for a burger, the bottle, the jug or the filled tool in the hand.</summary>
        public void Fetch(ItemType item)
        {
            if (item == ItemType.Straw || IngredientProps.Grilled.Contains(item) || IngredientProps.Fresh.Contains(item))
            {
                play.TakeFrom(StoreOf(item));
            }
            else if (item == ItemType.Milk)
            {
                var withJugs = FridgePlaces().Where(place => place.GetCurrentItemAmount(false) > 0);
                play.UseFridge(withJugs.OrderBy(place => place.GetCurrentItemAmount(true) == 0).First());
            }
            else if (App.Scenes.FindAll<Base_Ladle>().FirstOrDefault(tool => tool.CheckIfCanFilledLadleWithItemType(item)) is { } tool)
            {
                play.PickUp(tool);
                play.Use(StoreOf(item));
                play.Until($"{item} is scooped", () => tool.isFilled, patience: 3);
            }
            else
            {
                play.PickUp(App.Scenes.FindAll<Base_Bottle>().Single(bottle => bottle.ItemTypeInsideBottle == item));
            }
        }

        /// <summary>Takes whatever is held back to where it is kept.</summary>
        public void PutToolAway()
        {
            var item = GrabDropManager.instance.Held?.ItemType;
            if (item == ItemType.Milk_Jug) play.UseFridge(FreeFridgePlace ?? throw new PlaytestException("The fridge is full."));
            else if (item == ItemType.Straw) play.Use(StoreOf(ItemType.Straw));
            else if (PlaceOfTool(item) is { } place) play.SetDown(place);
        }

        /// <summary>Takes a jug from its place, or puts the held one there.</summary>
        public void UseFridge(ContainerItem place)
        {
            if (!Only<Fridge_Door>().isOpen) play.SwingFridgeDoor();
            play.Use(place);
        }

        public void SwingFridgeDoor()
        {
            play.WalkTo(HandScripts.InFrontOf(OnBackCounter(ShopPlan.FridgeX, 0)));
            play.LookAt(Only<Fridge_Door>().TriggerCollider!.Bounds.Centre);
            play.Interact();
            play.Seconds(0.7f);
        }

        public void StandCupFor(Cup cup, ItemType item)
        {
            if (!cup.isGrabbed && (item == ItemType.Straw || !cup.isInsideADropOff)) return;
            play.PickUp(cup);
            play.SetDown(item == ItemType.Straw
                ? new Vector3(ShopPlan.StrawsX + 0.3f, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.15f)
                : OnBackCounter(item == ItemType.Ice || Ladle.Takes(item) ? LadlingX : PouringX, 0.12f));
        }

        private void Load(Cup cup, Component station, Base_Cup_DropOff slot)
        {
            play.PickUp(cup);
            play.Use(slot);
            play.Face(ButtonOf(station));
        }
    }

    public static Vector3? PlaceOfTool(ItemType? tool) => tool switch
    {
        ItemType.IceScoop => OnBackCounter(ShopPlan.ScoopX, 0.42f),
        ItemType.Ladle => OnBackCounter(ShopPlan.LadleX, 0.42f),
        ItemType.Syrup_Strawberry => OnBackCounter(ShopPlan.SyrupsX - 0.08f, 0.41f),
        ItemType.Syrup_Chocolate => OnBackCounter(ShopPlan.SyrupsX + 0.08f, 0.41f),
        _ => null,
    };

    public static Vector3 OnBackCounter(float x, float fromTheEdge) =>
        new(x, ShopPlan.WorktopHeight, ShopPlan.BackCounter.Min.Z + fromTheEdge);

    private static IEnumerable<ContainerItem> FridgePlaces() =>
        App.Scenes.FindAll<ContainerItem>().Where(store => store.ItemTypeInContainer == ItemType.Milk_Jug);

    private static int PlaceInLine(ItemType item) => Catalogue.Ingredient(item).PriorityNumber_ForListing;
}
