/*
 * Shows the player's currencies in one bar at the top of the HUD, and moves that bar into the
 * title bar of a window that covers it. CurrencyBar builds the nodes; after that the Set methods
 * copy amounts from Hub into the Counter objects, so a changed amount appears once its method is
 * called. SetTopUI reparents TopUI_SaveMode, while SetTopQuickMenuCon hides _purse inside it and
 * shows the quick menu, which the HUD keeps in the same region.
 */
namespace Sorvan.Client;

/// <summary>What an NPC shop charges.</summary>
public enum CurrencyType
{
    /// <summary>
    /// The values index _shopCurrencies, which has one counter per member, so they must run from
    /// zero without gaps. An explicit 20 on a new member would point past the array's end.
    /// </summary>
    Type_Coin,
    Type_Honor,
    Type_Training,
    Type_WooSan,
    Type_Event,
    Type_YDT,
    Type_Federation,
    Type_Sasinsu,
}

// The currency bar, which large windows borrow, and the quick menu that takes its place.
public sealed partial class MainUIContainer
{
    private const int StellateResetItem = 14035;
    private const int YangEnergyItem = 80821;
    private const int CoinShopTab = 100;
    private const int RubyShopTab = 101;
    /// <summary>
    /// Build adds two layers ahead of the bar, at 0 and 1, so index 2 returns the bar to where it
    /// was built.
    /// </summary>
    private const int TopBarPosition = 2;

    private readonly Counter[] _shopCurrencies =
    [
        .. Enum.GetValues<CurrencyType>().Select(_ => new Counter("Goods_00")),
    ];
    private readonly Counter _rubies = new("Goods_01");
    private readonly Counter _dangun = new("Goods_04");
    private readonly Counter _mileage = new("Goods_02");
    private readonly Counter _eventCoins = new("Icon_EventCoin");
    private readonly Counter _stellate = new("Menu_Stellate");
    private readonly Counter _stellateResets = new("Icon_Refresh");
    private readonly Counter _yangEnergy = new("Menu_Acupuncture");
    private readonly Counter _elementForce = new("Menu_FiveElements");

    private Node _purse = null!;
    private Node CoinCashCon = null!;
    private Node Button_Coin = null!;

    public Node TopUI_SaveMode { get; private set; } = null!;
    public Node Button_Dangun => _dangun.Node;
    public Node Image_MileageBg => _mileage.Node;
    public Node WorldEventCoinContainer => _eventCoins.Node;
    public TopQuickMenuCon TopQuickMenuCon { get; } = Create<TopQuickMenuCon>(active: false);

    public void SetCoin()
    {
        _shopCurrencies[(int)CurrencyType.Type_Coin].Amount.Text = Hub.GetMyMoney();
        Windows.Existing<Panel_BG_SaveMode>()?.SetCoin();
    }

    public void SetRuby() => _rubies.Show(Hub.rubies);

    public void SetMileage() => _mileage.Show(Hub.mileage);

    public void SetEventServerCoint() => _eventCoins.Show(Hub.iEventServerCoin);

    /// <summary>
    /// Integer division drops the remainder: 25,000,000 shows as 2 with the ten-million caption,
    /// while 5,230,000 goes to Shortened and shows as 523 with the 10,000 caption. Below 10,000
    /// Shortened gives null and the whole number is shown. The text lands on the soul fire button,
    /// so Utilities must have run.
    /// </summary>
    public void SetSoul() =>
        _soulFire.Caption.Text = Hub.soul is >= 10_000_000 and < 100_000_000
            ? Hub.soul / 10_000_000 + Localized("UI.MONEY.TEN_MILLION.COUNT")
            : Shortened(Hub.soul) ?? Hub.soul.Grouped();

    public void SetDangun() => _dangun.Amount.Text = Shortened(Hub.dangun) ?? $"{Hub.dangun}";

    public void SetStellate()
    {
        _stellate.Show(Hub.iStellateConut);
        _stellateResets.Show(Hub.GetItemInvenCnt(StellateResetItem));
    }

    /// <summary>
    /// Call it after SetTopUI, which sets Button_Coin itself and would bring the coins back beside
    /// the stellate counters.
    /// </summary>
    public void StellateViewMode(bool bOnOff)
    {
        Button_Coin.Active = !bOnOff;
        _stellate.Node.Active = _stellateResets.Node.Active = bOnOff;
    }

    public void SetYangEnergyCount(bool bActive)
    {
        _yangEnergy.Node.Active = bActive;
        _yangEnergy.Show(Hub.GetItemInvenCnt(YangEnergyItem));
    }

    public void SetElementCount(bool bActive)
    {
        _elementForce.Node.Active = bActive;
        _elementForce.Show(Hub._fiveElementsInfo.i32ElementForce);
    }

    /// <summary>Shows a shop's own currency in place of the coins.</summary>
    public void ChangeViewCurrency(CurrencyType type)
    {
        // One index matches, and the coins' counter gives way like the rest: Type_Honor leaves
        // index 1 shown and hides 0 and 2 to 7.
        foreach (var (index, counter) in _shopCurrencies.Index())
            counter.Node.Active = index == (int)type;
    }

    public void SetCurrencyCount(CurrencyType type, long count) => ShopCurrency(type)?.Show(count);

    public void SetCurrencyImage(CurrencyType type, string sprite) =>
        ShopCurrency(type)?.Icon.Sprite = Windows.GetSprite(sprite);

    /// <summary>Lends the currency bar, without the mileage, to the title bar of a window that covers it.</summary>
    public void LendTopUI(Node titleBar) => SetTopUI(titleBar, bMileage: false);

    /// <summary>Takes the currency bar back from a window that is closing.</summary>
    public void TakeBackTopUI() => SetTopUI(Node, bMileage: false);

    /// <summary>
    /// Lends the currency bar to a window that covers it: pass its title bar when it opens, and the HUD's own node
    /// when it closes.
    /// </summary>
    public void SetTopUI(Node objParent, bool bMileage)
    {
        // On the HUD's own node the mileage stays hidden even when bMileage is true.
        Image_MileageBg.Active = bMileage && objParent != Node;
        WorldEventCoinContainer.Active = false;
        Button_Coin.Active = _rubies.Node.Active = !IsOnEventWorld;
        SetTopQuickMenuCon(null);

        // The parent is set before the index, because a sibling index counts within the current
        // parent.
        TopUI_SaveMode.SetParent(objParent);
        TopUI_SaveMode.SiblingIndex = TopBarPosition;
        TopUI_SaveMode.Size(0, HudRegion.Currencies.Height).At(HudRegion.Currencies);
        // Where no RowLayout is found, the bar opts out of layout and keeps the place set above;
        // otherwise the row arranges it.
        TopUI_SaveMode.IgnoresLayout = objParent.Find<RowLayout>() is null;
    }

    /// <summary>Offers the quick menu for a clicked player, or with none takes it away.</summary>
    public void SetTopQuickMenuCon(PC? target)
    {
        if (IsOnEventWorld)
            return;

        var isOffered = target is not null && OffersQuickMenu(target);
        if (isOffered)
            TopQuickMenuCon.SetTopQuickMenu(target!);
        TopQuickMenuCon.SetActive(isOffered);
        _purse.Active = !isOffered;
    }

    private static bool OffersQuickMenu(PC target)
    {
        if (!target.Exists || !Hub.liveFieldDic.ContainsKey(target.unique) || target.myType != CharacterType.PC)
            return false;
        // On the castle map a player with a team is judged by side alone, even in PK mode. One
        // with team 0 there, like a player on another map, gets the menu only while PK mode is
        // off.
        return MapType == enum_MapType.CastleMap && target.castleTeamUnique != 0 ? target.isOurSide : !Hub.IsPkModeOn;
    }

    /// <summary>
    /// Null below 10,000 lets the caller choose the format: SetSoul groups the digits and SetDangun
    /// does not. 123,456,789 gives 1 with the hundred-million caption.
    /// </summary>
    private static string? Shortened(int amount) =>
        amount switch
        {
            >= 100_000_000 => amount / 100_000_000 + Localized("UI.MONEY.ONE_HUNDRED_MILLION.COUNT"),
            >= 10_000 => amount / 10_000 + Localized("UI.MONEY.10000.COUNT"),
            _ => null,
        };

    /// <summary>The coins' counter is not a shop's to change.</summary>
    private Counter? ShopCurrency(CurrencyType type) =>
        type == CurrencyType.Type_Coin ? null : _shopCurrencies[(int)type];

    private Node CurrencyBar()
    {
        Counter[] occasional = [_eventCoins, _stellate, _stellateResets, _yangEnergy, _elementForce, _mileage];
        Button_Coin = Kit.Row(_shopCurrencies.Select(counter => counter.Node))
            .Named("Coins")
            .OnClick(() => Windows.ClickCashShopButton(CoinShopTab));
        CoinCashCon = Kit.Row(
            Button_Coin,
            _rubies.Node.Named("Rubies").OnClick(() => Windows.ClickCashShopButton(RubyShopTab))
        );
        _purse = Kit.Row([
            .. occasional.Select(counter => counter.Node.Hidden()),
            CoinCashCon,
            Button_Dangun.Named("Dangun").OnClick(() => Windows.DangunClick()),
        ]);
        // The shop counters share the coins' button, so one must be picked here or they would
        // stand side by side.
        ChangeViewCurrency(CurrencyType.Type_Coin);
        return TopUI_SaveMode = Kit.Row(_purse)
            .Named("Currencies")
            .Height(HudRegion.Currencies.Height)
            .At(HudRegion.Currencies);
    }

    /// <summary>One amount of the bar, beside its icon.</summary>
    private sealed class Counter
    {
        /// <summary>
        /// Fields rather than auto-properties, because Kit.Currency fills them through out
        /// arguments, which a property cannot be.
        /// </summary>
        private readonly Label _amount;
        private readonly Image _icon;

        public Counter(string icon) =>
            Node = Kit.Plate(Kit.Currency(out _amount, out _icon, icon)).Height(HudRegion.Currencies.Height);

        public Node Node { get; }
        public Label Amount => _amount;
        public Image Icon => _icon;

        public void Show(long amount) => _amount.Text = amount.Grouped();
    }
}
