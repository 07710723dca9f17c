/*
 * Copies the state held by the InputController on this node onto the cabinet model once per
 * update. The stick's angles follow the two axes directly. A button goes to its full depth in the
 * update that finds it held, then climbs back over later ones.
 */
namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <summary>Moves the cabinet's stick and buttons with the player's input.</summary>
public sealed class ArcadeAnimator : Component
{
    private const float maxAngle = 30;
    private const float buttonDepth = 0.01f;
    private const float buttonReturnSpeed = 0.3f;

    private InputController inputController = null!;

    public required Node Joystick { get; init; }
    public required Node ContinueButton { get; init; }
    public required Node AButton { get; init; }
    public required Node BButton { get; init; }
    public required Node XButton { get; init; }
    public required Node YButton { get; init; }

    protected override void OnStart() => inputController = Node.Get<InputController>();

    protected override void OnUpdate()
    {
        Joystick.LocalAngles = new Vector3(inputController.Vertical * -maxAngle, 0, inputController.Horizontal * maxAngle);
        Move(ContinueButton, inputController.Continue);
        Move(AButton, inputController.A);
        Move(BButton, inputController.B);
        Move(XButton, inputController.X);
        Move(YButton, inputController.Y);
    }

    private static void Move(Node button, bool isHeld)
    {
        // The cap at 0 ends the climb at the rest height; from -0.01 at 0.3 a second that takes
        // about 0.03 seconds.
        var risen = Math.Min(button.LocalPosition.Y + buttonReturnSpeed * Clock.Delta, 0);
        // X and Z become 0, so a button must rest at its parent's origin.
        button.LocalPosition = Vector3.UnitY * (isHeld ? -buttonDepth : risen);
    }
}
