using PearlLane.Game.Player.Items;
using PearlLane.Platform.Particles;

namespace PearlLane.Game.Kitchen.Cleaning;

/// <summary>One patch of floor that can get dirty. It is a slot that accepts the broom, but never takes it out of the hand.</summary>
public sealed class DirtySpot : Base_DropOff
{
    public required Node DirtMesh { get; init; }
    public required DirtDecal DirtDecal { get; init; }
    public required ParticleEmitter FX_Clean { get; init; }
    public float MaxDirtinessAmount { get; init; } = 1;

    public float CurrentDirtinessAmount { get; private set; }
    public int DirtySpotID { get; set; }

    /// <summary>It is dirty.</summary>
    public bool isActive { get; private set; }

    public float ShareLeft => CurrentDirtinessAmount / MaxDirtinessAmount;

    /// <summary>It takes no notice of the hand.</summary>
    protected override bool IsEnabledOnRelease => StartEnabled;

    public int GetDirtySpotID() => DirtySpotID;

    public bool GetIsActive() => isActive;

    public void SetDirtySpotIsActive(bool isActive)
    {
        // The release of the lock on all items must bring back the dirty spots, and only those.
        StartEnabled = this.isActive = isActive;
        if (isActive)
        {
            CurrentDirtinessAmount = MaxDirtinessAmount;
            DirtDecal.RandomizeTextureDirt();
        }
        DirtMesh.SetActive(isActive);
        SetIsEnabled(isActive);
    }

    public void RemoveDirtinessAmount(float Value)
    {
        CurrentDirtinessAmount -= Value;
        if (CurrentDirtinessAmount <= 0) CleanUp();
    }

    public void CleanUp()
    {
        SetDirtySpotIsActive(false);
        FX_Clean.Play();
        CleaningManager.instance.OnDirtySpotCleaned(this);
    }

    /// <summary>Only a change is passed on, or a spot that turned dirty across the room would stop the brushing of this one.</summary>
    public override void SetIsSelected(bool _isSelected)
    {
        if (_isSelected == isSelected) return;
        Highlight(_isSelected);
        CleaningManager.instance.SetDirtySpotIsSelected(_isSelected, _isSelected ? this : null);
    }

    public override void OnInteract() => CleaningManager.instance.OnInteract_WithDirtySpot();

    public override void GlobalEvent_OnGrabAnItem(Base_Grab ItemGrabbed) { }

    public override void GlobalEvent_OnDropAnItem(Base_Grab ItemDropped, Base_DropOff? DropOff) { }

    /// <summary>A slot starts disabled, but the load may already have made this one dirty.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        SetIsEnabled(StartEnabled = isActive);
    }
}
