/*
 * Makes a character in a dialogue with the server. Clicks change SelectedJob and Gender, and
 * SetInfo redraws the screen from those two. CreateChar asks for a name, Request_ConfirmRecive
 * checks and sends it, and CreateResult turns the code that comes back into a question, a refusal
 * or the next request. FollowUp sends the later requests with the kept Name, and with the job and
 * gender as they stand at that moment.
 */
namespace Sorvan.Client;

/// <summary>The creation screen: a job, a gender and a name, and whatever the server asks back.</summary>
public sealed partial class CreateCharManager : LoginView
{
    private const int Man = 0;
    private const int Woman = 1;
    private const int NameRequest = 1;

    /// <summary>The last name sent, which the server's follow-up questions are about.</summary>
    private string Name = "";

    private enum Creation
    {
        Created = 0,
        NameTaken = 1,
        SpecialCharacter = 2,
        ForbiddenWord = 3,
        ServerClosed = 4,
        NameFree = 7,
        AskAboutTutorial = 9,
        GoAhead = 10,
        NameReserved = 100,
        AlreadyReserved = 101,
        MonthlyLimit = 1018,
    }

    public SelectedJob SelectedJob { get; private set; } = SelectedJob.Knight;

    public int Gender { get; private set; }

    public void Open()
    {
        SetActive(true);
        Text_Server.Text = Login.SelectServerManager.strSelectedServer;
        // SelectJob returns early if the Knight is already selected, which would leave the screen
        // undrawn, so this goes straight to SelectJob_Open. Gender is not reset and keeps its last
        // value.
        SelectJob_Open(SelectedJob.Knight);
    }

    /// <summary>The server's answer to a name.</summary>
    public void CreateResult(int result, uint charUnique)
    {
        // A code that has no case here and no key in RefusalKey is ignored.
        switch ((Creation)result)
        {
            case Creation.Created:
                Network.SelectChar(charUnique);
                break;
            case Creation.NameFree:
                Login.Ask(Localized("UI.CREATE_CHAR.MESSAGE.CAN_USE_NICKNAME"), NameConfirmed);
                break;
            case Creation.AskAboutTutorial:
                // ConfirmManager is closed before the tutorial question opens in a dialog of its
                // own. Confirming that one sends the same Create request as GoAhead.
                Login.ConfirmManager.ConfirmClose();
                Login.ConfirmManager_TutorialSkip.SetConfirm(
                    DialogButtons.ConfirmOrCancel,
                    Localized("SYSTEM.CONFIRM.TUTORIAL_SKIP"),
                    OnConfirm(SkipConfirmed)
                );
                break;
            case Creation.GoAhead:
                FollowUp(CharCreateRequest.Create);
                break;
            case Creation.NameReserved:
                Login.CreatedCharCnt = 1;
                Login.LoadCharacters();
                break;
            case var refused when RefusalKey(refused) is { } key:
                Login.Tell(Localized(key));
                break;
        }
    }

    protected override void OnShown() => Login.Sorvan_login_title.SetActive(false);

    /// <summary>
    /// Null means that the code is no refusal; the guard in CreateResult then fails and no message
    /// appears.
    /// </summary>
    private static string? RefusalKey(Creation result) =>
        result switch
        {
            Creation.NameTaken => "UI.CREATE_CHAR.MESSAGE.ALREADY_EXIST",
            Creation.SpecialCharacter => "UI.CREATE_CHAR.MESSAGE.CANT_SPECIAL_CHARACTER",
            Creation.ForbiddenWord => "SYSTEM.MESSAGE.FORBIDDEN_WORD",
            Creation.ServerClosed => "UI.CREATE_CHAR.MESSAGE.CANT_CREATE_BY_LIMIT",
            Creation.AlreadyReserved => "UI.CREATE_CHAR.MESSAGE.SET_NICK_EVENT",
            Creation.MonthlyLimit => "UI.TEXT.CHARACTER_CREATE.ERROR",
            _ => null,
        };

    /// <summary>
    /// One character on either server is enough to return to the character list. With none on both,
    /// the way back leads to the servers.
    /// </summary>
    private static void Back()
    {
        if (Login.i32MainServerCharCnt > 0 || Login.i32SubServerCharCnt > 0)
            Login.LoadCharacters();
        else
            Login.SelectCharManager.GoBackServerSelect();
    }

    private void SelectGender(int gender)
    {
        Gender = gender;
        SetInfo();
    }

    private void SelectJob(SelectedJob job)
    {
        // A second click on the same job would only replay the sound and restart the animation.
        if (job == SelectedJob)
            return;
        Hub.SoundEffect("drum1");
        SelectJob_Open(job);
    }

    private void SelectJob_Open(SelectedJob job)
    {
        SelectedJob = job;
        ExplainAni.Restart();
        SetInfo();
    }

    private void SetInfo()
    {
        Login.SpineCharContainer.Show(SelectedJob, Gender, x: 0);
        foreach (var button in SelectJobButton)
            button.OnSelectButton(button.myType == SelectedJob);
        // The chosen gender gets the sprite ending in _S. Any value other than Man is drawn as
        // Woman.
        Button_Gender_Man.Sprite = Assets.Sprite(Gender == Man ? "Btn_Man_S" : "Btn_Man");
        Button_Gender_Woman.Sprite = Assets.Sprite(Gender == Man ? "Btn_Woman" : "Btn_Woman_S");

        // Of subtracts 1 from the job, so Gunner (5) finds entry 4. A new SelectedJob value needs
        // its entry in JobLook as well, because the lines below cannot work with null.
        var look = JobLook.Of(SelectedJob)!;
        Image_Job.Sprite = Assets.Sprite(look.Portrait);
        Text_Job.Text = Hub.GetJobName((PCJob)SelectedJob);
        Text_JobExplain.Text = Localized(look.ExplainKey);
        // The labels change along with the lengths because jobs differ in their stats: the first
        // row is STAT_STR at 1 for the Knight, but STAT_TP at 1 for the Fighter.
        foreach (var ((name, bar), (key, value)) in _stats.Zip(look.Stats))
        {
            name.Text = Localized(key);
            bar.SetSlider(value);
        }
    }

    private void CreateChar()
    {
        if (Login.HasReservedName)
            Login.Tell(Localized("UI.CREATE_CHAR.MESSAGE.SET_NICK_EVENT"));
        else
            Login.ConfirmManager_Request.SetConfirm(
                NameRequest,
                Localized("UI.CREATE_CHAR.CREATE_CHAR"),
                Localized("UI.CREATE_CHAR.MESSAGE.INPUT_NAME"),
                (_, _, name) => Request_ConfirmRecive(name)
            );
    }

    /// <summary>
    /// An empty or forbidden name is refused here, without a request. Name is assigned while the
    /// arguments are evaluated, before the request goes out, so a follow-up finds exactly the name
    /// that was sent.
    /// </summary>
    private void Request_ConfirmRecive(string name)
    {
        if (name.Length == 0)
            Login.Tell(Localized("UI.CREATE_CHAR.MESSAGE.INPUT_NAME"));
        else if (Hub.CheckProhibitWords(name))
            Login.Tell(Localized("SYSTEM.MESSAGE.FORBIDDEN_WORD"));
        else
            Network.CharCreate(CharCreateRequest.CheckName, job: (int)SelectedJob, gender: Gender, name: Name = name);
    }

    private void NameConfirmed() => FollowUp(CharCreateRequest.ConfirmName);

    private void SkipConfirmed() => FollowUp(CharCreateRequest.Create);

    /// <summary>
    /// Adds the number of the server shown on the character screen, which the name check does not
    /// pass.
    /// </summary>
    private void FollowUp(CharCreateRequest type) =>
        Network.CharCreate(
            type,
            unique: 0,
            (int)SelectedJob,
            Gender,
            Name,
            Login.SelectCharManager.i32CurSelectServerNum
        );
}
