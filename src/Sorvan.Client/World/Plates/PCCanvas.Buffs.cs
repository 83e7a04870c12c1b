namespace Sorvan.Client;

// The rows of buff icons on a player's plate, and what the world war adds to it. Few plates ever show either, so both
// are made when they are first shown: until then, their slots only hold what they will show.
public sealed partial class PCCanvas
{
    private const int BuffSlots = 4;
    private const int HighestPlainScore = 999;

    private Node _buffRow = null!;
    private Node _worldWar = null!;
    private MadeOnFirstShow _worldWarParts = null!;
    private Image _teamMark = null!;
    private Image _levelMark = null!;
    private Label _score = null!;
    private Label _casterScore = null!;

    /// <summary>The items whose buffs are held, by index. Both rows share it.</summary>
    public OrderedDictionary<int, _TextData_ItemInfo> dic_Buff { get; } = [];

    public IReadOnlyList<PCBuffIcon> PCBuffIcons { get; } = Slots<PCBuffIcon>();
    public IReadOnlyList<WorldWarBuffInfo> WorldWarBuffIcon { get; } = Slots<WorldWarBuffInfo>();

    public Node WorldWarUIContainer => _worldWar;

    // The parts of the world war's rows, which are made for whoever asks before they show.
    public Image WorldWarTeamMark => WorldWarMade()._teamMark;
    public Image WorldWarLevelMark => WorldWarMade()._levelMark;
    public Label Text_WorldWarScore => WorldWarMade()._score;

    /// <summary>The score of a magician or a monk.</summary>
    public Label Text_WorldWarScore_Dosim => WorldWarMade()._casterScore;

    /// <summary>Switches between the plain plate (0) and the world war's (1), where players go by team and number.</summary>
    public void SetEventWorldUI(int iType, PC pc)
    {
        SetNameFont(0);
        WorldWarUIContainer.Active = false;
        WorldEventBuffReSet();
        if (iType == 0)
            (Text_Name.Text, Text_Name.Color) = (pc.userName, Color.White);
        else if (iType == 1 && Windows.WorldWarPointUIContainer is { bWorldWar: true } board)
            ShowWorldWar(pc, board);
    }

    public void SetWorldWarScore(int iScore, PC pc)
    {
        if (pc.job is < PCJob.SwordsMan or > PCJob.Fighter)
            return;

        var score = IsCaster(pc.job) ? Text_WorldWarScore_Dosim : Text_WorldWarScore;
        score.Text = iScore.ToString();
        (score.Color, score.Outline) =
            iScore > HighestPlainScore ? (Color.Black, new Color(1, 1, 0, 0.5f)) : (Color.White, Color.Black);
    }

    public void SetWorldEventBuffIcon(_TextData_ItemInfo row, int iBuffCount)
    {
        var slot = dic_Buff.TryAdd(row.iItem_Index, row)
            ? WorldWarBuffIcon.FirstOrDefault(slot => !slot.bOnOff)
            : WorldWarSlotOf(row.iItem_Index);
        slot?.SetBuff(true, row, iBuffCount);
    }

    public void RemoveWorldWarBuff(int index)
    {
        if (dic_Buff.Remove(index))
            WorldWarSlotOf(index)?.SetBuff(false, null, 1);
    }

    /// <summary>How many of that buff would be left after using one.</summary>
    public int GetBuffCount(int index) => dic_Buff.ContainsKey(index) ? WorldWarSlotOf(index)?.iBuffCount - 1 ?? 0 : 0;

    public void WorldEventBuffReSet()
    {
        dic_Buff.Clear();
        foreach (var slot in WorldWarBuffIcon)
            slot.SetBuff(false, null, 1);
    }

    public void SetBuffIcon(_TextData_ItemInfo row)
    {
        dic_Buff.TryAdd(row.iItem_Index, row);
        (SlotOf(row.iItem_Index) ?? PCBuffIcons.FirstOrDefault(slot => !slot.bOnOff))?.SetBuff(true, row);
    }

    public void RemovePCBuff(int index)
    {
        if (dic_Buff.Remove(index))
            SlotOf(index)?.SetBuff(false, null);
    }

    private static T[] Slots<T>()
        where T : BuffSlot, new() => [.. Enumerable.Range(0, BuffSlots).Select(_ => new T())];

    private PCCanvas WorldWarMade()
    {
        _worldWarParts.Make();
        return this;
    }

    private static bool IsCaster(PCJob job) => job is PCJob.Magician or PCJob.Monk;

    private PCBuffIcon? SlotOf(int index) => PCBuffIcons.FirstOrDefault(slot => slot.iBuffIndex == index);

    private WorldWarBuffInfo? WorldWarSlotOf(int index) =>
        WorldWarBuffIcon.FirstOrDefault(slot => slot.iBuffIndex == index);

    private void ShowWorldWar(PC pc, WorldWarPointUIContainer board)
    {
        var record = board.dic_UserData.GetValueOrDefault((int)pc.uiCharUnique) ?? new WorldWarUserData();
        var isCaster = IsCaster((PCJob)record.byJob);
        WorldWarUIContainer.Active = true;
        Text_WorldWarScore_Dosim.SetActive(isCaster);
        Text_WorldWarScore.SetActive(!isCaster);
        if (!Tables.Define.Has("EventWorldLevelIcon"))
            return;

        if (Tables.Define.m_dicLevIconMapping.FirstOrDefault(band => band.Key >= pc.level).Value is { } levelIcon)
            ShowIcon(WorldWarLevelMark, levelIcon);

        var number = record.iPlayerNum.ToString("D3");
        var isBlue = record.byTeamUnique == board.LeftList.iTeamUnique;
        ShowIcon(WorldWarTeamMark, isBlue ? "RVRTeamBlue_Icon" : "RVRTeamRed_Icon");
        (Text_Name.Text, Text_Name.Color) = isBlue
            ? (Localized("UI.WORLD_WAR_USER_DATA.BLUE_TEAM", number), new Color(0, 0.5f, 1))
            : (Localized("UI.WORLD_WAR_USER_DATA.RED_TEAM", number), Color.Red);
    }

    /// <summary>Shown while a slot holds a buff: the row is made the first time it shows.</summary>
    private Node BuffRow()
    {
        Action changed = () => _buffRow.Active = PCBuffIcons.Any(static slot => slot.bOnOff);
        foreach (var slot in PCBuffIcons)
            slot.Changed = changed;
        return Kit.Row()
            .Gap(2)
            .Hidden()
            .With(new MadeOnFirstShow(() => PCBuffIcons.Select(slot => slot.Build())))
            .Ref(out _buffRow);
    }

    private Node WorldWarRows() =>
        Kit.Column()
            .Gap(2)
            .Centered()
            .Hidden()
            .With(new MadeOnFirstShow(MakeWorldWarRows), out _worldWarParts)
            .Ref(out _worldWar);

    private IEnumerable<Node> MakeWorldWarRows() =>
        [
            Kit.Row(WorldWarBuffIcon.Select(slot => slot.Build())).Gap(2),
            Kit.Row(
                    Kit.Icon(out _teamMark, MarkSize).Hidden(),
                    Kit.Icon(out _levelMark, MarkSize).Hidden(),
                    Kit.Text(out _score, Theme.Overlay).OneLine(),
                    Kit.Text(out _casterScore, Theme.Overlay).OneLine().Hidden()
                )
                .Gap(4)
                .Centered(),
        ];
}
