/*
 * Lists the characters of one server and acts on the selected one. Open picks the server, then
 * SetListItem fills the rows from dicServerInfo and selects slot 1. From there
 * i32CurSelectServerNum and SelectCharNum together determine Selected, which GameStart and
 * CharDelete work on. SelectChar handles the clicks on rows and leads to the creation screen for
 * an empty one.
 */
namespace Sorvan.Client;

/// <summary>The character screen: the slots of the chosen server, to play, delete or fill.</summary>
public sealed partial class SelectCharManager : LoginView
{
    /// <summary>
    /// The message that refuses a deletion has 400 in its text key, so the two belong together.
    /// </summary>
    private const int LowestDeletableLevel = 400;
    private const int FewestSlotsShown = 7;
    private const float FigureX = -125;

    private readonly List<SelectCharListItem> ListItem_Char = [];

    /// <summary>The characters by server number, then by slot, which counts from 1.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, SelectCharInfo>> dicServerInfo { get; } = [];

    /// <summary>The server whose slots are shown. A merged server has two.</summary>
    public int i32CurSelectServerNum { get; set; }

    /// <summary>
    /// May name a slot without a character: it is 1 after SetListItem even if slot 1 is vacant.
    /// Selected is null then.
    /// </summary>
    public int SelectCharNum { get; private set; }

    private static ServerInfo? MainServer =>
        Login.SelectServerManager.m_dicServerInfo.GetValueOrDefault(Login._arrServerNums[0]);

    private SelectCharInfo? Selected => CharacterIn(SelectCharNum);

    private bool ShowsMainServer => i32CurSelectServerNum == Login._arrServerNums[0];

    /// <summary>Shows the characters that have just arrived; on a merged server, from the side that has some.</summary>
    public void Open()
    {
        SetActive(true);
        var isMerged = MainServer?.i32OldServerIndex > 0;
        // The second server needs only slots, not characters. With no character on the main server
        // and 4 slots on the other, the screen starts at index 1; one character on the main server
        // keeps it at 0.
        var startsOnOldServer = isMerged && Login.i32SubServerCharSlotCnt > 0 && Login.i32MainServerCharCnt == 0;
        i32CurSelectServerNum = Login._arrServerNums[startsOnOldServer ? 1 : 0];
        SetCombineServer(isMerged);
        SetServerTitle();
        SetListItem();
    }

    /// <summary>A click on a slot: its number for a character, 0 for an empty slot, and less for a locked one.</summary>
    public void SelectChar(int CharNum)
    {
        // This check comes first, so a reserved name blocks the selection of existing characters
        // as well as creation.
        if (Login.HasReservedName)
        {
            Login.Tell(Localized("UI.CREATE_CHAR.MESSAGE.SET_NICK_EVENT"));
        }
        else if (CharacterIn(CharNum) is not null)
        {
            SetSelectChar(CharNum);
        }
        else if (CharNum < 0)
        {
            Login.Tell(Localized("UI.SELECT_CHAR.SLOT.LOCK"));
        }
        else if (Login.MonthlyCharLimitCnt != 0 && Login.MonthlyCharCnt >= Login.MonthlyCharLimitCnt)
        {
            Login.Tell(Localized("UI.TEXT.CHARACTER_CREATE.ERROR"));
        }
        else
        {
            Login.CreateCharManager.Open();
            SetActive(false);
        }
    }

    public void GameStart()
    {
        // IsBeingDeleted stays true after the deletion becomes final, so this refuses both states.
        if (Selected is not { } character)
            Login.Tell(Localized("UI.SELECT_CHAR.MESSAGE.NONE_CHARACTER"));
        else if (character.IsBeingDeleted)
            Login.Tell(Localized("UI.SELECT_CHAR.MESSAGE.DELETE_CHARACTER"));
        else
            Network.SelectChar(character.charunique);
    }

    public void GoBackServerSelect()
    {
        Login.LeaveCharacterScreens();
        Login.ReturnToServers();
    }

    protected override void OnShown()
    {
        Login.Sorvan_login_title.SetActive(false);
        Hub.bTutorialSkip = false;
    }

    /// <summary>
    /// Null if the server has no entry as well as if the slot is vacant, so callers need not tell
    /// the two apart.
    /// </summary>
    private SelectCharInfo? CharacterIn(int slot) =>
        dicServerInfo.GetValueOrDefault(i32CurSelectServerNum)?.GetValueOrDefault(slot);

    private void SetCombineServer(bool bIsCombineServer)
    {
        _serverTabs.SetActive(bIsCombineServer);
        if (!bIsCombineServer)
            return;

        // Open can run again, and without clearing the tabs would pile up.
        _serverTabs.Clear();
        // Tab numbers double as indexes into _arrServerNums, so the names must come in the same
        // order. MainServer cannot be null here, since Open calls a server merged only if it found
        // one.
        foreach (var (tab, name) in MainServer!.arr_StrOldServerNames.Index())
            _serverTabs.Add(name, () => ClickServer(tab));
        _serverTabs.Selected = ShowsMainServer ? 0 : 1;
    }

    private void ClickServer(int tab)
    {
        if (Login._arrServerNums[tab] == i32CurSelectServerNum)
            return;

        (i32CurSelectServerNum, _serverTabs.Selected) = (Login._arrServerNums[tab], tab);
        SetListItem();
        // SetListItem has just selected slot 1. If nobody is there, this acts like a click on an
        // empty slot, with the same checks before the creation screen opens.
        if (Selected is null)
            SelectChar(SelectCharListItem.Empty);
    }

    private void SetServerTitle() =>
        _textServerTitle.Text = Localized("UI.SERVER_CHAR_SELECT_LIST", MainServer?.ServerName);

    private void SetListItem()
    {
        var usable = ShowsMainServer ? Login.i32MainServerCharSlotCnt : Login.i32SubServerCharSlotCnt;
        // Rows are only added and then reused. With 3 usable slots there are 7 rows, of which the
        // last 4 show a lock; if 9 rows exist and the next server has 5 slots, all 9 stay and
        // places 5 to 8 are locked.
        while (ListItem_Char.Count < Math.Max(usable, FewestSlotsShown))
            ListItem_Char.Add(Create<SelectCharListItem>(ScrollRect_SelectChar.Content));

        foreach (var (place, slot) in ListItem_Char.Index())
        {
            // Places count from 0 and slots from 1, hence the added 1.
            if (place < usable && CharacterIn(place + 1) is { } character)
                slot.ShowCharacter(place + 1, character);
            else if (Login.SelectServerManager.IsEventServer)
                slot.SetActive(false);
            else
                slot.ShowVacancy(isLocked: place >= usable);
        }
        ScrollRect_SelectChar.ScrollTo(0);
        // Has to follow the loop, because the selection compares the CharNum that each row has
        // just received.
        SetSelectChar(1);
    }

    private void SetSelectChar(int charNum)
    {
        // Set before Selected is read, which looks the character up by this number. For a vacant
        // slot only the number and the marks change.
        SelectCharNum = charNum;
        foreach (var slot in ListItem_Char)
            slot.bSelect = slot.CharNum == charNum;
        if (Selected is not { } character)
            return;

        Hub.SoundEffect("drum1");
        Login.SpineCharContainer.Show(character.charJob, character.charGender, FigureX);
        Button_Type1_Connect.Interactable = !character.IsBeingDeleted;
        Button_Delete.Active = !Login.SelectServerManager.IsEventServer && !character.IsDeleted;
        Text_Delete.Text = Localized(
            character.IsBeingDeleted ? "UI.SELECT_CHAR.DELETE_CANCEL" : "UI.SELECT_CHAR.DELETE"
        );
        DeleteCharInfoCon.Active = character.IsBeingDeleted;
        // The text is written even when no deletion is pending, from a timestamp of 0, but the
        // bubble is hidden then.
        Text_DeleteInfo.Text = character.IsDeleted
            ? Localized("UI.SELECT_CHAR.MESSAGE.DELETE_CHARACTER")
            : Localized(
                "UI.SELECT_CHAR.DELETE_WAITING",
                $"{Hub.GetDateTime(character.deleteTimeStamp):yyyy-M-d HH:mm}"
            );
    }

    private void CharDelete()
    {
        if (Selected is not { } character)
            return;

        // Tested before IsBeingDeleted, which is true here as well. The button is hidden for a
        // final deletion, so this catches a deadline that passed while the character was selected;
        // loading the characters again brings the list up to date.
        if (character.IsDeleted)
            Login.LoadCharacters();
        else if (character.IsBeingDeleted)
            AskToSend(
                Localized("UI.SELECT_CHAR.MESSAGE.CANCEL_DELETE", character.Name),
                CharCreateRequest.CancelDeletion
            );
        else if (character.charLv < LowestDeletableLevel)
            Login.Tell(Localized("UI.NETWORKMAIN.CHAR_CREATE.CONFIRM.CAN_DELETE_400"));
        else
            AskToSend(Localized("UI.SELECT_CHAR.MESSAGE.DELETE", character.Name), CharCreateRequest.Delete);

        // The character is captured when the question is asked, so the answer applies to that one
        // even if the selection has moved.
        void AskToSend(string question, CharCreateRequest request) =>
            Login.Ask(question, () => Network.CharCreate(request, character.charunique));
    }
}
