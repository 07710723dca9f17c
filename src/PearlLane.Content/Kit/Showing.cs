namespace PearlLane.Content.Kit;

public static class Showing
{
    extension(Node node)
    {
        /// <summary>Draws a shape at this node, which may move or hide.</summary>
        public Node Show(Shape shape)
        {
            node.Add(new MeshRenderer { Model = shape.Model });
            return node;
        }

        /// <summary>Draws a shape that never moves or hides, merged with the room and lit by the bake.</summary>
        public Node ShowStatic(Shape shape)
        {
            node.Add(new MeshRenderer { Model = shape.Model, IsStatic = true });
            return node;
        }
    }
}
