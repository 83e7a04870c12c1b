/*
 * Supplies what is particular to mount powers to the shared combine panel and to its automatic
 * counterpart: the stock, the locks, the text keys, the order and the request. The base class
 * drives the work through the overrides; Send passes the current request to the network, and
 * CombineReuslt hands the reply back to the base. AutoPanelNode builds the automatic panel and
 * keeps it in _auto, and that panel returns to its host through ReopenHost. Both panels read
 * Hub.Dic_PowerInven and make, sort and word powers through PowerWords, so a change there shows in
 * both.
 */
namespace Sorvan.Client;

/// <summary>The combine tab of mount powers: the list's tabs are the four power types.</summary>
public sealed class EmpowerHorseCombineCon : StoneCombineCon<PowerLiveData, EmpowerHorseIcon, ListItem_EmpowerHorseItem>
{
    /// <summary>
    /// The tab value for no filter, one past the power types 0 to 3.
    /// </summary>
    private const int AllTypes = 4;

    /// <summary>
    /// Null until AutoPanelNode has run, so AutoPanel and _PowerAutoCombienCon can be used only
    /// after the layout is built.
    /// </summary>
    private EmpowerHorseAutoCombineCon _auto = null!;

    /// <summary>
    /// This and the properties below give the base's members under the names of mount powers; they
    /// hold no state of their own.
    /// </summary>
    public EmpowerHorseAutoCombineCon _PowerAutoCombienCon => _auto;
    public OrderedDictionary<int, PowerLiveData> _Dic_EmpowerData => Dic_Data;
    public OrderedDictionary<int, PowerLiveData> _Dic_EmpowerView => Dic_View;
    public IReadOnlyList<ListItem_EmpowerHorseItem> _ListItem_EmpowerItem => ListItem_List;
    public ListItem_EmpowerHorseItem[] _ListItem_EmpowerCombine => ListItem_Combine;
    public int _i32SelectEmpowerIndex => SelectIndex;

    /// <summary>The request last sent.</summary>
    public Power_info[] _Arr_Empower_info => [.. Request.Select(pair => new Power_info(pair.Index, pair.Count))];

    /// <summary>
    /// The result code and the list of powers gained go to the base unchanged.
    /// </summary>
    public void CombineReuslt(SP_COMBINE_POWER reply) => Answered(reply.iResult, reply.i32ResultPowerList);

    public void AllPowerListUpdate() => AllListUpdate();

    public void PowerViewListUpdate(int index) => ViewListUpdate(index);

    public void PowerDataInfo(int index) => DataInfo(index);

    protected override OrderedDictionary<int, PowerLiveData> Hold => Hub.Dic_PowerInven;
    protected override List<int> Locks => Hub.List_EmpowerHorseLock;
    protected override AutoCombineKind AutoKind => AutoCombineKind.MountPower;
    protected override int RevealKind => RevealKinds.Powers;
    protected override CombineDetailType RatesKind => CombineDetailType.Power;
    protected override string TitleKey => "UI.EMPOWER.COMBINE.TITLE";
    protected override string HintKey => "UI.EMPOWER.COMBINE.HINT";
    protected override string SameGradeKey => "UI.EMPOWER.ERROR.SAME_GRADE";
    protected override string FullKey => "UI.EMPOWER.ERROR.CANT_REGISTER";
    protected override StoneAutoCombineCon<PowerLiveData, EmpowerHorseIcon, ListItem_EmpowerHorseItem> AutoPanel =>
        _auto;

    /// <summary>
    /// The tab value differs from the position in the row: the unfiltered tab stands first with
    /// value 4, and type 0 stands second.
    /// </summary>
    protected override (int Tab, string Key)[] Filters { get; } =
    [
        (AllTypes, "UI.EMPOWER.TAB.ALL"),
        (0, "UI.EMPOWER.TAB.TYPE0"),
        (1, "UI.EMPOWER.TAB.TYPE1"),
        (2, "UI.EMPOWER.TAB.TYPE2"),
        (3, "UI.EMPOWER.TAB.TYPE3"),
    ];

    protected override PowerLiveData? Make(int index) => PowerWords.Make(index);

    /// <summary>Grade from the highest, then type; powers equal in both keep no fixed order.</summary>
    protected override IEnumerable<PowerLiveData> Ordered(IEnumerable<PowerLiveData> stones) =>
        PowerWords.Ordered(stones);

    /// <summary>
    /// The rank's colour code opens a tag that is closed here after the name. An index without a
    /// row gives null rather than an empty text.
    /// </summary>
    protected override (string Name, string Stats, int Lines)? Describe(int index) =>
        TextDataHolder.GetTextData_PowerHorseInfo().m_dicTextData_PowerHorseInfo.GetValueOrDefault(index) is { } row
            ? (
                Tables.Items.GetItemHexColorCodes(row.iRank) + row.strPowerName + "</color>",
                PowerWords.StatLine(row),
                2
            )
            : null;

    /// <summary>
    /// Reading _Arr_Empower_info builds a new array of index and count pairs from Request at this
    /// moment.
    /// </summary>
    protected override void Send() => Network.SendPowerCombine(_Arr_Empower_info);

    protected override void SetRole(ListItem_EmpowerHorseItem row, bool isSlot) =>
        row.EmpowerItemType = isSlot ? ENUM_EMPOWER_ITEM_TYPE.COMBINE_SELECT : ENUM_EMPOWER_ITEM_TYPE.COMBINE;

    /// <summary>
    /// The panel starts inactive. Its back action closes over the local variable, while Also copies
    /// the same panel into the field that AutoPanel returns.
    /// </summary>
    protected override Node AutoPanelNode() =>
        Kit.View(out EmpowerHorseAutoCombineCon auto, active: false)
            .Stretch()
            .ClosesOnBack(BackFloor.SubWindow, () => auto.Close())
            .Also(_ => _auto = auto);
}

/// <summary>The automatic combine of mount powers.</summary>
public sealed class EmpowerHorseAutoCombineCon
    : StoneAutoCombineCon<PowerLiveData, EmpowerHorseIcon, ListItem_EmpowerHorseItem>
{
    public EmpowerHorseAutoCombineCon()
        : base(AutoCombineKind.MountPower) { }

    public int iSelectEmpowerIndex => SelectIndex;
    public Label Text_EmpowerStat => Text_Stat;
    public Label Text_CombineEmpowerAllInfo => Text_CombineAllInfo;

    public void PowerDataInfo(ListItem_EmpowerHorseItem? _ListItem) => DataInfo(_ListItem);

    protected override GachaResultType Reveal => GachaResultType.Power;

    protected override (string Title, string Empty) Keys =>
        ("UI.AUTO_COMBINE.TITLE_POWER", "SYSTEM.NOT_ENOUGH.COMBINE_POWER");

    protected override OrderedDictionary<int, PowerLiveData> Hold => Hub.Dic_PowerInven;

    /// <summary>Grade from the highest, then type, then index.</summary>
    protected override IEnumerable<PowerLiveData> Ordered(IEnumerable<PowerLiveData> stones) =>
        PowerWords.Ordered(stones).ThenBy(power => power.PowerInfo.iIndex);

    protected override PowerLiveData? Make(int index) => PowerWords.Make(index);

    /// <summary>
    /// One line here, against two in the combine tab's Describe, because the name is not part of
    /// this text.
    /// </summary>
    protected override (string Stats, int Lines) StatsOf(PowerLiveData stone) =>
        (PowerWords.StatLine(stone.PowerInfo), 1);

    protected override void SetRole(ListItem_EmpowerHorseItem row) =>
        row.EmpowerItemType = ENUM_EMPOWER_ITEM_TYPE.AUTO_COMBINE;

    /// <summary>
    /// Looks for the combine tab above this panel in the node tree and opens it; with none there,
    /// nothing happens.
    /// </summary>
    protected override void ReopenHost() => Node.FindAbove<EmpowerHorseCombineCon>()?.Open();
}

/// <summary>How the combine panels word a mount power.</summary>
public static class PowerWords
{
    /// <summary>
    /// Gives null for an index that the power table lacks, so callers must allow for it.
    /// </summary>
    public static PowerLiveData? Make(int index) =>
        TextDataHolder.GetTextData_PowerHorseInfo().m_dicTextData_PowerHorseInfo.GetValueOrDefault(index) is { } row
            ? PowerLiveData.Of(row)
            : null;

    /// <summary>
    /// Returns the ordered type so that a caller can add a further ThenBy, as the automatic panel
    /// does. The sort runs when the result is read, and it is stable: powers equal in rank and type
    /// stay in the order they came in. Rank 5 of type 2 precedes rank 4 of type 0.
    /// </summary>
    public static IOrderedEnumerable<PowerLiveData> Ordered(IEnumerable<PowerLiveData> powers) =>
        powers.OrderByDescending(power => power.PowerInfo.iRank).ThenBy(power => power.PowerInfo.iPowerType);

    /// <summary>Its one stat and the range of its value, with a line break after.</summary>
    public static string StatLine(_TextData_PowerHorseInfo power)
    {
        // Trailing blanks are cut because the text below puts its own space before the plus sign.
        var name = TextDataHolder.GetTextData_PowerHorseInfo().GetStatName(power.iIndex).TrimEnd();
        var unit = StatCodes.IsPercentage(power.iStatType) ? "%" : "";
        // For a percentage stat called Speed with a range of 3 to 7 this gives "Speed +3%~7%" and
        // the line break.
        return $"{name} +{power.iStatMin}{unit}~{power.iStatMax}{unit}\n";
    }
}

public sealed partial class EmpowerHorseUIContainer
{
    /// <summary>The combine tab, which stands over the window.</summary>
    public EmpowerHorseCombineCon _EmpowerHorseCombineCon => Windows.EmpowerHorseCombineCon;
}
