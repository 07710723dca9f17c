using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Snacks;

/// <summary>What the player carries to the grill and to the burger.</summary>
public static class IngredientProps
{
    public static readonly ItemType[] Grilled = [ItemType.Beef_Patty, ItemType.Bacon, ItemType.Buns];
    public static readonly ItemType[] Fresh = [ItemType.Cheese, ItemType.Lettuce, ItemType.Tomato, ItemType.Onion, ItemType.Pickle];

    public static readonly Dictionary<ItemType, Shape> Whole = ShapesWith(BurgerModels.Fine), InPan = ShapesWith(BurgerModels.Coarse);

    /// <summary>
    /// High enough that, seen from where the player stands at the grill, a gauge hangs clear above what it is for, and low enough that
    /// it hangs clear below the labels of the stores behind. A bun's hangs a little higher, over its domed crown.
    /// </summary>
    private const float BarHeight = 0.128f, OverTheCrown = 0.1343f;

    /// <summary>
    /// On the grill the low heel lies in front of the crown, so that the crown hides none of it, and both lie towards the front of
    /// their place, so that the crown stays low below the gauge.
    /// </summary>
    private static readonly Vector3 CrownOnGrill = new(0, 0, -0.016f), HeelOnGrill = new(0, 0, 0.11f);

    /// <summary>
    /// In the hand a slice, a patty or a bun stands on its edge, a little smaller in view than a cup, turned part way to the eye and
    /// leaning, so that its face, its thickness and its outline all show. Its lower edge is held at the foot of the view, as by fingers
    /// below it, and it rises over the worktop. Lying flat and face on, it would read as a disc pasted on whatever is drawn behind it.
    /// </summary>
    private static readonly Vector3 InHand = new(0, 0.055f, -0.08f), InHandAngles = new(30, -8, 75);

    /// <summary>
    /// A slice of tomato is held turned further from the eye, as if pinched at its edge, so that its face narrows to an oval beside its
    /// cut edge. Turned only as far as the others, big and round low in the view, it would read as a plate.
    /// </summary>
    private static readonly Vector3 SliceInHandAngles = new(30, 0, 65);

    private static readonly Vector3 BesideTheBox = new(CartonModels.Width / 2 + 0.07f, -CartonModels.Floor, 0.02f);

    public static readonly Shape BunsOnGrill = BurgerModels.Crown.At(CrownOnGrill) + BurgerModels.Heel.At(HeelOnGrill);

    /// <summary>On the grill the rashers lie across the bars, so that they are not lost among them.</summary>
    private static readonly Shape BaconOnGrill = Whole[ItemType.Bacon].Turned(0, 90, 0);

    public static Node Build(Node parent, ItemType item)
    {
        var node = parent.Child($"{item}");
        var layer = node.Child("Layer").Add(new BurgerLayer()).Node;
        var body = layer.Child("Body");
        if (item != ItemType.Buns) body.Show(Whole[item]);

        Base_Grab ingredient = item switch
        {
            ItemType.Buns => Bun(node, layer, body),
            ItemType.Beef_Patty => Patty(node, body),
            ItemType.Bacon => Rashers(node, body),
            ItemType.Cheese => new Cheese
            {
                ItemType = item,
                Default_Obj = body,
                Dressed_Obj = layer.Part("Dressed", BurgerModels.MeltedCheese),
                Served_Obj = layer.Part("Served", BurgerModels.MeltedCheese),
            },
            ItemType.Lettuce => new Lettuce { ItemType = item, Default_Obj = body },
            ItemType.Tomato => new Tomato { ItemType = item, Default_Obj = body },
            ItemType.Onion => new Onion { ItemType = item, Default_Obj = body },
            _ => new Pickle { ItemType = item, Default_Obj = body },
        };
        (ingredient.GrabParent_LocalPosition, ingredient.GrabParent_LocalRotation_Euler) =
            (InHand, item == ItemType.Tomato ? SliceInHandAngles : InHandAngles);
        node.AddCarriable(ingredient, ItemSounds.Food, Whole[item]);

        // Either half of a bun on the grill takes both.
        if (item == ItemType.Buns) node.SelectionBox.Size += 2 * HeelOnGrill;
        return node;
    }

    /// <summary>Has it held tipped up, so that its face is seen.</summary>
    public static Base_Grab HeldFlat(Base_Grab item)
    {
        (item.GrabParent_LocalPosition, item.GrabParent_LocalRotation_Euler) = (new(-0.02f, 0.1f, -0.04f), new(24, 200, 0));
        return item;
    }

    private static Dictionary<ItemType, Shape> ShapesWith(int sides) =>
        Grilled.Concat(Fresh).ToDictionary(item => item, item => BurgerModels.Of(item, sides));

    private static Beef_Patty Patty(Node node, Node body) => new()
    {
        ItemType = ItemType.Beef_Patty,
        Default_Obj = body,
        OnGrill_Obj = Quivering(node).Show(Whole[ItemType.Beef_Patty]),
        UseMaterial = true,
        Material_Uncooked = Doneness.Patty.Raw,
        Material_PerfeclyCooked = Doneness.Patty.Perfect,
        Material_Overcooked = Doneness.Patty.Burnt,
        Signs = CookingParts.Build(node, SnackSounds.GrillLoop, BarHeight, CookingParts.NarrowGauge),
    };

    private static Bacon Rashers(Node node, Node body) => new()
    {
        ItemType = ItemType.Bacon,
        Default_Obj = body,
        OnGrill_Obj = Quivering(node).Show(BaconOnGrill),
        UseMaterial = true,
        Material_Uncooked = Doneness.Bacon.Raw,
        Material_PerfeclyCooked = Doneness.Bacon.Perfect,
        Material_Overcooked = Doneness.Bacon.Burnt,
        Signs = CookingParts.Build(node, SnackSounds.GrillLoop, BarHeight, CookingParts.NarrowGauge),
    };

    /// <summary>While a burger is being built the top waits beside the box; it goes on when the burger is taken.</summary>
    private static Buns Bun(Node node, Node layer, Node body)
    {
        var (onGrill, dressed, served) = (Quivering(node), layer.Part("Dressed"), layer.Part("Served"));
        var onTop = served.Child("On top").Add(new BurgerLayer { IsOnTop = true }).Node;
        return new Buns
        {
            ItemType = ItemType.Buns,
            Default_Obj = body,
            OnGrill_Obj = onGrill,
            Dressed_Obj = dressed,
            Served_Obj = served,
            UseMaterial = true,
            Array_Bun_Renderers_Top =
                [Top(body, Vector3.UnitY * BurgerModels.HeelHeight), Top(onGrill, CrownOnGrill), Top(dressed, BesideTheBox), Top(onTop)],
            Array_Bun_Renderers_Bottom = [Bottom(body), Bottom(onGrill, HeelOnGrill), Bottom(dressed), Bottom(served)],
            Bun_Material_DefaultTop = Doneness.Crown.Raw,
            Bun_Material_PerfectlyCookedTop = Doneness.Crown.Perfect,
            Bun_Material_OvercookedTop = Doneness.Crown.Burnt,
            Bun_Material_DefaultBottom = Doneness.Heel.Raw,
            Bun_Material_PerfectlyCookedBottom = Doneness.Heel.Perfect,
            Bun_Material_OvercookedBottom = Doneness.Heel.Burnt,
            Signs = CookingParts.Build(node, SnackSounds.GrillLoop, OverTheCrown, CookingParts.NarrowGauge),
        };

        static MeshRenderer Top(Node parent, Vector3 place = default) =>
            parent.Child("Top", place).Show(BurgerModels.Crown).Get<MeshRenderer>();

        static MeshRenderer Bottom(Node parent, Vector3 place = default) =>
            parent.Child("Bottom", place).Show(BurgerModels.Heel).Get<MeshRenderer>();
    }

    private static Node Quivering(Node food)
    {
        var onGrill = food.Part("On the grill");
        onGrill.Plays(new Clip(0.22f, loops: true).Scale(onGrill, (0, 1), (0.08f, 0.99f, 1.07f, 0.99f), (0.22f, 1)));
        return onGrill;
    }
}
