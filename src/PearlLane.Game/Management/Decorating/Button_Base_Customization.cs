using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Management.Decorating;

/// <summary>A button of the decorating screen that can be the chosen one of its kind.</summary>
public class Button_Base_Customization : Button_Base
{
    public required Node Selection_Highlight { get; init; }
    public Image Button_Image { get; private set; } = null!;

    // For options that have to be earned. Decorating is free, so no button sets these and nothing reads them.
    public Node? Lock { get; init; }
    public Node? Checkmark { get; init; }
    public bool isUnlocked { get; init; }
    public bool isEquipped { get; init; }

    protected static CustomizationManager Manager => CustomizationManager.instance;

    public virtual void SetIsSelected(bool isSelected) => Selection_Highlight.SetActive(isSelected);

    protected override void OnCreate()
    {
        base.OnCreate();
        Button_Image = Node.Get<Image>();
    }

    protected override void OnStart() => SetIsSelected(false);
}
