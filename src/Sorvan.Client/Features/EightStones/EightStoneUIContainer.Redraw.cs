namespace Sorvan.Client;

// The window's tabs of redraws and of the slot enchant: each body is a panel of its own, set up as its tab is shown.
public sealed partial class EightStoneUIContainer
{
    /// <summary>The redraws waiting for a decision, the body of the confirmation tab.</summary>
    public EightStoneRedrawCon m_RedrawCon { get; private set; } = null!;

    /// <summary>The eight slots of the slot-enchant tab, which open the slot's detail when tapped.</summary>
    public IReadOnlyList<ListItem_ESSlot> ListItem_ESSlot => ESSlotEnchantContainer.Slots;

    private Node RedrawBody() =>
        Kit.View(out EightStoneRedrawCon redraw, active: false).Also(_ => m_RedrawCon = redraw);

    private Node SlotEnchantBody() =>
        Kit.View(out ESSlotEnchantContainer slots, active: false).Also(_ => ESSlotEnchantContainer = slots);

    /// <summary>
    /// The confirmation tab: the redrawn-stone badges are read, no held stone or slot stays framed, and the redraw list
    /// starts again.
    /// </summary>
    public void ConfirmationTab()
    {
        Windows.BadgeManager.list_Badge_EightStoneRedrawID.Clear();
        m_ConfirmBadge.Active = false;
        Set_Image_Selected(null);
        Set_Image_Selected_RegistLoc(-1);
        m_RedrawCon.Open();
    }

    public void CloseConfirmInfo()
    {
        Set_Image_Selected(null);
        ClickedID = 0;
        m_RedrawCon.CloseConfirmInfo();
    }

    public void ReleaseBundleList() => m_RedrawCon.ReleaseBundleList();

    /// <summary>The sub-panels that float over the window and are not its tabs' bodies: the bonus picker of a redraw.</summary>
    private static void CloseRedrawBonus()
    {
        if (Windows.IfOpen<RedrawBonusUIContainer>() is { } bonus)
            bonus.Close();
    }
}
