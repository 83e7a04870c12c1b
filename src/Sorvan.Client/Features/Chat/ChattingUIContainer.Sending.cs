namespace Sorvan.Client;

// Sending what is typed, and the lock on those who flood the chat.
public sealed partial class ChattingUIContainer
{
    private const int ExileMap = 103;
    private const string NoticeWord = "공지 ";

    private static readonly IReadOnlyList<string> OperatorPrefixes = ["/GM ", "/gm ", "/운영자 "];
    private static readonly Color LockedColor = Color.Hex(0xFFEB04);

    /// <summary>The lines that count towards the lock. Each is forgotten a few seconds after it was sent.</summary>
    private int iPapering_ChatCnt;
    private int iPapering_LimitRemainSec;

    private static int iPapering_LimitCnt => Tables.Define.Int("iPapering_LimitCnt", 6);
    private static int iPapering_LimitSec => Tables.Define.Int("iPapering_LimitSec", 60);

    private static float fPapering_ReleaseTime =>
        float.TryParse(Tables.Define.Find("fPapering_ReleaseTime"), out var seconds) ? seconds : 5;

    private bool IsFloodLocked => ChatLimitBg.Active;

    public void SendChat()
    {
        if (IsFloodLocked)
            return;
        if (!HasDraft)
        {
            NoneWhisperUser();
            return;
        }
        if (iPapering_ChatCnt >= iPapering_LimitCnt)
        {
            StartFloodLock();
            return;
        }

        CallAfter(fPapering_ReleaseTime, ChatCheckRelease);

        // The field lets go of the keyboard once it has reported Enter.
        CallAfter(0, TakeKeyboard);

        var line = InputBg.Text;
        if (OperatorPrefixes.FirstOrDefault(prefix => line.StartsWith(prefix, StringComparison.Ordinal)) is { } prefix)
            SendAsOperator(line[prefix.Length..]);
        else if (SetChatType() && HasDraft)
            SendLine();
    }

    /// <summary>Enter in the input line: it sends, and with nothing to send closes the window.</summary>
    private void InputEndEdit(string text)
    {
        if (text == "")
            Close();
        else
            SendChat();
    }

    /// <summary>Obeys a channel's prefix and takes it off the line. False when that channel is refused.</summary>
    private bool SetChatType()
    {
        if (ChatChannel.NamedAtStartOf(InputBg.Text) is not { } channel)
            return true;

        var isAllowed = SendSelect(channel.Type);
        InputBg.Text = isAllowed ? InputBg.Text[ChatChannel.PrefixLength..] : "";
        return isAllowed;
    }

    private void SendLine()
    {
        iPapering_ChatCnt++;
        var line = InputBg.Text = Hub.ProhibitWordsChange(Hub.RichTextChange(InputBg.Text));
        if (Hub.MyMapIndex == ExileMap && ChatType is not (enum_Chat.Normal or enum_Chat.Munpa or enum_Chat.Whisper))
        {
            Tell(Localized("SYSTEM.CHAT.MESSAGE.EXILE"));
            return;
        }

        if (ChatType == enum_Chat.Whisper && uWhisperCharUnique == 0)
            Network.GetWhisperUnique(line);
        else
            Network.SendChat(line, ChatType, uWhisperCharUnique);
        InputBg.Text = "";
    }

    /// <summary>The server checks the rights. A command that is not well formed stays in the line, to be put right.</summary>
    private void SendAsOperator(string line)
    {
        if (line.StartsWith(NoticeWord, StringComparison.Ordinal))
            Network.SendChat_Notice(line[NoticeWord.Length..]);
        else if (Windows.TryFilmingCommand(line.Split(' ')[0]) && OperatorCommands.Read(line) is var (command, order))
            Network.SendGMChat((int)command, order.Index, order.Cnt, order.Cnt2, order.Name);
        else
            return;
        InputBg.Text = "";
    }

    private void ChatCheckRelease() => iPapering_ChatCnt = Math.Max(0, iPapering_ChatCnt - 1);

    private void StartFloodLock()
    {
        Toast("SYSTEM.CHAT.ALARM");
        (ChatLimitBg.Active, InputBg.Text, iPapering_LimitRemainSec) = (true, "", iPapering_LimitSec);
        CancelCalls();
        InputBg.Placeholder.Color = LockedColor;
        CallEvery(firstAfter: 0, interval: 1, ChatLimitRelease);
        InputBg.Unfocus();
    }

    private void ChatLimitRelease()
    {
        InputBg.Text = "";
        if (iPapering_LimitRemainSec >= 1)
        {
            InputBg.Placeholder.Text = Localized("SYSTEM.CHAT.PLACEHOLDER.LIMIT")
                .Replace("$", $"{iPapering_LimitRemainSec--}");
            return;
        }

        CancelCalls();
        (iPapering_ChatCnt, ChatLimitBg.Active, InputBg.Placeholder.Color) = (0, false, Theme.Muted);
        SetInputBtn();
    }
}
