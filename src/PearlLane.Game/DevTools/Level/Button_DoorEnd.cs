using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.DevTools.Level;

/// <summary>The button that opens the test level's last door. It stays down and lit once it has been pressed.</summary>
public sealed class Button_DoorEnd : Component, I_Interactable
{
    public const string IsPressed = "isPressed";

    public required Colour EmissionColor_Activated { get; init; }

    public bool isActivated { get; private set; }

    public void OnInteract()
    {
        Node.Get<SoundSource>().Play();
        if (isActivated) return;

        isActivated = true;
        Node.Get<Animator>().Set(IsPressed, true);
        Node.Get<MeshRenderer>().MaterialOverride?.SetColour("_EmissionColor", EmissionColor_Activated);
    }
}
