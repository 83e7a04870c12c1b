/*
 * Builds the page of one relic: two stacked pictures, the slots of its parts and the lines between
 * them. RegisterTemplates registers a template per layout, and Template finds the relic whose row
 * names that layout, makes a slot for each part that has a place and links it to the slot of the
 * part before. Build brings one line; UpdateRelic has further ones made through NewLine when there
 * are more slots than lines.
 */
namespace Sorvan.Client;

public sealed partial class RelicDetailCon
{
    public const string TemplatePrefix = "RelicPrefab_";
    private const float SlotSize = 112;
    private const float PictureSize = 520;
    private const float LineThickness = 8;
    private static readonly Vector2 ViewSize = new(900, 680);

    /// <summary>
    /// Where each layout puts the slots of its relic's parts, in the order of the parts table, from the centre. A layout
    /// is the design of one relic's page; the relic is the one whose row names the layout.
    /// </summary>
    private static readonly OrderedDictionary<int, Vector2[]> Layouts = new()
    {
        [1] = [new(-250, -170), new(40, 10), new(250, 200), new(-230, 210)],
        [2] = [new(-270, 110), new(0, -190), new(270, 110), new(0, 240)],
    };

    private Node _places = null!;

    /// <summary>
    /// The tables are read inside the lambda, so this loop itself does not need them loaded.
    /// </summary>
    public static void RegisterTemplates()
    {
        foreach (var (layout, places) in Layouts)
            Templates.Register(TemplatePrefix + layout, () => Template(layout, places));
    }

    private static Node Template(int layout, Vector2[] places)
    {
        var view = Create<RelicDetailCon>();
        // When no row names the layout, the page is still built, with relic index 0 and no slots.
        var relic = TextDataHolder
            .GetTextData_RelicInfo()
            .m_dicTextData_RelicInfo.Values.FirstOrDefault(row => row.iPrefab_Index == layout);
        view.RelicIndex = relic?.iRelic_Index ?? 0;
        // Parts beyond the layout's places get no slot: with the four places of layout 1, a fifth
        // part is left out.
        var parts =
            relic is not null
            && TextDataHolder
                .GetTextData_RelicPartsInfo()
                .m_dicRelicPartsMapping.TryGetValue(relic.iRelic_Index, out var list)
                ? list.Take(places.Length).ToList()
                : [];
        foreach (var (part, place) in parts.Zip(places))
            view.RelicIcons.Add(view.Slot(part.iRelicParts_Index, place));
        // This needs a second pass, because a part may come before its previous part in the list
        // and its slot must exist to be found. A part whose iPrevIndex matches no slot keeps
        // PrevRelic null, and its line is then hidden.
        foreach (var (icon, part) in view.RelicIcons.Zip(parts))
            icon.PrevRelic = view.RelicIcons.FirstOrDefault(other => other.RelicPartsID == part.iPrevIndex);
        return view.Node;
    }

    /// <summary>
    /// The Places node has no size and sits at the centre, so the coordinates in Layouts are
    /// offsets from the centre of the page. Its first line must stay, because CloneLine takes the
    /// parent for new lines from Lines[0].
    /// </summary>
    protected override Node Build() =>
        new Node("RelicDetail")
            .Size(ViewSize.X, ViewSize.Y)
            .With(
                Kit.Picture(out var picture).Size(PictureSize).At(Align.Center).Also(_ => RelicImage = picture),
                Kit.Picture(out var layer).Size(PictureSize).At(Align.Center).Hidden().Also(_ => RelicSubImage = layer),
                new Node("Places").Size(0).At(Align.Center).Ref(out _places).With(NewLine())
            );

    /// <summary>A line, added to <see cref="Lines"/>; the template brings the first.</summary>
    private Node NewLine()
    {
        var line = new Node("Line").With(new Image { Sprite = Sprite.White, Color = Color.White }, out var back);
        // The length is 0 until RelicIcon.SetLine lays the line between two slots.
        line.At(Align.Center).Size(0, LineThickness);
        // With the pivot at the left end, halfway up, the line's start stays in place when it is
        // turned or lengthened.
        line.Pivot = new Vector2(0, 0.5f);
        var glow = Kit.Fill(Theme.Highlight.WithAlpha(0.55f)).Stretch(new Edges(0, -3)).Hidden().Pulsing();
        var spark = Kit.Icon("Icon_Star", 28).Tinted(Theme.Gold).At(Align.Center).Hidden();
        var component = line.Add<RelicLine>();
        (component.LineBackImage, component.Eff1, component.Eff2) = (back, glow, spark);
        line.With(glow, spark).Hidden();
        Lines.Add(component);
        return line;
    }

    /// <summary>
    /// Needs _places, so Build must have run on this view before.
    /// </summary>
    private RelicIcon Slot(int part, Vector2 place)
    {
        var node = new Node($"Slot{part}").Size(SlotSize).At(Align.Center, place.X, place.Y);
        // This glow becomes BackEff, shown when the whole relic is complete; the next becomes
        // UnlockEff, shown when this part can be restored.
        var back = Kit.Picture("Selection").Stretch(new Edges(-14, -14)).Tinted(Theme.Gold).Hidden();
        var ready = Kit.Picture("Selection").Stretch(new Edges(-6, -6)).Tinted(Theme.Highlight).Hidden().Pulsing();
        node.With(
            back,
            Kit.Picture(out var slot).Stretch(),
            Kit.Picture(out var grade).Stretch(new Edges(14, 14)).Hidden(),
            ready
        );
        var icon = node.Add<RelicIcon>();
        (icon.DetailCon, icon.Image_Slot, icon.Image_Relic, icon.UnlockEff, icon.BackEff, icon.RelicPartsID) = (
            this,
            slot,
            grade,
            ready,
            back,
            part
        );
        node.Solid().OnClick(icon.ClickSlot);
        node.SetParent(_places);
        return icon;
    }
}
