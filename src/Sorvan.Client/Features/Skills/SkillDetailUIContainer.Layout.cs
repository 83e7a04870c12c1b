/*
 * Builds the skill panel: a title row, a scrolling well of explanations, and below it either the
 * level-up controls or the button that tells where to get the skill. Build must run before
 * SkillDetailOpen, which fills these labels and switches between the two button containers.
 */
namespace Sorvan.Client;

public sealed partial class SkillDetailUIContainer
{
    private ScrollView _scroll = null!;

    public Label Text_Name { get; private set; } = null!;
    public Label Text_SkillLv { get; private set; } = null!;
    public Button Button_Apply { get; private set; } = null!;
    public Button Button_Cancel { get; private set; } = null!;
    /// <summary>
    /// Holds the whole row of planned level, plus, cancel and apply, so switching it off hides them
    /// together.
    /// </summary>
    public Node? Button_LevelUp { get; private set; }
    public ListItem_SkillExplain ListItem_SkillExplain { get; private set; } = null!;
    public ListItem_SkillExplain ListItem_SkillType { get; private set; } = null!;
    public ListItem_SkillExplain ListItem_SkillLv { get; private set; } = null!;
    public Node ActiveSkillBtnContainer { get; private set; } = null!;
    public Node InActiveSkillBtnContainer { get; private set; } = null!;

    protected override Node Build()
    {
        // Properties cannot be passed as out arguments, so locals receive the controls and are
        // copied to the properties afterwards.
        var explained = Kit.Column(
                Kit.View(out ListItem_SkillExplain description),
                Kit.View(out ListItem_SkillExplain kinds),
                Kit.View(out ListItem_SkillExplain level),
                Kit.Divider(),
                Kit.Column().Named("Effects").Ref(out var effects)
            )
            .Gap(Theme.Unit);
        (ListItem_SkillExplain, ListItem_SkillType, ListItem_SkillLv) = (description, kinds, level);
        // The effect lines get a column of their own, apart from the three fixed lines above the
        // divider.
        _lines = new SkillExplainLines(effects);

        var held = Kit.Row(
                Kit.Text(out var planned, Theme.Strong).OneLine().Grow(),
                Kit.IconButton("Icon_Plus", PlusClick).Named("Plus"),
                Kit.SmallButton("UI.SKILL.CANCEL", CancelClick).Ref(out Button cancel).Width(140),
                Kit.SmallButton("UI.SKILL.APPLY", ApplyClick, ButtonKind.Primary).Ref(out Button apply).Width(140)
            )
            .Ref(out var levelUp);
        // Hidden until SkillDetailOpen finds that the skill is not held.
        var notHeld = Kit.Button("UI.SKILL.WHERE_TO_GET", ClickAcquireInfo).Hidden();

        (Text_SkillLv, Button_Apply, Button_Cancel, Button_LevelUp) = (planned, apply, cancel, levelUp);
        (ActiveSkillBtnContainer, InActiveSkillBtnContainer) = (Kit.Column(held), notHeld);

        return Kit.Card(
                Kit.Row(
                    Kit.Text(out var name, Theme.Heading).OneLine().Grow(),
                    Kit.IconButton("Icon_Star", ClickProficiency).Named("Proficiency").Tooltip("UI.SKILL.PROFICIENCY"),
                    Kit.IconButton("Icon_Close", CloseClick).Named("CloseDetail")
                ),
                Kit.Well(Kit.Scroll(out _scroll, explained).Grow()).Grow(),
                ActiveSkillBtnContainer,
                InActiveSkillBtnContainer
            )
            .Gap(2 * Theme.Unit)
            .Stretch()
            .Also(_ => Text_Name = name);
    }
}
