/*
 * Lists guilds the player can approach, and passes an alliance or enemy request from a row on to
 * Windows.MunpaUIContainer. The guilds come from outside: Open or SetRankMunpaData refills one
 * dictionary, and the list is then drawn from its values by Open or Refresh. Searching and
 * refreshing the ranking only start requests and leave that dictionary as it is. Each row takes
 * its guild through SetData, which looks up the relation in Hub's alliance and enemy dictionaries
 * at that moment, so a changed relation needs the row to be set again.
 */
namespace Sorvan.Client;

/// <summary>The ranked guilds of the server, or a search among them, to ally with or to name as enemies.</summary>
public sealed class MunpaDiplomacyCon : View
{
    private const float RefreshCoolSeconds = 5;

    /// <summary>
    /// Keeps the order of insertion, so the rows stand in the order in which the ranking was handed
    /// over.
    /// </summary>
    private readonly OrderedDictionary<uint, MunpaData> _Dic_RankMunpaData = [];
    private RecyclingList<ListItem_MunpaDiplomacy, MunpaData> _List = null!;
    private InputField Text_SearchInput = null!;
    private SimpleVerticalCoolManager _Button_Cool = null!;

    /// <summary>
    /// The dictionary is refilled before the list is shown, because the list is given its values
    /// and knows nothing of the ranking itself.
    /// </summary>
    public void Open(IEnumerable<KeyValuePair<uint, MunpaData>> ranking)
    {
        SetActive(true);
        SetRankMunpaData(ranking);
        _List.Show(_Dic_RankMunpaData.Values);
    }

    /// <summary>Keeps every guild but the player's own.</summary>
    public void SetRankMunpaData(IEnumerable<KeyValuePair<uint, MunpaData>> ranking)
    {
        // Without guild data this is null, and no key equals null, so a player without a guild
        // sees the whole ranking.
        var own = Windows.MunpaUIContainer.MyMunpaData?.munpaUnique;
        _Dic_RankMunpaData.Clear();
        // TryAdd keeps the first entry when a guild id comes twice, where Add would throw and
        // leave the list half filled.
        foreach (var (unique, guild) in ranking.Where(entry => entry.Key != own))
            _Dic_RankMunpaData.TryAdd(unique, guild);
    }

    /// <summary>
    /// SetRankMunpaData changes only the dictionary; this must follow it when the window is already
    /// open, or the old rows stay on screen.
    /// </summary>
    public void Refresh() => _List.Refresh(_Dic_RankMunpaData.Values);

    public void MunpaSearch()
    {
        // Surrounding spaces are cut before the test, so a field holding only blanks sends nothing
        // and leaves the search flag alone.
        var text = Text_SearchInput.Text.Trim();
        if (text.Length == 0)
            return;
        // The flag is raised before the request goes out, so it is already set whenever the answer
        // is handled.
        Windows.MunpaUIContainer.SetbRankSearch(true);
        Network.GetMunpaList(MunpaListRequest.Search, 0, text);
    }

    public void ClickRefreshRank()
    {
        // A tap during the cooldown is dropped whole: the search text stays and no request starts.
        if (_Button_Cool.GetRemainTime() > 0)
            return;
        Text_SearchInput.SetSilently("");
        Windows.MunpaUIContainer.ClickRefreshRank();
        // Started only by an accepted tap, so tapping again while it runs does not prolong the
        // wait.
        _Button_Cool.CoolStart();
    }

    /// <summary>
    /// Reached from the title bar, the back action and a tap outside; the test makes a call on a
    /// hidden window do nothing.
    /// </summary>
    public void Close()
    {
        if (Node.Active)
            SetActive(false);
    }

    /// <summary>
    /// The out arguments fill the fields while the tree is put together. The cooldown length is
    /// therefore set in Also at the end, when _Button_Cool has been assigned.
    /// </summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.MUNPA.DIPLOMACY", Close),
                        Kit.Row(
                            Kit.Field(out Text_SearchInput, "UI.MUNPA.DIPLOMACY.HINT", DEFINE.MAX_MUNPA_NAME - 1)
                                .Grow(),
                            Kit.Button("UI.MUNPA.DIPLOMACY.FIND", MunpaSearch, ButtonKind.Primary),
                            Kit.Button("UI.MUNPA.REFRESH", ClickRefreshRank).With(Kit.View(out _Button_Cool))
                        ),
                        Kit.Well(
                                Kit.List(out _List, (row, guild) => row.SetData(guild), emptyKey: "UI.MUNPA.LIST.EMPTY")
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Size(1500, 860),
                onOutside: Close
            )
            .Also(_ => _Button_Cool.fCoolTime = RefreshCoolSeconds);
    }
}

/// <summary>A guild of the diplomacy list: its mark, names, level, size and experience, and how it stands to ours.</summary>
public sealed class ListItem_MunpaDiplomacy : View
{
    private Image Image_MunpaMark = null!;
    private Label Text_MunpaName = null!;
    private Label Text_MunpaMasterName = null!;
    private Label Text_MunpaLevel = null!;
    private Label Text_MunpaMemberCnt = null!;
    private Label Text_MunpaExp = null!;
    private Label Text_MunpaCastleExp = null!;
    private Label Text_Alliance = null!;
    private Node Button_Type1_Munpa = null!;
    private Node Button_Type1_Enemy = null!;

    /// <summary>The room of the relation: its word, or the buttons to propose an alliance and to declare an enemy.</summary>
    private const float RelationRoom = 460;

    /// <summary>
    /// Null until the first SetData. Rows are reused for other guilds, so the click handlers read
    /// this at the time of the tap and act on the guild shown now.
    /// </summary>
    public MunpaData? MunpaData { get; private set; }

    public void SetData(MunpaData munpaData)
    {
        MunpaData = munpaData;
        var marks = Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo;
        // A mark that the table does not know is drawn as mark 1.
        Image_MunpaMark.Sprite = Windows.GetMunpaIcon(marks.ContainsKey(munpaData.markIDX) ? munpaData.markIDX : 1);
        var levels = Tables.Get<TextData_MunpaLevelInfo>().m_dicTextData_MunpaLevelInfo;
        // The level row is needed only for the member limit. An unknown level borrows the limit of
        // level 1, and if that row is missing too the limit reads 0, as in "12/0"; the level label
        // still shows the guild's own number.
        var level = levels.GetValueOrDefault(munpaData.lv) ?? levels.GetValueOrDefault(1);
        Text_MunpaName.Text = munpaData.name;
        Text_MunpaMasterName.Text = munpaData.masterName;
        Text_MunpaLevel.Text = Localized("UI.MUNPA.GRADE.VALUE").Replace("$", $"{munpaData.lv}");
        Text_MunpaMemberCnt.Text = $"{munpaData.memberCnt}/{level?.iMunpaLv_MemberCnt ?? 0}";
        Text_MunpaExp.Text = munpaData.exp.Grouped();
        Text_MunpaCastleExp.Text = Localized("UI.MUNPA.CASTLE_EXP.VALUE")
            .Replace("$", munpaData.CastleBattleExp.Grouped());

        // Alliance is tested first, so a guild found in both dictionaries reads as an ally. Null
        // stands for no relation.
        var relation =
            Hub.dicAllianceMunpaData.ContainsKey(munpaData.munpaUnique) ? "UI.MUNPA.ALLIANCE"
            : Hub.dicEnemyMunpaData.ContainsKey(munpaData.munpaUnique) ? "UI.MUNPA.ENEMY"
            : null;
        // The word and the two buttons exclude each other. Both sides are set on each call, since
        // a reused row may still show the state of its previous guild.
        Button_Type1_Munpa.Active = Button_Type1_Enemy.Active = relation is null;
        Text_Alliance.Node.Active = relation is not null;
        Text_Alliance.Text = relation is null ? "" : Localized(relation);
    }

    public void ClickRequestAlliance()
    {
        if (MunpaData is { } guild)
            Windows.MunpaUIContainer.ClickRequestAlliance(guild.munpaUnique, guild.name);
    }

    public void ClickRequestSetEnemy()
    {
        if (MunpaData is { } guild)
            Windows.MunpaUIContainer.ClickRequestSetEnemy(guild.munpaUnique, guild.name);
    }

    /// <summary>
    /// The fixed widths keep the numbers of all rows in line. Rich text is switched off for the two
    /// names, so markup inside a name appears as plain characters.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_MunpaMark, 64),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out Text_MunpaLevel, Theme.Caption).OneLine(),
                            Kit.Text(out Text_MunpaName, Theme.Strong).OneLine().Grow()
                        ),
                        Kit.Text(out Text_MunpaMasterName, Theme.Quiet).OneLine()
                    )
                    .Grow(),
                Kit.Text(out Text_MunpaMemberCnt).OneLine().Centered().Width(110),
                Kit.Column(
                        Kit.Text(out Text_MunpaExp, Theme.Small).OneLine(),
                        Kit.Text(out Text_MunpaCastleExp, Theme.Caption).OneLine()
                    )
                    .Width(200),
                // The relation's word and the two requests share one room, so that an allied or hostile guild's
                // numbers stand in the same columns as those of a guild still to be asked.
                Kit.Row(
                        Kit.Text(out Text_Alliance, Theme.Strong).OneLine().Hidden(),
                        Button_Type1_Munpa = Kit.Button(
                            "UI.MUNPA.REQUEST.ALLIANCE",
                            ClickRequestAlliance,
                            ButtonKind.Primary
                        ),
                        Button_Type1_Enemy = Kit.Button(
                            "UI.MUNPA.REGISTER.ENEMY",
                            ClickRequestSetEnemy,
                            ButtonKind.Danger
                        )
                    )
                    .Gap(2 * Theme.Unit)
                    .Width(RelationRoom)
                    .Aligned(Align.Right)
            )
            .Height(104)
            .Also(_ => Text_MunpaName.Rich = Text_MunpaMasterName.Rich = false);
}
