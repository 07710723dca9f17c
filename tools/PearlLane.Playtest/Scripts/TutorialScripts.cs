using PearlLane.Content.Shop;
using PearlLane.Content.Tutorials;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;
using PearlLane.Game.Tutorials;
using static PearlLane.Playtest.Scripts.RegisterScripts;

namespace PearlLane.Playtest.Scripts;

/// <summary>
/// The first day as a stranger plays it, who knows no recipe and no place: each move is whatever the popup, the hint or the arrow on the
/// screen asks for. It needs a playtester set up <see cref="Playtester.WithTutorial"/>.
/// </summary>
public static class TutorialScripts
{
    private const int MostMoves = 80;

    private static readonly float[] Sidesteps = [-0.35f, 0.35f, -0.6f, 0.6f];

    public static AdviceCard Card => App.Scenes.Root.FindAll<AdviceCard>().Single();

    public static GuideArrow Arrow => App.Scenes.Root.FindAll<GuideArrow>().Single();

    extension(Playtester play)
    {
        /// <summary>From a first launch, by a phone's consent question and a new game, to the first closing time.</summary>
        public void PlayFirstDay()
        {
            if (App.Device.IsPhone) play.Click("No");
            play.StartFromMenu("New game");
            play.FollowTutorial();
            play.PlayDay();
        }

        /// <summary>From anywhere in the tutorial until it gives this advice; by default its last, after the first order.</summary>
        /// <param name="beforeMove">Called when all is ready for a click, with the name of what asks for it.</param>
        public void FollowTutorial(Advice until = Advice.ServeNextCustomer, Action<string>? beforeMove = null)
        {
            var (card, hints) = (Card, App.Scenes.Root.FindAll<ButtonHint>().ToList());
            var popups = App.Scenes.Root.FindAll<Popup_Base>().ToList();
            for (var move = 0; move < MostMoves; move++)
            {
                play.Frames(3);
                play.Until($"the screen says what comes after {card.Shown}", () =>
                    card.Shown == until || (card.AsksForAction && SimpleInteractManager.instance.isInteractionEnabled)
                    || popups.Exists(IsOpen) || hints.Exists(hint => hint.IsRunning) || IsPaymentDue, patience: 60);
                if (card.Shown == until) return;

                if (popups.Find(IsOpen) is { } popup) play.Answer(popup.Node.Name, "OK", beforeMove);
                else if (hints.Find(hint => hint.IsRunning)?.Button.Node.Name is { } button) play.Answer(button, button, beforeMove);
                else if (IsPaymentDue) play.FinishSale();
                else play.FollowArrow(beforeMove);
            }
            throw new PlaytestException($"The tutorial goes round in circles at {card.Shown}.");
        }

        /// <summary>Walks up to the arrow, puts the crosshair in its ring and clicks.</summary>
        public void FollowArrow(Action<string>? beforeClick = null)
        {
            var (arrow, advice) = (Arrow, Card.Shown);
            var spot = play.UntilStill(arrow);
            if (IsOverACounter(spot)) play.Face(spot);
            else play.TryFace(App.Scenes.FindAll<Base_Grab>().MinBy(item => Vector3.Distance(item.Node.Position, spot))!);

            if (advice is Advice.SetDownCup or Advice.SetDownScoop or Advice.SetDownLadle) play.LookPastTheCup(spot);

            // The arrow may have moved on meanwhile, as when a thrown thing is brought back to the stockroom.
            if (arrow.Spot is not { } now || Vector3.Distance(now, spot) > 0.05f) return;
            beforeClick?.Invoke($"{advice}");
            play.Interact();
            if (PlayerMovement.instance.isCrouching) play.SetCrouching(false);
        }

        /// <summary>The cup may stand in front of a free place, which is then looked at from one side.</summary>
        private void LookPastTheCup(Vector3 spot)
        {
            foreach (var aside in Sidesteps.TakeWhile(_ => !SimpleInteractManager.instance.canDropOnSurface))
            {
                play.WalkTo(HandScripts.InFrontOf(spot) + Vector3.UnitX * aside);
                play.LookAt(spot);
            }
        }

        private Vector3 UntilStill(GuideArrow arrow)
        {
            for (var spot = arrow.Spot; ; spot = arrow.Spot)
            {
                play.Frames(6);
                if (spot is null) throw new PlaytestException($"No arrow goes with {Card.Shown}.");
                if (arrow.Spot is { } now && Vector3.Distance(now, spot.Value) < 0.001f) return now;
            }
        }

        private void Answer(string asker, string button, Action<string>? beforeClick)
        {
            play.UntilClickable(button);
            beforeClick?.Invoke(asker);
            play.Click(button);
        }
    }

    private static bool IsOverACounter(Vector3 spot) =>
        ShopPlan.BackCounter.Contains(spot.Flat()) || ShopPlan.FrontCounter.Contains(spot.Flat());

    private static bool IsOpen(Popup_Base popup) => popup is { IsRunning: true, InputGroup.Interactable: true };
}
