/*
 * Shows how far the alliance has come in its effect tree and lets the player pick a node. Build
 * creates the nodes and lines once; SetEffectData then refreshes them from the top, each group
 * node updating its child effects, and each effect its own children and the lines to them. A click
 * on a node climbs to FederationEffectCon, which moves the highlight and opens the detail panel.
 * Levels and points are read from Hub and rules from the tables at each refresh, so new server
 * data shows only after these methods run again.
 */
namespace Sorvan.Client;

/// <summary>
/// The alliance's effect tree: groups that open as points are spent, effects inside them that may wait on another
/// effect's level, the detail of the chosen effect, and the list of effects learned.
/// </summary>
public sealed partial class FederationEffectCon : View
{
    public FederationEffNode? _SelectedItem { get; private set; }

    /// <summary>
    /// Holds the group heads only. Effects are reached through their parents, while _AllNodes holds
    /// both kinds for the highlight.
    /// </summary>
    public List<FederationEffNode> _List_FederationEffNode { get; } = [];

    public void Open()
    {
        SetActive(true);
        _FederationEffListDetail.Open();
        SetEffectData();
        // Null clears the highlight on every node but does not touch the detail panel, which
        // starts inactive and is hidden again by Close.
        SetSelectedNode(null);
    }

    public void Close()
    {
        _FederationEffDetailCon.Close();
        SetActive(false);
    }

    public void SetEffectData()
    {
        // Group heads are enough here, because SetData passes on down each branch.
        foreach (var node in _List_FederationEffNode)
            node.SetData();
    }

    public void SetSelectedNode(FederationEffNode? node)
    {
        _SelectedItem = node;
        // The whole tree is walked so that the node chosen before loses its highlight.
        foreach (var each in _AllNodes)
            each.Selected = each == node;
        if (node is not null)
            _FederationEffDetailCon.Open(node);
    }

    /// <summary>After an upgrade: the detail and the learned list anew.</summary>
    public void UpdateEffDetail()
    {
        // Opening the same node again makes the detail read the new level. The tree's own levels
        // and lines are redrawn by SetEffectData, not here.
        if (_SelectedItem is { } node)
            _FederationEffDetailCon.Open(node);
        _FederationEffListDetail.Open();
    }

    /// <summary>The level of an effect; one that the server did not name has not been learned.</summary>
    public static int LevelOf(int effect) => Hub._federationEffectInfo.DicFederationEffect.GetValueOrDefault(effect);

    public static int TotalPoints =>
        Tables.Get<TextData_FederationLevelInfo>().GetLevelPoint(Hub._federationInfo.iLevel);

    public static int AvailablePoints => Hub._federationEffectInfo.i32Point;

    /// <summary>
    /// Derived, not received: 20 points in all with 8 available means 12 spent. Groups open by this
    /// number.
    /// </summary>
    public static int SpentPoints => TotalPoints - AvailablePoints;

    public static TextData_FederationEffect Effects => Tables.Get<TextData_FederationEffect>();

    /// <summary>A stat's name, "+", its value, and "%" for a percentage.</summary>
    public static string StatLine(FederationStats stat) =>
        $"{Tables.Get<TextData_ItemInfo>().GetStatName(stat.iStat, -1)}+{stat.iValue}{StatCodes.Unit(stat.iStat)}";
}

/// <summary>What a tree node stands for.</summary>
public enum enum_NodeType
{
    GroupNode = 0,
    EffectNode = 1,
}

/// <summary>A node of the tree: a group that opens at so many spent points, or an effect with its level.</summary>
public sealed class FederationEffNode : View
{
    /// <summary>
    /// SetLine gives 0 and 1 a full bar in a fixed colour; this value takes the other path, where
    /// the fill is given by the caller.
    /// </summary>
    private const int LineToClosed = 2;
    private const string GroupIcon = "Icon_Star";

    private Image _Image_Icon = null!;
    private Node _Image_Block = null!;
    private Label _Text_GroupNodeiOpenPoint = null!;
    private Label _Text_Level = null!;
    private Node _Selected = null!;

    public enum_NodeType _enum_NodeType { get; set; }

    public FederationEffNode? _ParentNode { get; set; }

    public List<FederationEffNode> _List_ChildNode { get; } = [];

    /// <summary>
    /// Runs parallel to _List_ChildNode: line i leads to child i, so both lists must be added to
    /// together, as Branch does.
    /// </summary>
    public List<FederationEffLine> _List_ChildLine { get; } = [];

    public List<FederationEffLine> _List_GroupLine { get; } = [];

    public int iGroupIndex { get; set; }

    public int iFederationEffIndex { get; set; }

    /// <summary>
    /// The marker's own active state is the only record of the selection, so the two cannot
    /// disagree.
    /// </summary>
    public bool Selected
    {
        get => _Selected.Active;
        set => _Selected.Active = value;
    }

    public bool IsBlocked => _Image_Block.Active;

    public void SetData()
    {
        if (_enum_NodeType == enum_NodeType.GroupNode)
            SetGroup();
        else
            SetEffect();
    }

    /// <summary>
    /// Does nothing when the node does not stand under a FederationEffectCon.
    /// </summary>
    public void ClickNode() => Node.FindAbove<FederationEffectCon>()?.SetSelectedNode(this);

    /// <summary>2 while this node is short of the child's leading stage, else 1 for a learned child, else 0.</summary>
    public static int GetLineType(int level, int leadingStage, int childLevel) =>
        level < leadingStage ? LineToClosed
        : childLevel > 0 ? 1
        : 0;

    public void SetBlockActive(bool blocked) => _Image_Block.Active = blocked;

    private void SetGroup()
    {
        var effects = FederationEffectCon.Effects;
        // The bar toward this group starts at the opening point of the group before it.
        var prev = effects.GetGroupOpenPoint(iGroupIndex - 1);
        var open = effects.GetGroupOpenPoint(iGroupIndex);
        var spent = FederationEffectCon.SpentPoints;
        // Spending exactly the opening point is enough to open the group.
        var closed = spent < open;
        foreach (var line in _List_GroupLine)
        {
            // With the groups opening at 10 and 30 points, 15 spent fills (15 - 10) / (30 - 10) =
            // 0.25; fewer than 10 leaves it empty. The division runs only when prev <= spent <
            // open, so the divisor is above 0, and the cast keeps it from being a whole division
            // that gives 0.
            if (closed)
                line.SetLine(LineToClosed, spent >= prev ? (float)(spent - prev) / (open - prev) : 0);
            else
                line.SetLine(1, 0);
        }
        _Image_Icon.Sprite = Assets.Sprite(GroupIcon);
        SetBlockActive(closed);
        // The label sits inside the block layer, so an open group hides it and its old text does
        // not matter.
        if (closed)
            _Text_GroupNodeiOpenPoint.Text = Localized("UI.FEDERATION.EFFECT.OPEN_POINT")
                .Replace("$!", $"{open - spent}");
        for (var i = 0; i < _List_ChildNode.Count; i++)
        {
            var child = _List_ChildNode[i];
            if (!effects.m_dicTextData_FederationEffect.ContainsKey(child.iFederationEffIndex))
                continue;
            var childLevel = FederationEffectCon.LevelOf(child.iFederationEffIndex);
            // Goes on to SetEffect, which updates the child's own children in turn. The line to
            // the child depends on the group being open, not on a leading stage.
            child.SetData();
            _List_ChildLine[i]
                .SetLine(
                    closed ? LineToClosed
                        : childLevel > 0 ? 1
                        : 0,
                    0
                );
        }
    }

    private void SetEffect()
    {
        var effects = FederationEffectCon.Effects;
        // Without a row the method stops before the children, so the branch below this node is not
        // refreshed either.
        if (effects.m_dicTextData_FederationEffect.GetValueOrDefault(iFederationEffIndex) is not { } row)
            return;
        var level = FederationEffectCon.LevelOf(iFederationEffIndex);
        _Image_Icon.Sprite = Assets.Sprite(row.strIcon);
        // Two conditions must both hold: enough points spent for the group, and the leading
        // effect, if there is one, at its required stage.
        var opened = FederationEffectCon.SpentPoints >= effects.GetGroupOpenPoint(iGroupIndex);
        var led = row.iLeadingIndex == 0 || FederationEffectCon.LevelOf(row.iLeadingIndex) >= row.iLeadingStage;
        SetBlockActive(!(opened && led));
        _Text_Level.Text = $"{level}/{row.List_FederationStat.Count}";
        for (var i = 0; i < _List_ChildNode.Count; i++)
        {
            var child = _List_ChildNode[i];
            if (effects.m_dicTextData_FederationEffect.GetValueOrDefault(child.iFederationEffIndex) is not { } childRow)
                continue;
            var childLevel = FederationEffectCon.LevelOf(child.iFederationEffIndex);
            child.SetData();
            // With a leading stage of 3, level 1 here gives 2; at level 3 the line is 0 until the
            // child is learned and 1 afterwards.
            _List_ChildLine[i].SetLine(GetLineType(level, childRow.iLeadingStage, childLevel), 0);
        }
    }

    protected override Node Build() =>
        Kit.Column(
                new Node("Face")
                    .Size(104, 104)
                    .With(
                        Kit.Picture("Well").Stretch(),
                        Kit.Icon(out _Image_Icon, 80).Centered(),
                        Kit.Layer(
                                Kit.Fill(Theme.Shade).Stretch(),
                                Kit.Icon("Icon_Lock", 40).At(Align.Top, 0, 10),
                                Kit.Text(out _Text_GroupNodeiOpenPoint, Theme.Small).OneLine().At(Align.Bottom, 0, 8)
                            )
                            .Hidden()
                            .Ref(out _Image_Block),
                        Kit.Selection(out _Selected)
                    )
                    .OnClick(ClickNode),
                Kit.Text(out _Text_Level, Theme.Small).OneLine().Centered()
            )
            .Size(150, 150);
}

/// <summary>A line between two nodes: dim to an effect not learned, bright to a learned one, filling toward a group.</summary>
public sealed class FederationEffLine : View
{
    /// <summary>
    /// Indexed by line type: 0 is muted and 1 is jade.
    /// </summary>
    private static readonly Color[] Colours = [Theme.Muted, Theme.Jade];

    private Image _Image_Line = null!;

    public Color[] _ColorLine { get; } = Colours;

    public int LineType { get; private set; }

    public void SetLine(int iType, float fFillAmount)
    {
        LineType = iType;
        _Image_Line.Node.Active = true;
        if (iType is 0 or 1)
        {
            _Image_Line.Fill = 1;
            _Image_Line.Color = _ColorLine[iType];
        }
        else
        {
            // Only the fill changes here; the colour stays as it was last set.
            _Image_Line.Fill = fFillAmount;
        }
    }

    protected override Node Build() =>
        new Node("Line")
            .Backed("Groove")
            .Size(12, 40)
            .With(Kit.Picture("Bar").Tinted(Theme.Muted).Stretch(2).Ref(out _Image_Line))
            .Also(_ => _Image_Line.FillMode = FillMode.FromTop);
}
