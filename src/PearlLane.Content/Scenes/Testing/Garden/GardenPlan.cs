using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Scenes.Testing.Garden;

/// <summary>Where things stand in the test level: a forecourt, two terraces and their footbridge, a gate and a pavilion.</summary>
public static class GardenPlan
{
    public const float HalfWidth = 4.5f;
    public const float WallHeight = 2.4f;
    public const float TerraceHeight = 2.4f;
    public const float TerraceInside = 1.9f;
    public const float TerraceFront = 5.6f;

    /// <summary>The near face of the wall that the gate is in.</summary>
    public const float GateWall = 8;

    public const float GateWallHeight = 3.4f;
    public const float GateWidth = 1.6f;
    public const float GateHeight = 2.05f;

    /// <summary>Up to the unseen lid that keeps thrown things in.</summary>
    public static readonly Bounds Grounds = Between(-HalfWidth, 0, 0, HalfWidth, 5.5f, 15);

    public static readonly Place Start = new(new(0, 0, 0.7f), 0);
    public static readonly Vector3 Pavilion = new(0, 0, 13);
    public static readonly Vector3 Statue = new(1.75f, 0, 3.9f);
    public static readonly Vector3 Table = new(-1.7f, 0, 3.7f);
    public static readonly Place Mirror = new(new(-2.3f, 0, 11.4f), 130);

    /// <param name="side">-1 is the left terrace and 1 the right.</param>
    public static Bounds Terrace(int side) => Between(side * TerraceInside, 0, TerraceFront, side * HalfWidth, TerraceHeight, GateWall);
}
