namespace PearlLane.Platform.Input;

/// <summary>Gets the first look at the pointer while the cursor is free.</summary>
public interface IPointerReceiver
{
    /// <returns>Whether a press was taken, so that it must not also act on the world.</returns>
    bool Receive(PointerEvent pointer);

    /// <param name="notches">Positive away from the player.</param>
    void Scroll(Vector2 position, float notches);
}
