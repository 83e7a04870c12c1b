namespace Sorvan.Client;

/// <summary>Told that a talk is over, with the number that it was started under.</summary>
public delegate void Delegate_NpcTalkReceive(int order);

/// <summary>The talk box: a portrait, a name, and pages of text that type themselves out.</summary>
public sealed partial class NpcTalkUIContainer : Window
{
    private const float fDelay = 0.01f;
    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.1f;
    private const char PageBreak = '@';

    private Delegate_NpcTalkReceive? Receive;
    private string[] strArray = [];
    private int iTalkOrder;
    private int Order;
    private Routine? talkRoutine;
    private Routine? alphaRoutine;

    /// <summary>The talk under way; 0 when there is none.</summary>
    public int NpcTalkIdx { get; private set; }

    /// <summary>A page is still being typed.</summary>
    public bool bTalk { get; private set; }

    private static TableMap<int, _TextData_NPCTalkInfo> Talks =>
        Tables.Get<TextData_NPCTalkInfo>().m_dicTextData_NPCTalkInfo;

    /// <summary>
    /// Shows the box. It replaces a talk that is under way; one that the table lacks ends without a call. A talk that is
    /// fading out is over already: it ends first, as its fade would, and if whoever started it goes on to a next talk,
    /// that one stays, as it would have had this come a moment later.
    /// </summary>
    public void NpcTalkStart(int order, int npcTalkIdx, Delegate_NpcTalkReceive? dele)
    {
        if (Node.IsGoing)
        {
            End();
            if (NpcTalkIdx != 0)
                return;
        }
        Hub.playerControl.ClearAllAction(keepTarget: false);
        (Order, NpcTalkIdx, Receive) = (order, Talks.ContainsKey(npcTalkIdx) ? npcTalkIdx : 0, dele);
        if (NpcTalkIdx != 0 && IsShown)
            _NpcTalkStart();
        else
            SetActive(NpcTalkIdx != 0);
    }

    /// <summary>Plays talks one after another, up to the first 0 among them, and then acts.</summary>
    public void TalkThrough(IReadOnlyList<int> talks, Action? then = null)
    {
        Continue(finished: 0);

        void Continue(int finished)
        {
            if (talks.ElementAtOrDefault(finished) is not 0 and var next)
                NpcTalkStart(finished + 1, next, Continue);
            else
                then?.Invoke();
        }
    }

    /// <summary>Completes the page that is being typed, or turns one that is complete.</summary>
    public void ClickNext()
    {
        if (bTalk)
        {
            talkRoutine?.Stop();
            ShowWhole(strArray[iTalkOrder]);
        }
        else if (iTalkOrder + 1 < strArray.Length)
        {
            TalkStart(strArray[++iTalkOrder]);
        }
        else
        {
            ClickSkip();
        }
    }

    public void ClickSkip() => Leave(ref alphaRoutine, FadeOut());

    public override void Close() => ClickSkip();

    /// <summary>Puts the box away without telling whoever started the talk, for a talk that no longer leads anywhere.</summary>
    public void Withdraw()
    {
        (Receive, NpcTalkIdx) = (null, 0);
        talkRoutine?.Stop();
        alphaRoutine?.Stop();
        Hub.StropVoice();
        base.Close();
    }

    /// <summary>A talk that was interrupted by hiding the box begins again.</summary>
    protected override void OnShown()
    {
        if (NpcTalkIdx != 0)
            _NpcTalkStart();
    }

    private void _NpcTalkStart()
    {
        var talk = Talks[NpcTalkIdx];
        if (talk.strNPCTalk_VoiceClip != "0")
            Hub.PlayVoice(talk.strNPCTalk_VoiceClip);

        ShowSpeaker(talk);
        (strArray, iTalkOrder) = (talk.strNPCTalk_Talk.Split(PageBreak), 0);
        TalkStart(strArray[0]);
        Restart(ref alphaRoutine, CanvasGroup.Fade(0, 1, FadeInSeconds));
    }

    private void TalkStart(string line) => Restart(ref talkRoutine, TypeOut(line));

    private IEnumerable<Wait> TypeOut(string line)
    {
        (bTalk, _turnMark.Active) = (true, false);
        for (var length = 1; length <= line.Length; length++)
        {
            Text_Content.Text = TalkMarkup.ToRichText(line[..length]);
            yield return Wait.Seconds(fDelay);
        }
        ShowWhole(line);
    }

    private void ShowWhole(string line) =>
        (Text_Content.Text, bTalk, _turnMark.Active) = (TalkMarkup.ToRichText(line), false, true);

    private IEnumerable<Wait> FadeOut()
    {
        PortraitContainer.Active = false;
        foreach (var step in CanvasGroup.Fade(1, 0, FadeOutSeconds))
            yield return step;
        End();
    }

    /// <summary>The talk is over: the box goes, and whoever started the talk hears of it.</summary>
    private void End()
    {
        Hub.StropVoice();
        NpcTalkIdx = 0;
        base.Close();
        Receive?.Invoke(Order);
    }
}
