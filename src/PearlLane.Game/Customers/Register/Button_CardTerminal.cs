/*
 * Sends a click on one terminal key to the register manager, choosing the call by the key's
 * symbol, and tints the key's image for hover, press and release. OnCreate has to run before the
 * pointer reaches the key, because it records the resting colour that the other methods tint back
 * to.
 */
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Customers.Register;

/// <summary>A key of the card terminal.</summary>
public sealed class Button_CardTerminal : Component, IPointerListener
{
    public const string Confirm = "Confirm";
    public const string Reset = "Reset";
    public const string Point = ".";

    private const float HoverSeconds = 0.05f;
    private const float PressSeconds = 0.1f;
    private const float ReleaseSeconds = 0.2f;

    /// <summary>A digit, or one of the three named symbols.</summary>
    public required string ButtonSymbol { get; init; }

    public required Image Image { get; init; }
    public required Colour PressedColor { get; init; }
    public required Colour HighlightedColor { get; init; }

    /// <summary>
    /// Read from the image on creation, so the scene decides the resting colour.
    /// </summary>
    public Colour UnPressedColor { get; private set; }

    public void OnClick()
    {
        var register = CashRegisterManager.instance;
        switch (ButtonSymbol)
        {
            case Confirm: register.OnClickButton_CardTerminal_Confirm(); break;
            case Reset: register.OnClickButton_CardTerminal_Reset(); break;
            case Point: register.OnClickButton_CardTerminal_Decimal(); break;
            // Whatever is not one of the three named symbols goes on as text to append, so a key
            // "7" types 7.
            default: register.OnClickButton_CardTerminal_Number(ButtonSymbol); break;
        }
        Node.Punch();
        // The release waits for the press tint to end.
        Image.TintTo(PressedColor, PressSeconds).Then(() => Image.TintTo(UnPressedColor, ReleaseSeconds));
    }

    public void OnPointerEnter() => Image.TintTo(HighlightedColor, HoverSeconds);

    public void OnPointerExit() => Image.TintTo(UnPressedColor, HoverSeconds);

    protected override void OnCreate()
    {
        UnPressedColor = Image.Colour;
        Node.Get<Button>().Clicked += OnClick;
    }
}
