using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Customers.Register;

/// <summary>A tab of the register's menu.</summary>
public sealed class Button_FoodCategory : Button_Base
{
    /// <summary>A tab that is not chosen is dimmed, but its name is still read as easily as any text.</summary>
    private const float UnselectedAlpha = 0.8f;

    /// <summary>A locked tab is dimmed further, to about the contrast of a locked button's caption, and stays legible.</summary>
    private const float LockedAlpha = 1f;

    private bool isSelected;

    public required FoodCategory FoodCategory { get; init; }
    public required Node ImageSelected { get; init; }

    public override void OnClickButton() => CashRegisterManager.instance.OnClickButton_Category(FoodCategory);

    public void SetIsSelected(bool _isSelected)
    {
        isSelected = _isSelected;
        ImageSelected.SetActive(_isSelected);
        ShowState();
    }

    public void SetIsLocked(bool isLocked)
    {
        Button?.Interactable = !isLocked;
        ShowState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetIsSelected(false);
    }

    private void ShowState() =>
        Node.Get<Group>().Alpha = isSelected ? 1 : Button is { Interactable: false } ? LockedAlpha : UnselectedAlpha;
}
