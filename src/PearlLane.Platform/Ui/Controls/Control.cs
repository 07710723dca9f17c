namespace PearlLane.Platform.Ui.Controls;

/// <summary>A box that answers the pointer. The rounded rectangles on its own node show whether it is hovered, pressed or locked.</summary>
public abstract class Control : UiPart
{
    private const float HoverLightening = 0.16f;
    private const float HoverDeepening = 0.06f;
    private const float PressDarkening = 0.08f;
    /// <summary>How far a locked face goes to grey: enough of its colour stays for it to read as the same control, locked.</summary>
    private const float LockedGreying = 0.55f;
    private static readonly Colour LockedGrey = Colour.Hex(0xD8D0C6);

    /// <summary>
    /// Where a light caption is dimmed while locked, as a popup's OK is at first, it reads only on a face that goes deeper: a dusky
    /// brown that keeps a little of the face's colour, so that the whole control dims.
    /// </summary>
    private static readonly Colour DeepLockedGrey = Colour.Hex(0x3A2C27);

    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>Off for a control whose owner colours it, or that has no face.</summary>
    public bool ShowsState { get; init; } = true;

    /// <summary>What is written on the face is light, so the face deepens where others pale, and the caption keeps its contrast.</summary>
    public bool HasLightCaption { get; init; }

    public bool IsHovered { get; internal set => Set(ref field, value); }
    public bool IsPressed { get; internal set => Set(ref field, value); }

    /// <summary>Running and locked neither itself nor by a group above it.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<Group>() is { Interactable: false }) return false;
            }
            return Interactable && IsRunning;
        }
    }

    /// <summary>A drag that began here is not given up to a scroll view above.</summary>
    internal virtual bool KeepsDrag => false;

    internal Colour Shade(Colour colour) =>
        !ShowsState ? colour
        : !Interactable ? Colour.Lerp(colour, (HasLightCaption ? DeepLockedGrey : LockedGrey).WithAlpha(colour.A), LockedGreying)
        : IsPressed ? colour.Darker(PressDarkening)
        : IsHovered ? (HasLightCaption ? colour.Darker(HoverDeepening) : colour.Lighter(HoverLightening))
        : colour;

    /// <summary>The pointer is held at <paramref name="point"/>, having moved so far; both from the box's top left, y down.</summary>
    internal virtual void Drag(Vector2 point, Vector2 moved) { }

    /// <summary>The pointer was pressed and released here.</summary>
    internal virtual void Click() { }
}
