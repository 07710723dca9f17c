namespace PearlLane.Platform.Scenes;

/// <summary>Builds a fresh copy of something under <paramref name="parent"/> and returns its top node.</summary>
public delegate Node Template(Node parent);
