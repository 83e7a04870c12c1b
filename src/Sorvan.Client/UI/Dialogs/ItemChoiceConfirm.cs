namespace Sorvan.Client;

public delegate void Delegate_ConfirmReceive_Metallurgy(bool bConfirm);

public delegate void Delegate_ConfirmReceive_EmpowerHorse(bool bConfirm);

/// <summary>Whether an item-choice dialog asks for an item or only for a yes.</summary>
public enum MetallurgyConfirmType
{
    ItemSelect,
    Engrave,
}

/// <summary>
/// A confirm that either picks one of a few owned items or asks a plain question. The jewel and mount-power windows
/// each keep two: one for each use.
/// </summary>
public abstract class ItemChoiceConfirm : Window, IExplainsItems, IAnswersEnter, IWindowQuestion
{
    private const int Columns = 5;

    private readonly List<ItemChoiceRow> _rows = [];
    private Label Text_Title = null!;
    private Label Text_Content_Center = null!;
    private Node _EngraveCon = null!;
    private Node _grid = null!;
    private Button Button_Cancel = null!;
    private Button Button_Confirm = null!;
    private Node SimpleExplain = null!;
    private Label Text_SimpleExplain = null!;
    private Delegate_ConfirmReceive_Metallurgy? Receive;

    private readonly QuestionAsker _asker = new();

    public bool HasOutlivedItsAsker => IsShown && _asker.HasGone;

    public MetallurgyConfirmType ConfirmType { get; private set; } = MetallurgyConfirmType.Engrave;

    public IReadOnlyList<ItemChoiceRow> Rows => _rows;
    public bool CanConfirm => Button_Confirm.Interactable;
    public string Title => Text_Title.Text;

    public void SetConfirm(
        int _ConfirmType,
        string content,
        Delegate_ConfirmReceive_Metallurgy callback,
        string? title,
        int _iIndex
    )
    {
        SetActive(true);
        Node.BringToFront();
        Text_Title.Text = title ?? Localized("UI.CONFIRM.ALARM");
        ObjAllOff();
        Text_Content_Center.SetActive(_ConfirmType == (int)MetallurgyConfirmType.Engrave);
        _EngraveCon.Active = _ConfirmType == (int)MetallurgyConfirmType.ItemSelect;
        Text_Content_Center.Text = content.Replace("|", "\n");
        ConfirmType = (MetallurgyConfirmType)_ConfirmType;

        ButtonChange(false);
        foreach (var row in _rows)
        {
            row.Image_Check.Active = false;
            if (row.ItemInfo?.iItem_Index == _iIndex)
                (row.Image_Check.Active, Button_Confirm.Interactable) = (true, true);
        }

        // A plain question has no row to wait for.
        if (ConfirmType == MetallurgyConfirmType.Engrave)
            ButtonChange(true);
        Receive = callback;
        _asker.AskedBy(callback);
    }

    public void Withdraw() => base.Close();

    public void SetConfirmTitle(string title) => Text_Title.Text = title;

    /// <summary>The rows' answer to a touch: whether the touched row is now the one chosen.</summary>
    public void ButtonChange(bool bOn) => Button_Confirm.Interactable = bOn;

    /// <summary>Names a touched row's item a frame later, so that the release which touched it leaves the name up.</summary>
    public IEnumerable<Wait> _SimpleExplainOpen(_TextData_ItemInfo item, Node row)
    {
        yield return Wait.Frame;
        (Text_SimpleExplain.Text, Text_SimpleExplain.Color) = (item.strItem_Name, Grades.ColorOf(item.iItem_ItemRank));
        SimpleExplain.SetParent(row);
        SimpleExplain.Active = true;
    }

    public void SimpleExplainOff() => SimpleExplain.Active = false;

    public void ClickConfirm()
    {
        base.Close();
        if (ConfirmType is MetallurgyConfirmType.ItemSelect or MetallurgyConfirmType.Engrave)
            Receive?.Invoke(true);
    }

    /// <summary>Enter confirms as the button does: a question at once, a choice once an item is marked.</summary>
    public void AnswerYes()
    {
        if (CanConfirm)
            ClickConfirm();
    }

    public void ClickCancel()
    {
        Receive?.Invoke(false);
        base.Close();
    }

    public void ClickBG()
    {
        if (Button_Cancel.Node.Active)
            ClickCancel();
        else
            ClickConfirm();
    }

    public override void Close() => ClickBG();

    /// <summary>Gives the rows their items in order; rows left over stay empty.</summary>
    protected void FillRows(IEnumerable<int> items)
    {
        foreach (var row in _rows)
            row.SetItem(0, ButtonChange);
        foreach (var (row, item) in _rows.Zip(items))
            row.SetItem(item, ButtonChange);
    }

    protected abstract ItemChoiceRow MakeRow(Node grid);

    /// <summary>As many rows as the table can fill.</summary>
    protected abstract int RowCount { get; }

    protected override Node Build()
    {
        var window = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), onClose: null),
                    Kit.Column(
                            Kit.Text(out Text_Content_Center).Centered().Hidden(),
                            Kit.Grid(Columns, new Vector2(Theme.ItemSize))
                                .Ref(out _grid)
                                .Centered()
                                .Hidden()
                                .Ref(out _EngraveCon)
                        )
                        .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                        .Grow(),
                    Kit.Actions(
                        Kit.Button(out Button_Cancel, "UI.CONFIRM.CANCEL", ClickCancel),
                        Kit.Button(out Button_Confirm, "UI.CONFIRM.CHECK", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            ClickBG
        );
        SimpleExplain = Kit.Plate(Kit.Text(out Text_SimpleExplain, Theme.Small).OneLine())
            .At(Align.Top, 0, 40)
            .Hidden();
        SimpleExplain.IgnoresLayout = true;
        for (var n = 0; n < RowCount; n++)
            _rows.Add(MakeRow(_grid));
        return window;
    }

    private void ObjAllOff()
    {
        SimpleExplainOff();
        Text_Content_Center.SetActive(false);
        _EngraveCon.Active = false;
    }
}

/// <summary>A candidate item of an item-choice dialog, with the number owned.</summary>
public abstract class ItemChoiceRow : View
{
    private ItemIcon _icon = null!;
    private Action<bool>? _changed;

    public Node Image_Check { get; private set; } = null!;

    /// <summary>Shades the item while none of it is owned.</summary>
    public Node Image_Zero { get; private set; } = null!;

    public _TextData_ItemInfo? ItemInfo { get; private set; }

    /// <summary>The owned stack of this item; 0 while none is owned.</summary>
    public ulong uiUniuqe { get; private set; }

    public int iCount { get; private set; }

    protected abstract ItemChoiceConfirm Dialog { get; }

    public void SetItem(int index, Action<bool> callback)
    {
        (Image_Check.Active, Image_Zero.Active, uiUniuqe, iCount, _changed) = (false, false, 0, 0, callback);
        ItemInfo = Tables.Items.Find(index);
        if (index == 0 || ItemInfo is null)
        {
            _icon.Init();
            return;
        }

        // Of several stacks, the one met last in the bag is the one offered.
        var owned = Hub.inventoryItems.Values.LastOrDefault(item => item.index == index);
        (uiUniuqe, iCount) = (owned?.unique ?? 0, owned?.qtx ?? 0);
        _icon.SetItemIcon(index, iCount);
        _icon.Text_Up.Text = $"{iCount}";
        Image_Zero.Active = iCount == 0;
    }

    public void ClickItem()
    {
        if (ItemInfo is not { } item)
            return;
        Dialog.Run(Dialog._SimpleExplainOpen(item, Node));
        if (!Image_Check.Active)
            Select();
        if (iCount > 0)
            _changed?.Invoke(Image_Check.Active);
    }

    /// <summary>The owning window's choice: it moves the mark here when one is owned, and retitles the dialog.</summary>
    protected abstract void Select();

    protected override Node Build()
    {
        var node = Kit.Stack(
                Kit.View(out _icon).Size(0).Stretch(),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out Node zero),
                Kit.Icon("Mark_Ticked", 40).At(Align.Center).Hidden().Ref(out Node check)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickItem);
        (Image_Check, Image_Zero) = (check, zero);
        return node;
    }
}
