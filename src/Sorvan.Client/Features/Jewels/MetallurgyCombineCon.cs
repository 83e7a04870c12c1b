/*
 * Supplies the jewel side of stone combining to two generic base panels, one worked by hand and
 * one automatic. The overrides name the inventory, order, texts, reveal kind and request for the
 * bases to use, while the jewel-named public members only pass on to base state and methods. Both
 * panels read the same Hub.Dic_JewelInven and sort through JewelWords.Ordered. The manual panel
 * builds the automatic one as a child view, and that one looks upward through the node tree to
 * reopen it.
 */
namespace Sorvan.Client;

/// <summary>The combine tab of jewel metallurgy: the list's tabs are the slot colours.</summary>
public sealed class MetallurgyCombineCon : StoneCombineCon<JewelLiveData, JewelIcon, ListItem_JewelItem>
{
    /// <summary>
    /// Set when AutoPanelNode runs; until then AutoPanel and JewelAutoCombienCon both return null.
    /// </summary>
    private JewelAutoCombineCon _auto = null!;

    public JewelAutoCombineCon JewelAutoCombienCon => _auto;
    public OrderedDictionary<int, JewelLiveData> Dic_JewelData => Dic_Data;
    public OrderedDictionary<int, JewelLiveData> Dic_JewelView => Dic_View;
    public IReadOnlyList<ListItem_JewelItem> ListItem_JewelItem => ListItem_List;
    public ListItem_JewelItem[] ListItem_JewelCombine => ListItem_Combine;
    public Label Text_JewelName => Text_Name;
    public Label Text_JewelStat => Text_Stat;
    public int iSelectJewelIndex => SelectIndex;

    /// <summary>The request last sent.</summary>
    public Jewel_Info[] Jewel_Info => [.. Request.Select(pair => new Jewel_Info(pair.Index, pair.Count))];

    /// <summary>
    /// Only the result code and the list of resulting jewels are taken from the reply; the base's
    /// Answered does the rest.
    /// </summary>
    public void CombineReuslt(SP_COMBINE_JEWELY reply) => Answered(reply.iResult, reply.i32ResultJewelList);

    public void AllJewelListUpdate() => AllListUpdate();

    public void JewelViewListUpdate(int index) => ViewListUpdate(index);

    public void JewelDataInfo(int index) => DataInfo(index);

    protected override OrderedDictionary<int, JewelLiveData> Hold => Hub.Dic_JewelInven;
    protected override List<int> Locks => Hub.List_JewelLock;
    protected override AutoCombineKind AutoKind => AutoCombineKind.Jewel;
    protected override int RevealKind => RevealKinds.Jewels;
    protected override CombineDetailType RatesKind => CombineDetailType.Jewel;
    protected override string TitleKey => "UI.METALLURGY.COMBINE.TITLE";
    protected override string HintKey => "UI.METALLURGY.COMBINE.HINT";
    protected override string SameGradeKey => "UI.METALLURGY.ERROR.SAME_GRADE";
    protected override string FullKey => "UI.SINSU.ERROR.CANT_REGISTER";
    protected override StoneAutoCombineCon<JewelLiveData, JewelIcon, ListItem_JewelItem> AutoPanel => _auto;

    protected override (int Tab, string Key)[] Filters => JewelTabs.ByColour;

    protected override JewelLiveData? Make(int index) => JewelWords.Make(index);

    /// <summary>Grade from the highest, then slot colour, then index.</summary>
    protected override IEnumerable<JewelLiveData> Ordered(IEnumerable<JewelLiveData> stones) =>
        JewelWords.Ordered(stones);

    /// <summary>
    /// An index without a table row gives null rather than empty texts. The line count is the
    /// number of stats in the row, not a count of line breaks in the text, so it holds only while
    /// StatLines writes one line for each stat.
    /// </summary>
    protected override (string Name, string Stats, int Lines)? Describe(int index) =>
        JewelRows.GetValueOrDefault(index) is { } row
            ? (JewelWords.ColouredName(row), JewelWords.StatLines(row), row.dic_Stat.Count)
            : null;

    /// <summary>
    /// Jewel_Info is built anew from Request at each read, so Request must hold the chosen pairs
    /// before this is called.
    /// </summary>
    protected override void Send() => Network.SendJewelCombine(0, Jewel_Info);

    protected override void LeaveHost()
    {
        // The pattern covers both a window that does not exist and one that is hidden; in either
        // case there is nothing to close.
        if (Windows.MetallurgyUIContainer is { Node.IsShown: true } window)
            window.Close();
    }

    /// <summary>
    /// The same row class serves the list and the combine slots, and this role is what tells them
    /// apart.
    /// </summary>
    protected override void SetRole(ListItem_JewelItem row, bool isSlot) =>
        row.JewelItemType = isSlot ? enum_JewelItemType.CombineSelect : enum_JewelItemType.Combine;

    /// <summary>
    /// Built inactive; the out local is copied into _auto by Also and captured by the closing
    /// lambda, so both refer to one panel.
    /// </summary>
    protected override Node AutoPanelNode() =>
        Kit.View(out JewelAutoCombineCon auto, active: false)
            .Stretch()
            .ClosesOnBack(BackFloor.SubWindow, () => auto.Close())
            .Also(_ => _auto = auto);

    private static TableMap<int, _TextData_MetallurgyInfo> JewelRows =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;
}

/// <summary>The automatic combine of jewels.</summary>
public sealed class JewelAutoCombineCon : StoneAutoCombineCon<JewelLiveData, JewelIcon, ListItem_JewelItem>
{
    public JewelAutoCombineCon()
        : base(AutoCombineKind.Jewel) { }

    public int iSelectJewelIndex => SelectIndex;
    public Label Text_JewelStat => Text_Stat;
    public Label Text_CombineJewelAllInfo => Text_CombineAllInfo;

    public void JewelDataInfo(ListItem_JewelItem? _ListItem) => DataInfo(_ListItem);

    protected override GachaResultType Reveal => GachaResultType.Jewel;

    protected override (string Title, string Empty) Keys =>
        ("UI.AUTO_COMBINE.TITLE_JEWEL", "SYSTEM.NOT_ENOUGH.COMBINE_JEWEL");

    protected override OrderedDictionary<int, JewelLiveData> Hold => Hub.Dic_JewelInven;

    protected override IEnumerable<JewelLiveData> Ordered(IEnumerable<JewelLiveData> stones) =>
        JewelWords.Ordered(stones);

    protected override JewelLiveData? Make(int index) => JewelWords.Make(index);

    /// <summary>
    /// As in the manual panel, the line count comes from the number of stats and not from the text.
    /// </summary>
    protected override (string Stats, int Lines) StatsOf(JewelLiveData stone) =>
        (JewelWords.StatLines(stone.JewelInfo), stone.JewelInfo.dic_Stat.Count);

    protected override void SetRole(ListItem_JewelItem row) => row.JewelItemType = enum_JewelItemType.AutoCombine;

    /// <summary>
    /// Works because this panel sits below the combine panel in the node tree. If no such panel is
    /// found above, nothing is reopened.
    /// </summary>
    protected override void ReopenHost() => Node.FindAbove<MetallurgyCombineCon>()?.Open();
}

public sealed partial class MetallurgyUIContainer
{
    /// <summary>The combine tab, which stands over the window.</summary>
    public MetallurgyCombineCon MetallurgyCombineCon => Windows.MetallurgyCombineCon;
}
