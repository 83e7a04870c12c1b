namespace Sorvan.Client;

/// <summary>A mark to choose: covered when the guild's level is too low for it, or when it is the mark already worn.</summary>
public sealed class ListItem_MunpaMark : View
{
    private Image m_Image_Mark = null!;
    private Node m_Image_Hide = null!;
    private Label m_Text_MarkAvailableLevel = null!;
    private Label m_Text_MarkName = null!;
    private Node _Selected = null!;

    public int m_MarkIDX { get; private set; }

    public void MarkSetting(_TextData_MunpaMarkInfo markInfo, int index, int munpaLevel, bool beforeSelect, bool chosen)
    {
        m_MarkIDX = index;
        m_Text_MarkName.Text = $"{Localized("UI.MUNPA.MARK")} {index:D2}";
        m_Image_Mark.Sprite = Windows.GetMunpaIcon(index);
        m_Image_Hide.Active = false;
        if (munpaLevel < markInfo.iMunpa_AvailableLevel)
        {
            m_Image_Hide.Active = true;
            m_Text_MarkAvailableLevel.Text = Localized("UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_LEVEL")
                .Replace("$", $"{markInfo.iMunpa_AvailableLevel}");
        }
        if (beforeSelect)
        {
            m_Image_Hide.Active = true;
            m_Text_MarkAvailableLevel.Text = Localized("UI.MUNPA.MARK_PREV");
        }
        _Selected.Active = chosen;
    }

    public void ClickMark()
    {
        if (m_Image_Hide.Active)
            return;
        var guild = Windows.MunpaUIContainer;
        if (guild.MunpaMarkSelectContainer.IsShown)
            guild.MunpaMarkSelectContainer.MarkSelect(this);
        else
            guild.m_markChangeCon.MarkSelect(this);
    }

    protected override Node Build() =>
        // The mark and its name stand at the top, so that the cover's word has the card's foot to itself.
        Kit.Card(
                Kit.Icon(out m_Image_Mark, 96).Centered(),
                Kit.Text(out m_Text_MarkName, Theme.Small).OneLine().Centered(),
                Kit.Layer(
                        Kit.Fill(Theme.Shade).Stretch(),
                        Kit.Text(out m_Text_MarkAvailableLevel, Theme.Small)
                            .OneLine()
                            .Centered()
                            .Along(Align.Bottom, 5 * Theme.Unit)
                    )
                    .Hidden()
                    .Ref(out m_Image_Hide),
                Kit.Selection(out _Selected)
            )
            .Aligned(Align.Top)
            .Height(190)
            .OnClick(ClickMark);
}

/// <summary>The marks that the panels offer: those of the ordinary kind that any guild may take, in table order.</summary>
public static class MunpaMarks
{
    public static IEnumerable<_TextData_MunpaMarkInfo> Offered =>
        Tables
            .Get<TextData_MunpaMarkInfo>()
            .m_dicTextData_MunpaMarkInfo.Values.Where(mark => mark is { iMunpa_Unique: 0, iMunpa_MarkType: 0 });
}
