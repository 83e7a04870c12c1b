/*
 * Lets the player search once every three seconds and keeps the rows, the numbers over heads and
 * the selected target in step. A search refills either the shared list of targets or the list of
 * kinds, by the dropdown's mode, and then redraws. In the target mode, clicks, deaths, losses and
 * attacks change the selection or the list and end in that same redraw, which empties the rows
 * before it fills them. The selected target moves to the first row, and whatever stands there
 * after the redraw is the selected one.
 */
namespace Sorvan.Client;

/// <summary>
/// The search tab of the left panel. It numbers the targets nearby, in its rows and over their heads; in its other mode
/// it lists kinds of monster for the hunt to prefer.
/// </summary>
public sealed partial class TargetSearchUIContainer : View
{
    private const float CoolDownSeconds = 3;
    private const float PulseSeconds = 1.6f;
    private const int SearchTab = 5;

    private float _coolsDownAt;
    private Clickable? selectTarget_Clickable;

    /// <summary>Whom the player last attacked or cast a skill on.</summary>
    public Clickable? attTarget_Clickable { get; set; }

    /// <summary>
    /// Relies on the dropdown's choices standing in the order of the enum: 0 is Search, 1 is
    /// PriorityTarget.
    /// </summary>
    private enum_TargetSearchType Mode => (enum_TargetSearchType)DropdownSearch.Value;
    private float CoolDownLeft => _coolsDownAt - Time.Now;

    public void ClickResearch()
    {
        if (CoolDownLeft > 0)
        {
            Toast("SYSTEM.INVEN.EQUIP.COOL_TIME");
            return;
        }

        Hub.targetSearchUI ??= this;
        TargetResearch();
        // With the old selection dropped, the redraw keeps the order of the search and selects its
        // first target.
        selectTarget_Clickable = null;
        TargetReDraw();

        _coolsDownAt = Time.Now + CoolDownSeconds;
        Windows.MainUIContainer.Image_Search_Cool.ActiveSet(CoolDownSeconds);
        if (Mode == enum_TargetSearchType.Search && Hub.list_Research.Count == 0)
            Toast("UI.TARGET_SEARCH.MESSAGE.NO_TARGET");

        Hub.SkillManage.CreateBuffEffect(
            ControlEffects.SearchPulse,
            Hub.myPC,
            PulseSeconds,
            enum_ShotEff_Pos.Bot,
            false
        );
        Windows.LeftTabUIContainer.ClickTab(SearchTab);
        _list.ScrollTo(0);
        foreach (var row in ListTargetButton)
            row.Flash();
    }

    public void ClickTarget(TargetSearchButton row)
    {
        if (Mode == enum_TargetSearchType.PriorityTarget)
        {
            row.bTargetChecked = !row.bTargetChecked;
            return;
        }

        if (row.clickable is not { deadOrAlive: not DeadOrAlive.DEAD } target)
            return;

        // With nothing selected, a click on the first row counts as the second click, and Choose
        // acts on the target at once.
        if (row == ListTargetButton[0])
            selectTarget_Clickable ??= target;
        Choose(target);
        TargetReDraw();
        _list.ScrollTo(0);
        ListTargetButton[0].Flash();
    }

    /// <summary>A numbered target has died, and has taken itself off the list.</summary>
    public void TargetDie(Clickable c)
    {
        if (attTarget_Clickable == c)
            attTarget_Clickable = null;
        if (selectTarget_Clickable == c)
            selectTarget_Clickable = null;
        TargetReDraw();
    }

    /// <summary>A numbered target has left the field.</summary>
    public void TargetLost(Clickable c)
    {
        // It must be off the list before TargetDie redraws, or it would be given a number again.
        Hub.list_Research.Remove(c);
        Unmark(c);
        TargetDie(c);
    }

    /// <summary>The player has attacked, or cast a skill at, someone.</summary>
    public void TargetBattle(Clickable c)
    {
        attTarget_Clickable = c;
        // Among the kinds, a redraw would set the ticks from the saved kinds again and lose those
        // not yet saved.
        if (Mode == enum_TargetSearchType.Search)
            TargetReDraw();
    }

    /// <summary>Who is friend and who is foe may have changed.</summary>
    public void TargetPKChange()
    {
        foreach (var row in ListTargetButton)
            row.PCNameColor();
    }

    protected override void OnFrame()
    {
        // Rounded up, so 2.1 seconds left shows 3, and 0 appears only once the wait is over.
        var secondsLeft = (int)MathF.Ceiling(Math.Clamp(CoolDownLeft, 0, CoolDownSeconds));
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        TargetSearchText.Text =
            secondsLeft > 0 ? Localized("UI.TARGET_SEARCH.TIME", secondsLeft) : Localized("UI.TARGET_SEARCH.SEARCH");
    }

    private static void Unmark(Clickable target) => target.ResearchNumberOnOff(false, -1, null);

    private void TargetResearch()
    {
        // The numbers come off the heads while the list still tells who wears them.
        Hub.list_Research.ForEach(Unmark);
        Hub.list_Research.Clear();
        List_TempTargetList.Clear();
        if (Mode == enum_TargetSearchType.Search)
            Hub.list_Research.AddRange(TargetSearch.Targets(attTarget_Clickable));
        else
            List_TempTargetList.AddRange(TargetSearch.Kinds());
    }

    /// <summary>One click selects and the next attacks; in the middle of a fight, one is enough to switch.</summary>
    private void Choose(Clickable target)
    {
        // With A, B and C listed and no fight on, a click on C only selects it, and a second click
        // on C moves on it. Once C has been attacked, a click on B finds attTarget_Clickable set,
        // clears it and moves on B at once.
        var control = Hub.playerControl;
        if (target == selectTarget_Clickable)
        {
            control.TargetSearchMove(target, bLineOnOff: target == attTarget_Clickable);
            return;
        }

        selectTarget_Clickable = target;
        if (attTarget_Clickable is null)
        {
            control.ClearClickedTarget();
            return;
        }

        attTarget_Clickable = null;
        control.TargetSearchMove(target, bLineOnOff: true);
    }

    private void ChangeDropdown_Class()
    {
        Hub.targetSearchUI ??= this;
        _priorityActions.Active = Mode == enum_TargetSearchType.PriorityTarget;
        ClearRows();
        if (Mode == enum_TargetSearchType.PriorityTarget)
            SetPriorityListTargetButton();
    }

    private void TargetReDraw()
    {
        ClearRows();
        if (Mode == enum_TargetSearchType.Search)
            DrawTargets();
        else
            DrawKinds();
    }

    private void DrawTargets()
    {
        var targets = Hub.list_Research;
        // Remove succeeds only for a target still listed, so one that is gone is not put back.
        // With C selected, A, B, C becomes C, A, B, and the shared list keeps that order for the
        // next redraw.
        if (selectTarget_Clickable is { } selected && targets.Remove(selected))
            targets.Insert(0, selected);

        foreach (var (row, target) in ListTargetButton.Zip(targets))
        {
            row.TargetButtonSet(target);
            target.ResearchNumberOnOff(true, row.Number, this);
        }
        // An empty list leaves the first row without a target, which clears the selection as well.
        selectTarget_Clickable = ListTargetButton[0].clickable;
    }

    private void ClearRows()
    {
        foreach (var row in ListTargetButton)
            row.TargetButtonReset();
    }
}
