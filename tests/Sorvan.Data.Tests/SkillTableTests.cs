/*
 * Checks how the skill table finds a row for a skill and level, which rows teach which item, and
 * how effects are put into words. Skill builds a row and registers a text for its index, Worded
 * adds the wordings from the content folder before reading the rows, and both work on the sheet
 * field. The test runner makes a new instance of the class for each case, so texts registered for
 * one case do not reach the next.
 */
namespace Sorvan.Data.Tests;

public class SkillTableTests
{
    /// <summary>
    /// Zero-based columns of the 54-cell row. Duration holds milliseconds: 1250 is worded as 1.25
    /// seconds.
    /// </summary>
    private const int Duration = 44;
    private const int MaxLevel = 49;
    private const int Attached = 50;

    private static readonly SkillCaster Caster = new(
        Brave: 10,
        Quickness: 2,
        SimPower: 3,
        Intellect: 4,
        Tendency: -50,
        MaxMp: 1,
        Str: 5,
        Itl: 6
    );

    private readonly Sheet sheet = new();

    /// <summary>A row whose parameters are 0.1, 0.2, ... 1.0, and whose text is built unless the test words it.</summary>
    private string Skill(int index, int level, params (int, object)[] cells)
    {
        // A test with its own wording registers it before calling Skill and still expects it back,
        // so the first text given for a key has to win over this "0".
        sheet.Text($"Text_Skill_Ability_Explain_{index}", "0");
        var parameters = Enumerable.Range(0, 10).Select(nth => (34 + nth, (object)((nth + 1) / 10m)));
        // Row takes the last cell given for a column, so the test's cells must come last to
        // override the index, the level or a parameter.
        return Sheet.Row(54, [(0, index), (1, level), .. parameters, .. cells]);
    }

    private TextData_SKillInfo Worded(params string[] rows)
    {
        // The rows are arguments, so their Skill calls have already registered their texts. The
        // wordings must be in the sheet before the texts are asked for.
        foreach (var line in SourceTexts.Value)
            sheet.Text(line[0], line[1]);
        return sheet.Read<TextData_SKillInfo>(rows);
    }

    /// <summary>
    /// Read once, on first use, and shared by the cases. Each line splits at its first tab into key
    /// and English, and a line without a tab is dropped.
    /// </summary>
    private static readonly Lazy<string[][]> SourceTexts = new(() =>
        [
            .. new[] { "text/skill-effects.tsv", "text/buff-effects.tsv" }
                .SelectMany(file => File.ReadLines(Sorvan.Content.ContentFolder.OfRepository().PathOf(file)))
                .Select(line => line.Split('\t', 2))
                .Where(line => line.Length == 2),
        ]
    );

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void A_level_without_a_row_falls_back(int asked, int given)
    {
        // A level below 1 gives the level 1 row, and one above the top gives the row that MaxLevel
        // names: 9 becomes 3 for skill 5. Skill 7 names level 4, which has no row, so 9 finds
        // nothing, and neither does the gap at 2. Skill 8 has no level 1 to start from.
        var skills = sheet.Read<TextData_SKillInfo>(
            Skill(5, 1, (MaxLevel, 3)),
            Skill(5, 2),
            Skill(7, 1, (MaxLevel, 4)),
            Skill(5, 3),
            Skill(8, 2)
        );

        Assert.Equal(given, skills.GetSkillInfo(5, asked)!.iSkill_Level);
        Assert.Null(skills.GetSkillInfo(6, asked));
        Assert.Equal(given == 1, skills.GetSkillInfo(7, asked) is not null);
        Assert.Equal(asked == 2, skills.GetSkillInfo(8, asked) is not null);
    }

    [Fact]
    public void An_item_teaches_the_first_skill_that_needs_it()
    {
        // Both skills name item 900, in different columns, and the first row read keeps it, with
        // the 2 beside it. The zero inside 12/0/15 is dropped.
        var skills = sheet.Read<TextData_SKillInfo>(
            Skill(5, 1, (11, 3), (12, 900), (13, 2), (46, "12/0/15")),
            Skill(8, 1, (10, 900), (11, 4))
        );

        Assert.Equal([new(900, new(5, 2))], skills.m_dicmapping_NeedItem);
        Assert.Equal([12, 15], skills.Find(5, 1)!.list_ReleaseSID);
    }

    [Theory]
    [InlineData(101, 0, "Damage 50%")]
    [InlineData(5, 0, "Melee damage +140%|Ranged damage +140%")]
    [InlineData(8, 0, "Target's melee defence -100%|Target's ranged defence -100%")]
    [InlineData(16, 0, "Target's spell damage -0%")]
    [InlineData(19, 1250, "Your next attack knocks the target back and slows it for 1.25 seconds")]
    [InlineData(19, 1500, "Your next attack knocks the target back and slows it for 1.5 seconds")]
    [InlineData(605, 2000, "Dodge +50% for 2 seconds")]
    [InlineData(46, 0, "Power of intellect skills +140%")]
    [InlineData(92, 0, "Damage +-30%|Melee damage 50%|Ranged damage 110%|Spell damage 170%|Critical chance +80%")]
    [InlineData(95, 0, "110.000% chance to deal 50% damage")]
    [InlineData(99, 3000, "\nDeals 10% damage 0.2 times over 3 seconds")]
    [InlineData(104, 0, "Melee damage 14%|Ignores 60% of melee defence")]
    [InlineData(112, 3000, "Cannot be stunned for 3.0 seconds")]
    [InlineData(310, 0, "Damage 50%|Damage to monsters +30%")]
    [InlineData(504, 0, "Damage 50%")]
    [InlineData(14, 0, "Spell defence +300%")]
    [InlineData(15, 0, "Target's melee damage -0%|Target's ranged damage -0%")]
    [InlineData(65, 0, "Ranged damage +0 |Critical damage +20%")]
    [InlineData(84, 0, "Ranged damage 50%|Spell damage 110%|Up to 0 monsters take a further 50%")]
    [InlineData(307, 0, "Damage to HP -20%|Damage from monsters -40%|Spell defence +30%|Skill damage taken -40%")]
    [InlineData(309, 0, "All spell damage +-90%, and a further 40% from your maximum MP")]
    [InlineData(57, 0, "")]
    public void An_effect_is_worded_from_the_parameters_at_level_two(int index, int duration, string text) =>
        Assert.Equal(text, Worded(Skill(index, 2, (Duration, duration))).GetAbilityExplain(index, 2, Caster));

    [Fact]
    public void A_written_text_wins_and_the_levels_own_comes_first()
    {
        // Level 3 of skill 101 has no row and no MaxLevel to fall back on, so its text is empty
        // even though an any-level text exists.
        sheet
            .Text("Text_Skill_Ability_Explain_101", "Any level")
            .Text("Text_Skill_Ability_Explain_101_2", "Second level");
        var skills = Worded(Skill(101, 1), Skill(101, 2));

        Assert.Equal(
            ["Any level", "Second level", ""],
            new[] { 1, 2, 3 }.Select(level => skills.GetAbilityExplain(101, level, Caster))
        );
    }

    [Fact]
    public void Attached_skills_add_their_texts_and_a_circle_of_them_ends()
    {
        // Each pair attaches back to its starting skill. The expected texts hold each skill once,
        // joined without a separator, and the side text has its prefix only at the front.
        var skills = Worded(
            Skill(206, 1, (Attached, 207)),
            Skill(207, 1, (Attached, 206)),
            Skill(11, 1, (Duration, 2000), (Attached, 12)),
            Skill(12, 1, (Duration, 1500), (Attached, 11))
        );

        Assert.Equal("Ranged damage +10%Dodge +10%", skills.GetAbilityExplain(206, 1, Caster));
        Assert.Equal(
            "Additional effect: 30% chance to slow for 2 seconds30% chance to freeze for 1.5 seconds",
            skills.GetSideAbilityExplain(11, 1)
        );
        Assert.Equal("", skills.GetSideAbilityExplain(206, 1));
    }

    [Fact]
    public void A_rebirth_text_takes_its_values_from_the_format_table()
    {
        sheet.Text("Text_Skill_Ability_Explain_900", "$0|$1 $2 $3");
        // Entries at the same place in the slash lists belong together. V3 with 1 and P1 turns the
        // fourth parameter, 0.4, into 40.0%. The second entry, 0, uses up no placeholder, so $1 is
        // the duration 2500 times 0.001 as a whole number, 2, and the last entry gives 2.50.
        sheet.Read<TextData_RebirthSkillFormat>("900 V3/0/d/v0/mp/d 1/1/0.001/1/1/0.001 P1/f/i/junk/junk/f 900/0/901");

        Assert.Equal("40.0%\n2 0 2.50", Worded(Skill(900, 1, (Duration, 2500))).GetRebirthSkillExplain(900, 0));
    }
}
