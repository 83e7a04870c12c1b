/*
 * Fills the bar's rows from Hub.listSinSu_QuickSlot and sends summon and dismiss requests. Open
 * loads each row and marks the summoned beast, while SetCurSummonSinSu renews only the marks. The
 * marks follow Hub's state, not the tap: QuickListItem and ClickSummonOff send a request and leave
 * the rows alone.
 */
namespace Sorvan.Client;

/// <summary>The quick bar of divine beasts: a tap on a slotted beast summons it, and the summoned one can be dismissed.</summary>
public sealed class SinSuQuickUIContainer : UIContainer
{
    public ListItem_SinSuQuick[] ListItem_SinSuQuick { get; } = new ListItem_SinSuQuick[DEFINE.MAX_FAVORITE_SINSU];

    /// <summary>The bar's own movable mark.</summary>
    public Node Image_Selected { get; private set; } = null!;

    /// <summary>
    /// 0 without a player or a summoned beast. An empty slot is 0 too, so callers also test beast
    /// != 0, or every empty slot would be marked while nothing is summoned.
    /// </summary>
    private static int Summoned => Hub.myPC?.summonSinSu.iSinSuID ?? 0;

    public override void Open(params object[] values)
    {
        base.Open(values);
        Set_Image_Selected(null);
        // The loop below indexes the slots by row, so a list of another length is refused.
        // base.Open has already run by then, hence the Close.
        if (Hub.listSinSu_QuickSlot.Count != DEFINE.MAX_FAVORITE_SINSU)
        {
            Close();
            return;
        }
        foreach (var (slot, row) in ListItem_SinSuQuick.Index())
        {
            row.Image_Selected.Active = false;
            var beast = Hub.listSinSu_QuickSlot[slot];
            // A slotted beast that is not held shows level 0.
            row.Show(slot, beast, Hub.dicSinSu_HoldData.GetValueOrDefault(beast)?.iSinSu_Level ?? 0, 0);
            row.Image_Selected.Active = beast != 0 && beast == Summoned;
        }
    }

    public void SetCurSummonSinSu()
    {
        foreach (var (slot, row) in ListItem_SinSuQuick.Index())
        {
            // No length check comes first here, so a missing slot reads as 0 and stays unmarked.
            var beast = Hub.listSinSu_QuickSlot.ElementAtOrDefault(slot);
            row.Image_Selected.Active = beast != 0 && beast == Summoned;
        }
    }

    public void QuickListItem(int arr, int id)
    {
        // An empty slot, an unknown beast or one out exploring is ignored without a message,
        // unlike a missing charm.
        if (
            id == 0
            || !Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(id)
            || Hub.IsSinsuExploring(id)
        )
            return;
        if (Hub.GetItemInvenCnt(SinSuUIContainer.SummonCharm) < 1)
        {
            Windows.SimpleAlarmManager.SetAlarm(
                Localized("UI.NETWORK_PROCESS.SINSU_GET.ERROR.NO_SUMMON_CHARM"),
                false,
                3
            );
            return;
        }
        Network.SinSu_Summon(SummonRequest.Summon, id);
    }

    public void Set_Image_Selected(ListItem_SinSuQuick? listitem)
    {
        if (listitem is null)
        {
            Image_Selected.Active = false;
            Image_Selected.SetParent(Content);
            return;
        }
        Image_Selected.SetParent(listitem.Content);
        Image_Selected.Stretch();
        Image_Selected.Active = true;
    }

    public void ClickManage() => Windows.SinSuUIOpen();

    public void ClickSummonOff() => Network.SinSu_Summon(SummonRequest.Dismiss, 0);

    /// <summary>
    /// The Select is lazy, so the row array fills as the grid walks it.
    /// </summary>
    protected override Node Build()
    {
        var layer = Kit.Modal(
            Kit.Window(
                    "UI.SINSU.QUICK.TITLE",
                    Close,
                    Kit.Grid(
                            5,
                            Enumerable
                                .Range(0, ListItem_SinSuQuick.Length)
                                .Select(slot => Kit.View(out ListItem_SinSuQuick[slot]))
                        )
                        .Gap(Theme.Unit)
                        .Centered(),
                    Kit.Actions(
                        Kit.Button("UI.SINSU.QUICK.MANAGE", ClickManage),
                        Kit.Button("UI.SINSU.QUICK.DISMISS", ClickSummonOff, ButtonKind.Primary)
                    )
                )
                .Width(720),
            Close
        );
        Image_Selected = Kit.Selection(out _).Hidden();
        Image_Selected.SetParent(layer);
        return layer;
    }
}
