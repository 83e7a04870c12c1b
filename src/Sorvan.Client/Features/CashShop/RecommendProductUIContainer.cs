/*
 * Shows a queue of package cards, one at a time. Open draws the queue from the table, leaving out
 * groups hidden today, and shows the first card. Close doubles as "next": it stores the hide
 * choice, steps on and deactivates the window only after the last card. StoreOpen drops the rest
 * of the queue and asks for the shop at the card's product. The view holds the row shown and the
 * hide choice, which the window reads back from it.
 */
namespace Sorvan.Client;

/// <summary>
/// Cards for shop packages as the shop opens: one drawn at random from each group of the table, one after another.
/// A group can be hidden for the rest of the day, and a card leads to its product.
/// </summary>
public sealed class RecommendProductUIContainer : Window
{
    /// <summary>
    /// Level 10 itself is enough; level 9 sees no cards.
    /// </summary>
    private const int LeastLevel = 10;
    private const string HiddenKey = "Recommend-";

    private RecommendProductView _view = null!;

    public List<_TextData_PopupPackageInfo> _ProductList { get; } = [];
    public int _Index { get; private set; }
    public RecommendProductView View => _view;

    /// <summary>The device's date, as it is stored for a hidden group.</summary>
    public static int Today()
    {
        // The month sits above the lower 16 bits and the day within them, so 5 March gives 3 *
        // 65536 + 5 = 196613. Stored values are only compared for equality.
        var now = Hub.GetDateTime(Hub.GetTimestampNow());
        return (now.Month << 16) | now.Day;
    }

    public void Open()
    {
        if (Windows.ServerControl_Under_Maintenance(ServerControl.CashShop) || Hub.myPC.level < LeastLevel)
        {
            SetActive(false);
            return;
        }

        // The list outlives a showing, so cards of the last opening must go first.
        _ProductList.Clear();
        foreach (var (group, rows) in Tables.Get<TextData_PopupPackageInfo>().m_mapping_Group)
        {
            var key = $"{HiddenKey}{group}";
            // A stored date hides the group only while it equals today's. An older one stays in
            // the preferences without effect until it is overwritten.
            if (Preferences.HasKey(key) && Preferences.GetInt(key) == Today())
                continue;
            _ProductList.Add(rows[Stage.Current.Dice.Next(rows.Count)]);
        }
        if (_ProductList.Count == 0)
        {
            SetActive(false);
            return;
        }
        _Index = 0;
        _view.Node.Active = true;
        _view.Open(_ProductList[0]);
    }

    /// <summary>The next card, after keeping the group hidden for today if the player asked so.</summary>
    public override void Close()
    {
        // Must run before the next card opens, because the view's Open clears the check and
        // replaces the row.
        if (_view._bCheck && _view._ProductData is { } shown)
            Preferences.SetInt($"{HiddenKey}{shown.iPopupPackage_Group}", Today());
        _view.Node.Active = false;
        // With two cards, the first Close moves the index to 1 and shows the second; the next
        // moves it to 2, which equals the count, so the window goes.
        _Index++;
        if (_Index < _ProductList.Count)
        {
            _view.Node.Active = true;
            _view.Open(_ProductList[_Index]);
            return;
        }
        SetActive(false);
    }

    public void StoreOpen()
    {
        // Does not go through Close, which would bring up the next card.
        _view.Node.Active = false;
        SetActive(false);
        // Stays null when no card has been opened or the shop table lacks the product; the window
        // then closes without a request.
        var product = _view._ProductData is { } shown
            ? Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(shown.iPopupPackage_StoreIndex)
            : null;
        if (product is not null)
            Network.GetCashShopInfo(product.iCashShop_MainTab, product.iCashShop_InnerTab, product.iCashShop_Index);
    }

    protected override Node Build() => Kit.Modal(Kit.View(out _view).Width(1040));
}

/// <summary>One card of a recommended package.</summary>
public sealed class RecommendProductView : View
{
    private Label _title = null!;
    private Image _picture = null!;
    private Node _checkBox = null!;

    public _TextData_PopupPackageInfo? _ProductData { get; private set; }
    public bool _bCheck { get; private set; }

    public void Open(_TextData_PopupPackageInfo row)
    {
        (_ProductData, _bCheck) = (row, false);
        _checkBox.Active = _bCheck;
        _title.Text = row.strPopupPackage_Title;
        _picture.Sprite = Windows.GetSprite(row.strPopupPackage_Background);
    }

    public void ClickCheckBox()
    {
        // Set before Close, which reads it to store the date. Ticking the box therefore also moves
        // on to the next card.
        _bCheck = true;
        Node.FindAbove<RecommendProductUIContainer>()?.Close();
    }

    private RecommendProductUIContainer? Popup => Node.FindAbove<RecommendProductUIContainer>();

    protected override Node Build() =>
        Kit.Panel(
            Kit.Text(out _title, Theme.Heading).OneLine(),
            Kit.Picture(out _picture).Size(1000, 400),
            Kit.Row(
                Kit.Row(
                        Kit.Stack(Kit.Icon("Icon_Check", 36).Hidden().Ref(out _checkBox))
                            .Backed("Field")
                            .Size(Theme.SmallControlHeight),
                        Kit.Text("UI.CASH_SHOP.RECOMMEND.HIDE_TODAY").OneLine()
                    )
                    .OnClick(ClickCheckBox),
                Kit.Spacer(),
                Kit.Button("UI.CASH_SHOP.RECOMMEND.NEXT", () => Popup?.Close()),
                Kit.Button("UI.CASH_SHOP.RECOMMEND.GO", () => Popup?.StoreOpen(), ButtonKind.Primary)
            )
        );
}
