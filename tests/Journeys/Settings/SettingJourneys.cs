/*
 * Checks that what the player sets ends up in the right place: packed bits in the server's seven
 * settings words, values on the device, or messages the server has to accept. Choose taps the
 * label it is given. In the settings window that label is the option wanted, but in the quick
 * settings it is the state now showing, and the tap moves on to the next one. Server-side settings
 * are gathered in uSettings and sent when the window closes, so the journeys press Escape before
 * they look for the packet or restart.
 */
namespace Sorvan.Journeys;

public sealed class SettingJourneys
{
    private const string On = "UI.SETTING.ON";
    private const string Off = "UI.SETTING.OFF";

    [Fact]
    public void Each_row_changes_its_own_bits_and_all_go_out_once_when_the_window_closes()
    {
        // All seven words start at zero, so each bit found later was put there by a row. The job
        // matters: a hero entered without one, as in the next journey, has no NORMAL_ATTACK row.
        // In the table, a bit stands for the choice beside it, which may be Off: switching
        // NORMAL_ATTACK off sets bit 25. One choice can also set several bits, as SCOPE does with
        // 1 << 9 | 3 << 3, which is 512 + 24 = 536.
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Settings = new uint[7], job: PCJob.Magician);
        (string Tab, string Row, string Choice, int Word, uint Bits)[] rows =
        [
            ("COMBAT", "AUTO_HP", On, 2, 0x1),
            ("COMBAT", "AUTO_MP", On, 2, 0x10),
            ("COMBAT", "VILLAGE", "UI.QUICK_SETTING.DETECT_MOTION", 2, 0x200),
            ("COMBAT", "BUFF_TARGET", On, 1, 1 << 20),
            ("COMBAT", "NORMAL_ATTACK", Off, 1, 1 << 25),
            ("HUNTING", "MANNER", On, 2, 1 << 16),
            ("HUNTING", "SCOPE", On, 6, 1 << 9 | 3 << 3),
            ("HUNTING", "PICK_UP", On, 2, 1 << 20),
            ("HUNTING", "LOOT_RANK", "UI.QUICK_SETTING.All", 1, 1 << 8),
            ("HUNTING", "LOOT_POTIONS", Off, 1, 1 << 28),
            ("HUNTING", "LOOT_USABLES", On, 1, 1 << 12),
            ("HUNTING", "LOOT_SUNDRIES", On, 1, 1 << 16),
            ("DISPLAY", "LOOT_DISPLAY", On, 6, 1 << 7),
            ("DISPLAY", "SHOW_TITLE", On, 6, 1),
            ("DISPLAY", "RELIC", Off, 1, 1 << 29),
            ("SAFETY", "PK_MODE", On, 2, 1 << 28),
            ("SAFETY", "AUTO_SAVE_MODE", "UI.QUICK_SETTING.60_MINUTE", 2, 3 << 12),
            ("SAFETY", "WAKE_ON_HIT", On, 1, 1 << 4),
            ("SAFETY", "HIT_ALARM", "SYSTEM.OPTION.ALARM.SOUND_OFF", 1, 1 << 26),
            ("SAFETY", "HIT_SHAKE", "SYSTEM.OPTION.ALARM.VIBRATION_OFF", 1, 1 << 27),
        ];
        // Grows along with the taps and is compared whole, so a row that touches a neighbour's bit
        // fails at that row.
        var expected = new uint[7];
        game.OpenSettings();
        foreach (var (tab, row, choice, word, bits) in rows)
        {
            game.Tap($"UI.SETTING.TAB.{tab}").Choose($"UI.SETTING.{row}", choice);
            expected[word] |= bits;
            Assert.Equal(expected, game.Hub.uSettings);
        }
        game.Slide("UI.SETTING.HIT_ALARM_TERM", 1).Expect("240 s");
        // The top byte of word 4 holds 235 when 240 seconds are shown, five fewer.
        expected[4] = 235u << 24;
        // Nothing may go out while the window is open, despite twenty choices and a slide.
        Assert.Empty(game.Sandbox.Received<CP_Setting>());

        game.Key(Key.Escape).Frames(3);
        Assert.Equal(expected, Assert.Single(game.Sandbox.Received<CP_Setting>()).dwSettings);
        // The packed words must also reach the flags that play reads. The attack flag is false
        // because its row was switched off.
        Assert.Equal(
            (true, true, false),
            (game.Hub.autoPlay.manner, game.Hub.autoPlay.pickUpItem, game.Control.normalAttack)
        );
    }

    [Fact]
    public void The_servers_settings_and_the_devices_both_come_back_after_a_restart()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.OpenSettings()
            .Slide("UI.SETTING.AUTO_HP", 0.75f)
            .Expect("75%")
            .ExpectNo("UI.SETTING.NORMAL_ATTACK")
            .Shot("settings/combat");
        game.Tap("UI.SETTING.TAB.HUNTING")
            .Shot("settings/hunting")
            .Tap("UI.SETTING.TAB.SAFETY")
            .Shot("settings/safety");
        game.Tap("UI.SETTING.TAB.DISPLAY").Choose("UI.SETTING.FRAME_RATE", "60").Choose("UI.SETTING.EFFECTS", Off);
        game.Choose("UI.SETTING.HUD_MODE", "UI.QUICK_SETTING.MODE.SIMPLE").Shot("settings/display");
        game.Tap("UI.SETTING.TAB.OPERATION").Choose("UI.SETTING.GROUND_TOUCH", Off).Choose("UI.SETTING.ALARMS", Off);
        game.Slide("UI.SETTING.SOUND_EFFECTS", 0.5f).Slide("UI.SETTING.MUSIC", 0.2f).Shot("settings/control");
        // The music slider is checked here only; the other values are left to AssertInForce.
        Assert.Equal(0.2f, game.Hub.GetVolume(Setting_Environment.SOUND_BGM));
        game.Key(Key.Escape).Frames(3);
        // The same check runs before and after the restart. A failure here means a choice never
        // took effect, and a failure after it means the choice was not kept.
        AssertInForce(game);

        using var restarted = game.Restart();
        AssertInForce(restarted);

        static void AssertInForce(Game game)
        {
            var hub = game.Hub;
            Assert.Equal((75, false), (Settings.HpThreshold.Value, hub.playerControl.groundTouch));
            Assert.Equal(
                (60, 0, enum_UIMode.Simple),
                (game.Stage.TargetFrameRate, hub.i32ToggleOtherEffect, hub.PlayUIManager.MainUIContainer.UIMode)
            );
            // Switching the alarms off shows as a volume of 0, not as a flag.
            Assert.Equal(
                (0.5f, 0),
                (hub.GetVolume(Setting_Environment.SOUND_EFFECT), hub.GetVolume(Setting_Environment.SOUND_ALARM))
            );
        }
    }

    [Fact]
    public void The_priority_lists_keep_their_master_switches_and_their_twins_in_step()
    {
        using var game = Game.EnterWorld(hero => hero.Settings = new uint[7]);
        game.OpenSettings()
            .Tap("UI.SETTING.TAB.OPERATION")
            .Tap("UI.SETTING.PRIORITY.QUEST")
            .Tap("UI.SETTING.PRIORITY.PLAYERS");
        // Two taps set bit 0 of word 1 and bits 0, 1 and 5 of word 3.
        Assert.Equal((1u, 0b10_0011u), (game.Hub.uSettings[1], game.Hub.uSettings[3]));
        game.Tap("UI.SETTING.PRIORITY.QUEST");
        // Switching quests off clears its bit in word 1 together with its twin, bit 5 of word 3.
        // Bits 0 and 1 stay as long as players is on and go with it, which leaves 0.
        Assert.Equal((0u, 0b11u), (game.Hub.uSettings[1], game.Hub.uSettings[3]));
        game.Tap("UI.SETTING.PRIORITY.PLAYERS");
        Assert.Equal(0u, game.Hub.uSettings[3]);

        game.Tap("UI.SETTING.TAB.AUTO")
            .Tap("UI.SETTING.TAB.SEARCH")
            .Tap("UI.SETTING.SEARCH.QUEST")
            .Shot("settings/search");
        game.Choose("UI.TARGET_SEARCH.SETTING.OTHER_MONSTERS", "UI.TARGET_SEARCH.SETTING.LEAVE_OUT");
        Assert.Equal(1u << 8 | 1u << 14, game.Hub.uSettings[3]);
        game.Tap("UI.SETTING.SEARCH.QUEST");
        // The second tap on quests trades bit 14 for bit 13 and leaves bit 8 alone: 16640 becomes
        // 8448.
        Assert.Equal(1u << 8 | 1u << 13, game.Hub.uSettings[3]);

        game.Tap("UI.SETTING.SEARCH.HELP")
            .Expect("UI.TARGET_SEARCH.HELP.RULES")
            .Shot("settings/search-help")
            .Key(Key.Escape)
            .Expect("UI.SETTING.SEARCH.HELP");
    }

    [Fact]
    public void A_coupon_is_sent_without_its_dashes_and_only_when_it_is_long_enough()
    {
        using var game = Game.EnterWorld();
        game.OpenSettings().Tap("UI.SETTING.TAB.INFO").Expect($"{game.Hub.charUnique + 177564}");
        // Without its dashes this code has 15 characters and is refused. The field then shows the
        // bare text, which is how the next tap finds it, and one more character makes the 16 that
        // are accepted.
        game.Type("UI.SETTING.COUPON.PLACEHOLDER", "SORV-ANWE-LCOM-E00").Tap("UI.SETTING.COUPON.REDEEM");
        game.Expect("UI.SETTING.CONFIRM.NOT_CORRECT_COUPON_NUMBER").Tap("UI.CONFIRM.CHECK");
        game.Tap("SORVANWELCOME00").Key(Key.End).Type("1").Shot("settings/account").Tap("UI.SETTING.COUPON.REDEEM");
        game.Expect("Coupon redeemed.\nYour reward is waiting in your mailbox.").Tap("UI.CONFIRM.CHECK");
        // A single packet proves that the short code was turned down on the client and never sent.
        Assert.Equal(Coupons.Welcome, Assert.Single(game.Sandbox.Received<CP_Coupon>()).strCoupon);
        const int wildGinsengElixir = 10003;
        var gift = game.Sandbox.Run(world => world.FindHero(game.Me.userName)!.Mail.Single());
        // The reward lies in the mail and not yet in the bag, so the count held is 0.
        Assert.Equal((wildGinsengElixir, 10, 0), (gift.Amount, gift.Count, game.CountOf(wildGinsengElixir)));

        game.Tap("UI.SETTING.CAFE.OPEN");
        Assert.EndsWith("/community", Assert.Single(SystemBrowser.Current.Opened).AbsolutePath);
        game.Tap("UI.SETTING.CHANGE_CHARACTER").Expect("UI.SETTING.CONFIRM.MOVE_CHARSELECT");
    }

    [Fact]
    public void The_quick_settings_step_through_their_choices_and_empty_quick_slots()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AsVeteran().WithItemSlot(0, Items.SmallHpPotion).WithItemSlot(1, Items.SmallMpPotion)
        );
        game.Tap("QuickSettings");
        // Each pass taps the choice now showing and so steps to the next one. The tap on 60
        // minutes wraps round to off, which is why the value below is 0.
        foreach (
            var shown in new[]
            {
                Off,
                "UI.QUICK_SETTING.5_MINUTE",
                "UI.QUICK_SETTING.30_MINUTE",
                "UI.QUICK_SETTING.60_MINUTE",
            }
        )
            game.Choose("UI.SETTING.AUTO_SAVE_MODE", shown);
        Assert.Equal(0, Settings.AutoSaveMode.Value);

        // Quest first is showing On and is thereby switched off, while release is showing Off and
        // is switched on. That makes the next tap on Slot1 empty the slot.
        game.Choose("UI.SETTING.QUEST_FIRST", On).Choose("UI.QUICK_SETTING.RELEASE", Off).Shot("settings/quick");
        game.Tap("Slot1").Frames(3).Key(Key.Escape).Frames(3);
        Assert.False(Settings.PrefersQuestTargets.IsOn);
        Assert.Equal(
            [QuickSlotKind.Empty, QuickSlotKind.Item],
            game.Hub.QuickSlotsInForce.Values.Take(2).Select(slot => slot.iType)
        );

        // After the panel has closed, a slot is used again instead of emptied. The single packet
        // also shows that the tap on Slot1 used nothing.
        game.Tap("Slot2").Frames(3);
        Assert.Single(game.Sandbox.Received<CP_ItemUse>());
    }

    [Fact]
    public void Pk_mode_cannot_be_switched_off_so_soon_after_a_fight()
    {
        // Bit 28 of word 2 is PK mode, the same bit that the PK_MODE row sets.
        using var game = Game.EnterWorld(hero => hero.AsVeteran().Settings[2] |= 1 << 28);
        // Starts the cooldown by hand, so no fight has to be played.
        game.Hub.PlayUIManager.MainUIContainer.ResumePkCool(60);
        // The label On is the present state, so this tap asks to switch PK mode off.
        game.Tap("QuickSettings").Choose("UI.SETTING.PK_MODE", On).Expect("SYSTEM.RELEASE_PK");
        Assert.True(Settings.PkMode.IsOn);
    }

    [Fact]
    public void Kill_messages_change_only_when_the_server_accepts_them()
    {
        using var game = Game.EnterWorld();
        var (book, windows) = (game.Hub.PlayUIManager.KillingBookUIContainer, game.Hub.PlayUIManager);
        var editor = View.Create<SetKillingMsgCon>(windows.LayerOf(UILayer.Windows), active: false);
        // Bit 0 of the flags turns the winning message on; the losing one stays off although it
        // has a text.
        game.Hub.KillingBook.SetMsg(0b01, "Well fought", "Next time");

        game.Sandbox.RefuseNext<CP_KillingBook_Msg>(99);
        Edit().Expect("(Error 99)");
        // The edit was refused, so the stored messages must still be the old ones.
        Assert.Equal(("Well fought", false), (book.strWinMsg, book.bLoseMsg));

        Edit().Frames(3);
        Assert.Equal(("Too slow", "Next time", true), (book.strWinMsg, book.strLoseMsg, book.bLoseMsg));

        // Opens the editor, rewrites the winning message and flips the losing one from off to on.
        // It finds the field by its old text, so a second call works only if the first changed
        // nothing.
        Game Edit()
        {
            editor.Open();
            game.Type("Well fought", "Too slow").Choose("UI.KILLING_BOOK.MESSAGE.LOSE", Off);
            return game.Shot("settings/kill-messages").Tap("UI.CONFIRM.CHECK");
        }
    }
}
