using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Client;

// What single steps need beyond the machine.
public sealed partial class TutorialUIContainer
{
    /// <summary>Steps whose only end is a call of their own, this long after they start.</summary>
    private const float SelfEndSeconds = 3;

    /// <summary>Bag rows are not looked for in a scrolled list until the item lies past this many lines.</summary>
    private const int LinesInView = 4;

    private const int HighestLessonEnchant = 10;
    private const int MainTabOfAreaQuests = 2;
    private const int LessonWarpRow = 1;
    private const int LessonHoldRow = 1;
    private const int LessonAreaQuest = 10001;
    private const int SkillTrainingQuest = 14;

    /// <summary>
    /// The step that shows no control and no marker when a chain comes to it: it waits for an end. The lessons at the
    /// merchant's lift their controls only with the shop open.
    /// </summary>
    private static readonly HashSet<enum_TutorialProcess> Blank = [ItemSell1];

    private static readonly HashSet<enum_TutorialProcess> EndItself = [HorseEquip4, Upgrade5, ItemBuy3, MiniMapUse3];

    /// <summary>What the bag is searched for at each step, by job from the swordsman on.</summary>
    private static readonly Dictionary<enum_TutorialProcess, int[]> ItemsByJob = new()
    {
        [Equip2] = [1, 101, 201, 301, 40001, 40101],
        [ArmorEquip2] = [401, 501, 601, 701, 40201, 40301],
        [ArmorEquip3] = [401, 501, 601, 701, 40201, 40301],
        [ArmorEquip4] = [801, 901, 1001, 1101, 40401, 40501],
        [ArmorEquip5] = [801, 901, 1001, 1101, 40401, 40501],
        [ArmorEquip8] = [1601, 1701, 1801, 1901, 40801, 40901],
        [ArmorEquip9] = [1601, 1701, 1801, 1901, 40801, 40901],
        [Upgrade2] = [7, 107, 207, 307, 40007, 40107],
    };

    /// <summary>Steps 13 and 14 look for the piece that suits the hero's sex: the first list when the flag is set.</summary>
    private static readonly (int[] Set, int[] Clear) TrousersByJob = (
        [1201, 1301, 1401, 1501, 40601, 40701],
        [1202, 1302, 1402, 1502, 40602, 40702]
    );

    private static readonly Dictionary<enum_TutorialProcess, int> FixedItems = new()
    {
        [GetEightStoneItemUse2] = 6001,
        [GetEightStoneItemUse3] = 6001,
        [ItemUse2] = 10001,
        [ItemUse3] = 10001,
        [HorseEquip5] = 3501,
        [HorseEquip6] = 3501,
        [HorseEquip7] = 3501,
        [Gathering3] = 13001,
        [Gathering4] = 13001,
        [Gathering5] = 13001,
    };

    private static MapInfoControl? Markers => Hub.globalGrid.Exists ? Hub.globalGrid.MapInfoControl : null;

    /// <summary>The item index, skill index or row that the current step looks for.</summary>
    public int iTempIDX { get; private set; }

    /// <summary>Starts a lesson whose first step looks for its control as a chained step does, in a window just opened.</summary>
    public void BeginLesson(enum_TutorialProcess step)
    {
        SetActive(true);
        MainUIContainer.Active = true;
        enum_Process = step;
        NextTutorialProgress();
    }

    /// <summary>Finds the control of the step that a chain has come to, and starts that step.</summary>
    public void NextTutorialProgress()
    {
        var step = enum_Process;

        // The last step of the combining lesson has nothing to show: coming to it is what lets the quest be handed in.
        if (step == BuJeogCombine8)
        {
            ClickTutoButton();
            return;
        }

        if (Blank.Contains(step))
            return;

        // A potion already drunk by itself has nothing to switch on, and a tap would switch it off and lock its slider:
        // the lesson goes straight on to the slider.
        if (step is ItemAutoUse2 && Settings.AutoHp.IsOn || step is ItemAutoUse4 && Settings.AutoMp.IsOn)
            enum_Process = ++step;

        SetTempIndex(step);
        PrepareStep(step);
        if (ItemsByJob.ContainsKey(step) || step is Equip3 or ArmorEquip6 or ArmorEquip7 || IsFixedBagRow(step))
            LiftBagRow(step);
        else if (step is SkillRegist2 or SkillRegist5)
            LiftSkillRow(step);
        else if (step == SkillLearn1)
            LiftShopRow();
        else if (ControlOf(step) is var (control, endsOnClick))
            TutorialProcess(step, control, endsOnClick ? ButtonOf(control) : null);
        else if (step is SkillLearn0 or HorseMove)
            TutorialProcess(step, null, null);
        else
            Close(bContinue: false);
    }

    /// <summary>The bag rows are the fixed items' steps that are not a press of the bag button.</summary>
    private static bool IsFixedBagRow(enum_TutorialProcess step) =>
        FixedItems.ContainsKey(step) && step is not (HorseEquip5 or Gathering3);

    private void SetTempIndex(enum_TutorialProcess step)
    {
        var job = Hub.JobColumn;
        if (step == Equip3)
            return;
        if (FixedItems.TryGetValue(step, out var item))
            iTempIDX = item;
        else if (step is ArmorEquip6 or ArmorEquip7 && job is >= 0 and < 6)
            iTempIDX = (Hub.myPC.sex == PCSex.Woman ? TrousersByJob.Set : TrousersByJob.Clear)[job];
        else if (ItemsByJob.TryGetValue(step, out var byJob) && job is >= 0 and < 6)
            iTempIDX = byJob[job];
    }

    /// <summary>What must be in place, or moved out of the way, before a step's control is looked for.</summary>
    private void PrepareStep(enum_TutorialProcess step)
    {
        var markers = Markers;
        switch (step)
        {
            case CharOperation2:
                markers?.Tuto_TileZoneUI?.Active = false;
                break;
            case AttackOperation2:
                markers?.Tuto_Tree?.Active = false;
                break;
            case SkillLearn0:
                markers?.Tuto_SkillTeacher?.Active = true;
                break;
            case HorseMove:
                markers?.Tuto_TileZoneUI_Horse?.Active = true;
                break;
            case SkillRegist2 or SkillRegist5 when Hub.myPC.job is PCJob.Magician or PCJob.Monk:
                Windows.QuickSlotUIContainer._LeftPageManager.SetPage(0);
                break;
            case GetEightStoneItemUse4 or Gathering6:
                if (Windows.MainUIContainer.TopRightUI_InnerMain.Active)
                    Windows.InnerMainOff();
                break;
            case HorseEquip5:
                Windows.SetStartNormalizedPosition(FixedItems[HorseEquip5], bUpgrade: false);
                break;
            case Gathering3:
                Windows.SetStartNormalizedPosition(FixedItems[Gathering3], bUpgrade: false);
                break;
            case Upgrade2:
                PrepareUpgrade();
                break;
            case EightStone3 or EightStone4 or BuJeogCombine3 or BuJeogCombine4 or BuJeogCombine5:
                Windows.GetInitUIContainer<EightStoneUIContainer>();
                break;
            case SkillLearn2:
                Windows.GetInitUIContainer<SkillShopUIContainer>();
                break;
            case ItemSell2 or ItemSell3 or ItemBuy1 or ItemBuy2 or ItemBuy3:
                Windows.GetInitUIContainer<NpcShopUIContainer>();
                break;
        }
    }

    /// <summary>The bag is brought to the job's weapon and kept from reordering, and the weapon is unlocked.</summary>
    private void PrepareUpgrade()
    {
        Windows.SetStartNormalizedPosition(iTempIDX, bUpgrade: false);
        Windows.InvenUIContainer.ResetInvenScrollPos();
        Hub._bInventoryUpdateLock = true;
        if (Hub.FindItemIndex(iTempIDX) is { itemLock: ItemLock.Lock } locked)
            Network.ItemLock(locked.unique);
    }

    /// <summary>The tracker's main row is drawn only on the tracker's main page, which a step that points at it turns to.</summary>
    private static void BringIntoView(Node? control)
    {
        var tracker = Windows.QuestTabUIContainer;
        if (control is not null && control == tracker.MainQuestCon.Node && tracker.questTab != QuestTab.Main_Sub)
            Windows.LeftTabUIContainer.ClickTab((int)QuestTab.Main_Sub);
    }

    /// <summary>The controls that stand where they always are, and whether their own click ends the step.</summary>
    private static (Node Control, bool EndsOnClick)? ControlOf(enum_TutorialProcess step)
    {
        var hud = Windows.MainUIContainer;
        return step switch
        {
            QuestAccept1 or QuestAccept3 or QuestMove1 or QuestMove2_1 or Gathering1 => (
                Windows.QuestTabUIContainer.MainQuestCon.Node,
                true
            ),
            QuestAccept2 or QuestAccept4 => (Windows.ConfirmManager2.Button_Type1_Confirm.Node, true),
            QuestMove2 or QuestMove2_2 or SkillLearn3 or Gathering2 => (
                Windows.ConfirmManager.Button_Confirm.Node,
                true
            ),
            CharOperation2 => (Windows.Joystick.Node, false),
            ArmorEquip1 or GetEightStoneItemUse1 or ItemUse1 or HorseEquip5 or Upgrade1 or Gathering3 or Equip1 => (
                hud.Button_Inven,
                true
            ),
            AttackOperation2 => (hud.Button_Type2_Attack.Node, true),
            SkillRegist1 => (hud.Button_Skill, true),
            SkillRegist3 => (Windows.QuickSlotUIContainer.QuickSlotBtn[0].Node, true),
            SkillRegist4 => (Windows.QuickSlotUIContainer.QuickSlotBtn[0].Node, false),
            SkillRegist6 => (Windows.QuickSlotUIContainer.QuickSlotBtn[1].Node, true),
            SkillRegist7 => (Windows.QuickSlotUIContainer.QuickSlotBtn[1].Node, false),
            SkillRegist8 => (Windows.SkillUIContainer.Button_Close, true),
            AutoAttack1 => (hud.Button_Type2_Auto.Node, false),
            StatUp1 or HorseEquip1 => (hud.Button_Type2_Lv, true),
            StatUp2 => (Windows.EquipStatUIContainer.Button_Stat, true),
            StatUp3 => (Windows.EquipStatUIContainer.StatContainer.StatControlContainer, false),
            StatUp4 => (Windows.EquipStatUIContainer.StatContainer.Button_Type1_Decision, true),
            GetEightStoneItemUse4 or Gathering6 => (Windows.InvenUIContainer.Button_Close, true),
            EightStone1 or BuJeogCombine1 => (hud.Button_Menu, true),
            EightStone2 or BuJeogCombine2 => (hud.Button_EightStone, true),
            EightStone3 or EightStone4 => HoldRow() is { } row ? (row, true) : null,
            // A combine takes several stones: the window says when enough are placed.
            BuJeogCombine4 => HoldRow() is { } row ? (row, false) : null,
            BuJeogCombine3 => EightStones(stones => stones.Button_Tab_Combine),
            BuJeogCombine5 => EightStones(stones => stones.Button_CombineTry.Node),
            ItemAutoUse1 => (hud.Button_QuickSetting, true),
            ItemAutoUse2 => (Windows.QuickSettingUIContainer.OnOffSwitches[0], true),
            ItemAutoUse3 => (Windows.QuickSettingUIContainer.Slider_HP.Node, false),
            ItemAutoUse4 => (Windows.QuickSettingUIContainer.OnOffSwitches[1], true),
            ItemAutoUse5 => (Windows.QuickSettingUIContainer.Slider_MP.Node, false),
            ItemAutoUse6 => (Windows.QuickSettingUIContainer.Button_Tutorial, true),
            SkillLearn0_Tab => Windows.SkillShopUIContainer is { } shop ? (shop.Button_Type1_Passive, true) : null,
            SkillLearn2 => Windows.SkillShopUIContainer is { } shop ? (shop.Button_Training.Node, true) : null,
            HorseEquip2 => (Windows.EquipStatUIContainer.EquipContainer.Button_Equip_MainMape_9, true),
            HorseEquip4 => (Windows.EquipStatUIContainer.EquipContainer.Button_Equip_MainMape2_9, false),
            HorseRide => (hud.Button_Type2_Horse.Node, true),
            Upgrade3 => (Windows.ItemDetailUIContainer.Button_Upgrade.Node, true),
            Upgrade5 => (Windows.UpgradeUIContainer.ItemUpgradeUIContainer.Button_UpgradeStart.Node, true),
            ItemSell2 => ShopButton(shop => shop.Button_Type1_DealAdd_Max, endsOnClick: true),
            ItemSell3 => ShopButton(shop => shop.Button_Type1_Sell.Node, endsOnClick: true),
            ItemBuy1 => Windows.NpcShopUIContainer is { IsOpen: true } merchant
            && merchant.GoodsRows.FirstOrDefault(row => row.Node.Active) is { } goods
                ? (goods.Node, true)
                : null,
            ItemBuy2 => ShopButton(shop => shop.Button_Type1_DealAdd_1, endsOnClick: true),
            ItemBuy3 => ShopButton(shop => shop.Button_Type1_Buy.Node, endsOnClick: false),
            MiniMapUse1 => (Windows.MiniMapContainer.Button_MinMap, true),
            MiniMapUse2 => Windows.WorldMpaUIContainer.WarpRows.FirstOrDefault(row => row.ObjArray == LessonWarpRow)
                is { } warp
                ? (warp.Node, true)
                : null,
            MiniMapUse3 => (Windows.WorldMpaUIContainer.Button_Type1_Warp.Node, false),
            AreaQuest1 => (hud.Button_Quest, true),
            AreaQuest2 => (Windows.QuestUIContainer.Button_MainTab[MainTabOfAreaQuests].Node, true),
            AreaQuest3 => Windows.QuestUIContainer.TaskRows.FirstOrDefault(row => row.Qidx == LessonAreaQuest)
                is { } quest
                ? (quest.Button_Type1_Quest, true)
                : null,
            AreaQuest4 => (Windows.QuestUIContainer.Button_Close, true),
            BuJeogCombine6 => (Windows.RandomResultUIContainer.Button_Type1_AllOpen.Node, true),
            BuJeogCombine7 => (Windows.RandomResultUIContainer.Button_Confirm.Node, true),
            _ => null,
        };
    }

    private static (Node, bool)? ShopButton(Func<NpcShopUIContainer, Node> control, bool endsOnClick) =>
        Windows.NpcShopUIContainer is { IsOpen: true } shop ? (control(shop), endsOnClick) : null;

    private static (Node, bool)? EightStones(Func<EightStoneUIContainer, Node> control) =>
        Windows.EightStoneUIContainer is { IsOpen: true } stones ? (control(stones), true) : null;

    private static Node? HoldRow() =>
        Windows.EightStoneUIContainer?.ListItem_ESHold.FirstOrDefault(row => row.ID == LessonHoldRow)?.Node;

    private static Button? ButtonOf(Node control) => control.Find<Button>() ?? control.FindBelow<Button>();

    /// <summary>Lifts the first bag entry of the item sought, scrolling the bag to it when it lies below the first lines.</summary>
    private void LiftBagRow(enum_TutorialProcess step)
    {
        var bag = Windows.InvenUIContainer;
        var entries = bag._InvenListItem;
        var place = -1;
        for (var i = 0; i < entries.Count && place < 0; i++)
        {
            if (Hub.inventoryItems.GetValueOrDefault(entries[i]._ui64ItemUnique) is not { } item)
                continue;
            if (item.index == iTempIDX && (step != Upgrade2 || item.reinforcement < HighestLessonEnchant))
                place = i;
        }

        if (place < 0)
        {
            if (step == GetEightStoneItemUse2)
            {
                enum_Process = GetEightStoneItemUse4;
                PrepareStep(GetEightStoneItemUse4);
                TutorialProcess(GetEightStoneItemUse4, bag.Button_Close, ButtonOf(bag.Button_Close));
            }
            else
            {
                Close(bContinue: false);
            }
            return;
        }

        const int columns = InvenUIContainer.Columns;
        if (place >= LinesInView * columns)
            bag.SetLine(place / columns - 1);
        if (bag.RowOf(entries[place]._ui64ItemUnique) is { } row)
            TutorialProcess(step, row.Node, row.Button_Item);
    }

    /// <summary>The wizard's and the monk's first skill, then the skill that every job has.</summary>
    private void LiftSkillRow(enum_TutorialProcess step)
    {
        if (Hub.myPC.job is not (PCJob.Magician or PCJob.Monk))
            return;

        iTempIDX =
            step == SkillRegist5 ? 10
            : Hub.myPC.job == PCJob.Magician ? 301
            : 401;
        var row = Windows.SkillUIContainer.SkillListItems.FirstOrDefault(row =>
            Hub.holdSkill.GetValueOrDefault(row.KeySkillIndex) is { } held && held.iSkillIndex == iTempIDX
        );
        if (row is not null)
            TutorialProcess(step, row.Node, ButtonOf(row.Button_Skill));
    }

    /// <summary>The skill that the training quest asks for, unless it is known already.</summary>
    private void LiftShopRow()
    {
        var targets = Tables.Quests.Find(SkillTrainingQuest)?.iQuest_Goal1Target;
        var skill = targets?.ElementAtOrDefault(Hub.JobColumn) ?? 0;
        if (Hub.holdSkill.ContainsKey(skill) || Windows.SkillShopUIContainer is not { IsOpen: true } shop)
            return;

        iTempIDX = skill;
        SkillShopListItem? chosen = null;
        foreach (var row in shop.SkillShopListItems.Where(row => row.Node.Active && row.SkillIndex == skill))
            chosen = row;
        if (chosen is null)
            return;

        Markers?.Tuto_SkillTeacher?.Active = false;
        MainUIContainer.Active = true;
        TutorialProcess(SkillLearn1, chosen.Node, ButtonOf(chosen.Node));
    }

    /// <summary>The steps whose end is left to nothing else end themselves a while after they start.</summary>
    private void ScheduleSelfEnd(enum_TutorialProcess step)
    {
        if (EndItself.Contains(step))
            CallAfter(SelfEndSeconds, ClickTutoButton);
    }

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
