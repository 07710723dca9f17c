/*
 * Runs a loop of waiting and walking: each wait ends in SpawnNextNPC, and the walker calls
 * OnNpcDespawn at the end of its path, which starts the next wait. OnStart hides and collects the
 * walkers and begins the loop, except on mobile.
 */
using PearlLane.Game.Core;

namespace PearlLane.Game.Customers.Pedestrians;

/// <summary>Sends the passers-by down the street one at a time, round and round. Phones are spared them.</summary>
public sealed class NpcOutsideManager : Component
{
    private static readonly Wait Wait_Time = Wait.Seconds(10);

    private readonly List<NPC_Outside> List_NPC_Outside = [];
    private int Current_NPC_Index;

    public static NpcOutsideManager instance { get; private set; } = null!;

    public required Node Parent_NPC_Outside_Grp { get; init; }

    public void SpawnNextNPC()
    {
        // With three walkers the index runs 0, 1, 2 and wraps to 0 here, before it is used.
        if (Current_NPC_Index == List_NPC_Outside.Count) Current_NPC_Index = 0;
        var next = List_NPC_Outside[Current_NPC_Index];
        // A walker still on its way keeps its turn, and its own despawn starts the next wait.
        if (next.Node.IsActive) return;

        next.Initialize();
        Current_NPC_Index++;
    }

    public void OnNpcDespawn() => SpawnAfterWait();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        foreach (var child in Parent_NPC_Outside_Grp.Children) List_NPC_Outside.Add(child.SetActive(false).Get<NPC_Outside>());
        if (!GlobalVariablesManager.IsMobile) SpawnAfterWait();
    }

    private void SpawnAfterWait() => After(Wait_Time, SpawnNextNPC);
}
