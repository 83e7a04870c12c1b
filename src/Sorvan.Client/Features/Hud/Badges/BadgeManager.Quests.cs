namespace Sorvan.Client;

// Quests that are ready to hand in, and the guild.
public sealed partial class BadgeManager
{
    private const int MainQuestTab = 0,
        SubQuestTab = 1,
        AreaQuestTab = 2,
        MissionTab = 3,
        AchievementTab = 4;

    private readonly HashSet<int> _markedInnerTabs = [];

    public RedDot Image_Badge_Quest_Icon { get; } = new();

    /// <summary>The quest window's tabs: main, sub, area, missions, achievements.</summary>
    public RedDot[] Image_Badge_QuestTab { get; } = Dots(AchievementTab + 1);
    public RedDot Image_Badge_Munpa_QuestTab { get; } = new();
    public RedDot Image_Badge_Munpa_ManageTab { get; } = new();

    /// <summary>Whether the quest window's inner tab of that index wears a dot, for the type last checked.</summary>
    public bool IsInnerQuestTabMarked(int tabIndex) => _markedInnerTabs.Contains(tabIndex);

    /// <param name="type">The kind of quest whose inner tabs are to be marked.</param>
    public void CheckQuest(QuestType type)
    {
        _markedInnerTabs.Clear();

        Show(
            MainQuestTab,
            QuestType.Main,
            Hub.mainQuest.bProgress && IsComplete(Hub.mainQuest) ? [Hub.mainQuest.iQuestIndex] : []
        );
        Image_Badge_QuestTab[SubQuestTab].Active = Hub.dic_RegistSubQuestData.Values.Any(quest =>
            !quest.bProgress && IsComplete(quest)
        );
        Show(AreaQuestTab, QuestType.Area, [.. Unclaimed(Hub.AreaQuests).Take(1)]);
        Show(
            MissionTab,
            QuestType.Mission,
            [.. Hub.MissionSets.SelectMany(period => Unclaimed(period.Values).Take(1))]
        );
        Show(AchievementTab, QuestType.Achieve, [.. Unclaimed(Hub.dicQuest_Achieve.Values)]);
        Image_Badge_Quest_Icon.Active = Image_Badge_QuestTab.Any(dot => dot.Active);

        void Show(int tab, QuestType kind, int[] ready)
        {
            Image_Badge_QuestTab[tab].Active = ready.Length > 0;
            if (kind == type)
                _markedInnerTabs.UnionWith(ready.Select(quest => Tables.Quests.Find(quest)!.iQuest_Tab));
        }
    }

    public void CheckMunpaQuestBadge()
    {
        Image_Badge_Munpa_QuestTab.Active = Unclaimed(Hub.dicQuest_Munpa.Values).Any(quest => quest != 0);
        if (Image_Badge_Munpa_QuestTab.Active)
            Switch(MenuIcon.Guild, true);
        else
            CheckMunpaBadge();
    }

    public void CheckMunpaDonate()
    {
        var guild = Hub.GuildBadges;
        guild.CheckDonate();
        guild.CheckAttend();
        this[MenuIcon.Guild].Active |= guild.Attend.Active || guild.Donate.Active;
    }

    public void CheckFederationRankReward()
    {
        Hub.GuildBadges.CheckRankReward();
        this[MenuIcon.Guild].Active |= Hub.GuildBadges.FederationRankReward.Active;
    }

    /// <summary>Clears the guild's dot once nothing in its window wears one.</summary>
    public void CheckMunpaBadge()
    {
        var guild = Hub.GuildBadges;
        RedDot[] dots =
        [
            Image_Badge_Munpa_ManageTab,
            Image_Badge_Munpa_QuestTab,
            guild.Attend,
            guild.Donate,
            guild.FederationInfoTab,
            guild.FederationRankReward,
        ];
        if (!dots.Any(dot => dot.Active))
            Switch(MenuIcon.Guild, false);
    }

    public void OffMunpaManageBadge()
    {
        Image_Badge_Munpa_ManageTab.Active = false;
        CheckMunpaBadge();
    }

    private static bool IsComplete(QuestData_Main quest) =>
        Tables.Quests.Find(quest.iQuestIndex) is { } row && quest.HasReached(row);

    /// <summary>The indexes of those that have reached their goal and not been paid.</summary>
    private static IEnumerable<int> Unclaimed(IEnumerable<QuestData> quests) =>
        quests.Where(quest => quest.IsClaimable).Select(quest => quest.iQuestIndex);
}
