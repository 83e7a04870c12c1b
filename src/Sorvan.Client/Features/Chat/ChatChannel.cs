namespace Sorvan.Client;

/// <summary>A channel that the player can write in.</summary>
/// <param name="Prefix">The letter that chooses it at the start of a line, as in "/w ".</param>
/// <param name="HangulPrefix">What the same key types on a Korean keyboard.</param>
public sealed record ChatChannel(enum_Chat Type, string NameKey, Color Color, char Prefix, char HangulPrefix)
{
    public const int PrefixLength = 3;

    public static readonly IReadOnlyList<ChatChannel> All =
    [
        new(enum_Chat.Normal, "UI.CHAT.NORMAL", Color.White, 's', 'ㄴ'),
        new(enum_Chat.All, "UI.CHAT.ALL", Color.Hex(0xFFB028), 'a', 'ㅁ'),
        new(enum_Chat.Area, "UI.CHAT.AREA", Color.Hex(0xB45EFF), 'l', 'ㅣ'),
        new(enum_Chat.Munpa, "UI.BUTTON.MUNPA", Color.Hex(0x21FFFF), 'g', 'ㅎ'),
        new(enum_Chat.Party, "UI.CHAT.TEAM", Color.Hex(0x00A6FF), 'p', 'ㅔ'),
        new(enum_Chat.Whisper, "UI.BUTTON.WHISPER", Color.Hex(0xFA8EE5), 'w', 'ㅈ'),
        new(enum_Chat.Federation, "UI.CHATTING.TYPE.FEDERTION", Color.Hex(0x00FFAF), 'u', 'ㅕ'),
    ];

    /// <summary>The player has no guild, party or alliance to speak to.</summary>
    public bool LacksCompany => WhyNoCompany() is not null;

    public static ChatChannel? NamedAtStartOf(string line) =>
        line is ['/', var letter, ' ', ..]
            ? All.FirstOrDefault(channel =>
                channel.Prefix == char.ToLowerInvariant(letter) || channel.HangulPrefix == letter
            )
            : null;

    /// <summary>What the plain channel is called here: on some maps it reaches the team or the server instead.</summary>
    public static string NormalName(string usualKey) =>
        Localized(
            Hub.CurrentMap?.MapType switch
            {
                enum_MapType.CastleMap or enum_MapType.EventWorld => "UI.CHAT.TEAM",
                enum_MapType.WorldBoss => "UI.CHAT.SERVER",
                _ => usualKey,
            }
        );

    /// <summary>The worded reason why the player may not write here, if there is one.</summary>
    public string? WhyNot()
    {
        var iAllChat_LimitLv = Tables.Define.Int("iAllChat_LimitLv", 100);
        return Type == enum_Chat.All && Hub.myPC.level < iAllChat_LimitLv
            ? $"{iAllChat_LimitLv}{Localized("SYSTEM.CHAT.MESSAGE.LIMIT_LEVEL")}"
            : WhyNoCompany();
    }

    private string? WhyNoCompany() =>
        Type switch
        {
            enum_Chat.Munpa when Hub.myPC.munpaInfo.MunpaUnique == 0 => Localized("SYSTEM.CHAT.MESSAGE.TYPE.MUNPA"),
            enum_Chat.Party when Windows.PartyTabUIContainer.PartyState == PartyState.None => Localized(
                "SYSTEM.CHAT.MESSAGE.TYPE.PARTY"
            ),
            enum_Chat.Federation when Hub._federationInfo.iFederationUnique == 0 => Localized(
                "SYSTEM.CHAT.MESSAGE.TYPE.FEDERATION"
            ),
            _ => null,
        };
}
