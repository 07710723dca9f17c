/*
 * Swaps the materials on a bun's top and bottom renderers whenever its cooking state changes.
 * Base_Cooking handles the state itself, and LookOf then chooses from three materials for each
 * half, so a single state drives two separate looks.
 */
using PearlLane.Game.Kitchen.Cooking;

namespace PearlLane.Game.Kitchen.Burgers;

/// <summary>Both halves of a bun, which toast differently.</summary>
public sealed class Buns : Base_Cooking
{
    public required MeshRenderer[] Array_Bun_Renderers_Top { get; init; }
    public required MeshRenderer[] Array_Bun_Renderers_Bottom { get; init; }
    public required Material Bun_Material_DefaultTop { get; init; }
    public required Material Bun_Material_PerfectlyCookedTop { get; init; }
    public required Material Bun_Material_OvercookedTop { get; init; }
    public required Material Bun_Material_DefaultBottom { get; init; }
    public required Material Bun_Material_PerfectlyCookedBottom { get; init; }
    public required Material Bun_Material_OvercookedBottom { get; init; }

    /// <summary>A grill's place shows its own marker for a bun, so no bun has one and nothing reads it.</summary>
    public Node? HologramOnGrill { get; init; }

    public override void SetCookingState(CookingState state)
    {
        base.SetCookingState(state);
        // The base call has already run by now, so with UseMaterial off only the material swap is
        // skipped.
        if (!UseMaterial) return;
        var top = LookOf(state, Bun_Material_DefaultTop, Bun_Material_PerfectlyCookedTop, Bun_Material_OvercookedTop);
        var bottom = LookOf(state, Bun_Material_DefaultBottom, Bun_Material_PerfectlyCookedBottom, Bun_Material_OvercookedBottom);
        // Each array takes one shared material, so a renderer listed under the wrong half would
        // toast with that half's look.
        foreach (var renderer in Array_Bun_Renderers_Top) renderer.MaterialOverride = top;
        foreach (var renderer in Array_Bun_Renderers_Bottom) renderer.MaterialOverride = bottom;
    }
}
