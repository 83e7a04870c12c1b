namespace Sorvan.Client;

/// <summary>Follows one kind of siege through its phases, announces them, and drops what they make stale.</summary>
public sealed class CastleProcess(enum_CastleType castleType)
{
    private const float WaitsLong = 5;
    private const float WaitsShort = 1;
    private const float MissionDelay = 10;
    private const string Drum = "drum1";

    public enum_CastleType CastleType { get; } = castleType;

    public enum_CastleState CastleState { get; set; } = enum_CastleState.None;

    /// <summary>The end of the current or coming war, in server seconds.</summary>
    public uint uCastleWarEnd_TimeStamp { get; private set; }

    /// <summary>The mission that follows a start notice, ten seconds later.</summary>
    public string strInvoke { get; private set; } = "";

    private bool IsStrongPoint => CastleType == enum_CastleType.StrongPoint;

    /// <summary>Takes a pushed phase: bits 4-7 of <paramref name="var"/> are the state, <paramref name="varT"/> the war's end.</summary>
    public void SetCastleState(uint var, uint varT)
    {
        var previous = CastleState;
        CastleState = (enum_CastleState)((var >> 4) & 0xF);
        uCastleWarEnd_TimeStamp = varT;

        switch (CastleState)
        {
            case enum_CastleState.Peace when previous == enum_CastleState.War:
                DataClear(bWarEnd: true);
                Hub.networkProcess.CastleWarpIcon();
                break;
            case enum_CastleState.ChallengeWait
                when previous is enum_CastleState.ChallengeRequest or enum_CastleState.ChallengeSelect:
                DataClear(bWarEnd: false);
                break;
            case enum_CastleState.MercenaryRecruit
                when (previous is enum_CastleState.ChallengeSelect or enum_CastleState.ChallengeWait) && !IsStrongPoint:
                Announce(Localized("UI.CASTLE_PROCESS.RECRUIT_45"), WaitsLong);
                Hub.networkProcess.CastleWarpIcon();
                break;
            case enum_CastleState.WarWait when previous == enum_CastleState.MercenaryRecruit && !IsStrongPoint:
                Announce(Localized("UI.CASTLE_PROCESS.CLOSE_RECRUIT"), WaitsLong);
                break;
            case enum_CastleState.WarWait when previous == enum_CastleState.MercenaryRecruit:
                Announce(Localized("UI.CASTLE_PROCESS.READY_SIEGE_WAR"), WaitsLong);
                Hub.networkProcess.CastleWarpIcon();
                break;
            case enum_CastleState.War:
                Network.GetCastleInfo();
                break;
        }

        var warp = Windows.MainUIContainer.Button_CastleWarp;
        if (warp.Node.IsShown)
            warp.TimeProgress();
    }

    /// <summary>Empties every cached castle list, so that each window asks again.</summary>
    public void DataClear(bool bWarEnd)
    {
        Hub.dic_Castle.Clear();
        Hub.dic_CastleChallenge.Clear();
        Hub.dic_MercenaryRecruit.Clear();
        Hub.dic_Mercenary.Clear();
        Hub.dic_MercenaryReward.Clear();
        Hub.dic_CastleUpgradeInfo.Clear();

        Windows.CastleUIContainer.bUISet = false;
        Windows.IfOpen<CastleUIContainer>()?.Open();
    }

    /// <summary>The server's announcement of what is about to happen in this kind of siege.</summary>
    public void CastleBroadCast(uint uType)
    {
        switch (uType)
        {
            case 1:
                Announce(
                    CastleType switch
                    {
                        enum_CastleType.StrongPoint => Localized("UI.CASTLE_PROCESS.START_SOON.AREA"),
                        enum_CastleType.MainCastle => Localized("UI.CASTLE_PROCESS.START_SOON.CASTLE"),
                        _ => WithCastleName("UI.CASTLE_PROCESS.START.VALUE"),
                    },
                    WaitsLong
                );
                break;
            case 2 or 3 or 4:
                Announce(StartText(), WaitsShort);
                strInvoke = Localized(MissionKey(uType));
                Hub.networkProcess.CallAfter(MissionDelay, CastleMission);
                break;
            case 5 when Hub.CurrentMap?.MapType == enum_MapType.CastleMap:
                Announce(Localized("UI.CASTLE_PROCESS.MOVE_VILLEAGE"), WaitsShort);
                break;
        }
    }

    /// <summary>A routine that warns, after so many seconds, that the siege's map will be left; nothing starts it.</summary>
    public IEnumerable<Wait> BroadCast_WarpSoon(float time)
    {
        yield return Wait.Seconds(time);
        CastleBroadCast(5);
    }

    /// <summary>The mission of the last start notice.</summary>
    public void CastleMission() => Announce(strInvoke, WaitsShort);

    private string StartText() =>
        CastleType switch
        {
            enum_CastleType.StrongPoint => Localized("UI.CASTLE_PROCESS.AREA.START.AFTER.5"),
            enum_CastleType.MainCastle => Localized("UI.CASTLE_PROCESS.START_AFTER_5"),
            _ => WithCastleName("UI.CASTLE_PROCESS.START_AFTER_5.VALUE"),
        };

    private string MissionKey(uint uType) =>
        (CastleType, uType) switch
        {
            (enum_CastleType.WorldCastle, _) => "UI.CASTLE_PROCESS.GET_ALL_TOWER_LIMIT_TIME",
            (_, 4) => "UI.CASTLE_PROCESS.DESTROY_TOWER_LIMIT_TIME",
            (enum_CastleType.StrongPoint, _) => "UI.CASTLE_PROCESS.PROTECT_OUR_TOWER_DESTORY_ENEMY_TOWER",
            (_, 2) => "UI.CASTLE_PROCESS.PROTECT_OUR_DEFENSE_TOWER_LIMIT_TIME",
            _ => "UI.CASTLE_PROCESS.DESTROY_ENEMY_DEFENSE_TOWER_LIMIT_TIME",
        };

    private static string WithCastleName(string key) => Localized(key).Replace("$", Hub.GetGroupCastleName());

    /// <summary>Siege notices beat the drum on the ticker, and go into the chat.</summary>
    private static void Announce(string text, float waits) =>
        Windows.NoticeAlarmManager.SetAlarm(text, waits, waits, bCelebrate: false, Drum, bBroadCast: true);
}
