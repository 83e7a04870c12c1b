namespace Sorvan.Client;

/// <summary>
/// One node of a meditation tree: its picture, its level out of its highest, its lock, and the lines that lead down to
/// the nodes it opens. Its state is worked out afresh from the learned levels at every refresh of the tree.
/// </summary>
public sealed class MeditationIcon : View
{
    public const float IconSize = 112;

    private static readonly Color SelectColour = Theme.Gold;
    private static readonly Color OpenColour = Theme.Jade;
    private static readonly Color UpColour = new(1f, 0.95f, 0.7f, 1);
    private static readonly Color Unlit = new(0, 0, 0, 1);
    private static readonly Color Lit = new(1, 1, 1, 1);

    /// <summary>The node's row index, which the template gives.</summary>
    public int iNodeIndex { get; set; }

    public _TextData_Meditation? NodeInfo { get; private set; }

    public MeditationState State { get; set; }

    public Image Image_Icon { get; private set; } = null!;

    public Node _IconRectTr => Node;

    public Node LockContainer { get; private set; } = null!;
    public Label Text_Level { get; private set; } = null!;
    public Node SelectEff { get; private set; } = null!;
    public Node OpenEff { get; private set; } = null!;
    public Node UpEff { get; private set; } = null!;

    /// <summary>The icon the lines leave from: this one, in every template.</summary>
    public MeditationIcon _StartTr { get; set; } = null!;

    /// <summary>The nodes this one leads to, in order.</summary>
    public List<MeditationIcon> _TargetTr { get; } = [];

    /// <summary>The layer of the lines not lit.</summary>
    public Node _RectTr { get; set; } = null!;

    /// <summary>The layer of the lit lines, drawn above the others.</summary>
    public Node _OnLineTr { get; set; } = null!;

    /// <summary>The segments drawn to each follower, by its place in <see cref="_TargetTr"/>.</summary>
    public Dictionary<int, List<LineRendererParts>> _Dic_LineList { get; } = [];

    public MeditationDetailCon DetailCon { get; set; } = null!;

    private static TextData_Meditation Table => TextDataHolder.GetTextData_Meditation();

    private static int LevelOf(int node) => Hub.dicMeditation_HoldData.GetValueOrDefault(node);

    /// <summary>
    /// A node may be learned when its prerequisites qualify (one of them for open type 0, every one otherwise) and
    /// every form it names is held; a node with a level is open whatever its prerequisites, and keeps its cover then.
    /// </summary>
    public void SetLine(int iMeditaionIndex)
    {
        EnsureBuilt();
        NodeInfo = null;
        CreateLine();
        if (Table.m_dicTextData_Meditation.GetValueOrDefault(iNodeIndex) is not { } row)
            return;
        NodeInfo = row;
        if (!Table.m_dicTextData_NextNode.ContainsKey(iMeditaionIndex))
            return;

        State = MeditationState.Unlock;
        LockContainer.Active = false;
        var tree = Table.m_dicTextData_NodeMapping.GetValueOrDefault(iMeditaionIndex);
        var prerequisites = row
            .List_OpenNodeIndex.Select(node => tree?.GetValueOrDefault(node))
            .OfType<_TextData_Meditation>()
            .Select(other => other.iIndex)
            .ToList();
        bool Qualifies(int node) =>
            Hub.dicMeditation_HoldData.TryGetValue(node, out var level) && level >= row.iOpenNodeLevel;
        if (prerequisites.Any(node => !Qualifies(node)))
            State = MeditationState.Lock;
        if (row.iOpenType == 0 && prerequisites.Any(Qualifies))
            State = MeditationState.Unlock;
        if (row.List_OpenDoongapIndex.Any(form => !Hub.dicDoongap_HoldData.ContainsKey(form)))
            State = MeditationState.Lock;

        LockContainer.Active = State == MeditationState.Lock;
        if (LevelOf(row.iIndex) >= 1)
            State = MeditationState.Open;

        Image_Icon.Sprite = Windows.GetSprite(row.strNodeImage);
        var learned = Hub.dicMeditation_HoldData.TryGetValue(row.iIndex, out var at) ? $"{at}" : "";
        Text_Level.Text = $"{learned} / {row.Dic_MeditationStat.Count}";
    }

    /// <summary>Lays the lines to the followers anew: down half the way, across, and the rest of the way.</summary>
    public void CreateLine()
    {
        foreach (var segments in _Dic_LineList.Values)
        {
            foreach (var segment in segments)
                segment.Node.Destroy();
            segments.Clear();
        }

        var start = RebirthSkill.CentreOf(_StartTr._IconRectTr);
        for (var child = 0; child < _TargetTr.Count; child++)
        {
            if (!_Dic_LineList.TryGetValue(child, out var segments))
                _Dic_LineList[child] = segments = [];
            var end = RebirthSkill.CentreOf(_TargetTr[child]._IconRectTr);
            foreach (var (from, length, leg) in LineRendererParts.Legs(start, end))
            {
                var segment = LineRendererParts.Create(_RectTr);
                segment.SetLine(from.X, from.Y, length, (int)leg);
                segments.Add(segment);
            }
        }
    }

    /// <summary>An open node lights its lines; a line to a locked node goes dark; any other is left as it was.</summary>
    public void UpdateLine()
    {
        for (var child = 0; child < _TargetTr.Count; child++)
        {
            if (!_Dic_LineList.TryGetValue(child, out var segments))
                continue;
            if (State == MeditationState.Open)
                Paint(segments, Lit, _OnLineTr);
            else if (_TargetTr[child].State == MeditationState.Lock)
                Paint(segments, Unlit, _RectTr);
        }
    }

    private static void Paint(List<LineRendererParts> segments, Color colour, Node layer)
    {
        foreach (var segment in segments)
        {
            segment._Image.Color = colour;
            segment.Node.SetParent(layer);
        }
    }

    public void ClickNode()
    {
        if (Windows.DoongapUIContainer is { } window)
            window.DoongapMeditationCon.ClickNodeInfo(iNodeIndex);
    }

    public void HideEffects()
    {
        EnsureBuilt();
        OpenEff.Active = false;
        UpEff.Active = false;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture(out var icon).Stretch().Also(_ => Image_Icon = icon),
                Kit.Burst(OpenColour).Also(it => OpenEff = it),
                Kit.Burst(UpColour).Also(it => UpEff = it),
                Kit.Padlock(out var padlock, 48).Also(_ => LockContainer = padlock),
                Kit.Picture("Selection").Tinted(SelectColour).Stretch().Hidden().Also(it => SelectEff = it),
                LineRendererParts.LevelStrip(out var level, IconSize).Also(_ => Text_Level = level)
            )
            .Backed("Card")
            .Size(IconSize)
            .OnClick(ClickNode);
}
