/*
 * Pins down the wording that static guild helpers build: how long ago a member was seen, the lines
 * of the guild history, and an applicant's level. The login tests pass their own clock, so no real
 * time is involved, and compare against localized keys.
 */
namespace Sorvan.Client.Tests;

public sealed class GuildWordingTests : HubTest
{
    private const uint Now = 2_000_000;

    /// <summary>
    /// Zero and a logout later than Now both read as logged in. Units are cut to whole ones: 86,399
    /// seconds is 23 hours, 86,400 is 1 day, and 1,209,600 (14 days) is already old.
    /// </summary>
    [Theory]
    [InlineData(0u, "UI.MUNPA.LOGIN", null)]
    [InlineData(Now + 5, "UI.MUNPA.LOGIN", null)]
    [InlineData(Now - 3_599, "UI.MUNPA.PEOPLE_STATE.WITHIN.AN_HOUR", null)]
    [InlineData(Now - 3_600, "UI.MUNPA.PEOPLE_STATE.HOURS_AGO", 1)]
    [InlineData(Now - 86_399, "UI.MUNPA.PEOPLE_STATE.HOURS_AGO", 23)]
    [InlineData(Now - 86_400, "UI.MUNPA.PEOPLE_STATE.DAYS_AGO", 1)]
    [InlineData(Now - 1_209_599, "UI.MUNPA.PEOPLE_STATE.DAYS_AGO", 13)]
    [InlineData(Now - 1_209_600, "UI.MUNPA.PEOPLE_STATE.OLD", null)]
    public void A_member_s_login_state_counts_whole_hours_and_days_up_to_two_weeks(uint logout, string key, int? count)
    {
        var expected = count is { } whole ? $"({whole}{Localized(key)})" : Localized(key);
        Assert.Equal(expected, ListItem_Munpa.LoginState(logout, Now));
    }

    [Fact]
    public void A_history_line_fills_the_name_the_value_and_the_class_that_the_value_names()
    {
        Assert.Equal("Hawk took mark 13.", ConfirmManager3.GetHistory(13, "Hawk", 13));
        Assert.Equal("Hawk became Deputy.", ConfirmManager3.GetHistory(10, "Hawk", 2));
        Assert.Equal("", ConfirmManager3.GetHistory(11, "Hawk", 2));
        Assert.Equal("", ConfirmManager3.GetMemberClass(7));
    }

    /// <summary>
    /// Level 1000 itself is still a plain level; above it 1000 is subtracted, so 1003 reads as
    /// Reborn 3.
    /// </summary>
    [Theory]
    [InlineData(1000, "Lv.1000 Hawk")]
    [InlineData(1003, "Lv.Reborn 3 Hawk")]
    public void An_applicant_above_level_1000_shows_his_rebirth_level(int level, string shown) =>
        Assert.Equal(shown, ListItem_MunpaRequest.LevelAndName(level, "Hawk"));
}
