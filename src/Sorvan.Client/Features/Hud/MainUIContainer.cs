namespace Sorvan.Client;

/// <summary>The heads-up display.</summary>
[NotBuilt]
public sealed class MainUIContainer : UnbuiltView
{
    public bool bIsPickingUp { get; set; }

    public Image Image_Pk_Cool { get; } = new() { Fill = 0 };

    public Image Image_Horse_Cool { get; } = new() { Fill = 0 };

    public void SetSoul() { }

    public void SetSoulFireBtn() { }

    public void SlotChangeButtonUpdate() { }

    public enum_UIMode UIMode { get; set; }

    public Node TopUI_SaveMode { get; } = new();

    public Node BotUI_SaveMode { get; } = new();

    public Node BotUI { get; } = new();

    public Node TopRightUI_InnerMain { get; } = new();

    public void SetMainUIOn() { }

    public void SetMainUIOff() { }

    public void ClickButtonUIMode() { }

    public void ShowAutoOff() { }

    public void SetTopUI(Node objParent, bool bMileage) { }

    public void SetTopQuickMenuCon(PC? target) { }

    public void StartMainUI() { }

    public void SetLv() { }

    public void SetLvImage() { }

    public void SetHp() { }

    public void SetMp() { }

    public void SetExp(bool bLevelup) { }

    public void SetCoin() { }

    public void SetRuby() { }

    public void SetMileage() { }

    public void SetDangun() { }

    public void SetEventServerCoint() { }

    public void SetInvenWeight() { }

    public void SetTendency() { }

    public void SetMainPotion() { }

    public void SetMainPotionCnt() { }

    public void SetRestoreBtn() { }

    public void SetHorse(uint unique) { }

    public void HorseCool() { }

    public void SetHorseRideBtnSprite() { }

    public void ClickAttack(Toggle toggle) { }

    public void ClickAuto(Toggle toggle) { }

    public void ReleaseButton(bool bRel) => Button_Type2_Attack.SetSilently(bRel);

    public void ReleasePickUpButton(bool bRel) { }

    public void ReleaseAllToggle() { }

    public void SetButton_ExileMap(bool bExile) { }

    public void ClickPkMode() { }

    public void PkCool() { }

    public void SetPkModeBtn() { }

    public void SetSettingResult() { }

    public void TargetLockAble(bool bAbleTarget) { }

    public void SetTutoBtnBtnByQuest() { }

    public void SetUIMode(bool showCombatButtons) { }

    public void SetMenuMode() { }

    public void EquipSetChangeButtonUpdate() { }

    public void EquipSetChange() { }

    public void ClickRestoreBtn() { }

    public void OpenRestoreUI() { }

    public bool bSaveSpecialDungeonAutoMode { get; set; }

    public Toggle Button_Type2_Auto { get; } = new();

    public Toggle Button_Type2_Attack { get; } = new();

    public Node Image_ActiveToggle { get; } = new();

    public Node Image_TargetLockOnToggle { get; } = new();

    public Node Image_Selected_TopHp { get; } = new();

    public Node Image_Selected_TopMp { get; } = new();

    public TopSimpleInfoContainer TopSimpleInfoContainer { get; } = new();

    public bool AttackButtonStatus() => Button_Type2_Attack.IsOn;

    public bool PickUpButtonStatus() => false;

    public bool CheckPkCool() => true;

    public Color GetTendencyColor(int tendency, bool pkMode) => Color.White;

    public Color GetWeightColor(float fPer) => Color.Green;

    public SimpleVerticalCool Image_Search_Cool { get; } = Create<SimpleVerticalCool>();

    public SliderMoveEff Slider_Exp => field ??= Create<SliderMoveEff>(Node, active: false);

    public Button_CastleWarp Button_CastleWarp => field ??= Create<Button_CastleWarp>(Node, active: false);

    public CastleTopUICon CastleTopUICon => field ??= Create<CastleTopUICon>(Node, active: false);

    public SingleHPUIContainer _SingleHPUIContainer => field ??= Create<SingleHPUIContainer>(Node, active: false);

    public WorldEventHPUIContainer WorldEventHPUIContainer =>
        field ??= Create<WorldEventHPUIContainer>(Node, active: false);

    public Node quizUIContainer { get; } = new() { Active = false };

    public Node trainingCaveUI { get; } = new() { Active = false };

    public Node _RaidUI { get; } = new() { Active = false };

    public Node YellowDragonTempleMainUI { get; } = new() { Active = false };

    public Node Button_MunpaHallOut { get; } = new() { Active = false };

    public void ShowPkCoolDown(float secondsLeft, float wholeSeconds) { }

    public SlotCashPotion slotCashPotion { get; } = new();
}
