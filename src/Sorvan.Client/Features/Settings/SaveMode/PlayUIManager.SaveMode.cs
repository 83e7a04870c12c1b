/*
 * SetSaveMode does the switching, and the other methods decide when. SetAutoSaveMode reads the
 * idle setting and schedules CheckAutoSaveMode, which turns the screen on after enough idle time.
 * CheckSaveModeCancel_ByPK turns it off and raises the alarm, using values that SetHitAlarm has
 * copied. A changed idle or alarm setting therefore takes effect here only once its Set method
 * runs again.
 */
namespace Sorvan.Client;

// The battery-save screen comes on when the player is idle; a hit by another player can end it, and sounds an alarm.
public sealed partial class PlayUIManager
{
    private const int HudBarPosition = 2;
    private const float VibrationSeconds = 0.6f;
    /// <summary>
    /// Full sine swings in one vibration. Their width shrinks from Theme.Unit to nothing, so the
    /// screen comes to rest at X = 0.
    /// </summary>
    private const int VibrationSwings = 5;

    private int iLastClickTime;
    private int iAutoSaveMode;
    private bool bHitAlarm_Sound;
    private bool bHitAlarm_Vibration;
    private float fHitAlarm_Term;
    private float fLastPKHitTime;

    private bool IsSaving => IfOpen<Panel_BG_SaveMode>() is not null;

    /// <summary>
    /// Null means that the screen does not come on by itself. That covers the stored 0, which is
    /// also what an unloaded setting reads.
    /// </summary>
    private int? IdleSeconds =>
        iAutoSaveMode switch
        {
            1 => 300,
            2 => 1800,
            3 => 3600,
            _ => null,
        };

    public void SetSaveMode(bool bOn)
    {
        Hub.sceneProcess.SetCameraSaveMode(bOn);
        var hud = MainUIContainer;
        if (bOn)
        {
            // The panel has to be open before the bars move, because KeepBarsOnSaveScreen does
            // nothing unless IsSaving holds.
            AllOff().Show(Panel_BG_SaveMode).SaveModeStart();
            KeepBarsOnSaveScreen();
        }
        else
        {
            // The bars are children of the panel meanwhile, so they go back to the HUD before it
            // is switched off; otherwise they would vanish with it.
            hud.TakeBackTopUI();
            Move(hud.BotUI_SaveMode, hud.BotUI, HudBarPosition);
            Panel_BG_SaveMode.SetActive(false);
        }
    }

    /// <summary>While the battery-save screen shows, the HUD's two bars lie on it.</summary>
    public void KeepBarsOnSaveScreen()
    {
        if (!IsSaving)
            return;

        // Both go in at index 0, so the bottom bar ends up ahead of the top one.
        Move(MainUIContainer.TopUI_SaveMode, Panel_BG_SaveMode.Node, 0);
        Move(MainUIContainer.BotUI_SaveMode, Panel_BG_SaveMode.Node, 0);
    }

    /// <summary>Reads the idle setting, and starts counting from now.</summary>
    public void SetAutoSaveMode()
    {
        iLastClickTime = (int)Time.Now;
        iAutoSaveMode = Settings.AutoSaveMode.Value;
        CancelCalls(CheckAutoSaveMode);
        if (IdleSeconds is not null)
            CallEvery(0, 1, CheckAutoSaveMode);
    }

    public void SetHitAlarm()
    {
        bHitAlarm_Sound = Settings.HitAlarmSound.IsOn;
        bHitAlarm_Vibration = Settings.HitAlarmVibration.IsOn;
        // A stored 10 gives 10 + 5 = 15 seconds.
        fHitAlarm_Term = Settings.HitAlarmTerm.Value + Settings.LeastAlarmSeconds;
        fLastPKHitTime = 0;
    }

    public void CheckSaveModeCancel_ByPK()
    {
        // Waking comes first, so the vibration below picks the HUD when the hit has just closed
        // the save screen.
        if (IsSaving && Settings.WakesOnHit.IsOn)
            SetSaveMode(false);
        if (!(bHitAlarm_Sound || bHitAlarm_Vibration) || fLastPKHitTime >= Time.RealNow)
            return;

        // Holds the end of the quiet time, not the moment of the hit: with a term of 15, a hit at
        // 100 keeps later ones silent up to 115.
        fLastPKHitTime = Time.RealNow + fHitAlarm_Term;
        if (bHitAlarm_Sound)
            Hub.PlayVoice_Alarm("narration_voice_11");
        if (bHitAlarm_Vibration)
            Run(Vibrate(IsSaving ? Panel_BG_SaveMode.Content : MainUIContainer.Node));
    }

    /// <summary>A desktop cannot buzz, so what is on the screen trembles instead.</summary>
    private static IEnumerable<Wait> Vibrate(Node screen) =>
        Fades.Ramp(
            VibrationSeconds,
            progress => screen.X = Theme.Unit * (1 - progress) * MathF.Sin(progress * VibrationSwings * MathF.Tau)
        );

    private static void Move(Node bar, Node parent, int position)
    {
        bar.SetParent(parent);
        bar.SiblingIndex = position;
    }

    private void CheckAutoSaveMode()
    {
        // Automatic combining runs in these windows without a touch.
        var isBusy =
            IfOpen<SinSuUIContainer>() is not null
            || IfOpen<DoongapUIContainer>() is not null
            || IfOpen<RandomResultUIContainer>() is not null;
        var isAlive = IsShown && Hub.myPC.Exists && Hub.myPC.deadOrAlive != DeadOrAlive.DEAD;
        // With 300 idle seconds and a last click at 100, the screen comes on at 401, not at 400. A
        // null IdleSeconds makes the comparison false.
        if (isAlive && !isBusy && !IsSaving && iLastClickTime + IdleSeconds < (int)Time.Now)
            SetSaveMode(true);
    }
}
