namespace Sorvan.Client;

/// <summary>The description of an item that the player need not own, over whatever named it.</summary>
public sealed class ItemIconDetailViewContainer : Window
{
    private const int LowestCheckedGrade = (int)ItemRank.Rare;

    /// <summary>The places whose pieces are never offered: the second of a pair, mounts, tags and charms.</summary>
    private static readonly ItemEquipPos[] UncheckedPlaces =
    [
        ItemEquipPos.shield,
        ItemEquipPos.horse,
        ItemEquipPos.bracelet2,
        ItemEquipPos.ring2,
        ItemEquipPos.belt,
        ItemEquipPos.norigea,
        ItemEquipPos.hopea,
        ItemEquipPos.ornamental_knife,
        ItemEquipPos.Hyangnang,
    ];

    private InnerDetailUIContainer _detail = null!;

    /// <summary>Equipment of rare grade or better, premium items aside, outside the places above.</summary>
    public static bool GetItemCheck(_TextData_ItemInfo _Info) =>
        _Info.IsEquipment
        && !UncheckedPlaces.Contains(_Info.iItem_EquipLoc)
        && _Info.iItem_ItemRank >= LowestCheckedGrade
        && _Info.iItem_ItemRank != (int)ItemRank.Cash;

    public void Open(int iIDX, int i32Upgrade)
    {
        if (Tables.Items.Find(iIDX) is null)
            return;

        SetActive(true);
        _detail.DetailOpen_Other(iIDX, i32Upgrade);
    }

    public override void Close()
    {
        Windows.IfOpen<ItemListUIContainer>()?.Close();
        base.Close();
    }

    protected override Node Build()
    {
        var panel = Kit.View(out _detail).Size(560, 680);
        _detail.CloseClicked = Close;
        return Kit.Modal(panel, onOutside: Close);
    }
}
