/*
 * Plays the customer's sounds and reacts to thrown objects. RandomClip picks one recording from a
 * list, and greetings and thanks pass through SayUnlessMuted so that a debug flag can silence
 * them. OnStruck answers the collider's event, subscribed in OnCreate, and uses
 * canPlayEventCollision to ignore further hits for a while.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Customers;

// Greetings, thanks, footsteps, and being hit by something thrown.
public sealed partial class Customer
{
    /// <summary>
    /// Compared with the squared length, which saves a square root: a speed of 4 gives 16 and is
    /// ignored, 5 gives 25 and counts.
    /// </summary>
    private const float HitSpeedSquared = 20;
    private const float HitSeconds = 1;
    private const float ImpactVolume = 0.5f;

    /// <summary>
    /// False until ConfigureCustomerBehavior runs at start, and again for HitSeconds after a hit
    /// that counts.
    /// </summary>
    private bool canPlayEventCollision;

    public required CustomerVoicePack CustomerVoicePack { get; init; }
    public IReadOnlyList<SoundClip> List_Audio_GetHit_Impact { get; init; } = [];
    public required SoundSource AudioSource_Footstep { get; init; }
    public required SoundSource AudioSource_SFX { get; init; }
    public required SoundSource AudioSource_Voice { get; init; }

    /// <summary>Any clip of the list, each as likely as the others; none from an empty list.</summary>
    public static SoundClip? RandomClip(IReadOnlyList<SoundClip> clips) => clips.Count > 0 ? App.Random.Pick(clips) : null;

    public void PlayGreeting() => SayUnlessMuted(CustomerVoicePack.VoicesLines_Greeting);

    public void PlayFootstep()
    {
        AudioSource_Footstep.Pitch = App.Random.Range(0.9f, 1.1f);
        AudioSource_Footstep.Play();
    }

    private void PlayVoiceLine_Thanks() => SayUnlessMuted(CustomerVoicePack.VoicesLines_Order_Thanks[0]);

    private void SayUnlessMuted(CustomerVoiceLines lines)
    {
        if (DebugManager.instance is not { MuteCustomers: true }) AudioSource_Voice.PlayOnce(RandomClip(lines.VoicesLines));
    }

    private void OnStruck(Contact contact)
    {
        if (!canPlayEventCollision || contact.Other.Node.Tag != Tags.Interactables) return;
        if (contact.OtherVelocity.LengthSquared() <= HitSpeedSquared) return;

        canPlayEventCollision = false;
        CurrentAnimator.Trigger(CustomerAnimation.GetHit);
        AudioSource_SFX.PlayOnce(RandomClip(List_Audio_GetHit_Impact), ImpactVolume);
        // Played on the effects source, so opening the complaint bubble, which stops the voice
        // source, does not cut it off.
        AudioSource_SFX.PlayOnce(RandomClip(CustomerVoicePack.VoicesLines_GetHit.VoicesLines));
        After(Wait.Seconds(HitSeconds), () => canPlayEventCollision = true);
    }
}
