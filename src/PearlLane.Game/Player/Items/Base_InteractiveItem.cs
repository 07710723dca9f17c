using PearlLane.Game.Core;

namespace PearlLane.Game.Player.Items;

/// <summary>Anything the player can point at and use. The look ray can select it only while it is enabled and not locked.</summary>
public class Base_InteractiveItem : Component
{
    private Outline? outline;

    public ItemType ItemType { get; init; }

    /// <summary>The state that a reset, or the release of the lock, returns to.</summary>
    public bool StartEnabled { get; set; } = true;

    public bool IgnoreGlobalDisableOverride { get; init; }

    /// <summary>Subclasses log what they do while this is set.</summary>
    public bool DebugOnlyThisObject { get; set; }

    /// <summary>No collider is taken as the selection trigger, so none is switched with the enabled state.</summary>
    public bool UseSphereCollider { get; init; }

    public bool UseSingleOutline { get; init; }
    public List<Node> List_ObjectsToOutline { get; init; } = [];
    public bool Outline_OnlyAddParentRenderer { get; init; }

    public bool isSelected { get; private set; }

    /// <summary>The state last asked for, whatever the lock says.</summary>
    public bool isEnabled { get; private set; }

    public bool Global_Disable_AllInteractiveItems_Override_IsActive { get; private set; }
    public Collider? TriggerCollider { get; private set; }
    public Collider? CollisionCollider { get; private set; }

    /// <summary>Plays the item's own sounds.</summary>
    public SoundSource? Sound { get; private set; }

    /// <summary>Names a loose item in the save.</summary>
    public string UniqueID { get; protected set; } = "";

    /// <summary>The state that the release of the lock returns to.</summary>
    protected virtual bool IsEnabledOnRelease => StartEnabled;

    public virtual void ResetAll()
    {
        SetIsSelected(false);
        SetIsEnabled(StartEnabled);
    }

    public virtual void SetIsEnabled(bool _isEnabled)
    {
        isEnabled = _isEnabled;
        var isSelectable = _isEnabled && !Global_Disable_AllInteractiveItems_Override_IsActive;
        Node.Tag = isSelectable ? Tags.Interactables : Tags.Untagged;
        TriggerCollider?.Enabled = isSelectable;
        SetIsSelected(false);
    }

    public virtual void SetIsSelected(bool _isSelected) => Highlight(_isSelected);

    /// <summary>The primary action.</summary>
    public virtual void OnInteract() { }

    /// <summary>The alternate action.</summary>
    public virtual void OnInteractAlt() { }

    public void SetGlobal_Disable_AllInteractiveItems_Override(bool _IsActive)
    {
        Global_Disable_AllInteractiveItems_Override_IsActive = _IsActive;
        SetIsEnabled(!_IsActive && IsEnabledOnRelease);
    }

    public void AddOutlineTarget(MeshRenderer TargetMeshRenderer)
    {
        if (outline?.Targets.Contains(TargetMeshRenderer) == false) outline.Targets.Add(TargetMeshRenderer);
    }

    public void AddAllChildrenToOutline()
    {
        foreach (var renderer in ItemAuthoring.RenderersOf(Node)) AddOutlineTarget(renderer);
    }

    public void RemoveAllOutlineTargets() => outline?.Targets.Clear();

    public string GetUniqueID_ForInteractiveItemSaveManager() => UniqueID;

    public void Debug_Force_SetToEnabled() => SetIsEnabled(true);

    public void Debug_Force_SetToDisabled() => SetIsEnabled(false);

    protected void Highlight(bool _isSelected)
    {
        isSelected = _isSelected;
        outline?.Enabled = _isSelected;
    }

    protected override void OnCreate()
    {
        outline = Node.Find<Outline>();
        outline?.Style = UseSingleOutline ? OutlineStyle.Single : OutlineStyle.FrontAndBack;
        Sound = Node.Find<SoundSource>();
        foreach (var collider in Node.Components.OfType<Collider>())
        {
            if (collider.IsTrigger && !UseSphereCollider) TriggerCollider = collider;
            else CollisionCollider = collider;
        }
    }

    protected override void OnStart()
    {
        if (!IgnoreGlobalDisableOverride)
            GameManager.instance?.Action_OnGlobal_Disable_AllInteractiveItems_Override += SetGlobal_Disable_AllInteractiveItems_Override;
        ResetAll();
    }

    protected override void OnDisable() =>
        GameManager.instance?.Action_OnGlobal_Disable_AllInteractiveItems_Override -= SetGlobal_Disable_AllInteractiveItems_Override;
}
