/*
 * Lets the player pick a meditation tree, inspect its nodes and ask the server for a try or a
 * reset. Control runs from Open to ClickInnerTab, which lists the sub tabs, then to ClickSubTab,
 * which builds or reuses a tree and chooses its first node through ClickNodeInfo. ClickMeditation
 * and ClickMeditationReset lead to a request, and MeditationResult redraws the panel from the
 * numbers already stored in Hub. MeditationInfo, SelectData and iSelectMeditation carry the choice
 * between these steps, so a request depends on a tree and a node having been chosen first.
 */
namespace Sorvan.Client;

/// <summary>
/// The meditation trees: a tree chosen by its main and sub tab on the left, and on the right the learned nodes or the
/// chosen node with its conditions, its cost and the Meditate and Reset buttons. The server decides every level.
/// </summary>
public sealed partial class DoongapMeditationCon : View
{
    /// <summary>
    /// The bag count and the icon use this id. The sprite name in SetMeditaionResetCount repeats
    /// the number as text, so a new id has to be written there too.
    /// </summary>
    public const int ResetItem = 14036;

    /// <summary>The option by which the bag's reset items are found.</summary>
    public const int ResetItemOption = 242;

    /// <summary>Meditation stays locked below this level.</summary>
    public const int LockLevel = 600;

    /// <summary>
    /// Both colours only open a tag; AppendCondition writes the closing one.
    /// </summary>
    private const string Met = "<color=#00FF3C>";
    private const string NotMet = "<color=#ff0000>";

    /// <summary>
    /// These two are the keys into m_dicTextData_MeditationMapping, main tab first and then sub
    /// tab, both counted from 0.
    /// </summary>
    public int iMainTabType { get; private set; }
    public int iSubTabType { get; private set; }

    /// <summary>The tree shown, 0 for none.</summary>
    public int iSelectMeditation { get; private set; }

    public int iSelectNode { get; private set; }

    /// <summary>The player ticked the confirm's box: later tries go without asking, while this panel lives.</summary>
    public bool bSkip { get; private set; }

    /// <summary>
    /// Holds two kinds of row in turn: ClickSubTab puts the sub tab's mapping row here for its
    /// layout and tree number, and ClickNodeInfo then replaces it with the chosen node's row, which
    /// a try reads for name, cost and node number.
    /// </summary>
    public _TextData_Meditation? MeditationInfo { get; private set; }

    public MeditationDetailCon? SelectData { get; private set; }

    /// <summary>
    /// Keyed by iPrefab_Index, not by tree number, so sub tabs that name the same layout share one
    /// built tree. Trees are hidden rather than destroyed, and a later click opens the stored one
    /// again.
    /// </summary>
    public Dictionary<int, MeditationDetailCon> dic_MeditationPrefab { get; } = [];

    /// <summary>
    /// Same keys as the trees. ClickSubTab moves a glow under _EffectTr, so Open, Close and
    /// ClickSubTab switch the glows off through this map besides hiding the trees.
    /// </summary>
    public Dictionary<int, Node> dic_EffectPrefab { get; } = [];

    /// <summary>
    /// One buffer shared by NodeText and its two helpers. NodeText clears it and the helpers only
    /// append, so they have to be called from within NodeText.
    /// </summary>
    private readonly System.Text.StringBuilder strText = new();

    private static TextData_Meditation Table => TextDataHolder.GetTextData_Meditation();

    /// <summary>
    /// A node missing from the held levels counts as 0 here, whereas ClickNodeInfo and DetailOpen
    /// look it up themselves and refuse a missing one.
    /// </summary>
    private static int LevelOf(int node) => Hub.dicMeditation_HoldData.GetValueOrDefault(node);

    /// <summary>
    /// Goes back to no tree chosen with the learned list showing. Built trees stay stored, and
    /// bSkip keeps its value.
    /// </summary>
    public void Open()
    {
        SetActive(true);
        foreach (var effect in dic_EffectPrefab.Values)
            effect.Active = false;
        SetMeditaionResetCount();
        HideBackground();

        for (var tab = 0; tab < MeditationTabContainer.Count; tab++)
        {
            MeditationTabContainer[tab].Active = false;
            MeditationCheckMark[tab].Active = false;
            Text_MainTabName[tab].Text = "";
        }
        (iMainTabType, iSubTabType, iSelectMeditation) = (0, 0, 0);
        // Tabs are found by the keys 0, 1, 2 and so on, and the name comes from sub tab 0. With 3
        // mapped tabs and 5 containers, the first 3 are shown and the rest stay off from the loop
        // above.
        var tabs = Table.m_dicTextData_MeditationMapping;
        for (var tab = 0; tab < tabs.Count && tab < MeditationTabContainer.Count; tab++)
        {
            MeditationTabContainer[tab].Active = true;
            Text_MainTabName[tab].Text =
                tabs.GetValueOrDefault(tab)?.GetValueOrDefault(0)?.strMainTabName.Replace("|", "\n") ?? "";
        }

        MyMeditationCntSet(Hub.iMeditationCount);
        MeditationEffCon.Open();
        NodeDetailCon.Active = false;
        ResetItemIcon.SetItemIcon(ResetItem, 0);
        // Without a hero the level counts as 0 and the lock shows; at exactly 600 it is gone.
        ContentLcokCon.Active = (Hub.myPC?.level ?? 0) < LockLevel;
        foreach (var tree in dic_MeditationPrefab.Values)
            tree.SetActive(false);
        Rect_MeditationContent.Height = 0;
        DetailClose();
    }

    public void Close()
    {
        foreach (var tree in dic_MeditationPrefab.Values)
            tree.SetActive(false);
        foreach (var effect in dic_EffectPrefab.Values)
            effect.Active = false;
        HideBackground();
        MeditationSubTabList.Active = false;
        DetailClose();
        SetActive(false);
    }

    /// <summary>
    /// Drops the sprites as well as hiding their container, because ClickSubTab turns the container
    /// on before it knows whether the tree has a background.
    /// </summary>
    private void HideBackground()
    {
        ImageContainer.Active = false;
        foreach (var piece in new[] { Image_Top, Image_Mid, Image_Bot })
            piece.Sprite = null;
    }

    public void MyMeditationCntSet(int _iCount)
    {
        EnsureBuilt();
        Text_MyMeditationCount.Text = Localized("UI.MEDITATION.POINTS", _iCount);
    }

    public void SetMeditaionResetCount()
    {
        EnsureBuilt();
        Image_MeditaionCount.Sprite = Windows.GetSprite("ITEM14036");
        Text_MeditaionCount.Text = Hub.GetItemInvenCnt(ResetItem).Grouped();
    }

    /// <summary>
    /// Only lists the sub tabs; the tree on screen stays until ClickSubTab. Slots without a row are
    /// hidden and their names emptied, so nothing lingers from the tab before.
    /// </summary>
    public void ClickInnerTab(int _iType)
    {
        iMainTabType = _iType;
        for (var tab = 0; tab < MeditationCheckMark.Count; tab++)
            MeditationCheckMark[tab].Active = tab == _iType;
        MeditationSubTabList.Active = true;
        var subTabs = Table.m_dicTextData_MeditationMapping.GetValueOrDefault(_iType);
        for (var slot = 0; slot < SubTabCon.Count; slot++)
        {
            var row = subTabs?.GetValueOrDefault(slot);
            SubTabCon[slot].Active = row is not null;
            Text_SubTabName[slot].Text = row?.strSubTabName ?? "";
        }
    }

    /// <summary>
    /// Combines the sub tab given here with iMainTabType, so ClickInnerTab has to come first. The
    /// other trees are hidden before the new one is looked up, which keeps two from showing at
    /// once.
    /// </summary>
    public void ClickSubTab(int _iType)
    {
        PrefabScrollRect.ScrollTo(0);
        iSubTabType = _iType;
        iSelectMeditation = 0;
        foreach (var built in dic_MeditationPrefab.Values)
            built.SetActive(false);

        MeditationInfo = Table
            .m_dicTextData_MeditationMapping.GetValueOrDefault(iMainTabType)
            ?.GetValueOrDefault(_iType);
        var layout = MeditationInfo?.iPrefab_Index ?? 0;
        iSelectMeditation = MeditationInfo?.iMeditation_Index ?? 0;
        if (!dic_MeditationPrefab.TryGetValue(layout, out var tree))
        {
            // Nothing is stored when the template cannot be made, so the next click tries again.
            if (Templates.Create(MeditationDetailCon.TemplatePrefix + layout, Rect_MeditationContent) is not { } node)
                return;
            node.Scale = Vector2.One;
            node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2(0.5f, 1);
            node.Position = Vector2.Zero;
            tree = node.Get<MeditationDetailCon>();
            dic_MeditationPrefab[layout] = tree;
        }
        SelectData = tree;
        tree.SetActive(true);

        dic_EffectPrefab[layout] = tree._EffectObj;
        foreach (var effect in dic_EffectPrefab.Values)
            effect.Active = false;

        ImageContainer.Active = true;
        strText.Clear();
        // Node 1 names the background of the whole tree: a strBgImage of "forest" gives forest_1,
        // forest_2 and forest_3 for top, middle and bottom. Without that row the method ends here
        // and chooses no node.
        if (Table.m_dicTextData_NodeMapping.GetValueOrDefault(iSelectMeditation)?.GetValueOrDefault(1) is not { } first)
            return;
        Image_Top.Sprite = Windows.GetSprite(first.strBgImage + "_1", AtlasType.PictureUIAtlas);
        Image_Mid.Sprite = Windows.GetSprite(first.strBgImage + "_2", AtlasType.PictureUIAtlas);
        Image_Bot.Sprite = Windows.GetSprite(first.strBgImage + "_3", AtlasType.PictureUIAtlas);

        Rect_MeditationContent.Height = tree.Node.Height;
        tree.Open();
        MeditationSubTabList.Active = false;
        MeditationEffCon.Close();
        NodeDetailCon.Active = false;
        // DetailClose turns the learned list's node back on, so it has to run before
        // ClickNodeInfo, which closes that list again.
        DetailClose();

        if (tree.MeditationIcon.FirstOrDefault() is { } icon)
            ClickNodeInfo(icon.iNodeIndex);

        var glow = tree._EffectObj;
        glow.SetParent(_EffectTr);
        glow.Scale = Vector2.One;
        glow.Position = Vector2.Zero;
        glow.Size = Vector2.Zero;
        glow.Active = true;
    }

    /// <summary>
    /// Fills the node panel from the table row and the level in Hub, then redraws both buttons.
    /// MeditationResult runs it again for the same reason: the level, cost and conditions may all
    /// have changed.
    /// </summary>
    public void ClickNodeInfo(int _iNodeIndex)
    {
        EnsureBuilt();
        if (Table.m_dicTextData_Meditation.GetValueOrDefault(_iNodeIndex) is not { } row)
            return;
        // An entry is required, but level 0 is accepted: that is a node not opened yet, whose
        // conditions NodeText lists.
        if (!Hub.dicMeditation_HoldData.TryGetValue(_iNodeIndex, out var level))
            return;

        iSelectNode = _iNodeIndex;
        MeditationInfo = row;
        SetMeditaionResetCount();
        MeditationEffCon.Close();
        NodeDetailCon.Active = true;
        Image_NodeIcon.Sprite = Windows.GetSprite(row.strNodeImage);
        Text_NodeName.Text = row.strNodeName;
        Text_NodeInfo.Text = NodeText(row, level);

        // The price list starts with the price of the first level, so level 2 reads the third
        // entry; past the end the cost is 0.
        var cost = CostOf(row, level);
        Text_MediCnt.Text = Localized("UI.MEDITATION.INFO.SPIRIT_COUNT") + cost.Grouped();
        // The count of stat entries serves as the highest level: with 10 entries, level 9 can
        // still rise and level 10 cannot. Points equal to the cost are enough.
        var usable = Hub.iMeditationCount >= cost && ConditionsMet(row) && level < row.Dic_MeditationStat.Count;
        Button_Meditation.Node.Wear(usable ? ButtonSprites.Ready : ButtonSprites.Unusable);

        if (SelectData is { } tree)
        {
            foreach (var icon in tree.MeditationIcon)
                icon.SelectEff.Active = false;
            // Icons are counted from 0 and iNode_Index from 1, so node 3 marks the icon at 2.
            // Math.Max keeps a 0 from becoming -1, and a number past the end marks none.
            if (tree.MeditationIcon.ElementAtOrDefault(Math.Max(0, row.iNode_Index - 1)) is { } chosen)
            {
                chosen.SelectEff.Active = true;
                tree.SelectIcon = chosen;
            }
        }
        Button_Reset.Node.Wear(CanReset() ? ButtonSprites.Lesser : ButtonSprites.Unusable);
    }

    /// <summary>
    /// A reset empties only the tree on screen, so it is offered only when a node of that tree has a level: on an
    /// untouched tree the bowl would be spent for nothing.
    /// </summary>
    private bool CanReset() =>
        Hub.GetItemInvenCnt(ResetItem) > 0
        && Table.m_dicTextData_NodeMapping.GetValueOrDefault(iSelectMeditation) is { } nodes
        && nodes.Values.Any(node => LevelOf(node.iIndex) > 0);

    /// <summary>The level now, its stats, and the next level with, before the node is opened, its conditions.</summary>
    private string NodeText(_TextData_Meditation row, int level)
    {
        strText.Clear();
        strText.Append(Localized("UI.MEDITATION.INFO.NOW_LEV").Replace("$!", $"{level}")).Append('\n');
        if (level > 0)
        {
            foreach (var stat in StatsOf(row, level))
                strText.Append(stat);
        }
        // Left out at the highest level: with 5 stat entries, level 4 still previews level 5, and
        // level 5 previews nothing.
        if (row.Dic_MeditationStat.Count >= level + 1)
        {
            strText.Append("\n\n").Append(Localized("UI.MEDITATION.INFO.NEXT_LEV").Replace("$!", $"{level + 1}"));
            strText.Append('\n');
            if (level == 0)
                AppendConditions(row);
            foreach (var stat in StatsOf(row, level + 1))
                strText.Append(stat).Append('\n');
        }
        return strText.ToString();
    }

    /// <summary>
    /// Only writes text; the button follows ConditionsMet, so a change to the opening rules has to
    /// be made in both.
    /// </summary>
    private void AppendConditions(_TextData_Meditation row)
    {
        if (row.List_OpenNodeIndex.Count > 0 || row.List_OpenDoongapIndex.Count > 0)
            strText.Append(Localized("UI.MEDITATION.INFO.OPEN")).Append('\n');
        var tree = Table.m_dicTextData_NodeMapping.GetValueOrDefault(row.iMeditation_Index);
        var needed = $"{row.iOpenNodeLevel}";
        // Type 1 asks for all the listed nodes, so each one found in the tree gets its own line
        // and colour. Otherwise a single line stands for the whole list and is met once any node
        // reaches the level.
        if (row.iOpenType == 1)
        {
            foreach (var number in row.List_OpenNodeIndex)
            {
                if (tree?.GetValueOrDefault(number) is not { } before)
                    continue;
                var line = before.strNodeName + Localized("UI.MEDITATION.INFO.OPEN_LEV");
                AppendCondition(line, LevelOf(before.iIndex) >= row.iOpenNodeLevel);
                // Replace runs over the whole buffer. The level headings had their "$!" filled
                // before they were appended, so the number meant for the condition does not reach
                // them.
                strText.Replace("$!", needed);
            }
        }
        else if (row.List_OpenNodeIndex.Count > 0)
        {
            var met = row.List_OpenNodeIndex.Any(number =>
                tree?.GetValueOrDefault(number) is { } before
                && Hub.dicMeditation_HoldData.TryGetValue(before.iIndex, out var at)
                && at >= row.iOpenNodeLevel
            );
            AppendCondition(Localized("UI.MEDITATION.INFO.OPEN_OLD_LEV"), met);
            strText.Replace("$!", needed);
        }
        foreach (var form in row.List_OpenDoongapIndex)
        {
            if (TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.GetValueOrDefault(form) is { } named)
            {
                var line = named.strName + Localized("UI.MEDITATION.INFO.OPEN_HOLD");
                AppendCondition(line, Hub.dicDoongap_HoldData.ContainsKey(form));
            }
        }
    }

    private void AppendCondition(string line, bool met) =>
        strText.Append(met ? Met : NotMet).Append(line).Append("</color>\n");

    /// <summary>The conditions hold at every level, not only for the opening.</summary>
    public static bool ConditionsMet(_TextData_Meditation row)
    {
        var tree = Table.m_dicTextData_NodeMapping.GetValueOrDefault(row.iMeditation_Index);
        // The list holds node numbers within the row's own tree, which are turned into levels
        // through iIndex. Numbers without a row are dropped, and if none remain the node condition
        // counts as met.
        var levels = row
            .List_OpenNodeIndex.Select(number => tree?.GetValueOrDefault(number))
            .OfType<_TextData_Meditation>()
            .Select(before => LevelOf(before.iIndex))
            .ToList();
        // With levels 3 and 0 and an iOpenNodeLevel of 3, type 0 passes because one node is
        // enough; any other type fails on the 0.
        var nodesMet =
            levels.Count == 0
            || (
                row.iOpenType == 0
                    ? levels.Any(level => level >= row.iOpenNodeLevel)
                    : levels.All(level => level >= row.iOpenNodeLevel)
            );
        return nodesMet && row.List_OpenDoongapIndex.All(Hub.dicDoongap_HoldData.ContainsKey);
    }

    /// <summary>The cost of the next try, read at the level now; the table gives one at the highest level too.</summary>
    public static int CostOf(_TextData_Meditation row, int level) => row.List_Spirit.ElementAtOrDefault(level);

    /// <summary>Each stat of a level: its name, " + ", the value, and "%" for a share.</summary>
    public static IEnumerable<string> StatsOf(_TextData_Meditation row, int level) =>
        (row.Dic_MeditationStat.GetValueOrDefault(level)?.Values ?? []).Select(stat =>
            Tables.Items.GetStatName(stat.iStat).TrimEnd() + " + " + stat.iValue.Grouped() + StatCodes.Unit(stat.iStat)
        );

    /// <summary>
    /// Reached from a row of the learned list. Only the list's node is hidden, without calling its
    /// Close, because Close would empty the rows that DetailClose brings back.
    /// </summary>
    public void DetailOpen(int _iNodeIndex)
    {
        if (Table.m_dicTextData_Meditation.GetValueOrDefault(_iNodeIndex) is not { } row)
            return;
        if (!Hub.dicMeditation_HoldData.TryGetValue(_iNodeIndex, out var level))
            return;
        MeditationEffCon.Node.Active = false;
        DetailCon.Active = true;
        Image_Detail.Sprite = Windows.GetSprite(row.strNodeImage);
        Text_DetailName.Text = row.strNodeName;
        // The placeholder in this text is "!$", while the level texts in NodeText use "$!"; the
        // two cannot be swapped.
        var text = Localized("UI.MEDITATION.DETAIL.LEVEL").Replace("!$", $"{level}") + "\n";
        if (level > 0)
            text += string.Concat(StatsOf(row, level));
        Text_DetailInfo.Text = text;
    }

    /// <summary>
    /// Turns the learned list's node on even if no detail was open, so a caller that wants the list
    /// hidden has to close it afterwards.
    /// </summary>
    public void DetailClose()
    {
        EnsureBuilt();
        DetailCon.Active = false;
        MeditationEffCon.Node.Active = true;
    }

    public void ClickMeditation()
    {
        if (MeditationInfo is not { } row)
            return;
        if (bSkip)
        {
            SendTry(row);
            return;
        }
        var text = Localized("UI.MEDITATION.TRY.POP.CONTENT")
            .Replace("!$", row.strNodeName)
            .Replace("@$", CostOf(row, LevelOf(row.iIndex)).Grouped());
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            text,
            Localized("UI.MEDITATION.CONFIRM.SKIP"),
            ConfirmMeditation
        );
    }

    /// <summary>
    /// Cancelling leaves bSkip as it was, so a tick counts only together with a yes. MeditationInfo
    /// is read again here, so the try goes to the node chosen when the answer comes.
    /// </summary>
    public void ConfirmMeditation(bool _bConfirm, bool _bCheck)
    {
        if (!_bConfirm)
            return;
        bSkip = _bCheck;
        if (MeditationInfo is { } row)
            SendTry(row);
    }

    /// <summary>
    /// Sends the tree number and the node's number within that tree, not the table-wide iIndex.
    /// Nothing is raised here; the reset button keeps its unusable look until ClickNodeInfo redraws
    /// it, as happens through MeditationResult.
    /// </summary>
    private void SendTry(_TextData_Meditation row)
    {
        Network.SendMeditation(iSelectMeditation, row.iNode_Index);
        Button_Reset.Node.Wear(ButtonSprites.Unusable);
    }

    /// <summary>
    /// Without a reset item the question leads to the shop through ConfirmMeditationResetError;
    /// with one it names the item and leads to ConfirmMeditationReset.
    /// </summary>
    public void ClickMeditationReset()
    {
        if (Hub.GetItemInvenCnt(ResetItem) == 0)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.MESSAGE.RESET_ERROR"),
                ConfirmMeditationResetError
            );
            return;
        }
        if (Tables.Items.m_dicTextData_ItemInfo.GetValueOrDefault(ResetItem) is not { } item || MeditationInfo is null)
            return;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.MEDITATION.RESET.MESSAGE").Replace("!$", item.strItem_Name),
            ConfirmMeditationReset
        );
    }

    public void ConfirmMeditationReset(bool _bConfirm)
    {
        // The request names the whole tree and one bag item, found by its option; the item number
        // is 0 when no bag item carries it.
        if (_bConfirm)
            Network.SendMeditationReset(iSelectMeditation, (long)FirstResetItem());
    }

    /// <summary>The first bag item that carries the reset option.</summary>
    private static ulong FirstResetItem() =>
        Hub.inventoryItems.Values.FirstOrDefault(item =>
            item.Row?.dicItem_Stats.ContainsKey(ResetItemOption) == true
        )?.unique
        ?? 0;

    /// <summary>
    /// On a yes, asks for the shop's General and Utility tabs and hands SaveUIOpen the
    /// DoongapUIOpen call with the tabs chosen now. If the window is absent, Meditation is passed
    /// as its main tab.
    /// </summary>
    public void ConfirmMeditationResetError(bool _bConfirm)
    {
        if (!_bConfirm)
            return;
        var shop = Windows.CashShopUIContainer;
        var window = Windows.DoongapUIContainer;
        Windows.GetCashShopInfo(
            shop.GetMainTabIndex(CashShopTabNames.General),
            shop.GetInnerTabIndex(CashShopTabNames.Utility)
        );
        Windows.SaveUIOpen(
            Windows.DoongapUIOpen,
            0,
            (int)(window?.GetCurMainTab() ?? DoongapMainTab.Meditation),
            iMainTabType,
            iSubTabType,
            0
        );
    }

    /// <summary>The meditate reply has stored the level and the points already.</summary>
    public void MeditationResult(int iIndex)
    {
        if (DataHolder.Instance().m_dicHold_AudioClip.ContainsKey("SFX_MeditationActivate"))
            Hub.SoundEffect("SFX_MeditationActivate");
        MyMeditationCntSet(Hub.iMeditationCount);
        if (SelectData is { } tree)
        {
            tree.NodeStatCheck();
            tree.SetMeditation();
            tree.NodeOpenEff();
            tree.NodeLevelUPEff(iIndex);
        }
        // Reads the level again, so the text, the next cost and both buttons match the reply.
        ClickNodeInfo(iIndex);
    }
}
