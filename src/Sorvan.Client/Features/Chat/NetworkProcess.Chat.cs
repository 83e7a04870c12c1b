/*
 * Turns incoming chat into stored lines, speech bubbles, badges and toasts. OnChat is the entry:
 * it defuses the text and picks a path by type, through HearSpeech, HearWhisper, a notice or
 * toast, or Worded. What is still a line then reaches ChatDataAdd, which checks the channel, adds
 * the server's name and a stamp, and stores it. OnGMChat applies a successful operator's command
 * to local state first, then sends its report back through OnChat as a System line.
 */
namespace Sorvan.Client;

// What is said, on its way into the chat store.
public sealed partial class NetworkProcess
{
    /// <summary>A line, or one of the <see cref="ChatOutcome"/>s.</summary>
    /// <param name="unique">The speaker's field id.</param>
    /// <param name="var1">The speaker's rank, on the guild's channel.</param>
    public void OnChat(uint unique, string Msg, int type, int var1, string name, int iServerIndex)
    {
        // While chat is hidden, whisper failures, notices and operators' reports are dropped here
        // too, and nothing is kept for later.
        if (Hub.bOperator[OperatorFlag.HidesChat])
            return;

        var said = ChatStyle.Defused(Msg);
        name = ChatStyle.Defused(name);
        switch (type)
        {
            case (int)enum_Chat.Normal:
                // The name is not passed on, since HearSpeech takes it from the field object with
                // this id.
                HearSpeech(unique, said, iServerIndex);
                break;
            case (int)enum_Chat.Whisper or (int)ChatOutcome.WhisperReceived:
                HearWhisper(isOwn: type == (int)enum_Chat.Whisper, said, name, unique, iServerIndex);
                break;
            case (int)enum_Chat.Notice:
                Windows.ScheduleAndPushCon.SetPushNotice(Localized("UI.NETWORK_PROCESS.CHAT.NOTICE"), Msg, push: false);
                break;
            case (int)ChatOutcome.PartnerAway:
                Windows.ChattingUIContainer.NoneWhisperUser();
                break;
            case (int)ChatOutcome.PartnerOnOtherServer:
                Windows.ChattingUIContainer.NoneWhisperUser();
                Toast("UI.NETWORK_PROCESS.CHAT.CANT_WHISPER_OTHER_SERVER");
                break;
            case (int)ChatOutcome.CannotPay:
                Toast("SYSTEM.NOT_ENOUGH_YEOPJEON");
                break;
            default:
                // The positional pattern does not match null, so a line that Worded drops ends
                // here without being stored.
                if (Worded((enum_Chat)type, name, said) is var (speaker, message))
                    ChatDataAdd((enum_Chat)type, var1, message, speaker, unique, iServerIndex);
                break;
        }
    }

    /// <summary>Stores a line unless its channel is switched off. <paramref name="Msg"/> follows the name as it stands.</summary>
    public void ChatDataAdd(enum_Chat type, int var1, string Msg, string name, uint unique, int iServerIndex)
    {
        if (!Hub.TakesChat(type))
            return;

        // In the event world a name that is a whole number is padded to three digits: "7" becomes
        // "007", while "1234" stays as it is.
        if (
            Hub.CurrentMap?.MapType == enum_MapType.EventWorld
            && ChatStyle.IsOnWorldEventMap
            && int.TryParse(name, out var number)
        )
            name = $"{number:D3}";
        // Msg already begins with its separator, so the server lands between name and text: " :
        // hello" becomes "[Server] : hello".
        if (Hub.CurrentMap.MixesServers && NamesServer(type))
            Msg = $"[{Hub.GetServerName(iServerIndex)}]{Msg}";

        var line = new ChatData
        {
            iType = (int)type,
            iGrade = var1,
            iUnique = unique,
            strMsg = ChatStyle.Stamped(ChatStyle.Line(type, var1, name, Msg)),
            strName = name,
        };
        // The same object goes to the store, the guild's queue and the open guild window, so a
        // later change to it would show in all three.
        Hub.StoreChat(line);
        if (type != enum_Chat.Munpa)
            return;

        Hub._queue_MunpaAuctionChat.Enqueue(line);
        Windows.IfOpen<MunpaUIContainer>()?.AddAuctionChat(line);
    }

    /// <summary>The answer to an operator's command. Operators read Korean, so these texts are not translated.</summary>
    public void OnGMChat(SP_GM_Msg receive)
    {
        var (command, data) = ((OperatorCommand)receive.iType, receive.iData);
        // Local state changes only on success, and before the report is worded and shown.
        if (receive.iFailType == 0)
            ObeyOperator(command, data);

        var text = (OperatorFailure)receive.iFailType switch
        {
            OperatorFailure.None => OperatorReport(command, data),
            var failure => $"GM 메세지 실패.  - Fail Type : {receive.iFailType}"
                + failure switch
                {
                    OperatorFailure.TooMany => " -개수초과",
                    OperatorFailure.TooHeavy => " -무게초과",
                    _ => "",
                },
        };
        // The name has to contain "GM", because Worded blanks the name of other System lines.
        OnChat(0, text, (int)enum_Chat.System, 0, "[GM]", 0);
    }

    /// <summary>
    /// Worded asks this only after its broadcast, federation, kill and death arms, so those lines
    /// appear even under a blocked name.
    /// </summary>
    private static bool IsBlocked(string name) => Hub.dic_BlockUser.ContainsKey(name);

    /// <summary>
    /// The range rests on the numeric order of enum_Chat: a value added between Broadcast and
    /// Server would lose its server name as well.
    /// </summary>
    private static bool NamesServer(enum_Chat type) =>
        (int)type is not ((int)enum_Chat.Munpa or (>= (int)enum_Chat.Broadcast and <= (int)enum_Chat.Server))
        && type is not (enum_Chat.Broadcast_Frined or enum_Chat.Broadcast_Alert or enum_Chat.Broadcast_VillainPoint);

    /// <summary>The name to show and what follows it; nothing for a line that is dropped.</summary>
    private static (string Name, string Message)? Worded(enum_Chat type, string name, string said) =>
        type switch
        {
            enum_Chat.Broadcast or enum_Chat.Federation => (name, $" : {said}"),
            enum_Chat.Munpa_Kill => (name, $" : {Localized("UI.NETWORK_PROCESS.CHAT.KILL").Replace("$", said)}"),
            enum_Chat.Munpa_Death => (name, $" : {Localized("UI.NETWORK_PROCESS.CHAT.DEATH").Replace("$", said)}"),
            enum_Chat.Broadcast_Frined or enum_Chat.Broadcast_Alert or enum_Chat.Broadcast_VillainPoint => (
                name,
                $" {said}"
            ),
            _ when IsBlocked(name) => null,
            enum_Chat.System when !name.Contains("GM") => ("", said),
            _ => (name, $" : {said}"),
        };

    /// <summary>
    /// A command without an arm gives an empty text, and OnGMChat still passes that on as a line.
    /// </summary>
    private static string OperatorReport(OperatorCommand command, int data) =>
        command switch
        {
            OperatorCommand.Headcount => $"현재 동접자수는 {data}명 입니다.",
            OperatorCommand.Coins => $"엽전 {data} 지급.",
            OperatorCommand.Item => $"아이템 : {Tables.Items.NameOf(data)} 지급.",
            OperatorCommand.EightStone =>
                $"부적 : {Tables.Get<TextData_BuJeogInfo>().m_dicTextData_BuJeogInfo.GetValueOrDefault(data)?.strBuJeog_Name} 지급.",
            OperatorCommand.MainQuest => $"메인퀘스트 : {data} 이동.",
            OperatorCommand.Villainy => $"흉신악살 수치 : {data}",
            _ => "",
        };

    private static void ObeyOperator(OperatorCommand command, int data)
    {
        const int LastGuidedQuest = 19;

        var hud = Windows.MainUIContainer;
        if (command == OperatorCommand.Invisible)
        {
            // This flag is what TryFilmingCommand asks for. It is set whether the reply turns
            // invisibility on or off; only the label follows data.
            Hub.bOperator[OperatorFlag.Granted] = true;
            hud.Text_GM_InvisibleMode.Active = data == 1;
        }
        else if (command == OperatorCommand.MainQuest)
        {
            (Hub.mainQuest.iQuestIndex, Hub.mainQuest.bProgress) = (data, true);
            // Up to quest 19 only the quest state moves. From 20 on, the combat buttons are shown
            // as well.
            if (data <= LastGuidedQuest)
                return;

            hud.SetUIMode(showCombatButtons: true);
            hud.TutoDisActiveButtonActive(true);
        }
    }

    private void HearSpeech(uint unique, string said, int server)
    {
        // Speech from someone who is not in the field is dropped silently, while an object of an
        // unfit kind is logged below.
        if (!Hub.liveFieldDic.TryGetValue(unique, out var thing))
            return;
        if (thing is not Character { myType: CharacterType.NPC or CharacterType.PC or CharacterType.YOU } speaker)
        {
            Debug.LogError($"Unknown Chat : {unique}");
            return;
        }
        if (IsBlocked(speaker.GetName()))
            return;

        // The bubble comes before ChatDataAdd checks the channel, so it appears even when the
        // Normal channel is switched off.
        speaker.OnSpeechBubble(said);
        var name = ChatStyle.Defused(speaker.GetName());
        // A PC's own server number wins over the packet's, which serves for other speakers.
        ChatDataAdd(enum_Chat.Normal, 0, $" : {said}", name, unique, (speaker as PC)?.serverNumber ?? server);
    }

    private void HearWhisper(bool isOwn, string said, string partner, uint unique, int server)
    {
        if (IsBlocked(partner))
            return;
        // The badge is lit only for a received whisper, and only while the chat window is not
        // open.
        if (!isOwn && Windows.IfOpen<ChattingUIContainer>() is null)
            Windows.BadgeManager.Image_Badge_Chat_Icon.Active = true;

        var direction = Localized(isOwn ? "UI.CHAT.MESSAGE.SENT" : "UI.CHAT.MESSAGE.RECEIVED");
        var origin = Hub.CurrentMap.MixesServers ? $"[{Hub.GetServerName(server)}]" : "";
        var mark = isOwn ? ChatData.SentMark : ChatData.ReceivedMark;
        // The mark in front of the partner keeps the direction in strName, apart from the
        // localized wording in the message.
        ChatDataAdd(enum_Chat.Whisper, 0, $"{direction}{partner}{origin} : {said}", mark + partner, unique, server);
    }
}
