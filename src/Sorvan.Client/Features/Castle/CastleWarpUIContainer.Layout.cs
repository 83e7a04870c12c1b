/*
 * Builds the warp window and its rows. The window makes a fixed pool of hidden rows; SetWarpBtn
 * fills one with Show and then starts its clock with TimeProgress. A row keeps its castle id and
 * war end, so its timer and buttons work without the window until a click goes through ClickWarp
 * to the window's CastleWarp, which does the remaining checks.
 */
namespace Sorvan.Client;

public sealed partial class CastleWarpUIContainer
{
    /// <summary>
    /// Rows are handed out from the front by SetWarpBtn and reused at each refresh.
    /// </summary>
    private readonly List<ListItem_CastleWarp> Button_Type1_CastleWarp = [];
    /// <summary>
    /// Hidden at first; SetWarpBtn shows it when no row was filled.
    /// </summary>
    private Node Text_NoWarp = null!;

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        "UI.CASTLE_WARP.TITLE",
                        Close,
                        Kit.Text("UI.CASTLE_WARP.NONE", Theme.Quiet).Centered().Ref(out Text_NoWarp).Hidden(),
                        Kit.Column(
                                Enumerable
                                    .Range(0, DEFINE.CASTLE_CNT)
                                    .Select(_ =>
                                        Kit.View(out ListItem_CastleWarp row, active: false)
                                            .Also(_ => Button_Type1_CastleWarp.Add(row))
                                    )
                            )
                            .Gap(Theme.Unit)
                    )
                    .Width(1240),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
}

/// <summary>One siege to warp into: the castle, its holder, the cost, the time, and the gates of the player's side.</summary>
public sealed class ListItem_CastleWarp : View
{
    private Image Image_Castle_Tab = null!;
    private Label Text_CastleName = null!;
    private Label Text_MunpaName = null!;
    private Image Image_MunpaMark = null!;
    private Label Text_ProgressTime = null!;
    private Label Text_CostCoin = null!;
    /// <summary>
    /// Warp buttons by warp type, filled by Warp during Build, so Show can run only on a built row.
    /// </summary>
    private readonly Dictionary<int, Node> _warps = [];

    public int iCastleID { get; private set; }
    /// <summary>
    /// The end of the war in server seconds; the starts of the earlier phases are counted back from
    /// it.
    /// </summary>
    private uint uEndTimeStamp;

    public void Show(_TextData_CastleInfo row, class_CastleInfo castle, int[] warps)
    {
        SetActive(true);
        // Each button is set both ways, because a reused row may show another castle's choice: 30
        // and 31 leave 32 hidden, and an empty array hides all three.
        foreach (var (type, button) in _warps)
            button.Active = warps.Contains(type);

        // ClickWarp sends this id, so it must change together with what the row displays.
        iCastleID = row.iCastle_Index;
        // Castle type 2 takes its name from the server group instead of the table.
        Text_CastleName.Text = row.iCastle_Type == 2 ? Hub.GetGroupCastleName() : row.strCastle_Name;
        Image_Castle_Tab.Sprite = Windows.GetSprite(row.strCastle_Icon, AtlasType.PictureUIAtlas);
        Text_CostCoin.Text = row.iCastle_WarpCost.Grouped();
        // A negative count means no holder: a dash replaces the name and the mark is hidden, not
        // left from the row's last use.
        var isHeld = castle.iDefenseSucCnt >= 0;
        Text_MunpaName.Text = isHeld ? castle.m_MunpaSimpleInfo.strName : "-";
        Image_MunpaMark.Node.Active = isHeld;
        if (isHeld)
            Image_MunpaMark.Sprite = Windows.GetMunpaIcon(castle.m_MunpaSimpleInfo.iMarkIDX);
    }

    public void TimeProgress(int cType)
    {
        var siege = Hub.SiegeOfType(cType);
        // Up to and including ChallengeWait there is no war to count towards, so a dash stands in
        // for the time.
        if (siege.CastleState <= enum_CastleState.ChallengeWait)
        {
            Text_ProgressTime.Text = "-";
            return;
        }
        uEndTimeStamp = siege.uCastleWarEnd_TimeStamp;
        // A refresh can reach a row that is already counting; the old repeat goes first so that
        // only one runs.
        CancelCalls(SetRemainTime);
        SetRemainTime();
        CallEvery(1, 1, SetRemainTime);
    }

    /// <summary>
    /// Only the movement stun is checked here; the window checks the rest.
    /// </summary>
    public void ClickWarp(int warpType)
    {
        if (Hub.playerControl.IsMoveStun)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
        else
            Windows.CastleWarpUIContainer.CastleWarp(iCastleID, warpType);
    }

    private void SetRemainTime()
    {
        var now = Hub.GetTimestampNow_ByServer();
        // Held at 0 because the subtraction is unsigned: an end of 1000 at time 1010 would
        // otherwise give 4294967286 and land in the earliest phase.
        var left = uEndTimeStamp > now ? uEndTimeStamp - now : 0;
        // The time shown runs to the next change of phase, not always to the war's end: with a
        // battle of 1800 seconds, 2000 left is still the wait and shows 200. The skipped first
        // value is the HUD button's text.
        var (_, key, shown) = CastleWarpUIContainer.PhaseOf(left);
        Text_ProgressTime.Text = key.Named(CastleWarpUIContainer.Clock(shown));
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_Castle_Tab, 96),
                Kit.Column(
                        Kit.Text(out Text_CastleName, Theme.Subheading).OneLine(),
                        Kit.Row(Kit.Icon(out Image_MunpaMark, 32), Kit.Text(out Text_MunpaName, Theme.Small).OneLine())
                    )
                    .Width(320),
                Kit.Column(
                        Kit.Text(out Text_ProgressTime, Theme.Strong).OneLine(),
                        Kit.Currency(out Text_CostCoin, "Goods_00")
                    )
                    .Grow(),
                Warp(30, "UI.CASTLE_WARP.BUTTON.30"),
                Warp(31, "UI.CASTLE_WARP.BUTTON.31"),
                Warp(32, "UI.CASTLE_WARP.BUTTON.32")
            )
            .Height(128);

    /// <summary>
    /// The same number keys the button for Show and goes to the server by way of ClickWarp, so it
    /// has to be one of the window's warp types.
    /// </summary>
    private Node Warp(int type, string key) =>
        Kit.Button(key, () => ClickWarp(type), ButtonKind.Primary)
            .Named($"Button_Type1_Warp{type}")
            .Also(button => _warps[type] = button);
}
