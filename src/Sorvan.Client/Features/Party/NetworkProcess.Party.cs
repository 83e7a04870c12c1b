namespace Sorvan.Client;

// The party: five replies go to the panel as they are; a member's place is read here.
public sealed partial class NetworkProcess
{
    private static PartyTabUIContainer Party => Windows.PartyTabUIContainer;

    public void PartyResult(int result, int type, uint unique, string name, int iVar1, int iVar2) =>
        Party.PartyResult(result, type, unique, name, iVar1, iVar2);

    public void PartyProcess(int type, string name, int charUnique) => Party.PartyProcess(type, name, charUnique);

    public void SetPartyMemberInfo(PartyMemberInfo[] info, int share) => Party.SetPartyMemberInfo(info, share);

    public void SetPartyInfo(uint unique, int type, int iValue, float fValue) =>
        Party.SetPartyInfo(unique, type, iValue, fValue);

    public void SetPartyTarget(uint unique) => Party.SetPartyTarget(unique);

    /// <summary>
    /// Another member's tile, packed as x in bits 0 to 9 and y in bits 10 to 19. The panel hears of a new map or map
    /// piece; the minimap's mark follows every step on the player's own piece.
    /// </summary>
    public void PartyMemberPos(uint unique, uint pos, int mapIndex)
    {
        if (unique == Hub.charUnique || !Hub.dicPartyMember.TryGetValue(unique, out var member))
            return;

        (member.PosX, member.PosY) = ((int)(pos & 1023), (int)((pos >> 10) & 1023));
        var piece = PartyTabUIContainer.PieceOf(member.PosX, member.PosY);
        if (mapIndex != member.MapID || piece != member.MapNum)
        {
            (member.MapID, member.MapNum) = (mapIndex, piece);
            Party.SetPos(unique);
            Windows.MiniMapContainer.PartyMemberMove(unique);
        }
        if (Windows.IfOpen<WorldMpaUIContainer>() is { } map && map.LocalMapContainer.IsShown)
            map.PartyMemberMove(unique);
        if (mapIndex == Hub.MyMapIndex && piece == Hub.MyMapNum)
            Windows.MiniMapContainer.PartyMemberMove(unique);
    }
}
