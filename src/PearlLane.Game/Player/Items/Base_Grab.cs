using PearlLane.Game.Core.Pools;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.LooseItems;

namespace PearlLane.Game.Player.Items;

/// <summary>An item that the player can carry, set down and throw.</summary>
public class Base_Grab : Base_InteractiveItem, IPooledItem
{
    private const float DropVolume = 0.5f;
    private const float CollisionLockOut = 1;

    private Routine? lockOut;

    public static event Action<Base_Grab>? Action_OnGrab;

    /// <summary>The slot is null for every drop but one into a slot.</summary>
    public static event Action<Base_Grab, Base_DropOff?>? Action_OnDrop;

    public SoundClip? Audio_OnGrab { get; set; }
    public SoundClip? Audio_OnDrop { get; set; }
    public SoundClip? Audio_OnCollision { get; set; }
    public SoundClip? Audio_OnThrow { get; set; }

    public required Node Default_Obj { get; init; }
    public Node? Grab_Obj { get; init; }
    public Node? Dressed_Obj { get; init; }
    public Node? Served_Obj { get; init; }

    public Vector3 GrabParent_LocalPosition { get; set; }
    public Vector3 GrabParent_LocalRotation_Euler { get; set; }

    /// <summary>An item without one cannot be set on a surface.</summary>
    public Hologram? HologramDropOnSurface { get; set; }

    public bool DontFacePlayerOnDrop { get; init; }
    public float BoundsMultiplier_ForSurfaceCheck { get; init; } = 1;
    public float ThrowSpeed { get; init; } = 10;
    public float ForwardOffsetBeforeThrow { get; init; } = 0.2f;
    public bool UseCustomRotation_BeforeThrow { get; init; }
    public Vector3 CustomLocalRotation_BeforeThrow { get; init; }

    public RigidBody? Body { get; private set; }
    public MeshRenderer[] Array_MeshRenderers { get; private set; } = [];
    public bool canPlayAudioCollision { get; private set; }
    public float TimerCollision { get; private set; }

    /// <summary>The slot it was last dropped into. Picking it up does not clear this.</summary>
    public Base_DropOff? CurrentDropOffThisItemIsIn { get; protected set; }

    public string PoolTagName { get; set; } = "";

    public override void ResetAll()
    {
        base.ResetAll();
        canPlayAudioCollision = true;
        HologramDropOnSurface?.Owner_BaseGrab = this;
        HologramDropOnSurface?.PutAway();
        CurrentDropOffThisItemIsIn = null;
        PoolTagName = ItemType.ToString();

        // What goes back to its pool in mid-flight must not fly on when it is next handed out, nor be saved meanwhile.
        Body?.IsKinematic = true;
        Remove_FromInteractiveItem_SaveList();
    }

    public override void OnInteract() => OnGrab();

    public virtual void OnGrab()
    {
        GrabDropManager.instance.OnGrab(this);
        if (ItemType is not (ItemType.Packaging_Burger_Box or ItemType.BurgerToServe))
        {
            Dressed_Obj?.SetActive(false);
            ShowInPlaceOfDefault(Grab_Obj);
        }
        CurrentDropOffThisItemIsIn?.OnItemPickedUp();
        SetPhysicsIsEnabled(false);
        base.SetIsEnabled(false);
        Action_OnGrab?.Invoke(this);
    }

    public virtual void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        CurrentDropOffThisItemIsIn = DropOffDestination;
        if (!hasBeenThrown) Node.LocalScale = Vector3.One;
        if (!hasBeenThrown && !isDroppedInTrashCan && !isLoadedFromData) Sound?.PlayOnce(Audio_OnDrop, DropVolume);

        if (DropOffDestination is { ShowsItemsDressed: true }) SetIsDressedObj();
        else if (ItemType != ItemType.Buns) SetIsDefaultObj();

        base.SetIsEnabled(true);

        // Listeners take the event to mean an empty hand and close their slots, so a delivery that arrives must not raise it.
        if (GrabDropManager.instance?.Held is not { } held || held == this) Action_OnDrop?.Invoke(this, DropOffDestination);
    }

    /// <summary>A loose item always collides, or it would leave the world. A fixed one stops colliding only as the hand takes it.</summary>
    public void SetPhysicsIsEnabled(bool isPhysicsEnabled)
    {
        Body?.IsKinematic = !isPhysicsEnabled;
        if (isPhysicsEnabled || GrabDropManager.instance is { isGrabbing: true }) CollisionCollider?.Enabled = isPhysicsEnabled;
    }

    public void DisableColliderOnly() => CollisionCollider?.Enabled = false;

    public void SetIsDressedObj()
    {
        if (ItemType == ItemType.BurgerToServe) return;
        ShowInPlaceOfDefault(Dressed_Obj);
        Grab_Obj?.SetActive(false);
        Served_Obj?.SetActive(false);
    }

    public void SetIsDefaultObj()
    {
        Dressed_Obj?.SetActive(false);
        Grab_Obj?.SetActive(false);
        Served_Obj?.SetActive(false);
        Default_Obj.SetActive(true);
    }

    public void SetIsServedObj()
    {
        if (Served_Obj is not null) ShowInPlaceOfDefault(Served_Obj);
        Dressed_Obj?.SetActive(false);
    }

    /// <summary>Thrown or not, it is listed at once: its pose is read at each save, so a save in mid-flight has it too.</summary>
    public void Add_ToInteractiveItem_SaveList(bool hasBeenThrown) =>
        InteractiveItemSaveManager.instance?.AddBase_InteractiveItemToSaveList(this);

    public void Remove_FromInteractiveItem_SaveList() => InteractiveItemSaveManager.instance?.Remove_InteractiveItemFromSaveList(UniqueID);

    public void SetPoolTagName(string _PoolTagName) => PoolTagName = _PoolTagName;

    public string GetPoolTagName() => PoolTagName;

    protected override void OnCreate()
    {
        base.OnCreate();
        Array_MeshRenderers = [.. Node.FindAll<MeshRenderer>()];
        Body = Node.Find<RigidBody>();
        Body?.IsContinuous = true;
        CollisionCollider?.Struck += OnCollision;
        SetPhysicsIsEnabled(false);
    }

    protected virtual void OnCollision(Contact contact)
    {
        if (!canPlayAudioCollision || Audio_OnCollision is null || contact.Other.Node.Tag == Tags.Interactables) return;
        if (Sound is { IsPlaying: false }) Sound.PlayOnce(Audio_OnCollision);
        lockOut?.Stop();
        if (Node.IsShown) lockOut = StartRoutine(LockOutCollisionSound());
    }

    private IEnumerator<Wait> LockOutCollisionSound()
    {
        canPlayAudioCollision = false;
        for (TimerCollision = 0; TimerCollision < CollisionLockOut; TimerCollision += Clock.Delta) yield return Wait.Frame;
        canPlayAudioCollision = true;
    }

    private void ShowInPlaceOfDefault(Node? variant)
    {
        Default_Obj.SetActive(variant is null);
        variant?.SetActive(true);
    }
}
