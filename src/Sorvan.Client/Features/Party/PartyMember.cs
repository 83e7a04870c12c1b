namespace Sorvan.Client;

/// <summary>A party member, and where that member is.</summary>
public sealed class PartyMember
{
    /// <summary>The field id, while the member is on the player's map.</summary>
    public uint uFieldUnique { get; set; }

    public int MemberNum { get; set; }
    public string name { get; set; } = "";
    public int MapID { get; set; }

    /// <summary>The map piece.</summary>
    public int MapNum { get; set; }

    public int PosX { get; set; }
    public int PosY { get; set; }
    public int iServerIndex { get; set; }
}
