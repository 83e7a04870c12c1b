namespace Sorvan.Client;

/// <summary>
/// One member of the party: job, name or place, health and mana, and either the effects on the member or the buttons
/// to leave, expel or hand over the lead.
/// </summary>
public sealed class ListItem_PartyList : View
{
    public const int MostIcons = 5;
    private const float IconSize = 22;

    /// <summary>The kinds of skill that count as a buff on a member; a debuff is a kind of its own.</summary>
    private const SkillType BuffKinds = SkillType.Buff | SkillType.AnyPowerShot;

    private Image Image_JobIcon = null!;
    private Label Text_Name = null!;
    private Label Text_LeaveOrBen = null!;
    private Image Hp_Fill = null!;
    private Image Mp_Fill = null!;
    private Node BtnContainer = null!;
    private Node BuffContainer = null!;
    private Node _Button_Delegate = null!;
    private readonly Image[] Image_BuffIcon = new Image[MostIcons];
    private readonly Image[] Image_DeBuffIcon = new Image[MostIcons];
    private readonly OrderedDictionary<int, string> dic_Buff = [];
    private readonly OrderedDictionary<int, string> dic_DeBuff = [];

    /// <summary>The character id of the member shown.</summary>
    public uint uUnique { get; private set; }

    public string NameText => Text_Name.PlainText;

    public IReadOnlyCollection<int> Buffs => dic_Buff.Keys;

    public void Clear()
    {
        Node.Active = false;
        (BuffContainer.Active, BtnContainer.Active) = (true, false);
    }

    public void Show(PartyMemberInfo member)
    {
        Node.Active = true;
        uUnique = member.charunique;
        if (Hub.GetJobIcon((PCJob)member.charJob) is { Length: > 0 } icon)
            Image_JobIcon.Sprite = Windows.GetSprite(icon);
        Text_Name.Text = ChatStyle.Defused(member.name);
        SetHp(member.fHp);
        SetMp(member.fMp);
        dic_Buff.Clear();
        dic_DeBuff.Clear();
        foreach (var skill in member.sidx_buff.Where(skill => skill != 0))
            Enlist(skill);
        ResetBuff();
    }

    /// <summary>The buttons of another member's row: the leader expels and hands over, a member only sees.</summary>
    public void SetLeaveOrBan(bool isLeader)
    {
        Text_LeaveOrBen.Text = Localized(isLeader ? "UI.PARTY.BAN" : "UI.PARTY.LEAVE");
        _Button_Delegate.Active = isLeader;
    }

    public void SetPlace(string text) => Text_Name.Text = text;

    public void SetHp(float fill) => SetBar(Hp_Fill, Theme.Vermilion, fill);

    public void SetMp(float fill) => SetBar(Mp_Fill, Theme.Azure, fill);

    /// <summary>The bar and its groove are redrawn in colours nudged a little, as the characters' own bars are.</summary>
    private static void SetBar(Image bar, Color colour, float fill)
    {
        bar.Fill = Math.Clamp(fill, 0, 1);
        bar.Color = Hub.ColorCorrection(colour, alpha: true);
        bar.Node.Parent?.Find<Image>()?.Color = Hub.ColorCorrection(Color.White, alpha: true);
    }

    public void AddBuff(int skill)
    {
        if (Enlist(skill))
            ResetBuff();
    }

    public void RemoveBuff(int skill)
    {
        if (Tables.Skills.Find(skill, 1) is null)
            return;
        dic_Buff.Remove(skill);
        dic_DeBuff.Remove(skill);
        ResetBuff();
    }

    /// <summary>Takes a skill that the table knows into its list, while that list has room; false when it was not taken.</summary>
    private bool Enlist(int skill)
    {
        if (Tables.Skills.Find(skill, 1) is not { } row)
            return false;

        var list =
            row.IsAny(BuffKinds) ? dic_Buff
            : row.IsAny(SkillType.DeBuff) ? dic_DeBuff
            : null;
        return list is not null && list.Count < MostIcons && list.TryAdd(skill, row.Skill_Icon);
    }

    private void ResetBuff()
    {
        Draw(Image_BuffIcon, dic_Buff);
        Draw(Image_DeBuffIcon, dic_DeBuff);

        static void Draw(Image[] slots, OrderedDictionary<int, string> icons)
        {
            for (var k = 0; k < slots.Length; k++)
            {
                slots[k].SetActive(k < icons.Count);
                if (k < icons.Count)
                    slots[k].Sprite = Windows.GetSprite(icons.GetAt(k).Value);
            }
        }
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Icon(out Image_JobIcon, 40),
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Small).Cut(),
                        Kit.Gauge(out Hp_Fill, Theme.Vermilion, 10),
                        Kit.Gauge(out Mp_Fill, Theme.Azure, 10),
                        BuffContainer = Kit.Row([.. Slots(Image_BuffIcon), Kit.Spacer(), .. Slots(Image_DeBuffIcon)])
                            .Gap(2)
                            .Height(IconSize),
                        BtnContainer = Kit.Row(
                                Kit.SmallButton(out Text_LeaveOrBen, "UI.PARTY.LEAVE", ClickLeave).Grow(),
                                _Button_Delegate = Kit.SmallButton("UI.PARTY.DELEGATE", ClickDelegate).Grow().Hidden()
                            )
                            .Gap(Theme.Unit / 2)
                            .Hidden()
                    )
                    .Gap(2)
                    .Grow()
            )
            .Pad(Theme.Unit, Theme.Unit / 2)
            .Gap(Theme.Unit)
            .OnClick(Click);
        Text_Name.Rich = true;
        return row;
    }

    private static IEnumerable<Node> Slots(Image[] slots)
    {
        for (var k = 0; k < slots.Length; k++)
            yield return Kit.Icon(out slots[k], IconSize).Hidden();
    }

    private static PartyTabUIContainer Party => Windows.PartyTabUIContainer;

    private bool IsOwn => uUnique == Hub.charUnique;

    /// <summary>The leader, or the player on the own row, turns the row between its effects and its buttons.</summary>
    private void Click()
    {
        if (Party.PartyState != PartyState.PartyLeader && !IsOwn)
            return;
        BtnContainer.Active = BuffContainer.Active;
        BuffContainer.Active = !BtnContainer.Active;
    }

    private void ClickLeave()
    {
        if (IsOwn)
            Network.Party(Hub.charUnique, PartyRequest.Leave);
        else if (Party.PartyState == PartyState.PartyLeader)
            Network.Party(uUnique, PartyRequest.Expel);
    }

    private void ClickDelegate()
    {
        if (Party.PartyState == PartyState.PartyLeader)
            Network.Party(uUnique, PartyRequest.HandOverLead);
    }
}
