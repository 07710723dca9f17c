/*
 * A click passes this button's page to ComputerManager, while ComputerTab calls SetIsSelected when
 * the open page starts or stops being this one.
 */
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Management;

/// <summary>A tile or a tab that opens one page of the computer.</summary>
public sealed class Button_Computer_Category : Button_Base
{
    private const float DeselectedScale = 0.9f;

    public required Computer_Category ComputerCategory { get; init; }
    public required Image Button_Fond { get; init; }
    public Colour SelectedColor { get; init; }
    public Colour DeselectedColor { get; init; }

    public override void OnClickButton() => ComputerManager.instance.OnClickButton_ComputerCategory(ComputerCategory);

    /// <summary>
    /// Selected means full size in SelectedColor; otherwise DeselectedScale shrinks all three axes
    /// to 0.9.
    /// </summary>
    public void SetIsSelected(bool isSelected)
    {
        Button_Fond.Colour = isSelected ? SelectedColor : DeselectedColor;
        Rect.LocalScale = new Vector3(isSelected ? 1 : DeselectedScale);
    }
}
