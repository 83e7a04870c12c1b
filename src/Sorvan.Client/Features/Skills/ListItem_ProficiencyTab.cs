/*
 * Shows a skill's icon and name on a button, and passes the skill's index to the proficiency
 * window when tapped. Build creates the label, icon and selection mark, so it must have run before
 * SetSkillTab fills them.
 */
namespace Sorvan.Client;

/// <summary>One skill's tab in the proficiency window.</summary>
public sealed class ListItem_ProficiencyTab : View
{
    public int _SkillIndex { get; private set; }
    public Label _Text_Tab { get; private set; } = null!;
    public Node _Image_TabActive { get; private set; } = null!;
    public _TextData_SKillInfo? _SKillInfo { get; private set; }

    private Image _icon = null!;

    public void SetSkillTab(int skillIndex, string skillName)
    {
        _SkillIndex = skillIndex;
        // Looks up the row of level 1, whatever level the player has reached; it stays null for an
        // unknown skill.
        _SKillInfo = Tables.Skills.Find(skillIndex, 1);
        _Text_Tab.Text = skillName;
        // Null clears the sprite, so a tab given an unknown skill doesn't keep the previous icon.
        _icon.Sprite = _SKillInfo is { } skill ? Windows.GetSprite(skill.Skill_Icon) : null;
        Node.Name = $"ProficiencyTab_{skillIndex}";
    }

    public void ClickTab() => Windows.SkillProficiencyUIContainer?.SetSelectedTab(_SkillIndex);

    protected override Node Build()
    {
        var caption = Kit.Literal("", Theme.Strong).OneLine().Grow();
        _Text_Tab = caption.Get<Label>();
        var button = Kit.Button(ClickTab, ButtonKind.Plain, Kit.Icon(out _icon, 48), caption)
            .Height(Theme.ControlHeight + Theme.Unit)
            .With(Kit.Selection(out var mark));
        _Image_TabActive = mark;
        return button;
    }
}
