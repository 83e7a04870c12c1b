/*
 * Lets the player gather own items and sell them in one go. Entering the mode switches the shop to
 * selling, shows the panel and empties the picks; taps on the bag and the grade toggles then edit
 * the shared _listSelect, and each edit ends in Redraw, which refreshes captions, total and
 * button. The list holds only unique ids, which Picks looks up afresh at every use. A confirmed
 * sale leaves the mode through the same method as cancelling.
 */
namespace Sorvan.Client;

// Selling many items at once, picked one by one or by grade.
public sealed partial class NpcShopUIContainer
{
    private bool bBundleDeleteState => BundleDeleteBg.Active;

    private IReadOnlyList<BundleGrade> BundleGrades =>
        _InvenUICon.ShowsCollectionBag ? BundleGrade.OfCollectionBag : BundleGrade.OfBag;

    /// <summary>The picked items that are still there.</summary>
    private IEnumerable<ItemLiveData> Picks => _InvenUICon._listSelect.Select(Hub.FindCarried).OfType<ItemLiveData>();

    private void ClickBundleDeleteState()
    {
        if (bBundleDeleteState)
            return;

        ChangeShopState(buy: false, bEff: false);
        SetBundleDeleteState(true);
        InnerDetailUIContainer.Close();
        _NpcShopDetailContainer.Close();
    }

    private void ClickBundleDeleteCencel()
    {
        SetBundleDeleteState(false);
        NpcShopReset();
    }

    private void SetBundleDeleteState(bool isOn)
    {
        BundleDeleteBg.Active = _InvenUICon.AreTabsBlocked = isOn;
        _InvenUICon._listSelect.Clear();
        foreach (var (mark, _) in _gradeChoices)
            mark.SetSilently(false);
    }

    private void TogglePick(ulong unique)
    {
        if (!_InvenUICon._listSelect.Remove(unique))
            _InvenUICon._listSelect.Add(unique);
        Redraw();
    }

    /// <summary>Picks, or drops, everything of one grade on the tab that is shown.</summary>
    private void ClickBundleDeleteGrade(int slot, bool isOn)
    {
        var picks = _InvenUICon._listSelect;
        var matching = _InvenUICon
            .ListedItems.Where(item =>
                item is { IsSellable: true, Row: { } row }
                && row.iItem_DealType.HasFlag(ItemDeal.Delete)
                && BundleGrades[slot].Matches(row)
            )
            .Select(item => item.unique)
            .ToList();
        // Leaving out what is already picked keeps an id from being listed, and so priced and
        // sent, twice.
        if (isOn)
            picks.AddRange([.. matching.Except(picks)]);
        else
            picks.RemoveAll(matching.Contains);
        Redraw();
    }

    /// <summary>
    /// Equipment counts once at its price, whatever its qtx. Anything else counts by the piece, so
    /// a stack of 20 at 50 adds 1000.
    /// </summary>
    private long GetSellingPriceByBundleDelete() =>
        Picks.Sum(pick => (long)pick.Row!.iItem_SellingPrice * (pick.Row.IsEquipment ? 1 : pick.qtx));

    private void ClickBundleDelete()
    {
        var type = BundleDisposal.Sell | (_InvenUICon.ShowsCollectionBag ? BundleDisposal.FromCollectionBag : 0);
        // The ids are copied before the question is asked, so the sale sends what was priced even
        // if the picks change meanwhile.
        ulong[] uniques = [.. Picks.Select(pick => pick.unique)];
        var warning = Picks.Any(pick => pick.IsPrecious) ? "UI.NPC_SHOP.MESSAGE.SELL_ITEM_CONTAIN_RARE" : null;
        ConfirmSale(GetSellingPriceByBundleDelete(), warning, Send);

        void Send()
        {
            Network.ItemDeleteBundle((int)type, uniques);
            ClickBundleDeleteCencel();
        }
    }

    private void DrawPicks()
    {
        foreach (var ((_, caption), grade) in _gradeChoices.Zip(BundleGrades))
            caption.Text = grade.Caption(Picks.Count(pick => grade.Matches(pick.Row!)));
        _bundlePrice.Text = GetSellingPriceByBundleDelete().Grouped();
        Button_Type1_BundleDelete.Interactable = Picks.Any();
    }
}
