/*
 * Holds the services as statics and drives them through one run. Start ends any earlier run, makes
 * services and opens the first scene; Step then moves everything on by one frame in a fixed order.
 * Quit only raises a flag, which Step acts on once the frame's work is done. Most services are
 * null until the first Start.
 */
using PearlLane.Platform.Cameras;
using PearlLane.Platform.Input;
using PearlLane.Platform.Localization;
using PearlLane.Platform.Saving;
using PearlLane.Platform.Services;

namespace PearlLane.Platform;

/// <summary>The running application: its services, made anew at each start, and the order of a frame.</summary>
public static class App
{
    public static Device Device { get; private set; } = new();

    public static Dice Random { get; private set; } = null!;

    public static Translator Localization { get; private set; } = null!;

    public static SaveStore Saves { get; private set; } = null!;

    public static IAdverts Adverts { get; private set; } = null!;

    public static IConsent Consent { get; private set; } = null!;

    public static IStoreReview Review { get; private set; } = null!;

    public static Stage Scenes { get; private set; } = null!;

    public static Display Display { get; private set; } = null!;

    public static GraphicsState Graphics { get; private set; } = null!;

    public static InputState Input { get; private set; } = null!;

    public static PhysicsWorld Physics { get; private set; } = null!;

    public static CameraRig Cameras { get; private set; } = null!;

    public static UiState Ui { get; private set; } = null!;

    public static SoundSystem Audio { get; private set; } = null!;

    public static bool IsRunning { get; private set; }

    /// <summary>The application ends after this frame.</summary>
    public static bool IsQuitting { get; private set; }

    internal static RoutineRunner Routines { get; private set; } = null!;

    internal static TweenRunner Tweens { get; private set; } = null!;

    public static void Start(AppSetup setup)
    {
        // The old scene and physics world must be let go before their references are overwritten
        // below.
        Abandon();
        var statics = new Statics(setup.Rules);
        statics.Reset();
        Clock.Reset();

        Device = setup.Device;
        Random = new Dice(setup.Seed);
        Saves = new SaveStore(setup.SaveFiles);
        Localization = new Translator(setup.Terms);
        Routines = new RoutineRunner();
        Tweens = new TweenRunner();
        Display = setup.Display;
        Graphics = new GraphicsState();
        if (setup.Services is not null) (Adverts, Consent, Review) = setup.Services();
        // Made before the input state, which takes it as its screens.
        Ui = new UiState();
        Input = new InputState { Screens = Ui };
        Physics = new PhysicsWorld();
        Cameras = new CameraRig();
        Audio = new SoundSystem(setup.Mixer);

        Scenes = new Stage(setup.Scenes, statics);
        (IsRunning, IsQuitting) = (true, false);
        setup.BeforeFirstScene?.Invoke();
        Scenes.Load(setup.FirstScene);
        // Step does this at the end of a frame; here it spares the first scene from waiting for
        // one.
        Scenes.FinishLoad();
        Cameras.Step(0);
    }

    public static void Step(float seconds)
    {
        // Held for the whole frame, so each phase runs on the same schedule.
        var schedule = Scenes.Schedule;
        Clock.Advance(seconds);
        schedule.RunStarts();
        Input.Step();
        Ui.Step();

        Physics.Step(Clock.Delta);
        schedule.Update.Run();
        Routines.Step();
        Tweens.Step();
        // A second pass, so that components added since the first can start before they are
        // animated.
        schedule.RunStarts();
        schedule.Animate.Run();
        // Follows Animate because HeadLook and LimbReach set bones on top of the pose that the
        // clips have just written.
        schedule.LateUpdate.Run();
        Audio.Step();

        // When quitting, a pending scene load is left unfinished.
        if (IsQuitting) End();
        else Scenes.FinishLoad();
        Cameras.Step(Clock.RealDelta);
    }

    public static void Quit() => IsQuitting = true;

    public static void SetInBackground(bool isInBackground) => Scenes.Broadcast(component => component.OnBackground(isInBackground));

    /// <summary>Ends the application without telling the scene, as a kill would.</summary>
    public static void Abandon()
    {
        // Scenes and Physics are null before the first Start, and a second call must not dispose
        // of the physics world again.
        if (!IsRunning) return;
        IsRunning = false;
        Scenes.Clear();
        Physics.Dispose();
    }

    private static void End()
    {
        // Comes before Abandon, which clears the scene whose components are to hear it.
        Scenes.Broadcast(static component => component.OnQuit());
        Abandon();
    }
}
