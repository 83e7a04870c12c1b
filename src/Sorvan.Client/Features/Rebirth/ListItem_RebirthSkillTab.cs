/*
 * Holds two views for rebirth skills: the tab of one origin skill and the panel that explains the
 * rules. SetTab ties a tab to a skill, and a press hands that skill's index to
 * RebirthSkillUIContainer, which does the choosing. The panel writes its texts afresh at each Open
 * and is only hidden by Close. Both views call EnsureBuilt before they touch their labels, since
 * Build is what fills those properties.
 */
namespace Sorvan.Client;

/// <summary>The tab of one origin skill in the rebirth window: its icon and name, and a mark while it is chosen.</summary>
public sealed class ListItem_RebirthSkillTab : View
{
    public Node _Image_Focus { get; private set; } = null!;
    public Label _Text_SkillName { get; private set; } = null!;
    public Image _Image_Skill { get; private set; } = null!;
    public Button _Button_Tab { get; private set; } = null!;

    /// <summary>The flash that a press plays on the tab.</summary>
    public Button_Type1_Effect _Button_Effect { get; private set; } = null!;

    /// <summary>
    /// What ClickTab passes on; 0 until SetTab has run.
    /// </summary>
    public int _SkillIndex { get; private set; }

    /// <summary>Keeps the origin skill and shows the name and icon of its first level.</summary>
    public void SetTab(int iIndex)
    {
        EnsureBuilt();
        _SkillIndex = iIndex;
        // Without a first level in the table, the name is emptied and the sprite cleared, so
        // nothing of an earlier skill stays on the tab. The index is kept even then.
        var first = Tables.Skills.GetSkillInfo(iIndex, 1);
        _Text_SkillName.Text = first?.Skill_Name ?? "";
        _Image_Skill.Sprite = first is null ? null : Windows.GetSprite(first.Skill_Icon);
    }

    public void ClickTab()
    {
        _Button_Effect.Type1_Effect();
        // With the window not open, the press plays its flash and goes no further.
        Windows.IfOpen<RebirthSkillUIContainer>()?.ClickTab(_SkillIndex);
    }

    /// <summary>
    /// Properties cannot be passed as out arguments, so the parts land in locals first and Also
    /// copies them over. The focus mark is only handed out here; neither SetTab nor ClickTab
    /// switches it.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickTab,
                ButtonKind.Plain,
                Kit.Row(Kit.Icon(out var icon, 64), Kit.Text(out var name, Theme.Strong).OneLine().Grow())
                    .Gap(2 * Theme.Unit)
                    .Pad(Theme.Unit, 0)
                    .Grow(),
                Kit.Selection(out var focus)
            )
            .Height(88)
            .With(new Button_Type1_Effect(), out var effect)
            .Ref(out Button button)
            .Also(_ =>
            {
                (_Image_Focus, _Text_SkillName, _Image_Skill) = (focus, name, icon);
                (_Button_Tab, _Button_Effect) = (button, effect);
            });
}

/// <summary>The rules of the rebirth skill tree.</summary>
public sealed class RebirthSkillInfoContainer : View
{
    /// <summary>
    /// Reused from one Open to the next, and therefore cleared before each text.
    /// </summary>
    private readonly System.Text.StringBuilder strBuilder = new();

    public Label _Text_Title { get; private set; } = null!;
    public Label _Text_Content { get; private set; } = null!;

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        // Read at each opening, so both texts follow the value that Hub.strJopSkillType has at
        // that moment.
        _Text_Title.Text = Localized("UI.REBIRTH_SKILL.TITLE", Hub.strJopSkillType);
        strBuilder.Clear().Append(Localized("UI.TEXT.REBIRTH_SKILL_INFO_CONTENT", Hub.strJopSkillType));
        _Text_Content.Text = strBuilder.ToString().WithLineBreaks();
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// The title bar, a tap outside and the back action all end in the same Close.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine(), Close),
                        Kit.Well(Kit.Scroll(Kit.Text(out var content, Theme.Body)).Grow()).Grow()
                    )
                    .Size(720, 600),
                onOutside: Close
            )
            .ClosesOnBack(BackFloor.Top, Close)
            .Also(_ => (_Text_Title, _Text_Content) = (title, content));
}
