namespace Sorvan.Client;

/// <summary>
/// The heads-up display. Its read-outs are pulled: a handler changes the hub, then calls the matching <c>Set</c>
/// method. <see cref="HudRegion"/> says where everything lies.
/// </summary>
public sealed partial class MainUIContainer : View
{
    private const int EightStoneBuffIcon = 2;

    /// <summary>A request to pick something up is waiting for its reply.</summary>
    public bool bIsPickingUp { get; set; }

    /// <summary>Picks pictures and posts them to a web page, without the details of the device.</summary>
    public PagePost PagePost { get; } = new(describesDevice: false);

    public LeftTabUIContainer LeftTabUIContainer => Windows.LeftTabUIContainer;

    private static int QuestStep => Hub.mainQuest.iQuestIndex;
    private static enum_MapType? MapType => Hub.CurrentMap?.MapType;
    private static bool IsOnEventWorld => MapType == enum_MapType.EventWorld;

    /// <summary>Sets everything up, once the character's quests have arrived.</summary>
    public void StartMainUI()
    {
        OpenSearchOnBattlegrounds();
        HidePassingMarks();
        DrawReadouts();
        LeftTabUIContainer.StartSet();
        SetTendency();
        SetSettingResult();
        SetHorseRideBtnSprite();
        TopSimpleInfoContainer.SetSimpleInfo_Stat();
        ResetOtherWindows();

        PrepareTutorial();
        SetTutoBtnBtnByQuest();
        ClickAttack();
        Windows.BadgeManager.StartSet();
        RequestStandingLists();
        NameSkillButtons();

        Windows.QuickSlotUIContainer.SetSlot();
        Windows.BuffInfoManager.SetEffectIcon(EightStoneBuffIcon, Hub.EightStoneBuffCheck());
        Windows.BuffInfoManager.SetPassiveSkill();
        CopyDefinitionsToHub();

        LoadUIMode();
        EquipSetChangeButtonUpdate();
        SlotChangeButtonUpdate();
        TargetLockAble(false);
        Windows.Existing<PartyDungeonConfirm>()?.SetActive(false);
        _menuButtons[MenuIcon.RebirthSkills].SetActive(Tables.Define.Has("RebirthSkillSystem"));
    }

    protected override void OnShown() => SetUIMode(showCombatButtons: false);

    private static void ResetOtherWindows()
    {
        Windows.SetAutoSaveMode();
        Windows.ItemIconSimpleExplain.SimpleExplainOff();
        Windows.Existing<Panel_BG_SaveMode>()?.SimpleExplainOff();
        Hub.CreateAllItemBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateAllItemBadge();
        (Hub.gameOption.OnViewDebug ? Windows.TestUIContainer : Windows.Existing<TestUIContainer>())?.SetActive(
            Hub.gameOption.OnViewDebug
        );
    }

    private static void PrepareTutorial()
    {
        if (QuestStep >= QuestSteps.HeldButtons)
            Windows.QuickSlotUIContainer.Node.FindBelow<EventSystem_DragEnd_Tuto>()?.Destroy();
        if (!QuestSteps.IsLesson(QuestStep))
        {
            // A story that has left the lessons while one was on the screen, as a skip does, takes it away.
            Windows.Existing<TutorialUIContainer>()?.Dismiss();
            return;
        }

        Windows.TutorialUIContainer.SetActive(true);
        Windows.TutorialUIContainer.MainUIContainer.Active = false;
    }

    private static void RequestStandingLists()
    {
        // The price is how this request names the exchange: local, then world.
        Network.ExchangeProcess(ExchangeRequest.MyListings, Price: 0);
        Network.ExchangeProcess(ExchangeRequest.MyListings, Price: 1);
        Network.GetBlockList();
        Network.GetDogamInfo();
        Network.GetSuJibInfo();
    }

    private static void CopyDefinitionsToHub()
    {
        Hub.itemEnchantMax = Tables.Define.Int("ItemEnchantMax", 10);
        Hub.cashEnchantMax = Tables.Define.Int("CashEnchantMax", 10);
        Hub.useLuckyCharm = Tables.Define.Int("UseLuckyCharm", 8);
        Hub.useMapeaLuckyCharm = Tables.Define.Int("UseMapeaLuckyCharm", 5);
        Hub.upgradeSkipLevel = Tables.Define.Int("UpgradeSkipLevel", 5);
        Hub.enableRebirthSkillLevel = Tables.Define.Int("RebirthSkillRestrictOriginSkillLevel", 5);
    }

    private void OpenSearchOnBattlegrounds()
    {
        // An event world has no main quest, so its visitors count as past the tutorial.
        if (IsOnEventWorld)
            Hub.mainQuest.iQuestIndex = QuestSteps.FreePlay;
        if (MapType is enum_MapType.EventWorld or enum_MapType.UnionWorld or enum_MapType.BossRaid)
            LeftTabUIContainer.ClickTab((int)QuestTab.Target);
    }

    private void HidePassingMarks()
    {
        Node[] marks =
        [
            Text_GM_InvisibleMode,
            Image_Selected_TopHp,
            Image_Selected_TopMp,
            Image_ActiveToggle,
            Button_Type2_Attack.Marker,
            Image_MileageBg,
            _stellate.Node,
            _stellateResets.Node,
            _elementForce.Node,
        ];
        foreach (var mark in marks)
            mark.Active = false;
    }

    private void DrawReadouts()
    {
        SetMainPotion();
        SetLv();
        SetLvImage();
        SetRuby();
        SetCoin();
        SetHp();
        SetMp();
        SetExp(bLevelup: false);
        SetSoul();
        SetInvenWeight();
        SetDangun();
        SetRestoreBtn();
    }

    private void NameSkillButtons()
    {
        var isMartial = Hub.myPC.job is PCJob.SwordsMan or PCJob.Archer or PCJob.Gunner or PCJob.Fighter;
        var arts = isMartial ? Localized("UI.SKILL.MUGONG") : Localized("UI.SKILL.DOSUL");
        foreach (var button in (Node[])[Button_Skill, _eventSkillButton, _eventMenuButtons[MenuIcon.Skills]])
            CaptionOf(button).Text = arts;
        CaptionOf(_menuButtons[MenuIcon.RebirthSkills]).Text = Localized("UI.REBIRTH_SKILL.TITLE", arts);
    }
}
