namespace Sorvan.Client;

public sealed partial class MeditationDetailCon
{
    public const string TemplatePrefix = "MeditationPrefab_";
    public const float TreeWidth = 960;
    private const float LineThickness = 6;
    private const float Margin = 56;
    private const float Gap = 200;

    /// <summary>
    /// Where each template puts its node icons, as the centre's x (a share of the width) and the row, from the top;
    /// the icon at place k is node k + 1 of the tree that names the template. A template is one tree, as the panel keeps
    /// one built tree by template, so no two trees name the same one. The lines follow the table: a node is drawn from
    /// each node that opens it.
    /// </summary>
    private static readonly OrderedDictionary<int, (float X, int Row)[]> Layouts = new()
    {
        [1] = [(0.5f, 0), (0.25f, 1), (0.75f, 1), (0.25f, 2), (0.75f, 2), (0.5f, 3)],
        [2] = [(0.5f, 0), (0.3f, 1), (0.3f, 2), (0.7f, 1)],
        [3] = [(0.5f, 0), (0.25f, 1), (0.25f, 2), (0.75f, 1)],
    };

    public static void RegisterTemplates()
    {
        foreach (var (layout, places) in Layouts)
            Templates.Register(TemplatePrefix + layout, () => Template(layout, places));
    }

    /// <summary>The height a template's tree takes.</summary>
    public static float HeightOf((float X, int Row)[] places) =>
        2 * Margin + places.Max(place => place.Row) * Gap + Sorvan.Client.MeditationIcon.IconSize + 48;

    private static Node Template(int layout, (float X, int Row)[] places)
    {
        var view = Create<MeditationDetailCon>();
        var table = TextDataHolder.GetTextData_Meditation();
        var (tree, nodes) = table
            .m_dicTextData_NodeMapping.Select(entry => (entry.Key, entry.Value))
            .FirstOrDefault(entry => entry.Value.Values.FirstOrDefault()?.iPrefab_Index == layout);
        view.iMeditationIndex = tree;
        view.Node.Size = new Vector2(TreeWidth, HeightOf(places));

        var unlit = new Node("Lines").Stretch();
        var lit = new Node("LitLines").Stretch();
        var icons = new Node("Nodes").Stretch();
        view.Node.With(unlit, lit, icons);
        view.NewLine(unlit);
        view.Lines[0].SetLine(new Vector2(Margin, -Margin / 2), new Vector2(TreeWidth - 2 * Margin, 0));
        view.AddLine()
            .SetLine(new Vector2(Margin, -(view.Node.Height - Margin / 2)), new Vector2(TreeWidth - 2 * Margin, 0));

        var rows = nodes?.Values.Take(places.Length).ToList() ?? [];
        foreach (var (row, place) in rows.Zip(places))
        {
            var icon = View.Create<MeditationIcon>(icons);
            icon.iNodeIndex = row.iIndex;
            icon.Node.Name = $"MeditationNode_{row.iNode_Index}";
            icon.Node.AnchorMin = icon.Node.AnchorMax = icon.Node.Pivot = new Vector2(0, 1);
            icon.Node.Position = new Vector2(
                place.X * TreeWidth - Sorvan.Client.MeditationIcon.IconSize / 2,
                -(Margin + place.Row * Gap)
            );
            (icon._StartTr, icon._RectTr, icon._OnLineTr, icon.DetailCon) = (icon, unlit, lit, view);
            view.MeditationIcon.Add(icon);
        }
        foreach (var (row, icon) in rows.Zip(view.MeditationIcon))
        {
            foreach (var before in row.List_OpenNodeIndex)
            {
                if (view.MeditationIcon.ElementAtOrDefault(before - 1) is { } parent)
                    parent._TargetTr.Add(icon);
            }
        }

        view._EffectObj = Kit.Picture("Glow").Tinted(Theme.Jade.WithAlpha(0.18f)).Stretch().Pulsing().Hidden();
        view._EffectObj.SetParent(view.Node);
        return view.Node;
    }

    private MeditationLine NewLine(Node parent)
    {
        var line = new Node("Line").With(new Image { Sprite = Sprite.White, Color = Color.Black }, out var back);
        line.AnchorMin = line.AnchorMax = new Vector2(0, 1);
        line.Pivot = new Vector2(0, 0.5f);
        line.Size = new Vector2(0, LineThickness);
        var glow = Kit.Fill(Theme.Highlight.WithAlpha(0.55f)).Stretch(new Edges(0, -3)).Hidden().Pulsing();
        var spark = Kit.Icon("Icon_Star", 28).Tinted(Theme.Gold).At(Align.Center).Hidden();
        var component = line.Add<MeditationLine>();
        (component.LineBackImage, component.Eff1, component.Eff2) = (back, glow, spark);
        line.With(glow, spark);
        line.SetParent(parent);
        Lines.Add(component);
        return component;
    }

    protected override Node Build() => new("MeditationTree");
}
