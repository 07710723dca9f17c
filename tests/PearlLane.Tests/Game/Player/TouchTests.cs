using PearlLane.Content.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Kitchen.Drinks;
using PearlLane.Tests.Game.Management;

namespace PearlLane.Tests.Game.Player;

public sealed class TouchTests : IDisposable
{
    private readonly Playtester play = SavedGames.Open("Game", day: 2, new Device { IsPhone = true });

    public TouchTests()
    {
        play.UntilOpen();
        play.WalkTo(ShopPlan.PlayerStart - Vector3.UnitX * 1.5f);
        play.LookAt(Moving.Eye.Position + Vector3.UnitX);
    }

    private static PlayerMovement Body => PlayerMovement.instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Three_fingers_work_at_once_and_losing_the_window_lets_go_of_all()
    {
        var (stick, pad) = (App.Ui.PointOf("Joystick")!.Value, App.Ui.PointOf("Touchpad")!.Value);
        Touch(1, PointerPhase.Pressed, stick);
        Touch(2, PointerPhase.Pressed, pad);
        Touch(3, PointerPhase.Pressed, App.Ui.PointOf("Sprint")!.Value);
        Touch(1, PointerPhase.Moved, stick + new Vector2(500, 0));
        Touch(2, PointerPhase.Moved, pad + new Vector2(0, 72));
        play.Frames();
        Assert.Equal((1, 1, true), (Body.MoveX, Body.MoveZ, Body.isSprinting));
        Assert.Equal(11, MouseLook.instance.pitch, 0.5f);

        App.Input.Queue.LoseFocus();
        play.Frames();
        Assert.Equal((0, 0, false), (Body.MoveX, Body.MoveZ, Body.isSprinting));
    }

    /// <summary>
    /// On a phone of about six inches, 1280 by 720 at some 250 pixels to the inch, the stick and the hand stay well over the 9 mm a
    /// finger wants, and the controls along the foot keep to the thumbs' corners, so that most of the view's width is left free between
    /// them for the station at work and its labels.
    /// </summary>
    [Fact]
    public void The_controls_fit_a_finger_and_leave_the_middle_of_the_view_free()
    {
        const float PixelsAMillimetre = 250 / 25.4f;
        var cups = DrinkScripts.StoreOf(ItemType.Cup);
        AimAt(play, cups, cups.Node.FindAll<WorldCanvas>().First().Node);
        play.Seconds(0.5f);
        var view = App.Display.Size;
        var seen = new[] { "Ring", "Sprint", "Crouch", "Zoom", "Interact", "Alternate" }.Where(name => Face(name).IsSeen).ToDictionary(
            name => name, name => (Min: Vector2.Min(Face(name).ScreenPoint(Vector2.Zero), Face(name).ScreenPoint(Vector2.One)),
                Max: Vector2.Max(Face(name).ScreenPoint(Vector2.Zero), Face(name).ScreenPoint(Vector2.One))));
        foreach (var name in new[] { "Ring", "Interact" })
        {
            var across = (seen[name].Max.X - seen[name].Min.X) * 1280 / view.X / PixelsAMillimetre;
            Assert.True(across >= 11, $"{name} is {across} mm across.");
        }
        var foot = seen.Values.Where(area => area.Max.Y > view.Y / 2).ToList();
        var left = foot.Where(area => area.Max.X < view.X / 2).Max(area => area.Max.X);
        var right = foot.Where(area => area.Min.X > view.X / 2).Min(area => area.Min.X);
        Assert.True(right - left >= view.X * 0.6f, $"Only {(right - left) / view.X} of the view's width is free between the thumbs.");
    }

    [Fact]
    public void The_mouse_stands_in_for_a_finger()
    {
        play.Hands = new MouseAndKeys();
        play.Click("Crouch");
        play.Click("Zoom");
        play.Seconds(0.5f);
        Assert.Equal((true, true), (Body.isCrouching, ZoomManager.instance.isZoomedIn));

        play.Hands.Point(PointerPhase.Pressed, App.Ui.PointOf("Joystick")!.Value - new Vector2(0, 100));
        play.Frames(2);
        Assert.Equal(1, Body.MoveZ, 0.01f);
    }

    [Fact]
    public void A_customer_is_served_by_touch_alone()
    {
        var money = PlayerDataManager.instance.CurrentMoney;
        play.ServeCustomer();
        Assert.True(PlayerDataManager.instance.CurrentMoney > money);
    }

    /// <summary>
    /// The eye makes way for the label of the cups aimed at, but not for a screen or label that the crosshair is off: the register's
    /// screen beyond it, or switched off and showing a picture of its own, the cups' label seen from beside them, the computer's
    /// monitor with its own picture while nobody works on it, nor a tap's tray.
    /// </summary>
    [Theory]
    [InlineData("the cups' label, the cups aimed at", true)]
    [InlineData("the queue beyond the register", false)]
    [InlineData("the register switched off", false)]
    [InlineData("the cups beside the fridge", false)]
    [InlineData("the computer's monitor", false)]
    [InlineData("the black tea's tap", false)]
    public void The_eye_makes_way_only_for_what_is_aimed_at_and_still_works(string view, bool makesWay)
    {
        var eye = App.Scenes.FindAll<Group>().Single(group => group.Node.Name == "Zoom");
        switch (view)
        {
            case "the cups' label, the cups aimed at":
                LabelAt(play, eye.Box.ScreenCentre);
                break;
            case "the computer's monitor":
                var computer = ComputerManager.instance.ScreenComputerLogo;
                var monitor = computer.Get<MeshRenderer>().WorldBounds.Centre;
                play.WalkTo(monitor.Flat() - computer.Forward.Flat().Direction() * 1.2f);
                play.ShowAt(monitor, eye.Box.ScreenCentre);
                break;
            case "the register switched off":
                CashRegisterManager.instance.SetCanvasMainIsEnabled(false);
                var screen = CashRegisterManager.instance.Canvas_Main.Node.Position;
                play.WalkTo(new Vector3(ShopPlan.RegisterX, 0, ShopPlan.FrontCounter.Max.Z + 0.9f));
                play.ShowAt(screen, eye.Box.ScreenCentre);
                break;
            case "the queue beyond the register":
                play.WalkTo(new Vector3(ShopPlan.ServeZoneX - 0.4f, 0, ShopPlan.FrontCounter.Max.Z + 0.4f));
                play.ShowAt(CashRegisterManager.instance.Canvas_Main.Node.Position, eye.Box.ScreenCentre);
                break;
            case "the cups beside the fridge":
                play.ShowAt(StepUpToTheCupsLabel(), eye.Box.ScreenCentre);
                break;
            default:
                play.ShowAt(DrinkScripts.TapOf(ItemType.Black_Tea)!.Current_Cup_DropOff.Node.Position, eye.Box.ScreenCentre);
                break;
        }
        play.Seconds(1);
        Assert.Equal(makesWay, eye.Alpha < 1);

        play.Click("Zoom");
        play.Seconds(0.5f);
        Assert.True(ZoomManager.instance.isZoomedIn);
    }

    /// <summary>
    /// Aimed at the radio, the buttons wear its own signs, the next station and the power, switched off as on; looking away gives them
    /// back the hand and the throw.
    /// </summary>
    [Fact]
    public void The_radio_puts_its_own_signs_on_the_buttons()
    {
        var (interact, alternate) = (Sign("Interact"), Sign("Alternate"));
        play.Approach(Radio.instance!.Node.Position + new Vector3(0, 0.1f, 0.05f));
        Assert.Equal((TouchGlyphs.NextStation, TouchGlyphs.Power), (interact.Sprite, alternate.Sprite));
        play.Click("Alternate");
        play.Frames(4);
        Assert.False(Radio.instance.isRadioOn);
        Assert.Equal((TouchGlyphs.NextStation, TouchGlyphs.Power), (interact.Sprite, alternate.Sprite));

        play.LookAt(Moving.Eye.Position * 2 - Radio.instance.Node.Position);
        play.Frames(4);
        Assert.Equal((TouchGlyphs.Hand, TouchGlyphs.Swing), (interact.Sprite, alternate.Sprite));

        static Image Sign(string button) => Face(button).Node.FindAll<Image>().Single(image => image.Node.Name == "Sign");
    }

    /// <summary>
    /// The throw button's caption hangs below it, over what the button alone would leave clear. A cup in hand and nothing aimed at, the
    /// button and its caption stand over the cups' label there, which is not being worked with.
    /// </summary>
    [Fact]
    public void The_throw_button_stands_over_a_label_under_its_caption_that_is_not_worked_with()
    {
        var label = HoldACupWithALabelUnderTheThrowCaption();
        var face = App.Scenes.FindAll<Group>().Single(group => group.Node.Name == "Alternate");
        var caption = face.Node.FindAll<Label>().Single().Node.Get<Box>();
        play.Seconds(1);

        var seen = Seen(label);
        Assert.True(Meet(seen, Area(caption)) && !Meet(seen, Area(face.Box)), $"The label at {seen} is not under the caption alone.");
        Assert.True(face.Interactable && face.Alpha == 1, $"The throw button is at {face.Alpha}.");

        static (Vector2, Vector2) Seen(WorldCanvas canvas)
        {
            var corners = Enumerable.Range(0, 4).Select(corner => App.Graphics.Camera!.WorldToScreen(
                Vector3.Transform(new Vector3((corner & 1) - 0.5f, (corner >> 1) - 0.5f, 0), canvas.QuadMatrix)).AsVector2()).ToList();
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        static (Vector2, Vector2) Area(Box box) => (
            Vector2.Min(box.ScreenPoint(Vector2.Zero), box.ScreenPoint(Vector2.One)),
            Vector2.Max(box.ScreenPoint(Vector2.Zero), box.ScreenPoint(Vector2.One)));

        static bool Meet((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
            one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
    }

    /// <summary>Returns the label nearest the cups, whose top edge is seen a little way down into the caption.</summary>
    private WorldCanvas HoldACupWithALabelUnderTheThrowCaption()
    {
        var store = DrinkScripts.StoreOf(ItemType.Cup);
        play.TakeFrom(store);
        var label = App.Ui.WorldCanvases.Where(canvas => canvas.IsVisible)
            .MinBy(canvas => Vector3.Distance(canvas.Node.Position, store.Node.Position))!;
        var caption = Face("Alternate").Node.FindAll<Label>().Single().Box;

        // From a step back.
        var top = Vector3.Transform(new Vector3(0, 0.5f, 0), label.QuadMatrix);
        play.WalkTo(top.Flat() - label.Node.Forward.Flat().Direction() * 1.2f);
        play.ShowAt(top, Vector2.Lerp(caption.ScreenPoint(new Vector2(0.5f, 0)), caption.ScreenPoint(new Vector2(0.5f, 1)), 0.3f));
        return label;
    }

    /// <summary>
    /// The label of the cups aimed at under one of a thumb's controls fades all of them, so that they read as a set stepping aside, and
    /// leaves the other thumb's whole; the hand, that is wanted at every station, makes way only for a label under itself (the throw
    /// button, the eye's fellow, hides while something is aimed at). What stays over the label is
    /// a button still, see-through: a soft tint of its ground, its ring, its sign nearly whole, to know it by at a glance, and the ring's
    /// ink edges, by which it reads on a pale prop; its caption stays whole in its ink edge.
    /// </summary>
    [Theory]
    [InlineData("Zoom", new[] { "Zoom" }, new[] { "Ring", "Sprint", "Crouch", "Interact" })]
    [InlineData("Ring", new[] { "Ring", "Sprint", "Crouch" }, new[] { "Zoom", "Interact" })]
    [InlineData("Interact", new[] { "Interact" }, new[] { "Ring", "Sprint", "Crouch", "Zoom" })]
    public void The_controls_of_a_thumb_make_way_together(string over, string[] faded, string[] whole)
    {
        LabelAt(play, Face(over).ScreenCentre);
        play.Seconds(1);

        Assert.All(faded, name => Assert.True(Group(name).Interactable && Group(name).Alpha < 1, $"{name} stays whole."));
        Assert.All(whole, name => Assert.True(!Group(name).Node.IsShown || Group(name).Alpha == 1, $"{name} fades."));
        foreach (var name in faded)
        {
            var rim = Group(name).Node.FindAll<Group>().Single(group => group.Node.Name == "Rim");
            Assert.InRange(Drawn(rim.Node), 0.5f, 0.8f);
            Assert.InRange(Drawn(Group(name).Node) * Group(name).Node.Get<Image>().Colour.A, 0.25f, 0.45f);
            var edges = rim.Node.FindAll<Image>().Where(image => image.Node.Parent!.Name == "Edges").ToList();
            Assert.Equal(2, edges.Count);
            Assert.All(edges, edge => Assert.True(edge.BorderColour == Palette.Ink && Drawn(edge.Node) > 0.5f, $"{name} has no ink edge."));
            var signs = rim.Node.FindAll<Image>().Where(sign => sign.Node != rim.Node).Except(edges).ToList();
            Assert.NotEmpty(signs);
            Assert.All(signs, sign => Assert.InRange(sign.Alpha * Drawn(sign.Node), 0.7f, 0.95f));
            var captions = rim.Node.FindAll<Label>();
            Assert.All(captions, caption => Assert.Equal(1, caption.Alpha * Drawn(caption.Node), 0.001f));
        }

        static Group Group(string name) => App.Scenes.FindAll<Group>().Single(group => group.Node.Name == name);
    }

    /// <summary>As the painter does: down from the nearest group that stays solid.</summary>
    private static float Drawn(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Find<Group>() is not { } group) continue;
            alpha *= group.Alpha;
            if (group.StaysSolid) break;
        }
        return alpha;
    }

    /// <summary>
    /// Where they are not in the way, the controls and their captions stand over the room as cards of their own: nearly solid, on a
    /// soft shadow, so that a label or a pale wall behind one reads as behind it rather than mixed with its sign and caption.
    /// </summary>
    [Fact]
    public void The_controls_and_their_captions_stand_on_grounds_of_their_own_over_the_room()
    {
        play.Seconds(0.5f);
        var shown = new[] { "Ring", "Sprint", "Crouch", "Zoom", "Interact", "Alternate" }.Select(Face).Where(face => face.IsSeen).ToList();
        Assert.True(shown.Count >= 3, "Too few controls are on show.");
        Assert.All(shown, face =>
        {
            var ground = face.Node.Get<Image>();
            Assert.InRange(Drawn(face.Node) * ground.Colour.A, 0.85f, 1);
            Assert.True(ground.Shadow is { Blur: > 0 } shadow && shadow.Colour.A > 0, $"{face.Node.Name} casts no shadow.");
        });

        // Their captions stand on plates of their own in the same way, whatever lies behind.
        var captions = shown.SelectMany(face => face.Node.FindAll<Label>()).Where(caption => caption.Text.Length > 0).ToList();
        Assert.NotEmpty(captions);
        Assert.All(captions, caption => Assert.True(
            caption.Node.Parent!.Find<Image>() is { Colour.A: >= 0.85f, Shadow.Blur: > 0 } plate && Drawn(plate.Node) == 1,
            $"The caption {caption.Text} stands on no plate of its own."));
    }

    /// <summary>Every caption's plate, the throw button's among them, stands whole inside the screen, its rounded ends and all.</summary>
    [Fact]
    public void The_captions_stand_whole_inside_the_screen()
    {
        play.TakeFrom(DrinkScripts.StoreOf(ItemType.Cup));
        play.LookAt(Moving.Eye.Position + Moving.Eye.Forward.Flat().Direction());
        play.Seconds(0.5f);
        var view = App.Display.Size;
        var plates = new[] { "Sprint", "Crouch", "Alternate" }.Select(Face).Where(face => face.IsSeen)
            .SelectMany(face => face.Node.FindAll<Label>()).Where(caption => caption.Text.Length > 0)
            .ToDictionary(caption => caption.Text, caption => caption.Node.Parent!.Get<Box>());
        Assert.Equal(3, plates.Count);
        Assert.All(plates, plate =>
        {
            var (from, to) = (plate.Value.ScreenPoint(Vector2.Zero), plate.Value.ScreenPoint(Vector2.One));
            var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
            Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= view.X && max.Y <= view.Y,
                $"The plate of {plate.Key} runs from {min} to {max}, out of a screen of {view}.");
        });
    }

    /// <summary>
    /// The captions of a thumb's controls stay as they are while the controls make way and come back, whole in their ink edges, so that
    /// they neither come and go nor read grey, half faded, on whatever lies under them.
    /// </summary>
    [Fact]
    public void The_captions_of_the_controls_stay_whole_as_the_controls_make_way_and_come_back()
    {
        var ring = Face("Ring").Node.Get<Group>();
        var captions = new[] { "Sprint", "Crouch" }.Select(name => Face(name).Node.FindAll<Label>().Single()).ToList();
        Assert.All(captions, caption => Assert.NotEmpty(caption.Text));
        var label = LabelAt(play, Face("Ring").ScreenCentre).Node;
        var faded = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            label.SetActive(frame >= 30);
            play.Frames();
            faded.Add(ring.Alpha);
            Assert.All(captions, caption => Assert.Equal(1, caption.Alpha * Drawn(caption.Node), 0.001f));
        }
        Assert.True(faded[29] == 1 && faded[^1] < 0.7f, "The stick did not come back and make way again.");
    }

    /// <summary>
    /// The pause button, alone in its corner, makes way for the label of the cups aimed at under it as the thumbs' controls do, in their
    /// look: its white ground thins to a tint under a ring and sign with ink edges; and it still pauses. Over the urn's tray it stays whole.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_button_makes_way_for_a_label_at_hand_and_still_pauses(bool overALabel)
    {
        var pause = App.Scenes.FindAll<Image>().Single(image => image.Node.Name == "Pause");
        var ring = pause.Node.FindAll<Group>().Single(group => group.Node.Name == "Rim");
        if (overALabel) LabelAt(play, pause.Box.ScreenCentre, AboveThePills);
        else play.ShowAt(DrinkScripts.TapOf(ItemType.Green_Tea)!.Current_Cup_DropOff.Node.Position, pause.Box.ScreenCentre, turns: 10);
        play.Seconds(1);
        Assert.Equal(overALabel ? (0.35f, 0.7f) : (1f, 0f), (pause.Alpha, ring.Alpha));

        play.Click("Pause");
        play.Seconds(0.5f);
        Assert.True(PauseManager.instance.isPauseMenuOpen);
    }

    /// <summary>What is carried about: the tools and a drink, the fry basket with its long handle, and a wide package.</summary>
    public static TheoryData<ItemType> Held => [.. HandToolLookTests.Carried, ItemType.FriesBasket, ItemType.DeliveryPackage];

    /// <summary>The right thumb's round buttons stand clear of whatever is held low on the right, the throw button's caption too.</summary>
    [Theory]
    [MemberData(nameof(Held))]
    public void What_is_held_shows_whole_beside_the_buttons_on_the_right(ItemType item)
    {
        LicensesManager.instance.Debug_UnlockAllLicenses();
        if (item == ItemType.Cup) play.MakeDrink(MenuType.Classic_Milk_Tea);
        else if (item == ItemType.FriesBasket) TakeTheFilledBasket();
        else if (item == ItemType.DeliveryPackage) TakeADeliveredPackage();
        else play.Fetch(item);
        play.LookAt(Moving.Eye.Position + Moving.Eye.Forward.Flat().Direction());
        play.Seconds(0.5f);

        var held = GrabDropManager.instance.Held!.Node;
        foreach (var face in new[] { "Zoom", "Interact", "Alternate" }.Select(Face))
        {
            var (middle, radius) = (face.ScreenCentre, face.ScreenPoint(Vector2.One).X - face.ScreenCentre.X);
            Assert.False(Covers(held, triangle => Meet(triangle, middle, radius)), $"The {item} runs under {face.Node}.");
        }
        var caption = Face("Alternate").Node.FindAll<Label>().Single().Box;
        var (from, to) = (caption.ScreenPoint(Vector2.Zero), caption.ScreenPoint(Vector2.One));
        Assert.False(Covers(held, triangle => Meet(triangle, [from, new(to.X, from.Y), to, new(from.X, to.Y)])), $"The {item} runs under Throw.");
    }

    private void TakeTheFilledBasket()
    {
        play.FillBasket();
        play.PickUp(SnackScripts.Basket);
    }

    private void TakeADeliveredPackage()
    {
        play.Deliver(ItemType.Taro_Base);
        play.TakePackage(ItemType.Taro_Base);
    }

    private static Box Face(string name) => App.Scenes.FindAll<Group>().Single(group => group.Node.Name == name).Box;

    private delegate bool Meeting(ReadOnlySpan<Vector2> triangle);

    /// <summary>Whether any triangle shown under the node, as drawn on the window, meets what is looked for.</summary>
    private static bool Covers(Node node, Meeting meets)
    {
        Span<Vector2> triangle = stackalloc Vector2[3];
        foreach (var shown in node.FindAll<MeshRenderer>().Where(part => part.Node.IsShown))
        {
            foreach (var piece in shown.Model.Parts)
            {
                var (vertices, indices) = (piece.Mesh.Vertices, piece.Mesh.Indices);
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    for (var k = 0; k < 3; k++)
                    {
                        triangle[k] = App.Graphics.Camera!.WorldToScreen(shown.Node.ToWorld(vertices[indices[i + k]].Position)).AsVector2();
                    }
                    if (meets(triangle)) return true;
                }
            }
        }
        return false;
    }

    /// <summary>A triangle meets a disc if the disc's middle is inside it or one of its edges passes within the radius.</summary>
    private static bool Meet(ReadOnlySpan<Vector2> triangle, Vector2 middle, float radius)
    {
        var sides = 0;
        for (var i = 0; i < 3; i++)
        {
            var (start, along) = (triangle[i], triangle[(i + 1) % 3] - triangle[i]);
            var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(middle - start, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(start + along * share, middle) < radius) return true;
            sides += MathF.Sign(along.X * (middle - start).Y - along.Y * (middle - start).X);
        }
        return Math.Abs(sides) == 3;
    }

    /// <summary>Two convex shapes meet unless the normal of an edge of one of them parts them.</summary>
    private static bool Meet(ReadOnlySpan<Vector2> one, ReadOnlySpan<Vector2> other) => !Parted(one, other) && !Parted(other, one);

    private static bool Parted(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var along = edges[(i + 1) % edges.Length] - edges[i];
            var normal = new Vector2(-along.Y, along.X);
            var (min, max) = Spread(edges, normal);
            var (otherMin, otherMax) = Spread(other, normal);
            if (max < otherMin || otherMax < min) return true;
        }
        return false;

        static (float, float) Spread(ReadOnlySpan<Vector2> points, Vector2 normal)
        {
            var (min, max) = (float.MaxValue, float.MinValue);
            foreach (var point in points) (min, max) = (MathF.Min(min, Vector2.Dot(point, normal)), MathF.Max(max, Vector2.Dot(point, normal)));
            return (min, max);
        }
    }

    /// <summary>The stick makes way for the label of the cups being worked at; a thumb on it brings it back whole.</summary>
    [Fact]
    public void The_stick_makes_way_for_a_label_under_it_until_a_thumb_is_on_it()
    {
        var ring = App.Scenes.FindAll<Group>().Single(group => group.Node.Name == "Ring");
        LabelAt(play, ring.Box.ScreenCentre);
        play.Seconds(1);
        Assert.True(ring.Alpha < 1);

        var middle = ring.Box.ScreenCentre;
        Touch(1, PointerPhase.Pressed, middle);
        Touch(1, PointerPhase.Moved, middle + new Vector2(0, -100));
        play.Frames();
        Assert.Equal(1, Body.MoveZ, 0.01f);
        play.Seconds(1);
        Assert.Equal(1, ring.Alpha);
        Touch(1, PointerPhase.Released, middle);
    }

    /// <summary>
    /// At the cabinet the stick and the two buttons are the game's pad: they stand solid over its screen, and the stick shows only the
    /// ways the game takes, left, right and down; back on foot they are the walking controls again.
    /// </summary>
    [Fact]
    public void At_the_cabinet_the_stick_and_the_buttons_stand_solid_as_the_games_pad()
    {
        var arrows = App.Scenes.FindAll<Image>().Single(image => image.Node.Name == "Arrows");
        play.StepUpToArcade();
        play.Until("the game is in view", () => ArcadeScripts.BlockGame.playing && !App.Cameras.IsBlending, patience: 5);
        play.Seconds(0.5f);
        Assert.Same(TouchGlyphs.Pad, arrows.Sprite);
        Assert.All(new[] { "Ring", "Interact", "Alternate" }, name => Assert.Equal(1, Solidness(Face(name)), 0.01f));

        play.Click("Exit arcade");
        play.Seconds(0.5f);
        Assert.Same(TouchGlyphs.Compass, arrows.Sprite);
        Assert.True(Solidness(Face("Ring")) < 0.1f);

        // The rim keeps its own alpha under the see-through layer, so what it is filled with shows as it is.
        static float Solidness(Box face)
        {
            var rim = face.Node.FindAll<Group>().Single(group => group.Node.Name == "Rim");
            return face.Node.Get<Group>().Alpha * rim.Alpha * rim.Node.Get<Image>().Alpha;
        }
    }

    /// <summary>
    /// A phone's HUD hangs below the banner, over what the player looks at beside the urns and under the fryer's sign, and it stays there.
    /// The label of the cups aimed at comes down clear of it; the label of the straws beside them stays where it hangs under it, and so
    /// does the burger station's sign on the wall while one of its stores is aimed at: the sign names the station, and nobody reads it
    /// while working there.
    /// </summary>
    [Theory]
    [InlineData("the cups' label", true)]
    [InlineData("the straws' label", false)]
    [InlineData("the burger station's sign", false)]
    public void The_lowered_hud_stays_and_a_label_at_hand_comes_down_clear_of_it(string under, bool comesClear)
    {
        var chips = App.Scenes.FindAll<Group>().Single(group => group.Node.Name == "Top panel");
        StepUpToTheCupsLabel();
        play.Seconds(1);
        Assert.Equal(1, chips.Alpha);

        Func<(Vector2, Vector2)> seen;
        if (under == "the burger station's sign")
        {
            LicensesManager.instance.Debug_UnlockAllLicenses();
            var cheese = DrinkScripts.StoreOf(ItemType.Cheese);
            AimAt(play, cheese, cheese.Node.FindAll<WorldCanvas>().First().Node);
            var sign = BurgerSign();
            Bring(sign, sign.Position, chips.Box.ScreenCentre);
            seen = () => (App.Graphics.Camera!.WorldToScreen(sign.Position).AsVector2(), App.Graphics.Camera!.WorldToScreen(sign.Position).AsVector2());
        }
        else
        {
            var label = LabelAt(play, chips.Box.ScreenCentre, of: under == "the cups' label" ? ItemType.Cup : ItemType.Straw);
            seen = () => SeenAt(label);
        }
        for (var frame = 0; frame < 60; frame++)
        {
            play.Frames();
            Assert.Equal(1, chips.Alpha);
        }
        var ((corner, end), (top, bottom)) = (seen(), (chips.Box.ScreenPoint(Vector2.Zero), chips.Box.ScreenPoint(Vector2.One)));
        var meets = corner.X <= bottom.X && end.X >= top.X && corner.Y <= bottom.Y && end.Y >= top.Y;
        Assert.True(meets != comesClear, $"{under} from {corner} to {end} {(meets ? "meets" : "misses")} the HUD from {top} to {bottom}.");
    }

    /// <summary>
    /// The point of a label, its bottom right corner, by which it is brought to the pause button, so that it hangs above the HUD beside
    /// the button rather than comes down clear of the HUD.
    /// </summary>
    private static readonly Vector2 AboveThePills = new(0.5f, -0.5f);

    /// <summary>Where the label is seen, in pixels from the window's top left.</summary>
    private static (Vector2 TopLeft, Vector2 BottomRight) SeenAt(WorldCanvas label)
    {
        var corners = Enumerable.Range(0, 4).Select(i =>
            App.Graphics.Camera!.WorldToScreen(Vector3.Transform(new Vector3((i & 1) - 0.5f, (i >> 1) - 0.5f, 0), label.QuadMatrix)).AsVector2());
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The lowered HUD stays solid frame by frame as the label of the cups aimed at comes under it, goes for a blink and comes back, and
    /// the label keeps clear of it each time it shows.
    /// </summary>
    [Fact]
    public void The_lowered_hud_stays_solid_as_a_label_at_hand_comes_and_goes()
    {
        var chips = App.Scenes.FindAll<Group>().Single(group => group.Node.Name == "Top panel");
        var label = LabelAt(play, chips.Box.ScreenCentre);
        foreach (var (shown, frames) in new[] { (true, 30), (false, 9), (true, 6), (false, 60), (true, 6) })
        {
            label.Node.SetActive(shown);
            for (var frame = 0; frame < frames; frame++)
            {
                play.Frames();
                Assert.Equal(1, chips.Alpha);
            }
            var ((corner, end), bottom) = (SeenAt(label), chips.Box.ScreenPoint(Vector2.One));
            Assert.True(!shown || corner.Y >= bottom.Y, $"The label from {corner} to {end} meets the HUD above {bottom}.");
        }
    }

    /// <summary>
    /// The controls, the pause button and the HUD make way for the label of the cups aimed at where it lies under them, and stand as
    /// they are over the label of the straws beside them, which is not being worked with.
    /// </summary>
    [Theory]
    [InlineData("Ring", true)]
    [InlineData("Ring", false)]
    [InlineData("Zoom", true)]
    [InlineData("Zoom", false)]
    [InlineData("Interact", true)]
    [InlineData("Interact", false)]
    [InlineData("Pause", true)]
    [InlineData("Pause", false)]
    public void The_kit_makes_way_only_for_the_label_of_what_is_aimed_at(string part, bool ofTheCups)
    {
        var face = part == "Pause" ? App.Scenes.FindAll<Image>().Single(image => image.Node.Name == part) : (UiPart)Face(part).Node.Get<Group>();
        LabelAt(play, face.Node.Get<Box>().ScreenCentre, part == "Pause" ? AboveThePills : default, ofTheCups ? ItemType.Cup : ItemType.Straw);
        play.Seconds(1);
        var alpha = face is Image image ? image.Alpha : ((Group)face).Alpha;
        Assert.True(ofTheCups == alpha < 1, $"{part} is at {alpha}.");
    }

    /// <summary>
    /// Aims at the cups from a step back, and brings a label before the eye at the pixel, the cups' own or that of the store given,
    /// by the point of the label given, (0.5, 0.5) being its top right corner. The labels hang along the counter, so one is brought
    /// where a control lies rather than the eye swung round to it. Returns the label.
    /// </summary>
    internal static WorldCanvas LabelAt(Playtester play, Vector2 pixel, Vector2 point = default, ItemType of = ItemType.Cup)
    {
        var cups = DrinkScripts.StoreOf(ItemType.Cup);
        AimAt(play, cups, cups.Node.FindAll<WorldCanvas>().First().Node);
        var label = (of == ItemType.Cup ? cups : DrinkScripts.StoreOf(of)).Node.FindAll<WorldCanvas>().First();
        label.Node.Rotation = App.Graphics.Camera!.Node.Rotation;
        Bring(label.Node, Vector3.Transform(new Vector3(point, 0), label.QuadMatrix), pixel);
        return label;
    }

    /// <summary>Stands a step back from a label and aims at the thing.</summary>
    internal static void AimAt(Playtester play, Base_InteractiveItem thing, Node label)
    {
        play.WalkTo(label.Position.Flat() - label.Forward.Flat().Direction() * 0.8f);
        play.LookAt(thing.TriggerCollider!.Bounds.Centre);
        Assert.Same(thing, SimpleInteractManager.instance.CurrentRaycastedInteractiveItem);
    }

    /// <summary>Moves the node so that the point on it is seen at the pixel, a little in front of the eye.</summary>
    private static void Bring(Node node, Vector3 point, Vector2 pixel)
    {
        var camera = App.Graphics.Camera!;
        node.Position += camera.Node.Position + camera.DirectionThrough(pixel) * 0.7f - point;
    }

    private static Node BurgerSign() =>
        App.Scenes.FindAll<MeshRenderer>().Single(sign => sign.Node is { Name: "Sign", Parent.Name: "Dressing zone" }).Node;

    /// <summary>Returns the middle of the label.</summary>
    private Vector3 StepUpToTheCupsLabel() => StepUpToTheLabelNear(DrinkScripts.StoreOf(ItemType.Cup).Node.Position);

    /// <summary>Returns the middle of the label.</summary>
    private Vector3 StepUpToTheLabelNear(Vector3 place)
    {
        var label = App.Ui.WorldCanvases.Where(canvas => canvas.IsVisible).MinBy(canvas => Vector3.Distance(canvas.Node.Position, place))!;
        play.WalkTo(label.Node.Position.Flat() - label.Node.Forward.Flat().Direction() * 1.2f);
        return label.Node.Position;
    }

    private static void Touch(int finger, PointerPhase phase, Vector2 pixel) =>
        App.Input.Queue.Point(new PointerEvent(finger, phase, pixel));
}
