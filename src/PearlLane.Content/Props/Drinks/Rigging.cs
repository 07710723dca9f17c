using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>Short ways to make the parts that the rules switch on and off.</summary>
public static class Rigging
{
    extension(Node node)
    {
        /// <summary>A child that starts hidden.</summary>
        public Node Part(string name, Shape? shape = null)
        {
            var part = node.Child(name).SetActive(false);
            return shape is null ? part : part.Show(shape);
        }

        /// <summary>Plays <paramref name="clip"/> afresh each time the node is shown.</summary>
        public void Plays(Clip clip) => node.Add(new Animator()).State(clip);
    }

    /// <summary>Has the animator rest, and play <paramref name="clip"/> once at each <paramref name="trigger"/>.</summary>
    public static Animator PlaysOn(this Animator animator, string trigger, Clip clip)
    {
        var (rest, playing) = (animator.State(Clip.Rest), animator.State(clip));
        rest.To(playing).On(trigger);
        playing.To(rest).AtEnd();
        return animator;
    }
}
