using PearlLane.Content.Player;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;

namespace PearlLane.Content.Screens.Phone;

/// <summary>The phone's controls: moving under the left thumb, acting under the right, and all the rest for looking around.</summary>
public static class TouchScreen
{
    /// <summary>How far from its middle the stick is at full tilt.</summary>
    public const float StickReach = 82;

    /// <summary>How far in from the window's sides the controls under the thumbs reach, above the foot of the window.</summary>
    public const float LeftThumbReach = 470, RightThumbReach = 280;

    private const float SmallButton = 120;

    private const float RimWidth = 6, EdgeWidth = 2.5f, WidestCaption = 220;

    private const float CaptionHeight = 46;

    private static readonly TextStyle CaptionStyle = TextStyle.Strong with { Size = 30 };

    /// <summary>The fill of a control's rim, through which its see-through ground shows.</summary>
    internal static readonly Colour Glass = Colour.White.WithAlpha(0.08f);

    public static void Build(Hud hud, TouchControls touch, Node player)
    {
        var layer = hud.Controls;
        layer.SetShown(false);
        var screens = layer.Node.Add(new ScreensAtHand());
        hud.TopPanel.Node.Add(new LoweredChips(hud.TopPanel.Grouped(), screens));

        var pad = layer.Stack("Touchpad").Filling().Node.Add(new TouchArea());
        pad.Dragged += (_, moved) => touch.Touchpad.Drag(moved * pad.Box.Canvas!.Density);

        // Those on the right stand in one column within the right thumb's reach, which keeps them clear of what the player holds low
        // on the right. They make way for the labels and screens at hand, the controls of each thumb together; the hand, which the
        // player reaches for at every station, only for what lies under it.
        var (left, right, hand) = (new MakingWay.Thumb(screens), new MakingWay.Thumb(screens), new MakingWay.Thumb(screens));
        var (arrows, ring) = Stick(layer, touch.Joystick, left);
        var run = Button(layer, touch.Sprint, TouchGlyphs.Runner, Palette.Butter, SmallButton, Left(335, 265), left, "Interaction_RUN").Rim;
        var (crouch, crouching, _) =
            Button(layer, touch.Crouch, TouchGlyphs.Croucher, Palette.Mint, SmallButton, Left(345, 60), left, "Interaction_CROUCH");
        var (zoom, zooming, _) = Button(layer, touch.Zoom, TouchGlyphs.Eye, Palette.Sky, SmallButton, Right(45, 590), right);
        var (palm, interact, _) = Button(layer, touch.Interact, TouchGlyphs.Hand, Theme.Coral, 180, Right(45, 45), hand);
        var (swing, alternate, caption) = Button(layer, touch.InteractAlt, TouchGlyphs.Swing, Palette.Taro, 136, Right(40, 340), right, "");
        layer.Node.Add(new CabinetControls(arrows, [ring, interact, alternate]));
        Image[] rims = [ring, run, crouching, zooming, interact, alternate];
        layer.Node.Add(new ControlsInView([.. rims.Select(rim => Box.Of(rim.Node.Parent!))]));

        player.Get<PlayerMovement>().CrouchImageIcon = crouch;
        player.FindAll<ZoomManager>().Single().EyeIcon = zoom;
        var interaction = player.Parent!.FindAll<SimpleInteractManager>().Single();
        interaction.Text_Button_InteractAlt = caption;
        interaction.Signs_Buttons = new ButtonSigns(palm, swing, TouchGlyphs.Hand, TouchGlyphs.Swing, TouchGlyphs.NextStation, TouchGlyphs.Power);
    }

    private static (Anchor, Edges) Left(float side, float bottom) => (Anchor.BottomLeft, new Edges(Left: side, Bottom: bottom));

    private static (Anchor, Edges) Right(float side, float bottom) => (Anchor.BottomRight, new Edges(Right: side, Bottom: bottom));

    /// <summary>Returns the stick's arrows and its rim.</summary>
    private static (Image Arrows, Image Rim) Stick(Group layer, Joystick joystick, MakingWay.Thumb thumb)
    {
        // A thumb that lands a little beside the ring still means the stick.
        var area = layer.Stack("Joystick").Sized(320, 320).At(Anchor.BottomLeft, new Edges(Left: 10, Bottom: 10));
        var ground = Ground(area.Plate("Ring", Palette.Cream, 125).Sized(250, 250));
        var (ring, edges) = Rim(ground, 250);
        var arrows = ring.Picture("Arrows", TouchGlyphs.Compass, 224);
        var knob = ring.Plate("Knob", Palette.Peach, 55).Sized(110, 110);
        (knob.BorderWidth, knob.BorderColour, knob.Shadow) = (7, Colour.White, Theme.Lifted);
        knob.Picture("Mascot", Stickers.Cup, 66);
        Group[] marks = [arrows.Grouped(), knob.Grouped()];

        area.Node.Add(new TouchArea());
        area.Node.Add(new StickWidget(joystick, knob.Node, StickReach, new MakingWay(ground.Node.Get<Group>(), ring.Node.Get<Group>(), edges, marks, thumb)));
        return (arrows, ring);
    }

    /// <summary>
    /// Returns the button's sign, its rim, and the caption under it when given the caption's term: an empty term leaves the caption to
    /// the rules.
    /// </summary>
    private static (Image Sign, Image Rim, Label? Caption) Button(
        Group layer, TouchButton button, Sprite sign, Colour colour, float size, (Anchor Corner, Edges Margin) place,
        MakingWay.Thumb makesWayWith, string? caption = null)
    {
        var face = Ground(layer.Plate(button.Node.Name, colour, size / 2).Sized(size, size).At(place.Corner, place.Margin));
        face.Node.Add(new TouchArea());
        var group = face.Node.Get<Group>();
        var (rim, edges) = Rim(face, size);
        var picture = rim.Picture("Sign", sign, size * 0.64f);
        var label = caption is null ? null : Caption(rim, caption, CaptionWidth(place, size));
        var makingWay = new MakingWay(group, rim.Node.Get<Group>(), edges, [picture.Grouped()], makesWayWith, label);
        face.Node.Add(new ButtonWidget(button, group, makingWay));
        return (picture, rim, label);
    }

    /// <summary>
    /// A caption under a control, in ink on a cream plate of its own with a soft shadow, as the HUD's pills are: it reads the same over
    /// a pale wall, a dark one or a label, and stays whole while the control makes way. An empty term leaves its text to the rules.
    /// </summary>
    private static Label Caption(Image rim, string term, float width)
    {
        var plate = rim.Plate("Caption", Palette.Cream.WithAlpha(MakingWay.SolidGround), CaptionHeight / 2)
            .Sized(width, CaptionHeight).Padded(CaptionHeight / 4, 0).Floating(Anchor.Bottom, new Edges(Bottom: -CaptionHeight - 6));
        plate.Shadow = Theme.Lifted;
        plate.Node.Add(new Group { StaysSolid = true });
        var label = term == "" ? plate.Text("Text", CaptionStyle) : plate.Term(term, CaptionStyle);
        label.Filling();
        return label.OneLine();
    }

    /// <summary>
    /// A caption keeps within the reach of its thumb, where the tutorial's card leaves room for the controls, and short of the screen's
    /// edge, rounded end and shadow whole; a longer one shrinks.
    /// </summary>
    private static float CaptionWidth((Anchor Corner, Edges Margin) place, float size)
    {
        const float ShortOfTheEdge = 12;
        var (reach, side) = place.Corner == Anchor.BottomLeft ? (LeftThumbReach, place.Margin.Left) : (RightThumbReach, place.Margin.Right);
        return Math.Min(WidestCaption, 2 * Math.Min(reach - side - size / 2, side + size / 2 - ShortOfTheEdge));
    }

    /// <summary>
    /// Lets the pause button, alone in its corner, make way for the labels at hand as the thumbs' controls do, in their look: a ring and
    /// a sign in white and ink stand in for its ground and its sign.
    /// </summary>
    public static void MakeWay(Button pause, float size)
    {
        var face = pause.Node.Get<Image>();
        var ring = face.Plate("Rim", Glass, size / 2).Filling();
        var (edges, sign) = (Ring(ring, size), ring.Picture("Sign", TouchGlyphs.Pause, size * 0.64f));
        var glyph = pause.Node.FindAll<Image>().Single(image => image.Node.Name == "Glyph");
        pause.Node.Add(new ClearingTheCorner(face, glyph, ring.Grouped(), edges, sign));
    }

    /// <summary>
    /// Lays a control's ground over the room as a card of its own: nearly solid in its colour, on a soft shadow, so that a label or a
    /// wall behind it reads as behind and never as mixed with the sign and the caption; the layer's own see-through does not reach it.
    /// </summary>
    private static Image Ground(Image plate)
    {
        plate.Colour = plate.Colour.WithAlpha(MakingWay.SolidGround);
        plate.Shadow = Theme.Lifted;
        plate.Node.Add(new Group { StaysSolid = true });
        return plate;
    }

    /// <summary>The rim stays solid over the control's ground, and what is on it too. Returns the rim, and its ink edges.</summary>
    private static (Image Rim, Group Edges) Rim(Image ground, float size)
    {
        var rim = ground.Plate("Rim", Glass, ground.Radius).Filling();
        var edges = Ring(rim, size);
        rim.Node.Add(new Group { StaysSolid = true });
        return (rim, edges);
    }

    /// <summary>Gives a round plate a white rim, and the thin ink edges along both its sides that show only while it makes way.</summary>
    private static Group Ring(Image plate, float size)
    {
        (plate.BorderWidth, plate.BorderColour) = (RimWidth, Colour.White);
        var edges = plate.Stack("Edges").Filling().Grouped();
        edges.Alpha = 0;
        foreach (var (name, across) in new[] { ("Outside", size + 2 * EdgeWidth), ("Inside", size - 2 * RimWidth) })
        {
            // Next to no fill, as a plate with none at all is not drawn, its edge neither.
            var edge = edges.Plate(name, Palette.Ink.WithAlpha(0.001f), across / 2).Sized(across, across).Floating(Anchor.Centre);
            (edge.BorderWidth, edge.BorderColour) = (EdgeWidth, Palette.Ink);
        }
        return edges;
    }
}
