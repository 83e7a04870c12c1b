/*
 * Turns one server message into the state that the rest of the class reads. CreateMyCharacter
 * calls TakeState once the pools are reset and before DescribeMyPC, which needs the worn sets, the
 * set in use and the learned proficiencies to be in place. ReCreateMyCharacter takes only the stay
 * times from here and leaves the rest alone. Tables are cleared before they are refilled where an
 * entry missing from the message must vanish.
 */
namespace Sorvan.Client;

// Copying the own character's description into the hub. Empty entries, and ids that their table lacks, are skipped.
public sealed partial class GameMain
{
    /// <summary>
    /// These are masks, not bit positions: a dwBitOnOff of 5 turns on both restore and review, 4
    /// only review, and 2 neither.
    /// </summary>
    private const uint CanRestoreBit = 1;
    private const uint HasReviewedBit = 4;

    /// <summary>The player has already been asked for a review.</summary>
    public bool review { get; set; }

    /// <summary>Replaces the three sets from the server's list of every position of each.</summary>
    public void SetEquipSets(IEnumerable<ulong> uniques)
    {
        equipedSet.Clear();
        // The list is flat, set after set. With S positions to a set, entry S + 2 is position 2 of
        // the second set. Entries past FULL_EQUIP_SLOT are ignored.
        foreach (var (place, positions) in uniques.Take(DEFINE.FULL_EQUIP_SLOT).Chunk(DEFINE.SET_EQUIP_SLOT).Index())
        {
            // Sets are numbered from 1, the numbering by which RebuildWornDisplay looks up
            // applyingItemSet. A set with nothing worn still gets its empty table.
            var set = equipedSet[place + 1] = [];
            // Positions are numbered before the empty ones are dropped, so a gap shifts nothing:
            // 0, 7, 7 records item 7 at position 1, and its repeat is ignored.
            foreach (var (position, unique) in positions.Index().Where(worn => worn.Item != 0))
                set.TryAdd(unique, (ItemEquipPos)position);
        }
    }

    /// <summary>After a rebirth only the slots that open at rebirth levels count.</summary>
    public void CountProficiencyPoints()
    {
        // The comparison is strict: at exactly Rebirth_1 the character still counts as not reborn.
        var isReborn = myPC.level > DEFINE_LEVEL_UNIT.Rebirth_1;
        var opened = Tables
            .Get<TextData_SkillProficiency>()
            .m_dicTextdata_Level.Values.Count(level =>
                level <= myPC.level && (!isReborn || level > DEFINE_LEVEL_UNIT.Rebirth_1)
            );
        // Five opened slots and two learned proficiencies leave three points. The level and
        // dic_MyProficiency must therefore be up to date before the call.
        iProficiencyPoint = opened - dic_MyProficiency.Count;
    }

    private void TakeState(SP_MyCharacterInfo info)
    {
        TakeCounters(info);
        SetBalance(info.balanceInfo);
        SetEquipSets(info.u64ItemUnique);
        shEquipSetLock = info.shEquipSetLock;
        TakeShopLimits(info.NpcShopInfo_LimitData);
        TakeSkills(info.SkillData, info.stSkillProficiencies);
        TakeEightStones(info.EightStoneHoldData, info.EightStoneRegistData);
        TakeQuickSlots(info.myQuickSlot);
        TakeReturnOffers(info._stNewReturnUserType);

        SetSoulFires(info._stSoulFireInfos);
        // Read only after SetSoulFires has run; -1 stands for having no soul fire.
        soulFireType = Dic_SoulFireData.Keys.FirstOrDefault(-1);
    }

    /// <summary>
    /// The message must carry at least three potion entries, in the order HP, MP, cash. The past
    /// PvP rank does not come from it and starts again at 0.
    /// </summary>
    private void TakeCounters(SP_MyCharacterInfo info)
    {
        (charUnique, expPoint) = (info.dwCharacterUnique, info.expPoint);
        (money, rubies, mileage, dangun) = (info.money, info.rubies, info.mileage, info.dangun);
        (soul, iEventServerCoin) = (info._i32Soul, info.iEventServerCoin);
        (killCnt, tendency, exConvictCnt, past_Pvp_Rank) = (info.killCnt, info.tendency, info.exConvictCnt, 0);
        (applyingItemSet, applyingQuickSlotPage) = (info.applyingItemSet, info.applyingQuickSlotPage);
        (mainHpIndex, mainMpIndex, cashPotionIndex) = (
            info.iPosionQuick[0],
            info.iPosionQuick[1],
            info.iPosionQuick[2]
        );
        (igroupServerID, iworldCastleBuff) = (info.iGroupServerID, info.iWorldCastleBuff);
        (restore, review) = ((info.dwBitOnOff & CanRestoreBit) != 0, (info.dwBitOnOff & HasReviewedBit) != 0);
        SetServerTime(info.dwServerTimeStamp);
        TakeStayTimes(info);
    }

    /// <summary>
    /// The access time is a sum that holds for one moment, so that moment is noted with it.
    /// </summary>
    private void TakeStayTimes(SP_MyCharacterInfo info)
    {
        (accessTime, accessTimeGetTimeStamp) = (info.dwEventAccessSumTime, GetTimestampNow());
        // ReCreateMyCharacter adds this to the charged seconds and the server's present time to
        // get the dungeon's end, so it must be set first.
        dungeonRemainSec = info.dwDungeonTime;
    }

    private void TakeShopLimits(NpcShopInfo_Limit[] bought)
    {
        // Limited products start at 0 bought and the message then overwrites some, so a product
        // without an entry here is one without a limit.
        dic_NpcShopInfo_Limit.Clear();
        foreach (var product in LimitedProducts)
            dic_NpcShopInfo_Limit[product.iNPCShop_Index] = 0;
        // A purchase of a product that is no longer limited is passed over, as adding it would
        // make the product look limited.
        foreach (var entry in bought.Where(entry => entry.NSIDX != 0 && dic_NpcShopInfo_Limit.ContainsKey(entry.NSIDX)))
            dic_NpcShopInfo_Limit[entry.NSIDX] = entry.iBuyCount;
    }

    private static IEnumerable<_TextData_NPCShopInfo> LimitedProducts =>
        Tables.Get<TextData_NPCShopInfo>().m_dicTextData_NPCShopInfo.Values.Where(row => row.iCashShop_LimitCnt >= 1);

    private void TakeSkills(SkillServerInfo[] skills, stSkillProficiency[] proficiencies)
    {
        holdSkill.Clear();
        // When a skill is listed twice, the first level stays; for the proficiencies below, the
        // last entry wins.
        foreach (
            var skill in skills.Where(skill => Tables.Skills.m_dicTextData_SKillInfo.ContainsKey(skill.iSkillIndex))
        )
            holdSkill.TryAdd(
                skill.iSkillIndex,
                new SkillData { iSkillIndex = skill.iSkillIndex, iSkillLevel = skill.iSkillLevel }
            );

        foreach (var skill in proficiencies.Where(skill => skill.i16SkillIndex != 0))
            dic_MyProficiency[skill.i16SkillIndex] = new SkillProData
            {
                iStep = skill.i16SkillStage,
                iExp = skill.i32SkillExp,
            };
    }

    /// <summary>Replaces the eight stones held and those set in the slots. A stone the table lacks is left out.</summary>
    public void TakeEightStones(EightStone_Info[] held, int[] registered)
    {
        var stones = Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        dicEightStone_HoldData.Clear();
        foreach (var stone in held.Where(stone => stones.ContainsKey(stone.index)))
            dicEightStone_HoldData.TryAdd(stone.index, new EightStoneData { iESID = stone.index, iESCnt = stone.cnt });

        listEightStone_RegistData.Clear();
        // An unknown stone becomes 0 instead of being dropped, because the place in the list is
        // the slot: if the table lacks 9, then 5, 9, 7 becomes 5, 0, 7.
        listEightStone_RegistData.AddRange(registered.Select(stone => stones.ContainsKey(stone) ? stone : 0));
    }

    private void TakeQuickSlots(QuickSlotServerInfo[] slots)
    {
        quickSlotItem.Clear();
        // A short page at the end is dropped, so a stored page has all its places, numbered from
        // 0. Empty slots are kept too.
        var pages = slots.Chunk(DEFINE.PAGE_QUICK_SLOT).Where(page => page.Length == DEFINE.PAGE_QUICK_SLOT);
        foreach (var (number, page) in pages.Index())
            quickSlotItem[number] = new(page.Select((slot, place) => KeyValuePair.Create(place, SlotOf(slot))));

        // One number serves as the skill's index and as the item's.
        static QuickSlot_Info SlotOf(QuickSlotServerInfo slot) =>
            new()
            {
                iType = (QuickSlotKind)slot.iType,
                iSkill_Index = slot.iSkill_Index,
                iItem_Index = slot.iSkill_Index,
                dwItem_Unique = slot.u64ItemUnique,
                iAutoUse = slot.iAutoUse,
            };
    }

    private void TakeReturnOffers(stNewReturnUserType[] offers)
    {
        _dicCashNewReturnItems.Clear();
        // A bundle offered twice keeps its first end time.
        foreach (var offer in offers)
            _dicCashNewReturnItems.TryAdd(
                offer.i32BundleIndex,
                new CashNewReturnItem { iCashIndex = offer.i32BundleIndex, iEndTime = offer.i32EndTime }
            );
    }
}
