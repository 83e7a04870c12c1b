namespace Sorvan.Client;

/// <summary>A form in the owned-form list: its icon, the copies the list offers, a dot while new, and its lock.</summary>
public sealed class ListItem_Doongap : FormRowBase
{
    /// <summary>A candidate of the succession panel, whose tap chooses the form as the target.</summary>
    public bool InSuccession { get; set; }

    public override void ClickListItem()
    {
        if (InSuccession)
            _Icon.ClickDoongapSuccessionListItem(_RectTr);
        else if (Windows.DoongapUIContainer is { } window)
            window.DoongapList.ClickListItem(this);
    }
}

/// <summary>A form of the automatic combine, with the copies it gives; picked, its powers show.</summary>
public sealed class ListItem_DoongapAutoCombine : FormRowBase
{
    /// <summary>The piece of the run this row shows.</summary>
    public AutoCombinePiece? Piece { get; set; }

    public override void ClickListItem() =>
        Windows.DoongapUIContainer?.DoongapCombineCon._DoongapAutoCombineCon.SinsuDataInfo(this);
}

/// <summary>The look and the filling that the rows of forms share; each row says where its tap goes.</summary>
public abstract class FormRowBase : View
{
    /// <summary>Copies are not counted for a form of the event grade.</summary>
    private const int EventGrade = 100;

    public Node _RectTr { get; private set; } = null!;
    public Node _Contents { get; private set; } = null!;
    public DoongapIcon _Icon { get; private set; } = null!;
    public Label _Text_Cnt { get; private set; } = null!;
    public Node _Image_Badge { get; private set; } = null!;
    public Node _Image_InActive { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;
    public _TextData_DoongapInfo? _Data { get; private set; }
    public int iEvolLev { get; private set; }

    /// <summary>The form shown, 0 for none.</summary>
    public int ID => _Data?.iDoongap_Index ?? 0;

    /// <summary>A count of −1 stands for a form not held, which is dimmed; 0 and more are copies to offer.</summary>
    public void SetData(_TextData_DoongapInfo? Data, int Count, int iEvolLev)
    {
        EnsureBuilt();
        (_Data, this.iEvolLev) = (Data, iEvolLev);
        Image_Lock.Active = false;
        if (Data is null)
        {
            _Contents.Active = false;
            return;
        }
        _Contents.Active = true;
        _Icon.SetIcon(Data.iDoongap_Index, iEvolLev);
        if (Count < 1)
        {
            _Text_Cnt.Text = "";
            _Image_InActive.Active = Count != 0;
        }
        else
        {
            _Text_Cnt.Text = Data.iDoongap_Class == EventGrade ? "" : $"{Count}";
            _Image_InActive.Active = false;
        }
        Image_Lock.Active = Hub.List_DoongapLock.Contains(Data.iDoongap_Index);
    }

    /// <summary>The mark of the row picked, where the list has no frame of its own.</summary>
    public Node Picked { get; private set; } = null!;

    public _TextData_DoongapInfo? GetData() => _Data;

    public abstract void ClickListItem();

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Picture("Socket").Stretch(),
                        Kit.Stack(
                                Kit.View(out DoongapIcon icon).Stretch(),
                                new Node("Dim")
                                    .With(new Image { Sprite = Sprite.White, Color = Theme.Shade })
                                    .Stretch()
                                    .Hidden()
                                    .Ref(out var dim),
                                Kit.Text(out var count, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -8, -4),
                                Kit.Icon("Icon_Lock", 28).At(Align.TopLeft, 6, -6).Hidden().Ref(out var padlock),
                                Kit.Badge(out var badge),
                                Kit.Selection(out var picked)
                            )
                            .Stretch()
                            .Ref(out var contents)
                    )
                    .Size(Theme.ItemSize)
                    .Ref(out var rect)
                    .Also(_ =>
                    {
                        (_RectTr, _Contents, _Icon, _Text_Cnt) = (rect, contents, icon, count);
                        (_Image_InActive, Image_Lock, _Image_Badge, Picked) = (dim, padlock, badge, picked);
                    })
            )
            .Size(Theme.ItemSize);
}
