/*
 * Makes tweens of a node's position, rotation and scale, which read their start value when their
 * delay is over and write to the node at each later step. They are already playing when returned,
 * so Eased, Delayed or Then can be chained on.
 */
namespace PearlLane.Platform.Tweens;

public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.From(node, () => node.Rotation, seconds, (from, progress) => node.Rotation = Quaternion.Slerp(from, rotation, progress));

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            Tween.From(node, () => node.LocalRotation, seconds, (from, t) => node.LocalRotation = Quaternion.Slerp(from, rotation, t));

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>
        /// Swells by <paramref name="strength"/> and wobbles back: <paramref name="vibrato"/> swings a second, at least one, of which
        /// the inward half goes <paramref name="elasticity"/> times as far.
        /// </summary>
        public Tween PunchScale(float strength, float seconds, int vibrato, float elasticity) =>
            Tween.From(node, () => node.LocalScale, seconds, (rest, t) =>
            {
                // The factor 1 - t * t fades to 0, so the scale ends at rest even after a broken
                // number of swings, such as 5 * 0.3 = 1.5. Linear easing keeps the swings evenly
                // spaced.
                var swing = MathF.Sin(t * MathF.Tau * Math.Max(1, vibrato * seconds)) * (1 - t * t);
                // Strength is added to each axis, not multiplied: 0.2 takes a scale of 1 towards
                // 1.2.
                node.LocalScale = rest + new Vector3(strength * (swing < 0 ? swing * elasticity : swing));
            }).Eased(Ease.Linear);

        public void StopTweens() => App.Tweens.StopAllOf(node);
    }
}
