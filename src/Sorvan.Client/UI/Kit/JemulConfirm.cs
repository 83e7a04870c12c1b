namespace Sorvan.Client;

/// <summary>
/// The sacrifice items of a combine: the four offerings of its kind that raise the chance, how many the player holds,
/// how many the combines chosen need, and which are ticked. Each ticked offering is spent once a combine. The host
/// toggles the ticks itself (its own <c>ClickJemulItemCheckBox</c>) and tells the panel how many combines it makes.
/// </summary>
public sealed partial class JemulConfirm : View
{
    public const int Slots = 4;

    /// <summary>The offerings of eight stones (kind 0), divine beasts (1) and transformations (2), by slot.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> JemulItems =
    [
        [14002, 14003, 14004, 14005],
        [14071, 14072, 14073, 14074],
        [14075, 14076, 14077, 14078],
    ];

    public ListItem_Jemul[] ListItem_Jemul { get; } = new ListItem_Jemul[Slots];

    /// <summary>The unique of the first held stack of each slot's item; 0 while none is held.</summary>
    public ulong[] JemulItemUid { get; private set; } = new ulong[Slots];

    public bool[] JemulCheck { get; private set; } = new bool[Slots];

    /// <summary>How many slots are ticked.</summary>
    public int CheckedCount => JemulCheck.Count(ticked => ticked);

    protected override Node Build() =>
        Kit.Row(Enumerable.Range(0, Slots).Select(slot => Kit.View(out ListItem_Jemul[slot]).Grow())).Gap(Theme.Unit);

    /// <summary>Fills the four slots for a kind, none ticked; an item the player lacks is greyed.</summary>
    public void SetJemulInit(int iJemulTYpe)
    {
        EnsureBuilt();
        foreach (var row in ListItem_Jemul)
            row.SetActive(false);
        if (iJemulTYpe < 0 || iJemulTYpe >= JemulItems.Count)
            return;

        (JemulCheck, JemulItemUid) = (new bool[Slots], new ulong[Slots]);
        for (var slot = 0; slot < Slots; slot++)
        {
            var index = JemulItems[iJemulTYpe][slot];
            if (Tables.Items.Find(index) is not null)
                SetJemulItemUnique_IconText(slot, index);
        }

        for (var slot = 0; slot < Slots; slot++)
        {
            var row = ListItem_Jemul[slot];
            row.Check(false);
            row.Text_JemulNeedCnt.Text = Localized("UI.EIGHTSTONE.NEED_COUNT");
            var held = Held(slot);
            row.Image_JemulInActive.Active = held is null;
            row.Text_JemulCnt.Text = held is null ? "" : held.qtx.Grouped();
        }
    }

    public void SetJemulItemUnique_IconText(int iArr, int iIndex)
    {
        JemulItemUid[iArr] = Hub.GetItemUnique(iIndex);
        ListItem_Jemul[iArr].SetActive(true);
        ListItem_Jemul[iArr].SetIconText(iIndex);
    }

    /// <summary>A held offering that is short of the combines loses its tick and is greyed.</summary>
    public void UpdateCombineJemulItem(int requireJemulCnt)
    {
        EnsureBuilt();
        for (var slot = 0; slot < Slots; slot++)
        {
            var row = ListItem_Jemul[slot];
            if (Held(slot) is not { } item)
            {
                Untick(slot);
                row.Image_JemulInActive.Active = true;
                row.Text_JemulNeedCnt.Text = Localized("UI.EIGHTSTONE.NEED_COUNT");
            }
            else if (item.qtx < requireJemulCnt)
            {
                row.Text_JemulNeedCnt.Text = Localized("UI.EIGHTSTONE.JEMUL.NEED_COUNT")
                    .Replace("$", $"{requireJemulCnt}");
                row.Image_JemulInActive.Active = true;
                Untick(slot);
            }
            else
            {
                row.Text_JemulNeedCnt.Text = Localized("UI.EIGHTSTONE.JEMUL.NEED_COUNT.VALUE")
                    .Replace("$", $"{requireJemulCnt}");
                row.Image_JemulInActive.Active = false;
            }
        }
    }

    /// <summary>The most combines that the ticked offerings allow; -1 while none is ticked.</summary>
    public int GetCombinelimitCntByJemulItem()
    {
        var limit = -1;
        for (var slot = 0; slot < Slots; slot++)
            if (JemulCheck[slot] && Held(slot) is { } item && (limit < 0 || item.qtx < limit))
                limit = item.qtx;
        return limit;
    }

    /// <summary>A manual combine's reply gives what is left of each offering; an empty stack leaves the bag.</summary>
    public void UsedJemulItemUpdate(int[] iJemulCnt)
    {
        if (iJemulCnt.Length == 0)
            return;
        var removed = false;
        for (var slot = 0; slot < Slots && slot < iJemulCnt.Length; slot++)
        {
            if (Held(slot) is not { } item)
                continue;
            item.qtx = iJemulCnt[slot];
            if (item.qtx > 0)
                continue;
            Hub.inventoryItems.Remove(item.unique);
            Hub.sujibItems.Remove(item.unique);
            JemulItemUid[slot] = 0;
            removed = true;
        }
        if (removed)
            Hub.InventoryOrganize();
    }

    /// <summary>The bits of the ticked offerings that cover the combines: slot 0 is 1, slot 3 is 8.</summary>
    public uint Mask(int combines)
    {
        var mask = 0u;
        for (var slot = 0; slot < Slots; slot++)
            if (JemulCheck[slot] && Held(slot) is { } item && item.qtx >= combines)
                mask |= 1u << slot;
        return mask;
    }

    /// <summary>Sends at once without offerings, or once they were accepted in this run; otherwise asks first.</summary>
    public static void SendOrAsk(uint mask, bool accepted, Action send, Delegate_ConfirmReceive answered)
    {
        if (mask == 0 || accepted)
            send();
        else
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.MESSAGE.USE_JEMUL_COMBINE"),
                answered
            );
    }

    /// <summary>
    /// Flips a slot's tick when its offering is held, not greyed, and enough for the combines to make; whether it did.
    /// </summary>
    public bool TryToggle(int slot, int combines)
    {
        if (!CanTick(slot) || Held(slot) is not { } item || item.qtx < combines)
            return false;
        Toggle(slot);
        return true;
    }

    /// <summary>Flips a slot's tick and its mark; the host has checked that it may.</summary>
    public void Toggle(int slot) => ListItem_Jemul[slot].Check(JemulCheck[slot] = !JemulCheck[slot]);

    /// <summary>Whether a slot's offering is held and not greyed, so that a tap may tick it.</summary>
    public bool CanTick(int slot) =>
        slot is >= 0 and < Slots
        && JemulItemUid[slot] != 0
        && ListItem_Jemul[slot].Node.Active
        && !ListItem_Jemul[slot].Image_JemulInActive.Active;

    /// <summary>The held stack of a slot's item, or null.</summary>
    public ItemLiveData? Held(int slot) => JemulItemUid[slot] == 0 ? null : Hub.FindCarried(JemulItemUid[slot]);

    public void Close() => SetActive(false);

    private void Untick(int slot)
    {
        JemulCheck[slot] = false;
        ListItem_Jemul[slot].Check(false);
    }
}

/// <summary>One offering of the sacrifice panel: its picture and name, held and needed counts, and its tick.</summary>
public sealed class ListItem_Jemul : View
{
    public Image Image_Icon { get; private set; } = null!;
    public Label Text_JumulName { get; private set; } = null!;
    public Label Text_JemulCnt { get; private set; } = null!;
    public Label Text_JemulNeedCnt { get; private set; } = null!;
    public Node JemulCheckMark { get; private set; } = null!;
    public Node Image_JemulInActive { get; private set; } = null!;

    /// <summary>The slot in its panel.</summary>
    public int Slot { get; private set; }

    public bool Ticked => JemulCheckMark.Active;

    public void SetIconText(int iIndex)
    {
        EnsureBuilt();
        if (Tables.Items.Find(iIndex) is not { } row)
            return;
        Image_Icon.Sprite = Assets.Sprite(row.strItem_Sprite);
        Text_JumulName.Text = row.strItem_Name;
    }

    public void Check(bool ticked)
    {
        EnsureBuilt();
        JemulCheckMark.Active = ticked;
    }

    /// <summary>The host decides whether a tap ticks.</summary>
    private void Clicked()
    {
        var panel = Node.FindAbove<JemulConfirm>();
        if (panel is null)
            return;
        Slot = Array.IndexOf(panel.ListItem_Jemul, this);
        Node.FindAbove<IJemulHost>()?.ClickJemulItemCheckBox(Slot);
    }

    protected override Node Build() =>
        Kit.Button(
                Clicked,
                ButtonKind.Plain,
                Kit.Row(
                        Kit.Stack(
                                Kit.Icon(out var icon, Theme.ItemSize - 4 * Theme.Unit).Also(_ => Image_Icon = icon),
                                Kit.Fill(Theme.Shade)
                                    .Stretch()
                                    .Hidden()
                                    .Ref(out var grey)
                                    .Also(_ => Image_JemulInActive = grey),
                                Kit.Icon("Icon_Check", Theme.IconSize)
                                    .Tinted(Theme.Gain)
                                    .At(Align.TopRight)
                                    .Hidden()
                                    .Ref(out var tick)
                                    .Also(_ => JemulCheckMark = tick)
                            )
                            .Size(Theme.ItemSize - 4 * Theme.Unit),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Small).OneLine().Also(_ => Text_JumulName = name),
                                Kit.Text(out var held, Theme.Small.In(Theme.Gold))
                                    .OneLine()
                                    .Also(_ => Text_JemulCnt = held),
                                Kit.Text(out var need, Theme.Caption).OneLine().Also(_ => Text_JemulNeedCnt = need)
                            )
                            .Grow()
                    )
                    .Gap(Theme.Unit)
            )
            .Height(Theme.ItemSize);
}

/// <summary>A window or panel that hosts a sacrifice panel and decides what a tap on one of its offerings does.</summary>
public interface IJemulHost
{
    void ClickJemulItemCheckBox(int iArr);
}
