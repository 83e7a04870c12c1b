/*
 * Fills the popup that explains one source of the player's effects. DetailOpen resets the shared
 * state and calls the opener that Openers holds under the source's number; the opener sets the
 * title, builds the body in StrBuilder and passes it to Show. Explanation texts carry placeholders
 * such as $! for figures, and | marks that ReplaceLineMarks turns into indented breaks. Summed
 * stats reach the text through _dic_Stat. A skill goes to skillContainer, which OnLateFrame
 * watches so that both close together. Builders and maps are reused, so one opening must finish
 * before the next starts.
 */
using System.Globalization;
using System.Text;

namespace Sorvan.Client;

/// <summary>
/// Explains one source of the player's effects: a title, and a body in which the source's effect lines stand in the
/// places of its explanation text. A skill is shown by the skill detail panel instead.
/// </summary>
public sealed partial class BuffDetailUIContainer : View
{
    /// <summary>What the explanation texts put under their first line: a break and the indent of a line.</summary>
    public const string LineBreak = "\n                 ";

    /// <summary>
    /// LineBreak holds the same indent, so lines that append it align with those made from | marks;
    /// the two have to change together.
    /// </summary>
    private const string Indent = "                 ";
    private const string DeepIndent = "                           ";
    /// <summary>
    /// The one talisman whose option text depends on the count of its running buff, as OpenTalisman
    /// works out.
    /// </summary>
    private const int SpecialCharm = 17801;
    /// <summary>
    /// The bounds of the numbers that DetailOpen accepts as an index into Openers. LastSource has
    /// to move when a source is added after it.
    /// </summary>
    private const int FirstSource = BuffSource.Skill;
    private const int LastSource = BuffSource.FiveElements;

    /// <summary>
    /// Order matters in these maps: a stat keeps the place where it was first added, and rows are
    /// written in the order of _dic_Stat. They outlive an opening, so a page clears those it sums
    /// into.
    /// </summary>
    private readonly OrderedDictionary<int, int> dic_DogamEff = [];
    private readonly OrderedDictionary<int, int> dic_EightStoneEff = [];
    private readonly OrderedDictionary<int, int> dic_ESRank = [];
    /// <summary>
    /// Holds the stats in row order. Stats hands out this same object, so what a caller holds
    /// changes when a later opening refills it.
    /// </summary>
    private readonly OrderedDictionary<int, int> _dic_Stat = [];
    private readonly OrderedDictionary<int, int> dic_Stat_Before_Sort = [];
    private readonly StringBuilder StrBuilder = new();
    private readonly StringBuilder StrSubBuilder = new();
    /// <summary>
    /// A builder of its own, so GetSkillExplain does not disturb a body under construction in
    /// StrBuilder.
    /// </summary>
    private readonly StringBuilder svExplain = new();

    /// <summary>The skill, item, divine beast or transformation shown.</summary>
    public int detailIndex { get; private set; }

    /// <summary>
    /// The held level of the skill shown, or 1 for a skill that the player does not hold. OpenSkill
    /// sets it, and the other pages leave it alone.
    /// </summary>
    public int detailLv { get; private set; }

    public string Title => Text_Name.Text;
    public string Body => Text_TopExplain.Text;

    /// <summary>The stats that the last opening listed, in the order shown.</summary>
    public IReadOnlyDictionary<int, int> Stats => _dic_Stat;

    /// <summary>
    /// Whether the skill panel was active when the last frame ended, which lets OnLateFrame notice
    /// that it has closed.
    /// </summary>
    private bool _showsSkill;

    /// <summary>
    /// Opens the page of source itype. The skill, talisman, divine beast and transformation pages
    /// use keyIndex, and the others ignore it. The controls are built first, since the resets below
    /// already touch them.
    /// </summary>
    public void DetailOpen(int itype, int keyIndex)
    {
        EnsureBuilt();
        StrBuilder.Clear();
        NameCon.Active = false;
        skillContainer.SetActive(false);
        // Reset along with the panel. Otherwise OnLateFrame would take the panel going inactive
        // here for the player closing it, and would close the popup that is just being opened.
        _showsSkill = false;
        if (itype is < FirstSource or > LastSource)
        {
            AppendStatRowsAndShow();
            return;
        }

        Openers[itype](this, keyIndex);
    }

    /// <summary>The popup's close control.</summary>
    public void Close() => SetActive(false);

    /// <summary>
    /// The back key closes what the player sees: over a skill, the skill panel, as its own close control would (it
    /// asks first about a planned level-up), and the popup goes with it.
    /// </summary>
    public void Back()
    {
        // The popup is not closed here, since CloseClick may ask first and leave the panel open;
        // OnLateFrame closes it once the panel is inactive.
        if (skillContainer.IsOpen)
            skillContainer.CloseClick();
        else
            Close();
    }

    /// <summary>A level bought from the skill panel over the popup shows there at once, as in the skill window.</summary>
    public void SkillUpgraded(int skill)
    {
        // The level of another skill, or a panel that is not open, needs no redraw.
        if (IsShown && skillContainer.IsOpen && skillContainer.SkillIndex == skill)
            skillContainer.SkillDetailOpen(skill, true);
    }

    /// <summary>A skill's panel covers the popup whole, so closing the panel closes the popup with it.</summary>
    protected override void OnLateFrame()
    {
        // Acts on the change from active to inactive between two frames, so a popup showing
        // another source, whose panel was inactive all along, stays open. The present state is
        // stored afterwards, for the next frame to compare with.
        if (_showsSkill && !skillContainer.Node.Active)
            Close();
        _showsSkill = skillContainer.Node.Active;
    }

    /// <summary>
    /// One effect line: the stat's name, the sign, the value and its unit. The name's own trailing blank, which a
    /// tooltip puts before its amount, goes, since the sign brings blanks of its own.
    /// </summary>
    public static string StatRow(int stat, int value, string sign = " + ") =>
        $"{Tables.Items.GetStatName(stat, -1, -1).TrimEnd()}{sign}{value}{StatCodes.Unit(stat)}|";

    /// <summary>Turns the explanation's line marks into breaks; a double mark indents deeper, so it goes first.</summary>
    public static string ReplaceLineMarks(string text) =>
        text.Replace("||", "\n" + DeepIndent).Replace("|", "\n" + Indent);

    /// <summary>
    /// Indexed by the source's number, so an entry's position must equal its BuffSource constant:
    /// the entry at index 2 serves Dogam. Inserting or moving an entry shifts the sources after it.
    /// The table is static, so the entries take the container as an argument.
    /// </summary>
    private static readonly Action<BuffDetailUIContainer, int>[] Openers =
    [
        (it, key) => it.OpenSkill(key),
        (it, key) => it.OpenTalisman(key),
        (it, _) => it.OpenCollection(BuffSource.Dogam),
        (it, _) => it.OpenMunpaBuff(),
        (it, _) => it.OpenEightStone(),
        (it, _) => it.OpenKillRank(),
        (it, _) => it.OpenTendency(),
        (it, _) => it.OpenCollection(BuffSource.SuJib),
        (it, key) => it.OpenSinSu(key),
        (it, _) => it.OpenCollection(BuffSource.SinSuSuJib),
        (it, _) => it.OpenWorldCastle(),
        (it, _) => it.OpenRelic(),
        (it, _) => it.OpenCollection(BuffSource.DoongapSuJib),
        (it, key) => it.OpenDoongap(key),
        (it, _) => it.OpenSoulFire(),
        (it, _) => it.OpenMunpaSpecialBuff(),
        (it, _) => it.OpenBulgul(),
        (it, _) => it.OpenSkillProficiency(),
        (it, _) => it.OpenMonsterWanted(),
        (it, _) => it.OpenStellate(),
        (it, _) => it.OpenMeditation(),
        (it, _) => it.OpenSlotEnchant(),
        (it, _) => it.OpenOrbSet(),
        (it, _) => it.OpenTitle(),
        (it, _) => it.OpenRebirth(),
        (it, _) => it.OpenVillain(),
        (it, _) => it.OpenAcupuncture(),
        (it, _) => it.OpenFiveElements(),
    ];

    private void SetTitle(string key) => Text_Name.Text = Localized(key);

    private void Add(string key) => StrBuilder.Append(Localized(key));

    /// <summary>Two explanation keys, one under the other.</summary>
    private void Add(string first, string second) =>
        StrBuilder.Append(Localized(first)).Append('\n').Append(Localized(second));

    /// <summary>
    /// Changes every match in the body so far, not just in the text added last, so a page with
    /// several sections fills one before it adds the next.
    /// </summary>
    private void Replace(string placeholder, string value) => StrBuilder.Replace(placeholder, value);

    /// <summary>The body as built, with its line marks turned into breaks.</summary>
    private void ShowWithLineMarks() => Show(ReplaceLineMarks(StrBuilder.ToString()));

    private void Show(string? body)
    {
        if (body is not null)
            Text_TopExplain.Text = body;
    }

    /// <summary>Puts a map's stats into <see cref="_dic_Stat"/> in the collections' display order, dropping any it does not name.</summary>
    private void SortByStatList(OrderedDictionary<int, int> source)
    {
        // Sums {9: 5, 2: 3, 7: 1} with the display order 2, 9 become {2: 3, 9: 5}, and stat 7 is
        // dropped. Where the order repeats a stat, TryAdd keeps its first place.
        _dic_Stat.Clear();
        foreach (var stat in Tables.Get<TextData_SujibStatInfo>().List_StatSort)
        {
            if (source.TryGetValue(stat, out var value))
                _dic_Stat.TryAdd(stat, value);
        }
    }

    /// <summary>The stat rows in the place of "$!", then the line marks.</summary>
    private void ShowStatRowsIn(string sign = " + ")
    {
        // The rows are put together apart from the body and inserted in one go. With no stats the
        // mark is replaced by nothing, so it does not show.
        StrSubBuilder.Clear();
        foreach (var (stat, value) in _dic_Stat)
            StrSubBuilder.Append(StatRow(stat, value, sign));
        Replace("$!", StrSubBuilder.ToString());
        ShowWithLineMarks();
    }

    /// <summary>The stat rows after the explanation, then the line marks.</summary>
    private void AppendStatRowsAndShow(string sign = " + ")
    {
        foreach (var (stat, value) in _dic_Stat)
            StrBuilder.Append(StatRow(stat, value, sign));
        ShowWithLineMarks();
    }

    /// <summary>
    /// A stat not yet present starts from 0 and goes to the end, while one already there grows in
    /// place. Adding (3, 2) and (8, 1) to {3: 5} gives {3: 7, 8: 1}.
    /// </summary>
    private static void AddTo(OrderedDictionary<int, int> sums, int stat, int value) =>
        sums[stat] = sums.GetValueOrDefault(stat) + value;

    /// <summary>Adds the amounts of a stat list, skipping the empty codes, which take no amount.</summary>
    private static void AddListed(
        OrderedDictionary<int, int> sums,
        IReadOnlyList<int> stats,
        IReadOnlyList<int> amounts,
        int factor = 1
    )
    {
        // Counts the amounts used, and moves on only after a real code. Stats 4, 0, 6 with amounts
        // 10, 20 add 10 to stat 4 and 20 to stat 6; with factor 100 they add 1000 and 2000.
        var j = 0;
        foreach (var stat in stats)
        {
            if (stat == 0)
                continue;
            AddTo(sums, stat, amounts[j] * factor);
            j++;
        }
    }

    private void OpenSkill(int keyIndex)
    {
        // The row of level 1 tells whether the skill exists at all. Without it the key is logged
        // and the popup keeps its earlier text.
        if (Tables.Skills.Find(keyIndex, 1) is null)
        {
            Debug.Log("ItemDetailOpen Error : 없는 스킬을 열었다?..");
            return;
        }

        detailIndex = keyIndex;
        detailLv = Hub.holdSkill.TryGetValue(keyIndex, out var held) ? held.iSkillLevel : 1;
        // A check alone, whose result is dropped: a held level without a row throws before the
        // skill panel is opened.
        _ = Tables.Skills.Find(detailIndex, detailLv) ?? throw new KeyNotFoundException($"skill {detailIndex}");
        skillContainer.SetActive(true);
        skillContainer.SkillDetailOpen(detailIndex, true);
        AppendStatRowsAndShow();
    }

    /// <summary>
    /// Fills three marks of one text: $! with the rank, $@ with the option text and $# with the
    /// minutes. An unknown item is logged, and the earlier title and body stay.
    /// </summary>
    private void OpenTalisman(int keyIndex)
    {
        if (Tables.Items.Find(keyIndex) is not { } row)
        {
            Debug.Log("ItemDetailOpen Error : 없는 아이템 열었다?..");
            return;
        }

        detailIndex = keyIndex;
        Text_Name.Text = row.strItem_Name;
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.CHARM");
        Replace("$!", Tables.Items.GetItemRank(row.iItem_ItemRank));
        var canvas = Hub.myPC.PCHudCanvas;
        // The buff's count is taken for the special charm, and only while that buff is on the
        // player; otherwise the option text is made for enchant 0.
        var enchant =
            keyIndex == SpecialCharm && canvas.dic_Buff.ContainsKey(SpecialCharm)
                ? canvas.GetBuffCount(SpecialCharm)
                : 0;
        Replace("$@", Tables.Items.GetItemOptionText(keyIndex, enchant, 0));
        // Both kinds of duration end as whole minutes, with the remainder dropped. A length of
        // 1800000 milliseconds gives 30, and a period talisman that ends 3600 seconds from the
        // server's present time gives 60.
        Replace(
            "$#",
            TalismanMinutes(row.iItem_DetailType, row.iItem_DurationTime, Hub.GetTimestampNow_ByServer())
                .ToString(CultureInfo.InvariantCulture)
        );
        ShowWithLineMarks();
    }

    /// <summary>A period talisman's duration is the server time at which it ends; any other's is its length in milliseconds.</summary>
    public static long TalismanMinutes(ItemDetailType detailType, int duration, uint serverNow) =>
        detailType == ItemDetailType.PeriodBuJeog ? (duration - (long)serverNow) / 60 : duration / 1000 / 60;

    /// <summary>The four collections: the player's completed entries, and the one stat that each entry's row adds.</summary>
    private static (
        string Title,
        string Explain,
        IEnumerable<int> Ids,
        Func<int, (int Stat, int Value)> Effect
    ) Collection(int type) =>
        type switch
        {
            BuffSource.Dogam => (
                "UI.BUFF_DETAIL.DOGAM.EFFECT",
                "UI.BUFF_DETAIL.TOP_EXPLAIN.DOGAM_SUJIB",
                Hub.listDogamAttain,
                id =>
                    Tables.Get<TextData_DogamInfo>().m_dicTextData_DogamInfo[id] switch
                    {
                        var row => (row.iDogam_Effect, row.iDogam_EffectVar),
                    }
            ),
            BuffSource.SuJib => (
                "UI.BUFF_DETAIL.DOGAM_SUJIB.EFFECT",
                "UI.BUFF_DETAIL.TOP_EXPLAIN.ITEM_SUJIB",
                Hub.listSuJibAttain,
                id =>
                    Tables.Get<TextData_SuJibInfo>().m_dicTextData_SuJibInfo[id] switch
                    {
                        var row => (row.iSuJib_Stat, row.iSuJib_Var),
                    }
            ),
            BuffSource.SinSuSuJib => (
                "UI.BUFF_DETAIL.SINSU_SUJIB.EFFECT",
                "UI.BUFF_DETAIL.TOP_EXPLAIN.SINSU_SUJIB",
                Hub.listSinSu_SuJibAttain,
                id =>
                    Tables.Get<TextData_SinSuCollectionInfo>().m_dicTextData_SinSuCollectionInfo[id] switch
                    {
                        var row => (row.iSinSuCollection_Stat, row.iSinSuCollection_Var),
                    }
            ),
            _ => (
                "UI.BUFF_DETAIL.DOONGAP_SUJIB.EFFECT",
                "UI.BUFF_DETAIL.TOP_EXPLAIN.DOONGAP_SUJIB",
                Hub.listDoongap_SuJibAttain,
                id =>
                    Tables.Get<TextData_DoongapCollectionInfo>().m_dicTextData_DoongapCollectionInfo[id] switch
                    {
                        var row => (row.iDoongapCollection_Stat, row.iDoongapCollection_Var),
                    }
            ),
        };

    /// <summary>
    /// Serves four sources through Collection, which supplies the texts, the completed ids and a
    /// function from an id to its stat. Entries may raise the same stat, so they are summed before
    /// sorting. The function looks an id up directly, so each completed id must have a table row.
    /// </summary>
    private void OpenCollection(int type)
    {
        var (titleKey, explainKey, ids, row) = Collection(type);
        SetTitle(titleKey);
        dic_DogamEff.Clear();
        Add(explainKey);
        foreach (var id in ids)
        {
            var (stat, value) = row(id);
            AddTo(dic_DogamEff, stat, value);
        }
        SortByStatList(dic_DogamEff);
        ShowStatRowsIn();
    }

    /// <summary>
    /// Its lines end in LineBreak, which already holds the break and the indent, so the body goes
    /// to Show without the line-mark step. Buffs without a table row are left out.
    /// </summary>
    private void OpenMunpaBuff()
    {
        SetTitle("UI.BUFF_DETAIL.MUNPA_SKILL");
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.MUNPA_BUFF");
        StrSubBuilder.Clear();
        var table = Tables.Get<TextData_MunpaBuffInfo>();
        foreach (var (id, level) in Hub.dicMunpaBuff)
        {
            if (table.m_dicTextData_MunpaBuffInfo.ContainsKey(id))
                StrSubBuilder.Append(table.GetBuffExplain(id, level)).Append(LineBreak);
        }
        Replace("$!", StrSubBuilder.ToString());
        Show(StrBuilder.ToString());
    }

    private void OpenMunpaSpecialBuff()
    {
        SetTitle("UI.BUFF_DETAIL.MUNPA_SPECIAL_BUFF.EFFECT");
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.MUNPA_SPECIAL_BUFF");
        StrSubBuilder.Clear();
        // The type of the map that the player is on decides which special buffs can apply. Those
        // held at level 1 or more are then listed in the table's order, and a map that cannot be
        // found throws.
        var type = (int)
            (
                Hub.mapManage.GetMapInfo(Hub.MyMapIndex) ?? throw new KeyNotFoundException($"map {Hub.MyMapIndex}")
            ).MapType;
        var table = Tables.Get<TextData_MunpaSpecialBuffInfo>();
        if (table.m_dicTextData_MunpaSpecialBuffMap.TryGetValue(type, out var buffs))
        {
            foreach (var id in buffs.Keys)
            {
                if (Hub.dicMunpaSpecialBuff.TryGetValue(id, out var level) && level >= 1)
                    StrSubBuilder.Append(table.GetBuffExplain(id, level)).Append(LineBreak);
            }
        }
        Replace("$!", StrSubBuilder.ToString());
        Show(StrBuilder.ToString());
    }

    private void OpenBulgul()
    {
        // Used both to pick the buffs and to explain them, so the two lookups have to keep the
        // same tab.
        const int tab = 0;
        SetTitle("UI.BUFF.BULGUL");
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.BULGUL");
        StrSubBuilder.Clear();
        var table = Tables.Get<TextData_BulgulBuffInfo>();
        if (table.m_dicTextData_BulgulBuffInfo.TryGetValue(tab, out var buffs))
        {
            foreach (var id in buffs.Keys)
            {
                if (Hub.dicBulgulBuff.TryGetValue(id, out var level) && level >= 1)
                    StrSubBuilder.Append(table.GetBuffExplain(tab, id, level)).Append(LineBreak);
            }
        }
        Replace("$!", StrSubBuilder.ToString());
        Show(StrBuilder.ToString());
    }

    private void OpenSkillProficiency()
    {
        // The title marks the place of the skill type with a bare $, the body with $!, so the two
        // are filled separately.
        Text_Name.Text = Localized("UI.BUFF_DETAIL.SKILL_PROFICIENCY.EFFECT").Replace("$", Hub.strJopSkillType);
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.SKILL_PROFICIENCY");
        Replace("$!", Hub.strJopSkillType);
        StrSubBuilder.Clear();
        var rows = Tables.Get<TextData_SkillProficiency>().m_dicTextdata_SkillProficiency;
        foreach (var (id, proficiency) in Hub.dic_MyProficiency)
        {
            if (!rows.TryGetValue(id, out var row))
                continue;

            StrSubBuilder.Append(Localized("UI.BUFF_DETAIL.SKILL_PROFICIENCY.DAMAGE")).Append(" + ");
            // Runs inside the loop so that each line gets its own name; the lines before it have
            // no mark left to fill.
            StrSubBuilder.Replace("$!", row.strName);
            // A step's effect of 125 shows as 12.5, while step 0 shows as 0 without a table
            // lookup.
            StrSubBuilder.Append(ProficiencyEffect(row, proficiency.iStep)).Append('%').Append(LineBreak);
        }
        Replace("$@", StrSubBuilder.ToString());
        Show(StrBuilder.ToString());
    }

    /// <summary>A step's effect is kept in tenths of a percent.</summary>
    public static string ProficiencyEffect(_TextData_SkillProficiency row, int step) =>
        step == 0 ? "0" : (row.dic_SkillStep[step].iSkillEffect * 0.1f).ToString("G7", CultureInfo.InvariantCulture);

    private void OpenSoulFire()
    {
        SetTitle("UI.BUFF_DETAIL.SOULFIRE.EFFECT");
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.SOULFIRE");
        StrBuilder.Append('\n');
        foreach (var fire in Hub.Dic_SoulFireData.Values.Where(fire => fire.iSoulFire_Level != 0))
        {
            Add("UI.BUFF_DETAIL.TOP_EXPLAIN.SOULFIRE_" + fire.iSoulFire_Index.ToString(CultureInfo.InvariantCulture));
            // Filled before the next fire's text is added, so each text gets the buff of its own
            // fire.
            Replace("$!", Hub.GetSoulBuff(fire.iSoulFire_Index));
        }
        Show(StrBuilder.ToString());
    }

    private void OpenRelic()
    {
        SetTitle("UI.BUFF_DETAIL.RELIC.EFFECT");
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.RELIC");
        // Put in before the line marks are turned, so | marks in the relic text become breaks too.
        Replace("$!", Hub.GetRelicBuff());
        ShowWithLineMarks();
    }

    private void OpenKillRank()
    {
        SetTitle("UI.BUFF_DETAIL.KILL_RANK.EFFECT");
        // A rank without a text gives null and leaves the body empty under its title.
        if (KillRankKey(Hub.past_Pvp_Rank) is { } key)
            Add(key);
        ShowWithLineMarks();
    }

    /// <summary>
    /// Ranks 1 to 3 have their own texts, and the others share one per band, named by its last
    /// rank: 7 uses the text of 10 and 31 that of 50. Ranks below 1 or above 50 give null.
    /// </summary>
    public static string? KillRankKey(int rank) =>
        rank switch
        {
            1 or 2 or 3 => $"UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.{rank}",
            >= 4 and <= 10 => "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.10",
            >= 11 and <= 30 => "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.30",
            >= 31 and <= 50 => "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.50",
            _ => null,
        };

    private void OpenTendency()
    {
        SetTitle("UI.BUFF_DETAIL.TENDENCY.EFFECT");
        Add(TendencyKey(Hub.tendency));
        ShowWithLineMarks();
    }

    /// <summary>
    /// The arms are tried from the top, so each needs just its lower bound. The edges are not
    /// symmetrical: 20000 still belongs to band 10000 and 20001 to band 20000, while -10000 belongs
    /// to band -10000 and -10001 to band -20000.
    /// </summary>
    public static string TendencyKey(int tendency) =>
        "UI.BUFF_DETAIL.TOP_EXPLAIN.TENDENCY."
        + tendency switch
        {
            >= 20001 => "20000",
            >= 10001 => "10000",
            >= 0 => "0",
            >= -10000 => "-10000",
            >= -20000 => "-20000",
            _ => "-30000",
        };

    private void OpenWorldCastle()
    {
        var castle = Hub.GetGroupCastleName();
        Text_Name.Text = Localized("UI.BUFF_DETAIL.WORLD_CASTLE.EFFECT").Replace("$", castle);
        var buff = Hub.iworldCastleBuff;
        // Levels above 5 share the text of level 5. Below 1 no text is added, and the body stays
        // empty.
        if (buff >= 1)
            Add($"UI.BUFF_DETAIL.TOP_EXPLAIN.WORLD_CASTLE.{Math.Min(buff, 5)}");
        Replace("$!", castle);
        ShowWithLineMarks();
    }

    private void OpenTitle()
    {
        SetTitle("UI.BUFF_DETAIL.TITLE");
        Add("UI.BUFF_DETAIL.TITLE_TOP_EXPLAIN.EFFECT", "UI.BUFF_DETAIL.TITLE_EXPLAIN.EFFECT");
        // The title in use must have a table row, as there is no branch for a missing one. Effects
        // that share a stat are summed below.
        var row = Tables.Get<TextData_TitleInfo>().m_dicTextData_TitleInfo[Hub._iUsingTitleIndex];
        dic_Stat_Before_Sort.Clear();
        _dic_Stat.Clear();
        foreach (var effect in row.List_TitleEff)
            AddTo(dic_Stat_Before_Sort, effect.iStat, effect.iVer);
        SortByStatList(dic_Stat_Before_Sort);
        AppendStatRowsAndShow();
    }

    /// <summary>
    /// This page has no figures to fill in; its two texts are the whole body.
    /// </summary>
    private void OpenRebirth()
    {
        SetTitle("UI.BUFF_DETAIL.REBIRTH.EFFECT");
        Add("UI.BUFF_DETAIL.REBIRTH_TOP_EXPLAIN.EFFECT", "UI.BUFF_DETAIL.REBIRTH_EXPLAIN.EFFECT");
        ShowWithLineMarks();
    }

    /// <summary>A villain's stats are penalties, shown with a minus, in the table's order; a repeated stat counts once.</summary>
    private void OpenVillain()
    {
        var level = Hub._i32VillainLevel;
        SetTitle("UI.BUFF_DETAIL.VILLAIN");
        Add("UI.BUFF_DETAIL.VILLAIN_TOP_EXPLAIN.EFFECT");
        // Replaces each bare $ in the builder, so it runs before the second text is added and
        // leaves the marks of that one alone.
        Replace("$", level.ToString(CultureInfo.InvariantCulture));
        StrBuilder.Append('\n').Append(Localized("UI.BUFF_DETAIL.VILLAIN_EXPLAIN.EFFECT"));
        var row = Tables.Get<TextData_VillainInfo>().m_dicTextData_VillainInfo[level];
        dic_Stat_Before_Sort.Clear();
        _dic_Stat.Clear();
        // The index counts the empty codes too, so an amount stands at the same position as its
        // code, unlike in AddListed. Codes 4, 0, 6 with amounts 10, 20, 30 give 10 for stat 4 and
        // 30 for stat 6.
        foreach (var (i, stat) in row.lstIStat.Index())
        {
            if (stat != 0)
                _dic_Stat.TryAdd(stat, row.lstIValue[i]);
        }
        // The minus is in the text alone; _dic_Stat keeps the amounts as the table has them.
        AppendStatRowsAndShow(" - ");
    }

    /// <summary>The explanation of a skill at a level, for the skill's own detail.</summary>
    public string GetSkillExplain(int level)
    {
        // Reads detailIndex, so OpenSkill must have run for the skill first. The number of its
        // rows serves as the highest level: with 10 rows, level 11 gets the text for the maximum,
        // and a skill without rows gets it from level 1 on.
        var skills = Tables.Skills;
        if ((skills.m_dicTextData_SKillInfo.GetValueOrDefault(detailIndex)?.Count ?? 0) < level)
            return Localized("UI.BUFF_DETAIL.MAX_LEVEL");

        var row = skills.Find(detailIndex, level) ?? throw new KeyNotFoundException($"skill {detailIndex}");
        svExplain.Clear();
        svExplain.Append(Localized("UI.BUFF_DETAIL.SKILL_EXPLAIN.MP_COST"));
        // A skill may have a flat cost, a percentage cost, both or neither. A flat cost below 1
        // leaves its mark blank, and the plus is written only when both parts are there.
        if (row.Skill_Cost_Dosul < 1)
            svExplain.Replace("$!", "");
        else
        {
            svExplain.Replace("$!", row.Skill_Cost_Dosul.ToString(CultureInfo.InvariantCulture));
            if (row.Skill_Cost_DosulPer > 0)
                svExplain.Append(" + ");
        }
        if (row.Skill_Cost_DosulPer > 0)
        {
            svExplain.Append(Localized("UI.BUFF_DETAIL.SKILL_EXPLAIN.PER_MP_COST"));
            // The table counts in thousandths of a percent, so 5000 becomes 0.05, or 5 percent.
            // The mark of the flat cost is gone by now, so this fills just the one added above.
            svExplain.Replace("$!", (row.Skill_Cost_DosulPer / 100000.0).AsPercent("P1"));
        }
        svExplain.Append('\n');
        if (row.Skill_Own_CoolTime > 0)
        {
            svExplain.Append(Localized("UI.BUFF_DETAIL.SKILL_EXPLAIN.COOL_TIME"));
            // A cooldown of 1500 shows as 1.5 and one of 2000 as 2.
            svExplain.Replace("$!", Seconds(row.Skill_Own_CoolTime));
        }
        // These two types get no duration line, while the others show theirs even when it is 0.
        if (row.iSkill_Type is not ((int)SkillType.PowerShot3 or (int)SkillType.PowerShot4))
        {
            svExplain.Append(Localized("UI.BUFF_DETAIL.SKILL_EXPLAIN.DURATION"));
            svExplain.Replace("$!", Seconds(row.Skill_DurationTime));
        }
        svExplain.Append(Localized("UI.BUFF_DETAIL.SKILL_EXPLAIN.EFFECT"));
        svExplain.Replace("$!", skills.GetAbilityExplain(detailIndex, level));
        svExplain.Append(skills.GetSideAbilityExplain(row.Skill_AttachedSID, level));
        svExplain.Append(Localized("UI.BUFF_DETAIL.SKILL_EXPLAIN.TARGET"));
        svExplain.Replace("$!", skills.GetTargetString(row.iSkill_Target, row.iSkill_Type));
        // Null means that the skill shows no chance, and the line is left out.
        if (Rate(row, level) is { } rate)
        {
            svExplain.Append('\n').Append(Localized("UI.BUFF_DETAIL.SKILL_EXPLAIN.RATE"));
            svExplain.Replace("$!", rate.AsPercent("P0"));
        }
        return svExplain.ToString();
    }

    /// <summary>Milliseconds as seconds, with one decimal only where they are not whole.</summary>
    public static string Seconds(int milliseconds) =>
        milliseconds % 1000 < 1
            ? (milliseconds / 1000f).ToString(CultureInfo.InvariantCulture)
            : (milliseconds / 1000f).ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>The chance that a few skills show, from the values of their row.</summary>
    private double? Rate(_TextData_SKillInfo row, int level)
    {
        // The choice goes by the skill shown, because the position of the chance in this list
        // differs between skills. In the first group 0.05 at level 4 gives 0.05 * 4 = 0.2. For 506
        // the figures come from the attached skill: 0.1 and 0.02 at level 5 give 0.1 + 0.02 * 5 =
        // 0.2.
        var values = row.listSkill_Var;
        return detailIndex switch
        {
            <= 4 or 56 or 58 => values[2] * level,
            85 or 501 => values[4],
            506 => Tables.Skills.Find(row.Skill_AttachedSID, level) is { } side
                ? side.listSkill_Var[0] + side.listSkill_Var[1] * level
                : throw new KeyNotFoundException($"skill {row.Skill_AttachedSID}"),
            _ => null,
        };
    }
}
