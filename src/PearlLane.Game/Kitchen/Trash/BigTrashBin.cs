using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Trash;

/// <summary>The bin in the yard. It swallows one bag a day and shuts its lid.</summary>
public sealed class BigTrashBin : Component
{
    private const float LidVolume = 0.75f;

    /// <summary>The room that each stray is given, one above another.</summary>
    private const float StraySpacing = 0.45f;

    private readonly List<Base_Grab> strays = [];
    private Animator animator = null!;
    private SoundSource sound = null!;

    /// <summary>A bag has gone into the bin, and the can in the shop may have a new one.</summary>
    public static event Action? Action_OnSwallowTrashBag;

    public required SoundClip ImpactBottom { get; init; }
    public required SoundClip ClosedLid { get; init; }

    /// <summary>Where anything else that lies in the bin is put out, since the lid would shut it in for the day.</summary>
    public required Node StraySpot { get; init; }

    public Collider Trigger { get; private set; } = null!;

    public void AnimEvent_EndCloseLid() => sound.PlayOnce(ClosedLid);

    protected override void OnCreate()
    {
        (animator, sound, Trigger) = (Node.Get<Animator>(), Node.Get<SoundSource>(), Node.Get<Collider>());
        Trigger.Entered += OnEntered;
        Trigger.Exited += OnExited;
    }

    private void OnEntered(Collider visitor)
    {
        if (visitor.Node.Tag != Tags.Interactables || visitor.Node.Find<Base_Grab>() is not { } item) return;
        if (item is TrashBagFull) Swallow(item);
        else strays.Add(item);
    }

    private void OnExited(Collider visitor) => strays.RemoveAll(stray => stray.Node == visitor.Node);

    private void Swallow(Base_Grab bag)
    {
        foreach (var (index, stray) in strays.Index())
        {
            stray.Node.Position = StraySpot.Position + Vector3.UnitY * StraySpacing * index;
            stray.Body?.Stop();
        }

        Trigger.Enabled = false;
        animator.Trigger("CloseLid");
        sound.PlayOnce(ImpactBottom);
        sound.PlayOnce(ClosedLid, LidVolume);
        bag.Node.SetActive(false);
        Action_OnSwallowTrashBag?.Invoke();
    }
}
