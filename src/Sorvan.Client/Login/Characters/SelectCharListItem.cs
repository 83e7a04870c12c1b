/*
 * Draws one row that can be refilled with a character or a vacancy. ShowCharacter and ShowVacancy
 * both start with Show, which stores CharNum and switches between the two halves that Build stacks
 * in the same place. A click passes CharNum to SelectCharManager, which decides what happens next.
 */
namespace Sorvan.Client;

/// <summary>One slot of the character screen: a character, room for a new one, or a lock.</summary>
public sealed class SelectCharListItem : LoginView
{
    /// <summary>
    /// Real slots count from 1, which leaves 0 and below for vacancies. Show and
    /// SelectCharManager.SelectChar both test the sign, so these values must not become positive.
    /// </summary>
    public const int Empty = 0;
    public const int Locked = -1;

    private Node _character = null!;
    private Image Image_Job = null!;
    private Label Text_Name = null!;
    private Label Text_LV = null!;
    private Label _job = null!;
    private Node _imageWorldEvent = null!;
    private Node ActiveCon_NotChar = null!;
    private Node Image_Lock = null!;
    private Node Image_Add = null!;
    private Label Text_Explain = null!;
    private Node _selection = null!;

    /// <summary>The character's slot number, or <see cref="Empty"/> or <see cref="Locked"/>.</summary>
    public int CharNum { get; private set; }

    /// <summary>
    /// The mark's visibility is the only store of this flag. Refilling the row leaves it untouched,
    /// so SetListItem selects again once the rows are filled.
    /// </summary>
    public bool bSelect
    {
        get => _selection.Active;
        set => _selection.Active = value;
    }

    public void ShowCharacter(int slot, SelectCharInfo character)
    {
        Show(slot);
        Text_Name.Text = Localized(
            character.IsBeingDeleted ? "UI.SELECT_CHAR.NAME.WAITIING.DELETE" : "UI.SELECT_CHAR.NAME",
            character.Name
        );
        Text_LV.Text = $"LV.{Hub.GetLvText(character.charLv)}";
        // The colour is written in both cases, because the row may have shown a character awaiting
        // deletion before this one.
        Text_Name.Color = Text_LV.Color = character.IsBeingDeleted ? Theme.Danger : Theme.Parchment;
        _job.Text = Hub.GetJobName((PCJob)character.charJob);
        _imageWorldEvent.Active = character.bIsParticipateWorldEvent;
        if (JobLook.Of(character.charJob) is { } look)
            Image_Job.Sprite = Assets.Sprite(look.SlotPortrait);
    }

    public void ShowVacancy(bool isLocked)
    {
        // Show comes first, as it brings up the half that holds the lock, the plus and the text.
        Show(isLocked ? Locked : Empty);
        (Image_Lock.Active, Image_Add.Active) = (isLocked, !isLocked);
        Text_Explain.Text = Localized(isLocked ? "UI.SELECT_CHAR.LOCK" : "UI.SELECT_CHAR.CAN_CREATE");
    }

    /// <summary>
    /// The click handler reads CharNum when the click comes, so it needs no renewal after the row
    /// is refilled.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(Character().Ref(out _character), Vacancy().Ref(out ActiveCon_NotChar), Kit.Selection(out _selection))
            .Backed("Card")
            .Height(100)
            .OnClick(() => Login.SelectCharManager.SelectChar(CharNum));

    private Node Character() =>
        Kit.Row(
                Kit.Icon(out Image_Job, 76),
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Subheading).OneLine(),
                        Kit.Row(
                                Kit.Text(out Text_LV, Theme.Small).OneLine(),
                                Kit.Text(out _job, Theme.Caption).OneLine()
                            )
                            .Gap(2 * Theme.Unit)
                    )
                    .Aligned(Align.Left)
                    .Gap(Theme.Unit / 2)
                    .Grow(),
                Kit.Icon("Login_Castle", 56).Tooltip("UI.SELECT_CHAR.WORLD_EVENT").Ref(out _imageWorldEvent)
            )
            .Gap(2 * Theme.Unit)
            .Stretch(1.5f * Theme.Unit);

    private Node Vacancy() =>
        Kit.Row(
                Kit.Icon("Icon_Lock", 32).Ref(out Image_Lock),
                Kit.Icon("Icon_Plus", 32).Ref(out Image_Add),
                Kit.Text(out Text_Explain, Theme.Quiet).OneLine()
            )
            .Gap(2 * Theme.Unit)
            .Centered()
            .Stretch();

    private void Show(int charNum)
    {
        // SetListItem hides vacant rows on an event server, so a row that is filled again has to
        // be switched on.
        SetActive(true);
        CharNum = charNum;
        (_character.Active, ActiveCon_NotChar.Active) = (charNum > Empty, charNum <= Empty);
    }
}
