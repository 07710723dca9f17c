namespace PearlLane.Content.Screens.Kit;

/// <summary>
/// Canvases and the boxes that hold things. Every builder of the kit adds a child to the part it is called on; a template, which is
/// handed a bare node, starts from <see cref="Box.Of"/>. A box fits its content until it is told otherwise.
/// </summary>
public static class Containers
{
    extension(Node parent)
    {
        public ScreenCanvas Screen(string name, int depth) => parent.Child(name).Add(new ScreenCanvas { Order = depth });

        public WorldCanvas WorldScreen(string name, Vector2 size, float metresWide, Vector3 position = default, Vector3 angles = default) =>
            parent.Child(name, position, angles).Add(new WorldCanvas { Size = size, MetresWide = metresWide });
    }

    extension(UiPart parent)
    {
        public Box Stack(string name) => parent.Node.Child(name).Add(new Box());

        public Box Row(string name, float gap = 16) => parent.Stack(name).Flowing(Flow.Row, gap);

        public Box Column(string name, float gap = 16) => parent.Stack(name).Flowing(Flow.Column, gap);

        public Box Grid(string name, int columns, float gap = 16) =>
            parent.Node.Child(name).Add(new Box { Flow = Flow.Grid, GridColumns = columns, Gap = gap });

        /// <summary>A group that covers its parent.</summary>
        public Group Page(string name) => parent.Stack(name).Filling().Grouped();

        /// <summary>Takes up the spare room of a row or a column.</summary>
        public Box Spacer() => parent.Stack("Spacer").Filling();

        /// <summary>A plain rounded rectangle, which can hold things as any box does.</summary>
        public Image Plate(string name, Colour colour, float radius = 0) =>
            parent.Stack(name).Node.Add(new Image { Colour = colour, Radius = radius });

        public Image Rule() => parent.Plate("Rule", Theme.Line, 2).Sized(Length.Fill, 3);

        /// <summary>Dims and blurs all that is behind it, the screens under it as well as the room, and keeps the pointer from it.</summary>
        public Image Backdrop(string name)
        {
            var backdrop = parent.Plate(name, Theme.Dimmer).Filling().Blocking();
            backdrop.BlurBehind = Theme.Frosting;
            return backdrop;
        }
    }

    extension<T>(T part) where T : UiPart
    {
        public T Backed(Colour colour, float radius = 0, Shadow shadow = default)
        {
            part.Node.Add(new Image { Colour = colour, Radius = radius, Shadow = shadow });
            return part;
        }

        /// <summary>The cream card with a soft shadow that everything on the screen stands on.</summary>
        public T AsPanel(float radius = 32)
        {
            var face = part.Node.Add(new Image { Colour = Palette.Cream, Radius = radius, Shadow = Theme.Lifted });
            (face.BorderWidth, face.BorderColour) = (3, Colour.White);
            return part;
        }

        /// <summary>
        /// The band of a sum whose figure the rules paint pure green or red: a pale peach with a peach rim, on which that figure
        /// reads by its deep rim (<see cref="Displays.Rimmed"/>).
        /// </summary>
        public T AsTally(float radius)
        {
            var face = part.Node.Add(new Image { Colour = Theme.Blush, Radius = radius });
            (face.BorderWidth, face.BorderColour) = (4, Palette.Peach);
            return part;
        }

        /// <summary>A sunken area inside a panel.</summary>
        public T AsWell(float radius = 22) => part.Backed(Theme.Well, radius);
    }
}
