/*
 * Lets the player choose the grade at which repeated rolling of one relic part stops, and previews
 * the stats of that grade. SetRestoreBackParts fills the choices from the part's type and the
 * grade held, ChangeStep redraws the stats, and ClickConfirm hands the choice to RegistCon and
 * starts the run. StepList and the dropdown's labels run in parallel, so the dropdown's position
 * is an index into StepList.
 */
namespace Sorvan.Client;

/// <summary>Asks at which grade an automatic restore back of a part stops.</summary>
public sealed partial class AutoRestoreBackConfirm : View
{
    private const int StatSlots = 3;

    private Dropdown _Step_DropBox = null!;
    private Label _Text_Stat = null!;

    public List<int> StepList { get; } = [];
    public int _PartsIndex { get; private set; }

    public Dropdown Step_DropBox => _Step_DropBox;
    public Label Text_Stat => _Text_Stat;

    /// <summary>The grade chosen, or 0 when there is none.</summary>
    public int Target =>
        _Step_DropBox.Value >= 0 && _Step_DropBox.Value < StepList.Count ? StepList[_Step_DropBox.Value] : 0;

    /// <summary>
    /// Closes the dialog when the part is not held, has no table row or has a type other than 0, 1
    /// or 3. It does not make the dialog visible itself.
    /// </summary>
    public void SetRestoreBackParts(int PartsIndex)
    {
        _PartsIndex = PartsIndex;
        if (
            !Hub.dicRelicParts_HoldData.TryGetValue(PartsIndex, out var held)
            || !TextDataHolder
                .GetTextData_RelicPartsInfo()
                .m_dicTextData_RelicPartsInfo.TryGetValue(PartsIndex, out var part)
        )
        {
            Close();
            return;
        }

        StepList.Clear();
        List<string> labels = [];
        switch (part.iType)
        {
            // Two grades to swap between: holding 1 offers 2, and holding anything else offers 1.
            case 3:
                var other = held.iRelic_Option == 1 ? 2 : 1;
                StepList.Add(other);
                labels.Add(Localized(other == 2 ? "UI.AUTO_RESTORE_BACK_GRADE2" : "UI.AUTO_RESTORE_BACK_GRADE1"));
                break;
            // AutoRestoreBack counts this type as done at the target or above, so just the higher
            // grades are offered: holding 1 gives 2 and 3. Holding 3 gives an empty list, which
            // makes Target 0 and the stat text empty.
            case 1:
                for (var grade = held.iRelic_Option + 1; grade <= 3; grade++)
                    StepList.Add(grade);
                break;
            // This type has to hit the target exactly, so lower grades are offered too: holding 2
            // gives 1 and 3.
            case 0:
                StepList.AddRange(Enumerable.Range(1, 3).Where(grade => grade != held.iRelic_Option));
                break;
            default:
                Close();
                return;
        }
        // Type 3 has added its label above; a second one would put the labels out of step with
        // StepList.
        if (part.iType is 0 or 1)
            labels.AddRange(StepList.Select(grade => Localized("UI.RELIC_RESOTRE.GRADE", grade)));

        _Step_DropBox.Options = labels;
        // The choice is set silently and the stats are then drawn by the direct call below, not by
        // the dropdown's callback.
        _Step_DropBox.SetSilently(0);
        ChangeStep();
    }

    /// <summary>
    /// Grades count from 1 and the rows of iStatus from 0, so grade 2 reads iStatus[1]. A target of
    /// 0, a missing row or a grade beyond the rows clears the text.
    /// </summary>
    public void ChangeStep()
    {
        var target = Target;
        if (
            target < 1
            || !TextDataHolder
                .GetTextData_RelicPartsInfo()
                .m_dicTextData_RelicPartsInfo.TryGetValue(_PartsIndex, out var part)
            || target > part.iStatus.Count
        )
        {
            _Text_Stat.Text = "";
            return;
        }

        var text = new System.Text.StringBuilder();
        for (var slot = 0; slot < StatSlots; slot++)
        {
            var code = part.iStatus[target - 1][slot];
            // Code 0 marks a slot without a stat.
            if (code == 0)
                continue;
            if (slot != 0)
                text.Append('\n');
            text.Append(RelicRestoreEffectCon.StatLine(code, part.iStatusValue[target - 1][slot]));
        }
        _Text_Stat.Text = text.ToString();
    }

    public void ClickConfirm()
    {
        var target = Target;
        Close();
        if (Windows.IfOpen<RelicUIContainer>() is not { } window)
            return;
        // The target has to be set before the call, because AutoRestoreBack compares the held
        // grade with it at once and sends a request if it is not reached.
        window.RegistCon._RestoreTarget = target;
        window.RegistCon.AutoRestoreBack(_PartsIndex);
    }

    public void Close() => Node.Active = false;

    protected override Node Build() =>
        Kit.Dialog(
                "UI.RELIC_RESOTRE.AUTO_RE_RESTORE.TITLE",
                Close,
                Kit.Text("UI.RELIC_RESOTRE.AUTO_RE_RESTORE.TARGET", Theme.Quiet),
                Kit.Dropdown(out _Step_DropBox, [], _ => ChangeStep()),
                Kit.Well(Kit.Text(out _Text_Stat, Theme.Strong.In(Theme.Highlight)).Centered()).Height(160),
                Kit.Actions(
                    Kit.Button("UI.CONFIRM.CANCEL", Close),
                    Kit.Button("UI.RELIC_RESOTRE.AUTO_RE_RESTORE.START", ClickConfirm, ButtonKind.Primary)
                )
            )
            .ClosesOnBack(close: Close);
}
