namespace Sorvan.Client;

/// <summary>
/// The title page of the character window: the titles the player owns, which a tap wears or takes off; the book of
/// every title, with its goal and ranking; and the rules.
/// </summary>
public sealed partial class TitleContainer : View
{
    /// <summary>The owned title that was tapped last.</summary>
    public int iMySelectedTitleIndex { get; private set; }

    public void Open()
    {
        SetActive(true);
        iMySelectedTitleIndex = 0;
        MyTitleList.Open();
    }

    public void Close()
    {
        CloseTitleList();
        TitleRuleInfo.SetActive(false);
        SetActive(false);
    }

    public void ClickMyListItem(ListItem_MyTitle myTitle)
    {
        iMySelectedTitleIndex = myTitle.iTitleIndex;
        var key = IsWorn(iMySelectedTitleIndex) ? "SYSTEM.CONFIRM.UNEQUIP_TITLE" : "SYSTEM.CONFIRM.EQUIP_TITLE";
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, Localized(key), Confirm_MyListItem);
    }

    public void Confirm_MyListItem(bool bCheck)
    {
        if (!bCheck)
            return;

        var request = IsWorn(iMySelectedTitleIndex) ? TitleRequest.StopUsing : TitleRequest.Use;
        Network.SendTitleProcess(request, iMySelectedTitleIndex);
    }

    /// <summary>The book cannot be read in the world event.</summary>
    public void ClickTitleList()
    {
        if (Hub.MyMapIndex != 0 && Hub.CurrentMap?.MapType == enum_MapType.EventWorld)
        {
            Toast("UI.NETWORKMAIN.ITEM_USE.CANT_USE.EVENT_WORLD");
            return;
        }
        _ownedPage.Active = false;
        TitleListContainer.Open();
    }

    /// <summary>Back from the book to the owned titles.</summary>
    public void CloseTitleList()
    {
        TitleListContainer.SetActive(false);
        _ownedPage.Active = true;
    }

    public void ClickTitleRule() => TitleRuleInfo.SetActive(true);

    private static bool IsWorn(int title) => title == Hub._iUsingTitleIndex;
}
