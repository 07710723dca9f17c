namespace PearlLane.Content.Screens.Kit;

/// <summary>Small movements that make a screen feel alive. They count real time, since screens are seen while the game is paused.</summary>
public static class Motion
{
    private const float PopSeconds = 0.25f;
    private const float PopFrom = 0.7f;

    extension<T>(T part) where T : UiPart
    {
        /// <summary>Springs up to its size each time it is shown.</summary>
        public T PoppingIn() => part.Moved(static (node, time) =>
            node.LocalScale = new Vector3(float.Lerp(PopFrom, 1, Ease.OutBack.At(Math.Min(time / PopSeconds, 1)))));

        public T Spinning(float degreesASecond) => part.Moved((node, time) => node.LocalAngles = new Vector3(0, 0, -time * degreesASecond));

        /// <param name="lag">The share of a bounce by which it follows its neighbour.</param>
        public T Bouncing(float height, float seconds, float lag = 0) => part.Moved((node, time) =>
            node.LocalPosition = new Vector3(0, height * MathF.Abs(MathF.Sin((time / seconds - lag) * MathF.PI)), 0));

        public T Swaying(float degrees, float seconds) => part.Moved((node, time) =>
            node.LocalAngles = new Vector3(0, 0, degrees * MathF.Sin(time / seconds * MathF.Tau)));

        /// <summary>Fades as it slides sideways from its place, so that it is not seen cut off by the edge of the screen.</summary>
        public T FadingAside(float distance)
        {
            var group = part.Grouped();
            return part.Moved((node, _) => group.Alpha = 1 - Math.Min(MathF.Abs(node.LocalPosition.X) / distance, 1));
        }

        private T Moved(Action<Node, float> pose)
        {
            part.Node.Add(new Mover(pose));
            return part;
        }
    }

    private sealed class Mover(Action<Node, float> pose) : Component
    {
        private double shownAt;

        protected override void OnEnable()
        {
            shownAt = Clock.RealTime;
            pose(Node, 0);
        }

        protected override void OnLateUpdate() => pose(Node, (float)(Clock.RealTime - shownAt));
    }
}
