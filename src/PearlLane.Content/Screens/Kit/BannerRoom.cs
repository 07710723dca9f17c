namespace PearlLane.Content.Screens.Kit;

/// <summary>The top of the window that a phone's banner takes while it shows, and the room under it that windows keep to.</summary>
public static class BannerRoom
{
    /// <summary>Below the banner's foot, for its shadow.</summary>
    private const float Shadow = 18;

    /// <summary>The units from the top of a screen canvas that the banner and its shadow cover; 0 while no banner shows.</summary>
    public static float Top(Canvas canvas) => App.Adverts?.BannerFoot is > 0 and var foot ? foot / canvas.Density + Shadow : 0;

    extension<T>(T part) where T : UiPart
    {
        /// <summary>
        /// While the banner shows, lays the part out as it would be in the room under the banner alone: a window in the middle of the
        /// screen comes to the middle of that room.
        /// </summary>
        /// <param name="rise">How far what hangs off the part's top, such as a window's badge, rises above it.</param>
        public T UnderTheBanner(float rise = 0)
        {
            part.Node.Add(new Lowering(part.Box, rise));
            return part;
        }
    }

    private sealed class Lowering(Box box, float rise) : Component
    {
        /// <summary>The margin that the part was given, which is kept where it leaves more room than the banner needs.</summary>
        private Edges given;

        protected override void OnCreate() => given = box.Margin;

        protected override void OnEnable() => Follow();

        protected override void OnLateUpdate() => Follow();

        private void Follow()
        {
            if (box.Canvas is not ScreenCanvas canvas) return;
            var top = BannerRoom.Top(canvas);
            var wanted = top > 0 ? given with { Top = Math.Max(given.Top, top + rise) } : given;
            if (box.Margin != wanted) box.Margin = wanted;
        }
    }
}
