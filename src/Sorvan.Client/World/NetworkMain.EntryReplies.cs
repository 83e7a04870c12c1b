namespace Sorvan.Client;

// The replies that bring the player into the world, and from map to map.
public sealed partial class NetworkMain
{
    private const int WorldCastleMap = 304;

    /// <summary>The warp under way was made for a quest, which the minimap wants to know on arrival.</summary>
    public bool bQuestWarp { get; set; }

    /// <summary>The server has named a map on this link, and so will hear that it is ready; a lost link forgets it.</summary>
    public bool MapAsked { get; private set; }

    [Reply(Unlock.No)]
    private void On(SP_MapLoad reply)
    {
        // A map that this client has no plan of could never be shown, and would hold the loading screen up for good.
        // The server has moved the hero there all the same: the client's data is behind the server's, and the player is
        // told so, as at a sign-in with old data.
        if (reply.mapIndex != Hub.MyMapIndex && !MapScene.Has(reply.mapIndex))
        {
            Tell(
                Localized("UI.NETWORK_PROCESS.EXIST_UPDATE_DATA"),
                () => Hub.sceneProcess.DisConnect_ConfirmRecive(true)
            );
            return;
        }

        Hub.StropVoice();
        currentOrder = ProcessOrder.mapLoad;
        MapAsked = true;
        Hub.SetServerTime(reply.uVarTime);
        Windows.MainUIContainer.ReleaseAllToggle();
        Windows.AllUIOff(Windows.IfOpen<UpgradeUIContainer>() is { IsAttemptShowing: true });
        Controller.Lock = true;

        var (leftMap, leftType) = (Hub.MyMapIndex, Hub.CurrentMap?.MapType);
        (Hub.iOldMapIndex, Hub.MyMapIndex) = (leftMap, reply.mapIndex);
        if (leftMap == reply.mapIndex)
            EnterSameMap();
        else
        {
            Hub.sceneProcess.ChangeScene($"Map_Scene_{reply.mapIndex:D4}", LoadingPicture(leftMap, leftType));
        }
        Windows.SuitHudToMap();
    }

    /// <summary>
    /// The map on screen is entered anew behind a fade. After a reconnect the server may name the map that a lost link
    /// left loading: that change finishes the entry, and if the map is up already, the server hears so now.
    /// </summary>
    private void EnterSameMap()
    {
        var scenes = Hub.sceneProcess;
        switch (scenes.MapChange)
        {
            case MapChangeStep.Loading:
                break;
            case MapChangeStep.Arriving:
                MapLoadReady();
                break;
            default:
                scenes.GetLoadingUI();
                scenes.loadingUI.StartFadeOut();
                break;
        }
    }

    [Reply(Unlock.No)]
    private void On(SP_MyCharacterInfo reply)
    {
        Hub.CreateMyCharacter(reply);
        Windows._LootDisplayUIManager.Init();
        Tables.Get<TextData_CombineFailRewardInfo>().SetCount((int)COMBINE_TYPE.EIGHTSTONE, reply.stFailCount);
    }

    [Reply(Unlock.No)]
    private void On(SP_MyQuestInfo reply)
    {
        Hub.SetMyQuestInfo(reply);
        bLoadWait = false;
    }

    [Reply(Unlock.No)]
    private void On(SP_MyAppear reply)
    {
        var cell = UncombineCell(reply._position);
        Hub.SetMyAppear();
        Handlers.MyAppear(cell, reply._worldTeam, reply.iFederationMarkIndex, reply.iFederationUnique);
        currentOrder = ProcessOrder.regen;
        Handlers.ShowOwnPlace(cell, bQuestWarp);
        bQuestWarp = false;

        var me = Hub.myPC;
        Array.Copy(reply._dwdetail2, Hub.CompleteRelic, Hub.CompleteRelic.Length);
        me.SetRelicEffect(Hub.ShownRelicWords, true);
        Hub.SetTopEffPos(Hub.ShownRelicWords, me);
        me.SetMyTitle(me.iTitleIndex);
        me.PCHudCanvas.SetNameFont(Hub.OwnNameFont);
        Windows.MainUIContainer._SingleHPUIContainer.Clear();
        Windows.MainUIContainer.WorldEventHPUIContainer.Clear();
    }

    [Reply(Unlock.After)]
    private void On(SP_Setting reply) => Hub.SetSetting(reply.dwSettings);

    [Reply(Unlock.No)]
    private void On(SP_INVENTORY reply) => Hub.MyInventoryData(reply);

    [Reply(Unlock.No)]
    private void On(SP_Sujib_Inventory reply) => Hub.SetMySujibInventory(reply._SujibItemLiveData);

    [Reply(Unlock.After)]
    private void On(SP_STORAGE reply) => Hub.MyStorageData(reply);

    [Reply(Unlock.After)]
    private void On(SP_Item_Inven reply) => Hub.InvenItemUpdate(reply.ItemLiveData, reply._IType);

    [Reply(Unlock.No)]
    private void On(SP_Timestamp reply) => Hub.SetServerTime(reply.uVarTime);

    /// <summary>The server's stamp is taken to be half the round trip old.</summary>
    [Reply(Unlock.No)]
    private void On(SP_TIMESTAMP_REQUEST reply)
    {
        var halfTrip = ((long)Hub.GetTimestampNow() - reply.dwTimestamp_client) / 2;
        Hub.differTimeStamp = (int)(reply.dwTimestamp_server - reply.dwTimestamp_client - halfTrip);
    }

    /// <summary>The picture for the change to the current map; empty for any.</summary>
    private static string LoadingPicture(int leftMap, enum_MapType? leftType)
    {
        (int Map, enum_MapType? Type)[] ends = [(leftMap, leftType), (Hub.MyMapIndex, Hub.CurrentMap?.MapType)];
        var castles = ends.Where(end => end.Type == enum_MapType.CastleMap).ToList();
        if (castles.Count > 0)
            return castles.All(castle => castle.Map == WorldCastleMap) ? "Loading_WorldCastle" : "Loading_Castle";

        return IsOnMap(enum_MapType.EventWorld) ? Hub.CurrentWorldEvent?._Event_Background ?? "" : "";
    }
}
