namespace Sorvan.Client;

/// <summary>The labels and colours of chat lines.</summary>
public static class ChatStyle
{
    /// <summary>A channel's label and a blank. The label opens a colour tag, which the line must close.</summary>
    public static string getChatColor(enum_Chat iType) => $"{(LabelKey(iType) is { } key ? Localized(key) : "")} ";

    public static string GetMunpaGrade(int iGrade) =>
        iGrade switch
        {
            1 => Localized("UI.NETWORK_PROCESS.CHAT.MUNPA.GRADE.MUNJU"),
            2 => Localized("UI.NETWORK_PROCESS.CHAT.MUNPA.GRADE.BUMUNJU"),
            3 => Localized("UI.NETWORK_PROCESS.CHAT.MUNPA.GRADE.JANGLO"),
            _ => "",
        };

    /// <summary>A text in its channel's colour; empty for a channel that has none.</summary>
    public static string ChatColorSetting(enum_Chat iType, string sText) =>
        iType switch
        {
            enum_Chat.Normal => Colored("ffffff", sText),
            enum_Chat.All => Colored("FAC364", sText),
            enum_Chat.Area => Colored("B45EFF", sText),
            enum_Chat.Munpa => Colored("36EEFF", sText),
            enum_Chat.Party => Colored("00A6FF", sText),
            enum_Chat.Broadcast or enum_Chat.Notice or enum_Chat.Broadcast_Frined => Colored("FFFF00", sText),
            enum_Chat.System => Colored("00FF00", sText),
            enum_Chat.Whisper => Colored("FF7BBC", sText),
            enum_Chat.CastleAlly or enum_Chat.Server => Colored("C95EFF", sText),
            enum_Chat.Broadcast_Alert => Colored("FFFF00", $" {Colored("FF0000", sText)}"),
            _ => "",
        };

    /// <summary>A whole line but for its time stamp.</summary>
    public static string Line(enum_Chat type, int grade, string name, string message)
    {
        var label = getChatColor(type);
        return type switch
        {
            enum_Chat.Munpa => $"{label}</color>{ChatColorSetting(type, GetMunpaGrade(grade) + name + message)}",
            enum_Chat.Whisper or enum_Chat.Munpa_Kill or enum_Chat.Munpa_Death or enum_Chat.Broadcast_VillainPoint =>
                $"{label}{message}</color>",
            enum_Chat.Broadcast_Alert => $"{label}{name}</color>{message}</color>",
            _ => $"{label}{name}{message}</color>",
        };
    }

    /// <summary>
    /// Where a name stands among the characters that a stored line shows, and the name as it stands there: the first
    /// place after the stamp and the label that spells it. A whisper words the way it went ("To", "From") where its name
    /// has the arrows, so there the name stands without them. A name that the line does not spell goes after the label.
    /// </summary>
    public static (int Start, string Name) NameIn(ChatData line, string name)
    {
        var shown = RichText.Strip(line.strMsg);
        var afterStamp = shown.IndexOf(']') + 1;
        var label = RichText.Strip(getChatColor((enum_Chat)line.iType));
        var afterLabel = shown.AsSpan(afterStamp).StartsWith(label) ? afterStamp + label.Length : afterStamp;
        var unmarked = name.Replace(ChatData.SentMark, "").Replace(ChatData.ReceivedMark, "");
        foreach (var spelling in (string[])[name, unmarked])
        {
            var at = spelling.Length > 0 ? shown.IndexOf(spelling, afterLabel, StringComparison.Ordinal) : -1;
            if (at >= 0)
                return (at, spelling);
        }
        return (afterLabel, name);
    }

    public static string Stamped(string line) =>
        $" <size=24><color=grey>[{Hub.GetDateTime(Hub.GetTimestampNow_ByServer()):HH:mm}]</color></size>{line}";

    /// <summary>What another player wrote, without any tag that a label would obey, however it was nested.</summary>
    public static string Defused(string text)
    {
        var plain = RichText.Strip(text);
        return plain == text ? text : Defused(plain);
    }

    /// <summary>Whether the character is on the map of the first world event, where players go by numbers.</summary>
    public static bool IsOnWorldEventMap =>
        Tables.Get<TextData_WorldEventInfo>().m_dicTextData_WorldEventInfo.GetValueOrDefault(1)?._iEvent_MapIndex
        == Hub.MyMapIndex;

    private static string Colored(string hex, string text) => $"<color=#{hex}>{text}</color>";

    private static string? LabelKey(enum_Chat type) =>
        type switch
        {
            enum_Chat.Normal => "UI.NETWORK_PROCESS.CHAT.TYPE.NORMAL",
            enum_Chat.All => "UI.NETWORK_PROCESS.CHAT.TYPE.ALL",
            enum_Chat.Area => "UI.NETWORK_PROCESS.CHAT.TYPE.AREA",
            enum_Chat.Munpa => "UI.NETWORK_PROCESS.CHAT.TYPE.MUNPA",
            enum_Chat.Party => "UI.NETWORK_PROCESS.CHAT.TYPE.PARTY",
            enum_Chat.Broadcast => "UI.NETWORK_PROCESS.CHAT.TYPE.BROADCAST",
            enum_Chat.System => "UI.NETWORK_PROCESS.CHAT.TYPE.SYSTEM",
            enum_Chat.Whisper => "UI.NETWORK_PROCESS.CHAT.TYPE.WHISPER",
            enum_Chat.Notice => "UI.NETWORK_PROCESS.CHAT.TYPE.NOTICE",
            enum_Chat.CastleAlly when IsOnWorldEventMap => "UI.NETWORK_PROCESS.CHAT.TYPE.WORLDWAR",
            enum_Chat.CastleAlly => "UI.NETWORK_PROCESS.CHAT.TYPE.CASTLEALLY",
            enum_Chat.Server => "UI.NETWORK_PROCESS.CHAT.TYPE.SERVER",
            enum_Chat.Munpa_Kill or enum_Chat.Munpa_Death => "UI.NETWORK_PROCESS.CHAT.TYPE.MUNPA_KILL_DEATH",
            enum_Chat.Broadcast_Frined => "UI.NETWORK_PROCESS.CHAT.TYPE.BROADCAST_FRIEND",
            enum_Chat.Broadcast_Alert => "UI.NETWORK_PROCESS.CHAT.TYPE.BROADCAST_ALERT",
            enum_Chat.Broadcast_VillainPoint => "UI.NETWORK_PROCESS.CHAT.TYPE.BROADCAST_VILLAINPOINT",
            enum_Chat.Federation => "UI.NETWORK_PROCESS.CHAT.TYPE.FEDERATION",
            _ => null,
        };
}
