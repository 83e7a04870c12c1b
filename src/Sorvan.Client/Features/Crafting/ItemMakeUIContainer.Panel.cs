/*
 * Runs the right-hand panel from choosing a recipe to sending the craft request. ClickMakeItem
 * resets the panel, loads the recipe's materials into _Dic_MaterialItem and decides whether the
 * make button is enabled; changing the count or a material repeats that check. ClickMakeTry then
 * starts a bar that OnFrame fills, and BarReached sends the request or, in test mode, opens the
 * reveal directly. ItemMakeNetworkResult shows the server's answer. MakeCnt, TargetIDX and
 * _Dic_MaterialItem are the shared state, and they must be set before FillRows, which computes the
 * rows from them.
 */
namespace Sorvan.Client;

// The right-hand panel: the chosen recipe's product, materials, count and coins, and the bar before each request.
public sealed partial class ItemMakeUIContainer
{
    /// <summary>The count button that asks for as many as can be made.</summary>
    public const int MaxCount = -100;

    /// <summary>A recipe's chance in 1/10000; this is certain.</summary>
    public const int Certain = 10_000;

    /// <summary>The test mode's reveal shows this recipe.</summary>
    private const int TestRecipe = 86;

    /// <summary>
    /// 0 while no recipe is chosen, otherwise at least 1. Row needs and the coin total are
    /// multiplied by it, so a change has to be followed by FillRows, ShowCoin and a new button
    /// check.
    /// </summary>
    public int MakeCnt { get; private set; }

    /// <summary>Material position to the alternative in use.</summary>
    public Dictionary<int, ItemMakeMaterial> _Dic_MaterialItem { get; } = [];

    /// <summary>
    /// Number of material rows whose held amount covers the need at the current MakeCnt, as last
    /// returned by FillRows. The make button requires it to equal the recipe's number of material
    /// slots.
    /// </summary>
    public int fitCnt { get; private set; }
    /// <summary>
    /// True from the press that starts the bar until it is cancelled, reset or full; OnFrame does
    /// nothing without it.
    /// </summary>
    public bool bMakeTryBar { get; private set; }
    /// <summary>
    /// Progress of the bar, where 1 is full. The last step can carry it past 1, so the slider gets
    /// a capped value.
    /// </summary>
    public float fFillAmount { get; private set; }
    /// <summary>
    /// Time to fill the bar, in the unit of Stage.Clock.Delta.
    /// </summary>
    public float fFillTime { get; set; } = 3;

    public bool CanMake => Button_Type1_MakeTry.Interactable;

    /// <summary>
    /// Puts the panel into its state with nothing chosen. ClickMakeItem calls it first, so any of
    /// its early returns leaves an empty panel and not a mix of two recipes.
    /// </summary>
    public void RightConInit()
    {
        _SuccessCon.Active = false;
        ItemIcon_TryMake.Node.Active = false;
        StopBar();
        TargetItemIDX = 0;
        Text_TryMakeItem.Text = "";
        MakeCnt = 0;
        Text_MakeCnt.Text = "0";
        SetMakeButton(false);
        Text_MakeTry.Text = Localized("UI.ITEM_MAKE_TITLE");
        Text_Coin.Text = "0";
        _Text_Limited.Node.Active = false;
        foreach (var row in ListItem_MakeItemMat)
            row.SetActive(false);
        (_hint.Active, _chosen.Active) = (true, false);
    }

    /// <summary>
    /// Chooses a recipe. A null list item only clears the panel, and an unknown recipe or product
    /// also stops with the panel cleared.
    /// </summary>
    public void ClickMakeItem(int idx, ListItem_MakeItem? listItemObj)
    {
        RightConInit();
        if (listItemObj is null)
            return;
        TargetListItemObj = listItemObj;
        if (!Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(idx, out var recipe))
            return;
        TargetIDX = idx;
        if (Tables.Items.Find(recipe.iItemInfo_Index) is not { } product)
            return;

        (_hint.Active, _chosen.Active) = (false, true);
        TargetItemIDX = product.iItem_Index;
        // Must come before FillRows: with the 0 left by the reset, each need would be 0 and each
        // row would count as covered.
        MakeCnt = 1;
        Text_MakeCnt.Text = "1";
        // The chance is shown only when the craft can fail. A SucPer of 7500 gives 7500 / 10000 =
        // 0.75, formatted as a percentage; 10000 hides the line.
        _SuccessCon.Active = recipe.SucPer != Certain;
        if (_SuccessCon.Active)
            _Text_Success.Text = Localized("UI.ITEM_MAKE.SUCCESS_PER")
                .Replace("$!", ((double)recipe.SucPer / Certain).AsPercent("P0"));

        ItemIcon_TryMake.Node.Active = true;
        ItemIcon_TryMake.SetItemIcon(product.iItem_Index, recipe.iItemMake_Upgrade, true);
        Text_TryMakeItem.Text =
            (product.IsEquipment && recipe.iItemMake_Upgrade != 0 ? $"+{recipe.iItemMake_Upgrade} " : "")
            + product.strItem_Name;
        _ItemMakeTargetListCon.SelectMarkOnOff(true, idx, listItemObj);

        // Starts with the first alternative of each filled slot. Using the current Count as key
        // numbers the positions 0, 1, 2 without gaps: with slots A, empty, B the result is 0 for A
        // and 1 for B. The rows and the request arrays rely on that.
        _Dic_MaterialItem.Clear();
        foreach (var slot in recipe.dicItem_Material.Values)
            if (slot.Count > 0 && slot[0].iItemIndex != 0)
                _Dic_MaterialItem[_Dic_MaterialItem.Count] = slot[0];
        fitCnt = FillRows();

        // Only one piece is asked for at this point, so the price is not multiplied.
        var need = (long)recipe.NeedCoin;
        ShowCoin(need);
        SetMakeButton(fitCnt == recipe.dicItem_Material.Count && Hub.money >= need);
        var made = ShowLimit(recipe);
        // Runs after the material and coin check and can only switch the button off, so a used-up
        // limit wins over sufficient materials.
        if (recipe.iItemMake_Limited != 0 && made >= recipe.iItemMake_LimitedCount)
            SetMakeButton(false);
    }

    /// <summary>
    /// Fills one material row and returns 1 if the held amount covers the need, otherwise 0, which
    /// lets FillRows add the results up. An unknown recipe or a position beyond the ten rows also
    /// gives 0 and so counts as not covered.
    /// </summary>
    public int SetListItemMat(int arr, int idx, int cnt, int up, int iMakeIndex)
    {
        if (
            !Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(iMakeIndex, out var recipe)
            || arr >= ListItem_MakeItemMat.Length
        )
            return 0;
        var row = ListItem_MakeItemMat[arr];
        row._ButtonCon.Active = false;
        (row._iListIndex, row._iMakeIndex, row.ItemIDX) = (arr, iMakeIndex, idx);
        row.SetActive(true);
        // Keeps the order on screen equal to the material position.
        row.Node.SiblingIndex = arr;
        var info = Tables.Items.Find(idx);
        row.ItemIcon.SetItemIcon(idx, up, true);
        row.Text_Name.Text = (up > 0 ? $"+{up} " : "") + (info?.strItem_Name ?? "");
        row.Text_Name.Color = Tables.Items.GetItemColor(info?.iItem_ItemRank ?? 0);
        row.Button_Type1_AcquireInfo.Active = Tables
            .Get<TextData_ItemAcquireInfo>()
            .m_dicTextData_ItemAcquireInfo.ContainsKey(idx);
        row.Button_Type1_GoMake.Active = Recipes.m_dicTextData_ItemMakeInfo.Values.Any(other =>
            other.iItemInfo_Index == idx
        );
        // Applies the same filter as ClickMakeItem, so that arr points at the same slot here as in
        // _Dic_MaterialItem. Replacing is offered only if that slot has more than one alternative.
        var slots = recipe.dicItem_Material.Values.Where(slot => slot.Count > 0 && slot[0].iItemIndex != 0).ToList();
        row.Button_Type1_Replace.Active = arr < slots.Count && slots[arr].Count > 1;

        var held = HeldCount(idx, up);
        // Widened to long before multiplying, because 50,000 times 50,000 is already beyond an
        // int. With cnt 3 and MakeCnt 4 the need is 12: holding 11 shows a red 11 / 12 and returns
        // 0, holding 12 returns 1.
        var need = (long)cnt * MakeCnt;
        if (held < need)
        {
            row.Text_Cnt.Text = $"<color=#ff0000>{held}</color> / {need}";
            return 0;
        }
        row.Text_Cnt.Text = $"{held} / {need}";
        return 1;
    }

    /// <summary>
    /// Changes the count and refreshes all that depends on it. The argument is a step, except that
    /// 0 resets to 1 and MaxCount asks for the most possible; without a recipe the count goes to 0.
    /// </summary>
    public void ClickMatCntControl(int iCnt)
    {
        if (TargetIDX == 0 || !Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(TargetIDX, out var recipe))
        {
            MakeCnt = 0;
            Text_MakeCnt.Text = "0";
            return;
        }
        // A recipe without a price keeps its count. This also protects MostMakeable, which divides
        // by NeedCoin.
        if (recipe.NeedCoin < 1)
            return;

        MakeCnt = iCnt switch
        {
            MaxCount => MostMakeable(recipe),
            0 => 1,
            _ => Math.Max(1, MakeCnt + iCnt),
        };
        Text_MakeCnt.Text = $"{MakeCnt}";
        fitCnt = FillRows();
        var total = (long)MakeCnt * recipe.NeedCoin;
        ShowCoin(total);
        SetMakeButton(fitCnt == recipe.dicItem_Material.Count && Hub.money >= total);
        var made = ShowLimit(recipe);
        if (recipe.iItemMake_Limited == 0)
            return;
        var recorded = Hub._Dic_ItemMakeLimited.TryGetValue(recipe.iItemMake_Index, out var count);
        // The whole batch has to fit into what is left of the limit. With a limit of 5 and 3 made,
        // a count of 2 passes and a count of 3 switches the button off.
        if (
            made >= recipe.iItemMake_LimitedCount
            || recipe.iItemMake_LimitedCount - made < MakeCnt
            || (!recorded && count == 0 && MakeCnt > recipe.iItemMake_LimitedCount)
        )
            SetMakeButton(false);
    }

    /// <summary>A typed count: taken as a step from 0, so 0 or less gives 1 and -100 the most.</summary>
    public void InputMakeCount()
    {
        if (!int.TryParse(Text_MakeCnt.Text.Trim(), out var typed))
            typed = 0;
        // ClickMatCntControl ignores recipes without a price, so going on would leave MakeCnt at
        // the 0 set further down.
        if (
            TargetIDX != 0
            && Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(TargetIDX, out var recipe)
            && recipe.NeedCoin < 1
        )
            return;
        if (typed == MaxCount)
        {
            ClickMatCntControl(MaxCount);
            return;
        }
        // The typed number is the whole count, not an addition. With MakeCnt at 7 and 12 typed,
        // the step from 0 gives 12; without this line it would give 19.
        MakeCnt = 0;
        ClickMatCntControl(typed >= 1 ? typed : 0);
    }

    /// <summary>
    /// Swaps the alternative used at one material position, then recomputes rows, coins and button
    /// for the unchanged count and closes the list. A position that is not in use is ignored.
    /// </summary>
    public void MatterItemChange(ItemMakeMaterial itemMake, int iArr, int iItemIndex)
    {
        if (!_Dic_MaterialItem.TryGetValue(iArr, out var current))
            return;
        _Dic_MaterialItem[iArr] = current with { iItemIndex = iItemIndex, iCnt = itemMake.iCnt, iUp = itemMake.iUp };
        fitCnt = FillRows();
        if (Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(TargetIDX, out var recipe))
        {
            var total = (long)MakeCnt * recipe.NeedCoin;
            ShowCoin(total);
            SetMakeButton(fitCnt == recipe.dicItem_Material.Count && Hub.money >= total);
            var made = ShowLimit(recipe);
            if (recipe.iItemMake_Limited != 0 && made >= recipe.iItemMake_LimitedCount)
                SetMakeButton(false);
        }
        ItemMakeMaterialListViewContainer.Close();
    }

    public void ClickMaterialList(int iMakeIndex, int iMattIndex, int idx, int i32Up)
    {
        ItemMakeMaterialListViewContainer.SetActive(true);
        ItemMakeMaterialListViewContainer.Open(iMakeIndex, iMattIndex, idx, MakeCnt, i32Up);
    }

    public void ClickAcquireInfo(int idx) => Windows.ItemMakeAcquireInfo.Open(idx);

    public void ItemMakeDetailViewOpen(int idx, int i32Up)
    {
        ItemMakeDetailView.SetActive(true);
        ItemMakeDetailView.Open(idx, null, i32Up);
    }

    public void ResetMakeItemMatMenu()
    {
        foreach (var row in ListItem_MakeItemMat)
            row._ButtonCon.Active = false;
    }

    /// <summary>
    /// Works as a toggle: the first press starts the bar, a press while it runs cancels it. Nothing
    /// is sent until the bar is full, so cancelling needs no message to the server.
    /// </summary>
    public void ClickMakeTry(bool test)
    {
        bTest = test;
        fFillAmount = 0;
        Slider_Progress.Value = 0;
        MakeEffObj.Active = true;
        if (bMakeTryBar)
        {
            bMakeTryBar = false;
            Image_Handle.Active = false;
            Text_MakeTry.Text = Localized("UI.ITEM_MAKE_TITLE");
            MakeEffObj.Active = false;
            SetMakingBg(false);
            return;
        }
        bMakeTryBar = true;
        Image_Handle.Active = true;
        Text_MakeTry.Text = Localized("UI.BUTTON.CANCEL");
        SetMakingBg(true);
        Hub.SoundEffect("ItemMakeBGM2", false);
    }

    /// <summary>
    /// Adds Delta / fFillTime per frame; with the default 3, a Delta of 0.03 adds 0.01, so the bar
    /// takes about 100 frames. BarReached runs on the frame after the bar fills, so the full bar is
    /// set on the slider first.
    /// </summary>
    protected override void OnFrame()
    {
        if (!IsOpen || !bMakeTryBar)
            return;
        if (fFillAmount < 1)
        {
            fFillAmount += Stage.Clock.Delta / fFillTime;
            Slider_Progress.Value = Math.Min(fFillAmount, 1);
            return;
        }
        BarReached();
    }

    public void BarReached()
    {
        MakeEffObj.Active = false;
        SetMakingBg(false);
        // Cleared before the request goes out, otherwise OnFrame would come back here on the next
        // frame and send it again.
        bMakeTryBar = false;
        Text_MakeTry.Text = Localized("UI.ITEM_MAKE_TITLE");
        if (bTest)
        {
            Hub.SoundEffect("Sorvan_M_Enchant_Result", false);
            ItemMakeResultContainer.SetActive(true);
            ItemMakeResultContainer.Open(TestRecipe, 1, 1);
            StartFadeIn();
            return;
        }
        // Two parallel arrays indexed by material position: item and level at the same index
        // belong together. The server learns from them which alternatives the player picked.
        var items = new int[_Dic_MaterialItem.Count];
        var levels = new int[_Dic_MaterialItem.Count];
        foreach (var (arr, material) in _Dic_MaterialItem)
            if (arr < items.Length)
                (items[arr], levels[arr]) = (material.iItemIndex, material.iUp);
        Network.ItemMake(TargetIDX, MakeCnt, Pad(items), Pad(levels));
    }

    /// <summary>
    /// Locks the count controls along with showing the shade, because BarReached reads MakeCnt only
    /// at the end and the count should stay the one the bar was started with.
    /// </summary>
    public void SetMakingBg(bool bActive)
    {
        ItemMakingCon.Active = bActive;
        foreach (var button in Image_MakeCountButtons)
            button.Interactable = !bActive;
        Text_MakeCnt.Interactable = !bActive;
    }

    /// <summary>The server made the craft: the reveal shows it.</summary>
    public void ItemMakeNetworkResult(int idx, int cnt, int sucCnt)
    {
        Hub.SoundEffect("Sorvan_M_Enchant_Result", false);
        ItemMakeResultContainer.SetActive(true);
        ItemMakeResultContainer.Open(idx, cnt, sucCnt);
        StartFadeIn();
    }

    public void StartFadeIn()
    {
        Image_Handle.Active = false;
        Hub.FadeInOutManager?.StartFadeIn(0.75f, new Color(1, 1, 1, 1));
    }

    /// <summary>The most that the materials in use, the coins and the bag's weight allow; at least 1.</summary>
    private int MostMakeable(_TextData_ItemMakeInfo recipe)
    {
        long count = 0;
        var first = true;
        // Takes the smallest whole number of crafts over all materials: 20 held at 3 each gives 6,
        // 9 held at 2 each gives 4, so 4. The first flag keeps the initial 0 from winning the
        // minimum.
        foreach (var material in _Dic_MaterialItem.Values)
        {
            var possible = material.iCnt == 0 ? 0 : HeldCount(material.iItemIndex, material.iUp) / material.iCnt;
            count = first ? possible : Math.Min(count, possible);
            first = false;
        }
        // Some slot of the recipe has no material in use, so the minimum above does not cover the
        // recipe and the count falls back to 1.
        if (recipe.dicItem_Material.Count > _Dic_MaterialItem.Count)
            count = 1;
        // Continuing with 4 crafts at 500 coins and 1,600 held: 2,000 is too much, and 1,600 / 500
        // lowers the count to 3.
        if (recipe.NeedCoin * count >= Hub.money)
            count = Math.Min(count, Hub.money / recipe.NeedCoin);

        var weight = Tables.Items.Find(recipe.iItemInfo_Index)?.iItem_Weight ?? 0;
        var total = Hub.GetInvenTotalWeight();
        var limit = Hub.inventoryLimitWeight;
        // With a limit of 1,000, 970 carried and a weight of 10, room is 3. A weight of 0 makes
        // the division infinite or undefined, which IsFinite catches; the count then becomes 0.
        if (weight * count + total >= limit)
        {
            var room = (limit - total) / weight;
            count = float.IsFinite(room) && room >= 1 ? (long)room : 0;
        }
        // Never below 1, even if not one can be made; the caller's button check is what then
        // prevents the craft.
        return (int)Math.Clamp(count, 1, int.MaxValue);
    }

    /// <summary>
    /// Redraws the material rows for the current MakeCnt and TargetIDX and returns how many are
    /// covered. Hiding them all first removes leftovers of a recipe with more materials.
    /// </summary>
    private int FillRows()
    {
        foreach (var row in ListItem_MakeItemMat)
            row.SetActive(false);
        var fit = 0;
        foreach (var (arr, material) in _Dic_MaterialItem)
            fit += SetListItemMat(arr, material.iItemIndex, material.iCnt, material.iUp, TargetIDX);
        return fit;
    }

    /// <summary>
    /// Red means the coins held are less than the amount. The format groups thousands and still
    /// prints 0 as a digit.
    /// </summary>
    private void ShowCoin(long amount) =>
        Text_Coin.Text = Hub.money < amount ? $"<color=#ff0000>{amount:#,##0}</color>" : $"{amount:#,##0}";

    /// <summary>Shows the limit line of a limited recipe and gives how many are made.</summary>
    private int ShowLimit(_TextData_ItemMakeInfo recipe)
    {
        // A recipe without a record counts as 0 made. The number is returned for unlimited recipes
        // too, so callers test iItemMake_Limited themselves.
        var made = Hub._Dic_ItemMakeLimited.GetValueOrDefault(recipe.iItemMake_Index);
        var key = recipe.iItemMake_Limited switch
        {
            1 => "UI.ITEM_MAKE.LIMITED_ACCOUNT",
            2 => "UI.ITEM_MAKE.LIMITED_WORLD",
            _ => null,
        };
        if (recipe.iItemMake_Limited == 0)
            _Text_Limited.Node.Active = false;
        else if (key is not null)
        {
            _Text_Limited.Node.Active = true;
            var line = Localized(key).Replace("$!", $"{made}").Replace("$@", $"{recipe.iItemMake_LimitedCount}");
            _Text_Limited.Text = made >= recipe.iItemMake_LimitedCount ? $"<color=#ff0000>{line}</color>" : line;
        }
        return made;
    }

    private void SetMakeButton(bool enabled) => Button_Type1_MakeTry.Interactable = enabled;

    /// <summary>
    /// Stops the bar without sending anything. The null checks allow a call before Build has
    /// created the controls.
    /// </summary>
    private void StopBar()
    {
        fFillAmount = 0;
        bMakeTryBar = false;
        if (Slider_Progress is not null)
            Slider_Progress.Value = 0;
        if (Image_Handle is not null)
            Image_Handle.Active = false;
        if (MakeEffObj is not null)
            MakeEffObj.Active = false;
    }

    /// <summary>
    /// Brings an array to the fixed length that the request uses: missing places stay 0, surplus
    /// values are cut off.
    /// </summary>
    private static int[] Pad(int[] values)
    {
        var padded = new int[DEFINE.ITEM_MAKE_REPLACE_LIST];
        Array.Copy(values, padded, Math.Min(values.Length, padded.Length));
        return padded;
    }
}
