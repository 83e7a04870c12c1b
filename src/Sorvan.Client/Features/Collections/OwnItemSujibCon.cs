/*
 * Keeps the shown item in _Info and works its collections out again at each refresh, while the
 * chosen slot lives in SuJibSide and is only passed through here. Build creates the title, the
 * list and the side, so it has to run before anything else is used. Open fills the list and clears
 * the choice; a tap goes to the side; SuJibRegist asks and, once confirmed, sends the request.
 * When the server accepts, NetworkProcess calls SuJibRegistResult, which draws the list again.
 */
namespace Sorvan.Client;

/// <summary>
/// Every collection that has a slot for one item, nearest to completion first, with the bonus of the complete ones;
/// a tapped slot shows its detail, from which a fitting item is registered. Unlike the book's panel it has no tabs,
/// no filter and no release.
/// </summary>
public sealed class OwnItemSujibCon : Window
{
    private const string UpgradeSourceKey = "UI.ITEMACQUIRE.EQUIP_ITEM_UPGRADE";

    private readonly List<_TextData_SuJibInfo> _SujibList = [];
    private readonly List<int> _UniqueList = [];

    private Label _Text_Title = null!;
    private VariableList<ListItem_SuJib, _TextData_SuJibInfo> _list = null!;
    private SuJibSide _side = null!;

    public _TextData_ItemInfo? _Info { get; private set; }
    public _TextData_SuJibInfo? _SelectItem => _side.SelectItem;
    public SuJibItemCon? _SelectItemCon => _side.SelectItemCon;
    public int _iClickSID => _side.ClickSID;
    public int _Detail_ItemIndex => _side.DetailItemIndex;
    public string _TargetName => _side.TargetName;

    public IReadOnlyList<_TextData_SuJibInfo> SujibList => _SujibList;

    public SuJibSide Side => _side;

    /// <summary>Lays the rows out once; every call hides them.</summary>
    public void Init()
    {
        foreach (var row in _list.BaseItems)
            row.Active = false;
    }

    public void Open(ItemLiveData item) => Open(item.Row);

    /// <summary>
    /// _Info must be set before SetSujibList, which reads the item from it. A null row, as for an
    /// item missing from the table, closes the window.
    /// </summary>
    public void Open(_TextData_ItemInfo? Info)
    {
        if (Info is null)
        {
            Close();
            return;
        }

        _Text_Title.Text = Localized("UI.SUJIB.DOONGAP.LIST")
            .Replace("$", Tables.Items.GetItemHexColorCodes(Info.iItem_ItemRank))
            .Replace("^", Info.strItem_Name);
        _Info = Info;
        SetSujibList(true);
        Set_Image_Selected(null);
    }

    /// <summary>The register button is offered from the bag, not from the exchange.</summary>
    public void ShowArchiveButton(bool shown) => _side.RegisterButton.Active = shown;

    /// <summary>
    /// Opening passes true to show the rows anew; a registration passes false to refresh those
    /// already there.
    /// </summary>
    public void SetSujibList(bool bListInit)
    {
        _SujibList.Clear();
        if (_Info is not { } info)
            return;

        _UniqueList.Clear();
        // An item that no slot asks for has nothing to list, so the player is told and the window
        // closes.
        if (!CollectionRules.Slots.m_dicMapping_Item.TryGetValue(info.iItem_Index, out var slots))
        {
            Toast("SYSTEM.SUJIB.EFF.NONE");
            Close();
            return;
        }

        // One collection may ask for the item in several slots, so _UniqueList lets it in once:
        // slots of collections 3, 7, 3 give the rows 3 and 7. Slots whose collection has no row
        // are passed over.
        foreach (var slot in slots)
        {
            if (
                CollectionRules.Collection(slot.iSuJibItem_SID) is not { } collection
                || _UniqueList.Contains(slot.iSuJibItem_SID)
            )
                continue;
            _UniqueList.Add(slot.iSuJibItem_SID);
            _SujibList.Add(collection);
        }
        // The sorted rows go back into the same list object, because SujibList hands that object
        // out.
        List<_TextData_SuJibInfo> ordered = CollectionRules.Ordered(_SujibList);
        _SujibList.Clear();
        _SujibList.AddRange(ordered);

        if (bListInit)
            _list.Show(_SujibList);
        else
            _list.Refresh(_SujibList);
    }

    public void SuJibItemClick(_TextData_SuJibInfo SubInfo, SuJibItemCon con) => _side.Choose(SubInfo, con);

    public void Set_Image_Selected(SuJibItemCon? con) => _side.Select(con);

    public void CloseDetailInfo() => Set_Image_Selected(null);

    public void SetSuJibDetail()
    {
        if (!_side.SetSlotDetail(_iClickSID, out _, out var item))
            return;

        _side.HeldCount.Text = CollectionRules.HeldCount(item);
        _side.SetRegisterButton(
            !CollectionRules.IsRegistered(_iClickSID) && CollectionRules.IsRegisterable(_iClickSID),
            "UI.SUJIB.REGISTER_SUJIB"
        );
    }

    /// <summary>With the switch turned off, the held count is written again.</summary>
    public void ClickSetInfo()
    {
        // FlipSetInfo has to stand first: it turns the switch, and IsSetInfo must be read in its
        // new state.
        if (_side.FlipSetInfo() && !_side.IsSetInfo && Tables.Items.Find(_Detail_ItemIndex) is { } item)
            _side.HeldCount.Text = CollectionRules.HeldCount(item);
    }

    public void ClickAcquireInfo() => _side.AcquireInfoOf(UpgradeSourceKey);

    public void SuJibRegist()
    {
        // Without a row for the slot or its item there is nothing to ask about, so the choice is
        // cleared instead.
        if (
            CollectionRules.Slot(_iClickSID) is not { } slot
            || Tables.Items.Find(slot.iSuJibItem_ItemIndex) is not { } item
        )
        {
            Set_Image_Selected(null);
            return;
        }
        // Tested again although the button depends on the same rule, since the lists can change
        // after the detail was drawn.
        if (CollectionRules.IsRegistered(_iClickSID) || !CollectionRules.IsRegisterable(_iClickSID))
            return;

        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            item.strItem_Name + Localized("SYSTEM.SUJIB.CONFIRM.REGISTER"),
            Regist_ConfirmRecive
        );
    }

    /// <summary>
    /// The slot is read when the answer comes, not when the question was put. The network side
    /// remembers it as SentSuJibSlot, because the reply does not name it.
    /// </summary>
    public void Regist_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.SuJibRegist(0, _iClickSID);
    }

    /// <summary>
    /// Runs after Hub's lists have taken in the new slot, so the rebuilt order already counts it.
    /// NetworkProcess calls it only when the book is not open.
    /// </summary>
    public void SuJibRegistResult()
    {
        if (!CollectionRules.ShowRegistered(_iClickSID))
            return;
        SetSujibList(false);
        Set_Image_Selected(null);
    }

    public void GoExchange()
    {
        if (!Windows.LevelLimitUICheck(LevelLimitUI.ExchangeUI))
            return;
        // Copied before Close, so the search name does not depend on what closing does to the
        // chosen slot.
        var name = _TargetName;
        Close();
        Windows.ExchangeUIOpen(name);
    }

    /// <summary>Fills a row as the list does, for a collection alone. Nothing calls it.</summary>
    public static void SetListItem(ListItem_SuJib listItem, _TextData_SuJibInfo Info) => listItem.SetData(Info);

    /// <inheritdoc cref="DogamUIContainer.GetItemCheck"/>
    public static bool GetItemCheck(_TextData_ItemInfo _Info) => DogamUIContainer.GetItemCheck(_Info);

    public void Normal_ConfirmRecive(bool bConfirm) { }

    public void Stat_ConfirmRecive() { }

    protected override Node Build()
    {
        var node = Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out _Text_Title, Theme.Heading), Close),
                        SuJibSide.Board(out _list, out _side, 560).Grow()
                    )
                    .Size(1720, 900),
                onOutside: Close
            )
            .ClosesOnBack(BackFloor.SubWindow, Close);
        // The side's frame hangs on the window's root node, so it can be attached only once that
        // node exists.
        _side.FrameHome = node;
        node.With(_side.Frame);
        // The callbacks go in by position and share one shape, so a swapped pair would still
        // compile.
        _side.Wire(CloseDetailInfo, ClickSetInfo, ClickAcquireInfo, SuJibRegist, GoExchange, SetSuJibDetail);
        return node;
    }
}
