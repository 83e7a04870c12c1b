/*
 * Switches the HUD between the normal and the simple layout, and builds the utility buttons that
 * change places. ClickButtonUIMode or SetUIMode calls PlayModeChange, which fades the buttons out;
 * UIModeSetting then moves them to the other holder and fades them in. UIMode is the shared state:
 * it must be set before PlayModeChange, which compares it with where the buttons are now.
 * LoadUIMode restores the saved choice, and Utilities must have run before any of this.
 */
namespace Sorvan.Client;

// The normal and the simple layout. The simple one folds the top buttons into the menu, and lines the utility buttons
// up over the quick slots.
public sealed partial class MainUIContainer
{
    private const string UIModeKey = "UIMode";
    private const float UIModeCoolSeconds = 3;
    private const float UIModeFadeSeconds = 0.2f;
    private const int UtilityColumns = 4;

    private HudButton Button_UIMode = null!;
    private SimpleVerticalCool Image_UIMode_Cool = null!;
    private SimpleVerticalCool _searchCool = null!;
    private Node[] Button_UIMode_ChangeButton = [];
    private Node[] Button_TutoDisActiveBtn = [];
    private Node Transform_UIMode_Normal = null!;
    private Node Transform_UIMode_Simple = null!;
    private HudSlide _modeFade = null!;

    /// <summary>The buttons have faded out, or are doing so, to change places.</summary>
    private bool animView;

    /// <summary>
    /// Setting it records the choice and moves nothing; the buttons follow at the next SetUIMode.
    /// </summary>
    public enum_UIMode UIMode { get; set; }
    public SimpleVerticalCool Image_Search_Cool => _searchCool;

    /// <summary>
    /// The holder where the buttons belong, which differs from where they are between a change of
    /// UIMode and UIModeSetting.
    /// </summary>
    private Node UtilityPlace => UIMode == enum_UIMode.Simple ? Transform_UIMode_Simple : Transform_UIMode_Normal;

    public void SetUIMode(bool showCombatButtons)
    {
        PlayModeChange();
        // This shows the button once the quest step allows it, but does not hide it at an earlier
        // step.
        if (QuestStep >= QuestSteps.HeldButtons)
            Button_UIMode.SetActive(true);
        if (showCombatButtons)
            ButtonAllChange(true);
        SetTopRightMain(TopRightUI_InnerMain.IsShown && UIMode == enum_UIMode.Simple);
    }

    public void ClickButtonUIMode()
    {
        // A press is dropped during the tutorial, while the buttons are fading out, and for three
        // seconds after the last change.
        if (!QuestSteps.CheckFreePlay() || animView || Image_UIMode_Cool.IsCooling)
            return;

        UIMode = UIMode == enum_UIMode.Normal ? enum_UIMode.Simple : enum_UIMode.Normal;
        _rtEquipSetList.Active = false;
        Image_UIMode_Cool.ActiveSet(UIModeCoolSeconds);
        PlayModeChange();
        Preferences.SetInt(UIModeKey, (int)UIMode);
        SetTopRightMain(TopRightUI_InnerMain.Active);
    }

    /// <summary>Shows or hides the buttons that the tutorial holds back.</summary>
    public void TutoDisActiveButtonActive(bool isActive)
    {
        foreach (var button in Button_TutoDisActiveBtn)
            button.Active = isActive;
    }

    public void ClickChunkji() => Windows.ChukjiUIOpen();

    private void LoadUIMode()
    {
        var isFree = QuestStep >= QuestSteps.FreePlay;
        // Before free play the normal layout is used whatever was saved, and the saved value is
        // left as it is.
        UIMode =
            isFree && Preferences.GetInt(UIModeKey) == (int)enum_UIMode.Simple
                ? enum_UIMode.Simple
                : enum_UIMode.Normal;
        if (isFree)
            TutoDisActiveButtonActive(true);
        SetUIMode(showCombatButtons: false);
    }

    private void PlayModeChange()
    {
        // One button stands for the whole group, since they move together. If it is already in the
        // right holder, there is no fade.
        if (Button_UIMode.Node.IsWithin(UtilityPlace))
            return;

        animView = true;
        _modeFade.Play(intoPlace: false, UIModeSetting);
    }

    private void UIModeSetting()
    {
        // Runs as the callback of the fade-out, so the buttons change parents while they are
        // transparent.
        UtilityPlace.With(Button_UIMode_ChangeButton);
        // The icon shows the layout that the next press leads to, not the present one.
        Button_UIMode.ShowIcon(UIMode == enum_UIMode.Simple ? "Icon_ChangeNormalUI" : "Icon_ChangeSimpleUI");
        _modeFade.Play(intoPlace: true);
        animView = false;
    }

    private Node Utilities()
    {
        Button_EquipSetChange = new HudButton(IconOfSet(1), "UI.MAIN.EQUIP_SET", ClickButtonEquipSet).Cooling(
            out _setCool
        );
        Button_QuickSlotChange = new HudButton(
            "Icon_QuickSlot_Page00",
            "UI.MAIN.SLOT_PAGE",
            ClickButtonSlotChange
        ).Cooling(out _pageCool);
        Button_Type2_Horse = new HudButton("Icon_ride_01", "UI.MAIN.RIDE", () => Windows.HorseRide()).Cooling(
            out _horseCool
        );
        Button_UIMode = new HudButton("Icon_ChangeSimpleUI", "UI.MAIN.LAYOUT", ClickButtonUIMode).Cooling(
            out Image_UIMode_Cool
        );
        _pkMode = new HudButton("Icon_PK_off", "UI.MAIN.PK", ClickPkMode)
        {
            Icons = ("Icon_PK_off", "Icon_PK_on"),
        }.Cooling(out _pkCool);
        // It has no caption key because SetSoul writes the amount there, so the name and tooltip
        // are given separately below.
        _soulFire = new HudButton("Icon_SoulFire_Off", null, ClickButtonSoulFire)
        {
            Icons = ("Icon_SoulFire_Off", "Icon_SoulFire_On"),
        }.Cooling(out _soulFireCool);
        _soulFire.Node.Named("SoulFire").Tooltip("UI.MAIN.SOUL_FIRE");
        var teleport = new HudButton("Icon_Teleport", "UI.MAIN.TELEPORT", ClickChunkji);
        var search = new HudButton(
            "Icon_Scout",
            "UI.MAIN.SEARCH",
            () => LeftTabUIContainer.TargetSearchUIContainer.ClickResearch()
        ).Cooling(out _searchCool);

        HudButton[] buttons =
        [
            Button_EquipSetChange,
            Button_QuickSlotChange,
            teleport,
            Button_UIMode,
            _soulFire,
            _pkMode,
            search,
            Button_Type2_Horse,
        ];
        Button_UIMode_ChangeButton = [.. buttons.Select(button => button.Node)];
        // The ride button is left out, so TutoDisActiveButtonActive does not touch it.
        // Toggle_TargetLockOn must exist before this line runs.
        Button_TutoDisActiveBtn =
        [
            Toggle_TargetLockOn.Node,
            .. Button_UIMode_ChangeButton.Except([Button_Type2_Horse.Node]),
        ];

        // The buttons start in the normal grid and the simple row starts empty, so a saved simple
        // layout is reached by a move like any other.
        var utilities = Kit.Layer(
            Transform_UIMode_Normal = Kit.Grid(
                    UtilityColumns,
                    new Vector2(HudButton.SmallSize),
                    Button_UIMode_ChangeButton
                )
                .Gap(3.5f * Theme.Unit)
                .Aligned(Align.BottomRight)
                .At(HudRegion.Utilities),
            Transform_UIMode_Simple = Kit.Row().Gap(3.5f * Theme.Unit).At(HudRegion.SimpleUtilities),
            _rtEquipSetList = Kit.Plate().Pad(Theme.Unit).Solid().Hidden()
        );
        var group = utilities.Add<Group>();
        _modeFade = utilities.Add(new HudSlide(UIModeFadeSeconds, shown => group.Opacity = shown));
        // Starts fully shown, without playing a fade.
        _modeFade.Jump(intoPlace: true);
        return utilities;
    }
}
