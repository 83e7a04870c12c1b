namespace Sorvan.Client;

// The buttons under the right thumb: attack, automatic hunting, picking up and targeting.
public sealed partial class MainUIContainer
{
    private const int ExileMap = 103;
    private const float AttackButtonSize = 160;
    private const float AutoButtonSize = 100;

    private static readonly (string Off, string On) LargeDiscs = ("Icon_Circle_back_01", "Icon_Circle_back_02");

    private HudButton Button_Type2_PickUp = null!;
    private HudButton Toggle_TargetLockOn = null!;
    private HudButton _nextTarget = null!;
    private HudButton _Button_ScheduleStop = null!;

    public HudButton Button_Type2_Attack { get; private set; } = null!;
    public HudButton Button_Type2_Auto { get; private set; } = null!;
    public Node Image_ActiveToggle => Button_Type2_Auto.Marker;
    public Node Image_TargetLockOnToggle => Toggle_TargetLockOn.Marker;

    /// <summary>Hunting was on when a special dungeon released the toggles, and resumes after the next arrival.</summary>
    public bool bSaveSpecialDungeonAutoMode { get; set; }

    private static bool IsExiled => Hub.MyMapIndex == ExileMap;

    public bool AttackButtonStatus() => Button_Type2_Attack.IsOn;

    public bool PickUpButtonStatus() => Button_Type2_PickUp.IsOn;

    /// <summary>Redraws the attack button.</summary>
    public void ClickAttack() => ReleaseButton(AttackButtonStatus());

    public void ClickAttackButton()
    {
        if (Fallen.CanAct())
            Hub.playerControl.AttackToggle_New(!AttackButtonStatus());
    }

    public void ReleaseButton(bool bRel)
    {
        if (Hub.myPC.Exists && AttackIconOf(Hub.myPC.job) is { } icon)
            Button_Type2_Attack.Icons = ($"{icon}_01", $"{icon}_02");
        Button_Type2_Attack.IsOn = bRel;
    }

    public void ClickItemPickUp()
    {
        if (IsExiled)
            Toast("SYSTEM.CANT.EXILE");
        else
            Hub.playerControl.ItemPickUpToggle(!PickUpButtonStatus());
    }

    public void ReleasePickUpButton(bool bRel) => Button_Type2_PickUp.IsOn = bRel;

    /// <summary>Switches automatic hunting on or off, as a tap on its button does.</summary>
    public void ClickAuto(bool on)
    {
        if (IsExiled)
        {
            Toast("SYSTEM.CANT.EXILE");
            ShowAutoOff();
            return;
        }
        if (on && !Fallen.CanAct())
        {
            ShowAutoOff();
            return;
        }

        QuestSteps.AnswerTutorial(enum_TutorialProcess.AutoAttack1, QuestSteps.AutoLesson, QuestSteps.LaterAutoLesson);
        if (on && (Hub.myPC.standType != PCStandType.Horse || Refuse("SYSTEM.CANT.AUTO_RIDING")))
            StartHunting();
        else
            StopHunting();
        Hub.playerControl._IsTile = false;
    }

    /// <summary>Shows the hunt as off, for a caller that has stopped it.</summary>
    public void ShowAutoOff() => Button_Type2_Auto.IsOn = Text_AutoBattle.Active = false;

    public void SetAutoBtnActive(bool bActive) => Button_Type2_Auto.SetActive(bActive && !Hub._bIsRunningSchedule);

    public void SetScheduleBtnActive(bool bActive)
    {
        _Button_ScheduleStop.SetActive(bActive);
        SetAutoBtnActive(!bActive);
    }

    public void ClickStopSchedule() => Network.SendScheduleProcess(ENUM_USER_SCHEDULE_PROCESS_TYPE.STOP);

    public void ReleaseAllToggle()
    {
        ReleaseButton(false);
        if (Hub.MyMapIndex != 0)
            bSaveSpecialDungeonAutoMode =
                Button_Type2_Auto.IsOn && MapType is enum_MapType.SpecialDungeon or enum_MapType.WorldBoss;
        StopHunting();
        ReleasePickUpButton(false);
    }

    public void SetButton_ExileMap(bool bExile)
    {
        if (bExile)
            ReleaseAllToggle();
        else if (!Button_Type2_Attack.Node.Active)
            return;

        SetAutoBtnActive(!bExile);
        Button_Type2_PickUp.SetActive(!bExile);
    }

    public void TargetLockAble(bool bAbleTarget)
    {
        Toggle_TargetLockOn.ShowIcon(bAbleTarget ? "Icon_TargetLock_On" : "Icon_TargetLock_Off");
        if (!bAbleTarget)
            Image_TargetLockOnToggle.Active = false;
    }

    /// <summary>The lock's mark is its state, which the controller sets once it has accepted.</summary>
    public void ClickButtonTargetLockOn()
    {
        if (QuestSteps.CheckFreePlay())
            Hub.playerControl.SetTargetLock(!Image_TargetLockOnToggle.Active);
    }

    /// <summary>Lets go of as many controls as the main quest has taught.</summary>
    public void SetTutoBtnBtnByQuest()
    {
        _hpPotion.Node.Get<Image>().TakesHits = _mpPotion.Node.Get<Image>().TakesHits =
            QuestStep >= QuestSteps.PotionSlots;
        ButtonAllChange(QuestStep >= QuestSteps.CombatButtons);
        if (QuestStep == QuestSteps.CombatButtons)
            SetAutoBtnActive(false);

        if (QuestStep >= QuestSteps.TutorialOver)
            SetUIMode(showCombatButtons: true);
        else
            TutoDisActiveButtonActive(QuestStep >= QuestSteps.HeldButtons);
    }

    /// <summary>Shows or hides the combat buttons. A schedule or exile still keeps away the ones that it forbids.</summary>
    public void ButtonAllChange(bool shown)
    {
        Button_Type2_Attack.SetActive(shown);
        _nextTarget.SetActive(shown);
        Button_Type2_PickUp.SetActive(shown && !IsExiled);
        SetAutoBtnActive(shown && !IsExiled);
    }

    private static string? AttackIconOf(PCJob job) =>
        job switch
        {
            PCJob.SwordsMan => "Icon_sword_attack",
            PCJob.Archer => "Icon_archer_attack",
            PCJob.Magician => "Icon_sorcerer_attack",
            PCJob.Monk => "Icon_monk_attack",
            PCJob.Gunner => "Icon_gunner_attack",
            PCJob.Fighter => "Icon_fighter_attack",
            _ => null,
        };

    private void StartHunting()
    {
        Button_Type2_Auto.IsOn = true;
        Text_AutoBattle.Active = !Hub._bIsRunningSchedule;
        if (Hub.autoPlay.autoPlaytoggle)
            return;

        Hub.autoPlay.SaveAutoPlayPos();
        Hub.autoPlay.StartAutoPlay();
    }

    private void StopHunting()
    {
        ShowAutoOff();
        if (Hub.autoPlay.autoPlaytoggle)
            Hub.autoPlay.StopAutoPlay();
    }

    private Node ActionButtons()
    {
        Button_Type2_Attack = new("Icon_sword_attack_01", null, ClickAttackButton, AttackButtonSize)
        {
            Discs = LargeDiscs,
            IsOn = false,
        };
        Button_Type2_Auto = new("Icon_Auto", "UI.MAIN.AUTO", () => ClickAuto(!Button_Type2_Auto.IsOn), AutoButtonSize)
        {
            Discs = LargeDiscs,
            Icons = ("Icon_Auto", "Icon_Auto_on"),
            IsOn = false,
        };
        _Button_ScheduleStop = new("Menu_Schedule", "UI.MAIN.STOP_SCHEDULE", ClickStopSchedule, AutoButtonSize)
        {
            Discs = LargeDiscs,
            IsOn = true,
        };
        Button_Type2_PickUp = new("Icon_PickUp", "UI.MAIN.PICK_UP", ClickItemPickUp);
        _nextTarget = new("Icon_NextTarget", "UI.MAIN.NEXT_TARGET", () => Hub.playerControl.FindNextTarget());
        Toggle_TargetLockOn = new("Icon_TargetLock_Off", "UI.MAIN.TARGET_LOCK", ClickButtonTargetLockOn);

        // The small buttons stand in an arc round the attack button.
        return new Node("Actions")
            .With(
                Button_Type2_Attack.Node.Named("Attack").At(Align.BottomRight, -20, 16),
                Button_Type2_Auto.Node.At(Align.BottomRight, -224, 24),
                _Button_ScheduleStop.Node.At(Align.BottomRight, -224, 24).Hidden(),
                Button_Type2_PickUp.Node.At(Align.BottomRight, -212, 164),
                _nextTarget.Node.At(Align.BottomRight, -124, 216),
                Toggle_TargetLockOn.Node.At(Align.BottomRight, -20, 216)
            )
            .In(HudRegion.Actions);
    }
}
