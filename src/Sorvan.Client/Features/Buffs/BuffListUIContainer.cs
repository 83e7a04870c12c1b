/*
 * Decides which rows show on each tab and what they hold, reading the state from Hub at the moment
 * of drawing. Open and ReSet both lead to BuffTab, which hides all rows, runs DrawTimed or
 * DrawLasting and then updates the empty label. Fixed rows come from Build, which must have run
 * first; pooled rows are made on first need, one per skill or item key, and then hidden and shown
 * again instead of being destroyed. The public Set, Add and Remove methods change single rows
 * between full redraws.
 */
namespace Sorvan.Client;

/// <summary>
/// Every effect on the own character, one row each: timed ones on the first tab, lasting ones on the second. A row
/// opens its detail. The rows are redrawn on opening, on a tab change and on the own death; while the window is open
/// the code that applies and removes effects updates the timed rows itself.
/// </summary>
public sealed partial class BuffListUIContainer : Window
{
    public const int TimedTab = 0;
    public const int LastingTab = 1;

    private const int IndomitableKey = 0;
    private const byte RewardedStage = 2;
    private const int FullOrbSet = 7;

    /// <summary>
    /// Keyed by skill index. A hidden row keeps its entry, so an effect that returns gets its old
    /// row and its old place in the list.
    /// </summary>
    private readonly OrderedDictionary<int, ListItem_Buff> dicListItem_Buff = [];
    private readonly OrderedDictionary<int, ListItem_Buff> dicListItem_BuJeog = [];
    private readonly OrderedDictionary<int, ListItem_Buff> dicListItem_Passive = [];

    /// <summary>The tab shown, for <see cref="ReSet"/>.</summary>
    public int curTab { get; private set; }

    /// <summary>
    /// Includes hidden rows, so a key found here does not mean that the talisman is still running.
    /// </summary>
    public IReadOnlyDictionary<int, ListItem_Buff> TalismanRows => dicListItem_BuJeog;

    /// <summary>Hides the detail and shows the timed effects.</summary>
    public void Open()
    {
        BuffDetailUIContainer.SetActive(false);
        BuffTab(TimedTab);
    }

    /// <summary>
    /// Redraws the tab that is showing, where Open goes back to the timed one.
    /// </summary>
    public void ReSet()
    {
        BuffDetailUIContainer.SetActive(false);
        BuffTab(curTab);
    }

    public override void Close()
    {
        // Hidden rows are closed too, not just those of the current tab.
        foreach (var row in FixedRows.Concat(PooledRows))
            row.Close();
        base.Close();
    }

    public void BuffTab(int tab)
    {
        Image_Tab.Selected = tab;
        curTab = tab;
        // Everything goes off first because most draw steps only switch rows on: without this,
        // rows of the other tab or of lost effects would stay. A tab number other than the two
        // constants leaves the list empty.
        foreach (var row in FixedRows.Concat(PooledRows))
            row.SetActive(false);

        if (tab == TimedTab)
            DrawTimed();
        else if (tab == LastingTab)
            DrawLasting();
        ShowWhetherEmpty();
    }

    public void SetBuffListItem(int sid)
    {
        // The id is mapped first, and the buff, the table row and the list row are all looked up
        // by the mapped index.
        var index = BuffInfoManager.SharedBuffIndex(sid);
        if (
            !Hub.myPC.dicApplyBuff.TryGetValue(index, out var buff)
            || Tables.Skills.Find(index, 1) is not { iSkill_Job: not 0 }
        )
            return;

        // The level shown is the buff's own; the level 1 row above serves only to test that the
        // skill exists and has a job other than 0.
        PooledRow(dicListItem_Buff, index).SetListItem(index, BuffSource.Skill, buff.fEndTime, buff.iLevel);
        ShowWhetherEmpty();
    }

    public void RemoveBuffListItem(int sid) => HideRow(dicListItem_Buff, sid);

    /// <summary>
    /// Adds a row or refreshes the one already there for this item, so a renewed talisman just gets
    /// its new end time. The level is passed as 1.
    /// </summary>
    public void AddBuJeogListItem(int bid, float fEndT)
    {
        PooledRow(dicListItem_BuJeog, bid).SetListItem(bid, BuffSource.Talisman, fEndT, 1);
        ShowWhetherEmpty();
    }

    public void RemoveBuJeogListItem(int bid) => HideRow(dicListItem_BuJeog, bid);

    /// <summary>After a summon has ended its end time lies in the past, and the fill hides the row again.</summary>
    public void SetSinSu()
    {
        ListItem_Buff_SinSu.SetActive(false);
        if (Hub.selectSinSu != 0)
            Fill(ListItem_Buff_SinSu, BuffSource.SinSu, Hub.selectSinSu, Hub.myPC.summonSinSu.fEndTime);
        ShowWhetherEmpty();
    }

    /// <summary>
    /// Works as SetSinSu does: the row is hidden first, so it stays off when nothing is selected.
    /// </summary>
    public void SetDoongap()
    {
        ListItem_Buff_Doongap.SetActive(false);
        if (Hub.selectDoongap != 0)
            Fill(ListItem_Buff_Doongap, BuffSource.Doongap, Hub.selectDoongap, Hub.myPC.transformDoongap.fEndTime);
        ShowWhetherEmpty();
    }

    /// <summary>
    /// Passive skills have no end, so 0 is passed as the end time. The empty label is left to the
    /// caller; on a tab change BuffTab updates it afterwards.
    /// </summary>
    public void SetPassiveSkillListItem()
    {
        foreach (var (index, held) in Hub.holdSkill)
        {
            if (Tables.Skills.Find(index, 1) is { iSkill_Type: (int)SkillType.Passive, iSkill_Job: not 0 })
                PooledRow(dicListItem_Passive, index).SetListItem(index, BuffSource.Skill, 0, held.iSkillLevel);
        }
    }

    /// <summary>
    /// The type is a BuffSource constant. The index tells skills, talismans and companions apart;
    /// Fill gives the other rows it draws key 0.
    /// </summary>
    public void BuffDetialInfo(int type, int index)
    {
        BuffDetailUIContainer.SetActive(true);
        BuffDetailUIContainer.DetailOpen(type, index);
    }

    protected override void OnDestroyed()
    {
        // Forgets the rows along with the window, so that PooledRow cannot hand out one that was
        // destroyed with it.
        dicListItem_Buff.Clear();
        dicListItem_BuJeog.Clear();
        dicListItem_Passive.Clear();
    }

    /// <summary>
    /// Evaluated anew at each use over the live dictionaries, so no row may be added while a loop
    /// runs over it.
    /// </summary>
    private IEnumerable<ListItem_Buff> PooledRows =>
        dicListItem_Buff.Values.Concat(dicListItem_BuJeog.Values).Concat(dicListItem_Passive.Values);

    private void DrawTimed()
    {
        // Loops over a copy of the keys, so a change to dicApplyBuff during the loop cannot break
        // it.
        foreach (var index in Hub.myPC.dicApplyBuff.Keys.ToList())
            SetBuffListItem(index);
        foreach (var (item, talisman) in Hub.myPC.dicApplyBuJeog)
            AddBuJeogListItem(item, talisman.fEndTime);
        SetSinSu();
        SetDoongap();
    }

    /// <summary>The lasting effects, each shown as it stands now; they do not follow later changes.</summary>
    private void DrawLasting()
    {
        // Rows with fixed content get their condition straight through SetActive. The others are
        // filled only when their condition holds, and rely on BuffTab having hidden them before.
        ListItem_Buff_Dogam.SetActive(Hub.listDogamAttain.Count > 0);
        ListItem_Buff_SuJib.SetActive(Hub.listSuJibAttain.Count > 0);
        ListItem_Buff_SinSuSuJib.SetActive(Hub.listSinSu_SuJibAttain.Count > 0);
        ListItem_Buff_DoongapSuJib.SetActive(Hub.listDoongap_SuJibAttain.Count > 0);
        if (Hub.iworldCastleBuff > 0)
            Fill(ListItem_Buff_WorldCastle, BuffSource.WorldCastle);
        ListItem_Buff_Relic.SetActive(Hub.RelicBuffCheck());
        ListItem_Buff_SoulFire.SetActive(
            Hub.Dic_SoulFireData.Values.Any(fire => Hub.SoulFireBuffCheck(fire.iSoulFire_Index))
        );
        ListItem_Buff_MunpaBuff.SetActive(Hub.dicMunpaBuff.Count > 0);
        DrawMunpaSpecialBuff();
        DrawBulgul();
        if (Hub.dic_MyProficiency.Count > 0)
            Fill(ListItem_Buff_SkillProficiency, BuffSource.SkillProficiency);
        if (HasBounty())
            Fill(ListItem_Buff_MonsterWanted, BuffSource.MonsterWanted);
        if (HasStellate())
            Fill(ListItem_Buff_Stellate, BuffSource.Stellate);
        if (HasMeditation())
            Fill(ListItem_Buff_Meditation, BuffSource.Meditation);
        if (HasSlotEnchant())
            Fill(ListItem_Buff_ES_SLOT, BuffSource.SlotEnchant);
        if (HasOrbSet())
            Fill(ListItem_Buff_SinsuOrb, BuffSource.OrbSet);
        DrawTitle();
        ListItem_Buff_EightStone.SetActive(Hub.EightStoneBuffCheck());
        if (Hub._dic_AcupunctureData.Count > 0)
            Fill(ListItem_Buff_AcupuncturePoint, BuffSource.Acupuncture);
        // A null list makes the whole test null, which is not true, so the row stays hidden.
        if (Hub._fiveElementsInfo.fiveElementData?.Any(element => element.i32Level > 0) == true)
            Fill(_ListItem_Buff_FiveElements, BuffSource.FiveElements);
        ListItem_Buff_PKRank.SetActive(Hub.past_Pvp_Rank is >= 1 and <= 50);
        ListItem_Buff_Tendency.SetActive(true);
        SetPassiveSkillListItem();
        if (Hub.myPC.level > DEFINE_LEVEL_UNIT.Rebirth_1)
            Fill(ListItem_Buff_Rebirth, BuffSource.Rebirth);
    }

    /// <summary>The first raid buff of this kind of map that is learned and still rented gives the row its time.</summary>
    private void DrawMunpaSpecialBuff()
    {
        // Without a map no buff is looked up, but ComputeMunpaBuff at the end still runs.
        var type = Hub.CurrentMap?.MapType;
        var map = Tables.Get<TextData_MunpaSpecialBuffInfo>().m_dicTextData_MunpaSpecialBuffMap;
        if (type is not null && map.TryGetValue((int)type.Value, out var buffs))
        {
            var rentals = Windows.MunpaRaidBuffRentals;
            foreach (var (index, levels) in buffs)
            {
                if (
                    Hub.dicMunpaSpecialBuff.GetValueOrDefault(index) < 1
                    || levels.Values.FirstOrDefault() is not { } first
                )
                    continue;
                // The rental is found by the tab of the buff's first level row. A missing rental
                // gives 0, which the next test treats as expired.
                var end = rentals.GetValueOrDefault(first.iMunpaBuff_Tab);
                if (Hub.GetTimestampNow_ByServer() >= end)
                    continue;

                Fill(ListItem_Buff_MunpaSpecialBuff, BuffSource.MunpaSpecialBuff, 0, LocalEnd(end));
                // The row can hold one end time, so the search stops at the first match.
                break;
            }
        }
        Windows.BuffInfoManager.ComputeMunpaBuff();
    }

    private void DrawBulgul()
    {
        foreach (var (key, end) in Hub._dicRemaindTime)
        {
            // Only the entry under IndomitableKey counts, and only while its end is later than the
            // server's time; an end equal to now is over.
            if (key == IndomitableKey && (uint)end > Hub.GetTimestampNow_ByServer())
                Fill(ListItem_Buff_Bulgul, BuffSource.Bulgul, 0, LocalEnd((uint)end));
        }
        Windows.BuffInfoManager.ComputeBulgulBuff();
    }

    /// <summary>A title in use shows as a villain's standing while the player is one, except in the event world.</summary>
    private void DrawTitle()
    {
        if (Hub._iUsingTitleIndex == 0)
            return;
        // A villain in the event world gets neither row. With no current map the villain row is
        // shown, since null differs from EventWorld.
        if (!Hub._bVillainState)
            Fill(ListItem_Buff_Title, BuffSource.Title);
        else if (Hub.CurrentMap?.MapType != enum_MapType.EventWorld)
            Fill(_listItem_Buff_Villain, BuffSource.Villain);
    }

    private static bool HasBounty()
    {
        var bounties = Tables.Get<TextData_MonsterDogamInfo>().m_dicTextData_MonDogamInfo;
        // A bounty counts from stage 2 on and only with season 0. An index missing from the table
        // gives null and fails the pattern.
        return Hub.dic_MonsterCollection.Values.Any(bounty =>
            bounty.byStage >= RewardedStage && bounties.GetValueOrDefault(bounty.i32Index) is { iMonDogam_Season: 0 }
        );
    }

    /// <summary>Unlike the bar, the list asks for a board that has reached a stage, whatever its parts.</summary>
    private static bool HasStellate()
    {
        var mapping = Tables.Get<TextData_StellatePartInfo>().m_dicTextData_StellatePartMapping;
        return Hub.dicSinsuStellate_HoldData.Any(board =>
            mapping.ContainsKey(board.Key) && board.Value.iStellate_Stage >= 1
        );
    }

    /// <summary>Unlike the bar, the list asks only for a known node above level 0.</summary>
    private static bool HasMeditation()
    {
        var nodes = Tables.Get<TextData_Meditation>().m_dicTextData_Meditation;
        return Hub.dicMeditation_HoldData.Any(node => nodes.ContainsKey(node.Key) && node.Value >= 1);
    }

    private static bool HasSlotEnchant()
    {
        var mapping = Tables.Get<TextData_SlotEnchantInfo>().m_dicTextData_MappingList;
        foreach (var (position, slot) in Hub.listEightStone_SlotData.Index())
        {
            // The slot's place in the list and its rank select the rows, and its reinforcement is
            // the index into them: reinforcement 3 needs at least four rows. A slot outside that
            // range, or whose row has no options, is passed over.
            if (
                mapping.GetValueOrDefault(position)?.GetValueOrDefault(slot.iRank) is { } rows
                && slot.iReinforcement >= 0
                && slot.iReinforcement < rows.Count
                && rows[slot.iReinforcement].listSlotInfo_Option.Count > 0
            )
                return true;
        }
        return false;
    }

    /// <summary>The list asks for the first set row that exactly seven orbs reach, where the detail takes the last.</summary>
    private static bool HasOrbSet()
    {
        var table = Tables.Get<TextData_SinsuOrbInfo>();
        return table.m_listTextData_SetItemIndex.Any(set => BuffDetailUIContainer.OrbsReaching(set) == FullOrbSet);
    }

    /// <summary>
    /// Moves an end time from the server's clock to the real-time clock that the rows use, by
    /// adding the time left to now. With end 1000, server time 940 and RealNow 25 the result is 85.
    /// </summary>
    private static float LocalEnd(uint serverEnd) => Time.RealNow + (serverEnd - (float)Hub.GetTimestampNow_ByServer());

    private static void Fill(ListItem_Buff row, int type, int key = 0, float end = 0)
    {
        // Switched on before it is filled, because SetListItem may hide a row whose time is over;
        // the other order would show it again.
        row.SetActive(true);
        row.SetListItem(key, type, end, 0);
    }

    private ListItem_Buff PooledRow(OrderedDictionary<int, ListItem_Buff> rows, int key)
    {
        if (!rows.TryGetValue(key, out var row))
        {
            row = View.Create<ListItem_Buff>(RectTransform);
            row.Node.Scale = Vector2.One;
            rows[key] = row;
        }
        // Done for new and reused rows alike, and before the caller's SetListItem for the same
        // reason as in Fill.
        row.SetActive(true);
        return row;
    }

    /// <summary>
    /// An unknown key hides nothing. The row is kept for reuse, and the label is updated in case
    /// this was the last one visible.
    /// </summary>
    private void HideRow(OrderedDictionary<int, ListItem_Buff> rows, int key)
    {
        if (rows.TryGetValue(key, out var row))
            row.SetActive(false);
        ShowWhetherEmpty();
    }
}
