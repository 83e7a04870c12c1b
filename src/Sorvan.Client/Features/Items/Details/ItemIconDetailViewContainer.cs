namespace Sorvan.Client;

/// <summary>The description of an item that the player need not own, over whatever named it.</summary>
public sealed class ItemIconDetailViewContainer : Window
{
    private InnerDetailUIContainer _detail = null!;

    /// <summary>Equipment that may carry jewels.</summary>
    public static bool GetItemCheck(_TextData_ItemInfo _Info) => _Info.CarriesJewels();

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
