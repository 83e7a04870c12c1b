/*
 * Turns the war's news into alarms and moves the top bar to the next target. WarProgress works out
 * the kind of castle, whether it is held and which side the player is on, then picks a case by
 * type and kind and leaves the longer ones to helpers such as AreaTaken, MainCastleEnded and
 * TowerTaken. The messages end in Drum or Celebrate, and the bar is set through WarBar. Sides come
 * from the castle's record in Hub, the player's guild, post and alliance, so these must be current
 * before the news arrives.
 */
namespace Sorvan.Client;

// The war's progress: gates and towers that fall, castles taken or held. Each side hears it its own way.
public sealed partial class NetworkProcess
{
    private const string DrumSound = "drum1";

    private void WarProgress(
        int type,
        _TextData_CastleInfo row,
        class_CastleInfo castle,
        ulong var1,
        ulong var2,
        uint var3,
        uint var4
    )
    {
        // A type outside 0 to 2 is pulled to the nearer end, 5 to 2 for instance, so that it is
        // still handled as one of these kinds.
        var kind = (enum_CastleType)Math.Clamp(row.iCastle_Type, 0, 2);
        var holder = castle.m_MunpaSimpleInfo;
        // An empty first place becomes a blank record, so the cases below can read its fields
        // without testing for null.
        var first = castle.m_MunpaSimpleInfo_Challenge[0] ?? new();
        var name = CastleWording.CastleName(row.iCastle_Index);
        var onWarMap = Hub.MyMapIndex == row.iCastle_WarMapID;
        // The sign of the count serves as a flag: a negative one marks a castle that nobody holds,
        // while 0 still means held.
        var isHeld = castle.iDefenseSucCnt >= 0;
        var (attacking, defending) = SideAt(castle);

        switch (type, kind)
        {
            case (100, enum_CastleType.MainCastle) when IsOnCastleMap:
                Drum("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_CASTLE_DOOR".Named(row.strCastle_Name));
                WarBar(row, row.iCastle_NPCID_GuardianTower_Def, var4, 0);
                break;
            case (100, enum_CastleType.WorldCastle) when IsOnCastleMap:
                Drum("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_CASTLE_DOOR".Named(Hub.GetGroupCastleName()));
                WarBar(row, row.iCastle_NPCID_GuardianTower_Def, var4, WorldTowerType(), multi: true);
                break;
            // var3 names the guild that felled the defence tower, which must be the first
            // challenger for a message to follow. The bar moves on to the attackers' tower before
            // that test, and type 102 brings it back to the defenders'. The side that lost the
            // tower is tested first, so a player allied with both hears the loss.
            case (101, not enum_CastleType.StrongPoint) when isHeld:
                if (onWarMap)
                    WarBar(row, row.iCastle_NPCID_GuardianTower_Att, var4, 0);
                if (first.uMUnique != var3)
                    break;
                if (defending)
                    Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_ALLIANCE_TOWER"));
                else if (attacking)
                    Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_ENEMY_TOWER"));
                else
                    Celebrate("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_CASTLE_DEFENCE_TOWER".Named(first.strName));
                break;
            // Reached only for an unheld castle, since the case above takes the held ones; the
            // order of the two matters. The holder's place and the first challenger's are then two
            // contenders: if one wins, the other's side has lost. A winner in neither place brings
            // no message.
            case (101, not enum_CastleType.StrongPoint):
                if (holder.uMUnique == var3)
                    Occupied(attacking, holder.strName);
                else if (first.uMUnique == var3)
                    Occupied(defending, first.strName);
                break;
            // Type 101 counts for a strong point whether it is held or not, type 102 only while it
            // is held.
            case (101 or 102, enum_CastleType.StrongPoint) when type == 101 || isHeld:
                AreaTaken(castle, name, var3);
                break;
            case (102, enum_CastleType.MainCastle) when isHeld && holder.uMUnique == var3:
                if (onWarMap)
                    WarBar(row, row.iCastle_NPCID_GuardianTower_Def, var4, 0);
                if (attacking)
                    Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_ALLIANCE_TOWER"));
                else if (defending)
                    Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_ENEMY_TOWER"));
                else
                    Celebrate("UI.NETWORK_PROCESS.CASTLE_PROCESS.DESTROY_CASTLE_OFFENCE_TOWER".Named(holder.strName));
                break;
            case (102, enum_CastleType.WorldCastle):
                Debug.LogError("Invalid error :    else if (_CInfo.iCastle_Type == 2)");
                break;
            case (103, enum_CastleType.MainCastle):
                MainCastleEnded(castle, attacking, defending, holder, first, var3);
                break;
            case (103, enum_CastleType.WorldCastle):
                WorldCastleEnded(castle, holder, name);
                break;
            case (103, enum_CastleType.StrongPoint):
                Drum("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY_AREA".Named(name));
                break;
            case (104, _):
                Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY_WORLD_CASTLE"));
                break;
            case (105, _):
                Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_DEFENSE_WORLD_CASTLE"));
                break;
            case (106, _):
                Celebrate("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_OCCUPY_WORLD_CASTLE_TEAM".Named(var1));
                break;
            case (107, _):
                Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY_DEFENSE_WORLD_CASTLE"));
                break;
            // Here var2 is the team that took the tower and var4 the end time for the bar. Any
            // kind of castle is let through, because TowerTaken itself logs and drops the wrong
            // ones.
            case (>= 110 and <= 113, _):
                TowerTaken(type, kind, row, (int)var2, var4);
                break;
            // A var3 of 0 means that nobody took the area. A winner who is in none of the
            // challenger places brings no message.
            case (114, _):
                if (var3 == 0)
                    Drum("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY_AREA".Named(name));
                else if (ChallengerOf(castle, var3) is { } winner)
                    Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_OCCUPY_AREA", winner.strName, name));
                break;
        }
    }

    /// <summary>
    /// Whether the player fights with the first challenger and with the holder of this castle's war. A player may
    /// count for both, through the alliance; each message tests the side that it names first.
    /// </summary>
    private static (bool Attacking, bool Defending) SideAt(class_CastleInfo castle)
    {
        // Guild number 0 stands both for a player without a guild and for an empty place. Without
        // the tests against 0, a guildless player would count as attacking wherever the first
        // challenger's place is empty, since 0 equals 0.
        var guild = Hub.myPC.munpaInfo.MunpaUnique;
        var holder = castle.m_MunpaSimpleInfo.uMUnique;
        var first = castle.m_MunpaSimpleInfo_Challenge[0]?.uMUnique ?? 0;
        return (
            castle.iMyMercenary == 2 || (guild != 0 && guild == first) || IsAllied(first),
            castle.iMyMercenary == 1 || (guild != 0 && guild == holder) || IsAllied(holder)
        );

        static bool IsAllied(uint unique) => unique != 0 && Hub.dicAllianceMunpaData.ContainsKey(unique);
    }

    /// <summary>The guild in the first of the six places that names <paramref name="unique"/>; an empty place names none.</summary>
    private static class_MunpaSimpleInfo? ChallengerOf(class_CastleInfo castle, uint unique) =>
        unique == 0 ? null : castle.m_MunpaSimpleInfo_Challenge.FirstOrDefault(slot => slot?.uMUnique == unique);

    /// <summary>
    /// False for guild 0, as ChallengerOf returns null for it, so callers need no test of their
    /// own.
    /// </summary>
    private static bool IsChallenger(class_CastleInfo castle, uint guild) => ChallengerOf(castle, guild) is not null;

    /// <summary>An unheld castle taken: those who lost it hear the drum, everyone else cheers the winner.</summary>
    private static void Occupied(bool lost, string winner)
    {
        if (lost)
            Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY"));
        else
            Celebrate("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_OCCUPY_MUNPA".Named(winner));
    }

    private static void AreaTaken(class_CastleInfo castle, string name, uint winner)
    {
        var guild = Hub.myPC.munpaInfo.MunpaUnique;
        // With challengers 7 and 9 and winner 9, a member of 7 hears the drum, while members of 9
        // and onlookers get the cheer. If the winner is in no place and the player did not lose,
        // the method returns early and the war's data is not cleared.
        if (guild != 0 && guild != winner && IsChallenger(castle, guild))
            Drum("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY_AREA".Named(name));
        else if (ChallengerOf(castle, winner) is { } taker)
            Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_OCCUPY_AREA", taker.strName, name));
        else
            return;
        Hub.CastleProcess.DataClear(bWarEnd: true);
    }

    private static void MainCastleEnded(
        class_CastleInfo castle,
        bool attacking,
        bool defending,
        class_MunpaSimpleInfo holder,
        class_MunpaSimpleInfo first,
        uint keeper
    )
    {
        // The keeper is the guild that has the castle at the end: equal to the holder, the defence
        // succeeded; otherwise the first challenger is taken as the winner. Within each outcome
        // the losing side is tested first, so with holder and keeper both 7, a player who counts
        // for both sides hears that the attack failed.
        if (castle.iDefenseSucCnt < 0)
            Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.END_CASTLE"));
        else if (holder.uMUnique == keeper && attacking)
            Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY"));
        else if (holder.uMUnique == keeper && defending)
            Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_DEFENSE"));
        else if (holder.uMUnique == keeper)
            Celebrate("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_DEFENSE_MUNPA".Named(holder.strName));
        else if (defending)
            Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_DEFENSE"));
        else if (attacking)
            Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_OCCUPY"));
        else
            Celebrate("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_OCCUPY_MUNPA".Named(first.strName));
    }

    /// <summary>A guildless player matches no empty challenger place.</summary>
    private static void WorldCastleEnded(class_CastleInfo castle, class_MunpaSimpleInfo holder, string name)
    {
        // SideAt is not used here: a guild in any challenger place counts as attacking, not just
        // the first, and alliances play no part.
        var guild = Hub.myPC.munpaInfo.MunpaUnique;
        if (castle.iDefenseSucCnt < 0)
            Drum(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.END_AREA"));
        else if (castle.iMyMercenary == 2 || IsChallenger(castle, guild))
            Drum("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY_AREA".Named(name));
        else if (castle.iMyMercenary == 1 || (guild != 0 && guild == holder.uMUnique))
            Drum("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_DEFENSE_AREA".Named(name));
        else
            Celebrate(Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_DEFENSE_AREA_MUNPA", holder.strName, name));
    }

    /// <summary>
    /// Indexed by type minus 110, so the order must follow the types: 110 west, 111 centre, 112
    /// east.
    /// </summary>
    private static readonly string[] TowerNames =
    [
        "UI.NETWORK_PROCESS.CASTLE_PROCESS.WEST_DEFENSE_TOWER",
        "UI.NETWORK_PROCESS.CASTLE_PROCESS.CENTER_DEFENSE_TOWER",
        "UI.NETWORK_PROCESS.CASTLE_PROCESS.EAST_DEFENSE_TOWER",
    ];

    /// <summary>A tower of the world castle changed hands: 110 to 112 one of three, 113 all of them.</summary>
    private static void TowerTaken(int type, enum_CastleType kind, _TextData_CastleInfo row, int team, uint endTS)
    {
        var myTeam = Hub.myPC.iworldTeam;
        if (kind != enum_CastleType.WorldCastle)
        {
            Debug.LogError("Invalid SP_CastleProcess type");
            return;
        }
        // Whether a tower went to friend or foe is told by comparing team numbers, so a player
        // with team 0 is logged and gets no message.
        if (myTeam == 0)
        {
            Debug.LogError("Invalid SP_CastleProcess team");
            return;
        }
        if (Hub.MyMapIndex != row.iCastle_WarMapID)
            return;

        var isAll = type == 113;
        // Type 113 must not reach the array: its index would be 3, one past the end.
        var tower = isAll ? "" : Localized(TowerNames[type - 110]);
        // The bar type joins two questions, whose team and how many towers: 1 and 3 for the
        // player's own team, 2 and 4 for another, the higher of each pair for all towers. If team
        // 3 takes the centre tower (type 111) and the player is in team 10, the result is 2, with
        // both team and tower in the text.
        var (barType, text) = (myTeam == team, isAll) switch
        {
            (true, true) => (3, Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.ALLIANCE_OCCUPY_ALL_DEFENSE_TOWER")),
            (true, false) => (1, "UI.NETWORK_PROCESS.CASTLE_PROCESS.ALLIANCE_OCCUPY.VALUE".Named(tower)),
            (false, true) => (4, "UI.NETWORK_PROCESS.CASTLE_PROCESS.OCCUPY_ALL_DEFENSE_TOWER".Named(TeamLabel(team))),
            (false, false) => (2, Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.OCCUPY.VALUE", TeamLabel(team), tower)),
        };
        Drum(text);
        WarBar(row, row.iCastle_NPCID_GuardianTower_Def, endTS, barType, multi: true);
    }

    /// <summary>
    /// The same numbers as in TowerTaken when one team has all the towers: 3 if it is the player's,
    /// 4 if not. The defenders are taken to have them all when the gate falls, so team 10 gets 3.
    /// </summary>
    private static int WorldTowerType() => Hub.myPC.iworldTeam == DefendingTeam ? 3 : 4;

    /// <summary>Opens the top bar on a defender that stands whole for now.</summary>
    private static void WarBar(_TextData_CastleInfo row, int npc, uint endTS, int type, bool multi = false)
    {
        var bar = Windows.MainUIContainer.CastleTopUICon;
        bar.Open();
        // Only switches the multiple layout on; without multi the bar keeps the layout it has,
        // whereas TopBar sets it either way.
        if (multi)
            bar.SetActiveBar(true);
        bar.SetTopUI(row.iCastle_Index, npc, 100, endTS, type);
    }

    /// <summary>
    /// Used mostly for bad news, with its own sound and without the celebration; Celebrate is its
    /// counterpart with bCelebrate set.
    /// </summary>
    private static void Drum(string text) =>
        Windows.NoticeAlarmManager.SetAlarm(text, 5, 5, bCelebrate: false, DrumSound, bBroadCast: true);

    private static void Celebrate(string text) =>
        Windows.NoticeAlarmManager.SetAlarm(text, 5, 5, bCelebrate: true, "", bBroadCast: true);
}
