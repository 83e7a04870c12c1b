/*
 * Lets the player tick grades for automatic combining, or choose automatic registration instead.
 * Open stores the two callbacks and the kind, and resets the marks, the list and the start button.
 * A click on a mark leads to RankClicked, which keeps the ticked grades an unbroken run from 0 and
 * rebuilds List_CombineRank from them. ClickAutoCombine then asks through the general confirm
 * dialog, and only a yes there hands the list to the combine callback and closes the window.
 */
namespace Sorvan.Client;

/// <summary>The grades that automatic combining may use.</summary>
public delegate void Delegate_ConfirmAutoCombine(List<int> ranks, Node dialog);

/// <summary>Automatic registration of materials; −1 is no grade in particular.</summary>
public delegate void Delegate_ConfirmAutoResist(int rank);

/// <summary>What is combined automatically.</summary>
public enum AutoCombineKind
{
    EightStone,
    SinSu,
    Doongap,
    Jewel,
    MountPower,
}

/// <summary>
/// Chooses the grades that automatic combining may use. They always run from the lowest up to the highest that was
/// ticked, and combining waits for a second yes.
/// </summary>
public sealed class ConfirmManager_AutoCombine : Window
{
    /// <summary>Common to legendary.</summary>
    private const int GradeCount = 6;

    private const int NoRank = -1;

    /// <summary>
    /// Indexed by grade, 0 being the lowest. Build fills it, so the marks cannot be read or set
    /// before the window is built.
    /// </summary>
    private readonly Toggle[] Regist_Check = new Toggle[GradeCount];
    private Label Text_Title = null!;
    private Button Button_RegistAuto = null!;
    private Delegate_ConfirmAutoCombine? CombineReceive;
    private Delegate_ConfirmAutoResist? ResistReceive;
    private int iType;

    /// <summary>
    /// Ascending grades, rebuilt at each click. The combine callback gets this very list, not a
    /// copy, and a later click or Open empties it.
    /// </summary>
    public List<int> List_CombineRank { get; } = [];

    /// <summary>The highest grade chosen; −1 before any.</summary>
    public int iRank { get; private set; } = NoRank;

    public bool IsTicked(int rank) => Regist_Check[rank].IsOn;

    /// <summary>Combining is offered once a grade is chosen.</summary>
    public bool CanCombine => Button_RegistAuto.Interactable;

    public void Open(Delegate_ConfirmAutoCombine combine, Delegate_ConfirmAutoResist resist, int _iType)
    {
        SetActive(true);
        Node.BringToFront();
        List_CombineRank.Clear();
        (CombineReceive, ResistReceive, iType) = (combine, resist, _iType);
        // An unknown kind leaves the title as it was.
        if (KindName() is { } kind)
            Text_Title.Text = Localized("UI.COMBINE.AUTO.TITLE", kind);
        // Setting the marks silently does not run RankClicked, which is why the list above and the
        // button below are reset by hand.
        foreach (var mark in Regist_Check)
            mark.SetSilently(false);
        Button_RegistAuto.Interactable = false;
    }

    /// <summary>Ticks a grade with all below it, or clears it with all above it.</summary>
    public void ClickRank(int _iRank)
    {
        // Turns the mark without its handler, then calls the handler's work itself, so a click
        // from code has the same effect as one by the player and runs once.
        Regist_Check[_iRank].SetSilently(!Regist_Check[_iRank].IsOn);
        RankClicked(_iRank);
    }

    /// <summary>Asks once more before combining.</summary>
    public void ClickAutoCombine()
    {
        // "$!" takes the colour code of the highest grade, "$@" its name and "$#" the kind. An
        // unknown kind leaves "$#" standing.
        var content = Localized("UI.COMBINE.AUTO.CONTENT")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(iRank))
            .Replace("$@", Tables.Items.GetItemRank(iRank));
        if (KindName() is { } kind)
            content = content.Replace("$#", kind);
        // This dialog's Normal mode also reports a cancel, so Confirm_AutoCombine is called with
        // false on a refusal. The window then stays open with its ticks kept.
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            content,
            Confirm_AutoCombine,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    public void Confirm_AutoCombine(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // Runs before Close, so the receiver is given the window's node while it is still open.
        CombineReceive?.Invoke(List_CombineRank, Node);
        Close();
    }

    public void ClickResist()
    {
        ResistReceive?.Invoke(NoRank);
        Close();
    }

    protected override Node Build()
    {
        var grades = Kit.Column().Gap(Theme.Unit);
        for (var rank = 0; rank < GradeCount; rank++)
        {
            // A for loop has one variable for all its rounds. Without this copy, every handler
            // would see its final value, 6, which is outside the array.
            var grade = rank;
            grades.With(
                Kit.Toggle(out Regist_Check[grade], key: null, _ => RankClicked(grade))
                    .With(
                        Kit.Literal(Tables.Items.GetItemRank(grade), Theme.Strong.In(Grades.ColorOf(grade))).OneLine()
                    )
            );
        }

        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), Close),
                    Kit.Column(Kit.Text("UI.COMBINE.AUTO.CHOOSE"), grades)
                        .Gap(2 * Theme.Unit)
                        .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                        .Grow(),
                    Kit.Actions(
                        Kit.Button("UI.COMBINE.AUTO.REGIST", ClickResist),
                        Kit.Button(out Button_RegistAuto, "UI.COMBINE.AUTO.START", ClickAutoCombine, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            onOutside: Close
        );
    }

    /// <summary>
    /// Null stands for a number outside the enum, and callers then leave their text alone.
    /// </summary>
    private string? KindName() =>
        (AutoCombineKind)iType switch
        {
            AutoCombineKind.EightStone => Localized("SYSTEM.EIGHTSTONE"),
            AutoCombineKind.SinSu => Localized("SYSTEM.SINSU"),
            AutoCombineKind.Doongap => Localized("SYSTEM.DOONGAP"),
            AutoCombineKind.Jewel => Localized("UI.METALLURGY.JEWEL"),
            AutoCombineKind.MountPower => Localized("UI.EMPOWER.POWER"),
            _ => null,
        };

    /// <summary>The clicked mark has already turned.</summary>
    private void RankClicked(int rank)
    {
        if (Regist_Check[rank].IsOn)
        {
            // Fills the gap below. The marks above are already clear, because the ticked grades
            // form an unbroken run and this one was not in it.
            for (var below = 0; below < rank; below++)
                Regist_Check[below].SetSilently(true);
            iRank = rank;
        }
        else
        {
            // Starts at the clicked grade. With 0 to 3 ticked, clearing 2 also clears 3, leaving 0
            // and 1: iRank becomes 1 and the list [0, 1].
            for (var above = rank; above < GradeCount; above++)
                Regist_Check[above].SetSilently(false);
            // No mark left gives −1, which fails the pattern; the empty list below then sets
            // NoRank.
            if (Array.FindLastIndex(Regist_Check, mark => mark.IsOn) is var highest and >= 0)
                iRank = highest;
        }

        // Read back from the marks after they have settled, so list, button and screen agree.
        List_CombineRank.Clear();
        List_CombineRank.AddRange(Enumerable.Range(0, GradeCount).Where(grade => Regist_Check[grade].IsOn));
        if (List_CombineRank.Count == 0)
            iRank = NoRank;
        Button_RegistAuto.Interactable = List_CombineRank.Count > 0;
    }
}
