/*
 * Open fills the star tabs and the summed overview, ClickInnerTab offers the boards of a star tab,
 * and ClickSubTab opens one of them and remembers it in _StellateInfo, SelectData and
 * iSelectStellateIndex. StellateTryInfo, the Try and Reset clicks and StellateUpdate work on that
 * remembered board, so they depend on ClickSubTab having run. Progress is read from Hub on each
 * redraw and not kept here; the clicks only send requests through Network. SelectStellateIcon sets
 * up a short scroll that OnFrame then carries out, and Close forgets the open board but keeps the
 * built templates for the next opening.
 */
namespace Sorvan.Client;

/// <summary>
/// The star-board panel. The overview sums the stats of every board and counts the finished ones; a board shows its
/// constellation, the bonuses for finishing it in few tries, the chosen star's chances and cost, its steps, and the
/// buttons that try the next stars or put them all out again. The server decides every outcome.
/// </summary>
public sealed partial class SinSuStarContainer : View
{
    public const int StarStone = 8905;
    public const int ResetItem = 14035;
    /// <summary>
    /// The item that a reset spends is found by this option code, both for the count tested on the
    /// click and for the unique number sent to the server. ResetItem serves for the icon, the name
    /// in the message and the count that enables the button.
    /// </summary>
    public const int ResetItemOption = 241;
    public const int UnlockLevel = 600;
    private const float AutoScrollSeconds = 0.2f;
    private const double TenMillion = 10_000_000;

    /// <summary>The colours of the first three rows of finishing bonuses: red, blue and green, light enough to read.</summary>
    private static readonly string[] MinRowColours = ["<color=#ff6a5a>", "<color=#7fb2ff>", "<color=#6fe08a>"];

    /// <summary>
    /// The key of the chosen star tab as the board table has it, not the tab's position on screen;
    /// _starTabKeys translates between the two.
    /// </summary>
    public int iMainTabType { get; private set; }
    public int iSubTabType { get; private set; }
    /// <summary>
    /// How many star tabs Open has filled. It also bounds the valid part of _starTabKeys, and
    /// SumStats reads it to pick the text for an empty result.
    /// </summary>
    public int iArr { get; private set; }
    public int iSelectStellateIndex { get; private set; }
    public _TextData_StellateInfo? _StellateInfo { get; private set; }
    public SinsuStellateDetailCon? SelectData { get; private set; }
    /// <summary>
    /// Keyed by template number (iPrefab_Index), not by board, so boards that name the same
    /// template share one built view.
    /// </summary>
    public OrderedDictionary<int, SinsuStellateDetailCon> dic_StellatePrefab { get; } = [];
    /// <summary>
    /// Scratch sums by stat code, in the order in which they were met. SumStats clears and refills
    /// them on each call, so they hold only the latest request.
    /// </summary>
    public OrderedDictionary<int, int> Dic_Stat { get; } = [];
    /// <summary>
    /// The same sums cut down to the codes of the sort list and put in its order; the text is
    /// written from these.
    /// </summary>
    public OrderedDictionary<int, int> _dic_Stat { get; } = [];
    public int iAllStellateCnt { get; private set; }
    public int iCompleteCnt { get; private set; }
    /// <summary>
    /// True while an automatic scroll is running. FixedStart and FixedEnd count from the bottom of
    /// the board (1 is the top), the reverse of Scroll.Progress.
    /// </summary>
    public bool bFixed { get; private set; }
    public float FixedTime { get; private set; }
    public float FixedStart { get; private set; }
    public float FixedEnd { get; private set; }

    private readonly System.Text.StringBuilder strText = new();

    private static TextData_StellateInfo Boards => Tables.Get<TextData_StellateInfo>();
    private static TextData_StellatePartInfo Parts => Tables.Get<TextData_StellatePartInfo>();

    /// <summary>The part rows of a board that count as its parts: steps 1 and on.</summary>
    private static int PartCount(int board) =>
        Parts.m_dicTextData_StellatePartMapping.GetValueOrDefault(board)?.Count ?? 0;

    /// <summary>
    /// The mapping is tested first because PartCount gives 0 for a board without part rows, and a
    /// stage of 0 would then pass as finished.
    /// </summary>
    private static bool IsComplete(int board, SinsuStellateData held) =>
        Parts.m_dicTextData_StellatePartMapping.ContainsKey(board) && held.iStellate_Stage == PartCount(board);

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Windows.MainUIContainer.StellateViewMode(true);
        Windows.MainUIContainer.SetStellate();
        Image_StellateItem.Sprite = Windows.GetSprite("ITEM08905");

        // Every tab is switched off before the filling, so that tabs beyond the number of star
        // tabs in the table stay hidden.
        foreach (var tab in StarTabContainer)
            tab.Active = false;
        foreach (var mark in StarCheckMark)
            mark.Active = false;
        (iMainTabType, iSubTabType, iArr, iSelectStellateIndex) = (0, 0, 0, 0);
        // iArr is the write position here and ends up as the count. Star tabs that find no slot
        // are left out, and a tab is named after the first of its boards.
        foreach (var (starTab, boards) in Boards.m_dicTextData_StellateMapping)
        {
            if (iArr >= StarTabContainer.Length)
                break;
            StarTabContainer[iArr].Active = true;
            _starTabNames[iArr].Text = boards.Values.FirstOrDefault()?.strStellateName ?? "";
            _starTabKeys[iArr] = starTab;
            iArr++;
        }

        StarSubTabList.Active = false;
        foreach (var slot in SubTabCon)
            slot.Active = false;
        StellateSujibCon.Active = true;
        StellateMainContainer.Active = false;
        StellateRegistInfoCon.SetActive(false);
        Dic_Stat.Clear();
        Text_StellateSujibEff.Text = "";
        // This has to follow the tab loop: with no stats at all, SumStats returns the no-effect
        // text only if iArr is above 0.
        Text_StellateSujibEff.Text = SumStats(starTab: null);

        iAllStellateCnt = Boards.m_dicTextData_StellateInfo.Count;
        // A board counts only if the table knows it and both its progress and its parts are held;
        // entries in Hub for unknown boards cannot push the count above the total.
        iCompleteCnt = Boards.m_dicTextData_StellateInfo.Keys.Count(board =>
            Hub.dicSinsuStellate_HoldData.GetValueOrDefault(board) is { } held
            && Hub.dicSinsuStellateParts_HoldData.ContainsKey(board)
            && IsComplete(board, held)
        );
        // An empty table would make this 0 / 0, which is not a number in floating point, so it is
        // taken as 0. With 3 of 12 boards finished the share is 0.25.
        var share = iAllStellateCnt == 0 ? 0 : (double)iCompleteCnt / iAllStellateCnt;
        Text_Progress.Text = $"{iCompleteCnt} / {iAllStellateCnt}({share.AsPercent("P2")})";
        Image_Progress.Fill = (float)share;

        ResetItemIcon.SetItemIcon(ResetItem, 0);
        // Without a character the level counts as 0, so the lock is shown then too.
        ContentLcokCon.Active = (Hub.myPC?.level ?? 0) < UnlockLevel;
        SelectStellateIcon(false, null);
    }

    /// <summary>
    /// The stats of every board with progress, or of one star tab's: each lit star's, and the finishing bonuses of a
    /// finished board that its try count earns. Only the codes of the sort list are listed, in its order.
    /// </summary>
    public string SumStats(int? starTab)
    {
        Dic_Stat.Clear();
        foreach (var (board, held) in Hub.dicSinsuStellate_HoldData)
        {
            // Progress for a board that the table lacks adds nothing, since neither its star tab
            // nor its bonuses could be looked up.
            if (Boards.m_dicTextData_StellateInfo.GetValueOrDefault(board) is not { } row)
                continue;
            if (starTab is { } only && row.iMainTab != only)
                continue;
            // Lit stars count on unfinished boards as well, which is why this comes before the
            // test of the stage. A board without held parts goes through an empty sequence.
            foreach (
                var part in Hub.dicSinsuStellateParts_HoldData.GetValueOrDefault(board)?.Values.AsEnumerable() ?? []
            )
            {
                if (
                    part.bStellateParts_Open
                    && Parts.m_dicTextData_StellatePartInfo.GetValueOrDefault(part.iStellateParts_Index) is { } star
                )
                    AddStats(star.List_StatsIndex, star.List_StatsValue);
            }
            if (held.iStellate_Stage != PartCount(board))
                continue;
            foreach (var (threshold, stats) in row.Dic_StellateStats)
            {
                // The bonuses add up, and an exact match still earns. With thresholds 10, 20 and
                // 30, a board finished in 15 tries gets those of 20 and 30; one finished in 10
                // gets all three.
                if (threshold >= held.iStellate_TryCnt)
                    AddStats(stats.List_StatsIndex, stats.List_StatsValue);
            }
        }

        _dic_Stat.Clear();
        // Walking the sort list instead of the sums gives the order of display, and drops codes
        // that the list does not name.
        foreach (var code in Tables.Get<TextData_SujibStatInfo>().List_StatSort)
        {
            if (Dic_Stat.TryGetValue(code, out var value))
                _dic_Stat[code] = value;
        }
        strText.Clear();
        foreach (var (code, value) in _dic_Stat)
            strText.Append(StatLine(code, value));
        // The test looks at the unfiltered sums, so the no-effect text means that nothing was
        // added at all.
        if (Dic_Stat.Count == 0 && iArr > 0)
            return Localized("UI.SINSU.STELLATE.NO_EFFECT");
        return strText.ToString();
    }

    private void AddStats(IReadOnlyList<int> codes, IReadOnlyList<int> values)
    {
        // Codes and values are paired by position, and a code without a value adds 0. Codes [3, 5,
        // 3] with values [10, 20] give 10 for code 3 and 20 for code 5.
        foreach (var (at, code) in codes.Index())
            Dic_Stat[code] = Dic_Stat.GetValueOrDefault(code) + values.ElementAtOrDefault(at);
    }

    /// <summary>
    /// The line break belongs to the line, so callers can append lines without a separator. The
    /// name is trimmed at its end to leave one space before the plus sign.
    /// </summary>
    public static string StatLine(int code, int value) => $"{StatName(code)} +{value}{PercentSign(code)}\n";

    private static string StatName(int code) => Tables.Items.GetStatName(code).TrimEnd();

    private static string PercentSign(int code) => RedrawBonusUIContainer.IsPercentStat(code) ? "%" : "";

    /// <summary>Shows the boards of a star tab to choose from, over whatever is shown.</summary>
    public void ClickInnerTab(int _iType)
    {
        iMainTabType = _iType;
        // Keys at iArr and beyond were not written by the latest Open, so they are kept out of the
        // comparison; an unset key of 0 could otherwise match.
        foreach (var (position, mark) in StarCheckMark.Index())
            mark.Active = position < iArr && _starTabKeys[position] == _iType;
        StarSubTabList.Active = true;
        var boards = Boards.m_dicTextData_StellateMapping.GetValueOrDefault(_iType);
        // A slot's position is also the key of its board within the star tab. A key missing from
        // the table hides that slot without moving the later ones up, and an unknown star tab
        // hides them all.
        foreach (var (position, slot) in SubTabCon.Index())
        {
            var row = boards?.GetValueOrDefault(position);
            slot.Active = row is not null;
            Text_SubTabName[position].Text = row?.strSubTabName ?? "";
        }
    }

    /// <summary>Opens a board of the current star tab, building its template the first time.</summary>
    public void ClickSubTab(int _iType)
    {
        iSubTabType = _iType;
        iSelectStellateIndex = 0;
        // Built views stay alive under the same parent, so the one shown before must be hidden or
        // two boards would overlap.
        foreach (var built in dic_StellatePrefab.Values)
            built.SetActive(false);
        var row = Boards.m_dicTextData_StellateMapping.GetValueOrDefault(iMainTabType)?.GetValueOrDefault(_iType);
        _StellateInfo = row;
        iSelectStellateIndex = row?.iIndex ?? 0;
        var template = row?.iPrefab_Index ?? 0;

        // Creation happens once for each template number. If the template cannot be made, the
        // method stops here and nothing is stored, so a later click tries again.
        if (!dic_StellatePrefab.TryGetValue(template, out var board))
        {
            if (
                Templates.Create(SinsuStellateDetailCon.TemplatePrefix + template, Rect_StellateContent) is not { } node
            )
                return;
            node.Scale = Vector2.One;
            node.At(Align.Top);
            board = node.Get<SinsuStellateDetailCon>();
            dic_StellatePrefab[template] = board;
        }
        SelectData = board;
        board.SetActive(true);
        // The scrolled content takes its height from the template in use, since the same parent
        // holds all of them.
        Rect_StellateContent.Height = board.Node.Size.Y;
        board.Open();

        Image_Bg.Sprite = row is null ? null : Windows.GetSprite(row.strImageName);
        StellateMainContainer.Active = true;
        StellateRegistInfoCon.SetActive(true);
        StellateSujibCon.Active = false;
        StarSubTabList.Active = false;
        if (row is null)
            return;
        Text_StellateTitle.Text =
            $"<color=#00A5FF>{row.strStellateName}</color> <color=#FFEB4A>{row.strSubTabName}</color>";

        // The rows are reused between boards. Hiding them first keeps a board with two bonuses
        // from showing the third of the board before it.
        foreach (var minRow in ListItem_StarMinCntEff)
            minRow.SetActive(false);
        foreach (var ((threshold, stats), at) in row.Dic_StellateStats.Select((entry, at) => (entry, at)))
        {
            if (at >= ListItem_StarMinCntEff.Length)
                break;
            // The rows past the third repeat the last colour, as the palette has only three.
            var min =
                $"{MinRowColours.ElementAtOrDefault(at) ?? MinRowColours[^1]}{threshold}{Localized("UI.SINSU.STELLATE.MIN_COUNT")}</color>";
            // Names and values go into two texts with one line for each stat in both, so that they
            // stand side by side. A missing value shows as 0.
            var names = string.Concat(stats.List_StatsIndex.Select(code => StatName(code) + "\n"));
            var values = string.Concat(
                stats.List_StatsIndex.Select(
                    (code, i) => $"+{stats.List_StatsValue.ElementAtOrDefault(i)}{PercentSign(code)}\n"
                )
            );
            ListItem_StarMinCntEff[at].SetActive(true);
            ListItem_StarMinCntEff[at].SetItem(min, names, values, stats.List_StatsIndex.Count);
        }
        SetLockMarks(iSelectStellateIndex);
        // The layout must run before the height is read, because the rows switched on above change
        // the size of Rect_MinCon.
        Rect_MinCon.LayOutNow();
        Rect_View.Height = Rect_MinCon.Size.Y;
        strText.Clear();
        Dic_Stat.Clear();
    }

    /// <summary>A finishing bonus is earned once its board is finished within its number of tries.</summary>
    private void SetLockMarks(int board)
    {
        if (Boards.m_dicTextData_StellateInfo.GetValueOrDefault(board) is not { } row)
            return;
        var held = Hub.dicSinsuStellate_HoldData.GetValueOrDefault(board);
        // The bonuses are walked in the same order as in ClickSubTab, so position at means the
        // same row in both.
        foreach (var ((threshold, _), at) in row.Dic_StellateStats.Select((entry, at) => (entry, at)))
        {
            if (at >= ListItem_StarMinCntEff.Length)
                break;
            // This has to agree with the comparison in SumStats, or a row would show as locked
            // while its stats are counted. A board without progress leaves every row locked.
            var earned = held is not null && IsComplete(board, held) && threshold >= held.iStellate_TryCnt;
            ListItem_StarMinCntEff[at].Image_Lock.Active = !earned;
        }
    }

    /// <summary>The chosen star: its try chances, its step, the stones that a try asks, and whether Try may be pressed.</summary>
    public void StellateTryInfo(int _iIndex)
    {
        // Try is switched off before anything is looked up, so the early return below cannot leave
        // it usable from the star chosen before.
        SetTry(false);
        var rows = Parts.m_dicTextData_StellatePartInfo;
        if (
            Hub.dicSinsuStellate_HoldData.GetValueOrDefault(iSelectStellateIndex) is not { } held
            || rows.GetValueOrDefault(_iIndex) is not { } part
            || rows.GetValueOrDefault(_iIndex - 1) is not { } before
            || _StellateInfo is not { } board
        )
        {
            StellateUpdate();
            return;
        }

        Text_TryInfo.Text =
            Localized("UI.SINSU.STELLATE.TRY_COUNT").Replace("!$", $"{held.iStellate_TryCnt}")
            + "\n"
            + Localized("UI.SINSU.STELLATE.RANDOM")
            + "\n"
            + Localized("UI.SINSU.STELLATE.ONE_OPEN").Replace("!$", Chance(part.iOneOpenPercentage))
            + "\n"
            + Localized("UI.SINSU.STELLATE.TWO_OPEN").Replace("!$", Chance(part.iTwoOpenPercentage))
            + "\n"
            + Localized("UI.SINSU.STELLATE.THREE_OPEN").Replace("!$", Chance(part.iThreePercentage))
            + "\n";
        Text_StellateInfoTilte.Text =
            $"<color=#00A5FF>{board.strStellateName}</color> <color=#FFEB4A>{board.strSubTabName}</color> "
            + Localized("UI.SINSU.STELLATE.STEP").Replace("$", $"{part.iSteb}");
        _SinsuStellateRegistInfo.SetInfo(iSelectStellateIndex, _iIndex);

        // The cost of reaching a star stands on the row before it, which is why the lookup above
        // also asks for index _iIndex - 1. The chances come from the star's own row.
        var need = before.iMatterItem_Count;
        var have = Hub.iStellateConut;
        Text_StellateCnt.Text = (have < need ? $"<color=#ff0000>{have}</color>" : $"{have}") + $" / {need}";
        // The star must lie beyond the stage reached and the stones must suffice. At stage 3 the
        // star of step 3 is refused and that of step 4 accepted, if have is at least need.
        SetTry(held.iStellate_Stage < part.iSteb && have >= need);
        SetReset(held.iStellate_Stage >= 1);
        // This runs last because it redraws the board and, with a board open, sets Reset again
        // with the added condition that the reset item is in the inventory.
        StellateUpdate();
    }

    /// <summary>
    /// The table holds chances in ten-millionths: 2500000 becomes 0.25, shown as 25 percent. The
    /// divisor is a double, so the division keeps its fraction.
    /// </summary>
    private static string Chance(int tenMillionths) => (tenMillionths / TenMillion).AsPercent("P1");

    private void SetTry(bool usable) => Button_StellateTry.Interactable = usable;

    private void SetReset(bool usable) => Button_StellateReset.Interactable = usable;

    /// <summary>Redraws the open board and its bonuses' marks, and settles whether Reset may be pressed.</summary>
    public void StellateUpdate()
    {
        if (SelectData is not { } board)
            return;
        board.UpdateRelic();
        SetLockMarks(board.StellateIndex);
        // An untouched board has nothing to put out: the reset item would be spent for nothing.
        var held = Hub.dicSinsuStellate_HoldData.GetValueOrDefault(iSelectStellateIndex);
        // A board without progress fails the pattern, which leaves Reset disabled.
        SetReset(held is { iStellate_Stage: >= 1 } && Hub.GetItemInvenCnt(ResetItem) > 0);
    }

    public void ClickStellateTry()
    {
        // Clicks during the cooldown are dropped. Reset tests the same timer, so a try also holds
        // back a reset for that time.
        if (verticalCool.GetRemainTime() > 0)
            return;
        if (Hub.dicSinsuStellate_HoldData.GetValueOrDefault(iSelectStellateIndex) is not { } held)
            return;
        // The stage goes along as it is held here at the moment of the click; nothing is changed
        // locally.
        Network.SendStellateTry(iSelectStellateIndex, held.iStellate_Stage);
        verticalCool.CoolStart();
        // Reset stays off until StellateTryInfo or StellateUpdate settles it again.
        SetReset(false);
    }

    public void ClickStellateReset()
    {
        if (verticalCool.GetRemainTime() > 0)
            return;
        // Without an item carrying the option, the dialog leads to ConfirmResetError, which offers
        // the shop, and no reset is asked for.
        if (Hub.GetOptionItemInvenCnt(ResetItemOption) < 1)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.MESSAGE.RESET_ERROR"),
                ConfirmResetError
            );
            return;
        }
        if (
            Tables.Items.m_dicTextData_ItemInfo.GetValueOrDefault(ResetItem) is not { } item
            || _StellateInfo is not { } board
        )
            return;
        var message = Localized("UI.STELLATE.RESET.MESSAGE")
            .Replace("!$", item.strItem_Name)
            .Replace("@$", board.strStellateName)
            .Replace("#$", board.strSubTabName);
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            message,
            ConfirmReset,
            Localized("UI.SINSU.STELLATE.NOTICE")
        );
    }

    public void ConfirmReset(bool _bConfirm)
    {
        // The board and the item's unique number are read when the dialog is answered, not when it
        // was opened.
        if (_bConfirm)
            Network.SendStellateReset(iSelectStellateIndex, (long)Hub.GetOptionItemInvenUnique(ResetItemOption));
    }

    /// <summary>The shop's tab of useful goods, and the way back here afterwards.</summary>
    public void ConfirmResetError(bool _bConfirm)
    {
        if (!_bConfirm)
            return;
        var shop = Windows.CashShopUIContainer;
        Windows.GetCashShopInfo(
            shop.GetMainTabIndex(CashShopTabNames.General),
            shop.GetInnerTabIndex(CashShopTabNames.Utility)
        );
        var window = Windows.Existing<StellateUIContainer>();
        // The star tab and the board's key are saved with the way back, so the return can lead to
        // the same board. The main tab falls back to 0 if the window does not exist.
        Windows.SaveUIOpen(Windows.StellateUIOpen, 0, window?.iMaintab ?? 0, iMainTabType, iSubTabType, 0);
    }

    public void ClickAllStellateOpen()
    {
        // The open board's own star tab comes first, because ClickInnerTab changes iMainTabType
        // while the earlier board is still shown.
        Text_AllStat.Text = SumStats(_StellateInfo?.iMainTab ?? iMainTabType);
        // The height is measured for the current width, as wrapping depends on it, and only after
        // the text is set; 10 is added as margin.
        Rect_AllStat.Height = Text_AllStat.Node.PreferredHeight(Rect_AllStat.Size.X) + 10;
        StellateAllStatCon.Active = true;
    }

    public void ClickAllStellateClose()
    {
        Text_AllStat.Text = "";
        StellateAllStatCon.Active = false;
    }

    public void ClickStellateMinEffOpen()
    {
        StellateMinCon.Active = true;
        // Of the two buttons, this one is visible while the bonuses are shown, and
        // Button_MinEffClose while they are hidden.
        Button_MinEffOpen.Active = true;
        Button_MinEffClose.Active = false;
    }

    public void ClickStellateMinEffClose()
    {
        StellateMinCon.Active = false;
        Button_MinEffOpen.Active = false;
        Button_MinEffClose.Active = true;
    }

    /// <summary>Puts the marker on a star and scrolls the board so that it stands in the middle.</summary>
    public void SelectStellateIcon(bool _bOnOff, Node? _RectTr)
    {
        EnsureBuilt();
        if (!_bOnOff || _RectTr is null)
        {
            // The marker goes back under this view's own node, so it does not remain a child of a
            // star in a template that is hidden or changed.
            SelectStellateEffRectTr.SetParent(Node);
            SelectStellateEffRectTr.Position = Vector2.Zero;
            SelectStellateEffRectTr.Active = false;
            return;
        }
        SelectStellateEffRectTr.SetParent(_RectTr);
        SelectStellateEffRectTr.Position = Vector2.Zero;
        SelectStellateEffRectTr.Active = true;
        var viewport = Scroll.ViewLength;
        var content = StellateContentsRectTr.Size.Y;
        // A board that fits the viewport has nowhere to scroll. Leaving here also keeps the
        // divisor below above zero.
        if (viewport >= content)
            return;
        FixedStart = 1 - Scroll.Progress;
        // The star's height above the bottom of the board, less half the viewport, over what can scroll.
        var fromBottom = content + _RectTr.Position.Y;
        // With content 2000, viewport 600 and a star at Y -500, fromBottom is 1500 and the result
        // (1500 - 300) / 1400, about 0.86. The clamp stops stars near an edge from asking for a
        // position outside the board.
        FixedEnd = Math.Clamp((fromBottom - viewport / 2) / (content - viewport), 0, 1);
        FixedTime = 0;
        bFixed = true;
    }

    protected override void OnFrame()
    {
        if (!bFixed)
            return;
        FixedTime += Time.Delta;
        // The position moves evenly from start to end: after 0.1 of the 0.2 seconds it is halfway.
        // Once the time is up the exact end is used, so a long frame cannot overshoot.
        var position =
            FixedTime < AutoScrollSeconds
                ? FixedStart + FixedTime / AutoScrollSeconds * (FixedEnd - FixedStart)
                : FixedEnd;
        if (FixedTime >= AutoScrollSeconds)
            bFixed = false;
        Scroll.Progress = 1 - position;
    }

    /// <summary>Passes a reply's effect to the open board.</summary>
    public void StellateEffProcess(int _iStep, int _iType) => SelectData?.StellateEffProcess(_iStep, _iType);

    public void Close()
    {
        // Building first lets Close run on a panel that was never opened. With SelectData emptied
        // next, a late StellateUpdate or StellateEffProcess does nothing.
        EnsureBuilt();
        (_StellateInfo, SelectData) = (null, null);
        Windows.MainUIContainer.StellateViewMode(false);
        StellateAllStatCon.Active = false;
        StellateSujibCon.Active = true;
        StellateMainContainer.Active = false;
        StellateRegistInfoCon.SetActive(false);
        SelectStellateIcon(false, null);
        SetActive(false);
    }
}
