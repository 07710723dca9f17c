namespace PearlLane.Game.Core.Saving;

/// <summary>One stock container.</summary>
/// <param name="ObjectInsideContainer_ItemAmount">For containers whose items carry an amount of their own, such as a milk jug.</param>
public readonly record struct ContainerItemData(int ContainerID, int Container_ItemAmount, int ObjectInsideContainer_ItemAmount);

/// <summary>One delivery package on a shelf.</summary>
public readonly record struct DeliveryPackageData(ItemType SavedItemType, int SavedItemAmount, int SavedShelfDropOffID);

/// <summary>One item left lying in the shop.</summary>
/// <param name="CurrentAmount">A package's units or a milk jug's pours.</param>
/// <param name="ItemTypeB">What a package holds.</param>
public readonly record struct InteractiveItemData(
    string UniqueID, ItemType ItemType, Vector3 Position, Quaternion Rotation, int CurrentAmount, ItemType ItemTypeB);
