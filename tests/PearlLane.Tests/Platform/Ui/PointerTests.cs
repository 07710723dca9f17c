/*
 * Sends pointer events through the input queue and checks which part of the interface, or the
 * world behind it, answers. Stage builds a scene and runs it for two frames; Point then queues one
 * mouse event and runs the frame that handles it, while the Playtester's own click methods make
 * whole clicks. Buttons made by Counter add to the shared clicks field, which starts at zero for
 * every case because xUnit makes a new instance each time.
 */
using PearlLane.Content.Scenes;
using PearlLane.Content.Screens.Kit;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Platform.Ui;

public sealed class PointerTests
{
    private int clicks;

    /// <summary>
    /// A locked button, a locked group and a backdrop swallow the press, so neither side hears of
    /// it. A group that lets the pointer through, a mask and a locked cursor leave it to the world.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, false)]
    [InlineData("a locked button", false, false)]
    [InlineData("a locked group", false, false)]
    [InlineData("a backdrop in front", false, false)]
    [InlineData("a group that lets the pointer through", false, true)]
    [InlineData("a mask", false, true)]
    [InlineData("a locked cursor", false, true)]
    public void A_press_goes_to_the_screen_or_to_the_world_but_never_both(string obstacle, bool isClick, bool reachesWorld)
    {
        Button button = null!;
        Group group = null!;
        Image backdrop = null!;
        using var play = Stage(root =>
        {
            backdrop = root.Screen("Front", 1).Backdrop("Backdrop").Hidden();
            group = root.Screen("Back", 0).Stack("Group").Sized(50, 50).Grouped();
            button = Counter(group).At(Anchor.TopLeft);
        });
        var worldPresses = 0;
        // Stands for the world's side of the game: a press that the interface does not take must
        // start Interact here.
        var controls = new GameControls();
        controls.Interact.Started += () => worldPresses++;
        controls.InGame.Enable();

        button.Interactable = obstacle != "a locked button";
        group.Interactable = obstacle != "a locked group";
        group.BlocksPointer = obstacle != "a group that lets the pointer through";
        // The button is 200 by 100 in the corner of a group of 50 by 50, so its centre lies 100
        // units across and outside the group. Clipping therefore cuts away the very point that is
        // clicked.
        group.Box.Clips = obstacle == "a mask";
        backdrop.Node.SetActive(obstacle == "a backdrop in front");
        if (obstacle == "a locked cursor") App.Input.Cursor = CursorMode.Locked;
        play.ClickAt(button.Box.ScreenCentre);

        Assert.Equal((isClick ? 1 : 0, reachesWorld ? 1 : 0), (clicks, worldPresses));
    }

    [Fact]
    public void A_button_swells_and_dips_and_only_a_release_on_it_clicks()
    {
        Button button = null!;
        using var play = Stage(root => button = Counter(root.Screen("Screen", 0)));
        var centre = button.Box.ScreenCentre;
        // With game time stopped, the button can only reach its new scale if its animation runs in
        // real time.
        Clock.Scale = 0;

        (PointerPhase Phase, Vector2 At, float Scale)[] steps =
        [
            (PointerPhase.Moved, centre, 1.1f), (PointerPhase.Pressed, centre, 0.9f), (PointerPhase.Released, centre, 1.1f),
            (PointerPhase.Pressed, centre, 0.9f), (PointerPhase.Moved, default, 1), (PointerPhase.Released, default, 1),
        ];
        // Each step starts from the state the last one left. The first release lands on the button
        // and counts; the second comes after the pointer has moved off to the screen's corner, so
        // one click is expected in all.
        Assert.All(steps, step =>
        {
            Point(play, step.Phase, step.At);
            play.Seconds(0.3f);
            Assert.Equal(step.Scale, button.Node.LocalScale.X, 0.001f);
        });
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// At a yaw of 35 degrees the screen's front is towards the camera, and at 180 its back is. The
    /// button sits in a corner of the screen, so the click also depends on the tilt and the
    /// perspective being followed correctly.
    /// </summary>
    [Theory]
    [InlineData(35, 1)]
    [InlineData(180, 0)]
    public void A_screen_on_a_prop_is_clicked_through_the_camera_from_the_front_only(float yaw, int expected)
    {
        Button button = null!;
        using var play = Stage(root =>
        {
            root.Child("Camera").Add(new Camera());
            var screen = root.WorldScreen("Till", new Vector2(800, 600), 0.4f, new Vector3(0.1f, -0.1f, 0.7f), new Vector3(20, yaw, 0));
            button = Counter(screen).At(Anchor.BottomRight);
        });
        play.ClickAt(button.Box.ScreenCentre);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_the_row()
    {
        ScrollView list = null!;
        using var play = Stage(root =>
        {
            list = root.Screen("Screen", 0).ScrollList("List", gap: 0).Sized(400, 300);
            for (var i = 0; i < 10; i++) Counter(list.Content, $"Row {i}");
        });
        // Ten rows of 100 in a window of 300 leave the last one out of view, and a row out of view
        // has no point to click.
        Assert.Null(App.Ui.PointOf("Row 9"));

        var start = App.Ui.PointOf("Row 2")!.Value;
        Point(play, PointerPhase.Pressed, start);
        Point(play, PointerPhase.Moved, start with { Y = start.Y - 100 });
        Point(play, PointerPhase.Released, start with { Y = start.Y - 100 });
        // The position is 1 at the top and 0 at the end, over 700 hidden units. A drag of 100
        // units gives 1 - 100 / 700 = 0.86; the range leaves room for the window's scale.
        Assert.InRange(list.Position, 0.7f, 0.9f);
        Assert.Equal(0, clicks);

        // Far more than the list has left to scroll, so the position must stop at exactly 0.
        App.Input.Queue.Scroll(-20);
        play.Click("Row 9");
        Assert.Equal((0, 1), (list.Position, clicks));
    }

    /// <summary>
    /// A list's thumb is as long a share of its track as the list shows of its rows, inside its padding as well, and runs to the
    /// track's ends.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.3f)]
    [InlineData(50, 1, 0.2f)]
    [InlineData(50, 0, 0.2f)]
    public void A_list_s_thumb_is_the_share_of_its_track_that_the_list_shows(float padding, float position, float share)
    {
        ScrollView list = null!;
        using var play = Stage(root =>
        {
            list = root.Screen("Screen", 0).ScrollList("List", gap: 0).Sized(400, 300).Padded(new Edges(0, padding, 30, padding));
            for (var i = 0; i < 10; i++) Counter(list.Content, $"Row {i}");
        });
        // Laid out, as drawn frames would have it, then sized by the list, and laid out again.
        (list.Position, _) = (position, list.Box.Size);
        // The right side of the assignment above is evaluated first, so the list is laid out
        // before its position is set.
        play.Frames();
        _ = list.Box.Size;

        var (track, thumb) = (list.Track!, list.Thumb!);
        // The rows are 1000 units long. The list shows 300 of them, or 0.3, and with 50 of padding
        // at both ends only 200, or 0.2.
        Assert.Equal(share, thumb.Size.Y / track.Size.Y, 0.01f);
        var (top, bottom) = (thumb.ScreenPoint(Vector2.Zero).Y - track.ScreenPoint(Vector2.Zero).Y,
            track.ScreenPoint(Vector2.One).Y - thumb.ScreenPoint(Vector2.One).Y);
        Assert.Equal(0, position == 1 ? top : bottom, 0.5f);
    }

    /// <summary>
    /// With 10 rows, a height of 250 and position 0.5, the view runs from 375 to 625 of 1000, so 25
    /// units show of the row cut at either edge and both fades are 25. At the top, a height of 240
    /// shows 40 units of the third row, which fade, while a height of 220 shows only 20, which are
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(10, 300, 1, 0, 0, 0)]
    [InlineData(10, 250, 1, 0, 50, 0)]
    [InlineData(10, 250, 0.5f, 25, 25, 0)]
    [InlineData(10, 250, 0, 50, 0, 0)]
    [InlineData(3, 300, 1, 0, 0, 0)]
    [InlineData(10, 240, 1, 0, 40, 0)]
    [InlineData(10, 220, 1, 0, 0, 20)]
    public void A_list_fades_out_only_the_rows_that_its_edges_cut_and_hides_a_sliver_below(
        int rows, float height, float position, float top, float bottom, float hidden)
    {
        ScrollView list = null!;
        using var play = Stage(root =>
        {
            list = root.Screen("Screen", 0).ScrollList("List", gap: 0, fades: true).Sized(400, height);
            for (var i = 0; i < rows; i++) Counter(list.Content, $"Row {i}");
        });

        // Laid out, as drawn frames would have it, to know what the list hides, and again at the new position.
        (list.Position, _) = (position, list.Box.Size);
        _ = list.Box.Size;
        play.Frames();
        Assert.Equal((top, bottom, hidden), (list.Box.Fades.Top, list.Box.Fades.Bottom, list.Box.HidesBelow));

        // A hidden sliver is not there for the pointer either.
        play.ClickAt(list.Box.ScreenPoint(new Vector2(0.5f, 0.98f)));
        // At a height of 220 the click falls at about 216, inside the hidden strip from 200 to
        // 220; in the other cases a row is there to take it.
        Assert.Equal(hidden > 0 ? 0 : 1, clicks);
    }

    [Fact]
    public void Values_are_reported_when_the_player_changes_them_and_not_when_the_game_does()
    {
        List<object> heard = [];
        using var play = Stage(root =>
        {
            var form = root.Screen("Screen", 0).Column("Form").Wide(400).At(Anchor.Bottom);
            var (toggle, slider, dropdown) = (form.Toggle("Sync"), form.Slider("Volume", -30, 10, step: 1), form.Dropdown("Size"));
            // The handlers are added before the values are set, so a report of the game's own
            // changes would end up in the list too.
            toggle.Changed += isOn => heard.Add(isOn);
            slider.Changed += value => heard.Add(value);
            dropdown.Changed += index => heard.Add(index);
            (toggle.IsOn, slider.Value, dropdown.Options, dropdown.Value) = (true, 5, ["Small", "Medium", "Large"], 1);
        });

        foreach (var name in (string[])["Sync", "Volume", "Size", "Large"]) play.Click(name);
        // The toggle goes from on to off. The slider is clicked in its middle, halfway between -30
        // and 10, which is -10. The dropdown reports the index of "Large".
        Assert.Equal([false, -10f, 2], heard);
        // One text left means that the dropdown's list has closed again after the choice.
        Assert.Equal(["Large"], play.Texts());
    }

    /// <summary>
    /// The callback runs while the scene is being built, so locals that it assigns are set once
    /// this returns.
    /// </summary>
    private static Playtester Stage(Action<Node> build)
    {
        var play = Playtester.InScene(root =>
        {
            AppManagers.Build(root);
            build(root);
        });
        play.Frames(2);
        return play;
    }

    private static void Point(Playtester play, PointerPhase phase, Vector2 at)
    {
        App.Input.Queue.Point(new PointerEvent(PointerEvent.Mouse, phase, at));
        play.Frames();
    }

    private Button Counter(UiPart parent, string name = "Counter") => parent.Key(name, Tone.Main).Sized(200, 100).Does(() => clicks++);
}
