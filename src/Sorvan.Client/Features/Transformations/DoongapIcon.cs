namespace Sorvan.Client;

/// <summary>A transformation form wherever forms are shown: its picture, its grade frame and its evolution badge.</summary>
public sealed class DoongapIcon : View
{
    /// <summary>No grade: the next form shown sets its frame afresh.</summary>
    private const int NoGrade = 7;

    private GradeFrame _ClassAni = null!;
    private Image _Image_Dungap = null!;
    private Image Image_EvolLev = null!;
    private int _iPreviousClass = NoGrade;

    /// <summary>The form shown last; a form the table lacks leaves it as it was.</summary>
    public int _DoongapID { get; private set; }

    public int DoongapEvolLev { get; private set; }

    public bool ShowsPicture => _Image_Dungap.Node.Active;

    protected override void OnShown() => _iPreviousClass = NoGrade;

    public void SetIcon(int DoongapIndex, int iEvolLev)
    {
        EnsureBuilt();
        Image_EvolLev.SetActive(false);
        if (
            TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.GetValueOrDefault(DoongapIndex)
            is not { } row
        )
        {
            _iPreviousClass = NoGrade;
            _Image_Dungap.SetActive(false);
            _ClassAni.SetActive(false);
            DoongapEvolLev = 0;
            return;
        }
        (DoongapEvolLev, _DoongapID) = (iEvolLev, DoongapIndex);
        _Image_Dungap.Sprite = Assets.Sprite(row.strIcon);
        _Image_Dungap.SetActive(true);
        if (iEvolLev >= 1)
        {
            Image_EvolLev.Sprite = Windows.GetSprite(TextDataHolder.GetTextData_DoongapInfo().GetEvolSprite(iEvolLev));
            Image_EvolLev.SetActive(true);
        }
        else
            Image_EvolLev.Sprite = null;

        if (row.iDoongap_Class == _iPreviousClass)
            return;
        _iPreviousClass = row.iDoongap_Class;
        // The common grade shows the bare socket; setting it as a rank also stops the light of a rarer form shown before.
        _ClassAni.SetActive(true);
        _ClassAni.Rank = row.iDoongap_Class;
    }

    /// <summary>A candidate's tap: the succession panel takes this form as its target, framed at <paramref name="parent"/>.</summary>
    public void ClickDoongapSuccessionListItem(Node parent)
    {
        if (Windows.DoongapUIContainer is { } window)
            window.DoongapSuccessionContainer.SetDoongapIcon(_DoongapID, parent);
    }

    /// <summary>A form's table row without its level; none clears the icon.</summary>
    public void SetIcon(_TextData_DoongapInfo? DoongapInfo) => SetIcon(DoongapInfo?.iDoongap_Index ?? 0, 0);

    /// <summary>
    /// An icon inside a row acts as the row; a bare one names its form beside it. Nothing while it shows no form.
    /// </summary>
    public void ClickItemIcon()
    {
        if (!ShowsPicture)
            return;
        if (Node.Parent?.FindAbove<Button>() is { } button)
            button.OnClick(default);
        else
            Windows.ItemIconSimpleExplain.ClickDoongapIcon(_Image_Dungap, _DoongapID);
    }

    protected override Node Build() =>
        Kit.Button(
                ClickItemIcon,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.ItemFrame(out _ClassAni, out _Image_Dungap).Stretch(),
                        Kit.Picture(out Image_EvolLev).Size(40).At(Align.TopRight, -4, -4).Hidden()
                    )
                    .Stretch()
            )
            .Size(Theme.ItemSize);
}
