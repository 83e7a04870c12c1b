/*
 * Lists the characters that an account has entered for a world event, in a fixed number of slots,
 * above a button that withdraws the application. Open takes the applied characters in their
 * dictionary order, fills the slots from the top and blanks the rest. Each slot holds two rows in
 * one place and shows one of them at a time. The node fields get their values only in Build, so
 * the methods that fill the views call EnsureBuilt first. The withdrawal itself is not carried out
 * here: the click is handed to the WorldEventUIContainer further up the tree.
 */
namespace Sorvan.Client;

/// <summary>A character that has applied.</summary>
public sealed class ApplicationCharacterData
{
    public uint i32Charunique { get; set; }
    public int i32ServerIndex { get; set; }
    public int i32Level { get; set; }
    public int i32Job { get; set; }
    public int i32RequestTime { get; set; }
    public string wzCharName { get; set; } = "";

    public void SetData(stEventServer_RequestCharInfo info)
    {
        i32Charunique = info.i32Charunique;
        i32ServerIndex = info.i32ServerIndex;
        i32Level = info.i32Level;
        i32Job = info.i32Job;
        i32RequestTime = info.i32RequestTime;
        wzCharName = info.wzCharName;
    }
}

/// <summary>The account's applied characters, and the button that withdraws the application.</summary>
public sealed class ApplicationCharacterUIContaner : View
{
    private Node _cancel = null!;
    private SimpleVerticalCool _cool = null!;
    private ApplicationCharacter[] _slots = null!;

    /// <summary>
    /// Null until the view has been built, since this getter, unlike CancelCool, does not build it.
    /// </summary>
    public IReadOnlyList<ApplicationCharacter> _ApplicationCharacters => _slots;
    /// <summary>
    /// Builds on demand, so a caller can reach the cooldown before the first Open.
    /// </summary>
    public SimpleVerticalCool CancelCool
    {
        get
        {
            EnsureBuilt();
            return _cool;
        }
    }
    public uint SelectCharacterUnique { get; private set; }
    public Node ApplicationCancelButton => _cancel;

    public void Open(OrderedDictionary<uint, ApplicationCharacterData> applied)
    {
        EnsureBuilt();
        SelectCharacterUnique = 0;
        _cancel.Wear(applied.Count == 0 ? ButtonSprites.Unusable : ButtonSprites.Cancel);
        // Copied to a list so that a slot's number can serve as the index. With two characters,
        // slots 0 and 1 are filled and every later one is set empty; characters beyond the last
        // slot are not shown.
        var characters = applied.Values.ToList();
        foreach (var (slot, view) in _ApplicationCharacters.Index())
        {
            if (slot < characters.Count)
                view.SetData(characters[slot]);
            else
                view.SetEmpty();
        }
    }

    /// <summary>
    /// Does nothing when no WorldEventUIContainer stands above this node.
    /// </summary>
    public void ClickCancelButton() => Node.FindAbove<WorldEventUIContainer>()?.ClickCancelButton();

    protected override Node Build()
    {
        // The array must exist before the loop below, which writes each new view straight into its
        // element.
        _slots = new ApplicationCharacter[DEFINE.EVENTSERVER_CHAR_MAX];
        var column = Kit.Column(Kit.Text("UI.WORLD_EVENT.APPLIED", Theme.Subheading)).Gap(Theme.Unit);
        for (var i = 0; i < _slots.Length; i++)
            column.With(Kit.View(out _slots[i]));
        return column.With(
            Kit.Row(
                Kit.Spacer(),
                Kit.Button(ClickCancelButton, ButtonKind.Danger, Kit.Text("UI.WORLD_EVENT.CANCEL_APPLY").OneLine())
                    .With(Kit.View(out _cool))
                    // The shade alone says that it rests: a count would cover the label.
                    .Also(_ => _cool.ShowsSeconds = false)
                    .Ref(out _cancel)
            )
        );
    }
}

/// <summary>One slot of the applied characters: the job, the level, the name and server, and when.</summary>
public sealed class ApplicationCharacter : View
{
    /// <summary>
    /// Indexed by job number, so the order matters. Entry 0 has no icon, and the range check in
    /// SetData has to match the entries 1 to 6.
    /// </summary>
    private static readonly string?[] JobIcons =
    [
        null,
        "Btn_Profile1_sword",
        "Btn_Profile1_bow",
        "Btn_Profile1_Sorcerer",
        "Btn_Profile1_monk",
        "Btn_Profile1_Gunner",
        "Btn_Profile1_Fighter",
    ];

    private Node _ActiveCon_Selected = null!;
    private Node _ActiveCon_NotChar = null!;
    private Image _Image_Job = null!;
    private Label _Text_LV = null!;
    private Label _Text_Name = null!;
    private Label _Text_Time = null!;

    /// <summary>
    /// Zero while the slot is empty.
    /// </summary>
    public uint _CharacterUnique { get; private set; }

    public void SetData(ApplicationCharacterData data)
    {
        EnsureBuilt();
        (_ActiveCon_Selected.Active, _ActiveCon_NotChar.Active) = (true, false);
        _CharacterUnique = data.i32Charunique;
        _Text_Name.Text = $"{data.wzCharName}({Hub.GetServerName(data.i32ServerIndex)})";
        _Text_LV.Text = "LV." + Hub.GetLvText(data.i32Level, ENUM_LEVEL_TYPE.INCLUDE_TEXT);
        // Month and day go without a leading zero, while hours run to 23 and are padded: five past
        // nine in the morning ends in 09:05.
        _Text_Time.Text = string.Format("{0:yyyy-M-d HH:mm}", Hub.GetDateTime_ByKor((uint)data.i32RequestTime));
        // The range is tested before the array is read: job 3 looks up the fourth entry, while 0
        // and 7 stop here.
        if (data.i32Job is > 0 and < 7 && Windows.GetSprite(JobIcons[data.i32Job]!, AtlasType.LoginAtlas) is { } icon)
            _Image_Job.Sprite = icon;
    }

    /// <summary>
    /// The texts keep their old words, unseen in the hidden row until SetData writes them anew.
    /// </summary>
    public void SetEmpty()
    {
        EnsureBuilt();
        (_ActiveCon_Selected.Active, _ActiveCon_NotChar.Active) = (false, true);
        _CharacterUnique = 0;
    }

    /// <summary>
    /// Both rows fill the same stack, and neither is switched off here: SetData or SetEmpty must
    /// follow to choose one.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Icon(out _Image_Job, 72),
                        Kit.Column(
                                Kit.Row(
                                    Kit.Text(out _Text_LV, Theme.Caption).OneLine(),
                                    Kit.Text(out _Text_Name).OneLine()
                                ),
                                Kit.Text(out _Text_Time, Theme.Caption).OneLine()
                            )
                            .Grow()
                    )
                    .Stretch()
                    .Ref(out _ActiveCon_Selected),
                Kit.ListRow(Kit.Text("UI.WORLD_EVENT.NO_CHARACTER", Theme.Quiet).OneLine())
                    .Stretch()
                    .Ref(out _ActiveCon_NotChar)
            )
            .Height(104);
}
