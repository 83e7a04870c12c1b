/*
 * Drives the ready panel from two server replies: SetDunsoenInfo takes the quest kind and
 * SetPartyDunsoenInfo the kind with floors. Each resets bPossible, sets Hub.iPartyDungeonType,
 * lets ReadMembers work out the marks and permissions, draws the floor rows and ends in
 * ButtonUpdate. IsStaged, read from that Hub value, then decides which family of requests the
 * buttons send. Clicks only send requests; the marks change when the next reply is read. The
 * window body and PartyDungeonInfoButton are shown separately, so the body can be hidden while the
 * panel still counts as up.
 */
namespace Sorvan.Client;

/// <summary>
/// The ready panel of a party dungeon: each member's state and ready mark, the dungeon and its entry condition, and per
/// floor whether the player may still take its reward. Members mark themselves ready; the leader enters. In a dungeon
/// of floors the leader may go on from the last floor that every member has done, or start anew.
/// </summary>
public sealed partial class PartyDungeonConfirm : Window
{
    private const float PressRestSeconds = 5;
    /// <summary>
    /// Compared here with a slot's iReady, so it is the value of a set ready mark.
    /// </summary>
    private const int FloorDone = 1;

    /// <summary>
    /// For each member with a floor still open, the index from 0 of the first such floor. Members
    /// who have done all floors add nothing.
    /// </summary>
    private readonly List<int> _List_idwFloorFlag = [];
    /// <summary>
    /// Floor index from 0 that ClickContine sends; 0 means there is nothing to continue and the run
    /// starts from the beginning.
    /// </summary>
    private int _iContineStage;

    /// <summary>The player's own ready mark.</summary>
    public bool bReady { get; set; }

    /// <summary>Whether the ready button may be pressed.</summary>
    public bool bPossible { get; private set; }

    private static PartyTabUIContainer Party => Windows.PartyTabUIContainer;

    /// <summary>
    /// Must be current before ReadMembers runs, since it also picks what the member rows display.
    /// </summary>
    private static bool IsStaged => Hub.iPartyDungeonType != 0;

    public IReadOnlyList<PartyDungeonMember_ListItem> Members => PartyList;

    /// <summary>What the continue panel offers; empty while it is hidden.</summary>
    public string ContinueText => _PanelConfirm.Active ? _TextContent.Text : "";

    /// <summary>The panel is up while its button is: the body is the window, which the back key hides.</summary>
    public bool IsPanelShown => PartyDungeonInfoButton.Active;

    /// <summary>
    /// Hides the base method, because the button has to switch together with the body. Code that
    /// wants only the body calls base.SetActive.
    /// </summary>
    public new void SetActive(bool IsActive)
    {
        if (!IsActive)
        {
            PartyDungeonInfoButton.Active = false;
            base.SetActive(false);
            return;
        }
        // A panel already up is left alone: a body hidden by the back key stays hidden, and a
        // running cooldown is not cleared.
        if (IsPanelShown)
            return;

        PartyDungeonInfoButton.Active = true;
        base.SetActive(true);
        ReadyCool.TimeOff();
    }

    /// <summary>Names and job icons follow the party's own list, slot by slot.</summary>
    public void SetPartyMemberInfo(PartyMemberInfo[] info)
    {
        for (var j = 0; j < PartyList.Length; j++)
        {
            // Rows beyond the end of the array get null here and are cleared like empty slots.
            var member = info.ElementAtOrDefault(j);
            if (member is null || member.charunique == 0)
                PartyList[j].Clear();
            else
                PartyList[j].SetName(member);
        }
    }

    /// <summary>The older kind: a dungeon of quests, whose every member may enter with a state of 0.</summary>
    public void SetDunsoenInfo(SP_PARTYDUNGEON reply)
    {
        // The offer to continue was worked out from earlier flags, so each new reply takes it
        // down.
        _PanelConfirm.Active = false;
        Party.PartyDungeonInfo.PartyDungeonIndex = reply.iPartyDungeonIndex;
        // Only these two replies bring the body up; others refresh the contents without reopening
        // a body the player has closed.
        if (reply.iType is (int)PartyDungeonRequest.Info or (int)PartyDungeonRequest.TalkToNpc)
            base.SetActive(true);
        // Starts as true because ReadMembers, for a leader, only ever lowers it.
        bPossible = true;
        (Hub.iPartyDungeonType, Hub.iPartyDungeonStage) = (0, 0);
        ReadMembers(reply.stMemberInfo, mayEnter: 0, floors: 0);

        var dungeons = Tables.Get<TextData_PartyDungeonInfo>().m_dicTextData_PartyDungeonInfo;
        if (dungeons.TryGetValue(reply.iPartyDungeonIndex, out var dungeon))
        {
            TitleText.Text = Localized("UI.PARTY_DUNGEON.ENTER_DUNGEON").Replace("$", dungeon.strDungeonName);
            if (Tables.Quests.Find(dungeon.iCondition_QuestIndex) is { } condition)
                EntryConditionText.Text = Localized(
                    "UI.PARTY_DUNGEON.QUEST_INFO",
                    condition.strQuest_Name,
                    AreaName(dungeon.iStartSceneIndex, dungeon.iStartMapIndex)
                );
            var quests = Tables.Get<TextData_PartyDungeonQuestInfo>().m_MappintDungeonQuestInfo;
            // A dungeon without a quest list gives an empty one, which hides all floor rows.
            var list = quests.GetValueOrDefault(dungeon.iPartyDungeon_Index) ?? [];
            ShowFloors(
                list.Count,
                k => AreaName(list[k].iScene_Index, list[k].iMap_Number),
                Party.PartyDungeonInfo.FloorFlag
            );
        }
        ButtonUpdate();
    }

    /// <summary>The newer kind: a dungeon of floors, whose every member may enter with a state of 1.</summary>
    public void SetPartyDunsoenInfo(SP_PARTYDUNGEON_READY_STATE reply)
    {
        _PanelConfirm.Active = false;
        Party.PartyDungeonInfo.PartyDungeonIndex = reply.i32PartyDungeonIndex;
        base.SetActive(true);
        bPossible = true;
        Hub.iPartyDungeonType = reply.i32PartyDungeonIndex;
        // An unknown dungeon, a missing floor 1 or a row with iIndex 0 ends in a toast, with body
        // and button both hidden.
        if (FloorOf(reply.i32PartyDungeonIndex, 1) is not { iIndex: not 0 } first)
        {
            Toast("UI.PARTY_DUNGEON.ERROR_INDEX");
            SetActive(false);
            return;
        }

        var floors = FloorCount(first.iDungeonIndex);
        var own = ReadMembers(reply.stMemberInfo, mayEnter: 1, floors);
        TitleText.Text = Localized("UI.PARTY_DUNGEON.ENTER_DUNGEON").Replace("$", first.strDungeonName);
        Hub.iPartyDungeonStage = 1;
        EntryConditionText.Text = Localized("UI.PARTY_DUNGEON.PLACE_THIS_MAP");
        ShowFloors(floors, _ => first.strDungeonName, own);

        _List_idwFloorFlag.Clear();
        // Finds each member's lowest clear bit. With 4 floors, flags 0b0011 give 2, 0b0111 give 3,
        // and 0b1111 give -1, which the pattern rejects.
        if (floors > 0)
            foreach (var slot in reply.stMemberInfo.Where(slot => slot.dwCharunique != 0))
                if (
                    Enumerable.Range(0, floors).FirstOrDefault(k => (slot.dwFloorFlag & (1u << k)) == 0, -1)
                    is >= 0
                        and var open
                )
                    _List_idwFloorFlag.Add(open);
        ButtonUpdate();
    }

    public void ReadyButtonClick()
    {
        if (ReadyCool.IsCooling || !ReadyButton.Interactable)
            return;

        if (Party.PartyState == PartyState.PartyMember)
        {
            // Sends the opposite of the present mark. bReady itself is not touched here;
            // ReadMembers sets it from the reply.
            if (IsStaged)
                Network.PartyDungeonProcess(PartyDungeonStageRequest.Ready, bReady ? 0 : 1, Hub.iPartyDungeonType);
            else
                Network.SendPartyDungeon(
                    bReady ? PartyDungeonRequest.CancelReady : PartyDungeonRequest.Ready,
                    Party.PartyDungeonInfo.PartyDungeonIndex
                );
        }
        else if (Party.PartyState == PartyState.PartyLeader && IsStaged)
        {
            Windows.AllUIOff(false);
            var floors = FloorCount(Party.PartyDungeonInfo.PartyDungeonIndex);
            // The lowest first open floor equals the number of leading floors that all members
            // have done: entries 2 and 3 give 2, so floors 1 and 2 are behind everyone. An empty
            // list gives 0, a fresh start.
            var least = _List_idwFloorFlag.Count > 0 ? _List_idwFloorFlag.Min() : 0;
            _iContineStage = floors > 0 && least < floors ? least : 0;
            if (_iContineStage > 0)
                SetContinePanel(Hub.iPartyDungeonType, Party.PartyDungeonInfo.PartyDungeonIndex, _iContineStage);
            else
                Network.PartyDungeonProcess(PartyDungeonStageRequest.Start, 0, Hub.iPartyDungeonType);
        }
        else if (Party.PartyState == PartyState.PartyLeader)
        {
            Network.SendPartyDungeon(PartyDungeonRequest.Start, Party.PartyDungeonInfo.PartyDungeonIndex);
        }

        // Reached from every branch, even when only the continue panel was opened, so another
        // press within 5 seconds is dropped. The continue panel's own buttons do not check this
        // cooldown.
        ReadyCool.ActiveSet(PressRestSeconds);
        PartyList.FirstOrDefault(row => row.IsOwn)?.StartCool(PressRestSeconds);
    }

    /// <summary>
    /// Leaves the party itself, not just this panel.
    /// </summary>
    public void ExitButtonClick() => Network.Party(Hub.charUnique, PartyRequest.Leave);

    /// <summary>
    /// Shows nothing by itself: it asks for the information, and the method that takes the reply
    /// brings up the body.
    /// </summary>
    public void OpenInfo()
    {
        if (IsStaged)
            Network.PartyDungeonProcess(PartyDungeonStageRequest.Info, 0, 0);
        else
            Network.SendPartyDungeon(PartyDungeonRequest.Info, Party.PartyDungeonInfo.PartyDungeonIndex);
    }

    /// <summary>
    /// Calls the base method so that PartyDungeonInfoButton stays and IsPanelShown remains true.
    /// </summary>
    public void CloseInfo() => base.SetActive(false);

    public override void Close() => CloseInfo();

    /// <summary>
    /// Deliberately empty, so this call leaves both the body and the button as they are.
    /// </summary>
    public override void CallUIAllOff() { }

    public void ClickContine()
    {
        if (IsStaged)
            Network.PartyDungeonProcess(PartyDungeonStageRequest.Start, _iContineStage, Hub.iPartyDungeonType);
    }

    public void ClickNewStart()
    {
        if (IsStaged)
            Network.PartyDungeonProcess(PartyDungeonStageRequest.Start, 0, Hub.iPartyDungeonType);
    }

    public void ClickPanelClose() => _PanelConfirm.Active = false;

    /// <summary>Offers to go on at floor <paramref name="stage"/>, counted from 0, after the floor that all have done.</summary>
    private void SetContinePanel(int type, int dungeon, int stage)
    {
        _PanelConfirm.Active = true;
        _TextContent.Text = "";
        // The table counts floors from 1, so a stage counted from 0 is also the key of the last
        // floor done. Stage 2 reads the row of floor 2, while the text offers floor 3.
        if (type != 0 && FloorOf(dungeon, stage) is { } done)
            _TextContent.Text = Localized("UI.PARTY_DUNGEON.CONFIRM_CONTET_TEXT")
                .Replace("!$", $"{stage + 1}")
                .Replace("@$", done.strDungeonName)
                .WithLineBreaks();
    }

    /// <summary>Fills the member rows from the slots, and gives the own floor flags.</summary>
    private uint ReadMembers(stDungeonMemberInfo[] slots, int mayEnter, int floors)
    {
        var isLeader = Party.PartyState == PartyState.PartyLeader;
        uint own = 0;
        for (var j = 0; j < PartyList.Length && j < slots.Length; j++)
        {
            var slot = slots[j];
            // An empty slot leaves its row untouched and does not hold back the leader.
            if (slot.dwCharunique == 0)
                continue;

            var isOwn = slot.dwCharunique == Hub.charUnique;
            // For a leader, one other member who is unmarked or may not enter is enough to block
            // entry. The leader's own slot is not checked.
            if (isLeader && !isOwn && (slot.iReady != FloorDone || slot.iState != mayEnter))
                bPossible = false;
            if (isOwn)
            {
                bReady = slot.iReady == FloorDone;
                own = slot.dwFloorFlag;
                Party.PartyDungeonInfo.FloorFlag = own;
                // A member's button depends on their own state alone, whatever the others have
                // marked.
                if (!isLeader)
                    bPossible = slot.iState == mayEnter;
            }
            if (IsStaged)
                PartyList[j].ShowFloors(slot, floors);
            else
                PartyList[j].ShowLevel(slot);
        }
        // Stays 0 when no slot belongs to the player, which reads as no floor done.
        return own;
    }

    private void ShowFloors(int count, Func<int, string> nameOf, uint flags)
    {
        // Rows are kept and reused: the list grows to the largest count seen, and surplus rows are
        // hidden below.
        while (FloorRewardList.Count < count)
        {
            FloorColumn.With(Kit.View(out PartyDungeonFloorReward_ListItem row));
            FloorRewardList.Add(row);
        }
        for (var k = 0; k < FloorRewardList.Count; k++)
        {
            FloorRewardList[k].SetActive(k < count);
            // A clear bit means the reward is still open: flags 0b101 over 3 floors leave only
            // floor 2 open. The flags hold 32 floors, as C# wraps the shift, and k = 32 would test
            // bit 0 again.
            if (k < count)
                FloorRewardList[k].Show(k + 1, nameOf(k), (flags & (1u << k)) == 0);
        }
    }

    /// <summary>The same for both kinds: the leader enters once all may, a member marks or unmarks.</summary>
    private void ButtonUpdate()
    {
        // Reads bPossible and bReady, so it has to run after ReadMembers.
        if (Party.PartyState == PartyState.PartyLeader)
        {
            ReadyButtonText.Text = Localized("UI.PARTY_DUNGEON.BUTTON.ENTER");
            ReadyButton.Interactable = bPossible;
            return;
        }

        ReadyButtonText.Text = Localized(bReady ? "UI.PARTY_DUNGEON.BUTTON.CANCEL" : "UI.PARTY_DUNGEON.BUTTON.READY");
        ReadyButton.Interactable = bPossible;
    }

    private static string AreaName(int map, int number) => Hub.mapManage.GetMapInfo(map).Area(number)?.MapName ?? "";

    private static TableMap<int, _TextData_NewPartyDungeonInfo>? FloorsOf(int dungeon) =>
        Tables.Get<TextData_NewPartyDungeonInfo>().m_dicTextData_NewPartyDungeonInfo.GetValueOrDefault(dungeon);

    /// <summary>
    /// Floors are keyed from 1; an unknown dungeon or floor gives null.
    /// </summary>
    public static _TextData_NewPartyDungeonInfo? FloorOf(int dungeon, int floor) =>
        FloorsOf(dungeon)?.GetValueOrDefault(floor);

    public static int FloorCount(int dungeon) => FloorsOf(dungeon)?.Count ?? 0;
}
