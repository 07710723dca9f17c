namespace PearlLane.Game.Management;

/// <summary>Marks a tab of the computer's taskbar while its page is the open one.</summary>
public sealed class ComputerTab : Component
{
    private bool? wasOpen;

    public required Button_Computer_Category Button { get; init; }

    protected override void OnLateUpdate()
    {
        var isOpen = ComputerManager.instance.Current_Category == Button.ComputerCategory;
        if (isOpen != wasOpen) Button.SetIsSelected(isOpen);
        wasOpen = isOpen;
    }
}
