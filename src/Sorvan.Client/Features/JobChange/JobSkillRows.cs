/*
 * Shows what happens to skills in a job change. JobSkillContainer.Open passes the changes to
 * SkillChangeColumns.Fill, which sorts them into two columns of ListItem_SkillChange rows, and
 * each row draws its two sides with ChangeSkillIcon. DetailSkillList is a separate window that
 * draws changes through recycled rows. In both, a change index of zero means the skill disappears,
 * and the change type decides whether the number is looked up as a skill or as an item. The step's
 * buttons hand over to the job change flow.
 */
namespace Sorvan.Client;

/// <summary>The picture of a skill or an item in a row of skill changes; a tap on it names it.</summary>
public sealed class ChangeSkillIcon : View
{
    public enum TYPE
    {
        SKILL,
        ITEM,
    }

    private GradeFrame _Image_GradeBg = null!;
    private Image _Image_Icon = null!;
    private Image _backing = null!;

    public TYPE _Type { get; private set; }
    public _TextData_ItemInfo? _ItemInfo { get; private set; }
    public _TextData_SKillInfo? _SkillInfo { get; private set; }
    /// <summary>
    /// Rank of the last item drawn, which lets SetItemIcon leave the frame alone when the rank
    /// repeats. Zero stands for no frame.
    /// </summary>
    public int _PreviuseRank { get; private set; }
    public Image Image_Icon => _Image_Icon;

    /// <summary>
    /// Resets the remembered rank to zero to match the frame it hides. An item of rank 0 set
    /// afterwards returns early with the frame already hidden, while one of rank 3 differs from
    /// zero and draws its frame.
    /// </summary>
    public void SetSkillIcon(int index)
    {
        if (Tables.Skills.Find(index, 1) is not { } skill)
        {
            Hide();
            return;
        }
        (_Type, _SkillInfo, _PreviuseRank) = (TYPE.SKILL, skill, 0);
        Show(skill.Skill_Icon);
        _Image_GradeBg.Node.Active = false;
        _backing.Color = Color.Clear;
    }

    /// <summary>
    /// The picture is set before the rank is compared, so two items of equal rank still get their
    /// own pictures.
    /// </summary>
    public void SetItemIcon(int index)
    {
        if (Tables.Items.Find(index) is not { } item)
        {
            Hide();
            return;
        }
        (_Type, _ItemInfo) = (TYPE.ITEM, item);
        Show(item.strItem_Sprite);
        if (item.iItem_ItemRank == _PreviuseRank)
            return;

        _PreviuseRank = item.iItem_ItemRank;
        var graded = item.iItem_ItemRank != 0;
        // Rank 0 has neither frame nor backing, and the frame's rank is set only for the others.
        _backing.Color = graded ? Color.Black : Color.Clear;
        _Image_GradeBg.Node.Active = graded;
        if (graded)
            _Image_GradeBg.Rank = item.iItem_ItemRank;
    }

    public void ClickIcon()
    {
        // A hidden picture has nothing to explain, and an icon placed inside a button leaves the
        // tap to that button. The search starts at the parent, not at the icon's own node.
        if (_Image_Icon.Node.Active && Node.Parent?.FindAbove<Button>() is null)
            Windows.ItemIconSimpleExplain.ClickItemIcon(_Image_Icon, GetName(), GetColor());
    }

    /// <summary>
    /// Chooses by type, not by which info is set, because switching from an item to a skill leaves
    /// the old item info in place.
    /// </summary>
    public string GetName() => _Type == TYPE.ITEM ? _ItemInfo?.strItem_Name ?? "" : _SkillInfo?.Skill_Name ?? "";

    /// <summary>
    /// Only items are coloured by rank; a skill is white.
    /// </summary>
    public Color GetColor() =>
        _Type == TYPE.ITEM && _ItemInfo is { } item ? Tables.Items.GetItemColor(item.iItem_ItemRank) : Color.White;

    private void Show(string sprite)
    {
        _Image_Icon.Node.Active = true;
        _Image_Icon.Sprite = Windows.GetSprite(sprite);
    }

    private void Hide()
    {
        _Image_GradeBg.Node.Active = false;
        _Image_Icon.Node.Active = false;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Fill(Color.Clear).Stretch().Also(fill => _backing = fill.Get<Image>()),
                Kit.View(out _Image_GradeBg).Stretch().Hidden(),
                Kit.Picture(out _Image_Icon).Stretch(8)
            )
            .Size(88)
            .OnClick(ClickIcon);
}

/// <summary>One change: the skill held, or a gain, and what takes its place.</summary>
public sealed class ListItem_SkillChange : View
{
    private Label _Text_SkillName = null!;
    private Label _Text_ChangeName = null!;
    private ChangeSkillIcon _SkillIcon = null!;
    private ChangeSkillIcon _ChangeSkillIcon = null!;

    public string SkillName => _Text_SkillName.Text;
    public string ChangeName => _Text_ChangeName.Text;

    /// <summary>
    /// Zero on the left means a gain without a skill given up, and zero on the right means the
    /// skill is lost. Skill 0 with change 501 therefore reads as obtained automatically, next to
    /// the name of 501.
    /// </summary>
    public void SetData(JobChangeSkillData Data)
    {
        _SkillIcon.Node.Active = Data._SkillIndex != 0;
        if (Data._SkillIndex != 0)
        {
            _SkillIcon.SetSkillIcon(Data._SkillIndex);
            _Text_SkillName.Text = Tables.Skills.Find(Data._SkillIndex, 1)?.Skill_Name ?? "";
        }
        else
            _Text_SkillName.Text = Localized("UI.SKILL.AUTO_OBTAIN");

        _ChangeSkillIcon.Node.Active = Data._ChangeIndex != 0;
        // Rows are filled again on each opening, so the rank colour of an earlier item has to be
        // cleared first.
        _Text_ChangeName.Color = Color.White;
        if (Data._ChangeIndex == 0)
            _Text_ChangeName.Text = Localized("UI.SKILL.DISAPPEAR");
        else if (Data._ChangeType == JobChangeSkillData.ToSkill)
        {
            _Text_ChangeName.Text = Tables.Skills.Find(Data._ChangeIndex, 1)?.Skill_Name ?? "";
            _ChangeSkillIcon.SetSkillIcon(Data._ChangeIndex);
        }
        else
        {
            // Has to come before the name and colour, which are read back from the icon.
            _ChangeSkillIcon.SetItemIcon(Data._ChangeIndex);
            _Text_ChangeName.Text = _ChangeSkillIcon.GetName();
            _Text_ChangeName.Color = _ChangeSkillIcon.GetColor();
        }
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.View(out _SkillIcon),
                Kit.Text(out _Text_SkillName, Theme.Body).OneLine().Width(260),
                Kit.Icon("Icon_Right", 32),
                Kit.View(out _ChangeSkillIcon),
                Kit.Text(out _Text_ChangeName, Theme.Body).OneLine().Grow()
            )
            .Gap(2 * Theme.Unit)
            .Height(112);
}

/// <summary>The changes in two columns: those that give a skill, and those that give an item.</summary>
public sealed class SkillChangeColumns : View
{
    /// <summary>More than the tables give to any one character.</summary>
    public const int RowCount = 12;

    /// <summary>
    /// The slots are assigned through the out arguments in Build, so Fill can run only after the
    /// view is built.
    /// </summary>
    public ListItem_SkillChange[] _SkillList { get; } = new ListItem_SkillChange[RowCount];
    public ListItem_SkillChange[] _ChangeList { get; } = new ListItem_SkillChange[RowCount];

    /// <summary>
    /// Keeps the given order within each column. A skill, an item and another skill take skill row
    /// 0, item row 0 and skill row 1; the rows from 2 in the first column and from 1 in the second
    /// are then hidden.
    /// </summary>
    public void Fill(IEnumerable<JobChangeSkillData> changes)
    {
        var (skills, items) = (0, 0);
        foreach (var change in changes)
        {
            var rows = change._ChangeType == JobChangeSkillData.ToSkill ? _SkillList : _ChangeList;
            // A reference to the counter of the chosen column, so the increment below advances the
            // right one.
            ref var next = ref change._ChangeType == JobChangeSkillData.ToSkill ? ref skills : ref items;
            // Goes on instead of stopping, because the other column may have room: a thirteenth
            // skill is dropped, but an item after it still gets its row.
            if (next >= RowCount)
                continue;
            rows[next].Node.Active = true;
            rows[next].SetData(change);
            next++;
        }
        // Hides rows left over from a longer earlier fill.
        for (var row = skills; row < RowCount; row++)
            _SkillList[row].Node.Active = false;
        for (var row = items; row < RowCount; row++)
            _ChangeList[row].Node.Active = false;
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Column(Enumerable.Range(0, RowCount).Select(row => Kit.View(out _SkillList[row]).Hidden()))
                    .Gap(Theme.Unit)
                    .Grow(),
                Kit.Column(Enumerable.Range(0, RowCount).Select(row => Kit.View(out _ChangeList[row]).Hidden()))
                    .Gap(Theme.Unit)
                    .Grow()
            )
            .Gap(2 * Theme.Unit);
}

/// <summary>The skill step: what becomes of the character's skills.</summary>
public sealed class JobSkillContainer : View
{
    private ScrollView _Scroll = null!;
    private SkillChangeColumns _columns = null!;
    private Label _NoticeText = null!;

    public SkillChangeColumns Columns => _columns;

    public void Open(IReadOnlyList<JobChangeSkillData> changes)
    {
        _Scroll.ScrollTo(0);
        // The notice is optional: without the key the label keeps its text. A vertical bar in the
        // text stands for a line break.
        if (Tables.Get<TextData_Define>().Has("SkillChangeExplain"))
            _NoticeText.Text = Localized("SkillChangeExplain").Replace("|", "\n");
        _columns.Fill(changes);
    }

    /// <summary>
    /// Leaves the choice of changes to the flow, since this view keeps no list of its own.
    /// </summary>
    public void ClickSelectButton() => Windows._JobChangeUIContainer?.OpenDetailSkillList();

    public void ClickPreviousButton() => Windows._JobChangeUIContainer?.PreviousStep();

    public void ClickNextButton() => Windows._JobChangeUIContainer?.NextStep();

    protected override Node Build() =>
        Kit.Panel(
            Kit.Text("UI.JOB_CHANGE.SKILL_CHANGE", Theme.Heading).OneLine(),
            Kit.Text(out _NoticeText, Theme.Quiet),
            Kit.Well(Kit.Scroll(out _Scroll, Kit.View(out _columns)).Grow()).Grow(),
            Kit.Row(
                    Kit.Spacer(),
                    Kit.Button("UI.JOB_CHANGE.PREVIOUS", ClickPreviousButton).Named("JobChangePrevious"),
                    Kit.Button("UI.JOB_CHANGE.SKILL_DETAIL", ClickSelectButton).Named("JobChangeSkillDetail"),
                    Kit.Button("UI.JOB_CHANGE.NEXT", ClickNextButton).Named("JobChangeNext")
                )
                .Gap(2 * Theme.Unit)
        );
}

/// <summary>The items that the change gives for skills, in a list of their own.</summary>
public sealed class DetailSkillList : Window
{
    private RecyclingList<ListItem_DetailSkillList, JobChangeSkillData> _list = null!;

    public IReadOnlyList<JobChangeSkillData> ChangeSkillList => _list.Items;

    public RecyclingList<ListItem_DetailSkillList, JobChangeSkillData> List => _list;

    public void SetList(IEnumerable<JobChangeSkillData> changes)
    {
        SetActive(true);
        _list.Show(changes);
    }

    /// <summary>
    /// Only hides the window; the close button and a press outside the dialog both come here. The
    /// list keeps its items until the next SetList.
    /// </summary>
    public override void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Dialog("UI.JOB_CHANGE.SKILL_DETAIL", Close, Kit.Well(Kit.List(out _list, Draw).Grow()).Size(760, 560)),
            onOutside: Close
        );

    private static void Draw(ListItem_DetailSkillList row, JobChangeSkillData change) => row.SetChange(change);
}

/// <summary>
/// A row of the detail list: what a change gives, an item, a skill, or nothing. A skill's number is never looked up as
/// an item's, which may be another thing altogether.
/// </summary>
public sealed class ListItem_DetailSkillList : View
{
    private ItemIcon _ItemIcon = null!;
    private Label _NameText = null!;

    public string Name => _NameText.Text;

    /// <summary>
    /// Tests for zero before the type, because a lost skill has no number to look up in either
    /// table.
    /// </summary>
    public void SetChange(JobChangeSkillData change)
    {
        if (change._ChangeIndex == 0)
        {
            // Rows are recycled, so the picture of the change drawn before has to be removed.
            _ItemIcon.Init();
            _NameText.Text = Localized("UI.SKILL.DISAPPEAR");
        }
        else if (change._ChangeType == JobChangeSkillData.ToItem)
            SetSkill(change._ChangeIndex);
        else if (Tables.Skills.Find(change._ChangeIndex, 1) is { } skill)
        {
            // Set from the sprite name, as the other icon call takes an item number.
            _ItemIcon.SetDirectly(skill.Skill_Icon, "");
            _NameText.Text = skill.Skill_Name;
        }
    }

    /// <summary>
    /// Takes an item number, whatever the name suggests, and looks it up in the item table.
    /// SetChange calls it only for changes that give an item.
    /// </summary>
    public void SetSkill(int ItemIndex)
    {
        if (Tables.Items.Find(ItemIndex) is not { } item)
            return;
        _ItemIcon.SetItemIcon(ItemIndex, 0, bJob: true);
        _NameText.Text = item.strItem_Name;
    }

    protected override Node Build() =>
        Kit.ListRow(Kit.Item(out _ItemIcon, 88), Kit.Text(out _NameText, Theme.Body).OneLine().Grow())
            .Gap(2 * Theme.Unit)
            .Height(104);
}
