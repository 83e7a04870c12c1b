namespace Sorvan.Data;

/// <summary>The chat channels, numbered as on the wire. There is no channel 11.</summary>
public enum enum_Chat
{
    Normal = 0,
    All = 1,
    Area = 2,
    Munpa = 3,
    Party = 4,
    Broadcast = 5,
    System = 6,
    Whisper = 7,
    Notice = 8,
    CastleAlly = 9,
    Server = 10,
    Munpa_Kill = 12,
    Munpa_Death = 13,
    Broadcast_Frined = 14,
    Broadcast_Alert = 15,
    Broadcast_VillainPoint = 16,
    Federation = 17,
}
