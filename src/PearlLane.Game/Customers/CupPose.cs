namespace PearlLane.Game.Customers;

/// <summary>Where a cup sits in the space of a hand bone.</summary>
public readonly record struct CupPose(Vector3 Position, Vector3 Angles);
