namespace Sorvan.Client;

// The tree is drawn from the effect table: a column a group, headed by its group node, under which each effect hangs
// from the effect that leads to it, or from the group when none does.
public sealed partial class FederationEffectCon
{
    private readonly List<FederationEffNode> _AllNodes = [];

    public FederationEffListDetail _FederationEffListDetail { get; private set; } = null!;

    public FederationEffDetailCon _FederationEffDetailCon { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Row(
                // The tree stands in the middle of its card, which is wider than a few circles need.
                Kit.Card(Kit.Scroll(Kit.Row(Groups()).Gap(3 * Theme.Unit).Aligned(Align.Top)).Grow()).Grow(),
                Kit.Column(
                        Kit.View(out FederationEffDetailCon detail, active: false).Height(500),
                        Kit.View(out FederationEffListDetail learned).Grow()
                    )
                    .Width(520)
            )
            .Gap(3 * Theme.Unit)
            .Stretch()
            .Also(_ => (_FederationEffListDetail, _FederationEffDetailCon) = (learned, detail));

    private IEnumerable<Node> Groups()
    {
        var effects = Effects;
        foreach (var (group, rows) in effects.m_dicTextData_Mapping)
        {
            var head = Create<FederationEffNode>();
            (head._enum_NodeType, head.iGroupIndex) = (enum_NodeType.GroupNode, group);
            _List_FederationEffNode.Add(head);
            _AllNodes.Add(head);
            var lead = Create<FederationEffLine>();
            head._List_GroupLine.Add(lead);
            var roots = rows.Where(row => rows.All(other => other.iIndex != row.iLeadingIndex));
            var branches = roots.Select(row => Branch(head, row, rows)).ToList();
            yield return Kit.Column(
                Kit.Literal(Localized("UI.FEDERATION.EFFECT.GROUP_NAME").Replace("$!", $"{group}"), Theme.Subheading)
                    .OneLine()
                    .Centered(),
                lead.Node.Centered(),
                head.Node,
                Kit.Row(branches).Gap(Theme.Unit)
            );
        }
    }

    /// <summary>An effect under its parent, with the line between them and its own children below.</summary>
    private Node Branch(
        FederationEffNode parent,
        _TextData_FederationEffect row,
        IEnumerable<_TextData_FederationEffect> rows
    )
    {
        var node = Create<FederationEffNode>();
        (node._enum_NodeType, node.iGroupIndex, node.iFederationEffIndex) = (
            enum_NodeType.EffectNode,
            row.iGroup,
            row.iIndex
        );
        node._ParentNode = parent;
        _AllNodes.Add(node);
        var line = Create<FederationEffLine>();
        parent._List_ChildNode.Add(node);
        parent._List_ChildLine.Add(line);
        var children = rows.Where(other => other.iLeadingIndex == row.iIndex)
            .Select(child => Branch(node, child, rows));
        return Kit.Column(line.Node.Centered(), node.Node, Kit.Row(children).Gap(Theme.Unit));
    }
}
