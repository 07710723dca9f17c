using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Management.Decorating;

namespace PearlLane.Content.Screens.Decorating;

/// <summary>The card of one part of the shop: its title, two tabs, and the well in which its grids lie one over the other.</summary>
public sealed class DecorMenu
{
    public const float Width = 530;

    private const float TabWidth = 228;
    private const float TabHeight = 66;

    /// <summary>See-through, so that the rules' colours for a tab come out as a wash that ink can be read on.</summary>
    private static readonly Sprite TabFace = new(
        canvas => new Pen(canvas).Fill(Pen.Box(0, 0, TabWidth, TabHeight, 20), Colour.White.WithAlpha(0.22f)), TabWidth, TabHeight);

    private readonly Box tabs;
    private readonly Box well;

    public DecorMenu(Box parent, string name, Sprite icon, float wellHeight)
    {
        Card = CardOn(parent, name);
        var heading = Card.Row("Heading").Wide(Length.Fill);
        heading.Picture("Icon", icon, 64);
        Title = heading.Text("Title", TextStyle.Heading with { Size = 42 }).Leading().OneLine();
        tabs = Card.Row("Tabs", 14).Wide(Length.Fill).Gathered(Anchor.Left);
        well = Card.Stack("Well").AsWell().Sized(Length.Fill, wellHeight);
    }

    public Group Card { get; }
    public Label Title { get; }

    public static Group CardOn(Box parent, string name) =>
        parent.Column(name, 18).AsPanel(40).Wide(Width).At(Anchor.TopLeft).Padded(30).Blocking().Grouped();

    public Button_SubCategory_Customization Tab(Customization_SubCategory subCategory, string term)
    {
        var tab = tabs.Picture($"{subCategory}", TabFace, 0).Sized(TabWidth, TabHeight).Padded(12, 0);
        tab.Term(term, TextStyle.Strong).OneLine();
        var underline = tab.Plate("Underline", Theme.Coral, 4).Sized(TabWidth - 48, 7).Floating(Anchor.Bottom, new Edges(Bottom: -3));
        tab.Node.Add(new Button());
        return tab.Node.Add(
            new Button_SubCategory_Customization { Customization_SubCategory = subCategory, Selection_Highlight = underline.Node });
    }

    /// <summary>An empty panel in the well, with a group on its own node by which it is shown.</summary>
    public ScrollView Panel(string name)
    {
        var panel = well.ScrollList(name).Padded(0);
        panel.Content.Padded(20);
        panel.Grouped();
        return panel;
    }
}
