/*
 * Reveals the result of a craft row by row. Open resets the counters, draws which row numbers fail
 * and starts ResultOne, which fills one row per step until CurArr reaches MakeCnt. The two share
 * fTime and bSkip with ClickConfirm: while bSkip is true a click sets the delay to 0, and once the
 * last row is out the same button closes the view. Rows are kept in _ListItem and reused by later
 * crafts, so each step must set everything a row shows.
 */
namespace Sorvan.Client;

/// <summary>
/// What came of a craft, one row per item made at a steady pace, each marked a success or a failure, with running
/// counts. The server says only how many succeeded, so which rows fail is drawn here. Skip shows the rest at once.
/// </summary>
public sealed class ItemMakeResultContainer : View
{
    private Label _confirm = null!;
    private Label _suc = null!;
    private Label _fail = null!;
    private Node _rows = null!;
    private Node _button = null!;
    private ScrollView _scroll = null!;
    private Routine? _corRoutine;

    public List<ListItem_ItemMakeResult> _ListItem { get; } = [];
    public List<int> list_Try { get; } = [];
    public List<int> list_Fail { get; } = [];
    public int MakeIDX { get; private set; }
    /// <summary>
    /// The number of rows to reveal, which is 1 for a certain recipe however many were made.
    /// </summary>
    public int MakeCnt { get; private set; }
    public int FailCnt { get; private set; }
    public int CurSucCnt { get; private set; }
    public int CurFailCnt { get; private set; }
    public int CurArr { get; private set; }
    /// <summary>
    /// Seconds to wait before each row; 0 once skipped, which also turns off the click effects.
    /// </summary>
    public float fTime { get; private set; }
    public bool bSkip { get; private set; }
    public Label Text_Confirm => _confirm;
    public Label Text_Suc => _suc;
    public Label Text_Fail => _fail;
    public Node Button_Type1_Confirm => _button;

    /// <summary>Where the failures fall; tests may fix it.</summary>
    public Random Dice { get; set; } = Random.Shared;

    private _TextData_ItemInfo? _ItemInfo;
    private _TextData_ItemMakeInfo? _MakeInfo;

    public void Open(int idx, int cnt, int sucCnt)
    {
        (MakeIDX, MakeCnt, bSkip, FailCnt) = (idx, cnt, true, cnt - sucCnt);
        _confirm.Text = Localized("UI.UPDATE.SKIP");
        (CurSucCnt, CurFailCnt, CurArr, fTime) = (0, 0, 0, 1);
        (_suc.Text, _fail.Text) = ("0", "0");
        _MakeInfo = Tables.Get<TextData_ItemMakeInfo>().m_dicTextData_ItemMakeInfo.GetValueOrDefault(idx);
        _ItemInfo = _MakeInfo is null ? null : Tables.Items.Find(_MakeInfo.iItemInfo_Index);
        list_Try.Clear();
        list_Fail.Clear();
        // Rows left from an earlier craft are hidden here and shown again one at a time by
        // ResultOne.
        foreach (var row in _ListItem)
            row.SetActive(false);
        // A certain recipe gets a single row for the whole batch. The count starts one short
        // because revealing that row adds one: with sucCnt 5 it starts at 4, the name reads "x 5"
        // and the total ends at 5.
        if (_MakeInfo?.SucPer == ItemMakeUIContainer.Certain)
            (MakeCnt, CurSucCnt) = (1, sucCnt - 1);
        else
        {
            // Max keeps a negative count from making Range throw.
            list_Try.AddRange(Enumerable.Range(0, Math.Max(cnt, 0)));
            // Each drawn row number leaves list_Try, so no row fails twice. With cnt 5 and sucCnt
            // 3, two different numbers from 0 to 4 end up in list_Fail. The loop also ends if the
            // numbers run out.
            for (var i = 0; i < FailCnt && list_Try.Count > 0; i++)
            {
                var at = Dice.Next(list_Try.Count);
                list_Fail.Add(list_Try[at]);
                list_Try.RemoveAt(at);
            }
        }
        // A reveal still under way must stop first, or two routines would advance the same CurArr
        // and counters.
        _corRoutine?.Stop();
        _corRoutine = Run(ResultOne());
    }

    public void ClickConfirm()
    {
        // bSkip means that rows are still being revealed, so the click hurries them; afterwards it
        // closes.
        if (bSkip)
            fTime = 0;
        else
            Close();
    }

    public void Close()
    {
        // The crafting window, if there is one, is reset before this view hides.
        Windows.ItemMakeUIContainer?.UIReset();
        SetActive(false);
    }

    /// <summary>Scrolls the rows: 0 the bottom, 1 the top.</summary>
    public void Clicktest(float ftest) => _scroll.Progress = 1 - ftest;

    private IEnumerable<Wait> ResultOne()
    {
        while (CurArr < MakeCnt)
        {
            // With a delay of 0 nothing is yielded, so all remaining rows appear in one step.
            if (fTime > 0)
                yield return Wait.Seconds(fTime);
            // The pool grows only when a craft needs more rows than any before it. CurArr rises by
            // one from 0, so adding a single row is enough.
            if (CurArr >= _ListItem.Count)
            {
                var made = Create<ListItem_ItemMakeResult>(_rows);
                _ListItem.Add(made);
            }
            var row = _ListItem[CurArr];
            row.SetActive(true);
            var level = _MakeInfo?.iItemMake_Upgrade ?? 0;
            row.ItemIcon.SetItemIcon(_ItemInfo?.iItem_Index ?? 0, level, true);
            row.Text_Name.Text = (level > 0 ? $"+{level} " : "") + (_ItemInfo?.strItem_Name ?? "");
            // Must run before CurSucCnt is raised below, since the name adds the one still to be
            // counted. A batch of one gets no suffix.
            if (_MakeInfo?.SucPer == ItemMakeUIContainer.Certain && CurSucCnt > 0 && CurArr == 0)
                row.Text_Name.Text += $" x {CurSucCnt + 1}";
            if (list_Fail.Contains(CurArr))
            {
                row.Text_Result.Text = $"<color=#ff0000>{Localized("UI.ITEM_MAKE.FAIL")}</color>";
                _fail.Text = $"{++CurFailCnt}";
                row.Sound = "BlowFx_SpColor_Whip";
                // A reused row may still carry the cover of an earlier success.
                row.effCover.Active = false;
            }
            else
            {
                row.Text_Result.Text = $"<color=#007414>{Localized("UI.ITEM_MAKE.SUCCESS")}</color>";
                _suc.Text = $"{++CurSucCnt}";
                row.Sound = "BlowSfx_Arrow";
                row.effCover.Active = true;
                // Sent once per successful row, so a certain recipe announces its whole batch
                // once.
                if (_ItemInfo?.iItem_Broadcast == 1)
                    Network.SendSystemChat(1, _ItemInfo.iItem_Index, level);
            }
            if (fTime != 0)
                Hub.UIClickEffManager?.UIEffect(row.Node);
            CurArr++;
        }
        if (fTime != 0)
            Hub.UIClickEffManager?.UIEffect(_button);
        // Only after the last row does the button change from skipping to closing; its label
        // changes with it.
        bSkip = false;
        _confirm.Text = Localized("UI.CONFIRM.CHECK");
    }

    /// <summary>
    /// The title bar gets no close action and the modal no outside handler, so the one button
    /// serves for both skipping and closing.
    /// </summary>
    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.ITEM_MAKE.RESULT", null),
                    Kit.Row(
                            Kit.Text("UI.ITEM_MAKE.SUCCESS", Theme.Caption),
                            Kit.Text(out _suc, Theme.Strong.In(Theme.Gold)).OneLine(),
                            Kit.Spacer(),
                            Kit.Text("UI.ITEM_MAKE.FAIL", Theme.Caption),
                            Kit.Text(out _fail, Theme.Strong).OneLine()
                        )
                        .Gap(Theme.Unit),
                    Kit.Scroll(out _scroll, Kit.Column().Gap(Theme.Unit).Ref(out _rows)).Height(480),
                    Kit.Button(ClickConfirm, ButtonKind.Primary, Kit.Text(out _confirm, "UI.UPDATE.SKIP").OneLine())
                        .Ref(out _button)
                )
                .Width(720)
        );
    }
}

/// <summary>One item of a craft's result.</summary>
public sealed class ListItem_ItemMakeResult : View
{
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _result = null!;
    private Node _cover = null!;

    public ItemIcon ItemIcon => _icon;
    public Label Text_Name => _name;
    public Label Text_Result => _result;
    public Node effCover => _cover;

    /// <summary>The sound of the row's reveal; played as it is set.</summary>
    public string Sound
    {
        get;
        set
        {
            // Setting the same name again plays it again, which reused rows rely on.
            field = value;
            Hub.SoundEffect(value, false);
        }
    } = "";

    protected override Node Build() =>
        Kit.Stack(
            Kit.ListRow(
                    Kit.Item(out _icon, 72),
                    Kit.Text(out _name, Theme.Strong).Grow(),
                    Kit.Text(out _result, Theme.Strong).OneLine()
                )
                .Height(96),
            Kit.Fill(Theme.Gold.WithAlpha(0.15f))
                .Stretch()
                .Hidden()
                .Ref(out _cover)
                .Also(it => it.Get<Image>().TakesHits = false)
        );
}
