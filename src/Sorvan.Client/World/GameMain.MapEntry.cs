namespace Sorvan.Client;

// Beginning and ending play on a map.
public sealed partial class GameMain
{
    private const float AutoStartDelay = 1;

    /// <summary>Makes the own character visible and controllable.</summary>
    public void SetMyAppear()
    {
        if (!myPC.Exists || !basicCameraFollow.Exists)
        {
            Debug.LogError("Error SetMyAppear");
            return;
        }

        playerControl.Lock = playerControl.bujeogLock = playerControl.sinsuLock = playerControl.isDoongapLock = false;
        myPC.SetActive(true);
        basicCameraFollow.followTarget = myPC.Node;
        basicCameraFollow.ImmediatelyPos();
        playerControl.SetMyPC();
    }

    public void MapStart()
    {
        if (Windows.IsShown)
            Run(AutoPlayStartCo());
        if (!bInit)
        {
            bInit = true;
            Windows.UIInit();
        }
        playerControl.Enabled = true;
    }

    /// <summary>Returns everything on the map to its pool. The table of field objects stays as it is.</summary>
    public void MapEnd()
    {
        foreach (var thing in liveFieldDic.Values)
            thing.PoolAllEffects();
        foreach (var pool in FieldPools)
            pool.PoolAll();
    }

    /// <summary>Forgets the own character and all others.</summary>
    public void AllDataInit()
    {
        myPC = null!;
        liveFieldDic.Clear();
    }

    /// <summary>Asks for the panels of the instanced maps, which the minimap shows.</summary>
    private void RefreshInstancePanels()
    {
        var dungeons = Tables.Get<TextData_SpecialDungeonInfo>().m_dicTextData_SpecialDungeonInfo.Values;
        var hasPanels = CurrentMap?.MapType switch
        {
            enum_MapType.SpecialDungeon or enum_MapType.UnionWorld or enum_MapType.BossRaid or enum_MapType.WorldBoss =>
                dungeons.Any(dungeon => dungeon.iDungeon_MapID == MyMapIndex),
            var other => other == enum_MapType.AllianceMap,
        };
        if (hasPanels)
            Windows.MiniMapContainer.MapTypeCheck();
    }

    private IEnumerable<Wait> AutoPlayStartCo()
    {
        yield return Wait.Seconds(AutoStartDelay);
        _bReConnectBujeog = false;
        Windows.AutoManager.AutoStart();
    }
}
