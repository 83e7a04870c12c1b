using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Client;

// What single steps need beyond the machine.
public sealed partial class TutorialUIContainer
{
    /// <summary>Finds the control of the step that a chain has come to, and starts that step.</summary>
    [NotBuilt]
    public void NextTutorialProgress() => Close(bContinue: false);

    private void StartExceptionBehavior()
    {
        switch (enum_Process)
        {
            case HorseEquip1:
                Windows.EquipStatUIContainer.EquipContainer.bTutoOpen = true;
                break;
            case SkillRegist4 or SkillRegist7:
                Windows
                    .QuickSlotUIContainer.QuickSlotBtn[enum_Process == SkillRegist4 ? 0 : 1]
                    .Node.Add<EventSystem_DragEnd_Tuto>();
                break;
        }
    }

    private void EndExceptionBehavior()
    {
        var tracker = Windows.QuestTabUIContainer;
        switch (enum_Process)
        {
            case ItemAutoUse6:
                tracker.ClickMainQuest(bNpcClick: false);
                break;
            case SkillLearn3:
                Windows.Existing<SkillShopUIContainer>()?.Close();
                break;
            case Upgrade5:
                Hub._bInventoryUpdateLock = false;
                break;
            case BuJeogCombine8 when tracker.bBujeugCombineTutoWait:
                tracker.bBujeugCombineTutoWait = false;
                tracker.MainQuestCompleteNextAct();
                break;
        }
    }
}
