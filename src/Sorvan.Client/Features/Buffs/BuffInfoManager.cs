namespace Sorvan.Client;

/// <summary>
/// The strip of small icons on the HUD that shows what acts on the own character: a countdown icon per skill buff
/// and talisman, one fixed icon per lasting source, and one per learned passive skill.
/// </summary>
public sealed partial class BuffInfoManager : View
{
    public const string HideKey = "BuffHide";

    /// <summary>The fixed icons, in the order of their place in <see cref="_arr_BuffInfoSmallIcon"/>.</summary>
    public enum ENUM_SMALL_BUFF_ICON
    {
        DOGAM,
        MUNPA_BUFF,
        EIGHT_STONE,
        PK_RANK,
        TENDENCY,
        SUJIB,
        SINSU,
        SINSU_SUJIB,
        WORLD_CASTLE,
        RELIC,
        DOONGAP_SUJIB,
        DOONGAP,
        SOUL_FIRE,
        MUNPA_SPECIAL_BUFF,
        BULGUL,
        SKILL_PROFICIENCY,
        MONSTER_DOGAM,
        STELLATE,
        MEDITATION,
        ACUPUNCTURE_POINT,
        FIVE_ELEMENTS,
        LAST,
    }

    public enum ENUM_SMALL_BUFF_STATE
    {
        OPEN,
        BUFF_ONLY,
        CLOSE,
    }

    private const int IndomitableKey = 0;

    /// <summary>From the second stage on, a bounty gives its reward.</summary>
    private const byte RewardedStage = 2;

    private readonly List<Node> _lst_Non_Buff = [];
    private Node? BuffRect;
    private Vector2 OldPos;

    /// <summary>The mode last applied, kept here rather than read back from the arrow's sprite.</summary>
    public ENUM_SMALL_BUFF_STATE State { get; private set; }

    /// <summary>The icons that the mode that shows only timed buffs hides.</summary>
    public IReadOnlyList<Node> NonBuffIcons => _lst_Non_Buff;

    /// <summary>Every icon of the bar, in the order the grid places them.</summary>
    public IEnumerable<BuffInfoSmallIcon> Icons =>
        GridLayoutGroup.Children.Select(child => child.Get<BuffInfoSmallIcon>());

    public BuffInfoSmallIcon Slot(ENUM_SMALL_BUFF_ICON slot) =>
        _arr_BuffInfoSmallIcon[(int)slot].Get<BuffInfoSmallIcon>();

    /// <summary>Shows or refreshes the icon of a skill buff on the own character.</summary>
    public void AddBuffIcon(int sid)
    {
        var index = SharedBuffIndex(sid);
        if (!Hub.myPC.dicApplyBuff.ContainsKey(index))
            return;

        TakeIcon(BuffInfoSmallIcon.SkillBuff, index).SetBuffIcon(index);
    }

    /// <summary>The caller has already turned a rebirth variant into its base skill.</summary>
    public void RemoveBuffIcon(int sid) => FirstIcon(BuffInfoSmallIcon.SkillBuff, sid)?.RemoveIcon();

    public void AddBuJeogIcon(int iid)
    {
        if (!Hub.myPC.dicApplyBuJeog.ContainsKey(iid))
            return;

        TakeIcon(BuffInfoSmallIcon.Talisman, iid).SetBuJeogIcon(iid);
    }

    /// <summary>
    /// Only a talisman that the character still carries is hidden here: that is one whose time is kept by the server,
    /// and its own countdown shows it again while it lasts. Any other frees its icon by itself.
    /// </summary>
    public void RemoveBuJeogIcon(int sid)
    {
        if (Hub.myPC.dicApplyBuJeog.ContainsKey(sid))
            FirstIcon(BuffInfoSmallIcon.Talisman, sid)?.SetActive(false);
    }

    /// <summary>Switches a fixed icon. The summon and the transformation only ever switch on: they go by their countdown.</summary>
    public void SetEffectIcon(int type, bool bOnOff)
    {
        EnsureBuilt();
        var slot = (ENUM_SMALL_BUFF_ICON)type;
        var node = _arr_BuffInfoSmallIcon[type];
        switch (slot)
        {
            case ENUM_SMALL_BUFF_ICON.DOONGAP:
                if (bOnOff)
                    ShowCountdown(node).SetDoongapCool();
                return;
            case ENUM_SMALL_BUFF_ICON.SINSU:
                if (bOnOff)
                    ShowCountdown(node).SetSinSuCool();
                return;
        }

        node.Active = bOnOff && StoredMode != (int)ENUM_SMALL_BUFF_STATE.BUFF_ONLY;
        if (!bOnOff)
            _lst_Non_Buff.Remove(node);
        else if (!_lst_Non_Buff.Contains(node))
            _lst_Non_Buff.Add(node);
    }

    /// <summary>On while some guild raid buff of this kind of map has been learned and its tab is still rented.</summary>
    public void ComputeMunpaBuff() => Switch(ENUM_SMALL_BUFF_ICON.MUNPA_SPECIAL_BUFF, HasMunpaSpecialBuff());

    public void ComputeBulgulBuff() =>
        Switch(
            ENUM_SMALL_BUFF_ICON.BULGUL,
            Hub._dicRemaindTime.TryGetValue(IndomitableKey, out var end) && Hub.GetTimestampNow_ByServer() < (uint)end
        );

    public void SkillProficiencyBuff() =>
        Switch(ENUM_SMALL_BUFF_ICON.SKILL_PROFICIENCY, Hub.dic_MyProficiency.Count > 0);

    /// <summary>A bounty of the lasting season lights the icon once it has reached its rewarded stage.</summary>
    public void MonsterWantedBuff()
    {
        var bounties = Tables.Get<TextData_MonsterDogamInfo>().m_dicTextData_MonDogamInfo;
        Switch(ENUM_SMALL_BUFF_ICON.MONSTER_DOGAM, false);
        foreach (var bounty in Hub.dic_MonsterCollection.Values)
        {
            if (
                bounty.byStage >= RewardedStage
                && bounties.GetValueOrDefault(bounty.i32Index) is { iMonDogam_Season: 0 }
            )
                Switch(ENUM_SMALL_BUFF_ICON.MONSTER_DOGAM, true);
        }
    }

    /// <summary>Any open part of a known board lights the icon.</summary>
    public void StellateBuff()
    {
        var (boards, parts) = (
            Tables.Get<TextData_StellateInfo>().m_dicTextData_StellateInfo,
            Tables.Get<TextData_StellatePartInfo>().m_dicTextData_StellatePartInfo
        );
        Switch(ENUM_SMALL_BUFF_ICON.STELLATE, false);
        foreach (var board in Hub.dicSinsuStellate_HoldData.Keys.Where(boards.ContainsKey))
        {
            var held = Hub.dicSinsuStellateParts_HoldData.GetValueOrDefault(board)?.Values.AsEnumerable() ?? [];
            foreach (
                var _ in held.Where(part => part.bStellateParts_Open && parts.ContainsKey(part.iStellateParts_Index))
            )
                Switch(ENUM_SMALL_BUFF_ICON.STELLATE, true);
        }
    }

    /// <summary>A node at a level that the meditation table gives stats for lights the icon.</summary>
    public void MeditationBuff()
    {
        var nodes = Tables.Get<TextData_Meditation>().m_dicTextData_Meditation;
        Switch(ENUM_SMALL_BUFF_ICON.MEDITATION, false);
        foreach (var (node, level) in Hub.dicMeditation_HoldData)
        {
            if (nodes.GetValueOrDefault(node)?.Dic_MeditationStat.ContainsKey(level) == true)
                Switch(ENUM_SMALL_BUFF_ICON.MEDITATION, true);
        }
    }

    /// <summary>Adds an icon for every learned passive skill that has none. They stay for good.</summary>
    public void SetPassiveSkill()
    {
        EnsureBuilt();
        foreach (var index in Hub.holdSkill.Keys)
        {
            if (Tables.Skills.Find(index, 1) is not { iSkill_Type: (int)SkillType.Passive } row || CheckIcon(index))
                continue;

            var icon = NewIcon();
            icon.SetActive(true);
            _lst_Non_Buff.Add(icon.Node);
            icon.SetBuffIcon_PS(row.Skill_Icon, row.iSkill_Index);
        }
    }

    public bool CheckIcon(int sid) =>
        Icons.Any(icon => icon.Type == BuffInfoSmallIcon.Permanent && icon.ID == sid && icon.ID != 0);

    /// <summary>The mode button: everything, then timed buffs only, then nothing.</summary>
    public void ClickHide()
    {
        var next = StoredMode switch
        {
            (int)ENUM_SMALL_BUFF_STATE.OPEN => ENUM_SMALL_BUFF_STATE.BUFF_ONLY,
            (int)ENUM_SMALL_BUFF_STATE.BUFF_ONLY => ENUM_SMALL_BUFF_STATE.CLOSE,
            _ => ENUM_SMALL_BUFF_STATE.OPEN,
        };
        Preferences.SetInt(HideKey, (int)next);
        SetHide();
    }

    /// <summary>Applies the stored mode. Any value it does not know hides the whole bar.</summary>
    public void SetHide()
    {
        EnsureBuilt();
        switch (StoredMode)
        {
            case (int)ENUM_SMALL_BUFF_STATE.OPEN:
                foreach (var node in _lst_Non_Buff)
                    node.Active = true;
                GridLayoutGroup.Active = true;
                Image_Hide.Sprite = Windows.GetSprite("Icon_arrow_Main_On");
                SetStateImage(ENUM_SMALL_BUFF_STATE.OPEN);
                break;
            case (int)ENUM_SMALL_BUFF_STATE.BUFF_ONLY:
                foreach (var node in _lst_Non_Buff)
                    node.Active = false;
                SetStateImage(ENUM_SMALL_BUFF_STATE.BUFF_ONLY);
                break;
            default:
                GridLayoutGroup.Active = false;
                Image_Hide.Sprite = Windows.GetSprite("Icon_arrow_Main_Off");
                SetStateImage(ENUM_SMALL_BUFF_STATE.CLOSE);
                break;
        }
    }

    public void SetStateImage(ENUM_SMALL_BUFF_STATE state)
    {
        State = state;
        foreach (var (position, image) in _image_State.Index())
            image.Sprite = Windows.GetSprite(position == (int)state ? "Tab_s_16x16" : "Tab_16x16");
    }

    /// <summary>
    /// Puts the bar in its own place for the map just entered, the event world too. That world hides the gift button,
    /// whose place the bar could take elsewhere; here the button ends the currency row, against the buttons of the top
    /// right corner, where the bar has no room, so the bar keeps the place under the status that it has on every map.
    /// </summary>
    public void BuffInfoTrMove()
    {
        EnsureBuilt();
        if (OldPos == Vector2.Zero)
        {
            BuffRect = Bar;
            OldPos = BuffRect.Position;
        }
        BuffRect!.Position = OldPos;
    }

    /// <summary>The own death: the timed icons, the summon and the transformation go; all the rest stays.</summary>
    public void Clear()
    {
        EnsureBuilt();
        _arr_BuffInfoSmallIcon[(int)ENUM_SMALL_BUFF_ICON.SINSU].Active = false;
        _arr_BuffInfoSmallIcon[(int)ENUM_SMALL_BUFF_ICON.DOONGAP].Active = false;
        foreach (var icon in Icons.Where(icon => icon.Type != BuffInfoSmallIcon.Permanent))
            icon.SetActive(false);
    }

    private static int StoredMode => Preferences.GetInt(HideKey);

    /// <summary>A rebirth variant shares the icon of its base skill, as the character's buffs do.</summary>
    public static int SharedBuffIndex(int sid)
    {
        if (Tables.Skills.Find(sid, 1) is not { Skill_OriginIndex: not 0 and var origin })
            return sid;

        var family = Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill.GetValueOrDefault(origin);
        return family?.List_RebirthSkills.Contains(sid) == true ? origin : sid;
    }

    private bool HasMunpaSpecialBuff()
    {
        if (Hub.MyMapIndex == 0)
            return false;

        var type = (int?)Hub.mapManage.GetMapInfo(Hub.MyMapIndex)?.MapType;
        var table = Tables.Get<TextData_MunpaSpecialBuffInfo>();
        if (type is null || !table.m_dicTextData_MunpaSpecialBuffMap.TryGetValue(type.Value, out var buffs))
            return false;

        var rentals = Windows.MunpaRaidBuffRentals;
        foreach (var (index, levels) in buffs)
        {
            if (Hub.dicMunpaSpecialBuff.GetValueOrDefault(index) < 1 || levels.Values.FirstOrDefault() is not { } first)
                continue;
            if (Hub.GetTimestampNow_ByServer() < rentals.GetValueOrDefault(first.iMunpaBuff_Tab))
                return true;
        }
        return false;
    }

    private void Switch(ENUM_SMALL_BUFF_ICON slot, bool on) => SetEffectIcon((int)slot, on);

    private static BuffInfoSmallIcon ShowCountdown(Node node)
    {
        node.Active = true;
        return node.Get<BuffInfoSmallIcon>();
    }

    private BuffInfoSmallIcon? FirstIcon(int type, int id) =>
        Icons.FirstOrDefault(icon => icon.Type == type && icon.ID == id);

    /// <summary>
    /// The icon already showing this effect, which keeps its shown state; else the first hidden icon that is free to
    /// take, or else a new one at the end. Icons are never destroyed.
    /// </summary>
    private BuffInfoSmallIcon TakeIcon(int type, int id)
    {
        EnsureBuilt();
        if (FirstIcon(type, id) is { } shown)
            return shown;

        var icon =
            Icons.FirstOrDefault(icon => !icon.Node.Active && icon.Type != BuffInfoSmallIcon.Permanent) ?? NewIcon();
        icon.SetActive(true);
        return icon;
    }

    private BuffInfoSmallIcon NewIcon()
    {
        var icon = View.Create<BuffInfoSmallIcon>(GridLayoutGroup, active: false);
        icon.Node.Scale = Vector2.One;
        return icon;
    }
}
