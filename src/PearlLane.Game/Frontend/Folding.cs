namespace PearlLane.Game.Frontend;

/// <summary>How a menu's window grows in and shrinks away: in real time, and taking no clicks meanwhile.</summary>
internal static class Folding
{
    private const float FoldedScale = 0.5f;

    public static void Open(Group menu, Node window, float seconds)
    {
        (menu.Alpha, window.LocalScale) = (0, new Vector3(FoldedScale));
        Animate(menu, window, alpha: 1, scale: 1, seconds).Then(() => menu.BlocksPointer = true);
    }

    public static void Close(Group menu, Node window, float seconds, Node thenHidden) =>
        Animate(menu, window, alpha: 0, FoldedScale, seconds).Then(() => thenHidden.SetActive(false));

    /// <summary>Takes over from the last opening or closing, whose end would otherwise undo this one.</summary>
    private static Tween Animate(Group menu, Node window, float alpha, float scale, float seconds)
    {
        menu.Node.StopTweens();
        menu.BlocksPointer = false;
        window.StopTweens();
        window.ScaleTo(scale, seconds).InRealTime();
        return menu.FadeTo(alpha, seconds).InRealTime();
    }
}
