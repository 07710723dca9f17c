/*
 * Keeps the label and meshes of a container in step with its count. ShowAmount shows the real
 * count, while Update_Temporary_OnlyText_ItemAmount shows a passing one without storing it; both
 * draw through ShowMeshes. SetIsSelected adds previews that depend on what the hand holds.
 */
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Stock;

// How a container shows its count: on a label, and by packs that vanish or a content that sinks.
public partial class ContainerItem
{
    private Tween? Tween_FlashColorRed;
    /// <summary>
    /// Where the content lies when full; ShowMeshes changes only its Y.
    /// </summary>
    private Vector3 fullContentPosition;

    public Label? CurrentAmountOfIngredient_Text { get; init; }
    public bool OnlyShow_AmountText_OnSelection { get; init; }

    public bool UseDecreaseContentInsteadOfPacks { get; init; }
    public Node? ContentMesh { get; init; }
    public float ContentMesh_MinY_Position { get; init; }

    public Node? Pack1 { get; init; }
    public Node? Pack2 { get; init; }
    public Node? Pack3 { get; init; }
    public Node? Pack4 { get; init; }
    /// <summary>
    /// Pack 1 shows only at a full count, and this is also the level down to which the other packs
    /// are left as they are. With a maximum of 20, nothing changes from 19 to 16; pack 1 goes at
    /// 15, pack 2 at 10, pack 3 at 2 and pack 4 at 0.
    /// </summary>
    public int MinAmountPack1ToHide { get; init; } = 15;
    public int MinAmountPack2ToHide { get; init; } = 10;
    public int MinAmountPack3ToHide { get; init; } = 2;
    public int MinAmountPack4ToHide { get; init; }

    public Node? Pack1_HologramYellow { get; init; }
    public Node? Pack2_HologramYellow { get; init; }
    public Node? Pack3_HologramYellow { get; init; }
    public Node? Pack4_HologramYellow { get; init; }

    public override void SetIsSelected(bool _isSelected)
    {
        base.SetIsSelected(_isSelected);
        switch (GrabDropManager.instance?.Held)
        {
            case Base_Ladle { isFilled: false } tool when !IsEmpty:
                tool.SetIsShowingFillingObjectHologram(_isSelected, ItemTypeInContainer);
                break;
            // Must stand before the next case, which would also catch a package by its item type
            // while it is refilling.
            case DeliveryPackage { isAnimatingRefill: true }:
                // The preview would cover what comes in, and a refresh would undo the count that is going up.
                Pack1_HologramYellow?.SetActive(false);
                break;
            case { ItemType: ItemType.DeliveryPackage or ItemType.Milk_Jug }:
                HideRefillPreviews();
                Pack1_HologramYellow?.SetActive(_isSelected);
                break;
            // Also reached when there is no manager, since the held item then reads as null.
            case null:
                HideRefillPreviews();
                break;
        }
        RefreshLabelVisibility();
    }

    /// <summary>Shows a count that it does not have yet, as a refill counts up.</summary>
    public void Update_Temporary_OnlyText_ItemAmount(int TempItemAmount)
    {
        CurrentAmountOfIngredient_Text?.Text = AmountText.Of(TempItemAmount, MaxItemAmount);
        ShowMeshes(TempItemAmount);
    }

    /// <summary>
    /// The tween is built on the first flash and restarted after that. Without a label there is
    /// none, and nothing happens.
    /// </summary>
    public void Flash_CurrentAmountText_InRed() => (Tween_FlashColorRed ??= CurrentAmountOfIngredient_Text?.PrepareRedFlash())?.Restart();

    private void ShowAmount()
    {
        // A count below zero is stored as zero before anything is drawn from it.
        Current_Container_ItemAmount = Math.Max(Current_Container_ItemAmount, 0);
        CurrentAmountOfIngredient_Text?.Text = isContainerForObjects_WithTheirOwnAmount
            ? AmountText.Of(Current_ObjectInsideContainer_ItemAmount, MaxItemAmount_ForObject_Inside_Container)
            : AmountText.Of(Current_Container_ItemAmount, MaxItemAmount);
        ShowMeshes(Current_Container_ItemAmount);
        RefreshLabelVisibility();
    }

    private void ShowMeshes(int amount)
    {
        // Testing for full first also keeps a maximum of 0 out of the division below.
        var isFull = amount >= MaxItemAmount;
        if (UseDecreaseContentInsteadOfPacks)
        {
            // With 5 of 20 the content stands a quarter of the way up from its lowest to its full
            // height.
            var height = float.Lerp(ContentMesh_MinY_Position, fullContentPosition.Y, isFull ? 1 : amount / (float)MaxItemAmount);
            ContentMesh?.SetActive(amount > 0).LocalPosition = fullContentPosition with { Y = height };
        }
        else if (isFull || amount <= MinAmountPack1ToHide)
        {
            Pack1?.SetActive(isFull);
            Pack2?.SetActive(isFull || amount > MinAmountPack2ToHide);
            Pack3?.SetActive(isFull || amount > MinAmountPack3ToHide);
            Pack4?.SetActive(isFull || amount > MinAmountPack4ToHide);
        }
    }

    private void HideRefillPreviews()
    {
        Pack1_HologramYellow?.SetActive(false);
        Pack2_HologramYellow?.SetActive(false);
        Pack3_HologramYellow?.SetActive(false);
        Pack4_HologramYellow?.SetActive(false);
        // Brings back the real count, which a temporary one may have replaced on the label and
        // meshes.
        ShowAmount();
    }

    private void RefreshLabelVisibility()
    {
        // An empty container hides its label even while selected. Without the option, visibility
        // is not touched here.
        if (OnlyShow_AmountText_OnSelection) CurrentAmountOfIngredient_Text?.Node.SetActive(isSelected && !IsEmpty);
    }
}
