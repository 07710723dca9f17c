/*
 * Hangs see-through shapes and arrows on the places that Clientele has laid out, so it must run
 * after the tables, seats and queue marks exist. Each table gets a component that recolours its
 * box on every update, while seats and trays get shapes that stay as they are.
 */
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Seating;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.People.Customers;

/// <summary>What a developer's run draws on the tables, the seats and the queue.</summary>
public static class CustomerMarkers
{
    private const float Opacity = 0.4f;

    private static readonly Vector3 Raised = 0.4f * Vector3.UnitY;
    private static readonly Colour Yellow = new(1, 1, 0);
    private static readonly Shape TableBox = Box(Colour.White.WithAlpha(Opacity), 0.5f, 0.5f, 0.5f, 0).At(Raised);
    private static readonly Shape SeatBall = Sphere(new Colour(0, 1, 1, Opacity), 0.2f).At(Raised);
    private static readonly Shape LineBall = Sphere(Colour.White.WithAlpha(Opacity), 0.2f);

    /// <summary>
    /// The taper is laid along z and moved 0.11, half the box's 0.1 plus half its own 0.12, so that
    /// it starts where the box ends.
    /// </summary>
    private static readonly Shape TrayArrow =
        (Box(Yellow, 0.1f, 0.05f, 0.1f, 0) + Taper(Yellow, 0.02f, 0, 0.12f, sides: 6).Turned(90, 0, 0).At(0, 0, 0.11f)).At(0, 0.025f, 0);

    public static void Build(Node places)
    {
        // Listed before the loop, which adds components to the very nodes being searched.
        foreach (var table in places.FindAll<Table>().ToList())
        {
            table.Node.Add(new TableMarker(table, table.Node.Add(new MeshRenderer { Model = TableBox.Model, CastsShadow = false })));
        }
        foreach (var seat in places.FindAll<Seat>().ToList())
        {
            seat.Node.Show(SeatBall);
            seat.FoodTrayPlacement.Show(TrayArrow);
        }
        foreach (var mark in places.FindAll<WaitingLinePosition>().ToList())
        {
            var tint = mark.isTaken ? Colour.Green : Colour.Red;
            mark.Node.Add(new MeshRenderer { Model = LineBall.Model, Tint = tint, CastsShadow = false });
        }
    }

    /// <summary>
    /// Holds the renderer added to the same table's node, so that it can tint it without a search.
    /// </summary>
    private sealed class TableMarker(Table table, MeshRenderer box) : Component
    {
        protected override void OnUpdate() => box.Tint = table.Table_isOccupied ? Colour.Red : Colour.Green;
    }
}
