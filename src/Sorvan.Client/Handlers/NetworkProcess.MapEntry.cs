namespace Sorvan.Client;

// The own character's arrival on a map.
public sealed partial class NetworkProcess
{
    private const int FacingViewer = 4;
    private const float MapFadeSeconds = 2;
    private const float WarNoticeSeconds = 5;

    /// <summary>Resets the field around the own character, and readies the screen for play on this map.</summary>
    public void MyAppear(Cell cell, int worldTeam, int iFederationMarkIndex, int iFederationUnique)
    {
        var me = Hub.myPC;
        ShowOnlyPieceOf(cell);
        Hub.worldTeam = worldTeam;
        me.SetWorldTeam(worldTeam);
        (me.iFederationMarkIndex, me.iFederationUnique) = (iFederationMarkIndex, iFederationUnique);
        Hub.RemoveAllFieldObject();
        PlaceMe(cell);
        ResumeQuestHunt();
        Hub.UpdateQuestDirection();
        ClearScreen();

        me.SetMunpaMark();
        me.SetPartyMark();
        Hub.RefreshOccupiedBlocks();
        me.HandleAniLayers();
        me.uiCharUnique = Hub.charUnique;
        me.SetWorldWarUI();

        if (Hub.CurrentMap?.MapType == enum_MapType.EventWorld && !JoinWorldEvent())
            return;
        // The server by the name belongs to the maps that several servers share, and goes when the player leaves one.
        if (Hub.CurrentMap?.MapType is enum_MapType.UnionWorld or enum_MapType.BossRaid)
            me.PCHudCanvas.SetUnionServerName(me);
        else if (Hub.CurrentMap?.MapType != enum_MapType.EventWorld)
            me.PCHudCanvas.Text_Name.Text = me.userName;
        Windows.KeepBarsOnSaveScreen();
        ResumeHunt(cell);
    }

    /// <summary>Brings whatever follows the own character's cell up to date.</summary>
    public void ShowOwnPlace(Cell cell, bool bQuestWarp = false)
    {
        Windows.IfOpen<TestUIContainer>()?.Text_CharPos.Text = $"CharPos : {cell.X} , {cell.Y}";
        Hub.NeighborMapControl(cell.X, cell.Y);
        Windows.MiniMapContainer.MiniMapUpdate(cell.X, cell.Y, bQuestWarp);
    }

    /// <summary>Enters the current map anew behind a fade.</summary>
    public void MapLoadProcess() =>
        Hub.FadeInOutManager.StartFadeOutAndIn(
            MapFadeSeconds,
            Color.Black,
            fadeOutEnd: Network.MapLoadReady,
            fadeInStart: () => Run(Hub.MapLoadEnd()),
            bScene: true
        );

    private static void ShowOnlyPieceOf(Cell cell)
    {
        if (!Hub.globalGrid.Exists)
            return;

        var map = Hub.globalGrid.MapInfoControl;
        map.MapObjectAllOff();
        map.MapObject.ElementAtOrDefault(GameMain.GetMapNumber(cell.X, cell.Y))?.SetActive(true);
    }

    private static void PlaceMe(Cell cell)
    {
        var (me, control) = (Hub.myPC, Hub.playerControl);
        control.ResetFOVDebugPos(cell);
        control.UpdateFOVDebug(cell);
        control.Init();
        control.ClearAllAction(false);

        me.Init(cell.X, cell.Y, me.unique, CharacterType.YOU, DeadOrAlive.ALIVE, 0, false);
        me.SetShader(Hub.GetCurrentShaderbyLight());
        me.myPet?.InitTile(cell);
        me.ForceDirection(FacingViewer);
        control.RequestedTile = me.finaltilexy;

        // The camera must jump to where the character now stands, or it would sweep across the map.
        Hub.basicCameraFollow.ImmediatelyPos();
    }

    private static void ClearScreen()
    {
        Windows.AllUIOff(Windows.IfOpen<UpgradeUIContainer>() is { IsAttemptShowing: true });
        if (Windows.MainUIContainer.TopRightUI_InnerMain.Active)
            Windows.InnerMainOff();
        Windows.MainUIContainer.CastleTopUICon.Close();
        Windows.NoticeAlarmManager.SceneMove();
        if (Hub.iOldMapIndex != Hub.MyMapIndex)
            Windows.WorldWarBuffNoticeAlarmManager.SceneMove();
    }

    private static void ResumeQuestHunt()
    {
        if (!Windows.QuestTabUIContainer.bMapLoadWait)
            return;

        Windows.QuestTabUIContainer.bMapLoadWait = false;
        if (!Windows.MainUIContainer.Button_Type2_Auto.IsOn)
            Windows.MainUIContainer.ClickAuto(on: true);
    }

    /// <summary>A hunt goes on from floor to floor of a special dungeon, and wherever the schedule leads.</summary>
    private static void ResumeHunt(Cell cell)
    {
        var hud = Windows.MainUIContainer;
        var area = Hub.CurrentMap?.InnerMapInfo.ElementAtOrDefault(GameMain.GetMapNumber(cell.X, cell.Y));
        if ((hud.bSaveSpecialDungeonAutoMode || Hub._bIsRunningSchedule) && area is { bVillage: false })
            Windows.MainUIContainer.ClickAuto(on: true);
        hud.bSaveSpecialDungeonAutoMode = false;
    }

    /// <summary>False when no event is held on this map.</summary>
    private static bool JoinWorldEvent()
    {
        const int lobby = 0;
        const int war = 1;
        switch (Hub.CurrentWorldEvent?._iEvent_Type)
        {
            case null:
                return false;
            case lobby:
                Network.SendRequestWorldEvent();
                break;
            case war when Hub.iOldMapIndex != Hub.MyMapIndex && Windows.WorldWarPointUIContainer.bWorldWar:
                Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(
                    Localized("UI.NETWORK_PROCESS.WORLD_EVENT.WORLDWAR_START"),
                    WarNoticeSeconds,
                    WarNoticeSeconds
                );
                break;
        }
        return true;
    }
}
