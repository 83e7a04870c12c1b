/*
 * Decides what the left menu shows. Clicks on tabs, and StartSet, come to Choose, which asks
 * MayOpen, moves the marks, slides the drawer open, hides the old page and shows the new one.
 * Quest tabs are passed on to the window manager's QuestTabUIContainer, whose questTab also tells
 * ClickSet which full window to open. The state is kept in the nodes' Active flags and in that
 * questTab.
 */
namespace Sorvan.Client;

/// <summary>The menu that slides in from the left. It decides which tab may open; what a tab lists is its feature's.</summary>
public sealed partial class LeftTabUIContainer : View
{
    private static enum_MapType? MapType => Hub.CurrentMap?.MapType;
    private static QuestTabUIContainer Quests => Windows.QuestTabUIContainer;

    public void StartSet()
    {
        // The menu is left as it is on these four maps. With no map yet, the type is null, which
        // is none of them, so the menu opens.
        if (
            MapType
            is not (
                enum_MapType.WorldBoss
                or enum_MapType.EventWorld
                or enum_MapType.UnionWorld
                or enum_MapType.BossRaid
            )
        )
        {
            SlideOpen();
            Choose(QuestTab.Main_Sub);
        }
    }

    public void ClickTab(int iTab) => Choose((QuestTab)iTab);

    public void ClickHide()
    {
        if (!QuestSteps.CheckFreePlay())
            return;

        // A shut drawer opens only where the map allows quests. The event world is let through
        // before MapAllows is asked, for that would refuse it when the search is not meant.
        if (InnerContainer.Active)
        {
            SetHide();
        }
        else if (MapType == enum_MapType.EventWorld || MapAllows(isSearch: false))
        {
            SlideOpen();
            Quests.QuestSet();
        }
    }

    public void SetHide() => _slide.Play(intoPlace: false, () => SetInnerContainerActive(false));

    /// <summary>Opens the full window behind the tab that is showing.</summary>
    public void ClickSet()
    {
        if (!InnerContainer.Active)
            return;

        // The page that is active decides. A page that is neither the search nor the quests leads
        // to the party options, and only for quests does questTab matter.
        if (TargetCon.Active)
            Windows.TargetSetOpen();
        else if (!QuestCon.Active)
            Windows.PartyTabUIContainer.ClickOption();
        else if (Quests.questTab is QuestTab.Main_Sub or QuestTab.SubTab)
            Windows.QuestOpen((int)QuestType.Main);
        else if (Quests.questTab == QuestTab.Area)
            Windows.QuestOpen((int)QuestType.Area);
        else if (Quests.questTab == QuestTab.Munpa)
            Windows.MunpaUIOpen(bMunpaQ: true);
    }

    /// <summary>Opens the full window of one kind of quest, and shows that kind here too.</summary>
    public void SubTabClickSet(QuestType kind)
    {
        // The search has no quest tab, so it opens its window and leaves questTab alone.
        if (kind == QuestType.Target)
        {
            Windows.TargetSetOpen();
            return;
        }

        // Set before ClickSet, which reads questTab to pick the window. For other kinds the
        // present tab stands.
        if (kind is QuestType.Munpa or QuestType.Area)
            Quests.questTab = kind == QuestType.Munpa ? QuestTab.Munpa : QuestTab.Area;
        ClickSet();
        Choose(Quests.questTab);
    }

    private static bool MayOpen(QuestTab tab)
    {
        var isSearch = tab == QuestTab.Target;
        // The checks stop at the first that fails, so later ones raise no message of their own.
        // The main tab needs no free play; the search is also barred while an exile quest with an
        // index other than 0 is held.
        return (tab == QuestTab.Main_Sub || QuestSteps.CheckFreePlay())
            && (!isSearch || Hub.exileQuest is not { iQuestIndex: not 0 } || Refuse("SYSTEM.LEFT_TAB.CANT.EXILE"))
            && MapAllows(isSearch);
    }

    private static bool MapAllows(bool isSearch)
    {
        // On the world boss and event maps the search is still allowed: there Main_Sub is refused
        // while Target passes. Maps not listed, and no map at all, allow both.
        var refusal = MapType switch
        {
            enum_MapType.QuizMap => Localized("SYSTEM.LEFT_TAB.CANT.QUIZ_MAP"),
            enum_MapType.TrainingCave => Localized("SYSTEM.LEFT_TAB.CANT.TRAINING_CAVE"),
            enum_MapType.MunpaRade => Localized("SYSTEM.LEFT_TAB.CANT.MUNPA_RAID"),
            enum_MapType.WorldBoss when !isSearch => Localized("SYSTEM.LEFT_TAB.CANT.WORLD_BOSS"),
            enum_MapType.EventWorld when !isSearch => Localized("SYSTEM.LEFT_TAB.CANT.EVENT_WORLD"),
            enum_MapType.YellowDragonTemple => Localized("SYSTEM.LEFT_TAB.CANT.YELLOW_DRAGON_TEMPLE"),
            _ => null,
        };
        // Asking also tells the player, so this must not be called merely to look.
        if (refusal is not null)
            ToastText(refusal);
        return refusal is null;
    }

    private void Choose(QuestTab tab)
    {
        // A refusal leaves the present tab and its page untouched.
        if (!MayOpen(tab))
            return;

        foreach (var (other, mark) in TabCheckmark)
            mark.Active = other == tab;
        SlideOpen();
        // Everything is hidden first, so the Show methods need only switch on their own parts. The
        // score page is not in this list, for SetRecord is told on the next step whether its tab
        // was chosen.
        foreach (
            var part in (Node[])[TitleCon, SubTabCon, TargetTabCon, QuestCon, PartyCon, TargetCon, PartyDungeonCon.Node]
        )
            part.Active = false;
        WorldDungeonScoreContainer.SetRecord(tab == QuestTab.Score);

        // In a party dungeon the quest tabs show the dungeon's own quest instead, while party,
        // search and score work as elsewhere.
        if (tab == QuestTab.Party)
            ShowTitled(PartyCon, "SYSTEM.PARTY");
        else if (tab == QuestTab.Target)
            ShowSearch();
        else if (tab != QuestTab.Score && MapType == enum_MapType.PartyDungeon)
            ShowTitled(PartyDungeonCon.Node, "UI.LEFT_TAB.DUNGEON_QUEST");
        else if (tab != QuestTab.Score)
            ShowQuests(tab);
    }

    private void ShowSearch()
    {
        TargetSearchUIContainer.TargetPKChange();
        Quests.LeftTabClick((int)QuestTab.Target);
        TargetTabCon.Active = TargetCon.Active = true;
    }

    private void ShowQuests(QuestTab tab)
    {
        Quests.LeftTabClick((int)tab);
        // SubTab has no page of its own and goes on to Area. That second Choose marks Area and
        // clears SubTab, and then the last branch lights SubTab again, so both marks show. Area
        // does not call Choose, so it ends there.
        if (tab == QuestTab.Main_Sub)
            ShowTitled(QuestCon, "UI.LEFT_TAB.MAIN_SPECIAL_QUEST");
        else if (tab == QuestTab.SubTab)
            Choose(QuestTab.Area);
        else if (tab is QuestTab.Area or QuestTab.Munpa)
            TabCheckmark[QuestTab.SubTab].Active = SubTabCon.Active = QuestCon.Active = true;
    }

    private void ShowTitled(Node part, string titleKey)
    {
        TitleCon.Active = part.Active = true;
        Text_Title.Text = Localized(titleKey);
    }

    private void SlideOpen() => _slide.Play(intoPlace: true, () => SetInnerContainerActive(true));

    /// <summary>The menu counts as open or shut only once a slide has ended.</summary>
    private void SetInnerContainerActive(bool open)
    {
        InnerContainer.Active = open;
        Image_Hide.Sprite = Assets.Sprite(open ? "Icon_arrow_Main_On" : "Icon_arrow_Main_Off");
    }
}
