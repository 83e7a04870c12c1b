/*
 * Turns the step of the current main quest into a guided lesson. TutorialStart runs on entering
 * the world or on accepting a quest: it looks up the quest's row, calls PrepareLesson to set
 * markers or scroll positions, then hands the pair from FirstStepOfLesson to the tutorial overlay.
 * EndLesson undoes what some lessons leave behind. All three helpers choose by Hub.mainQuest.Step
 * at the moment they run, so the quest must already be current when a lesson starts and still be
 * current when it is cleared up.
 */
using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Client;

// Which step of the tutorial each of the first main quests begins with.
public sealed partial class NetworkProcess
{
    private const int LessonStoneBox = 6076;
    private const int LessonPotion = 10001;

    /// <summary>By job.</summary>
    private static readonly int[] LessonWeapons = [7, 107, 207, 307, 40007, 40107];

    /// <summary>
    /// Null while the map grid does not exist; the marker assignments below use ?. and are then
    /// skipped, so a lesson can still begin without its marker.
    /// </summary>
    private static MapInfoControl? Markers => Hub.globalGrid.Exists ? Hub.globalGrid.MapInfoControl : null;

    /// <param name="bConncet">The player has just entered the world, rather than accepted the quest.</param>
    public void TutorialStart(bool bConncet)
    {
        if (Tables.Quests.Find(Hub.mainQuest.iQuestIndex) is not { } quest)
            return;

        if (bConncet)
            Windows.TutorialUIContainer.ReconnectTutoButtonCheck();
        // On entry with the goals already met no lesson is given: the quest is clicked in the
        // tracker instead, and the return keeps the overlay from opening.
        if (bConncet && Hub.mainQuest.HasReached(quest))
        {
            Tracker.ClickMainQuest(bNpcClick: false);
            return;
        }

        // Only a newly accepted quest whose row has a nonzero iQuest_MoveWindowOpen is clicked
        // here; on entry this is skipped and the lesson alone starts.
        if (!bConncet && quest.iQuest_MoveWindowOpen != 0)
            Tracker.ClickMainQuest(bNpcClick: false);
        PrepareLesson();
        // The pattern fails on a null pair, so a quest without a lesson begins nothing, while a
        // pair whose control is null still begins its step. AutoAttack1 is the one first step that
        // a click does not end.
        if (FirstStepOfLesson() is var (step, control))
            Windows.TutorialUIContainer.Begin(step, control, endsOnClick: step != AutoAttack1);
    }

    /// <summary>
    /// Null means no lesson. Arms are tried from the top, so guarded ones must stay above their
    /// fallbacks. On SkillRegist a Monk gets SkillRegist1; another job gets AutoAttack1 if Auto is
    /// off, and nothing if it is on. BujeogCombine skips its menu step when the inner menu is
    /// already showing.
    /// </summary>
    private static (enum_TutorialProcess Step, Node? Control)? FirstStepOfLesson()
    {
        var (hud, mainRow) = (Windows.MainUIContainer, Tracker.MainQuestCon.Node);
        return Hub.mainQuest.Step switch
        {
            enum_Quest.QuestStart => (GuideClick, null),
            enum_Quest.CharOperation => (CharOperation1, null),
            enum_Quest.ArmorEquip => (ArmorEquip1, hud.Button_Inven),
            enum_Quest.QuestMove => (QuestMove1, mainRow),
            enum_Quest.AttackOperation => (AttackOperation1, null),
            enum_Quest.SkillRegist when Hub.myPC.job is PCJob.Magician or PCJob.Monk => (
                SkillRegist1,
                hud.Button_Skill
            ),
            // A hero who already hunts by Auto would turn it off by the tap that the lesson asks for.
            enum_Quest.SkillRegist or enum_Quest.AutoAttack when !hud.Button_Type2_Auto.IsOn => (
                AutoAttack1,
                hud.Button_Type2_Auto.Node
            ),
            enum_Quest.StatUp => (StatUp1, hud.Button_Type2_Lv),
            enum_Quest.GetEightStoneItemUse => (GetEightStoneItemUse1, hud.Button_Inven),
            enum_Quest.HPRecovery => (ItemUse1, hud.Button_Inven),
            enum_Quest.CriticalTraining => (QuestMove2_1, mainRow),
            enum_Quest.HorseEquip => (HorseEquip1, hud.Button_Type2_Lv),
            enum_Quest.HorseRide => (HorseRide, hud.Button_Type2_Horse.Node),
            enum_Quest.ItemUpgrade => (Upgrade1, hud.Button_Inven),
            enum_Quest.Equip or enum_Quest.TrainingForest => (Equip1, hud.Button_Inven),
            enum_Quest.ItemAutoUse => (ItemAutoUse1, hud.Button_QuickSetting),
            enum_Quest.MiniMapUse => (MiniMapUse1, Windows.MiniMapContainer.Button_MinMap),
            enum_Quest.AreaQuest => (AreaQuest1, hud.Button_Quest),
            enum_Quest.Gethering => (Gathering1, mainRow),
            enum_Quest.BujeogCombine when hud.TopRightUI_InnerMain.Active => (BuJeogCombine2, hud.Button_EightStone),
            enum_Quest.BujeogCombine => (BuJeogCombine1, hud.Button_Menu),
            _ => null,
        };
    }

    /// <summary>Shows a lesson's marker on the map, or makes sure that what it is about will be in view.</summary>
    private static void PrepareLesson()
    {
        switch (Hub.mainQuest.Step)
        {
            case enum_Quest.QuestStart:
                Markers?.Tuto_CharacterA?.Active = true;
                break;
            case enum_Quest.CharOperation:
                Markers?.Tuto_TileZoneUI?.Active = true;
                break;
            case enum_Quest.AttackOperation:
                Markers?.Tuto_Tree?.Active = true;
                break;
            case enum_Quest.GetEightStoneItemUse:
                Windows.SetStartNormalizedPosition(LessonStoneBox, bUpgrade: false);
                break;
            case enum_Quest.HPRecovery:
                Windows.SetStartNormalizedPosition(LessonPotion, bUpgrade: false);
                break;
            case enum_Quest.ItemUpgrade:
                // JobColumn 2 picks weapon 207; a column outside 0 to 5 gives 0 rather than
                // throwing.
                Windows.SetStartNormalizedPosition(LessonWeapons.ElementAtOrDefault(Hub.JobColumn), bUpgrade: true);
                break;
            case enum_Quest.MiniMapUse:
                Windows.MiniMapContainer.Tutorial();
                break;
        }
    }

    /// <summary>Clears up after a lesson whose goals are met.</summary>
    private static void EndLesson()
    {
        switch (Hub.mainQuest.Step)
        {
            case enum_Quest.QuestStart:
                Markers?.Tuto_CharacterA?.Active = false;
                break;
            case enum_Quest.HorseRide:
                Markers?.Tuto_TileZoneUI_Horse?.Active = false;
                break;
            case enum_Quest.MoveVillige:
                var hud = Windows.MainUIContainer;
                // The interface mode comes back from the saved preferences, or is 0 if none was
                // saved.
                hud.UIMode = (enum_UIMode)Preferences.GetInt("UIMode", 0);
                hud.SetUIMode(true);
                hud.TutoDisActiveButtonActive(true);
                break;
        }
    }
}
