/*
 * Turns a chosen stone, or the best held stones, into a register or remove request, applies that
 * request to the local data once the server accepts it, and redraws the slots and the stat
 * summary. RegistID and DetailInfoType carry the request from the click to the reply:
 * EightStoneRegistResult calls RegistResult, which replays them on the hold and the slot list in
 * Hub. Redrawing then reads only Hub and the tables. SetEightStoneEffInfo also clears the chosen
 * stone, so it must run after the replay. Slot effects are pooled by rank, and ReleaseSlots
 * returns them before SetSlotEffect hands them out again.
 */
namespace Sorvan.Client;

// The register tab: the eight slots, what the stones in them add, and the sets that stones of one grade complete.
public sealed partial class EightStoneUIContainer
{
    /// <summary>
    /// Register and Remove are both the type sent to the server and the values of DetailInfoType,
    /// so a stone chosen in the held list registers and one chosen in a slot is removed.
    /// </summary>
    private const int Register = 1;
    private const int Remove = 2;
    /// <summary>
    /// Grades with fewer registered stones than this are skipped before any threshold of their set
    /// is looked at.
    /// </summary>
    private const int FewestForASet = 3;
    /// <summary>
    /// The key under which the set table groups the sets of eight stones.
    /// </summary>
    private const int EightStoneSets = 1;

    /// <summary>The stone that names the set of each grade that has one.</summary>
    private static readonly Dictionary<int, int> SetStones = new()
    {
        [3] = 301,
        [4] = 401,
        [5] = 501,
        [6] = 601,
    };

    /// <summary>The request being built: per slot the stone to register or remove, 0 to leave the slot.</summary>
    public int[] RegistID { get; } = new int[DEFINE.MAX_EIGHTSTONE_EQUIP];

    public ListItem_ESRegist[] ListItem_ESRegist { get; } = new ListItem_ESRegist[DEFINE.MAX_EIGHTSTONE_EQUIP];

    /// <summary>The line from each slot to the centre.</summary>
    public Node[] ListItem_ESLine { get; } = new Node[DEFINE.MAX_EIGHTSTONE_EQUIP];

    /// <summary>
    /// On as soon as one known stone is registered; its colour leaves brass only when all eight
    /// slots complete a set of one grade.
    /// </summary>
    public Node CenterEff { get; private set; } = null!;
    public EightStoneSetEffect SetEffParticle { get; private set; } = null!;

    /// <summary>The slot effects not in use, by slot rank.</summary>
    private readonly Dictionary<int, Queue<ESSLotEffect>> _dicQueue_RankSlotParticle = [];

    /// <summary>The stats of the registered stones.</summary>
    public Dictionary<int, int> dic_EightStoneEff { get; } = [];

    /// <summary>Registered stones by grade.</summary>
    public Dictionary<int, int> dic_ESRank { get; } = [];

    /// <summary>The stats of the sets reached.</summary>
    public Dictionary<int, int> dic_EightStoneSlotEff { get; } = [];

    /// <summary>The line colour of each grade; 0 is the colour of no grade.</summary>
    public static Color LineEffectColor(int grade) => grade <= 0 ? Theme.Brass : Theme.Grade(grade);

    /// <summary>
    /// Sends a request for the shown stone alone. The other slots stay 0, and DetailInfoType
    /// decides whether the stone goes in or comes out.
    /// </summary>
    public void ClickRegistOrRemove()
    {
        if (ClickedID == 0 || Stone(ClickedID) is not { } stone)
            return;
        // RegistID still holds the previous request, whose stones would otherwise be sent again.
        RegistIDInit();
        RegistID[stone.iES_EquipLoc] = stone.iES_Index;
        Network.EightStoneRegist(DetailInfoType, RegistID);
    }

    /// <summary>Each slot takes the held stone of the largest index, if it is larger than the one registered there.</summary>
    public void ClickAutoRegist()
    {
        // RegistResult replays the request by DetailInfoType, so it must say Register before
        // anything is sent.
        DetailInfoType = Register;
        if (ClickedID != 0)
            return;

        RegistIDInit();
        foreach (var id in Hub.dicEightStone_HoldData.Keys)
        {
            if (Stone(id) is not { } stone)
                continue;
            var slot = stone.iES_EquipLoc;
            if (slot is < 0 or >= DEFINE.MAX_EIGHTSTONE_EQUIP)
                continue;
            // Comparing with the candidate so far makes the result independent of the order of the
            // hold. With 301 registered and 302 and 305 held for the same slot, 302 is taken first
            // and 305 replaces it; with only 301 held, the slot stays 0.
            if (id > RegistID[slot] && id > RegisteredIn(slot))
                RegistID[slot] = id;
        }

        // When no slot would improve, nothing is sent.
        if (RegistID.Any(id => id != 0))
            Network.EightStoneRegist(Register, RegistID);
    }

    /// <summary>
    /// Empties the array in place. It runs before a request is built and not after sending, because
    /// RegistResult still needs the stones when the reply comes.
    /// </summary>
    public void RegistIDInit() => Array.Clear(RegistID);

    /// <summary>The server took the request: the hold and the slots follow it here.</summary>
    public void RegistResult()
    {
        // This has to come before SetEightStoneList, which resets DetailInfoType to Register; a
        // removal replayed after that would be handled as a registration.
        foreach (var id in RegistID.Where(id => id != 0))
            UpdateLocally(id, DetailInfoType);

        SetEightStoneList(CurGradeTab);
        SetRegistEightStone();
        // EightStoneBuffCheck lights the icon itself when a known stone is registered, so only
        // switching it off is left to do here.
        if (!Hub.EightStoneBuffCheck())
            Windows.BuffInfoManager.SetEffectIcon(EightStoneBuffIcon, false);
    }

    /// <summary>
    /// Redraws each slot with its line, then the centre. The set effect shows only when all eight
    /// slots hold known stones of a single grade and the table has a set for that grade.
    /// </summary>
    public void SetRegistEightStone()
    {
        CenterEff.Active = false;
        SetEffParticle.AllOff();
        var filled = 0;
        var grades = new HashSet<int>();
        for (var slot = 0; slot < DEFINE.MAX_EIGHTSTONE_EQUIP; slot++)
        {
            var row = ListItem_ESRegist[slot];
            var id = RegisteredIn(slot);
            // The slot data can be shorter than eight entries; a slot beyond its end shows level
            // 0.
            var level = slot < Hub.listEightStone_SlotData.Count ? Hub.listEightStone_SlotData[slot].iReinforcement : 0;
            if (id == 0)
            {
                row.ShowEmpty(level);
                ListItem_ESLine[slot].Active = false;
                continue;
            }
            if (Stone(id) is not { } stone)
                continue;

            row.ShowStone(id, stone.iES_Grade, level, Hub.List_EightStoneLock.Contains(id));
            ListItem_ESLine[slot].Active = true;
            ListItem_ESLine[slot].Get<Image>().Color = LineEffectColor(stone.iES_Grade);
            CenterEff.Active = true;
            filled++;
            grades.Add(stone.iES_Grade);
        }

        // Brass is set first, so the returns below leave the centre in the colour of no grade.
        CenterEff.Get<Image>().Color = LineEffectColor(0);
        if (filled != DEFINE.MAX_EIGHTSTONE_EQUIP || grades.Count != 1)
            return;
        var grade = grades.Single();
        var sets = Tables.Get<TextData_SetItemInfo>().m_dicTypeMapping_SetItemInfo.GetValueOrDefault(EightStoneSets);
        if (sets?.Any(set => set.iSetItem_Class == grade) != true)
            return;
        CenterEff.Get<Image>().Color = LineEffectColor(grade);
        SetEffParticle.SetActive(true);
        SetEffParticle.SetColor(grade);
    }

    /// <summary>Each slot raised by the enchant shows its rank's effect inside its frame.</summary>
    public void SetSlotEffect()
    {
        for (var slot = 0; slot < DEFINE.MAX_EIGHTSTONE_EQUIP && slot < Hub.listEightStone_SlotData.Count; slot++)
        {
            var row = ListItem_ESRegist[slot];
            // Here iGrade takes the enchant rank of the slot, not the grade of the stone in it.
            row.iGrade = Hub.listEightStone_SlotData[slot].iRank;
            if (row.iGrade == 0 || GetSlotEffByRank(row.iGrade) is not { } effect)
                continue;
            row.Attach(effect);
        }
    }

    /// <summary>
    /// Reuses a waiting effect of the rank, or creates one when the queue is empty. The caller
    /// holds it until ReleaseSlotEffect puts it back.
    /// </summary>
    public ESSLotEffect? GetSlotEffByRank(int iRank)
    {
        if (iRank == 0)
            return null;
        if (!_dicQueue_RankSlotParticle.TryGetValue(iRank, out var queue))
            _dicQueue_RankSlotParticle[iRank] = queue = new();
        var effect = queue.Count > 0 ? queue.Dequeue() : ESSLotEffect.Create(iRank, Node);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>
    /// The rank must be the effect's own, since the next caller asking for that rank receives it.
    /// Moving it under the window's node detaches it from the slot row.
    /// </summary>
    public void ReleaseSlotEffect(int iRank, ESSLotEffect effect)
    {
        effect.SetActive(false);
        effect.Node.SetParent(Node);
        if (!_dicQueue_RankSlotParticle.TryGetValue(iRank, out var queue))
            _dicQueue_RankSlotParticle[iRank] = queue = new();
        queue.Enqueue(effect);
    }

    public void ReleaseSlots()
    {
        foreach (var row in ListItem_ESRegist)
            if (row._SlotEffect is { } effect)
            {
                ReleaseSlotEffect(effect._iRank, effect);
                row._SlotEffect = null;
            }
    }

    /// <summary>Sums the registered stones and the sets they reach, and shows the summary in place of the detail.</summary>
    public void SetEightStoneEffInfo()
    {
        // Every relisting passes through here, so changing the grade tab or receiving a reply also
        // drops the selection and closes the detail.
        Set_Image_Selected(null);
        Set_Image_Selected_RegistLoc(-1);
        DetailInfo.Active = false;
        EffectInfo.Active = true;
        (ClickedID, DetailInfoType) = (0, Register);
        dic_EightStoneEff.Clear();
        dic_ESRank.Clear();
        dic_EightStoneSlotEff.Clear();

        for (var slot = 0; slot < DEFINE.MAX_EIGHTSTONE_EQUIP; slot++)
        {
            if (Stone(RegisteredIn(slot)) is not { } stone)
                continue;
            foreach (var (stat, value) in stone.dicES_Stats)
                dic_EightStoneEff[stat] = dic_EightStoneEff.GetValueOrDefault(stat) + value;
            dic_ESRank[stone.iES_Grade] = dic_ESRank.GetValueOrDefault(stone.iES_Grade) + 1;
        }

        var sets = Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo;
        foreach (var (grade, count) in dic_ESRank)
        {
            if (count < FewestForASet)
                continue;
            // SetStones leads from the grade to a stone, and that stone to its set; if either step
            // finds nothing, the index falls to 0.
            var setIndex = Stone(SetStones.GetValueOrDefault(grade))?.iES_SetIndex ?? 0;
            if (sets.GetValueOrDefault(setIndex) is not { } set)
                continue;
            // Counts the slots whose stone the set itself lists, which need not equal the number
            // of stones of the grade.
            var members = Enumerable
                .Range(0, DEFINE.MAX_EIGHTSTONE_EQUIP)
                .Count(slot => set.List_SetItem.Contains(RegisteredIn(slot)));
            // Thresholds add up: with thresholds of 3 and 5, five members would gain the effects
            // of both, and four only those of the first.
            foreach (var (threshold, effects) in set.dicSetItem_Stats)
                if (members >= threshold)
                    foreach (var effect in effects)
                        dic_EightStoneSlotEff[effect.iEffType] =
                            dic_EightStoneSlotEff.GetValueOrDefault(effect.iEffType) + effect.iEffVar;
        }

        var text = new System.Text.StringBuilder();
        AppendStats(text, dic_EightStoneEff);
        if (dic_EightStoneSlotEff.Count > 0)
        {
            text.Append('\n').Append(Localized("UI.EIGHTSTONE.SET_EFFECT")).Append('\n');
            AppendStats(text, dic_EightStoneSlotEff);
        }
        Text_Effect_Explain.Text = text.Length > 0 ? text.ToString() : Localized("UI.EIGHTSTONE.NO_EFFECT");
    }

    /// <summary>
    /// The sets of the shown stone's grade: every threshold, lit where enough of its stones are registered. A grade
    /// without a set shows none, rather than the text of the stone shown before.
    /// </summary>
    private void SetSetEffectText(int grade)
    {
        var sets = Tables.Get<TextData_SetItemInfo>().m_dicTypeMapping_SetItemInfo.GetValueOrDefault(EightStoneSets);
        var ofGrade = sets?.Where(set => set.iSetItem_Class == grade).ToList() ?? [];
        // SetDetailInfo has already hidden the text, so returning here leaves it hidden.
        if (ofGrade.Count == 0)
            return;

        var items = Tables.Items;
        foreach (var set in ofGrade)
        {
            // Counts by grade, not by the stones that the set lists.
            var registered = Enumerable
                .Range(0, DEFINE.MAX_EIGHTSTONE_EQUIP)
                .Count(slot => Stone(RegisteredIn(slot))?.iES_Grade == grade);
            var text = new System.Text.StringBuilder();
            text.Append("<color=#FFFFFF>")
                .Append(Localized("UI.EIGHTSTONE.SET_EFFECT_BY_RANK").Replace("$!", items.GetItemRank(grade)))
                .Append("</color>\n");
            foreach (var (threshold, effects) in set.dicSetItem_Stats)
            foreach (var (position, effect) in effects.Index())
            {
                if (effect.iEffType == 0)
                    continue;
                if (position == 0)
                    text.Append("<color=#FFFFFF>")
                        .Append(Localized("UI.EIGHTSTONE.SET_EFFECT_BY_COUNT").Replace("$!", $"{threshold}"))
                        .Append("</color>\n");
                // With four stones registered, the effects of a threshold of 3 are green and those
                // of a threshold of 5 grey.
                text.Append(registered < threshold ? "<color=#969696>" : "<color=#00FF00>")
                    .Append(items.GetStatName(effect.iEffType, -1, -1))
                    .Append('+')
                    .Append(effect.iEffVar)
                    .Append(StatCodes.Unit(effect.iEffType))
                    .Append("</color>\n");
            }
            Text_ESSetEffect.Text = text.ToString();
        }
        Text_ESSetEffect.Node.Active = true;
    }

    /// <summary>
    /// Must equal the buffIcon of EightStoneBuffCheck, which lights the icon that RegistResult puts
    /// out.
    /// </summary>
    private const int EightStoneBuffIcon = 2;

    private static void AppendStats(System.Text.StringBuilder text, Dictionary<int, int> sums)
    {
        var dogam = Tables.Get<TextData_DogamInfo>();
        // The table's sort list sets the order of the lines, and a stat missing from it is not
        // shown.
        foreach (var stat in Tables.Get<TextData_SujibStatInfo>().List_StatSort.Where(sums.ContainsKey))
            text.Append(dogam.GetDogamEffString(stat, sums[stat])).Append('\n');
    }

    /// <summary>
    /// The list may be shorter than eight before it is padded, and a slot past its end counts as
    /// empty. The slot must not be negative.
    /// </summary>
    private static int RegisteredIn(int slot) =>
        slot < Hub.listEightStone_RegistData.Count ? Hub.listEightStone_RegistData[slot] : 0;

    /// <summary>A removal gives the slot's stone back to the hold; a registration takes one piece and returns the old one.</summary>
    private void UpdateLocally(int id, int type)
    {
        if (Stone(id) is not { } stone)
            return;
        var slot = stone.iES_EquipLoc;
        // Padding with empty slots lets the assignments below write by index.
        while (Hub.listEightStone_RegistData.Count < DEFINE.MAX_EIGHTSTONE_EQUIP)
            Hub.listEightStone_RegistData.Add(0);
        if (type == Remove)
        {
            // The stone is read from the slot, so it must be given back before the slot is
            // cleared.
            GiveBack(RegisteredIn(slot));
            Hub.listEightStone_RegistData[slot] = 0;
            return;
        }
        if (!Hub.dicEightStone_HoldData.TryGetValue(id, out var held))
            return;
        // The last piece takes its entry with it, so that no entry is left with a count of 0.
        if (held.iESCnt <= 1)
            Hub.dicEightStone_HoldData.Remove(id);
        else
            held.iESCnt--;
        // With two of 305 held and 301 in the slot, 305 drops to one, 301 gains one in the hold,
        // and the slot then becomes 305.
        GiveBack(RegisteredIn(slot));
        Hub.listEightStone_RegistData[slot] = id;
        Hub.SoundEffect("EquipStone");
        ListItem_ESRegist[slot].ItemCover.Play("ItemFlash");
    }

    /// <summary>
    /// Adds one piece to the hold, with a new entry if none is left; 0 is an empty slot and gives
    /// nothing.
    /// </summary>
    private static void GiveBack(int id)
    {
        if (id == 0)
            return;
        if (Hub.dicEightStone_HoldData.TryGetValue(id, out var held))
            held.iESCnt++;
        else
            Hub.dicEightStone_HoldData[id] = new() { iESID = id, iESCnt = 1 };
    }
}
