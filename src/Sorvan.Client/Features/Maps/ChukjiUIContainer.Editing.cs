/*
 * Turns clicks on the four buttons into requests to the server about the shown book and page. A
 * click handler checks the state, then Send ships the request and, except for a reorder, notes it
 * in _pending, which blocks further clicks until InitState is given the same kind. UpdateView
 * reads _pending and bOrder to decide which point stays selected, so it has to run before
 * InitState clears them. SetBtn redraws buttons and list from this shared state and must follow a
 * change to it.
 */
namespace Sorvan.Client;

// Saving, renaming, deleting and reordering.
public sealed partial class ChukjiUIContainer
{
    private const int GuildMaster = 1;
    private const int ViceMaster = 2;
    /// <summary>
    /// Shortened searches backwards from this index, so a blank exactly there leaves a name of this
    /// full length. Were it 10, "Old Harbor Gate", with blanks at 3 and 10, would become "Old
    /// Harbor".
    /// </summary>
    private const int LongestName = DEFINE.MAX_CHUKJI_NAME - 1;

    /// <summary>The save, rename or deletion that waits for its answer.</summary>
    private ChukjiRequest? _pending;

    /// <summary>The player is choosing a new place for the selected point, or waits for it to move there.</summary>
    private bool bOrder;

    /// <summary>
    /// Personal pages are open to their owner; the guild's page needs rank 1 or 2.
    /// </summary>
    private bool MayEdit =>
        _i32chukjiType == ChukjiBook.Personal || Windows.MunpaUIContainer.MyClass is GuildMaster or ViceMaster;

    /// <summary>
    /// ClickMainTab calls this before it redraws; a save still waiting would otherwise make
    /// UpdateView select the last point of the other book.
    /// </summary>
    public void InitState() => (_pending, bOrder) = (null, false);

    /// <summary>A request of this kind has been answered.</summary>
    public void InitState(ChukjiRequest answered)
    {
        if (answered == ChukjiRequest.Reorder)
            bOrder = false;
        else if (answered == _pending)
            _pending = null;
    }

    public void InitOrderSelected() => (bOrder, _OrderIndex) = (false, null);

    public void SetBtn()
    {
        var isSelected = MayEdit && _SelectData is not null;
        _Button_Save.Interactable = MayEdit && !bOrder;
        _Button_EditName.Interactable = isSelected && !bOrder;
        // While reordering, this button confirms, so it needs a place other than the present one.
        // With point 2 selected and no place picked, 2 is compared with 2 and it stays disabled;
        // picking 5 enables it.
        _Button_EditOrder.Interactable = isSelected && (!bOrder || (_OrderIndex ?? _SelectIndex) != _SelectIndex);
        _Button_Cancle.Interactable = isSelected;
        _Button_Cancle.Node.Get<Image>().Sprite = Assets.Sprite(bOrder ? "ButtonPlain" : "ButtonDanger");
        _Text_EditOrder.Text = Localized(bOrder ? "UI.CHUKJI.BUTTON.EDIT_ORDER_OK" : "UI.CHUKJI.BUTTON.EDIT_ORDER");
        _Text_Cancle.Text = Localized(bOrder ? "UI.CHUKJI.BUTTON.EDIT_ORDER_CANCLE" : "UI.CHUKJI.BUTTON.DELETE");
        _hint.Text = Localized(bOrder ? "UI.CHUKJI.HINT.ORDER" : "UI.CHUKJI.HINT");
        _ChukjiList.Refresh(Points.Index());
    }

    public void ClickChukjiSave()
    {
        if (_pending is not null || bOrder || Hub.CurrentMap is not { } map || !CheckMaySave(map))
            return;

        var cell = Hub.myPC.finaltilexy;
        var here = new ChukjiData
        {
            iMapIndex = Hub.MyMapIndex,
            iPositionX = (short)cell.X,
            iPositionY = (short)cell.Y,
            strChukjiName = Shortened(map.Area(Hub.mapManage.GetMapNum(cell.X, cell.Y))?.MapName ?? ""),
        };
        // The new point is sent with the index just past the end: 4 on a page of four. Once the
        // list holds five, UpdateView selects Points.Count - 1, again 4.
        Send(ChukjiRequest.Save, Points.Count, here);
    }

    public void ClickChukjiEditName()
    {
        if (_pending is null && !bOrder && _SelectData is { } point)
            Windows.ConfirmManager_Request.SetConfirm(
                type: 1,
                Localized("UI.TEXT.CHUKJI.EDIT_TITLE"),
                point.strChukjiName,
                (_, _, name) => EditChukjiName(name),
                LongestName
            );
    }

    /// <summary>The fourth button deletes, but while reordering it cancels.</summary>
    public void ClickChukjiDelete()
    {
        if (_pending is not null || _SelectData is null)
            return;

        if (bOrder)
            CancleEditOrder();
        else
            Send(ChukjiRequest.Delete, _SelectIndex!.Value, new ChukjiData());
    }

    public void ClickChukjiEditOrder()
    {
        if (_pending is not null || _SelectData is not { } point)
            return;

        if (bOrder)
            Send(ChukjiRequest.Reorder, _SelectIndex!.Value, point);
        // The mode stays on after sending too, because UpdateView needs bOrder and _OrderIndex to
        // select the point at its new place.
        bOrder = true;
        SetBtn();
    }

    public void CancleEditOrder()
    {
        InitOrderSelected();
        SetBtn();
    }

    /// <summary>An area's name that is too long for a point loses whole words, rather than half of one.</summary>
    private static string Shortened(string name) =>
        name.Length > LongestName && name.LastIndexOf(' ', LongestName) is > 0 and var blank ? name[..blank] : name;

    private bool CheckMaySave(MapInfo map)
    {
        if (Points.Count >= DEFINE.MAX_CHUKJI_LIST)
            return Refuse("UI.TEXT.CHUKJI.SAVE_FULL_ERROR");
        // A special dungeon without a dungeon row ends the save here, with no message from this
        // method.
        if (map.MapType == enum_MapType.SpecialDungeon && ChukjiRules.DungeonOf(Tables, map) is null)
            return false;
        return ChukjiRules.MaySave(Tables, map) || Refuse("UI.TEXT.CHUKJI.USE_ERROR");
    }

    private void EditChukjiName(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Tell(Localized("UI.TEXT.CHUKJI.SAVE_NULL_ERROR"));
        }
        else if (Hub.CheckProhibitWords(name))
        {
            Tell(Localized("SYSTEM.MESSAGE.FORBIDDEN_WORD"));
        }
        else if (_SelectData is { } point)
        {
            // Send copies the name out of the point, so it must be set first. The point is the
            // object in the page's list, so a redraw shows the new name even before the answer.
            point.strChukjiName = name;
            Send(ChukjiRequest.Rename, _SelectIndex!.Value, point);
        }
    }

    private void Send(ChukjiRequest request, int index, ChukjiData point)
    {
        var info = new ChukjiInfo
        {
            i32MapIndex = point.iMapIndex,
            i16PositionX = point.iPositionX,
            i16PositionY = point.iPositionY,
            strChukjiName = point.strChukjiName,
        };
        // A reorder is tracked by bOrder instead; UpdateView tests _pending first, so noting it
        // there would hide the reordering case.
        if (request != ChukjiRequest.Reorder)
            _pending = request;
        Network.SendChukjiSave(request, index, (int)_i32chukjiType, _i32current_ChukjiPage, info, _OrderIndex ?? 0);
    }
}
