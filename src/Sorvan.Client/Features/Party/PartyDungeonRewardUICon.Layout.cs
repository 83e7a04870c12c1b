/*
 * Builds the reward window and the cards in it. The window drives each card through ShowFaceUp,
 * TurnDown and Reveal, in that order, and a click on a card climbs the node tree to the window's
 * SelectReward. The cards and the touch lock share one area, in which the lock is added last to
 * lie over them.
 */
namespace Sorvan.Client;

public sealed partial class PartyDungeonRewardUICon
{
    private const int BaseItems = 5;
    private const float CardsHeight = 300;

    /// <summary>
    /// PlaceCards looks up Places by card, so this length must not exceed the number of places
    /// there.
    /// </summary>
    private readonly PartyDungeonReward_ListItem[] RewardList = new PartyDungeonReward_ListItem[4];
    private readonly ItemIcon[] BaseRewards = new ItemIcon[BaseItems];
    private Label TitleText = null!;
    private Label MoneyText = null!;
    private Label ExpText = null!;
    private Image ExpImage = null!;
    private Node TouchLock = null!;
    private Node ConfirmButton = null!;

    protected override Node Build()
    {
        var cards = new Node("Cards").Height(CardsHeight);
        for (var i = 0; i < RewardList.Length; i++)
        {
            cards.With(Kit.View(out RewardList[i]).At(Align.Center));
            // Fixes the card's identity: it gives the place on screen and the number sent for a
            // pick, and the shuffle leaves it alone.
            RewardList[i].SlotIndex = i;
        }
        // Fully transparent yet solid, so it stops touches without hiding the cards. It has to be
        // added after them to lie on top.
        cards.With(TouchLock = Kit.Fill(Color.Black.WithAlpha(0)).Named("TouchLock").Solid().Stretch());
        // The query is lazy: the icons are made, and BaseRewards filled, only when the row walks
        // it.
        var bases = Enumerable.Range(0, BaseItems).Select(k => Kit.Item(out BaseRewards[k], 88).Hidden());
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out TitleText, Theme.Heading), null),
                    Kit.Row(
                            Kit.Currency(out MoneyText, "Goods_00"),
                            Kit.Currency(out ExpText, out ExpImage, "Icon_ExpRestore"),
                            Kit.Spacer(),
                            Kit.Row(bases).Gap(Theme.Unit)
                        )
                        .Gap(3 * Theme.Unit),
                    Kit.Text("UI.PARTY_DUNGEON.PICK_CARD", Theme.Quiet).Centered(),
                    cards,
                    ConfirmButton = Kit.Button("UI.CONFIRM.CHECK", CloseButtonClick, ButtonKind.Primary).Hidden()
                )
                .Width(1100)
        );
    }
}

/// <summary>A reward card: face up with its item's name, face down while shuffled, then turned over to what was won.</summary>
public sealed class PartyDungeonReward_ListItem : View
{
    private ItemIcon itemIcon = null!;
    /// <summary>
    /// The name of the won item, shown from Reveal on.
    /// </summary>
    private Label ItemName = null!;
    /// <summary>
    /// The name of the offered item, shown only until the card is turned down.
    /// </summary>
    private Label ItemNameView = null!;
    private Node Cover = null!;

    /// <summary>The card's place, 0 to 3.</summary>
    public int SlotIndex { get; set; }

    public bool IsFaceDown => Cover.Active;

    public string Shown =>
        Cover.Active ? ""
        : itemIcon.iItemIndex == 0 ? ""
        : $"{itemIcon.iItemIndex}";

    /// <summary>
    /// Unlike Shown, this gives the icon's item even while the card is covered.
    /// </summary>
    public int ItemIndex => itemIcon.iItemIndex;

    /// <summary>
    /// An item that is not in the table leaves the icon and the names as they were; only the cover
    /// is taken off.
    /// </summary>
    public void ShowFaceUp(int item, int count)
    {
        if (Tables.Items.Find(item) is { } row)
        {
            itemIcon.SetItemIcon(item, count);
            ItemNameView.Text = $"{Tables.Items.GetItemHexColorCodes(row.iItem_ItemRank)}{row.strItem_Name}</color>";
            (ItemNameView.Node.Active, ItemName.Node.Active) = (true, false);
        }
        Cover.Active = false;
    }

    /// <summary>
    /// The icon keeps the offered item beneath the cover until Reveal replaces it.
    /// </summary>
    public void TurnDown()
    {
        ItemNameView.Node.Active = false;
        Cover.Active = true;
    }

    /// <summary>
    /// Puts the won item on this card whatever it held before, since the result decides what a
    /// touched card shows. The cover and the sound do not depend on the item being known.
    /// </summary>
    public void Reveal(int item, int count)
    {
        if (Tables.Items.Find(item) is { } row)
        {
            itemIcon.SetItemIcon(item, count);
            ItemName.Text = $"{Tables.Items.GetItemHexColorCodes(row.iItem_ItemRank)}{row.strItem_Name}</color>";
            ItemName.Node.Active = true;
        }
        Cover.Active = false;
        Hub.SoundEffect("FirstHitMajor");
    }

    protected override Node Build() =>
        Kit.Card(
                Kit.Item(out itemIcon, 112).Centered(),
                Kit.Text(out ItemNameView, Theme.Small).Centered(),
                Kit.Text(out ItemName, Theme.Small).Centered().Hidden(),
                Cover = Kit.Layer(
                        Kit.Fill(Theme.Lacquer).Stretch(),
                        Kit.Stack(Kit.Icon("Ornament", 72)).Backed("Panel").Stretch()
                    )
                    .Hidden()
            )
            .Size(220, 280)
            .OnClick(Click);

    /// <summary>
    /// A card that is not inside a reward window ignores the click.
    /// </summary>
    private void Click() => Node.FindAbove<PartyDungeonRewardUICon>()?.SelectReward(this);
}
