using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>A burst of random input, which expects nothing of the game and leaves things as they fall.</summary>
public sealed class Monkey(Playtester play, int seed) : Disturber(play, seed)
{
    private const int FewestAntics = 4, MostAntics = 30;
    private const int LongestRestFrames = 40;

    /// <summary>Most of what it goes for is among so many of the nearest things, where the work in hand is.</summary>
    private const int Nearby = 8;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Escape, Key.MouseLeft])];

    protected override bool MayInterrupt => App.IsRunning;

    /// <summary>The tutorial is short, and has the most ways to be led astray.</summary>
    protected override bool IsDelicateMoment => Auditor.IsShopOpen && (TradeScripts.Orders.IsCompleting || StockScripts.IsRefilling
        || !SimpleInteractManager.instance.isInteractionEnabled && Dice.Range(0, 8) == 0
        || ComputerManager.IsBeforeFirstOrder && Dice.Range(0, 3) == 0);

    private static bool IsOnFoot => Auditor.IsShopOpen && PlayerMovement.instance.canMove;

    /// <summary>Each as many times over as it is likely.</summary>
    private Action[] Antics => field ??=
    [
        .. Enumerable.Repeat(GoForSomething, 60),
        .. Enumerable.Repeat(ClickSomewhere, 30),
        .. Enumerable.Repeat(Turn, 30),
        .. Enumerable.Repeat(ToggleKey, 35),
        .. Enumerable.Repeat(Throw, 25),
        .. Enumerable.Repeat(() => Play.Press(Key.Escape), 5),
        .. Enumerable.Repeat(() => App.Input.Queue.Scroll(Dice.Range(-5f, 5f)), 2),
        .. Enumerable.Repeat(Play.LetGoOfControls, 2),
        Play.Quit,
    ];

    protected override void Disturb()
    {
        for (var left = Dice.Range(FewestAntics, MostAntics); left > 0 && App.IsRunning; left--)
        {
            Dice.Pick(Antics)();
            if (Dice.Range(0, 2) == 0) Play.Frames(Dice.Range(1, LongestRestFrames));
        }
        Play.LetGoOfControls();
    }

    /// <summary>
    /// The one answer that it never gives is the yes to a new game over the saved one, which would throw away the days being counted.
    /// </summary>
    private static bool WouldWipeTheSave => App.Scenes.Name == "Menu" && MenuManager.instance.Popup_LostProgressNewGame.IsShown;

    private void GoForSomething()
    {
        if (IsOnFoot) UseSomething();
        else if (!WouldWipeTheSave && App.Ui.Clickable().ToList() is [_, ..] controls) Play.ClickAt(Dice.Pick(controls).Box.ScreenCentre);
    }

    private void UseSomething()
    {
        var things = App.Scenes.FindAll<Base_InteractiveItem>()
            .Where(thing => thing is { Node.IsShown: true, TriggerCollider.Enabled: true })
            .Select(thing => thing.TriggerCollider!.Bounds.Centre)
            .OrderBy(place => Vector3.Distance(place, Moving.Eye.Position))
            .Take(Dice.Range(0, 4) == 0 ? int.MaxValue : Nearby).ToList();
        if (things.Count == 0) return;

        var place = Dice.Pick(things);
        Play.HeadFor(place, () => IsOnFoot);
        if (IsOnFoot) Play.GlanceAt(place);
        ClickSomewhere();
    }

    private void ClickSomewhere()
    {
        if (!App.IsRunning || WouldWipeTheSave) return;
        if (IsOnFoot) Play.Interact();
        else Play.ClickAt(App.Display.Size * new Vector2(Dice.Range(0f, 1f), Dice.Range(0f, 1f)));
    }

    private void Turn() => Play.Hands.Turn(new Vector2(Dice.Range(-120f, 120f), Dice.Range(-60f, 60f)));

    private void ToggleKey() => App.Input.Queue.SetKey(Dice.Pick(Keys), Dice.Range(0, 3) > 0);

    private void Throw()
    {
        Turn();
        Play.Frames(Dice.Range(0, 6));
        Play.Press(Key.MouseRight);
    }
}
