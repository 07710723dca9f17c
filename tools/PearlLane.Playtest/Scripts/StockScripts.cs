using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Playtest.Scripts;

/// <summary>Carrying delivery packages from the floor and the shelves to the containers, the shelves and the trash.</summary>
public static class StockScripts
{
    private const float ShelfStandOff = 0.8f;
    private const float FloorStandOff = 0.5f;
    private const float Elbowroom = 0.36f;

    /// <summary>In the yard, for what no shelf has room for.</summary>
    private static readonly Vector3[] Overflow =
        [.. from x in (float[])[0.9f, 0.35f, -0.2f, -0.75f] from z in (float[])[15.9f, 15.35f, 14.8f] select new Vector3(x, 0, z)];

    /// <summary>Every package in the shop, whether held, shelved or lying about.</summary>
    public static List<DeliveryPackage> Packages => [.. App.Scenes.FindAll<DeliveryPackage>().Where(package => package.Node.IsShown)];

    private static DeliveryPackage Held =>
        GrabDropManager.instance.Held as DeliveryPackage ?? throw new PlaytestException("No package is held.");

    public static bool IsRefilling => GrabDropManager.instance.Held is DeliveryPackage { isAnimatingRefill: true };

    public static List<ContainerItem> ContainersOf(ItemType item) =>
        PlayerDataManager.instance.List_AllContainerItems.FindAll(container => container.ItemTypeInContainer == item);

    /// <summary>The units of an item in its containers and in all packages.</summary>
    public static int UnitsOf(ItemType item) => ContainersOf(item).Sum(container => container.Current_Container_ItemAmount)
        + Packages.Where(package => package.ItemTypeInDeliveryPackage == item).Sum(package => package.CurrentItemAmount);

    public static bool IsLyingIndoors(DeliveryPackage package) =>
        package != GrabDropManager.instance.Held && package.CurrentDropOffThisItemIsIn is null && package.Node.Position.Z < ShopPlan.Back;

    extension(Playtester play)
    {
        public void UntilPackagesLieStill() =>
            play.Until("the packages lie still", () =>
                Packages.TrueForAll(package => package.Body!.IsKinematic || package.Body.IsSleeping));

        /// <summary>Fills an item's containers from the packages at hand, as far as they go, and puts each package away.</summary>
        public void Restock(ItemType item)
        {
            bool Holds(DeliveryPackage package) => package.ItemTypeInDeliveryPackage == item && package.CurrentItemAmount > 0;
            while (ContainersOf(item).Exists(HasRoom) && Packages.Exists(Holds))
            {
                play.TakePackage(Holds);
                while (Held.CurrentItemAmount > 0 && ContainersOf(item).Find(HasRoom) is { } container) play.Refill(container);
                play.PutPackageAway();
            }
        }

        /// <summary>Clears the stockroom's floor.</summary>
        public void PutDeliveryAway()
        {
            while (Packages.Exists(IsOnStockroomFloor))
            {
                play.TakePackage(IsOnStockroomFloor);
                play.PutPackageAway();
            }
        }

        public DeliveryPackage TakePackage(ItemType item) => play.TakePackage(package => package.ItemTypeInDeliveryPackage == item);

        /// <summary>
        /// Takes the emptiest, then the topmost, wanted package in reach, first putting away any that bury them all, and moving to
        /// another shelf any that stand in front of them.
        /// </summary>
        public DeliveryPackage TakePackage(Predicate<DeliveryPackage> isWanted)
        {
            for (var moved = 0; !play.TryTakeAny(isWanted); moved++)
            {
                if (moved > Packages.Count || !Packages.Exists(isWanted)) throw Failure("No such package is in reach");
                if (play.TryTakeAny(IsOnStockroomFloor)) play.PutPackageAway();
                else if (!play.TryMovePackageFromInFrontOf(Packages.FindAll(isWanted))) throw Failure("No such package is in reach");
            }
            return Held;
        }

        /// <summary>Takes a package that stands in front of any of these things and puts it on another shelf; false if none does.</summary>
        public bool TryMovePackageFromInFrontOf(IEnumerable<Base_Grab> things)
        {
            var inFront = things.SelectMany(FetchingScripts.InFrontOf).ToHashSet();
            if (!play.TryTakeAny(inFront.Contains)) return false;
            play.PutPackageAway(notBack: true);
            return true;
        }

        /// <summary>With the held package, and waits until it is over.</summary>
        public void Refill(ContainerItem container)
        {
            play.StartRefill(container);
            if (!Held.isAnimatingRefill) throw new PlaytestException($"{container.Node} did not take the package.");
            play.Until("the refill is over", () => !Held.isAnimatingRefill);
        }

        public void StartRefill(ContainerItem container)
        {
            if (container.ItemTypeInContainer == ItemType.Milk_Jug && !DrinkScripts.Only<Fridge_Door>().isOpen) play.SwingFridgeDoor();
            play.Use(container);
        }

        /// <summary>An empty package goes into the trash, and any other onto a shelf or, with none free, into the yard.</summary>
        /// <param name="notBack">Not onto the shelf that it was taken from.</param>
        public void PutPackageAway(bool notBack = false)
        {
            bool IsFree(Shelf_DropOff shelf) => !shelf.isOccupied && !(notBack && shelf == Held.CurrentDropOffThisItemIsIn);
            if (Held.CurrentItemAmount == 0) play.UseTrashCan();
            else if (PlayerDataManager.instance.List_AllShelves_DropOff.Find(IsFree) is { } free) play.Shelve(free);
            else play.SetDownInYard();
            if (GrabDropManager.instance.isGrabbing) throw Failure("The package could not be put away");
        }

        public void Shelve(Shelf_DropOff shelf)
        {
            play.FaceShelf(shelf);
            play.Interact();
        }

        public void FaceShelf(Shelf_DropOff shelf)
        {
            play.WalkTo(shelf.Node.Position.Flat() + shelf.Node.Forward * ShelfStandOff);
            play.LookAt(shelf.Node.Position + Vector3.UnitY * 0.15f + shelf.Node.Forward * 0.15f);
        }

        private bool TryTakeAny(Predicate<DeliveryPackage> isWanted)
        {
            play.UntilPackagesLieStill();
            foreach (var package in Packages.FindAll(isWanted).OrderBy(package => (package.CurrentItemAmount, -package.Node.Position.Y)))
            {
                if (!play.TryFace(package)) continue;
                play.Interact();
                if (GameManager.instance.isShowingAPopup) play.Click("OK");
                play.UntilPopupsHaveGone();
                play.SetCrouching(false);
                return true;
            }
            return false;
        }

        private void SetDownInYard()
        {
            foreach (var place in Overflow.Where(ClearOfPackages()).TakeWhile(_ => GrabDropManager.instance.isGrabbing))
            {
                play.WalkTo(place - Vector3.UnitX * FloorStandOff);
                play.LookAt(place);
                play.Interact();
            }
        }
    }

    private static PlaytestException Failure(string what) =>
        new($"{what} from {Moving.Eye.Position}, looking at {SimpleInteractManager.instance.CurrentRaycastedObject}.");

    private static bool HasRoom(ContainerItem container) => container.Current_Container_ItemAmount < container.MaxItemAmount;

    private static bool IsOnStockroomFloor(DeliveryPackage package) =>
        package.Body is { IsKinematic: false } && ShopPlan.Stockroom.Contains(package.CollisionCollider!.Bounds.Centre);

    /// <summary>A test of whether a place has room to stand among the packages as they lie now.</summary>
    public static Func<Vector3, bool> ClearOfPackages()
    {
        var taken = Packages.ConvertAll(package => package.TriggerCollider!.Bounds.Grown(Elbowroom));
        return place => !taken.Exists(room => room.Contains(place));
    }
}
