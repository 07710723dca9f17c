/*
 * Eases one property of a screen part to a target over some seconds, through a getter and setter
 * given to Tween.To with the part's node.
 */
namespace PearlLane.Platform.Ui;

public static class UiTweens
{
    /// <summary>
    /// Painter carries a group's alpha down to its children, except into groups that stay solid.
    /// </summary>
    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tween.To(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Graphic graphic, Colour colour, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Colour, value => graphic.Colour = value, colour, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image.Node, () => image.Fill, value => image.Fill = value, fill, seconds);
}
