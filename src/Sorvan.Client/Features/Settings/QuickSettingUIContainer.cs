/*
 * Loads the panel on Open and settles its outcome on Close. In between, edits go straight to their
 * options, except the HUD mode, which waits in UIMode. Closing sends the settings to the server,
 * updates automatic play and applies that mode. The quick-slot bar may be lent to the panel
 * meanwhile, and both Open and Close return it.
 */
namespace Sorvan.Client;

/// <summary>The most used settings on one panel, which also empties quick slots and starts battery saving.</summary>
public sealed partial class QuickSettingUIContainer : Window
{
    private enum_UIMode UIMode;

    /// <summary>The quick-slot bar is in this panel, where a tap empties a slot.</summary>
    private bool bQuickSlotRelease;

    public void Open()
    {
        Text_ClientVersion.Text = Hub.sceneProcess.GetVersionString();
        // Copied before RedrawAll, since the HUD mode control reads this field.
        UIMode = Windows.MainUIContainer.UIMode;
        SetPortionCnt();
        SetQuickSlotInitbState(false);
        ListItem_Setting.RedrawAll(Node);
    }

    public override void Close()
    {
        // A repeated Close would otherwise send the settings again.
        if (!IsOpen)
            return;

        Windows.SetAutoSaveMode();
        Network.SaveSetting();
        Windows.AutoManager.SetAutoPlay();
        Windows.SetCheckUIMode(UIMode);
        SetQuickSlotInitbState(false);
        base.Close();
    }

    public void SetPortionCnt()
    {
        _health.Refresh();
        _mana.Refresh();
    }

    private static void SetPkMode(int choice)
    {
        // Refuses both directions on a castle map. Elsewhere the shared option may still refuse to
        // switch off.
        if (Hub.CurrentMap?.MapType == enum_MapType.CastleMap)
            Toast("UI.QUICK_SETTING.MESSAGE.CANT_USE.SIEGE_WAR");
        else
            SettingOptions.PkMode.Write(choice);
    }

    private static void SliderHpEnd() =>
        QuestSteps.AnswerTutorial(
            enum_TutorialProcess.ItemAutoUse3,
            QuestSteps.PotionLesson,
            QuestSteps.LaterPotionLesson
        );

    private static void SliderMpEnd() =>
        QuestSteps.AnswerTutorial(
            enum_TutorialProcess.ItemAutoUse5,
            QuestSteps.PotionLesson,
            QuestSteps.LaterPotionLesson
        );

    private void SetQuickSlotInitbState(bool bState)
    {
        var bar = Windows.QuickSlotUIContainer;
        bQuickSlotRelease = bState;
        _releaseHint.Active = !bState;
        // While releasing, the bar is given the panel's node; otherwise it gets its own back.
        bar.QuickSettingChange(bState, bState ? QuickSlotUIParent_Setting : bar.Node);
    }

    private void ClickSaveMode()
    {
        Windows.SetSaveMode(true);
        Close();
    }
}
