namespace Sorvan.Client;

/// <summary>
/// Beside a list of collections: the bonus summary of every complete collection, or the detail of the chosen slot
/// with its buttons. The window that holds it says what its buttons do and how they look.
/// </summary>
public sealed class SuJibSide : View
{
    private Node _SuJibEffectCon = null!;
    private Node _SuJibDetailCon = null!;
    private Label _Text_SuJibEff = null!;
    private Image _Image_AchiveBar = null!;
    private Label _Text_Achive = null!;
    private Label _Text_Name = null!;
    private Label _Text_MySujibItemCount = null!;
    private Label _Text_AchiveBtn = null!;

    public ItemExplain ItemExplain { get; private set; } = null!;
    public Node _Button_Type1_SetEff { get; private set; } = null!;
    public Button _Button_Type1_AcquireInfo { get; private set; } = null!;
    public Button _Button_Type1_AchiveBtn { get; private set; } = null!;
    public Node RegisterButton { get; private set; } = null!;
    public Node ExchangeButton { get; private set; } = null!;

    /// <summary>The one-item view adds the share of complete collections to the achievement count.</summary>
    public bool ShowsPercent { get; init; }

    private Action CloseDetail = () => { };
    private Action SetEffect = () => { };
    private Action AcquireInfo = () => { };
    private Action Register = () => { };
    private Action Exchange = () => { };

    /// <summary>What the holding window does for each button, and how it writes a slot's detail.</summary>
    public void Wire(Action close, Action setEffect, Action acquire, Action register, Action exchange, Action detail) =>
        (CloseDetail, SetEffect, AcquireInfo, Register, Exchange, ShowDetail) = (
            close,
            setEffect,
            acquire,
            register,
            exchange,
            detail
        );

    /// <summary>Whether the set text is shown instead of the item's text.</summary>
    public bool IsSetInfo { get; set; }

    /// <summary>The collection of the chosen slot, the slot's cell and its id; 0 when none is chosen.</summary>
    public _TextData_SuJibInfo? SelectItem { get; private set; }

    public SuJibItemCon? SelectItemCon { get; private set; }
    public int ClickSID { get; private set; }

    /// <summary>The item of the detail shown; 0 for none.</summary>
    public int DetailItemIndex { get; private set; }

    /// <summary>The item's name, which the exchange is searched for.</summary>
    public string TargetName { get; private set; } = "";

    /// <summary>The frame round the chosen cell, and where it waits while no cell is chosen.</summary>
    public Node Frame { get; } = Kit.Selection(out _);

    public Node FrameHome { get; set; } = null!;

    /// <summary>Writes the detail of the chosen slot as its window wants it.</summary>
    public Action ShowDetail { get; set; } = () => { };

    public void Choose(_TextData_SuJibInfo collection, SuJibItemCon cell)
    {
        SelectItem = collection;
        Select(cell);
    }

    /// <summary>Puts the frame on a cell and shows its slot's detail; without a cell, the bonus summary.</summary>
    public void Select(SuJibItemCon? cell)
    {
        SelectItemCon = cell;
        if (cell is null)
        {
            (SelectItem, ClickSID, DetailItemIndex) = (null, 0, 0);
            Frame.Active = false;
            Frame.SetParent(FrameHome);
            SetSuJibEff();
            return;
        }

        ClickSID = cell.iSuJibID;
        Frame.SetParent(cell.Node);
        Frame.Active = true;
        ShowDetail();
    }

    /// <summary>Keeps the frame on the chosen cell while the list redraws its rows.</summary>
    public void KeepFrame(ListItem_SuJib row, bool select) =>
        CollectionRules.KeepFrame(Frame, FrameHome, row, SelectItem, ClickSID, select);

    /// <summary>The tap on the set-effect button: it flips the switch for an item of a set. True when it did.</summary>
    public bool FlipSetInfo()
    {
        if (Tables.Items.Find(DetailItemIndex) is not { } item)
            return false;

        if (item.iItem_SetInfoID == 0)
        {
            IsSetInfo = false;
            return false;
        }
        IsSetInfo = !IsSetInfo;
        SetInfoBtn(ClickSID, item);
        return true;
    }

    public void AcquireInfoOf(string upgradeKey)
    {
        if (Tables.Items.Find(DetailItemIndex) is { } item)
            CollectionRules.ShowWhereToGet(item, upgradeKey);
    }

    public Label HeldCount => _Text_MySujibItemCount;

    public void SetSuJibEff()
    {
        _SuJibDetailCon.Active = false;
        _SuJibEffectCon.Active = true;
        _Text_SuJibEff.Text = CollectionRules.BonusSummary();
        var fill = CollectionRules.Achievement(out var complete, out var total);
        _Image_AchiveBar.Fill = fill;
        _Text_Achive.Text = $"{complete} / {total}" + (ShowsPercent ? $" ({NumberWording.AsPercent(fill, "P2")})" : "");
    }

    /// <summary>Shows the slot's name and text. False, with both areas hidden, for a slot or an item that is unknown.</summary>
    public bool SetSlotDetail(int slotId, out _TextData_SuJibInfo_Item slot, out _TextData_ItemInfo item)
    {
        (slot, item) = (null!, null!);
        if (
            CollectionRules.Slot(slotId) is not { } found
            || Tables.Items.Find(found.iSuJibItem_ItemIndex) is not { } row
        )
        {
            _SuJibEffectCon.Active = _SuJibDetailCon.Active = false;
            return false;
        }

        (slot, item) = (found, row);
        (DetailItemIndex, TargetName) = (row.iItem_Index, row.strItem_Name);
        _SuJibEffectCon.Active = false;
        _SuJibDetailCon.Active = true;
        _Text_Name.Text = CollectionRules.SlotName(slot, item);
        IsSetInfo = false;
        _Button_Type1_SetEff.Active = item.iItem_SetInfoID != 0;
        if (item.iItem_SetInfoID != 0)
            SetInfoBtn(slotId, item);
        else
            ItemExplain.SetupSuJibExplain(slot);
        return true;
    }

    /// <summary>The set text while the switch is on, else the item's text at the level that the slot asks.</summary>
    public void SetInfoBtn(int slotId, _TextData_ItemInfo item)
    {
        SetLit(_Button_Type1_SetEff, IsSetInfo);
        if (IsSetInfo)
            ItemExplain.SetupSetItemExplain(item.iItem_Index, false);
        else
            ItemExplain.SetupSuJibExplain(slotId);
    }

    /// <summary>Sets a button's look and whether it takes touches, and the register button's label.</summary>
    public void SetRegisterButton(bool enabled, string labelKey)
    {
        _Button_Type1_AchiveBtn.Interactable = enabled;
        _Text_AchiveBtn.Text = Localized(labelKey);
    }

    /// <summary>A list of collections beside the summary and detail of its chosen slot.</summary>
    public static Node Board(
        out VariableList<ListItem_SuJib, _TextData_SuJibInfo> list,
        out SuJibSide side,
        float sideWidth,
        string? emptyKey = null
    )
    {
        SuJibSide? shown = null;
        var node = Kit.Row(
                Kit.Well(
                        Kit.List(
                                out list,
                                (ListItem_SuJib row, _TextData_SuJibInfo collection) =>
                                {
                                    row.SetData(collection);
                                    shown!.KeepFrame(row, true);
                                },
                                emptyKey
                            )
                            .Grow()
                    )
                    .Grow(),
                new Node("Side").Width(sideWidth).With(Kit.View(out side))
            )
            .Gap(2 * Theme.Unit);
        shown = side;
        return node;
    }

    public static void SetLit(Node button, bool lit) =>
        button.Get<Image>().Sprite = Assets.Sprite(lit ? "ButtonPrimary" : "ButtonPlain");

    protected override Node Build() =>
        Kit.Layer(
            Kit.Card(
                    Kit.Section("UI.SUJIB.EFFECT_TITLE"),
                    Kit.Well(Kit.Scroll(Kit.Text(out _Text_SuJibEff, Theme.Body)).Grow()).Grow(),
                    Kit.Text("UI.SUJIB.ACHIEVE", Theme.Quiet).OneLine(),
                    Kit.Gauge(out _Image_AchiveBar, out _Text_Achive, Theme.Jade, 40)
                )
                .Stretch()
                .Ref(out _SuJibEffectCon),
            Kit.Card(
                    Kit.Row(
                        Kit.Text(out _Text_Name, Theme.Subheading).OneLine().Grow(),
                        Kit.CloseButton(() => CloseDetail())
                    ),
                    Kit.Well(Kit.View(out ItemExplain explain).Also(_ => ItemExplain = explain).Grow()).Grow(),
                    Kit.Text(out _Text_MySujibItemCount, Theme.Quiet).OneLine(),
                    Kit.Row(
                        Kit.SmallButton("UI.SUJIB.SET_EFFECT", () => SetEffect())
                            .Named("SetEffect")
                            .Ref(out var setEffect)
                            .Grow(),
                        Kit.SmallButton("UI.SUJIB.ACQUIRE", () => AcquireInfo())
                            .Named("WhereToGet")
                            .Also(it => _Button_Type1_AcquireInfo = it.Get<Button>())
                            .Grow(),
                        Kit.SmallButton("UI.SUJIB.EXCHANGE", () => Exchange())
                            .Named("SearchExchange")
                            .Ref(out var exchange)
                            .Grow()
                    ),
                    Kit.Button(
                            () => Register(),
                            ButtonKind.Primary,
                            Kit.Text(out _Text_AchiveBtn, "UI.SUJIB.REGISTER_SUJIB", Theme.Strong).OneLine().Centered()
                        )
                        .Named("RegisterSlot")
                        .Also(it => _Button_Type1_AchiveBtn = it.Get<Button>())
                        .Ref(out var register)
                )
                .Stretch()
                .Hidden()
                .Ref(out _SuJibDetailCon)
                .Also(_ => (_Button_Type1_SetEff, ExchangeButton, RegisterButton) = (setEffect, exchange, register))
        );
}
