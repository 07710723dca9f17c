using System.Runtime.CompilerServices;
using PearlLane.Content.Arcade;
using PearlLane.Content.Props.Cleaning;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Fixtures;
using PearlLane.Content.Props.Management;
using PearlLane.Content.Props.Register;
using PearlLane.Content.Props.Snacks;
using PearlLane.Content.Props.Snacks.Models;

namespace PearlLane.Content.Props;

/// <summary>
/// The shop's props whose classes make their models once, when first used: the most of that work in the first day's load. Begun on a
/// worker under the menu, it is done before the player starts. A class that the day needs sooner is waited for, as always.
/// </summary>
public static class PropModels
{
    private static readonly Type[] Makers =
    [
        typeof(Messes), typeof(IngredientProps), typeof(FriesModels), typeof(BigBinProp), typeof(ToolModels), typeof(TrashModels),
        typeof(BigBinModel), typeof(ArcadePieces), typeof(RadioModel), typeof(GrillModel), typeof(IceCreamModel), typeof(ComputerModel),
        typeof(BroomModel), typeof(RegisterModel), typeof(SwingDoors),
    ];

    private static Task? making;

    public static Task Prepare() =>
        making ??= Task.Run(() => Array.ForEach(Makers, maker => RuntimeHelpers.RunClassConstructor(maker.TypeHandle)));
}
