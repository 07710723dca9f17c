using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.Customers.Register;

namespace PearlLane.Content.Tutorials;

/// <summary>The notes that point at the register's buttons. They lie on the window, which spares repainting its screen.</summary>
public sealed class RegisterHints
{
    private const float ArrowSize = 124;

    private readonly CashRegisterManager register;

    public RegisterHints(Node parent, CashRegisterManager register)
    {
        this.register = register;
        var canvas = parent.Screen("Register hints", Depth.Toast);
        Canvas = canvas.Node;
        NewOrder = Hint(canvas, "New order", "Tutorial_HINT_NEW_ORDER", Anchor.Right, width: 350);
        // Below and to the left, over the order's list, which is empty until this drink is chosen: below it are locked drinks' names.
        Drink = Hint(canvas, $"{MenuType.Classic_Milk_Tea}", "Tutorial_HINT_DRINK", Anchor.BottomLeft, width: 330);
        // Below and to the right, over the screen's frame, clear of the names of the locked drinks at the foot of the menu. Its arrow is
        // smaller, as there is little room under the screen.
        Confirm = Hint(canvas, "Confirm order", "Tutorial_HINT_CONFIRM", Anchor.BottomRight, arrowSize: 96);
        Exit = Hint(parent.Screen("Exit hint", Depth.Toast), "Leave register", "Tutorial_HINT_EXIT", Anchor.Right, width: 860);
    }

    public Node Canvas { get; }
    public Node NewOrder { get; }
    public Node Drink { get; }
    public Node Confirm { get; }
    public Node Exit { get; }

    /// <param name="side">The button's edge or corner at which the hint stands.</param>
    private Node Hint(UiPart canvas, string buttonName, string term, Anchor side, float width = 600, float arrowSize = ArrowSize)
    {
        var button = register.Node.FindAll<Button>().Single(key => key.Node.Name == buttonName);
        var outwards = new Vector2(side.X, side.Y) * 2 - Vector2.One;
        var hint = canvas.Stack("Hint").Flowing(outwards.X == 0 ? Flow.Column : Flow.Row, 10).PoppingIn().Hidden();

        // The arrow comes first in the flow when the note lies to the right of the button or below it, and last otherwise.
        var arrowComesLast = outwards.X < 0 || outwards is { X: 0, Y: > 0 };
        if (!arrowComesLast) new ArrowFigure(hint, arrowSize).Heading = ArrowFigure.HeadingOf(-outwards);

        // Cream like every other lesson card; the arrow's yellow rim and the shadow lift it off the register's cream cards.
        hint.Stack("Note").Wide(width).AsLesson(Palette.Cream).Padded(26, 16)
            .Term(term, TextStyle.Strong with { Size = 32 });
        if (arrowComesLast) new ArrowFigure(hint, arrowSize).Heading = ArrowFigure.HeadingOf(-outwards);

        return hint.Node.Add(new ButtonHint(button, button.Stack("Edge").Sized(0, 0).Floating(side), outwards)).Node;
    }
}
