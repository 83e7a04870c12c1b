namespace Sorvan.Client;

/// <summary>The kinds of castle, as the castle table's type column names them.</summary>
public enum enum_CastleType
{
    StrongPoint,
    MainCastle,
    WorldCastle,
}
