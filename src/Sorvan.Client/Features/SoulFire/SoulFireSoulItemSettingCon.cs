/*
 * Shows one of two bodies in a modal: an effect's text, or the icon, name and explanation of one
 * item. Open starts on the effect, ClickItemDetailView switches to an item and ClickButtonClose
 * goes back. Each switch sets both nodes, so that one is active and the other not. SetEffectView
 * must come after Open, which blanks the text.
 */
namespace Sorvan.Client;

/// <summary>A small panel of the soul-fire window: an effect's text, or one item's details.</summary>
public sealed class SoulFireSoulItemSettingCon : UIContainer
{
    private Node m_Obj_DetailCon = null!;
    private ItemIcon m_ItemIcon = null!;
    private Label m_Text_ItemName = null!;
    private Label m_Text_Explain = null!;
    private Node m_Obj_EffectCon = null!;
    private Label m_Text_Effect = null!;

    public Label Text_ItemName => m_Text_ItemName;
    public Label Text_Explain => m_Text_Explain;
    public Label Text_Effect => m_Text_Effect;

    public override void Open(params object[] values)
    {
        base.Open();
        m_Obj_DetailCon.Active = false;
        m_Obj_EffectCon.Active = true;
        m_Text_Effect.Text = "";
    }

    public void ClickItemDetailView(int _ItemIndex)
    {
        m_Obj_DetailCon.Active = true;
        m_Obj_EffectCon.Active = false;
        // An index missing from the item table still opens the details, but with the icon reset
        // and both texts empty, so that nothing of an earlier item stays on view.
        if (Tables.Items.Find(_ItemIndex) is not { } item)
        {
            m_ItemIcon.Init();
            (m_Text_ItemName.Text, m_Text_Explain.Text) = ("", "");
            return;
        }
        m_ItemIcon.SetItemIcon(_ItemIndex, 0, true);
        m_Text_ItemName.Text = item.strItem_Name;
        m_Text_Explain.Text = Localized(
            "UI.SOULFIRE_SOULITEM.CLICK_ITEM",
            item.strItem_Explain,
            item.iItem_DecompValue
        );
    }

    public void ClickButtonClose()
    {
        // The effect text is left alone, so going back shows it again without another
        // SetEffectView.
        m_Obj_DetailCon.Active = false;
        m_Obj_EffectCon.Active = true;
        m_ItemIcon.Init();
        (m_Text_ItemName.Text, m_Text_Explain.Text) = ("", "");
    }

    /// <summary>Its register button has nothing to register.</summary>
    public void ClickButtonRegist() { }

    public void SetEffectView(string _EffectString) => m_Text_Effect.Text = _EffectString;

    public override void Close()
    {
        // The detail body keeps its state here; the next Open hides it.
        SetActive(false);
        m_Text_Effect.Text = "";
    }

    /// <summary>
    /// The details start hidden and the effect visible, the same state that Open restores.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.SOULFIRE_SOULITEM.TITLE", Close),
                    Kit.Column(
                            Kit.Row(
                                    Kit.Item(out m_ItemIcon),
                                    Kit.Column(
                                            Kit.Text(out m_Text_ItemName, Theme.Strong),
                                            Kit.Text(out m_Text_Explain, Theme.Body)
                                        )
                                        .Grow()
                                )
                                .Gap(2 * Theme.Unit),
                            Kit.Row(Kit.Spacer(), Kit.Button("UI.SOULFIRE_SOULITEM.BACK", ClickButtonClose))
                        )
                        .Hidden()
                        .Ref(out m_Obj_DetailCon),
                    Kit.Well(Kit.Text(out m_Text_Effect, Theme.Body)).Ref(out m_Obj_EffectCon)
                )
                .Size(900, 480),
            onOutside: Close
        );
}
