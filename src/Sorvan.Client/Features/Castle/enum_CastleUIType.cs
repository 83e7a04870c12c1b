namespace Sorvan.Client;

/// <summary>The castle window's pages, in the order of its main tabs.</summary>
public enum enum_CastleUIType
{
    CastleInfo,
    CastleManage,
    CastleUpgrade,
    MercenaryRecruit,
    MercenaryVolunteer,
    CastleOccupation,
}
