namespace Sorvan.Client;

/// <summary>
/// One node of a rebirth skill tree: its icon, its level, its lock, and the lines that it draws to the nodes that
/// follow it. A line goes down from this node's icon, across, and down again to the follower's; the path from the root
/// to the tree's active node is lit and drawn above the dark ones.
/// </summary>
public sealed class RebirthSkill : View
{
    public const float IconSize = 112;

    private static readonly Color SelectColour = Theme.Gold;
    private static readonly Color OpenColour = Theme.Jade;
    private static readonly Color ReinforceColour = new(1f, 0.95f, 0.7f, 1);
    private static readonly Color FailColour = Theme.Vermilion;

    public Image Image_Icon { get; private set; } = null!;

    /// <summary>The dimming over an unlocked node that is not the active one.</summary>
    public Node Image_InActive { get; private set; } = null!;

    public Node LockContainer { get; private set; } = null!;
    public Label Text_Level { get; private set; } = null!;
    public Node SelectEff { get; private set; } = null!;
    public Node OpenEff { get; private set; } = null!;
    public Node ReinforceEff { get; private set; } = null!;
    public Node FailEff { get; private set; } = null!;

    /// <summary>The node's place in its tree, 0 to 4.</summary>
    public int iNodeIndex { get; set; }

    public int iSkillIndex { get; set; }
    public MeditationState State { get; set; }

    /// <summary>The row of a meditation tree that shares this node; the rebirth tree has none.</summary>
    public object? NodeInfo { get; set; }

    /// <summary>The icon, whose top-left corner stands at its anchored position.</summary>
    public Node _IconRectTr => Node;

    /// <summary>Where this node's segments are made.</summary>
    public Node _RectTr { get; set; } = null!;

    public RebirthSkill _StartTr { get; set; } = null!;
    public List<RebirthSkill> _TargetTr { get; } = [];
    public RebirthSkill? _BeforeTr { get; set; }

    public Vector2 StartPos { get; private set; }
    public Vector2 MainPos { get; private set; }
    public Vector2 EndPos { get; private set; }

    /// <summary>The segments of each line, by the follower's place in <see cref="_TargetTr"/>.</summary>
    public Dictionary<int, List<LineRendererParts>> _Dic_LineList { get; } = [];

    public void ClickNode()
    {
        if (Windows.IfOpen<RebirthSkillUIContainer>() is { } window)
            window.ClickNode(this);
    }

    public void Init()
    {
        EnsureBuilt();
        OpenEff.Active = false;
        ReinforceEff.Active = false;
        FailEff.Active = false;
    }

    /// <summary>Forgets the meditation row, then lays the lines anew.</summary>
    public void SetLine()
    {
        NodeInfo = null;
        CreateLine();
    }

    /// <summary>The centre of an icon whose pivot is its top-left corner.</summary>
    public static Vector2 CentreOf(Node icon) => icon.Position + new Vector2(icon.Width * 0.5f, icon.Height * -0.5f);

    public void CreateLine()
    {
        foreach (var segments in _Dic_LineList.Values)
        {
            foreach (var segment in segments)
                segment.Node.Destroy();
            segments.Clear();
        }

        StartPos = MainPos = CentreOf(_StartTr._IconRectTr);
        for (var line = 0; line < _TargetTr.Count; line++)
        {
            EndPos = CentreOf(_TargetTr[line]._IconRectTr);
            StartPos = MainPos;
            if (!_Dic_LineList.TryGetValue(line, out var segments))
                _Dic_LineList[line] = segments = [];
            foreach (var (from, length, leg) in Legs(MainPos, EndPos))
            {
                var segment = LineRendererParts.Create(_RectTr);
                segment.SetLine(from.X, from.Y, length, (int)leg);
                segments.Add(segment);
            }
        }
    }

    /// <summary>
    /// The legs of a line from one centre to another: straight down when they stand one above the other, else down
    /// half the height, across, and down the rest.
    /// </summary>
    public static List<(Vector2 From, float Length, LineLeg Leg)> Legs(Vector2 main, Vector2 end) =>
        LineRendererParts.Legs(main, end);

    /// <summary>Sets every segment of this node's lines to a state's colour.</summary>
    public void SetLinesState(MeditationState state)
    {
        foreach (var segment in _Dic_LineList.Values.SelectMany(segments => segments))
            segment.SetLineState(state);
    }

    /// <summary>Lights the path from the root to this node, one line of each node on the way.</summary>
    public void BeforeLine(int iArr)
    {
        var current = this;
        while (current.State != MeditationState.Lock && current._BeforeTr is { } before)
        {
            before.ActiveLine(iArr);
            current = before;
        }
    }

    /// <summary>Lights one line of this node and draws it above the others; a node with one follower has only line 0.</summary>
    public void ActiveLine(int _iArr)
    {
        if (State == MeditationState.Lock)
            return;

        var line = _TargetTr.Count < 2 ? 0 : _iArr;
        if (!_Dic_LineList.TryGetValue(line, out var segments))
            return;
        foreach (var segment in segments)
        {
            segment.SetLineState(MeditationState.Open);
            segment.Node.SetParent(_RectTr);
            segment.Node.BringToFront();
        }
    }

    public static void Restart(Node effect) => Kit.Restart(effect);

    protected override Node Build()
    {
        return Kit.Stack(
                Kit.Picture(out var icon).Stretch().Also(_ => Image_Icon = icon),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Also(it => Image_InActive = it),
                Kit.Burst(OpenColour).Also(it => OpenEff = it),
                Kit.Burst(ReinforceColour).Also(it => ReinforceEff = it),
                Kit.Burst(FailColour).Also(it => FailEff = it),
                Kit.Padlock(out var padlock, 48).Also(_ => LockContainer = padlock),
                Kit.Picture("Selection").Tinted(SelectColour).Stretch().Hidden().Also(it => SelectEff = it),
                LineRendererParts.LevelStrip(out var level, IconSize).Also(_ => Text_Level = level)
            )
            .Backed("Card")
            .Size(IconSize)
            .OnClick(ClickNode);
    }
}
