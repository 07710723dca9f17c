/*
 * Keeps itself in the graphics state's list of outlines from enable to disable, which is where
 * drawing finds its style and targets; disabling leaves both untouched.
 */
namespace PearlLane.Platform.Graphics;

public enum OutlineStyle
{
    FrontAndBack,
    Single,
}

/// <summary>While enabled, draws a line round its targets.</summary>
public sealed class Outline : Component
{
    public OutlineStyle Style { get; set; }
    public List<MeshRenderer> Targets { get; } = [];

    protected internal override void OnEnable() => App.Graphics.Outlines.Add(this);

    protected internal override void OnDisable() => App.Graphics.Outlines.Remove(this);
}
