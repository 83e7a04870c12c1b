/*
 * Shows a mock set of menus whose buttons open and close panels, except logout, which asks for
 * confirmation and then ends the real session. Build creates the node tree and fills the fields
 * through out parameters, so the open and close methods need it to have run first. The bag, item
 * and character panels start hidden, each switched by its own pair of methods. Equipment and stats
 * share the character window, and the tab bar swaps between them.
 */
namespace Sorvan.Client;

/// <summary>A bare mock-up of the play screen's menus, for trying a layout without a character.</summary>
public sealed class UIManager : View
{
    private Panel_Main _menus = null!;
    private Node Panel_Inven = null!;
    private Node Panel_Item = null!;
    private Node Panel_Equip_Stat = null!;
    private Node EquipContainer = null!;
    private Node StatContainer = null!;
    private TabBar _tabs = null!;

    public void InnerMainOpen() => _menus.InnerMainOpen();

    public void InnerMainClose() => _menus.InnerMainClose();

    public void InvenOpen() => Panel_Inven.Active = true;

    public void InvenClose() => Panel_Inven.Active = false;

    public void ItemOpen() => Panel_Item.Active = true;

    public void ItemClose() => Panel_Item.Active = false;

    public void Equip_StatOpen()
    {
        Panel_Equip_Stat.Active = true;
        // Going through EquipOpen brings the window up on the equipment tab, whichever tab was
        // showing when it was closed.
        EquipOpen();
    }

    public void Equip_StatClose() => Panel_Equip_Stat.Active = false;

    /// <summary>
    /// Index 0 is equipment and 1 is stats, the order in which CharacterPanel passes them to
    /// Kit.Tabs. The index and both containers change together so that the marked tab matches the
    /// content shown.
    /// </summary>
    public void EquipOpen() => (_tabs.Selected, EquipContainer.Active, StatContainer.Active) = (0, true, false);

    public void StatOpen()
    {
        Run(SceneProcess.FreeMemory());
        (_tabs.Selected, EquipContainer.Active, StatContainer.Active) = (1, false, true);
    }

    public void Logout() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.CONFIRM.LOGOUT"),
            Logout_ConfirmRecive
        );

    protected override Node Build()
    {
        var main = Kit.Row(Kit.IconButton("Icon_Menu", InnerMainOpen));
        var inner = Kit.Row(
            Kit.Button("UI.MOCK_MENU.BAG", InvenOpen),
            Kit.Button("UI.MOCK_MENU.CHARACTER", Equip_StatOpen),
            Kit.Button("UI.MOCK_MENU.LOGOUT", Logout),
            Kit.IconButton("Icon_Back", InnerMainClose)
        );
        return Kit.Layer(
            Kit.Stack(main, inner.Hidden())
                .At(Align.Top, 0, -2 * Theme.Unit)
                .With(new Panel_Main(main, inner), out _menus),
            Kit.SidePanel("UI.MOCK_MENU.BAG", InvenClose, Kit.Button("UI.MOCK_MENU.ITEM", ItemOpen))
                .Hidden()
                .Ref(out Panel_Inven),
            CharacterPanel().Docked(Align.Left).Hidden().Ref(out Panel_Equip_Stat),
            Kit.Dialog("UI.MOCK_MENU.ITEM", ItemClose, Kit.Item(out _)).Hidden().Ref(out Panel_Item)
        );
    }

    /// <summary>
    /// Receives the dialog's answer, and a refusal leaves the session as it is. The stored game
    /// token is blanked before the scene change, so the login scene is requested only after the old
    /// token has been replaced.
    /// </summary>
    private static void Logout_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        Identity.Service.SignOut();
        Network.disconnected();
        Secrets.Set(NetworkMain.GameTokenKey, "");
        Hub.sceneProcess.ChangeScene(SceneProcess.LoginScene);
    }

    private Node CharacterPanel() =>
        Kit.Window(
            "UI.MOCK_MENU.CHARACTER",
            Equip_StatClose,
            Kit.Tabs(out _tabs, ("UI.MOCK_MENU.EQUIPMENT", EquipOpen), ("UI.MOCK_MENU.STATS", StatOpen)),
            Kit.Well(Kit.Item(out _)).Grow().Ref(out EquipContainer),
            Kit.Well(Kit.Gauge(out _, Theme.Jade)).Grow().Ref(out StatContainer)
        );
}
