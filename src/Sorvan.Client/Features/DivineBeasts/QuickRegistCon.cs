/*
 * Shows the quick slots as they stand and sends the chosen beast, or a request to clear, to the
 * server. Open takes the beast's id from the beast window and fills the rows from the Hub's slot
 * list and held beasts. QuickRegist and ClickInit only send requests and change neither the slot
 * list nor the rows.
 */
namespace Sorvan.Client;

/// <summary>Putting the beast chosen in the beast window on one of the nine quick slots, or clearing them all.</summary>
public sealed class QuickRegistCon : View
{
    public ListItem_SinSuQuick[] ListItem_SinSuQuick { get; } = new ListItem_SinSuQuick[DEFINE.MAX_FAVORITE_SINSU];

    public int iClickedSinSuID { get; private set; }

    private static TableMap<int, _TextData_SinSuInfo> Beasts =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;

    public void Open()
    {
        // The rows are null until Build has put them in the array, so the tree has to exist before
        // the loop below.
        EnsureBuilt();
        iClickedSinSuID = Windows.SinSuUIContainer?.iClickedSinSuID ?? 0;
        // The loop reads the slot list at each row's position, so a list of another length closes
        // the dialog before a row is drawn, as does an id that the table lacks.
        if (!Beasts.ContainsKey(iClickedSinSuID) || Hub.listSinSu_QuickSlot.Count != DEFINE.MAX_FAVORITE_SINSU)
        {
            Close();
            return;
        }
        // A slot whose beast is not among the held ones is drawn with level 0 and orb 0.
        foreach (var (slot, row) in ListItem_SinSuQuick.Index())
        {
            row.Image_Selected.Active = true;
            var beast = Hub.listSinSu_QuickSlot[slot];
            var held = Hub.dicSinSu_HoldData.GetValueOrDefault(beast);
            row.Show(slot, beast, held?.iSinSu_Level ?? 0, held?.iOrbIndex ?? 0);
        }
    }

    public void Close() => SetActive(false);

    /// <summary>The server decides whether the beast may go there.</summary>
    public void QuickRegist(int arr)
    {
        // Read again, so the request carries the beast chosen in the window now, not the one that
        // Open saw.
        iClickedSinSuID = Windows.SinSuUIContainer?.iClickedSinSuID ?? 0;
        Network.SinSu_QuickSlot(CompanionSlotRequest.Register, arr, iClickedSinSuID);
    }

    public void ClickInit() => Network.SinSu_QuickSlot(CompanionSlotRequest.ClearAll, 0, 0);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    "UI.SINSU.QUICK_REGIST.TITLE",
                    Close,
                    Kit.Text("UI.SINSU.QUICK_REGIST.EXPLAIN", Theme.Quiet),
                    Kit.Grid(
                            5,
                            Enumerable
                                .Range(0, ListItem_SinSuQuick.Length)
                                .Select(slot => Kit.View(out ListItem_SinSuQuick[slot]))
                        )
                        .Gap(Theme.Unit)
                        .Centered(),
                    Kit.Actions(Kit.Button("UI.SINSU.QUICK_REGIST.CLEAR", ClickInit))
                )
                .Width(720),
            Close
        );
}
