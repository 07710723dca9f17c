namespace PearlLane.Game.Player.Items;

/// <summary>Something that scene wiring can use. The look ray knows only <see cref="Base_InteractiveItem"/>.</summary>
public interface I_Interactable
{
    void OnInteract();
}
