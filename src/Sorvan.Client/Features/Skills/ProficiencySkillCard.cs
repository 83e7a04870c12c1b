/*
 * Shows one skill row as an icon with a "+level" label in its corner.
 */
namespace Sorvan.Client;

/// <summary>The selected skill's icon, with its level.</summary>
public sealed class ProficiencySkillCard : View
{
    private Image Button_Skill = null!;
    private Label Text_Up = null!;

    /// <summary>
    /// Build must have filled both fields first. The level comes from the row itself, so pass the
    /// row of the level to be shown.
    /// </summary>
    public void Show(_TextData_SKillInfo skill)
    {
        Button_Skill.Sprite = Windows.GetSprite(skill.Skill_Icon);
        Text_Up.Text = $"+{skill.iSkill_Level}";
    }

    protected override Node Build() =>
        new Node("SkillCard")
            .Size(128, 128)
            .With(
                Kit.Icon(out Button_Skill, 112).At(Align.Center),
                Kit.Text(out Text_Up, Theme.Overlay).OneLine().At(Align.BottomRight, 8, 4)
            )
            .Backed("Well");
}
