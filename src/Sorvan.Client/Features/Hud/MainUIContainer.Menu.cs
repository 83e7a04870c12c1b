/*
 * Opens and closes the drop-down menu, and decides which top buttons and which menu suit the
 * layout and the map. SetMainUIOn and SetMainUIOff play the slide and redraw the menu button, then
 * pass the new state to SetTopRightMain. SetMenuMode does the same for a new map and hands an
 * event-world map on to ShowWorldEvent. OpenCashShopUI stands apart and brings up the shop with
 * its recommendations.
 */
namespace Sorvan.Client;

// The buttons in the top right corner, and the menu that drops from them.
public sealed partial class MainUIContainer
{
    /// <summary>
    /// Throws until Menus has filled the dictionary, and also if the icon is taken out of
    /// MenuEntry.MainMenu.
    /// </summary>
    public Node Button_EightStone => _menuButtons[MenuIcon.EightStones];

    /// <summary>The group of the menu that holds the eight stones' button.</summary>
    public Node Parent_EightStoneBtn => Button_EightStone.Parent!;

    public void ClickMenuIcon() => Windows.MenuClick();

    public void ClickInnerMenuIcon(MenuIcon icon)
    {
        // An icon without an entry, or one whose entry has its own button, is ignored.
        if (MenuEntry.Of(icon) is { OwnButton: false } entry)
            entry.Open(Windows);
    }

    public void ClickMenuNotice() => WebViewManager.Instance.MenuOpen(true);

    public void SetMainUIOn()
    {
        // Activated before the slide starts, so that the panel is visible while it moves.
        TopRightUI_InnerMain.Active = true;
        _menuSlide.Play(intoPlace: true);
        DrawMenuButton("Icon_Menu2", "SYSTEM.CLOSE.MENU", Color.Red);
        SetTopRightMain(true);
    }

    public void SetMainUIOff()
    {
        // The panel is deactivated by the callback once the slide ends, so its Active stays true
        // for the 0.15 seconds in between.
        _menuSlide.Play(intoPlace: false, AnimTorRightUI_InnerMainClose);
        DrawMenuButton("Icon_Menu", "SYSTEM.MENU", new Color(1, 0.89f, 0.306f));
        SetTopRightMain(false);
    }

    /// <summary>The simple layout shows the top buttons only while the menu is open.</summary>
    public void SetTopRightMain(bool isMenuOpen)
    {
        // In the simple layout a closed menu hides the bag too; in the normal layout the argument
        // makes no difference.
        var isShown = isMenuOpen || UIMode == enum_UIMode.Normal;
        Button_HideParent_Inven.Active = isShown;
        _eventSkillButton.Active = isShown && IsOnEventWorld;
        Button_HideParent_CashShop.Active =
            Button_HideParent_Quest.Active =
            Button_HideParent_Skill.Active =
                isShown && !IsOnEventWorld;
        if (IsOnEventWorld)
            ShowMenuOf(eventWorld: true);
    }

    /// <summary>Fits the menu to the map that has just been entered.</summary>
    public void SetMenuMode()
    {
        // Cleared first, because ShowWorldEvent only turns things on and would leave the last
        // map's buttons standing.
        Button_WorldEventAccess.Active = Button_WorldWarPointUI.Active = Button_WorldWarOut.Active = false;
        WorldWarTopUIContainer.SetActive(false);
        SetTopRightMain(false);
        if (!IsOnEventWorld)
            ShowMenuOf(eventWorld: false);
        else if (
            TextDataHolder
                .GetTextData_WorldEventInfo()
                .m_dicMapping_WorldEventInfo.TryGetValue(Hub.MyMapIndex, out var row)
        )
            ShowWorldEvent(row._iEvent_Type);
    }

    public void OpenCashShopUI(
        CashShopInfo[] sales,
        CashShopInfo_Limit[] limited,
        int mileage,
        bool hasLockerItems,
        int tab,
        int innerTab,
        int product
    )
    {
        var shop = Windows.CashShopUIContainer;
        // Read before AllUIOff, which closes the windows. A shop that was already open is filled
        // again, but its recommendations are not reopened.
        var wasOpen = shop.IsOpen;
        Windows.AllUIOff();
        shop.SetActive(true);
        shop.Open(sales, limited, mileage, hasLockerItems, tab, innerTab, product);
        if (wasOpen)
            return;

        Windows._RecommendProductUIContainer.SetActive(true);
        Windows._RecommendProductUIContainer.Open();
    }

    private void AnimTorRightUI_InnerMainClose() => TopRightUI_InnerMain.Active = false;

    private void ShowMenuOf(bool eventWorld)
    {
        EventWorldMenuContainer.Active = eventWorld;
        MainMenuContainer.Active = CoinCashCon.Active = Button_Dangun.Active = !eventWorld;
    }

    private void DrawMenuButton(string icon, string captionKey, Color color)
    {
        Button_Menu.Children[0].Get<Image>().Sprite = Assets.Sprite(icon);
        var caption = CaptionOf(Button_Menu);
        (caption.Text, caption.Color) = (Localized(captionKey), color);
    }
}
