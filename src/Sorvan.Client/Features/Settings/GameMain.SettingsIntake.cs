namespace Sorvan.Client;

// The settings as the server hands them back.
public sealed partial class GameMain
{
    /// <summary>The font of the own name: 1 for the rebirth font.</summary>
    public int OwnNameFont => Settings.RebirthFont.Value;

    /// <summary>Takes the words over, and applies those that change what is already on screen.</summary>
    public void SetSetting(uint[] uSetting)
    {
        uSettings = uSetting;
        SetVolume();
        Windows.MainUIContainer.SetSettingResult();
        if (!myPC.Exists)
            return;

        myPC.SetMyTitle(ShownTitleIndex);
        myPC.SetRelicEffect(ShownRelicWords, false);
        SetTopEffPos(ShownRelicWords, myPC);
        myPC.PCHudCanvas.SetNameFont(OwnNameFont);
    }
}
