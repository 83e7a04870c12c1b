/*
 * Runs the chat window: opening and closing, switching tabs, choosing the channel, and keeping the
 * shown rows in step with the line store. While the window is shown it listens to ChatLineStored
 * and appends each new line; opening the chat tab or confirming the filters rebuilds the whole
 * list instead. ChatType and the whisper partner are the shared state that sending relies on, and
 * SetInputBtn must run after either changes, to bring the button and placeholder into line.
 */
namespace Sorvan.Client;

/// <summary>
/// The chat window: the stored lines, the channel to write in and the filters, and on a second tab the block list. The
/// battery-save screen has one of its own.
/// </summary>
public sealed partial class ChattingUIContainer : Window
{
    private const int ChatTab = 0;
    private const int BlockTab = 1;
    private const char NoBreakSpace = '\u00A0';

    private GameMain? _listeningTo;

    /// <summary>The channel that the player writes in.</summary>
    public enum_Chat ChatType { get; private set; }

    /// <summary>The character id of the whisper partner; 0 for none.</summary>
    public uint uWhisperCharUnique { get; private set; }

    public string strWhisperName { get; private set; } = "";

    /// <summary>Whether anything is typed in the input line.</summary>
    public bool HasDraft => InputBg.Text != "";

    public void ChatOpen()
    {
        SetActive(true);
        Windows.ChatInUse = this;
        Windows.BadgeManager.Image_Badge_Chat_Icon.Active = false;
        ClickTab(ChatTab);
        Text_NormalChatText.Text = ChatChannel.NormalName("UI.CHAT.SELCT.NORMAL");
        // Has to come last: TakeKeyboard does nothing unless the input line is shown, which needs
        // both the window and the chat tab to be active.
        TakeKeyboard();
    }

    public override void Close()
    {
        Windows.BadgeManager.Image_Badge_Chat_Icon.Active = false;
        OptionClose();
        base.Close();
    }

    public void ClickTab(int tab)
    {
        TabBtn.Selected = tab;
        ChatContainer.Active = tab == ChatTab;
        BlockUIContainer.SetActive(tab != ChatTab);
        if (tab != ChatTab)
        {
            BlockUIContainer.OpenBlockUserList();
            return;
        }

        // The party or the guild may be gone since the window was last open.
        if (!SendSelect(ChatType))
            SendSelect(enum_Chat.Normal);
        SetChatList();
    }

    /// <summary>A new line. The list follows it, unless the player has scrolled back to read.</summary>
    public void ChatProcess(int key)
    {
        // Measured before the line is added, since a new row can lengthen the list and make a
        // reader at the end seem scrolled back. Within one unit of the end still counts as the
        // end.
        var isAtEnd = _lines.Offset >= _lines.MaxOffset - Theme.Unit;
        AddChat(key);
        if (isAtEnd)
            _lines.Progress = 1;
    }

    /// <summary>Chooses the channel to write in. A dialog says why that cannot be.</summary>
    public bool SendSelect(enum_Chat type)
    {
        SendSelectClose();
        // A refusal returns before ChatType is touched, so the earlier channel stays chosen. A
        // type that is not in ChatChannel.All is accepted without a check, and the button keeps
        // its old caption.
        if (ChatChannel.All.FirstOrDefault(channel => channel.Type == type) is { } chosen)
        {
            if (chosen.WhyNot() is { } refusal)
            {
                Tell(refusal);
                return false;
            }

            Text_SendSelect.Text =
                type == enum_Chat.Normal ? ChatChannel.NormalName(chosen.NameKey) : Localized(chosen.NameKey);
            Text_SendSelect.Color = chosen.Color;
        }

        ChatType = type;
        SetInputBtn();
        return true;
    }

    public void SendSelectOpen()
    {
        if (SendSelectContainer.Active)
        {
            SendSelectClose();
            return;
        }

        CallAfter(0, () => Windows.bSendSelectContainer = true);
        SendSelectContainer.Active = true;
        // The lock marks are worked out at each opening, so they show how things stand now and not
        // when the window was built.
        foreach (var (channel, mark) in Image_SendSelectBlock)
            mark.Active = channel.LacksCompany;
    }

    public void SendSelectClose() => Windows.bSendSelectContainer = SendSelectContainer.Active = false;

    public void ClickSendSelect(enum_Chat type)
    {
        if (SendSelect(type))
            TakeKeyboard();
    }

    /// <summary>The answer to the search for a whisper partner.</summary>
    public void GetWhisperUniqueResult(WhisperLookup result, uint unique, string name)
    {
        if (result == WhisperLookup.Unknown)
            Toast("SYSTEM.CHAT.MESSAGE.WHISPER.NONE");
        else if (result == WhisperLookup.Offline)
            Toast("SYSTEM.CHAT.MESSAGE.WHISPER.DISCONNECT");

        (uWhisperCharUnique, strWhisperName) = result == WhisperLookup.Found ? (unique, name) : (0, "");
        // Any result but Found has just cleared the partner. A partner found after the player has
        // moved to another channel is dropped here too, because SetInputBtn keeps one only for
        // Whisper.
        SetInputBtn();
        TakeKeyboard();
    }

    public void NoneWhisperUser()
    {
        (uWhisperCharUnique, strWhisperName) = (0, "");
        SetInputBtn();
    }

    public void OptionOpen()
    {
        SendSelectClose();
        ChatOptionCon.Active = true;
        foreach (var (channel, box) in FilterBtn)
            box.IsOn = Hub.iChatTypeCheck.Contains((int)channel);
        foreach (var (grade, box) in ItemFilterBtn)
            box.IsOn = Hub.iItemChatTypeCheck.Contains(grade);
    }

    public void OptionConfirm()
    {
        Hub.SaveChatFilters(
            FilterBtn.Select(filter => (filter.Channel, filter.Box.IsOn)),
            ItemFilterBtn.Select(filter => (filter.Grade, filter.Box.IsOn))
        );
        // SaveChatFilters has already reloaded the filter lists, so the rebuild uses the new
        // choice. It also closes the options.
        SetChatList();
    }

    public void OptionClose() => ChatOptionCon.Active = false;

    /// <summary>
    /// The hub is remembered so that OnHidden unsubscribes from the very object subscribed to here,
    /// even if Hub returns another by then.
    /// </summary>
    protected override void OnShown() => (_listeningTo = Hub).ChatLineStored += ChatProcess;

    protected override void OnHidden() => _listeningTo?.ChatLineStored -= ChatProcess;

    private void SetChatList()
    {
        OptionClose();
        ChatNameClickedConClose();
        RectTransform_Chat.DestroyChildren();
        foreach (var key in Hub.dicChat.Keys)
            AddChat(key);
        // The new rows need their sizes before the jump to the end, which depends on the height of
        // the content.
        Node.LayOutNow();
        _lines.Progress = 1;
    }

    private void AddChat(int key)
    {
        // A line of a hidden channel stays in the store, so it appears at the next rebuild after
        // its channel is switched on, if it is still among the newest 50.
        if (!Hub.dicChat.TryGetValue(key, out var line) || !Hub.iChatTypeCheck.Contains(line.iType))
            return;
        ListItem_Chatting.Append(
            RectTransform_Chat,
            GameMain.ChatLinesKept,
            key,
            line.strMsg.Replace(' ', NoBreakSpace),
            ChatStyle.NameIn(line, RankOf(line) + line.strName)
        );
    }

    private void SetInputBtn()
    {
        // A partner belongs to the whisper channel only; leaving that channel forgets the id and
        // the name together.
        if (ChatType != enum_Chat.Whisper)
            (uWhisperCharUnique, strWhisperName) = (0, "");

        var hasPartner = uWhisperCharUnique != 0;
        Text_InputBtn.Text = Localized(hasPartner && !HasDraft ? "UI.BUTTON.CANCEL" : "UI.CHAT.BUTTON.INPUT");
        // During the flood lock the placeholder shows the countdown. ChatLimitRelease calls this
        // method again once it has lifted the lock, and the usual text returns then.
        if (IsFloodLocked)
            return;

        InputBg.Placeholder.Text = hasPartner
            ? $"{strWhisperName} :"
            : Localized(ChatType == enum_Chat.Whisper ? "UI.CHAT.PLACEHOLDER.NAME" : "UI.CHAT.PLACEHOLDER.CHAT");
    }

    private void TakeKeyboard()
    {
        // SendChat calls this with a delay, by which time the window may have been closed, so both
        // conditions are tested here and not by the callers.
        if (InputBg.IsShown && !IsFloodLocked)
            InputBg.Focus();
    }
}
