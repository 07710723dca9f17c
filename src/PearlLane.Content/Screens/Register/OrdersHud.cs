using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens.Register;

/// <summary>The place at the top left where the drinks being made are listed.</summary>
public sealed class OrdersHud
{
    private const float Width = 350;

    public OrdersHud(Node root)
    {
        Canvas = root.Screen("Orders HUD", Depth.Hud);
        Rows = Canvas.Column("Orders", 14).Wide(Width).At(Anchor.TopLeft, new Edges(Left: 28, Top: 24)).Node;
    }

    public Canvas Canvas { get; }
    public Node Rows { get; }

    /// <summary>Each row is a card of its own, so the list is also what slides in.</summary>
    public Node Panel => Rows;
}
