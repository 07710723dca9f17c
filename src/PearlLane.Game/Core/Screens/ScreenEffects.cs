namespace PearlLane.Game.Core.Screens;

/// <summary>The small movements that several screens share.</summary>
public static class ScreenEffects
{
    private const float PunchStrength = 0.1f;
    private const float PunchSeconds = 0.2f;
    private const int PunchVibrato = 5;
    private const float PunchElasticity = 0.5f;
    private const float FlashSeconds = 0.25f;

    /// <summary>Draws the eye to something that has just changed.</summary>
    public static void Punch(this Node node)
    {
        node.LocalScale = Vector3.One;
        node.PunchScale(PunchStrength, PunchSeconds, PunchVibrato, PunchElasticity).Then(() => node.LocalScale = Vector3.One);
    }

    /// <summary>A flash to red and back to the colour that the label has now, to be kept and restarted for each refusal.</summary>
    public static Tween PrepareRedFlash(this Label label)
    {
        var rest = label.Colour;
        return label.TintTo(Colour.Red, FlashSeconds).Looped(2, backAndForth: true).Then(() => label.Colour = rest).Stop();
    }

    /// <summary>Brings a panel to its place from twice its own width to the left.</summary>
    public static void SlideInFromLeft(this Node panel, float seconds)
    {
        panel.LocalPosition = new Vector3(-2 * Box.Of(panel).Size.X, 0, 0);
        panel.MoveLocalTo(Vector3.Zero, seconds);
    }
}
