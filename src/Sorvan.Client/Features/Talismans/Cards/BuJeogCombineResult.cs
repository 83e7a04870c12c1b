namespace Sorvan.Client;

/// <summary>
/// What a combination of talismans gave: a row of face-down cards, each turned by a tap or all at once, which flicker
/// through talismans for three seconds and then show the one obtained, under a white flash and their own music.
/// The caller passes the talisman of each place (0 leaves it empty) and says how much material is left.
/// </summary>
public sealed partial class BuJeogCombineResult : View
{
    public const string Music = "Sorvan_M_Enchant";
    public const string ResultSound = "Sorvan_M_Enchant_Result";

    /// <summary>From this much material left on, the second button offers the next combination.</summary>
    private const int EnoughForAnother = 4;

    private const float FadeTime = 0.75f;
    private const float LateStart = 0.2f;

    /// <summary>Cards still face down.</summary>
    public int resultCnt { get; private set; }

    /// <summary>Material left for another combination.</summary>
    public int remainMaterialCnt { get; set; }

    /// <summary>The music that played before the result's.</summary>
    public string strAudioClipName { get; private set; } = "";

    /// <summary>What the second button does; nothing unless the caller gives it something.</summary>
    public Action? OnConfirmOrNext { get; set; }

    public void ResultStart(IReadOnlyList<int> horseIdx)
    {
        if (Hub.SoundManager.BGM_AudioSource.Clip?.Name is { } playing && playing != Music)
            strAudioClipName = playing;
        Hub.BGMProcess(Music, bQuick: true, bLoop: true);

        resultCnt = 0;
        Offer(Button_AllOpen, takes: false);
        Offer(Button_ConfirmOrNext, takes: false);
        Text_ConfirmOrNext.Text = Localized(
            remainMaterialCnt >= EnoughForAnother ? "UI.CONFIRM.NEXT" : "UI.CONFIRM.CHECK"
        );

        foreach (var card in ListItem_BuJeogCombineResult)
            card.SetActive(false);
        for (var place = 0; place < horseIdx.Count && place < ListItem_BuJeogCombineResult.Count; place++)
        {
            if (horseIdx[place] == 0)
                continue;
            resultCnt++;
            ListItem_BuJeogCombineResult[place].SetActive(true);
            ListItem_BuJeogCombineResult[place].SetCard(horseIdx[place]);
        }

        if (Node.IsShown)
        {
            StartFadeIn();
            return;
        }
        CancelCalls();
        CallAfter(LateStart, StartFadeIn);
    }

    /// <summary>A white cover fades away; without a screen to cover, the cards are ready at once.</summary>
    public void StartFadeIn()
    {
        if (Hub.FadeInOutManager is { } fade)
            fade.StartFadeIn(FadeTime, Color.White, Recive_FadeInEnd);
        else
            Recive_FadeInEnd();
    }

    public void Recive_FadeInEnd() => Offer(Button_AllOpen, takes: true);

    public void AllOpen()
    {
        Hub.SoundEffect(ResultSound);
        foreach (var card in ListItem_BuJeogCombineResult.Where(card => card.Node.Active && !card.bOpen))
            card.BuJeogCardChangeEffEnd(false);
    }

    /// <summary>A card has turned face up; once the last has, only the second button is left to take.</summary>
    public void EachCardEnd(bool bClick)
    {
        if (bClick)
            Hub.SoundEffect(ResultSound);
        var before = resultCnt;
        resultCnt--;
        if (before > 1)
            return;
        Offer(Button_ConfirmOrNext, takes: true);
        Offer(Button_AllOpen, takes: false);
    }

    public void ConfirmOrNext() => OnConfirmOrNext?.Invoke();

    /// <summary>Only hides the view; the music that played before is not brought back.</summary>
    public void Close() => SetActive(false);

    /// <summary>A button is shown either way; it takes touches, or looks unavailable.</summary>
    private static void Offer(Button button, bool takes)
    {
        button.Node.Active = true;
        button.Interactable = takes;
    }
}

/// <summary>One card of a talisman result.</summary>
public sealed partial class ListItem_BuJeogCombineResult : View
{
    public const int FlickerSteps = 30;
    private const float FlickerStep = 0.1f;

    private Routine? _flicker;

    public BuJeogCombineResult? Result { get; set; }
    public int BIdx { get; private set; }
    public bool bOpen { get; private set; }
    public int Counting { get; private set; }
    public bool bClicked { get; private set; }
    public Routine? corRoutine => _flicker;

    public void SetCard(int bidx)
    {
        Text_Name.Text = "";
        BIdx = bidx;
        (bClicked, bOpen) = (false, false);
        ItemIcon.Init();
        Image_Deco_C.Active = true;
        _rotate.Restart();
    }

    /// <summary>A tap starts the flicker, once.</summary>
    public void ClickResult()
    {
        if (bClicked)
            return;
        bClicked = true;
        Image_Deco_C.Active = false;
        Flash();
        Counting = FlickerSteps;
        Restart(ref _flicker, BuJeogCardChangeEff());
    }

    /// <summary>Random talismans, one every tenth of a second; the table's last is never shown.</summary>
    public IEnumerable<Wait> BuJeogCardChangeEff()
    {
        var talismans = TextDataHolder.GetTextData_BuJeogInfo().m_dicTextData_BuJeogInfo.Values.ToList();
        while (true)
        {
            if (talismans.Count > 1)
                ItemIcon.SetDirectly(talismans[Random.Shared.Next(0, talismans.Count - 1)].strBuJeog_Icon, "");
            yield return Wait.Seconds(FlickerStep);
            Counting--;
            if (Counting < 1)
            {
                BuJeogCardChangeEffEnd(true);
                yield break;
            }
        }
    }

    public void BuJeogCardChangeEffEnd(bool bClick)
    {
        if (
            BIdx == 0
            || !TextDataHolder.GetTextData_BuJeogInfo().m_dicTextData_BuJeogInfo.TryGetValue(BIdx, out var talisman)
        )
            return;
        var wasOpen = bOpen;
        (bOpen, bClicked) = (true, true);
        _flicker?.Stop();
        Image_Deco_C.Active = false;
        Flash();
        ItemIcon.SetDirectly(talisman.strBuJeog_Icon, "");
        Text_Name.Text = talisman.strBuJeog_Name;
        Text_Name.Color = Tables.Items.GetItemColor(talisman.iBuJeog_Grade);
        if (bClick)
            Hub.SoundEffect(BuJeogCombineResult.ResultSound);
        if (!wasOpen)
            Result?.EachCardEnd(false);
    }

    private void Flash()
    {
        Image_ClickEff.Node.Active = true;
        Image_ClickEff.EffStart();
    }
}

/// <summary>One card of a mount result: the same steps, with the mount's picture and no sound of its own.</summary>
public sealed partial class ListItem_HorseCombineResult : View
{
    private Routine? _flicker;

    public BuJeogCombineResult? Result { get; set; }
    public int HIdx { get; private set; }
    public bool bOpen { get; private set; }
    public int Counting { get; private set; }
    public bool bClicked { get; private set; }

    public void SetCard(int hidx)
    {
        Text_Name.Text = "";
        HIdx = hidx;
        (bClicked, bOpen) = (false, false);
        Image_Horse.SetActive(false);
        Image_Deco_C.Active = true;
        _rotate.Restart();
    }

    public void ClickResult()
    {
        if (bClicked)
            return;
        bClicked = true;
        Image_Deco_C.Active = false;
        Image_ClickEff.Node.Active = true;
        Image_ClickEff.EffStart();
        Image_Horse.SetActive(true);
        Counting = ListItem_BuJeogCombineResult.FlickerSteps;
        Restart(ref _flicker, HorseCardChangeEff());
    }

    public IEnumerable<Wait> HorseCardChangeEff()
    {
        var mounts = Tables.Get<TextData_HorseInfo>().m_dicTextData_HorseInfo.Values.ToList();
        while (true)
        {
            if (mounts.Count > 1)
                Image_Horse.Sprite = Windows.GetSprite(mounts[Random.Shared.Next(0, mounts.Count - 1)].strHorse_Icon);
            yield return Wait.Seconds(0.1f);
            Counting--;
            if (Counting < 1)
            {
                HorseCardChangeEffEnd();
                yield break;
            }
        }
    }

    public void HorseCardChangeEffEnd()
    {
        if (HIdx == 0 || !Tables.Get<TextData_HorseInfo>().m_dicTextData_HorseInfo.TryGetValue(HIdx, out var mount))
            return;
        var wasOpen = bOpen;
        (bOpen, bClicked) = (true, true);
        _flicker?.Stop();
        Image_Deco_C.Active = false;
        Image_ClickEff.Node.Active = true;
        Image_ClickEff.EffStart();
        Image_Horse.SetActive(true);
        Image_Horse.Sprite = Windows.GetSprite(mount.strHorse_Icon);
        Text_Name.Text = mount.strHorse_Name;
        if (!wasOpen)
            Result?.EachCardEnd(false);
    }
}
