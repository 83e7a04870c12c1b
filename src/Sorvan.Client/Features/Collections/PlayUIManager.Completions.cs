namespace Sorvan.Client;

// Completed collections of divine beasts and of transformations. They can arrive in bursts and in the middle of a
// reveal, so each kind is queued and shown one after another.
public sealed partial class PlayUIManager
{
    private const float FirstCompletionDelay = 1;
    private const float NextCompletionDelay = 0.5f;

    private readonly Queue<Completion> list_SinSuCollectionConfirm = [];
    private readonly Queue<Completion> list_DoongapCollectionConfirm = [];

    public void SinSuCollection(int cid)
    {
        if (
            !TextDataHolder
                .GetTextData_SinSuCollectionInfo()
                .m_dicTextData_SinSuCollectionInfo.TryGetValue(cid, out var row)
        )
            return;

        list_SinSuCollectionConfirm.Enqueue(
            new(
                row.iSinSuCollection_Class,
                row.strSinSuCollection_Name,
                row.iSinSuCollection_Stat,
                row.iSinSuCollection_Var
            )
        );
        ShowSoonIfFree(SinSuCollectionConfirm);
    }

    public void DoongapCollection(int cid)
    {
        if (
            !TextDataHolder
                .GetTextData_DoongapCollectionInfo()
                .m_dicTextData_DoongapCollectionInfo.TryGetValue(cid, out var row)
        )
            return;

        list_DoongapCollectionConfirm.Enqueue(
            new(
                row.iDoongapCollection_Class,
                row.strDoongapCollection_Name,
                row.iDoongapCollection_Stat,
                row.iDoongapCollection_Var
            )
        );
        ShowSoonIfFree(DoongapCollectionConfirm);
    }

    /// <summary>Shows the next completion that is waiting, if any.</summary>
    public void SinSuCollectionConfirm()
    {
        if (list_SinSuCollectionConfirm.TryDequeue(out var next))
            ConfirmManager_StatResult.SetConfirm_SinSuSuJib(
                ShowNextCompletion,
                Localized("UI.PLAY.MESSAGE.COMPLETE_SINSU_SUJIB"),
                next.NameText,
                next.StatText
            );
    }

    /// <inheritdoc cref="SinSuCollectionConfirm"/>
    public void DoongapCollectionConfirm()
    {
        if (list_DoongapCollectionConfirm.TryDequeue(out var next))
            ConfirmManager_StatResult.SetConfirm_DoongapSuJib(
                ShowNextCompletion,
                Localized("UI.PLAY.MESSAGE.COMPLETE_DOONGAP_SUJIB"),
                next.NameText,
                next.StatText
            );
    }

    private void ShowSoonIfFree(Action show) =>
        CallAfter(
            FirstCompletionDelay,
            () =>
            {
                // Each of these two goes on with the queue when it closes.
                if (IfOpen<RandomResultUIContainer>() is null && IfOpen<ConfirmManager_StatResult>() is null)
                    show();
            }
        );

    private void ShowNextCompletion()
    {
        if (list_SinSuCollectionConfirm.Count > 0)
            CallAfter(NextCompletionDelay, SinSuCollectionConfirm);
        else if (list_DoongapCollectionConfirm.Count > 0)
            CallAfter(NextCompletionDelay, DoongapCollectionConfirm);
    }

    private sealed record Completion(int Grade, string Name, int Stat, int Value)
    {
        public string NameText => $"{Tables.Items.GetItemHexColorCodes(Grade)}{Name}</color>";

        /// <summary>A stat's name carries the blank that leads to a value; here " +" does.</summary>
        public string StatText => $"{Tables.Items.GetStatName(Stat, -1, -1).TrimEnd()} +{Value}{StatCodes.Unit(Stat)}";
    }
}
