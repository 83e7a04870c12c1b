namespace Sorvan.Client;

/// <summary>
/// The party panel, a tab of the left menu: the members with their place, health, mana and effects, the share of the
/// loot, the button that makes a party or invites, and the wait of an invitation. The server decides everything; the
/// panel keeps the player's role, the member limit and the party dungeon's values.
/// </summary>
public sealed partial class PartyTabUIContainer : View
{
    public const int DefaultMemberLimit = DEFINE.MAX_PARTY_MEMBER;
    private const float InviteSeconds = 10;

    private Routine? corRoutine;

    public int LimitMemberCnt { get; private set; } = DefaultMemberLimit;

    /// <summary>0 shares the loot by turns; anything else leaves it free.</summary>
    public int ShareMethod_Auto { get; private set; }

    public PartyState PartyState { get; set; }

    /// <summary>The member rows filled.</summary>
    public int curMemberCnt { get; private set; }

    /// <summary>The character id of the leader whose invitation waits for an answer.</summary>
    public int _i32PartyLeaderCharUnique { get; private set; }

    public PartyDungeonInfo PartyDungeonInfo { get; private set; } = new();

    /// <summary>The field id of the character that the leader has marked; 0 for none.</summary>
    public uint uPartyTargetUnique { get; private set; }

    /// <summary>The player whose invitation waits for an answer.</summary>
    public string strInviteName { get; private set; } = "";

    public IReadOnlyList<ListItem_PartyList> Rows => ListItem_PartyList;

    private static enum_MapType? MapType => Hub.CurrentMap?.MapType;

    /// <summary>No party: at the start, at every entry of the own character, and when the party has ended.</summary>
    public void PartyNone()
    {
        InitPartTarget(true);
        Hub.dicPartyMember.Clear();
        (LimitMemberCnt, ShareMethod_Auto, PartyState, curMemberCnt) = (DefaultMemberLimit, 0, PartyState.None, 0);
        (Text_Party_ShareMethod.Text, strInviteName) = ("", "");
        Text_Party_ShareMethod.SetActive(false);
        foreach (var row in ListItem_PartyList)
            row.Clear();
        StopInviteWait();
        ResetMapMarks();
        PartyDungeonInfo = new();
        Windows.Existing<PartyDungeonConfirm>()?.SetActive(false);
    }

    /// <summary>The target button is the leader's: it shows again for a member who has become one.</summary>
    public void SetPartyControlBtn()
    {
        Button_Type2_PartyTarget.SetActive(PartyState == PartyState.PartyLeader);
        var key = PartyState switch
        {
            PartyState.PartyLeader when curMemberCnt < LimitMemberCnt => "UI.PARTY.INVITE",
            PartyState.None => "UI.PARTY.MAKE_PARTY",
            _ => null,
        };
        Button_PartyControl.SetActive(key is not null && !InviteControl.Active);
        if (key is not null)
            Text_PartyControl.Text = Localized(key);
    }

    public void ClickCreateOrInvite()
    {
        if (PartyState == PartyState.None)
            Windows.PartyUIContainer.Open(PartyUIState.PartySetting);
        else if (PartyState != PartyState.PartyLeader || curMemberCnt >= LimitMemberCnt)
            return;
        else if (MapType == enum_MapType.PartyDungeon)
            Toast("UI.PARTY.MESSAGE.CANT_USE_DUNGEON");
        else if (MapType == enum_MapType.MunpaRade)
            Toast("UI.PARTY.MESSAGE.CANT_USE_RAID");
        else
            Windows.PartyUIContainer.Open(PartyUIState.PartyInvite);
    }

    public void ClickOption()
    {
        if (PartyState == PartyState.PartyLeader)
            Windows.PartyUIContainer.Open(PartyUIState.PartySetting);
        else
            Toast("UI.PARTY.MESSAGE.NO_READER");
    }

    /// <summary>Asks to join the party of a player who is not in view, by name.</summary>
    public void PartyJoinAsk(string name) => Network.Party(0, PartyRequest.Apply, name: name);

    public void PartyJoinAsk(Clickable target)
    {
        if (target is PC player)
            PartyJoinAsk(player.userName);
    }

    public void PartyInviteCancel() => Network.Party(0, PartyRequest.WithdrawInvitation, name: strInviteName);

    /// <summary>The member list, the leader first. Rows fill one after another; each member keeps its place in the list.</summary>
    public void SetPartyMemberInfo(PartyMemberInfo[] info, int share)
    {
        Hub.dicPartyMember.Clear();
        SetShare(share);
        foreach (var row in ListItem_PartyList)
            row.Clear();
        curMemberCnt = 0;
        for (var i = 0; i < info.Length; i++)
        {
            var member = info[i];
            if (member.charunique == 0 || curMemberCnt >= ListItem_PartyList.Length)
                continue;

            if (member.charunique == Hub.charUnique)
                PartyState = i == 0 ? PartyState.PartyLeader : PartyState.PartyMember;
            var (x, y) = (member.position & 1023, (member.position >> 10) & 1023);
            Hub.dicPartyMember.TryAdd(
                member.charunique,
                new PartyMember
                {
                    uFieldUnique = member.fieldunique,
                    MemberNum = i + 1,
                    name = member.name,
                    MapID = (int)member.mapIndex,
                    PosX = (int)x,
                    PosY = (int)y,
                    MapNum = PieceOf((int)x, (int)y),
                    iServerIndex = member.i16ServerIndex,
                }
            );
            var row = ListItem_PartyList[curMemberCnt];
            row.Show(member);
            if (i > 0)
                row.SetLeaveOrBan(PartyState == PartyState.PartyLeader);
            curMemberCnt++;
        }

        foreach (var unique in Hub.dicPartyMember.Keys)
        {
            SetPos(unique);
            Windows.MiniMapContainer.PartyMemberMove(unique);
            if (IsLocalMapShown)
                Windows.WorldMpaUIContainer.PartyMemberMove(unique);
        }
        SetPartyControlBtn();
        ResetMapMarks();
        Hub.PCPartyIconUpdate();
        Windows.PartyDungeonConfirm.SetPartyMemberInfo(info);
        Windows.LeftTabUIContainer.TargetSearchUIContainer.TargetPKChange();
    }

    /// <summary>One value of one member: health, mana, or an effect that came or went.</summary>
    public void SetPartyInfo(uint unique, int type, int iValue, float fValue)
    {
        if (ListItem_PartyList.FirstOrDefault(row => row.Node.Active && row.uUnique == unique) is not { } row)
            return;

        switch ((PartyInfo)type)
        {
            case PartyInfo.Hp:
                row.SetHp(fValue);
                break;
            case PartyInfo.Mp:
                row.SetMp(fValue);
                break;
            case PartyInfo.BuffAdded:
                row.AddBuff(iValue);
                break;
            case PartyInfo.BuffRemoved:
                row.RemoveBuff(iValue);
                break;
        }
    }

    /// <summary>Another member's row names the place where that member is.</summary>
    public void SetPos(uint unique)
    {
        if (unique == Hub.charUnique || !Hub.dicPartyMember.TryGetValue(unique, out var member))
            return;
        if (ListItem_PartyList.FirstOrDefault(row => row.Node.Active && row.uUnique == unique) is not { } row)
            return;

        var place = Hub.mapManage.GetMapInfo(member.MapID).Area(member.MapNum)?.MapName ?? "";
        var server = Hub.CurrentMap?.MixesServers == true ? $"[{Hub.GetServerName(member.iServerIndex)}]" : "";
        row.SetPlace($"<size=22>[{place}]\n{ChatStyle.Defused(member.name)}{server}</size>");
    }

    /// <summary>The map piece of a tile: the map is four by four pieces of 128 tiles.</summary>
    public static int PieceOf(int x, int y) => y / 128 + 4 * (x / 128);

    private void SetShare(int share)
    {
        ShareMethod_Auto = share;
        Text_Party_ShareMethod.SetActive(true);
        Text_Party_ShareMethod.Text = Localized(
            share != 0 ? "UI.PARTY.SHARE_METHOD.FREE" : "UI.PARTY.SHARE_METHOD.NORMAL"
        );
    }

    private static bool IsLocalMapShown =>
        Windows.IfOpen<WorldMpaUIContainer>() is { } map && map.LocalMapContainer.IsShown;

    private static void ResetMapMarks()
    {
        Windows.MiniMapContainer.ResetPartyMemberPos();
        if (IsLocalMapShown)
            Windows.WorldMpaUIContainer.ResetPartyMemberPos();
    }

    /// <summary>What a <see cref="SP_Party_Info"/> says has changed.</summary>
    private enum PartyInfo
    {
        Hp = 1,
        Mp = 2,
        BuffAdded = 3,
        BuffRemoved = 4,
    }
}
