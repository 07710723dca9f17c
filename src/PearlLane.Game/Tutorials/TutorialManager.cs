using PearlLane.Game.Core.Saving;

namespace PearlLane.Game.Tutorials;

/// <summary>The one-piece controller that the tutorials replace. Nothing starts it, so it only hides its overlay.</summary>
public sealed class TutorialManager : Component
{
    private static readonly SavedValue<Tutorial_Steps> SavedStep = new("CurrentTutorialStep");

    public static TutorialManager? instance { get; private set; }

    public Node? Canvas_Tutorial { get; init; }

    // The welcome panel and the arrows of its own steps, which nothing starts: the scene hands over none of them.
    public Group? Tutorial_Welcome { get; init; }
    public Node? Grp_ArrowsTutorial { get; init; }
    public Node? Arrow_Computer { get; init; }

    public Node? Arrow_CashRegister { get; init; }
    public Node? Tutorial_CashRegister_NewOrder { get; init; }
    public Node? Tutorial_CashRegister_BasicBurger { get; init; }
    public Node? Tutorial_CashRegister_ConfirmOrder { get; init; }

    public bool BlockCashRegisterUse { get; init; }
    public bool BlockCashRegister_OtherButtons { get; init; }
    public Tutorial_Steps CurrentTutorialStep { get; private set; }

    public bool GetUseCashRegisterIsBlocked() => BlockCashRegisterUse;

    public bool GetCashRegister_OtherButtonsAreBlocked() => BlockCashRegister_OtherButtons;

    public Tutorial_Steps GetCurrentTutorialStep() => CurrentTutorialStep;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Node?[] overlay =
        [
            Canvas_Tutorial, Tutorial_Welcome?.Node, Arrow_CashRegister, Arrow_Computer, Tutorial_CashRegister_NewOrder,
            Tutorial_CashRegister_BasicBurger, Tutorial_CashRegister_ConfirmOrder, Grp_ArrowsTutorial,
        ];
        foreach (var part in overlay) part?.SetActive(false);
        Tutorial_Welcome?.BlocksPointer = false;
        CurrentTutorialStep = SavedStep.Load(Tutorial_Steps.Tutorial_Welcome);
    }
}
