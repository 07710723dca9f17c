namespace PearlLane.Content.Screens.Kit;

/// <summary>Sizes and places any part of a screen, and hands it back for the next call.</summary>
public static class Placing
{
    extension<T>(T part) where T : UiPart
    {
        public T Sized(Length width, Length height) => part.Wide(width).Tall(height);

        public T Wide(Length width) => part.With(box => box.Width = width);

        public T Tall(Length height) => part.With(box => box.Height = height);

        public T Filling() => part.Sized(Length.Fill, Length.Fill);

        public T AtMost(float width, float height = float.MaxValue) => part.With(box => box.MaxSize = new Vector2(width, height));

        public T AtLeast(float width, float height = 0) => part.With(box => box.MinSize = new Vector2(width, height));

        public T At(Anchor anchor, Edges margin = default) => part.With(box => (box.Anchor, box.Margin) = (anchor, margin));

        /// <summary>Pinned to the parent's outer edge, outside its flow.</summary>
        public T Floating(Anchor anchor, Edges margin = default) => part.At(anchor, margin).With(box => box.Floats = true);

        public T Padded(Edges padding) => part.With(box => box.Padding = padding);

        public T Padded(float sides, float topAndBottom) => part.Padded(Edges.Around(sides, topAndBottom));

        public T Flowing(Flow flow, float gap) => part.With(box => (box.Flow, box.Gap) = (flow, gap));

        public T Gathered(Anchor anchor) => part.With(box => box.Gather = anchor);

        public T Blocking() => part.With(box => box.BlocksPointer = true);

        public T Hidden() => part.With(box => box.Node.SetActive(false));

        /// <summary>Gives the part's node a group, by which it and all under it fade and lock.</summary>
        public Group Grouped() => part.Node.Add(new Group());

        private T With(Action<Box> change)
        {
            change(part.Box);
            return part;
        }
    }
}
