/*
 * Checks the hub's lookups, conversions and small state rules, mostly by setting a few fields and
 * comparing one returned value. Boundary values sit next to each other in the data rows, so a
 * shifted limit fails a single case. Tests that involve the server count the packets recorded by
 * the base class instead of waiting for an answer. The time tests replace or advance the stage's
 * clock, so they don't depend on the machine's own zone.
 */
namespace Sorvan.Client.Tests;

public sealed class HubQueryTests : HubTest
{
    /// <summary>
    /// The last digit is the channel: 11 is Hanyang1 and 103 is Gongju3. Id 10 has a region but
    /// channel zero, so its server and castle are called World while its world name stays Hanyang.
    /// Ids 1 and 104 fall back to World for all three.
    /// </summary>
    [Theory]
    [InlineData(11, "Hanyang1", "Hanyang", "Hanyang Castle")]
    [InlineData(103, "Gongju3", "Gongju", "Gongju Castle")]
    [InlineData(10, "World", "Hanyang", "World Castle")]
    [InlineData(104, "World", "World", "World Castle")]
    [InlineData(1, "World", "World", "World Castle")]
    public void A_server_is_named_by_its_region_and_channel(int id, string server, string world, string castle) =>
        Assert.Equal(
            (server, world, castle),
            (Hub.GetServerName(id), Hub.GetWorldName(id), Hub.GetGroupCastleName(id))
        );

    /// <summary>
    /// Level 1000 is still an ordinary level; 1001 is shown as 1001 - 1000 = 1. Level 2000 belongs
    /// to the first rebirth too, as its thousandth level.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0)]
    [InlineData(1000, "1000", 0)]
    [InlineData(1001, "Reborn 1", 1)]
    [InlineData(2000, "Reborn 1000", 1)]
    public void Levels_above_a_thousand_are_rebirth_levels(int level, string text, int rebirths) =>
        Assert.Equal((text, rebirths), (Hub.GetLvText(level), Hub.GetRebirthCount(level)));

    /// <summary>
    /// Amounts keep all their digits up to one below ten billion, then become whole millions, so
    /// 10,000,000,000 / 1,000,000 gives 10000M. Fractions are cut off, not rounded: 1.5 trillion is
    /// 1T.
    /// </summary>
    [Theory]
    [InlineData(9_999_999_999, "9,999,999,999")]
    [InlineData(10_000_000_000, "10000M")]
    [InlineData(1_500_000_000_000, "1T")]
    public void Great_wealth_is_shortened(long money, string text)
    {
        Hub.money = money;
        Assert.Equal(text, Hub.GetMyMoney());
    }

    /// <summary>
    /// Starting from 1,999,999,990, a gain of 9 stays below the ceiling, and 10 reaches it exactly
    /// and already brings the toast. Adding int.MaxValue would overflow a 32-bit sum, so the limit
    /// has to hold without a wrap to a negative total.
    /// </summary>
    [Theory]
    [InlineData(9, 1_999_999_999)]
    [InlineData(10, 2_000_000_000)]
    [InlineData(int.MaxValue, 2_000_000_000)]
    public void A_growth_currency_stops_at_its_ceiling(int gained, int total)
    {
        Hub.iEnergyConut = 1_999_999_990;
        Hub.SetEnergyCnt(gained);

        Assert.Equal(total, Hub.iEnergyConut);
        AssertVerdict(gained < 10, Hub.iEnergyConut < 2_000_000_000, "UI.ENERGY_COUNT.MAX.ERROR");
    }

    [Fact]
    public void Bit_fields_are_read_and_written_in_place()
    {
        // Eight bits from bit 8 of 0xFF12FF are 0x12, while a width of zero returns the whole
        // value.
        Assert.Equal(0x12u, Hub.BitSplitter_Right(0xFF12FF, 8, 8));
        Assert.Equal(0xFF12FFu, Hub.BitSplitter_Right(0xFF12FF, 0, 0));
        // A 32-bit shift uses the count modulo 32, so 40 acts as 8 and again yields 0x12. The
        // 64-bit form below really shifts by 40 and masks 0xF5 down to 5.
        Assert.Equal(0x12u, Hub.GetOut_InBits(0xFF12FF, 0xFF, 40));
        Assert.Equal(5ul, Hub.Getout_InBits64(0xF5ul << 40, 0xF, 40));
        Assert.Equal(0xFFFFFF0Fu, Hub.SetSettingVar_InBits(uint.MaxValue, 0, 4, 4));
        Assert.Equal(0x80000000u, Hub.SetSettingVar_InBits(0, 1, 31, 1));
        // A width of 5 clears just bit 0 here, giving 0xFE and not 0xE0.
        Assert.Equal(0xFEu, Hub.SetSettingVar_InBits(0xFF, 0, 0, 5));
    }

    [Fact]
    public void The_servers_clock_keeps_its_lead_or_lag()
    {
        var start = Hub.GetTimestampNow();
        // The server is set 100 seconds behind. One frame of 2.6 seconds moves the whole-second
        // result on by 3, so the lag is carried along: -100 + 3 = -97.
        Hub.SetServerTime(start - 100);
        Game.Frames(1, secondsEach: 2.6f);

        Assert.Equal(start - 97, Hub.GetTimestampNow_ByServer());
        Assert.Equal(new DateTime(1970, 1, 1, 9, 0, 0), Hub.GetDateTime_ByKor(0));
    }

    [Fact]
    public void A_local_time_converts_by_the_offset_of_its_own_day()
    {
        // The zone's base offset is 8 hours, but in June 2020 summer time makes it 9. Using the
        // offset of 1970 would give 11:00 instead of noon, and the way back has to apply the same
        // 9 hours to return the same timestamp.
        Game.Stage.Clock.Calendar = new MovedZone();
        var noonInJune2020 = (uint)new DateTimeOffset(2020, 6, 1, 12, 0, 0, TimeSpan.FromHours(9)).ToUnixTimeSeconds();

        Assert.Equal(new DateTime(2020, 6, 1, 12, 0, 0), Hub.GetDateTime(noonInJune2020));
        Assert.Equal(noonInJune2020, Hub.GetTimestamp(Hub.GetDateTime(noonInJune2020)));
    }

    /// <summary>
    /// Each letter of a match becomes one asterisk, and repeated words are masked too. Matching
    /// respects case, so TOAD passes both the masking and the check.
    /// </summary>
    [Theory]
    [InlineData("a toad, toad", "a ****, ****", true)]
    [InlineData("abc", "**c", true)]
    [InlineData("TOAD", "TOAD", false)]
    public void Prohibited_words_are_masked_in_the_order_of_the_table(string typed, string sent, bool refused) =>
        Assert.Equal((sent, refused), (Hub.ProhibitWordsChange(typed), Hub.CheckProhibitWords(typed)));

    /// <summary>
    /// Removing a tag can join the text around it into a new one: taking &lt;b&gt; out of
    /// "&lt;col&lt;b&gt;or=red&gt;" leaves "&lt;color=red&gt;", which must be stripped in turn to
    /// "=red&gt;". An opening tag with a value loses its name but keeps the value, and capitalised
    /// tags stay as typed.
    /// </summary>
    [Theory]
    [InlineData("<color=red>hi</color>", "=red>hi")]
    [InlineData("<b><i>x</i></b>", "x")]
    [InlineData("<col<b>or=red>", "=red>")]
    [InlineData("<<<b>b>b>x<si<quadze=90>", "x=90>")]
    [InlineData("1 < 2", "1 < 2")]
    [InlineData("<SIZE=300><Color=red>hi</COLOR>", "<SIZE=300><Color=red>hi</COLOR>")]
    public void No_markup_survives_in_a_chat_line(string typed, string sent)
    {
        Assert.Equal(sent, Hub.RichTextChange(typed));
        // Stripping the result again must change nothing, which fails if a removal leaves a new
        // tag behind.
        Assert.Equal(sent, RichText.Strip(sent));
    }

    [Fact]
    public void Relic_stats_are_summed_and_listed_in_display_order()
    {
        string Line(int code, string total) => $"{Tables.Items.GetStatName(code, -1, -1)} + {total}|";
        var first = Hub.dicRelicParts_HoldData[1] = new() { iRelicParts_Index = 1, iRelic_Option = 1 };
        Hub.dicRelicParts_HoldData[2] = new() { iRelicParts_Index = 2, iRelic_Option = 1 };
        Hub.dicRelicParts_HoldData[3] = new() { iRelicParts_Index = 999, iRelic_Option = 1 };
        // Relics 1 and 2 both use option 1 and their values add up to 10; index 999 adds nothing
        // and causes no error.
        Assert.Equal(Line(10, "10"), Hub.GetRelicBuff());

        // The variable refers to the entry held in the dictionary, so this changes the hub's data.
        // One of the two shares of stat 10 goes, leaving 5, and the new stats are listed before
        // it.
        first.iRelic_Option = 2;
        Assert.Equal(Line(88, "2%") + Line(87, "1") + Line(10, "5"), Hub.GetRelicBuff());
    }

    [Theory]
    [InlineData(1, 35, 0)]
    [InlineData(1, 34, 1)]
    [InlineData(0, 99, 1)]
    public void Soul_fire_asks_to_go_out_when_it_has_no_level_or_too_few_souls(int level, int souls, int requests)
    {
        // The fire is lit first, since the request to put it out concerns a burning one. At level
        // 1, 35 souls are enough and 34 are not; at level 0 even 99 don't help, nor does the
        // levelled entry of type 9. The two updates together must send one request, not two.
        Hub.SetSoulFireState(1);
        Hub.UpdateSoulFireData([Fire(1, level), Fire(2, level), Fire(9, 1)], [0, 0]);
        Hub.UpdateSoul(souls);

        Assert.Equal(requests, Sent<CP_SoulFire_On_Off>().Count);
    }

    [Fact]
    public void A_soul_fire_gives_its_colour_and_while_burning_its_stats()
    {
        Hub.SetSoulFires([Fire(1, 1)]);
        // The stat text is empty until the state becomes 1, while the colour is there already.
        Assert.Equal("", Hub.GetSoulBuff(1));
        Assert.InRange(Hub.GetSoulFireColor(critical: false).G, 0.97f, 1.03f);

        Hub.SetSoulFireState(1);
        Assert.Equal($"Maximum HP +50\n{new string(' ', 36)}Maximum HP +2%\n", Hub.GetSoulBuff(1));
    }

    [Fact]
    public void A_tax_rate_is_asked_for_only_while_it_is_unknown()
    {
        // With the world rate known, reading both rates may ask for the local one alone, which
        // reads as 0 until an answer comes. A second packet would mean that the known rate was
        // requested as well.
        Hub.i32Tax_World = 8;

        Assert.Equal((0, 8), (Hub.iTax_Local, Hub.i32Tax_World));
        Assert.Single(Sent<CP_Tax>());
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 3)]
    [InlineData(true, 0, 3)]
    public void The_own_title_shows_by_choice_or_for_a_villain(bool villain, uint setting, int shown)
    {
        (Hub._bVillainState, Hub.uSettings) = (villain, [0, 1 << 29, 0, 0, 0, 0, setting]);
        // The unique 1 is that of the player made by the base class, so the update is taken as the
        // hub's own.
        Hub.FieldUnitUpdate(
            new()
            {
                _dwFieldunique = 1,
                iTitleIndex = 3,
                _dwDetail = [5, .. new uint[9]],
            }
        );

        Assert.Equal((3, shown), (Hub._iUsingTitleIndex, Hub.ShownTitleIndex));
        // With bit 29 set in word 1 of the settings, the relic word 5 is stored as received but 0
        // is shown.
        Assert.Equal((5u, 0u), (Hub.CompleteRelic[0], Hub.ShownRelicWords[0]));
    }

    private static stSoulFireInfo Fire(int type, int level) =>
        new() { _i32SoulFireIndex = type, _i32SoulFireLevel = level };

    /// <summary>A zone that was eight hours ahead in 1970, and has kept summer time since 2000.</summary>
    private sealed class MovedZone : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone(
                "Moved",
                TimeSpan.FromHours(8),
                "",
                "",
                "",
                [
                    TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                        new(2000, 1, 1),
                        DateTime.MaxValue.Date,
                        TimeSpan.FromHours(1),
                        FirstOf(month: 3),
                        FirstOf(month: 11)
                    ),
                ]
            );

        /// <summary>
        /// The time of day passed to a transition rule must carry no date, so DateTime.MinValue
        /// stands for midnight.
        /// </summary>
        private static TimeZoneInfo.TransitionTime FirstOf(int month) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, month, 1);
    }
}
