using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Player.Items;

/// <summary>The see-through copy of an item that shows where it would be set down, and whether it can be.</summary>
public sealed class Hologram : Component
{
    public required HologramSO HologramSO { get; init; }
    /// <summary>With none, the preview is drawn in the item's own materials, only tinted.</summary>
    public required Material? Material_Hologram { get; init; }

    /// <summary>Where the item cannot go, the preview is drawn with this instead, if it is given, so that it reads as barred.</summary>
    public Material? Material_HologramInvalid { get; init; }

    /// <summary>Shown only where the item cannot go, if it is given: a sign that bars the spot. It is no part of the preview's bounds.</summary>
    public Node? Node_InvalidMark { get; set; }
    public List<MeshRenderer> List_HologramRenderers { get; } = [];

    public BoxCollider? BoxTrigger_Hologram { get; private set; }
    public bool isHologramValidCurrently { get; private set; }
    public Base_Grab? Owner_BaseGrab { get; set; }

    public void SetHologramIsValid(bool _isValid)
    {
        if (_isValid == isHologramValidCurrently) return;
        isHologramValidCurrently = _isValid;
        if (List_HologramRenderers.Count == 0) Log.Error("{Name:l}: List_HologramRenderers is empty!", Node.Name);
        Recolour();
    }

    public Bounds GetBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in List_HologramRenderers) bounds = bounds.Enclosing(renderer.WorldBounds);
        return bounds;
    }

    public BoxCollider? GetBoxTrigger_Hologram() => BoxTrigger_Hologram;

    /// <summary>An authoring aid: turns the meshes under this node into the preview.</summary>
    public void ApplyHologram()
    {
        if (!Node.Name.Contains("Hologram")) Node.Name += " Hologram";
        if (List_HologramRenderers.Count == 0) List_HologramRenderers.AddRange(Node.FindAll<MeshRenderer>());
        foreach (var renderer in List_HologramRenderers) (renderer.MaterialOverride, renderer.CastsShadow) = (Material_Hologram, false);
        Recolour();
    }

    internal void PutAway()
    {
        Node.SetActive(false);
        if (Owner_BaseGrab is not null) Node.SetParent(Owner_BaseGrab.Node);
    }

    protected override void OnCreate() => BoxTrigger_Hologram = Node.Find<BoxCollider>();

    private void Recolour()
    {
        var (colour, material) = isHologramValidCurrently
            ? (HologramSO.hologramValidColor, Material_Hologram)
            : (HologramSO.hologramInvalidColor, Material_HologramInvalid ?? Material_Hologram);
        foreach (var renderer in List_HologramRenderers) (renderer.Tint, renderer.MaterialOverride) = (colour, material);
        Node_InvalidMark?.SetActive(!isHologramValidCurrently);
    }
}
