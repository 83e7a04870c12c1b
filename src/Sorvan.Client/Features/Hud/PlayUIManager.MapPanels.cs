namespace Sorvan.Client;

// The pieces of the HUD that belong to one kind of map.
public sealed partial class PlayUIManager
{
    private const int ScoredDungeonGroup = 24;

    /// <summary>Shows the panels of the map that is about to be entered, and hides the others.</summary>
    public void SuitHudToMap()
    {
        var (hud, type) = (MainUIContainer, Hub.CurrentMap?.MapType);
        hud.quizUIContainer.SetOnQuizMap(type == enum_MapType.QuizMap);
        hud.trainingCaveUI.SetActive(type == enum_MapType.TrainingCave);
        hud._RaidUI.SetActive(type == enum_MapType.MunpaRade);
        hud.YellowDragonTempleMainUI.SetActive(type == enum_MapType.YellowDragonTemple);
        BuffInfoManager.BuffInfoTrMove();
        SuitLeftMenuTo(type);
        Existing<PartyDungeonRewardUICon>()?.SetActive(false);
        hud.Button_MunpaHallOut.SetActive(type == enum_MapType.MunpaHall);
        BuffInfoManager.ComputeMunpaBuff();
        BuffInfoManager.ComputeBulgulBuff();
        hud.SetMenuMode();
    }

    private void SuitLeftMenuTo(enum_MapType? type)
    {
        var menu = LeftTabUIContainer;
        var isPartyDungeon = type == enum_MapType.PartyDungeon;
        if (type is >= enum_MapType.WorldBoss and <= enum_MapType.BossRaid)
            menu.SetHide();
        if (isPartyDungeon || menu.PartyDungeonCon.Node.Active)
            menu.ClickTab(0);
        if (!isPartyDungeon)
            menu.PartyDungeonCon.HideInfo();
        menu.PartyDungeonOutButton.SetActive(isPartyDungeon);

        var dungeon = Tables.Get<TextData_SpecialDungeonInfo>().m_dicMapIndex_Info.GetValueOrDefault(Hub.MyMapIndex);
        var isScored =
            type == enum_MapType.UnionWorld && dungeon is null or { iDungeon_GroupIndex: ScoredDungeonGroup };
        menu.ScoreTab.SetActive(isScored);
        // The board goes with the dungeon that keeps the score, and the panel goes back to the quests.
        if (!isScored && menu.WorldDungeonScoreContainer.Node.Active)
        {
            menu.WorldDungeonScoreContainer.SetRecord(false);
            menu.ClickTab(0);
        }
    }
}
