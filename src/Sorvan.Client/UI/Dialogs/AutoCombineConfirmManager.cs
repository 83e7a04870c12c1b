namespace Sorvan.Client;

/// <summary>The answer of the grade picker; the grades are in <see cref="AutoCombineConfirmManager.List_CombineRankInfo"/>.</summary>
public delegate void Delegate_ConfirmAutoCombineRank(bool bConfirm);

/// <summary>
/// Picks the grades whose pieces a combine window registers for automatic combining. Unlike the older picker, each
/// grade is ticked on its own, and the list keeps the order in which they were ticked.
/// </summary>
public sealed class AutoCombineConfirmManager : Window
{
    /// <summary>Common to Myth.</summary>
    public const int GradeCount = 7;

    private static readonly string[] Titles =
    [
        "UI.AUTO_COMBINE.TITLE_EIGHTSTONE",
        "UI.AUTO_COMBINE.TITLE_SINSU",
        "UI.AUTO_COMBINE.TITLE_DOONGAP",
        "UI.AUTO_COMBINE.TITLE_JEWEL",
        "UI.AUTO_COMBINE.TITLE_POWER",
    ];

    private readonly ListItem_RegistAutoCombineRank[] _ListItem_RegistAutoCombineRank =
        new ListItem_RegistAutoCombineRank[GradeCount];
    private Label _Text_Title = null!;
    private Label _Text_Confirm = null!;
    private Button _Image_Confirm = null!;
    private Delegate_ConfirmAutoCombineRank? _deleGate_Confirm;

    /// <summary>The ticked grades, in the order they were ticked. It outlives the dialog until the next opening.</summary>
    public List<int> List_CombineRankInfo { get; } = [];

    public bool CanConfirm => _Image_Confirm.Interactable;

    public IReadOnlyList<ListItem_RegistAutoCombineRank> Rows => _ListItem_RegistAutoCombineRank;

    /// <summary>Opens for a kind: 0 eight stones, 1 divine beasts, 2 transformations, 3 jewels, 4 mount powers.</summary>
    public void Open(int iType, Delegate_ConfirmAutoCombineRank dele)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        _deleGate_Confirm = dele;
        List_CombineRankInfo.Clear();
        _Image_Confirm.Interactable = false;
        foreach (var row in _ListItem_RegistAutoCombineRank)
            row.Open();
        if (iType >= 0 && iType < Titles.Length)
            _Text_Title.Text = Localized(Titles[iType]);
        _Text_Confirm.Text = Localized("UI.BUTTON.SELECT_AUTO_COMBINE_RANK");
    }

    /// <summary>A row has turned; it adds or removes its grade.</summary>
    public void RowTicked(int grade, bool ticked)
    {
        if (ticked && !List_CombineRankInfo.Contains(grade))
        {
            List_CombineRankInfo.Add(grade);
            _Image_Confirm.Interactable = true;
        }
        else if (!ticked && List_CombineRankInfo.Remove(grade) && List_CombineRankInfo.Count == 0)
            _Image_Confirm.Interactable = false;
    }

    /// <summary>The dialog hides before the callback, which may open the next window.</summary>
    public void ClickConfirm()
    {
        if (_deleGate_Confirm is not { } confirm)
            return;
        Close();
        confirm(true);
    }

    protected override Node Build()
    {
        var rows = Kit.Grid(columns: 2).Gap(Theme.Unit);
        for (var grade = 0; grade < GradeCount; grade++)
        {
            rows.With(Kit.View(out _ListItem_RegistAutoCombineRank[grade]));
            _ListItem_RegistAutoCombineRank[grade]._iType = grade;
        }

        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _Text_Title, Theme.Heading), Close),
                    rows.Pad(3 * Theme.Unit, 2 * Theme.Unit).Grow(),
                    Kit.Actions(
                        Kit.Button(
                                out _Image_Confirm,
                                "UI.BUTTON.SELECT_AUTO_COMBINE_RANK",
                                ClickConfirm,
                                ButtonKind.Primary
                            )
                            .Also(button => _Text_Confirm = button.FindBelow<Label>()!)
                    )
                )
                .Width(Kit.DialogWidth),
            onOutside: Close
        );
    }
}

/// <summary>One grade of the picker, ticked or not.</summary>
public sealed class ListItem_RegistAutoCombineRank : View
{
    private Toggle _Image_LockCheck = null!;
    private Label _Text_Rank = null!;

    /// <summary>The grade the row stands for; the combine windows compare it with their pieces' grade.</summary>
    public int _iType { get; set; }

    public bool _bCheck { get; private set; }

    public void Open() => Clear();

    public void Init() => Clear();

    public void Clear()
    {
        EnsureBuilt();
        _bCheck = false;
        _Image_LockCheck.SetSilently(false);
        _Text_Rank.Text = Tables.Items.GetItemRank(_iType);
        _Text_Rank.Color = Theme.Grade(_iType);
    }

    public void ClickRegistCombineRank()
    {
        _bCheck = !_bCheck;
        _Image_LockCheck.SetSilently(_bCheck);
        Windows.AutoCombineConfirmManager.RowTicked(_iType, _bCheck);
    }

    protected override Node Build() =>
        Kit.Toggle(out _Image_LockCheck, key: null, _ => ClickRegistCombineRank())
            .With(Kit.Text(out _Text_Rank, Theme.Strong).OneLine());
}
