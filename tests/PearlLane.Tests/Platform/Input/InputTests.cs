/*
 * Feeds raw key, mouse and focus events into the input queue, runs frames and checks what the
 * actions, the pointer receiver and the mouse motion make of them. The scene is started by a field
 * initialiser, which runs before the constructor enables the action map. Events queued together
 * without a frame between them are the point of the tests, so the order of queueing matters.
 */
using PearlLane.Platform.Input;

namespace PearlLane.Tests.Platform.Input;

public sealed class InputTests : IDisposable
{
    private readonly Playtester play = Playtester.InScene(_ => { });
    private readonly InputAction click = InputAction.Button(Key.MouseLeft);
    private readonly InputAction walk = InputAction.Directional(input => new Vector2(0, input.Axis(Key.S, Key.W)));

    public InputTests() => new InputActionMap("Test", click, walk).Enable();

    public void Dispose() => play.Dispose();

    [Fact]
    public void No_tap_is_lost_however_short_and_losing_focus_lets_go()
    {
        List<float> walked = [];
        walk.Performed += value => walked.Add(value.Y);
        // W goes down and up before any frame has run, yet its 1 must still be heard before the -1
        // of S. The final 0 comes from losing focus while S is held.
        foreach (var isDown in (bool[])[true, false]) App.Input.Queue.SetKey(Key.W, isDown);
        App.Input.Queue.SetKey(Key.S, true);
        play.Frames(3);
        App.Input.Queue.LoseFocus();
        play.Frames();

        Assert.Equal([1, -1, 0], walked);
    }

    /// <summary>
    /// A screen that takes the press keeps it from the world under a confined cursor, but not under
    /// a locked one.
    /// </summary>
    [Theory]
    [InlineData(CursorMode.Confined, true, 0)]
    [InlineData(CursorMode.Confined, false, 3)]
    [InlineData(CursorMode.Locked, true, 3)]
    public void Clicks_within_one_frame_each_reach_the_world_unless_a_screen_takes_them(CursorMode cursor, bool screenTakes, int expected)
    {
        var clicks = 0;
        click.Started += () => clicks++;
        (App.Input.Cursor, App.Input.Screens) = (cursor, new Screen(screenTakes));
        // Six alternating changes make three presses, and eight frames leave room for one change a
        // frame.
        for (var i = 0; i < 6; i++) play.Hands.SetInteract(i % 2 == 0);
        play.Frames(8);

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(CursorMode.Confined)]
    [InlineData(CursorMode.Free)]
    public void Only_what_the_mouse_moves_after_a_button_gives_the_view_back_turns_it(CursorMode cursor)
    {
        (App.Input.Cursor, App.Input.Screens) = (cursor, new Screen(true, () => App.Input.Cursor = CursorMode.Locked));
        // This motion comes before the press that locks the cursor, so it must not be added to the
        // 5 that follows it.
        App.Input.Queue.MoveMouse(new Vector2(-700, 360));
        play.Hands.SetInteract(true);
        App.Input.Queue.MoveMouse(new Vector2(5, 0));
        play.Frames();

        Assert.Equal(new Vector2(5, 0), App.Input.MouseMotion);
    }

    private sealed class Screen(bool takes, Action? onPress = null) : IPointerReceiver
    {
        public bool Receive(PointerEvent pointer)
        {
            // The callback runs before the answer is returned, so the cursor mode changes while
            // the press is still being handled.
            if (pointer.Phase == PointerPhase.Pressed) onPress?.Invoke();
            return takes;
        }

        public void Scroll(Vector2 position, float notches) { }
    }
}
