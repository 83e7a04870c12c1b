/*
 * Adds drinking and a cooldown cover to the potion slot. ShowStack sets the count and shades an
 * empty slot, UseItem asks the server to drink one, and SetCool starts the cover from the item's
 * table row. OnFixedStep then counts the time down and redraws it through DrawCover.
 */
namespace Sorvan.Client;

/// <summary>The cash potion's slot: a tap drinks one.</summary>
public sealed class SlotCashPotion : PotionSlot
{
    private const int NoChoice = -1;

    private Node _goInactiveImage = null!;
    private Image _imageCoolTime = null!;
    private Label _TextCoolTime = null!;
    private float _fCoolTimeOrigin;
    private float _fCoolTimeRemain;

    /// <summary>The stack that the slot drinks from.</summary>
    public ulong _ui64KeyUnique { get; set; }

    public void ShowStack(ItemLiveData? stack)
    {
        // Without a stack the last key is kept, while the count shows 0 and the shade comes on.
        _ui64KeyUnique = stack?.unique ?? _ui64KeyUnique;
        ShowCount(stack?.qtx ?? 0);
        _goInactiveImage.Active = stack is null or { qtx: 0 };
    }

    public void UseItem()
    {
        // A shaded slot ignores the tap without a message; a potion still cooling down is refused
        // with one.
        if (
            _goInactiveImage.Active
            || !(Hub.ItemCoolCheck(Hub.cashPotionIndex) || Refuse("SYSTEM.INVEN.EQUIP.COOL_TIME"))
        )
            return;

        // The stack is looked up again by item index, since the key held may be of a stack that is
        // gone. If none is found, the held key is sent.
        _ui64KeyUnique =
            Hub.inventoryItems.Values.FirstOrDefault(item => item.index == Hub.cashPotionIndex)?.unique
            ?? _ui64KeyUnique;
        Network.ItemUse(Hub.cashPotionIndex, _ui64KeyUnique, 1, NoChoice);
    }

    /// <summary>Starts the cover, after a potion of <see cref="_ui64KeyUnique"/> has been drunk.</summary>
    public void SetCool()
    {
        // The key must still lead to a stack in the inventory and a table row; otherwise no cover
        // starts.
        if (
            Hub.inventoryItems.GetValueOrDefault(_ui64KeyUnique) is not { } stack
            || Tables.Items.Find(stack.index) is not { } row
        )
            return;
        // The cover is only for an item whose shared reuse group has an entry in the cooldown
        // dictionary.
        if (!Hub.ItemTypeCoolTimeDic.ContainsKey(row.iItem_ShareReuseTime))
            return;

        // The table's milliseconds become seconds, and both fields start equal, so the cover
        // begins full.
        _fCoolTimeOrigin = _fCoolTimeRemain = row.iItem_ReuseTime / 1000f;
        DrawCover();
    }

    protected override Node Build() =>
        base.Build()
            .With(
                _goInactiveImage = Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch(),
                Kit.RadialCover(out _imageCoolTime),
                Kit.Text(out _TextCoolTime, Theme.Overlay).OneLine().Centered().Stretch()
            )
            .Named("CashPotion")
            .OnClick(UseItem);

    protected override void OnFixedStep()
    {
        if (_fCoolTimeRemain <= 0)
            return;

        // The step that uses up the time still draws, which empties the caption; later steps
        // return early.
        _fCoolTimeRemain -= Clock.FixedStep;
        DrawCover();
    }

    private void DrawCover()
    {
        var left = _fCoolTimeRemain;
        // A reuse time of 0 would divide by zero, so it gives no cover.
        _imageCoolTime.Fill = _fCoolTimeOrigin > 0 ? left / _fCoolTimeOrigin : 0;
        // Above one second the number is whole, below it has one decimal: 12.4 shows 12, and 0.46
        // shows 0.5.
        _TextCoolTime.Text = left > 0 ? $"{(left > 1 ? MathF.Round(left) : left):##0.#}" : "";
    }
}
