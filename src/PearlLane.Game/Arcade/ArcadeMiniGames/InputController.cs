/*
 * Polls the controls once per update and publishes them as state that the animator and the games
 * read. Held flags last as long as the control does, while the Start flags mark the single update
 * in which it went down. Directions come from axes or from four buttons, and both ways end in
 * SetDirectionalInput, which works out the Start flags from the previous state. Nothing is polled
 * while InUse is false.
 */
using PearlLane.Platform.Input;

namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <summary>The cabinet's stick and buttons, read from the phone's controls or from the keyboard.</summary>
public sealed class InputController : Component
{
    /// <summary>The on-screen stick counts as pushed only near its rim, so that a drop does not also move the piece.</summary>
    private const float JoystickThreshold = 0.9f;

    private bool inUse;

    public required NamedControls Desktop { get; init; }
    public string ContinueButton { get; init; } = "Submit";
    public string QuitButton { get; init; } = "Cancel";
    public string AButton { get; init; } = "Fire1";
    public string BButton { get; init; } = "Jump";
    public string XButton { get; init; } = "Fire3";
    public string YButton { get; init; } = "Fire2";
    public bool useAxis { get; init; } = true;
    public string HorizontalAxis { get; init; } = "Horizontal";
    public string VerticalAxis { get; init; } = "Vertical";
    public string? LeftButton { get; init; }
    public string? RightButton { get; init; }
    public string? UpButton { get; init; }
    public string? DownButton { get; init; }
    public bool StartInUse { get; init; }
    public Joystick? Joystick_Movement { get; init; }
    public TouchButton? Button_Interact { get; init; }
    public TouchButton? Button_Interact_Alt { get; init; }
    public bool UseMobileInput { get; set; }

    public bool Continue { get; private set; }
    public bool Quit { get; private set; }
    public bool A { get; private set; }
    public bool B { get; private set; }
    public bool X { get; private set; }
    public bool Y { get; private set; }
    public bool Left { get; private set; }
    public bool Right { get; private set; }
    public bool Up { get; private set; }
    public bool Down { get; private set; }

    /// <summary>No control sets this: it stays as whoever hands the cabinet over writes it.</summary>
    public bool ContinueStart { get; set; }

    public bool QuitStart { get; private set; }
    public bool AStart { get; private set; }
    public bool BStart { get; private set; }
    public bool XStart { get; private set; }
    public bool YStart { get; private set; }
    public bool LeftStart { get; private set; }
    public bool RightStart { get; private set; }
    public bool UpStart { get; private set; }
    public bool DownStart { get; private set; }

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    public bool InUse
    {
        get => inUse;
        set
        {
            inUse = value;
            // Switching off must clear everything, because OnUpdate then returns early and a held
            // flag would otherwise stay true, leaving the stick tilted.
            if (value) return;
            Continue = Quit = A = B = X = Y = Left = Right = Up = Down = false;
            ContinueStart = QuitStart = AStart = BStart = XStart = YStart = LeftStart = RightStart = UpStart = DownStart = false;
            Horizontal = Vertical = 0;
        }
    }

    public void SetDirectionalInput(bool newLeft, bool newRight, bool newUp, bool newDown)
    {
        (LeftStart, RightStart, UpStart, DownStart) = (newLeft && !Left, newRight && !Right, newUp && !Up, newDown && !Down);
        (Left, Right, Up, Down) = (newLeft, newRight, newUp, newDown);
    }

    /// <summary>
    /// Goes through the property, so a false start also clears the state.
    /// </summary>
    protected override void OnCreate() => InUse = StartInUse;

    protected override void OnUpdate()
    {
        if (!inUse) return;

        (A, AStart) = Read(Button_Interact, AButton);
        (X, XStart) = Read(Button_Interact_Alt, XButton);
        if (useAxis) ReadAxes();
        else ReadDirectionButtons();
    }

    /// <summary>
    /// With UseMobileInput set, both touch buttons must be assigned; they are used without a null
    /// check.
    /// </summary>
    private (bool IsHeld, bool WasPressed) Read(TouchButton? onScreen, string onDesktop) =>
        UseMobileInput ? (onScreen!.IsHeld, onScreen.WasPressed) : (Desktop.IsHeld(onDesktop), Desktop.WasPressed(onDesktop));

    private void ReadAxes()
    {
        var raw = UseMobileInput ? Joystick_Movement!.Tilt : new Vector2(Desktop.RawAxis(HorizontalAxis), Desktop.RawAxis(VerticalAxis));
        // On the keyboard any push counts. On screen a tilt of 0.8 leans the cabinet's stick but
        // sets no direction, while 0.95 does both.
        var threshold = UseMobileInput ? JoystickThreshold : 0;
        // The on-screen stick reads right and up as positive, as the keys do, so the cabinet's stick follows it unchanged.
        (Horizontal, Vertical) = UseMobileInput ? (raw.X, raw.Y) : (Desktop.Axis(HorizontalAxis), Desktop.Axis(VerticalAxis));
        // Up is positive, so Down needs a value below the negative threshold.
        SetDirectionalInput(raw.X < -threshold, raw.X > threshold, raw.Y > threshold, raw.Y < -threshold);
    }

    private void ReadDirectionButtons()
    {
        SetDirectionalInput(Desktop.IsHeld(LeftButton), Desktop.IsHeld(RightButton), Desktop.IsHeld(UpButton), Desktop.IsHeld(DownButton));
        // Opposite buttons cancel out to 0 here, though both held flags stay true.
        Horizontal = Left == Right ? 0 : Left ? -1 : 1;
        Vertical = Up == Down ? 0 : Down ? -1 : 1;
    }
}
