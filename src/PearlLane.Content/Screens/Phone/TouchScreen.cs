using PearlLane.Content.Kit;
using PearlLane.Content.Player;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Player;
using PearlLane.Platform.Input;

namespace PearlLane.Content.Screens.Phone;

/// <summary>The phone's controls: the stick under the left thumb, the buttons under the right, and all the rest for looking around.</summary>
public static class TouchScreen
{
    /// <summary>How far from its middle the stick is at full tilt.</summary>
    public const float StickReach = 96;

    private const float SmallButton = 120;

    /// <summary>The controls are shown see-through, so they are dark with a light rim, which reads on any wall.</summary>
    private static readonly Colour Ground = Palette.Ink.Darker(0.45f);

    public static void Build(Group layer, TouchControls touch, Node player)
    {
        layer.SetShown(false);
        var pad = layer.Stack("Touchpad").Filling().Node.Add(new TouchArea());
        pad.Dragged += (_, moved) => touch.Touchpad.Drag(moved * pad.Box.Canvas!.Density);
        Stick(layer, touch.Joystick);

        var buttons = layer.Stack("Buttons").Sized(540, 500).At(Anchor.BottomRight);
        Button(buttons, touch.Interact, TouchGlyphs.Hand, 200, right: 200, bottom: 200).Colour = Theme.Brick;
        Button(buttons, touch.Sprint, TouchGlyphs.Runner, SmallButton, right: 110, bottom: 400);
        var zoom = Button(buttons, touch.Zoom, TouchGlyphs.Eye, SmallButton, right: 290, bottom: 410);
        var crouch = Button(layer, touch.Crouch, TouchGlyphs.Croucher, SmallButton, right: 0, bottom: 0);
        crouch.At(Anchor.BottomLeft, new Edges(Left: 420, Bottom: 50));

        var alternate = Button(buttons, touch.InteractAlt, TouchGlyphs.Swing, 144, right: 430, bottom: 170);
        var caption = alternate.Text("Caption", TextStyle.Overlay with { Size = 32, Outline = Ground }).OneLine();
        caption.Sized(220, 48).Floating(Anchor.Bottom, new Edges(Bottom: -54));

        player.Get<PlayerMovement>().CrouchImageIcon = IconOf(crouch);
        player.FindAll<ZoomManager>().Single().EyeIcon = IconOf(zoom);
        player.Parent!.FindAll<SimpleInteractManager>().Single().Text_Button_InteractAlt = caption;
    }

    private static void Stick(Group layer, Joystick joystick)
    {
        // A thumb that lands a little beside the ring still means the stick.
        var area = layer.Stack("Joystick").Sized(380, 380).At(Anchor.BottomLeft, new Edges(Left: 30, Bottom: 30));
        var ring = Disc(area, "Ring", 290);
        ring.Colour = Ground.WithAlpha(0.75f);
        ring.Glyph(TouchGlyphs.Compass, 250, Colour.White);
        var knob = area.Plate("Knob", Palette.Cream, 64).Sized(128, 128);
        (knob.BorderWidth, knob.BorderColour, knob.Shadow) = (8, Colour.White, Theme.Lifted);
        knob.Picture("Pearl", Stickers.Pearl, 56);

        area.Node.Add(new TouchArea());
        area.Node.Add(new StickWidget(joystick, knob.Node, StickReach));
    }

    /// <summary>Placed by the distances of its middle from the corner.</summary>
    private static Image Button(UiPart parent, TouchButton button, Sprite glyph, float size, float right, float bottom)
    {
        var face = Disc(parent, button.Node.Name, size).At(Anchor.BottomRight, new Edges(Right: right - size / 2, Bottom: bottom - size / 2));
        face.Glyph(glyph, size * 0.6f, Colour.White);
        face.Node.Add(new TouchArea());
        face.Node.Add(new ButtonWidget(button, face.Grouped()));
        return face;
    }

    private static Image Disc(UiPart parent, string name, float size)
    {
        var disc = parent.Plate(name, Ground, size / 2).Sized(size, size);
        (disc.BorderWidth, disc.BorderColour) = (6, Colour.White);
        return disc;
    }

    private static Image IconOf(Image button) => button.Node.FindAll<Image>().First(image => image.Sprite is not null);
}
