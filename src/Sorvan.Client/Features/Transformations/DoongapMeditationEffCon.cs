/*
 * Lists the learned nodes and leads from a clicked one to its detail. DoongapMeditationCon calls
 * Open, which collects the node indexes from Hub and hands them to the recycling list; the list
 * fills its rows through SetListItem, and a click goes back to DoongapMeditationCon.DetailOpen.
 */
namespace Sorvan.Client;

/// <summary>The nodes learned in every tree, each opening its detail; it shows while no node is chosen.</summary>
public sealed class DoongapMeditationEffCon : View
{
    /// <summary>
    /// Assigned in Build, so Open and Close call EnsureBuilt before they use it.
    /// </summary>
    private RecyclingList<ListItem_Meditation, int> _list = null!;

    public List<int> List_NodeIndex { get; } = [];

    public IReadOnlyList<ListItem_Meditation> ListItem_Meditation => _list.Rows;

    /// <summary>Every node with a level, in the order of the learned levels.</summary>
    public void Open()
    {
        EnsureBuilt();
        Node.Active = true;
        List_NodeIndex.Clear();
        List_NodeIndex.AddRange(Hub.dicMeditation_HoldData.Where(entry => entry.Value >= 1).Select(entry => entry.Key));
        _list.MinItemCount = List_NodeIndex.Count;
        _list.Show(List_NodeIndex);
    }

    /// <summary>
    /// Empties the list besides hiding it, so the rows come back only through Open.
    /// DoongapMeditationCon.DetailOpen hides the node alone and thereby keeps them.
    /// </summary>
    public void Close()
    {
        EnsureBuilt();
        List_NodeIndex.Clear();
        _list.Show(List_NodeIndex);
        Node.Active = false;
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Text("UI.MEDITATION.LEARNED", Theme.Subheading).OneLine(),
                Kit.Well(
                        Kit.List(
                                out _list,
                                (row, node) => row.SetListItem(node),
                                emptyKey: "UI.MEDITATION.LEARNED.NONE"
                            )
                            .Grow()
                    )
                    .Grow()
            )
            .Gap(Theme.Unit);
}

/// <summary>A learned node: its picture, its name and its level.</summary>
public sealed class ListItem_Meditation : View
{
    public Image Image_NodeImage { get; private set; } = null!;
    public Label Text_NodeName { get; private set; } = null!;
    public int iNodeIndex { get; private set; }

    public void SetListItem(int _iNodeIndex)
    {
        EnsureBuilt();
        // Hidden first and shown again only after both checks pass, so a reused row does not go on
        // showing its former node.
        Node.Active = false;
        if (
            TextDataHolder.GetTextData_Meditation().m_dicTextData_Meditation.GetValueOrDefault(_iNodeIndex)
            is not { } row
        )
            return;
        // The level is read anew at each fill, so a node that has dropped to 0 since Open
        // collected it stays hidden.
        if (!Hub.dicMeditation_HoldData.TryGetValue(_iNodeIndex, out var level) || level < 1)
            return;
        Node.Active = true;
        iNodeIndex = _iNodeIndex;
        Text_NodeName.Text = row.strNodeName + "\n" + Localized("UI.MEDITATION.LEARNED.LEVEL", level);
        Image_NodeImage.Sprite = Windows.GetSprite(row.strNodeImage);
    }

    public void ClickListItem()
    {
        // Without the window the click does nothing.
        if (Windows.DoongapUIContainer is { } window)
            window.DoongapMeditationCon.DetailOpen(iNodeIndex);
    }

    protected override Node Build() =>
        Kit.ListRow(Kit.Icon(out var icon, 72), Kit.Text(out var name, Theme.Body).Grow())
            .Height(104)
            .OnClick(ClickListItem)
            .Also(_ => (Image_NodeImage, Text_NodeName) = (icon, name));
}
