namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Marks a node that scene wiring interacts with.</summary>
public sealed class Interface_Interaction : Component;

/// <summary>Marks a node whose animation raises events.</summary>
public sealed class AnimEvent : Component;

/// <summary>Marks a trigger in which an interaction is on offer.</summary>
public sealed class ShowInteractTrigger : Component;
