namespace Sorvan.Client;

// The redraw tab: the window shows its panel alone and passes the redraw replies on to it.
public sealed partial class SinSuUIContainer
{
    /// <summary>The redraw tab, opened afresh: the list and detail panels give way to it.</summary>
    public void ConfirmationTab()
    {
        ShowOnly(m_SinSuConfirmation.Node);
        (InnerTabContainer.Active, ListContainer.Active, _EventTab.Active) = (false, false, false);
        SinSuCombineCon.Close();
        SinsuLookChangeCon.SetActive(false);
        OwnSinSuSuJibCon.SetActive(false);
        QuickRegistCon.Close();
        m_SinsuOrbContainer.Close();
        _SinsuExploreCon.Close();
        bSinSuConfirmationTab = true;
        m_SinSuConfirmation.Open();
    }

    public void RedrawListUpdate(STRUCT_REDRAWINFO[] _reDrawList, int _count) =>
        m_SinSuConfirmation.RedrawListUpdate(_reDrawList, _count);

    public void ListRedrawItemClick(ListItem_SinSuRedraw row) => m_SinSuConfirmation.ListRedrawItemClick(row);

    public void RedrawItemView(int _iRedrawIndex, int _iItemIndex) =>
        m_SinSuConfirmation.RedrawItemView(_iRedrawIndex, _iItemIndex);

    public void RandomRedrawEnd() => m_SinSuConfirmation.RandomRedrawEnd();
}
