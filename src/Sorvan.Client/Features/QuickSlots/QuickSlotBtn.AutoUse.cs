namespace Sorvan.Client;

// The switch of automatic use. A slot that is on stands higher than the others.
public sealed partial class QuickSlotBtn : IAutoUseSwitch
{
    private bool _isRaised;

    public bool bQuickSlotAuto_Able { get; private set; }
    public bool bQuickSlotAuto { get; private set; }

    /// <summary>The slot on which the tutorial is teaching the swipe, if it is.</summary>
    private static int? TaughtSlot =>
        Hub.mainQuest.iQuestIndex == QuestSteps.AutoLesson
        && Windows.Existing<TutorialUIContainer>() is { MainUIContainer.Active: true } tutorial
            ? tutorial.enum_Process switch
            {
                enum_TutorialProcess.SkillRegist4 => 0,
                enum_TutorialProcess.SkillRegist7 => 1,
                _ => null,
            }
            : null;

    public void AutoOn()
    {
        if (bQuickSlotAuto_Able && !bQuickSlotAuto)
            Network.QuickSlotAuto(AutoUse.On, SlotNum);
    }

    public void AutoOff()
    {
        if (bQuickSlotAuto_Able && bQuickSlotAuto)
            Network.QuickSlotAuto(AutoUse.Off, SlotNum);
    }

    public void SetAutoOn()
    {
        if (TaughtSlot == SlotNum)
        {
            Node.Find<EventSystem_DragEnd_Tuto>()?.Destroy();
            Windows.TutorialUIContainer.ClickTutoButton();
        }
        (bQuickSlotAuto, _isRaised) = (true, true);
        DrawMarks();
    }

    /// <summary>While the tutorial teaches the swipe, only switching all slots off lowers one.</summary>
    public void SetAutoOff(bool bAll)
    {
        bQuickSlotAuto = false;
        if (bAll || TaughtSlot is null)
            _isRaised = false;
        DrawMarks();
    }

    private void ShowAutoUse(bool isAllowed, bool isOn)
    {
        bQuickSlotAuto_Able = isAllowed;
        if (isAllowed && isOn)
            SetAutoOn();
        else
            SetAutoOff(bAll: false);
    }

    private void DrawMarks()
    {
        if (!HasPicture)
            return;

        Image_Auto_On.Active = Image_Auto_OnBar.Active = bQuickSlotAuto;
        Image_Auto_Possible.Active = bQuickSlotAuto_Able && !bQuickSlotAuto;
        _face.Y = _isRaised ? RaisedY : LoweredY;
    }
}
