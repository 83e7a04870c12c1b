/*
 * Draws one skill cell and shades it while the skill cools down. Build makes the nodes once and
 * leaves the cell hidden; Show then fills it for a skill, and Init empties it again. SetCool
 * compares the held skill's three end times with the clock and, through StartOverlay, runs one
 * CoolTime routine for each that still lies ahead. KeySkillIndex ties these steps together, so
 * Show has to set it before ShowLevel, SetCool or SetTrail can find the held skill.
 */
namespace Sorvan.Client;

/// <summary>
/// One skill in a list: its icon, the level held, and over it the three cool-downs. Kind 0 lies in the skill window,
/// kind 1 in a trainer's shop.
/// </summary>
public sealed class SkillListItem : View
{
    public const int InSkillWindow = 0;
    public const int InSkillShop = 1;

    private const float Side = 96;
    /// <summary>
    /// The full length, in seconds, against which the whole cool-down is drawn; the other two take
    /// theirs from the skill's row.
    /// </summary>
    private const float WholeCoolSeconds = 1;
    private const float TrailSide = 90;

    /// <summary>
    /// One routine for each overlay, so that restarting one cool-down leaves the other two running.
    /// </summary>
    private Routine? _ownRoutine;
    private Routine? _typeRoutine;
    private Routine? _wholeRoutine;

    /// <summary>
    /// 0 marks an empty cell: Init sets it, and SetCool starts nothing for it.
    /// </summary>
    public int KeySkillIndex { get; set; }
    public int ObjArray { get; set; }
    public int ListItemType { get; set; }

    public Node Button_Skill { get; private set; } = null!;
    public Image Image_Icon { get; private set; } = null!;
    public Node Image_InActive { get; private set; } = null!;
    public Label Text_Up { get; private set; } = null!;
    public Image Image_OwnCool { get; private set; } = null!;
    public Image Image_TypeCool { get; private set; } = null!;
    public Image Image_WholeCool { get; private set; } = null!;
    public Node Image_SkillProficiency { get; private set; } = null!;

    /// <summary>The remaining time and the full length of the cool-down started last.</summary>
    public float fRemainCoolT { get; private set; }

    /// <summary>
    /// Written by StartOverlay together with the remaining time; when SetCool starts several, the
    /// order own, type, whole decides which pair stays.
    /// </summary>
    public float fOriginCoolT { get; private set; }

    /// <summary>The running light of a held passive skill, made on first use.</summary>
    public Node? TrailObj { get; private set; }

    /// <summary>Where the selection frame goes.</summary>
    public Node Frame { get; private set; } = null!;

    /// <summary>
    /// Passes the touch to the window that the cell's kind names; any other kind ignores it. The
    /// shop window may be absent, and then nothing happens.
    /// </summary>
    public void ClickItem()
    {
        if (ListItemType == InSkillWindow)
            Windows.SkillUIContainer.ClickSkill(this);
        else if (ListItemType == InSkillShop)
            Windows.SkillShopUIContainer?.ClickMySkillList(this);
    }

    /// <summary>
    /// Empties the cell for reuse. The routines are stopped before the overlays are hidden, so none
    /// goes on driving an emptied cell; ListItemType keeps its value until the next Show.
    /// </summary>
    public void Init()
    {
        (KeySkillIndex, ObjArray) = (0, 0);
        Button_Skill.Active = false;
        _ownRoutine?.Stop();
        _typeRoutine?.Stop();
        _wholeRoutine?.Stop();
        HideOverlays();
    }

    /// <summary>Shows a skill: held ones with their level, others locked.</summary>
    public void Show(int skill, int slot, int kind, _TextData_SKillInfo first)
    {
        Button_Skill.Active = true;
        (KeySkillIndex, ObjArray, ListItemType) = (skill, slot, kind);
        var isHeld = Hub.holdSkill.ContainsKey(skill);
        Image_InActive.Active = !isHeld;
        Text_Up.Node.Active = isHeld;
        // ShowLevel indexes holdSkill directly and would throw for a skill that is not held.
        if (isHeld)
            ShowLevel(first);
        Image_Icon.Sprite = Windows.GetSprite(first.Skill_Icon);
    }

    /// <summary>Writes "+" and the level that the row shows for a held skill.</summary>
    public void ShowLevel(_TextData_SKillInfo first) =>
        Text_Up.Text = $"+{Hub.holdSkill[KeySkillIndex].iSkillLevel + SkillLevels.ItemBonus(first)}";

    public void SetCool()
    {
        if (ListItemType != InSkillWindow)
            return;

        // Comes before the early return below, so that a skill no longer held, or one without a
        // row, is left with no shade.
        HideOverlays();
        var skills = Tables.Skills;
        if (
            KeySkillIndex == 0
            || !Hub.holdSkill.TryGetValue(KeySkillIndex, out var held)
            || skills.Find(KeySkillIndex, held.iSkillLevel) is not { } row
        )
            return;

        // The item bonus can change the cool-down length, so the row of the raised level is used:
        // held level 5 with 2 added reads level 7, and falls back to the level 5 row if there is
        // none. Passive skills, a bonus below 1 and the excepted skill add nothing.
        var added = Hub.activeSkillLevelAddedByItem;
        if (row.iSkill_Type == (int)SkillType.Passive || added < 1 || row.iSkill_Index == SkillLevels.NoActiveBonus)
            added = 0;
        var data = skills.InRebirthForm(skills.Find(KeySkillIndex, held.iSkillLevel + added) ?? row);

        var now = Time.Now;
        // The row gives milliseconds, the clock seconds. With an end time of 103, a clock at 100
        // and a row value of 8000, the overlay gets 3 of 8 seconds.
        if (now < held.fEndTime_OwnCool)
            StartOverlay(ref _ownRoutine, Image_OwnCool, held.fEndTime_OwnCool - now, data.Skill_Own_CoolTime / 1000f);
        if (now < held.fEndTime_TypeCool)
            StartOverlay(
                ref _typeRoutine,
                Image_TypeCool,
                held.fEndTime_TypeCool - now,
                data.Skill_Type_CoolTime / 1000f
            );
        if (now < held.fEndTime_WholeCool)
            StartOverlay(ref _wholeRoutine, Image_WholeCool, held.fEndTime_WholeCool - now, WholeCoolSeconds);
    }

    /// <summary>Lights a held skill that is only passive. Nothing in the windows calls it.</summary>
    public void SetTrail()
    {
        // Put out first, so that a skill which fails the test below stays dark.
        TrailObj?.Active = false;
        if (
            !Hub.holdSkill.TryGetValue(KeySkillIndex, out var held)
            || Tables.Skills.Find(KeySkillIndex, held.iSkillLevel) is not { iSkill_Type: (int)SkillType.Passive }
        )
            return;

        // Made only once; later calls just switch the same node on.
        if (TrailObj is null)
            Button_Skill.With(TrailObj = Kit.AutoUseTrail(out _, TrailSide));
        TrailObj.Active = true;
    }

    public IEnumerable<Wait> OwnCoolTime(float fRemain, float fCool) => CoolTime(Image_OwnCool, fRemain, fCool);

    public IEnumerable<Wait> TypeCoolTime(float fRemain, float fCool) => CoolTime(Image_TypeCool, fRemain, fCool);

    public IEnumerable<Wait> WholeCoolTime(float fRemain, float fCool) => CoolTime(Image_WholeCool, fRemain, fCool);

    protected override Node Build()
    {
        var cover = Kit.Stack(
                Kit.Picture(out var icon).Stretch(Side / 10),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var locked),
                Overlay(out var own),
                Overlay(out var type),
                Overlay(out var whole),
                Kit.Icon("Icon_Star", 28).At(Align.TopRight, -6, -6).Hidden().Ref(out var proficiency),
                Kit.Text(out var level, Theme.Overlay).OneLine().At(Align.BottomRight, -8, 4)
            )
            .Backed("Socket")
            .Size(Side)
            .OnClick(ClickItem)
            .Hidden()
            .Ref(out var button);
        (Button_Skill, Image_Icon, Image_InActive, Text_Up) = (button, icon, locked, level);
        (Image_OwnCool, Image_TypeCool, Image_WholeCool, Image_SkillProficiency) = (own, type, whole, proficiency);
        // The frame is a sibling of the cover, not its child, so hiding Button_Skill does not hide
        // the frame.
        return Kit.Stack(cover, new Node("Frame").Stretch().Ref(out var frame)).Size(Side).Also(_ => Frame = frame);

        static Node Overlay(out Image fill)
        {
            var node = Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out fill);
            (fill.FillMode, fill.Fill) = (FillMode.FromTop, 1);
            return node;
        }
    }

    /// <summary>
    /// Takes the field by reference so that it can replace the routine in it. The old one is
    /// stopped first, or two routines would write to the same overlay.
    /// </summary>
    private void StartOverlay(ref Routine? slot, Image overlay, float remain, float full)
    {
        (fRemainCoolT, fOriginCoolT) = (remain, full);
        slot?.Stop();
        slot = Run(CoolTime(overlay, remain, full));
    }

    /// <summary>
    /// Counts down in fixed steps from the time given and does not read the end time again. With 3
    /// of 8 seconds left the fill begins just under 0.375 and shrinks to 0; with no time left the
    /// overlay is hidden at once.
    /// </summary>
    private static IEnumerable<Wait> CoolTime(Image overlay, float fRemain, float fCool)
    {
        overlay.Node.Active = true;
        var remain = fRemain;
        while (remain > 0)
        {
            remain -= Clock.FixedStep;
            // A full length of 0 would make the division meaningless, so the fill is then empty.
            overlay.Fill = fCool > 0 ? remain / fCool : 0;
            yield return Wait.FixedStep;
        }
        overlay.Node.Active = false;
        overlay.Fill = 0;
    }

    private void HideOverlays()
    {
        Image_OwnCool.Node.Active = false;
        Image_TypeCool.Node.Active = false;
        Image_WholeCool.Node.Active = false;
    }
}
