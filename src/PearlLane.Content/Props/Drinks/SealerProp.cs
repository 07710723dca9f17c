/*
 * Builds a cup-sealing machine on a given node and hands back its rules component and start
 * button. A drawer carries the cup slot under a press, and a single clip moves drawer, press, film
 * and roll together. A button press calls the machine; the clip plays on the machine's seal
 * trigger and calls the machine back at each stage, so the clip's times also decide when the rules
 * act.
 */
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Props.Drinks.Models.SealerModel;

namespace PearlLane.Content.Props.Drinks;

public sealed record SealerStation(SealingMachine Machine, Base_ButtonAction Button)
{
    public Base_Cup_DropOff Slot => Machine.Current_Cup_DropOff;
}

public static class SealerProp
{
    /// <summary>
    /// Seconds into the clip, which must stay in rising order. The clip has literal times between
    /// them, such as the drawer being in at 0.75 and the press starting down at 0.8, so a change
    /// here may need those moved too.
    /// </summary>
    private const float GoesIn = 0.1f;
    private const float Seals = 1;
    private const float GoesOut = 1.55f;
    private const float Pops = 2.2f;
    private const float Done = 2.5f;

    /// <summary>
    /// Both take X and Z from the drawer's inner position, so the plate travels straight down onto
    /// the cup.
    /// </summary>
    private static readonly Vector3 PressUp = In with { Y = HeadBottom - 0.012f }, PressDown = In with { Y = In.Y + 0.172f };

    public static SealerStation Build(Node node)
    {
        // Only the housing is merged with the room; what the clip moves needs nodes of its own.
        node.ShowStatic(Housing);
        node.Solid(new(-Width / 2, 0, Face + 0.015f), new(Width / 2, 0.6f, Stations.Wall));
        node.Solid(new(-Width / 2, 0, -0.32f), new(Width / 2, 0.04f, 0));
        StockLabel.Sign(node, ItemType.Seal, 0.15f, new(-0.055f, 0.4f, Face - 0.007f));

        var drawer = node.Child("Drawer", Out).Show(Drawer);
        // As the drawer's child, the slot rides in and out with it. It sits at the drawer's origin
        // because the clip's hop starts and ends at 0.
        var slot = drawer.AddCupSlot(ItemType.Sealing_Machine, Vector3.Zero);
        var press = node.Child("Press", PressUp).Show(Press);
        var roll = node.Child("Roll", RollPlace).Show(Roll);
        var animator = node.Add(new Animator());
        var machine = node.Add(new SealingMachine
        {
            Current_Cup_DropOff = slot,
            Animator_DropOffCup = animator,
            Sound = node.Add(new SoundSource()),
            Audio_Beep_Start = DrinkSounds.SealerStart,
            Audio_Beep_End = DrinkSounds.SealerDone,
            Audio_Cup_PoppedOut = DrinkSounds.CupPopsOut,
            Audio_Sealing = DrinkSounds.Seal,
            Audio_Motor = DrinkSounds.SealerMotor,
        });

        // The plate brings a print of the film down onto the rim, where the cup's own seal takes its place. The film moves on by one of
        // the roll's four prints, so the roll ends looking as it began.
        animator.PlaysOn(SealingMachine.SealTrigger, new Clip(Done)
            .Move(drawer, (GoesIn, Out), (0.75f, In), (GoesOut, In), (Pops, Out))
            .Move(press, (0.8f, PressUp), (Seals, PressDown), (1.3f, PressDown), (GoesOut, PressUp))
            .Show(press.Part("Film", FilmUnderPress), GoesIn, Seals)
            .Show(press.Part("Glow", Glow), 0.85f, GoesOut)
            .Scale(slot.Node, (Seals - 0.03f, 1), (Seals + 0.04f, 1.03f, 0.97f, 1.03f), (1.35f, 1))
            .Move(slot.Node, (Pops - 0.02f, 0), (Pops + 0.13f, 0, 0.035f, 0), (Done - 0.02f, 0))
            .Turn(roll, (GoesOut, 0), (Pops, -90, 0, 0))
            .At(GoesIn, machine.AnimEvent_Cup_GoIn)
            .At(Seals, machine.AnimEvent_SealCup)
            .At(GoesOut, machine.AnimEvent_Cup_GoOut)
            .At(Pops, machine.AnimEvent_Cup_PoppedOut)
            .At(Done, machine.AnimEvent_OnFinishSealing));

        var space = new Bounds(new(-0.075f, -0.085f, -0.025f), new(0.075f, 0.08f, 0.01f));
        var button = node.AddPushButton(ItemType.Sealing_Machine_Button, StartButton, ButtonPlace, space);
        button.Pressed += machine.OnUseSealingMachine;
        return new SealerStation(machine, button);
    }
}
