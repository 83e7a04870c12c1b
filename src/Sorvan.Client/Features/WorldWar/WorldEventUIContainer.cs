/*
 * Shows the world events in one of two views, depending on which list the server has sent: for
 * applying or for entering. Each Open switches the nodes, fills the tabs, stores its deadlines and
 * ends in ClickTab, which draws the chosen event. ClickTab goes by the player's map, not by the
 * Open that ran. The buttons check rests and deadlines here before they send a request, and
 * SetReadyCool is called when the server accepts an application or its withdrawal. The fields come
 * from Build, so EnsureBuilt must run first.
 */
namespace Sorvan.Client;

/// <summary>
/// The cross-server events: a tab for each, where one applies with a character until the application closes, and, on
/// the map from which the events are entered, where one goes in before the entry closes.
/// </summary>
public sealed partial class WorldEventUIContainer : Window
{
    private const float ReadyCoolSeconds = 5;
    private const int WinnersTab = 1;

    private WorldEventTabButton[] _WorldEventTabList = null!;
    private WorldEventInfoContainer _WorldEventInfoContainer = null!;
    private WorldEventInfoContainer _WorldEventAccessContainer = null!;
    private ApplicationCharacterUIContaner _ApplicationCharacterUIContaner = null!;
    private WorldEventApplicationConfirm _WorldEventApplicationConfirm = null!;
    private Node _WorldEventEntryContainer = null!;
    private Node _AccessView = null!;
    private Node _Button_Access = null!;
    private Label _Text_ButtonAccess = null!;
    private Node _TitleContainer = null!;
    /// <summary>
    /// The ends of entry, indexed by event type; null until a list of events under way has come.
    /// </summary>
    private int[]? _i32EnterEndTime;
    /// <summary>
    /// The flags for coming back, indexed like the ends; 1 allows it after the entry has closed.
    /// </summary>
    private int[]? _i32BreakInfo;

    private Node _ApplyButton = null!;
    private WorldEventRuleInfo _rules = null!;
    private WorldEventRewardUIContainer _rewards = null!;
    private SimpleVerticalCool _applyCool = null!;

    public WorldEventRuleInfo WorldEventRuleInfo => _rules;
    public WorldEventRewardUIContainer WorldEventRewardContainer => _rewards;
    public SimpleVerticalCool ApplacationReadyCool => _applyCool;
    public SimpleVerticalCool CancelReadyCool => _ApplicationCharacterUIContaner.CancelCool;
    public ApplicationCharacterUIContaner ApplicationCharacters => _ApplicationCharacterUIContaner;
    public WorldEventApplicationConfirm ApplicationConfirm => _WorldEventApplicationConfirm;
    public Node Button_Access => _Button_Access;
    public string AccessCaption => _Text_ButtonAccess.Text;
    public IReadOnlyList<WorldEventTabButton> Tabs => _WorldEventTabList;

    /// <summary>The characters of the account that have applied, by character.</summary>
    public OrderedDictionary<uint, ApplicationCharacterData> DicApplicationData { get; } = [];

    public int _i32EventRequestEndTime { get; private set; }

    /// <summary>The event type of the chosen tab.</summary>
    public int _iEventWorldType { get; private set; }

    private static uint Now => Hub.GetTimestampNow_ByServer();

    /// <summary>The player stands on a map from which the world events are entered.</summary>
    public static bool OnEventWorld =>
        Hub.MyMapIndex != 0 && Hub.mapManage.GetMapInfo(Hub.MyMapIndex)?.MapType == enum_MapType.EventWorld;

    /// <summary>The application view, from the list of events.</summary>
    public void Open(SP_EVENTSERVER_EVENTLIST events)
    {
        EnsureBuilt();
        _WorldEventEntryContainer.Active = true;
        _ApplicationCharacterUIContaner.SetActive(true);
        (_AccessView.Active, _Button_Access.Active, _ApplyButton.Active) = (false, false, true);
        _WorldEventApplicationConfirm.Close();
        // A new opening drops any rest that is left from an earlier application or withdrawal.
        ApplacationReadyCool.TimeOff();
        CancelReadyCool.TimeOff();
        // SetTabs has already closed the window and told the player. It runs before the top bar is
        // moved, so an empty list never takes the bar.
        if (!SetTabs(events.stEventList))
            return;

        // Must be set before ClickTab, which passes it to the information view.
        _i32EventRequestEndTime = events.i32EventRequestEndTime;
        Windows.MainUIContainer.SetTopUI(_TitleContainer, false);
        TakeApplicants(events);
        _ApplicationCharacterUIContaner.Open(DicApplicationData);
        WorldEventRewardContainer.Close();
        ClickTab(_WorldEventTabList[0]._TabIndex);
    }

    /// <summary>The entry view, from the list of events under way.</summary>
    public void Open(SP_EVENTSERVER_RUN_EVENTLIST running)
    {
        EnsureBuilt();
        _WorldEventEntryContainer.Active = false;
        _ApplicationCharacterUIContaner.SetActive(false);
        _WorldEventApplicationConfirm.Close();
        (_AccessView.Active, _Button_Access.Active, _ApplyButton.Active) = (true, true, false);
        // As in the other view, nothing is stored when no event can be shown.
        if (!SetTabs(running.stEventList))
            return;

        // The 0 in front moves each entry up by one, so that the event type is the index: ends of
        // 500 and 900 become 0, 500 and 900, and type 2 finds 900.
        _i32EnterEndTime = [0, .. running.i32EnterEndTime];
        // Shifted in the same way, so one type reads both arrays.
        _i32BreakInfo = [0, .. running.i32BreakInfo.Select(flag => (int)flag)];
        Windows.MainUIContainer.SetTopUI(_TitleContainer, false);
        ClickTab(_WorldEventTabList[0]._TabIndex);
    }

    /// <summary>A new list while the window is open changes only who has applied.</summary>
    public void SetList(SP_EVENTSERVER_EVENTLIST events)
    {
        EnsureBuilt();
        // The dictionary is filled before the character view opens on it.
        TakeApplicants(events);
        _ApplicationCharacterUIContaner.Open(DicApplicationData);
    }

    public void ClickTab(int TabIndex)
    {
        // The chosen type comes from the tab that matches; if none does, the type stays as it was.
        foreach (var tab in _WorldEventTabList)
        {
            tab.Checked = tab._TabIndex == TabIndex;
            if (tab.Checked)
                _iEventWorldType = tab._TabIndex;
        }

        var row = Tables.Get<TextData_WorldEventInfo>().m_dicTextData_WorldEventInfo.GetValueOrDefault(TabIndex);
        // Away from the event map there is only the application's deadline to show; the entry
        // button and the rewards are left alone.
        if (!OnEventWorld)
        {
            _WorldEventInfoContainer.Open(_i32EventRequestEndTime, row);
            return;
        }

        var deadline = GetEventTime(TabIndex);
        (string sprite, string key) = ("Button_00", "UI.PARTY_DUNGEON.BUTTON.ENTER");
        // Entry is closed from the very second of the deadline. A deadline of 0 is always past,
        // and reads as not yet open rather than closed.
        if (Now >= deadline)
            (sprite, key) = ("Button_04", deadline > 0 ? "UI.WORLD_EVENT.END_APPLY" : "UI.WORLD_EVENT_INFO.READY");
        // Comes after the test of the deadline on purpose: a player who may return gets a button
        // that works even when entry has closed.
        if (BreakInfo(TabIndex) == 1)
            (sprite, key) = ("Button_00", "UI.WORLD_EVENT.RE_ENTER");
        // The sprite also decides whether the button takes a press, and "Button_04" does not.
        _Button_Access.Wear(sprite);
        _Text_ButtonAccess.Text = Localized(key);
        WorldEventRewardContainer.Open(TabIndex, WinnersTab);
        _WorldEventAccessContainer.Open((int)deadline, row);
    }

    /// <summary>When entry to an event of that type closes; 0 before any list of events under way.</summary>
    public uint GetEventTime(int _iType) =>
        _i32EnterEndTime is { } ends && _iType >= 0 && _iType < ends.Length ? (uint)ends[_iType] : 0;

    public void SetReadyCool()
    {
        EnsureBuilt();
        // Applying and withdrawing rest together, so neither can follow the other within 5
        // seconds.
        ApplacationReadyCool.ActiveSet(ReadyCoolSeconds);
        CancelReadyCool.ActiveSet(ReadyCoolSeconds);
    }

    public override void Close()
    {
        // The top bar sits in this window's title, so it goes back before the window closes.
        Windows.MainUIContainer.TakeBackTopUI();
        _WorldEventApplicationConfirm.Close();
        WorldEventRuleInfo.Close();
        base.Close();
    }

    /// <summary>
    /// Gives the top bar back as Close does, but leaves the question and the rules as they are.
    /// </summary>
    public override void CallUIAllOff()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    /// <summary>
    /// The callback that Notice has to pass; a mere notice needs no answer.
    /// </summary>
    public void ConfirmRecive(bool bConfirm) { }

    /// <summary>
    /// The first check that fails names the reason: the deadline, then this character's own
    /// application, then the account's places. Only when all three pass does the question open,
    /// with the places still free.
    /// </summary>
    public void ClickApplacation()
    {
        // While the button rests, a press is dropped without a word.
        if (ApplacationReadyCool.GetRemainTime() > 0)
            return;
        if (Now >= (uint)_i32EventRequestEndTime)
            Notice("UI.WORLD_EVENT.MESSAGE.CLOSE_APPLICATION");
        else if (DicApplicationData.ContainsKey(Hub.charUnique))
            Notice("UI.WORLD_EVENT.MESSAGE.ALREADY_APPLY");
        else if (DicApplicationData.Count < DEFINE.EVENTSERVER_CHAR_MAX)
            _WorldEventApplicationConfirm.Open(
                DEFINE.EVENTSERVER_CHAR_MAX - DicApplicationData.Count,
                _i32EventRequestEndTime
            );
        else
            Notice("UI.WORLD_EVENT.MESSAGE.NO_CHARACTER_SLOT");
    }

    public void ClickDirectEntry()
    {
        if (Now < (uint)_i32EventRequestEndTime)
            Network.SendApplicationWorldEvent(WorldEventRequest.Apply);
        else
            Notice("UI.WORLD_EVENT.MESSAGE.CLOSE_APPLICATION");
    }

    public void ClickWorldEventList() => Network.SendRequestWorldEvent();

    public void ClickRuleInfo() => WorldEventRuleInfo.Open();

    public void ClickRewardTest()
    {
        _ApplicationCharacterUIContaner.SetActive(false);
        WorldEventRewardContainer.Open(1, WinnersTab);
    }

    /// <summary>Enters the chosen event while its entry is open, or again after a fall when the server allows it.</summary>
    public void ClickAccess()
    {
        // Kept in a local, so that the answer enters the event that was asked about even if
        // another tab is chosen meanwhile.
        var type = _iEventWorldType;
        // The same two conditions as in ClickTab, tested again because time may have run out since
        // the button was drawn.
        if (Now < GetEventTime(type) || BreakInfo(type) == 1)
        {
            var row = Tables.Get<TextData_WorldEventInfo>().m_dicTextData_WorldEventInfo.GetValueOrDefault(type);
            // An event that the table doesn't know gets a question without a name.
            var text = row is null
                ? Localized("UI.WORLD_EVENT.MESSAGE.ENTER_EVENT")
                : Localized("UI.WORLD_EVENT.MESSAGE.ENTER.VALUE").Replace("$", row._Event_DetailName);
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                text,
                confirmed => AccessConfirmRecive(confirmed, type),
                Localized("UI.CONFIRM.ALARM")
            );
        }
        else
            Notice("UI.WORLD_EVENT.MESSAGE.CLOSE_APPLICATION");
    }

    public void AccessConfirmRecive(bool bConfirm, int type)
    {
        if (!bConfirm)
            return;
        // Set ahead of the answer; a successful reply then writes the server's own value over it.
        Hub.iEventWorldType = type;
        Network.SendApplicationWorldEvent(WorldEventRequest.Enter, type);
    }

    public void ClickCancelButton()
    {
        // No notice is shown while the rest lasts; the press is simply dropped.
        if (CancelReadyCool.GetRemainTime() == 0)
            Network.SendApplicationWorldEvent(WorldEventRequest.CancelApplication);
    }

    public void Notice(string key) =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(key), ConfirmRecive);

    /// <summary>
    /// Gives 0, no return, before any list of events under way and for a type outside the array.
    /// </summary>
    private int BreakInfo(int type) => _i32BreakInfo is { } flags && type >= 0 && type < flags.Length ? flags[type] : 0;

    /// <summary>One tab for each listed event that the table knows, at the event's own place in the list.</summary>
    private bool SetTabs(stEventSever_EventInfo[] list)
    {
        var table = Tables.Get<TextData_WorldEventInfo>().m_dicTextData_WorldEventInfo;
        var shown = 0;
        // A place without an event stays hidden and nothing moves up: with known events 3, 0 and 5
        // in the list, the first and third tabs show.
        foreach (var (place, tab) in _WorldEventTabList.Index())
        {
            // Cleared first, so that no event of an earlier list stays on the tab.
            tab.Set(null);
            var entry = place < list.Length ? list[place] : null;
            // Passes over places beyond the list, empty entries with number 0 and events that the
            // table lacks.
            if (entry is { i32EventUnique: not 0 } && table.GetValueOrDefault(entry.i32EventUnique) is { } row)
            {
                tab.Set(row);
                shown++;
            }
        }

        if (shown > 0)
            return true;
        // The window may be open already, with the HUD's top bar in its title.
        Close();
        Notice("SYSTEM.MESSAGE.NO_PROGRESS_EVENT");
        return false;
    }

    private void TakeApplicants(SP_EVENTSERVER_EVENTLIST events)
    {
        // The list is taken as the whole state, so a character that it no longer names has not
        // applied.
        DicApplicationData.Clear();
        // The number 0 marks an unused place in the server's array.
        foreach (var character in events.stRequestCharlist.Where(character => character.i32Charunique != 0))
        {
            var data = new ApplicationCharacterData();
            data.SetData(character);
            // Set through the indexer, so a character listed twice keeps its last entry and raises
            // no error.
            DicApplicationData[character.i32Charunique] = data;
        }
    }
}
