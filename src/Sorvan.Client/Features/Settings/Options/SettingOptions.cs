/*
 * Ties each option's text key to functions that read and write its choice, so a window can draw a
 * control without knowing where the choice is kept: in Settings, in Preferences, in FCM or with
 * the caller. A choice is a position in Choices, counted from 0. The private methods at the end do
 * what a plain store would not: keep a least radius, refuse a change, or apply it at once. Windows
 * share these records and adapt one by making a with-copy.
 */
using static Sorvan.Client.SettingOption;

namespace Sorvan.Client;

/// <summary>The options as the settings window and the quick settings offer them.</summary>
public static class SettingOptions
{
    public static readonly SettingOption AutoHp = Switch("UI.SETTING.AUTO_HP", Settings.AutoHp);
    public static readonly SettingOption AutoMp = Switch("UI.SETTING.AUTO_MP", Settings.AutoMp);
    public static readonly SettingOption BuffsTarget = Switch("UI.SETTING.BUFF_TARGET", Settings.BuffsTarget);
    public static readonly SettingOption MannerMode = Switch("UI.SETTING.MANNER", Settings.MannerMode);
    public static readonly SettingOption GroundTouch = Switch("UI.SETTING.GROUND_TOUCH", Settings.GroundTouch);
    public static readonly SettingOption PicksUp = Switch("UI.SETTING.PICK_UP", Settings.PicksUp);
    public static readonly SettingOption LootsPotions = Switch("UI.SETTING.LOOT_POTIONS", Settings.LootsPotions);
    public static readonly SettingOption LootsUsables = Switch("UI.SETTING.LOOT_USABLES", Settings.LootsConsumables);
    public static readonly SettingOption LootsSundries = Switch("UI.SETTING.LOOT_SUNDRIES", Settings.LootsSundries);
    public static readonly SettingOption WakesOnHit = Switch("UI.SETTING.WAKE_ON_HIT", Settings.WakesOnHit);
    public static readonly SettingOption ShowsRelic = Switch("UI.SETTING.RELIC", Settings.ShowsRelic);
    public static readonly SettingOption ShowsLoot = Switch("UI.SETTING.LOOT_DISPLAY", Settings.ShowsLoot);

    /// <summary>
    /// The field stores the position of the text, 2 for motion detection, so reordering the texts
    /// would change the meaning of values already stored.
    /// </summary>
    public static readonly SettingOption VillageMode = OneOf(
        "UI.SETTING.VILLAGE",
        Settings.VillageMode,
        "UI.SETTING.OFF",
        "UI.SETTING.ON",
        "UI.QUICK_SETTING.DETECT_MOTION"
    );

    /// <summary>
    /// Stores the position, not the minutes: the 30-minute text gives 2.
    /// </summary>
    public static readonly SettingOption AutoSaveMode = OneOf(
        "UI.SETTING.AUTO_SAVE_MODE",
        Settings.AutoSaveMode,
        "UI.SETTING.OFF",
        "UI.QUICK_SETTING.5_MINUTE",
        "UI.QUICK_SETTING.30_MINUTE",
        "UI.QUICK_SETTING.60_MINUTE"
    );

    /// <summary>
    /// The quick settings put their own texts over these positions, so the two lists must agree in
    /// length and order.
    /// </summary>
    public static readonly SettingOption LootRank = OneOf(
        "UI.SETTING.LOOT_RANK",
        Settings.LowestLootRank,
        "UI.QUICK_SETTING.All",
        "UI.SETTING.GAIN_MIDDLE",
        "UI.SETTING.GAIN_SUPERIOR",
        "UI.SETTING.GAIN_RARE",
        "UI.SETTING.GAIN_HERO"
    );

    /// <summary>
    /// The quest tick of TargetPriorities calls the same method, so a change from either place
    /// passes through it.
    /// </summary>
    public static readonly SettingOption QuestTargetsFirst = Switch(
        "UI.SETTING.QUEST_FIRST",
        () => Settings.QuestTargetsFirst.IsOn,
        Settings.SetQuestTargetsFirst
    );

    public static readonly SettingOption KeepsToScope = Switch(
        "UI.SETTING.SCOPE",
        () => Settings.KeepsToScope.IsOn,
        SetScope
    );

    public static readonly SettingOption PkMode = Switch("UI.SETTING.PK_MODE", () => Settings.PkMode.IsOn, SetPkMode);

    /// <summary>The other jobs always attack with their weapon.</summary>
    public static readonly SettingOption NormalAttack = Switch("UI.SETTING.NORMAL_ATTACK", Settings.NormalAttack) with
    {
        IsOffered = () => Hub.myPC.job is PCJob.Magician or PCJob.Monk,
    };

    /// <summary>A villain wears that title whether or not they want to.</summary>
    public static readonly SettingOption ShowsTitle = Switch("UI.SETTING.SHOW_TITLE", Settings.ShowsTitle) with
    {
        IsLocked = () => Hub._bVillainState && Hub.CurrentMap?.MapType != enum_MapType.EventWorld,
    };

    /// <summary>
    /// ListItem_Setting.Row asks IsOffered once, when the row is built, so a first rebirth shows
    /// the row only in a window built afterwards.
    /// </summary>
    public static readonly SettingOption RebirthFont = Switch("UI.SETTING.REBIRTH_FONT", Settings.RebirthFont) with
    {
        IsOffered = () => Hub.myPC.GetRebirthCount() > 0,
    };

    /// <summary>
    /// With these texts IsOff is false even at choice 0, since it looks for the plain off text.
    /// </summary>
    public static readonly SettingOption HitAlarmSound = Switch("UI.SETTING.HIT_ALARM", Settings.HitAlarmSound) with
    {
        Choices = ["SYSTEM.OPTION.ALARM.SOUND_OFF", "SYSTEM.OPTION.ALARM.SOUND_ON"],
    };

    public static readonly SettingOption HitAlarmVibration = Switch(
        "UI.SETTING.HIT_SHAKE",
        Settings.HitAlarmVibration
    ) with
    {
        Choices = ["SYSTEM.OPTION.ALARM.VIBRATION_OFF", "SYSTEM.OPTION.ALARM.VIBRATION_ON"],
    };

    // These three are kept on the device, and act at once.
    public static readonly SettingOption FrameRate = new(
        "UI.SETTING.FRAME_RATE",
        () => Preferences.GetInt(GameMain.FrameRateKey),
        ClickButtonFrame
    )
    {
        Choices = ["UI.SETTING.FRAME_RATE.GENERAL", "UI.SETTING.FRAME_RATE.HIGH"],
    };

    public static readonly SettingOption Effects = new(
        "UI.SETTING.EFFECTS",
        () => Hub.i32ToggleOtherEffect,
        ClickButtonEffect
    );

    public static readonly SettingOption Push = Switch(
        "UI.SETTING.PUSH",
        () => FCM.Current.RegistersTokenAtStart,
        on => FCM.Current.RegistersTokenAtStart = on
    );

    /// <summary>The HUD's layout, which a window keeps to itself until it closes.</summary>
    public static SettingOption HudMode(Func<enum_UIMode> read, Action<enum_UIMode> write) =>
        new("UI.SETTING.HUD_MODE", () => (int)read(), choice => write((enum_UIMode)choice))
        {
            // The position is cast to enum_UIMode, so the texts must stand in the order of its
            // values, from 0.
            Choices = ["UI.QUICK_SETTING.MODE.NORMAL", "UI.QUICK_SETTING.MODE.SIMPLE"],
        };

    private static void SetScope(bool on)
    {
        Settings.KeepsToScope.IsOn = on;
        // Raises a radius below the least and leaves a larger one alone. Switching off does not
        // touch the radius, so it is still there next time.
        if (on)
            Settings.ScopeRadius.Value = Math.Max(Settings.ScopeRadius.Value, Settings.LeastScopeRadius);
    }

    private static void SetPkMode(bool on)
    {
        // Switching on does not ask CheckPkCool; switching off needs it to return true. After a
        // refusal the field is unchanged, and the redraw that follows an edit shows the switch
        // still on.
        if (on || Windows.MainUIContainer.CheckPkCool())
            Settings.PkMode.IsOn = on;
    }

    private static void ClickButtonFrame(int i32Index)
    {
        // Stored first, because SetFrame reads the preference back: 0 gives 30 frames a second, 1
        // gives 60.
        Preferences.SetInt(GameMain.FrameRateKey, i32Index);
        Hub.SetFrame();
    }

    private static void ClickButtonEffect(int i32Index)
    {
        // Has to come before SetOtherEffect, which copies the stored preference into Hub, where
        // the option reads it.
        Preferences.SetInt(GameMain.OtherEffectKey, i32Index);
        Hub.SetOtherEffect();
    }
}
