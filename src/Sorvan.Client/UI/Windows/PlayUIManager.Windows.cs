/*
 * Gives the windows of the play screen their layer and lifetime. A property that goes through
 * Fixed or Standing creates its view on the first read, keeps it in _fixed under its class and a
 * name, and returns that same view afterwards; Fixed starts it hidden, Standing shown. A property
 * that goes through Existing only looks a window up and can be null. The layer settles the drawing
 * order, the back key's floor and whether the view hangs under the play screen or the hub.
 * OnCreated calls BuildHud, whose order of reads settles which piece lies over which, and then
 * InnerMainOff.
 */
namespace Sorvan.Client;

// Every window of the play screen. Reading a property builds the window; IfOpen and Existing do not.
public sealed partial class PlayUIManager
{
    // Dialogs
    public ConfirmManager ConfirmManager => Fixed<ConfirmManager>(UILayer.Dialogs);
    /// <summary>
    /// A class of its own has a key of its own in _fixed, so this dialog can be open together with
    /// ConfirmManager. RisesWhenShown brings the one shown last to the front, and the back key
    /// closes it at the Top floor unless its class is IDeafToBack.
    /// </summary>
    public ConfirmManager2 ConfirmManager2 => Fixed<ConfirmManager2>(UILayer.Dialogs);
    public ConfirmManager3 ConfirmManager3 => Fixed<ConfirmManager3>(UILayer.Dialogs);
    public PartyDungeonConfirm PartyDungeonConfirm => Fixed<PartyDungeonConfirm>(UILayer.Dialogs);
    public ConfirmManager_Request ConfirmManager_Request => Fixed<ConfirmManager_Request>(UILayer.Dialogs);
    public ConfirmManager_RewardItem ConfirmManager_RewardItem => Fixed<ConfirmManager_RewardItem>(UILayer.Dialogs);
    /// <summary>
    /// A second view of one class. The name makes its key (ConfirmManager_RewardItem,
    /// "ConfirmManager_RewardAllItem"); without it the lookup would hit the entry with the empty
    /// name, and both properties would share one dialog.
    /// </summary>
    public ConfirmManager_RewardItem ConfirmManager_RewardAllItem =>
        Fixed<ConfirmManager_RewardItem>(UILayer.Dialogs, nameof(ConfirmManager_RewardAllItem));
    /// <summary>
    /// Existing and IfOpen look in _fixed under the empty name alone, so for this class they find
    /// ConfirmManager_RewardItem and not this view, even while it is open. Reach it through the
    /// property.
    /// </summary>
    public ConfirmManager_RewardItem ConfirmManager_RewardItem_Mondogam =>
        Fixed<ConfirmManager_RewardItem>(UILayer.Dialogs, nameof(ConfirmManager_RewardItem_Mondogam));
    public ConfirmManager_RewardItem2 ConfirmManager_RewardItem2 => Fixed<ConfirmManager_RewardItem2>(UILayer.Dialogs);
    public ConfirmManager_StatResult ConfirmManager_StatResult => Fixed<ConfirmManager_StatResult>(UILayer.Dialogs);
    public ConfirmManager_Review ConfirmManager_Review => Fixed<ConfirmManager_Review>(UILayer.Dialogs);
    public ConfirmManager_SkillProficiency ConfirmManager_SkillProficiency =>
        Fixed<ConfirmManager_SkillProficiency>(UILayer.Dialogs);
    public ConfirmManager_Metallurgy ConfirmManager_Metallurgy => Fixed<ConfirmManager_Metallurgy>(UILayer.Dialogs);
    /// <summary>
    /// Shares its class with ConfirmManager_Metallurgy but not its view, so what is set on one does
    /// not show in the other. The nameof keeps the key distinct and in step when the property is
    /// renamed.
    /// </summary>
    public ConfirmManager_Metallurgy ConfirmManager_Potential =>
        Fixed<ConfirmManager_Metallurgy>(UILayer.Dialogs, nameof(ConfirmManager_Potential));
    public ConfirmManager_AutoCombine ConfirmManager_AutoCombine => Fixed<ConfirmManager_AutoCombine>(UILayer.Dialogs);
    /// <summary>
    /// Not the same dialog as ConfirmManager_AutoCombine: the classes differ, so each property
    /// builds and keeps its own view.
    /// </summary>
    public AutoCombineConfirmManager AutoCombineConfirmManager => Fixed<AutoCombineConfirmManager>(UILayer.Dialogs);
    public ConfirmManager_RandomSkip ConfirmManager_RandomSkip => Fixed<ConfirmManager_RandomSkip>(UILayer.Dialogs);
    public ConfirmManager_EmpowerHorse _ConfirmManager_EmpowerHorse =>
        Fixed<ConfirmManager_EmpowerHorse>(UILayer.Dialogs);
    /// <summary>
    /// Needs a name because _ConfirmManager_EmpowerHorse holds the empty one for this class.
    /// Whichever of the two is read first, the other still gets its own view.
    /// </summary>
    public ConfirmManager_EmpowerHorse _ConfirmManager_PowerHorse =>
        Fixed<ConfirmManager_EmpowerHorse>(UILayer.Dialogs, nameof(_ConfirmManager_PowerHorse));
    public NameChangeUIContainer NameChangeUIContainer => Fixed<NameChangeUIContainer>(UILayer.Dialogs);
    public ItemsUseContainer ItemsUseContainer => Fixed<ItemsUseContainer>(UILayer.Dialogs);
    public ItemDeleteUIContainer ItemDeleteUIContainer => Fixed<ItemDeleteUIContainer>(UILayer.Dialogs);
    /// <summary>
    /// Exit is 205, past Lock, so its canvas hangs on the overlays under the hub: the question can
    /// show while the play screen is hidden, and it is drawn over the request lock at 200. For the
    /// back key it counts as Top, as the dialogs do.
    /// </summary>
    public ExitMessage ExitMessage => Fixed<ExitMessage>(UILayer.Exit);

    // Popups
    public ItemsSelectContainer ItemsSelectContainer => Fixed<ItemsSelectContainer>(UILayer.Popups);
    /// <summary>
    /// Popups are drawn at 40, over the feature windows at 30 and under the dialogs at 50. The back
    /// key closes them as SubWindow, and they get no PutsTheMenuAway, so opening one leaves the
    /// HUD's menu as it is.
    /// </summary>
    public ItemMakeAcquireInfo ItemMakeAcquireInfo => Fixed<ItemMakeAcquireInfo>(UILayer.Popups);
    public ItemIconDetailViewContainer ItemIconDetailViewContainer =>
        Fixed<ItemIconDetailViewContainer>(UILayer.Popups);
    public ItemGainResultUIContainer _ItemGainResultUIContainer => Fixed<ItemGainResultUIContainer>(UILayer.Popups);
    public ItemListUIContainer ItemListUIContainer => Fixed<ItemListUIContainer>(UILayer.Popups);
    public ItemDetailUIContainer ItemDetailUIContainer => Fixed<ItemDetailUIContainer>(UILayer.Popups);
    public ItemMakePossibleUIContainer ItemMakePossibleUIContainer =>
        Fixed<ItemMakePossibleUIContainer>(UILayer.Popups);
    public QuickViewUIContainer QuickViewUIContainer => Fixed<QuickViewUIContainer>(UILayer.Popups);
    public RandomResultUIContainer RandomResultUIContainer => Fixed<RandomResultUIContainer>(UILayer.Popups);
    public RedrawBonusUIContainer RedrawBonusUIContainer => Fixed<RedrawBonusUIContainer>(UILayer.Popups);
    public CelebrationResult CelebrationResult => Fixed<CelebrationResult>(UILayer.Popups);
    public RecommendProductUIContainer _RecommendProductUIContainer =>
        Fixed<RecommendProductUIContainer>(UILayer.Popups);
    /// <summary>
    /// The property's name differs from the class, which does no harm: the key is the class with an
    /// empty name, so Existing has to be asked for PartyDungeonRewardUICon.
    /// </summary>
    public PartyDungeonRewardUICon PartyDungeonRewardContainer => Fixed<PartyDungeonRewardUICon>(UILayer.Popups);
    public OwnItemSujibCon _OwnItemSujibCon => Fixed<OwnItemSujibCon>(UILayer.Popups);

    // A talk covers the screen, and a bag item's window that is still open when a talk begins must not cover its words.
    public NpcTalkUIContainer NpcTalkUIContainer => Fixed<NpcTalkUIContainer>(UILayer.Popups);

    // Windows that are kept once built
    public EquipStatUIContainer EquipStatUIContainer => Fixed<EquipStatUIContainer>(UILayer.Windows);
    /// <summary>
    /// In the Windows layer Create adds three behaviours: closing on the back key's Window floor
    /// (unless IDeafToBack), rising to the front when shown, and PutsTheMenuAway, which closes a
    /// HUD menu that the window would cut off.
    /// </summary>
    public ChukjiUIContainer ChukjiUIContainer => Fixed<ChukjiUIContainer>(UILayer.Windows);
    /// <summary>
    /// A read builds the window, though hidden, even when the caller only wants to refresh what is
    /// on display. Go through IfOpen for that, which yields null while the window is unbuilt or
    /// closed.
    /// </summary>
    public InvenUIContainer InvenUIContainer => Fixed<InvenUIContainer>(UILayer.Windows);
    public ChattingUIContainer ChattingUIContainer => Fixed<ChattingUIContainer>(UILayer.Windows);
    public SkillUIContainer SkillUIContainer => Fixed<SkillUIContainer>(UILayer.Windows);
    public WorldMpaUIContainer WorldMpaUIContainer => Fixed<WorldMpaUIContainer>(UILayer.Windows);
    public QuickSettingUIContainer QuickSettingUIContainer => Fixed<QuickSettingUIContainer>(UILayer.Windows);
    public BuffListUIContainer BuffListUIContainer => Fixed<BuffListUIContainer>(UILayer.Windows);
    public PartyUIContainer PartyUIContainer => Fixed<PartyUIContainer>(UILayer.Windows);
    public MunpaUIContainer MunpaUIContainer => Fixed<MunpaUIContainer>(UILayer.Windows);
    public MunpaRaidUIContainer _MunpaRaidUIContainer => Fixed<MunpaRaidUIContainer>(UILayer.Windows);
    public QuestUIContainer QuestUIContainer => Fixed<QuestUIContainer>(UILayer.Windows);
    public RestoreUIContainer RestoreUIContainer => Fixed<RestoreUIContainer>(UILayer.Windows);
    public CashShopUIContainer CashShopUIContainer => Fixed<CashShopUIContainer>(UILayer.Windows);
    public MailUIContainer MailUIContainer => Fixed<MailUIContainer>(UILayer.Windows);
    public ExchangeUIContainer ExchangeUIContainer => Fixed<ExchangeUIContainer>(UILayer.Windows);
    public RestoreEventUIContainer RestoreEventUIContainer => Fixed<RestoreEventUIContainer>(UILayer.Windows);
    public EventUIContainer EventUIContainer => Fixed<EventUIContainer>(UILayer.Windows);
    public AttendUIContainer AttendUIContainer => Fixed<AttendUIContainer>(UILayer.Windows);
    public KillingBookUIContainer KillingBookUIContainer => Fixed<KillingBookUIContainer>(UILayer.Windows);
    public DungeonUIContainer DungeonUIContainer => Fixed<DungeonUIContainer>(UILayer.Windows);
    public CastleUIContainer CastleUIContainer => Fixed<CastleUIContainer>(UILayer.Windows);
    public CastleWarpUIContainer CastleWarpUIContainer => Fixed<CastleWarpUIContainer>(UILayer.Windows);
    /// <summary>
    /// Lies in Popups although its neighbours are in Windows: it is drawn over them, the back key
    /// closes it before them as a SubWindow, and it never gets PutsTheMenuAway.
    /// </summary>
    public QuestPassUIContainer QuestPassUIContainer => Fixed<QuestPassUIContainer>(UILayer.Popups);
    public SeasonPassUIContainer SeasonPassUIcontainer => Fixed<SeasonPassUIContainer>(UILayer.Windows);
    public WorldEventUIContainer _WorldEventUIContainer => Fixed<WorldEventUIContainer>(UILayer.Windows);
    public WorldWarPointUIContainer WorldWarPointUIContainer => Fixed<WorldWarPointUIContainer>(UILayer.Windows);
    public ScheduleUIContainer ScheduleUIContainer => Fixed<ScheduleUIContainer>(UILayer.Windows);
    public UpgradeUIContainer UpgradeUIContainer => Fixed<UpgradeUIContainer>(UILayer.Windows);
    public AlchemyUIContainer AlchemyUIContainer => Fixed<AlchemyUIContainer>(UILayer.Windows);
    public StellateUIContainer _StellateUIContainer => Fixed<StellateUIContainer>(UILayer.Windows);

    // Pooled windows: null while they are closed
    public NpcShopUIContainer? NpcShopUIContainer => Existing<NpcShopUIContainer>();
    /// <summary>
    /// Null before the window is first taken and again once it is closed, since Window.Close hands
    /// a pooled window back through UIReleace. Check for null at each use rather than keep the
    /// reference, because leaving the world also empties the pool.
    /// </summary>
    public SkillShopUIContainer? SkillShopUIContainer => Existing<SkillShopUIContainer>();
    public WarehouseUIContainer? WarehouseUIContainer => Existing<WarehouseUIContainer>();
    public EightStoneUIContainer? EightStoneUIContainer => Existing<EightStoneUIContainer>();
    public SinSuUIContainer? SinSuUIContainer => Existing<SinSuUIContainer>();
    /// <summary>
    /// Looked up by its own class, so it can be null while SinSuUIContainer is not, and the other
    /// way round.
    /// </summary>
    public SinSuQuickUIContainer? SinSuQuickUIContainer => Existing<SinSuQuickUIContainer>();
    public DoongapUIContainer? DoongapUIContainer => Existing<DoongapUIContainer>();
    public DoongapQuickUIContainer? _DoongapQuickUIContainer => Existing<DoongapQuickUIContainer>();
    public RelicUIContainer? RelicUIContainer => Existing<RelicUIContainer>();
    public ItemMakeUIContainer? ItemMakeUIContainer => Existing<ItemMakeUIContainer>();
    public FriendUIContainer? FriendUIContainer => Existing<FriendUIContainer>();
    public SettingUIContainer? SettingUIContainer => Existing<SettingUIContainer>();
    public DogamUIContainer? DogamUIContainer => Existing<DogamUIContainer>();
    public RankUIContainer? RankUIContainer => Existing<RankUIContainer>();
    public SoulFireUIContainer? SoulFireUIContainer => Existing<SoulFireUIContainer>();
    public HopeUIContainer? HopeUIContainer => Existing<HopeUIContainer>();
    public BulgulUIContainner? _BulgulUIContainer => Existing<BulgulUIContainner>();
    public ItemEquipmentUpgradeInfoUIContainer? ItemEquipmentUpgradeInfoUIContainer =>
        Existing<ItemEquipmentUpgradeInfoUIContainer>();
    public MonsterDogamUIContainer? MonsterDogamUIContainer => Existing<MonsterDogamUIContainer>();
    public SkillProficiencyUIContainer? SkillProficiencyUIContainer => Existing<SkillProficiencyUIContainer>();
    public JobChangeUIContainer? _JobChangeUIContainer => Existing<JobChangeUIContainer>();
    public MetallurgyUIContainer? MetallurgyUIContainer => Existing<MetallurgyUIContainer>();
    public RebirthSkillUIContainer? RebirthSkillUIContainer => Existing<RebirthSkillUIContainer>();
    public EmpowerHorseUIContainer? _EmpowerHorseUIContainer => Existing<EmpowerHorseUIContainer>();
    public AcupunctureUIContainer? AcupunctureUIContainer => Existing<AcupunctureUIContainer>();
    public FiveElementsUIContainer? _FiveElementsUIContainer => Existing<FiveElementsUIContainer>();
    public BossRaidUIContainer? _BossRaidUIContainer => Existing<BossRaidUIContainer>();

    // The HUD and what lies under and over it
    public HudCanvasManager _HudCanvasManager => Standing<HudCanvasManager>(UILayer.Plates);
    /// <summary>
    /// Plates is the rearmost layer, at 10, so these effects are drawn under the HUD at 20.
    /// BuildHud reads _HudCanvasManager first.
    /// </summary>
    public ScreenEffectsManager _ScreenEffectsManager => Standing<ScreenEffectsManager>(UILayer.Plates);
    /// <summary>
    /// Standing shows the view only when it builds it. A later read returns it as it is, so a piece
    /// that was hidden stays hidden. PutsTheMenuAway reads the menu's area from here.
    /// </summary>
    public MainUIContainer MainUIContainer => Standing<MainUIContainer>(UILayer.Hud);
    public BadgeManager BadgeManager => Standing<BadgeManager>(UILayer.Hud);
    public QuickSlotUIContainer QuickSlotUIContainer => Standing<QuickSlotUIContainer>(UILayer.Hud);
    public MiniMapContainer MiniMapContainer => Standing<MiniMapContainer>(UILayer.Hud);
    public BuffInfoManager BuffInfoManager => Standing<BuffInfoManager>(UILayer.Hud);
    public LeftTabUIContainer LeftTabUIContainer => Standing<LeftTabUIContainer>(UILayer.Hud);
    public PartyTabUIContainer PartyTabUIContainer => Standing<PartyTabUIContainer>(UILayer.Hud);
    public QuestTabUIContainer QuestTabUIContainer => Standing<QuestTabUIContainer>(UILayer.Hud);
    public MiniChattingUIContainer MiniChattingUIContainer => Standing<MiniChattingUIContainer>(UILayer.Hud);
    public SystemInfoManager SystemInfoManager => Standing<SystemInfoManager>(UILayer.Hud);
    /// <summary>
    /// The first of the Hud pieces that BuildHud reads, and so the rearmost of them. Moving it down
    /// that list would put the loot display over pieces it now lies behind.
    /// </summary>
    public LootDisplayUIManager _LootDisplayUIManager => Standing<LootDisplayUIManager>(UILayer.Hud);
    public AutoManager AutoManager => Standing<AutoManager>(UILayer.Hud);
    /// <summary>
    /// Fixed rather than Standing, and not in BuildHud: it is built on first use and stays hidden
    /// until its user shows it. The Hud layer has no back floor, so Create does not tie it to the
    /// back key.
    /// </summary>
    public ScheduleTimer ScheduleTimer => Fixed<ScheduleTimer>(UILayer.Hud);
    public DeathUIContainer DeathUIContainer => Fixed<DeathUIContainer>(UILayer.Popups);
    /// <summary>
    /// Cover, at 60, lies over the dialogs but still under the play screen's node, so it vanishes
    /// with it. Create gives this layer no back floor and no RisesWhenShown.
    /// </summary>
    public TutorialUIContainer TutorialUIContainer => Fixed<TutorialUIContainer>(UILayer.Cover);
    public TutorialSkipUI _TutorialSkipUI => Fixed<TutorialSkipUI>(UILayer.Cover);
    public Panel_BG_SaveMode Panel_BG_SaveMode => Fixed<Panel_BG_SaveMode>(UILayer.Cover);
    /// <summary>
    /// Hangs on the overlays, so it can hold the login screens too. At 200 it lies over the play
    /// screen's layers, yet under Exit and Notices, so a toast still shows over it.
    /// </summary>
    public UILoadingControler UILoadingControler => Fixed<UILoadingControler>(UILayer.Lock);
    /// <summary>
    /// Not in BuildHud: the first read builds it, already shown. Its layer hangs on the hub, so
    /// toasts outlast the hiding of the play screen.
    /// </summary>
    public SimpleAlarmManager SimpleAlarmManager => Standing<SimpleAlarmManager>(UILayer.Notices);

    /// <summary>
    /// The toasts of the field, which say why an act of the hero there, a blow, a cast or a picking up, did not happen:
    /// the hunt makes them by itself, whatever window or dialog is open, so they lie in the HUD, and a dialog's shade
    /// dims them with the field rather than they stand out over it.
    /// </summary>
    public SimpleAlarmManager FieldAlarmManager => Standing<SimpleAlarmManager>(UILayer.Hud, nameof(FieldAlarmManager));

    /// <summary>How deep the checks of an act in the field are, whose toasts are the field's.</summary>
    public int ActsInTheField { get; set; }
    public NoticeAlarmManager NoticeAlarmManager => Fixed<NoticeAlarmManager>(UILayer.Notices);
    /// <summary>
    /// The field keeps the ticker, so InSecondRow runs once, on the first read, and not each time.
    /// The name keeps it apart from NoticeAlarmManager, which has the same class.
    /// </summary>
    public NoticeAlarmManager WorldWarBuffNoticeAlarmManager =>
        _secondTicker ??= Fixed<NoticeAlarmManager>(UILayer.Notices, nameof(WorldWarBuffNoticeAlarmManager))
            .InSecondRow();
    /// <summary>
    /// Null until the property above is first read. TickersFoot uses this field so that measuring
    /// builds nothing, and because Existing finds only the unnamed ticker. With lower edges of 120
    /// and 80 the foot is 80; with neither built it is infinity.
    /// </summary>
    private NoticeAlarmManager? _secondTicker;

    /// <summary>The foot of the tickers that show, in canvas units from the bottom of the screen; infinity for none.</summary>
    public float TickersFoot =>
        MathF.Min(
            Existing<NoticeAlarmManager>()?.LowerEdge ?? float.PositiveInfinity,
            _secondTicker?.LowerEdge ?? float.PositiveInfinity
        );
    public Celebration CelebrateEffCon => Fixed<Celebration>(UILayer.Notices);
    public ScheduleAndPushCon ScheduleAndPushCon => Fixed<ScheduleAndPushCon>(UILayer.Hud);
    /// <summary>
    /// Notices is the foremost layer, at 210, so the explanation is drawn over dialogs and popups
    /// as well. The first read builds it already shown.
    /// </summary>
    public ItemIconSimpleExplain ItemIconSimpleExplain => Standing<ItemIconSimpleExplain>(UILayer.Notices);

    /// <summary>Builds what shows from the start, back to front.</summary>
    private IReadOnlyList<View> BuildHud() =>
        [
            _HudCanvasManager,
            _ScreenEffectsManager,
            _LootDisplayUIManager,
            MiniChattingUIContainer,
            LeftTabUIContainer,
            QuestTabUIContainer,
            PartyTabUIContainer,
            BuffInfoManager,
            MiniMapContainer,
            SystemInfoManager,
            Joystick,
            TargetPlate,
            MainUIContainer,
            QuickSlotUIContainer,
            BadgeManager,
            AutoManager,
        ];
}
