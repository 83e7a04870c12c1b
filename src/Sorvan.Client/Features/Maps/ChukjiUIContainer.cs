namespace Sorvan.Client;

/// <summary>Saved teleport points: the player's own two pages, and the guild's one.</summary>
public sealed partial class ChukjiUIContainer : Window
{
    public const int _ChukjiItemIndex = 80009;

    private ChukjiBook _i32chukjiType;
    private int _i32chukjiPage_Private = 1;

    /// <summary>The selected point's place on the page.</summary>
    private int? _SelectIndex;

    /// <summary>While reordering, the place that the selected point is to take.</summary>
    private int? _OrderIndex;

    /// <summary>The player no longer wants to be asked before a teleport.</summary>
    private bool bSkip;

    private int _i32current_ChukjiPage => _i32chukjiType == ChukjiBook.Guild ? 1 : _i32chukjiPage_Private;

    private List<ChukjiData> Points =>
        (_i32chukjiType == ChukjiBook.Guild ? Hub.list_MunpaChukji : Hub.list_Chukji).ElementAtOrDefault(
            _i32current_ChukjiPage - 1
        ) ?? [];

    private ChukjiData? _SelectData => _SelectIndex is { } index ? Points.ElementAtOrDefault(index) : null;

    private static int ScrollsHeld => Hub.FindItemIndex(_ChukjiItemIndex)?.qtx ?? 0;

    public bool ShowsGuildPage => _i32chukjiType == ChukjiBook.Guild;

    public void Open() => ClickMainTab(ChukjiBook.Personal);

    public override void Close()
    {
        _SelectIndex = null;
        InitOrderSelected();
        base.Close();
    }

    public void ClickMainTab(ChukjiBook i32Type)
    {
        if (i32Type == ChukjiBook.Guild && Hub.myPC.munpaInfo.MunpaUnique == 0)
        {
            Toast("SYSTEM.CHAT.MESSAGE.TYPE.MUNPA");
            return;
        }

        _i32chukjiType = i32Type;
        _arrMainTab.Selected = (int)i32Type;
        _Button_ChukjiPages.SetActive(i32Type == ChukjiBook.Personal);
        InitState();
        SetClick(_i32current_ChukjiPage);
    }

    /// <summary>Turns to a page, which counts from 1.</summary>
    public void SetClick(int page)
    {
        if (_i32chukjiType == ChukjiBook.Personal)
            _i32chukjiPage_Private = page;
        _Button_ChukjiPages.Selected = _i32current_ChukjiPage - 1;

        // A point cannot be carried to another page.
        InitOrderSelected();
        UpdateView();
        _ChukjiList.SetLine(1);
    }

    public void UpdateCount()
    {
        _Text_Item_Count.Text = $"{ScrollsHeld}";
        _Text_List_Count.Text = $"{Points.Count}/{DEFINE.MAX_CHUKJI_LIST}";
    }

    /// <summary>Redraws the page, and follows the change that was asked for.</summary>
    public void UpdateView()
    {
        UpdateCount();
        var (selected, shown) = _pending switch
        {
            ChukjiRequest.Save => (Points.Count - 1, Points.Count - 1),
            ChukjiRequest.Rename => (_SelectIndex, _SelectIndex),
            ChukjiRequest.Delete => (null, _SelectIndex),
            _ when bOrder => (_OrderIndex, _OrderIndex),
            _ => ((int?)null, (int?)null),
        };
        _SelectIndex = selected;
        InitOrderSelected();
        SetBtn();
        if (shown is { } index)
            _ChukjiList.ShowItemAt(index);
    }

    /// <summary>The first click selects a point and the second teleports; while reordering, it picks the new place.</summary>
    public void SelectItem(int index)
    {
        if (bOrder)
            _OrderIndex = MayEdit ? index : _OrderIndex;
        else if (index != _SelectIndex)
            _SelectIndex = index;
        else if (ScrollsHeld > 0)
            ChukjiMove();
        else
            Toast("UI.TEXT.CHUKJI.ITEM_ERROR");
        SetBtn();
    }

    private void ChukjiMove()
    {
        if (_SelectData is not { } point)
            return;

        if (
            !ChukjiRules.MayTeleport(
                Tables,
                Hub.CurrentMap,
                Hub.mapManage.GetMapInfo(point.iMapIndex),
                Hub.IsWorldServer
            )
        )
            Toast("UI.TEXT.CHUKJI.USE_ERROR");
        else if (bSkip)
            ChukjiMoveRecieve(bConfirm: true, bCheck: true);
        else
            Windows.ConfirmManager_RandomSkip.SetConfirm_Check(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.CHUKJI_MOVE.EXPLAIN"),
                Localized("UI.ITEM_RANDOM_BOX.CHECK"),
                ChukjiMoveRecieve
            );
    }

    private void ChukjiMoveRecieve(bool bConfirm, bool bCheck)
    {
        if (!bConfirm || _SelectIndex is not { } index)
            return;

        bSkip = bCheck;
        Network.SendChukjiMove(index, (int)_i32chukjiType, _i32current_ChukjiPage);
    }
}
