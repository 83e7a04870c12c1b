namespace Sorvan.Client;

// Requests for the party and its dungeons.
public sealed partial class NetworkMain
{
    private static readonly PartyRequest[] BarredInDungeon =
    [
        PartyRequest.ChangeSettings,
        PartyRequest.Leave,
        PartyRequest.Expel,
        PartyRequest.HandOverLead,
    ];

    private static readonly PartyRequest[] BarredInRaid = [.. BarredInDungeon, PartyRequest.Invite, PartyRequest.Apply];

    /// <summary>The two values are the member limit and the share method, for a new party or new settings.</summary>
    public void Party(uint unique, PartyRequest type, int var1 = 0, int var2 = 0, string name = "")
    {
        if (IsOnMap(enum_MapType.PartyDungeon) && BarredInDungeon.Contains(type))
            Toast("UI.PARTY.MESSAGE.CANT_USE_DUNGEON");
        else if (IsOnMap(enum_MapType.MunpaRade) && BarredInRaid.Contains(type))
            Toast("UI.PARTY.MESSAGE.CANT_USE_RAID");
        else
            Request(
                new CP_Party
                {
                    uUnique = unique,
                    iType = (int)type,
                    strName = GetBasicName(name),
                    iVar1 = var1,
                    iVar2 = var2,
                },
                UILock.Party
            );
    }

    public void PartyTarget(uint unique) => Request(new CP_Party_Target { uUnique = unique }, UILock.PartyTarget);

    /// <summary>The floor dungeon, which is closed to a party that is busy with a staged one.</summary>
    public void SendPartyDungeon(PartyDungeonRequest _Type, int _DungeonIndex)
    {
        if (Hub.iPartyDungeonType != 0)
        {
            Toast("SYSTEM.MESSAGE.USING_OTHER_PARTY_DUNGEON");
            return;
        }

        SendNetwork(new CP_PARTYDUNGEON { iType = (int)_Type, iPartyDungeonIndex = _DungeonIndex });
        if (_Type == PartyDungeonRequest.ClaimReward)
            Windows.UILock_On(UILock.AuctionEvent);
    }

    /// <summary>Picks a reward, counted from 1; -1 when the dungeon's NPC asks.</summary>
    public void SendPartyDungeonReward(int _PickIndex) =>
        Request(new CP_PARTYREWARD { iPick = _PickIndex }, UILock.Party);

    public void PartyDungeonRewardCheck() =>
        Request(new CP_PARTYDUNGEON_REWARD_UPDATE(), UILock.PartyDungeonRewardCheck);

    public void PartyDungeonProcess(PartyDungeonStageRequest _iType, int _iValue, int _iIndex) =>
        Request(
            new CP_PARTYDUNGEON_PROCESS
            {
                i32Type = (int)_iType,
                iValue = _iValue,
                i32PartyDungeonIndex = _iIndex,
            },
            UILock.PartyDungeon
        );

    /// <summary>The bare name inside the first pair of square brackets, as chat shows it, or the name as it is.</summary>
    public static string GetBasicName(string name)
    {
        var start = name.IndexOf('[') + 1;
        var end = name.IndexOf(']', start);
        return start > 0 && end >= 0 ? name[start..end] : name;
    }
}
