using PearlLane.Game.Frontend;

namespace PearlLane.Content.Screens.Kit;

/// <summary>The top of the window that a phone's banner takes while it shows, and the room under it that windows keep to.</summary>
public static class BannerRoom
{
    /// <summary>The banner's width, in units of a screen canvas.</summary>
    public const float Width = 780;

    /// <summary>Below the banner's foot, for its shadow.</summary>
    private const float Shadow = 18;

    /// <summary>The units from the top of a screen canvas that the banner and its shadow cover; 0 while no banner shows.</summary>
    public static float Top(Canvas canvas) => App.Adverts?.BannerFoot is > 0 and var foot ? foot / canvas.Density + Shadow : 0;

    /// <summary>
    /// The pixel row from the window's top that a label or a bubble in the room, seen from <paramref name="topLeft"/> to
    /// <paramref name="bottomRight"/> in the window, keeps below so that it shows whole: under the banner and its shadow, and, where it
    /// would come under them, under the HUD's pills with a little gap. The HUD stays put; what hangs in the room makes way.
    /// </summary>
    public static float ClearOfTheHud(Vector2 topLeft, Vector2 bottomRight)
    {
        const float Gap = 8;
        var (left, right) = (topLeft.X, bottomRight.X);
        if (PlatformManager.instance?.InGame_TopPanel_HUD is not { } node || Box.Of(node) is not { IsSeen: true, Canvas: { } canvas } pills)
        {
            return 0;
        }
        // The banner stands in the middle of the window's top.
        var half = (Width / 2 + Shadow) * canvas.Density;
        var middle = App.Display.Size.X / 2;
        var below = left < middle + half && right > middle - half ? Top(canvas) * canvas.Density : 0;
        var (corner, end) = (pills.ScreenPoint(Vector2.Zero), pills.ScreenPoint(Vector2.One));
        var meets = left < end.X && right > corner.X && topLeft.Y < end.Y && bottomRight.Y > corner.Y;
        return meets ? MathF.Max(below, end.Y + Gap * canvas.Density) : below;
    }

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
