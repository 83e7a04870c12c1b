namespace Sorvan.Client;

/// <summary>One of the four places of an offering: the offering put in and how many of it.</summary>
public sealed class ListItem_RelicOblation : View
{
    private RelicTributeIcon _icon = null!;
    private Label _count = null!;
    private Node _background = null!;
    private Node _button = null!;
    private const float FlashTime = 0.3f;
    private const float SlotSize = 112;

    private Node _flash = null!;

    public int ID { get; private set; }
    public int OblationCnt { get; private set; }
    public RelicTributeIcon TributeIcon => _icon;
    public Label Text_Cnt => _count;
    public Node Image_TributeBg => _background;
    public Node Button_Tribute => _button;

    public void SetTribute(int _Id, int _Cnt)
    {
        (ID, OblationCnt) = (_Id, _Cnt);
        _icon.SetActive(true);
        _icon.SetIcon(_Id);
        _button.Active = true;
        _background.Active = false;
        _count.Text = $"{_Cnt}";
        Flash(true);
    }

    /// <summary>Only a filled place takes a new count.</summary>
    public void SetCnt(int _Cnt)
    {
        if (ID == 0)
            return;

        OblationCnt = _Cnt;
        _count.Text = $"{_Cnt}";
        Flash(true);
    }

    public void Minus()
    {
        OblationCnt--;
        if (OblationCnt < 1)
        {
            Clear();
            Flash(false);
            return;
        }

        _count.Text = $"{OblationCnt}";
        Flash(true);
    }

    public void Clear()
    {
        (ID, OblationCnt) = (0, 0);
        _icon.SetIcon(0);
        _icon.SetActive(false);
        _background.Active = true;
        _button.Active = false;
        _count.Text = "";
    }

    public void ClickListItem() => Node.FindAbove<RelicOblationCon>()?.OlblationListItemClick(this);

    /// <summary>A filled place glows a moment as units go in or out; an emptied one does not.</summary>
    private void Flash(bool on)
    {
        _flash.Active = on;
        if (on)
            Run(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(FlashTime);
        _flash.Active = false;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Socket").Stretch().Ref(out _background),
                // The offering fills the whole place; a button's padding would squeeze it to a sliver.
                Kit.Stack(
                        Kit.View(out _icon).Stretch(),
                        Kit.Text(out _count, Theme.Small.In(Theme.Highlight)).OneLine().At(Align.BottomRight, -8, -4)
                    )
                    .Stretch()
                    .Solid()
                    .OnClick(ClickListItem)
                    .Ref(out _button),
                Kit.Picture("Selection").Stretch().Hidden().Ref(out _flash)
            )
            .Size(SlotSize);
}
