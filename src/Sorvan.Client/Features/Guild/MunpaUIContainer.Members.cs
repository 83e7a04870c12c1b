/*
 * Keeps the guild's members, shows them in a chosen order, and lets a player befriend, rank or
 * expel them. SetMunpaMemberListData fills dicMunpaMemberData, SortMembers builds four sorted
 * lists from it, and ClickMunpaMemberSort picks the one to show. Ranking and expelling keep the
 * member in uChangedClassUnique before the request goes out; ClassChanged and Expelled read it
 * back, change the held data, sort again and reopen the tab. When members are removed or change
 * class, SortMembers must run before the next sorted drawing, or the lists show the old state.
 */
namespace Sorvan.Client;

// The members of the player's guild: sorting them, and befriending, ranking and expelling them.
public sealed partial class MunpaUIContainer
{
    /// <summary>
    /// Indexed by the number of a sort key. SortMembers counts up to COUNT, so a further key needs
    /// a further list here, or its index runs past the array.
    /// </summary>
    private readonly List<MunpaMemberData>[] _lstSortedMunpaMemberData =
    [
        [],
        [],
        [],
        [],
    ];
    /// <summary>
    /// Gathered by SortButton while the bar is built, so that a new member list can reset them
    /// together.
    /// </summary>
    private readonly List<MunpaMemberSortButton> _lstMunpaMemberSortButton = [];
    /// <summary>
    /// Key of the last sort. It counts only while _sortedShown is not null, since its default value
    /// is a valid key too.
    /// </summary>
    private enum_MunpaMemberSortType _enumMunpaMemberSortType;

    /// <summary>The members in the order the last sort left them; none while the server's order shows.</summary>
    private List<MunpaMemberData>? _sortedShown;

    private string strFriendName = "";

    /// <summary>The member whose line is chosen, and whether its buttons are open.</summary>
    public uint? SelectedMember { get; private set; }

    private bool _memberButtonsOpen;

    public bool Leads => MyClass is (int)MunpaMemberClass.Master or (int)MunpaMemberClass.ViceMaster;

    public void SetMunpaMemberListData(MunpaMemberList[] _List)
    {
        dicMunpaMemberData.Clear();
        fMemberCheckTime = Time.Now + fCheckWaitTime_100;
        foreach (var entry in _List.Where(entry => entry.uCUnique != 0))
            dicMunpaMemberData.TryAdd(entry.uCUnique, MunpaMemberData.Of(entry));
        SortMembers();
        _lstMunpaMemberSortButton.ForEach(button => button.ResetSortButton());
        // A newly received list shows in the server's order, so the chosen sort goes together with
        // the buttons' state; otherwise a button would mark an order the lines do not have.
        _sortedShown = null;
        SetMunpaList();
    }

    /// <summary>Flips one key's order and shows the members in it.</summary>
    public void ClickMunpaMemberSort(MunpaMemberSortButton button)
    {
        _enumMunpaMemberSortType = (enum_MunpaMemberSortType)button._i32Type;
        var list = _lstSortedMunpaMemberData[button._i32Type];
        // SortMembers leaves the highest first, so contributions of 30, 20, 10 show as 10, 20, 30
        // after the first click and as 30, 20, 10 after the second. The list is reversed in place,
        // which is how the next click knows the direction.
        list.Reverse();
        _sortedShown = list;
        // This closes the open buttons as well, since MemberButtonsOpen compares with
        // SelectedMember.
        SelectedMember = null;
        _List.Show(list.Select(member => new MunpaRow(null, member, 0, false)));
    }

    public void ClickListItemMember(ListItem_Munpa listItem)
    {
        var member = listItem.MunpaMemberData!.uCUnique;
        // Must be worked out before SelectedMember changes. Clicking A opens its buttons, A again
        // closes them, and A once more opens them; a click on B opens B's whatever the state of A.
        _memberButtonsOpen = SelectedMember != member || !_memberButtonsOpen;
        SelectedMember = member;
        RedrawMembers();
    }

    /// <summary>
    /// Choosing a line opens its buttons; null clears the choice and closes them, as SetMunpaList
    /// does before drawing.
    /// </summary>
    public void SetSelectedListItemMember(ListItem_Munpa? listItem)
    {
        SelectedMember = listItem?.MunpaMemberData?.uCUnique;
        _memberButtonsOpen = listItem is not null;
    }

    public bool MemberButtonsOpen(uint member) => SelectedMember == member && _memberButtonsOpen;

    public void ClickMemberFriend(string name)
    {
        if (name.Length == 0)
            return;
        // The callback reads this field when the player confirms, so it sends the name last asked
        // about.
        strFriendName = name;
        Ask(
            name + Localized("SYSTEM.FRIEND.SEND_REQUEST"),
            () => Network.FriendOrAlert(strFriendName, FriendRequest.Ask)
        );
    }

    public void ClickMemberClass(uint unique)
    {
        if (dicMunpaMemberData.GetValueOrDefault(unique) is not { } member || MyMunpaData is null)
            return;
        // Remembered for the dialog's answer and for ClassChanged, neither of which is given the
        // member.
        uChangedClassUnique = unique;
        // The dialog gets the present number of vice masters and elders beside the guild's level.
        // The chosen member is counted too if he holds the class.
        var vice = dicMunpaMemberData.Values.Count(other => other.mClass == (int)MunpaMemberClass.ViceMaster);
        var elders = dicMunpaMemberData.Values.Count(other => other.mClass == (int)MunpaMemberClass.Elder);
        Windows.ConfirmManager2.SetConfirm_Class(
            DialogButtons.ConfirmOrCancel,
            MyMunpaData.lv,
            member.mClass,
            member.name,
            vice,
            elders,
            MunpaClass_ConfirmRecive
        );
    }

    public void MunpaClass_ConfirmRecive(bool bConfirm, int mClass)
    {
        if (!bConfirm)
            return;
        // ClassChanged later writes this class into the member's data; until then the list keeps
        // the old one.
        iChangedClass = mClass;
        Network.MunpaProcess(uChangedClassUnique, MunpaRequest.ChangeRank, mClass);
    }

    public void ClickMemberExile(uint unique)
    {
        if (dicMunpaMemberData.GetValueOrDefault(unique) is not { } member)
            return;
        // Shares the field with the change of class, so Expelled removes the member last picked
        // for either action.
        uChangedClassUnique = unique;
        Ask(
            member.name + Localized("SYSTEM.MUNPA.BAN_PEOPLE"),
            () => Network.MunpaProcess(uChangedClassUnique, MunpaRequest.Expel),
            Localized("UI.MUNPA.BAM_MUNPA")
        );
    }

    /// <summary>A member renamed himself or changed his job: his line, and his request if he is an applicant.</summary>
    public void UpdateMemberList(SP_ChangeUserAppear change)
    {
        if (dicMunpaMemberData.GetValueOrDefault(change.m_dwCharUnique) is { } member)
        {
            // The master is recognised by his old name, so this test must come before the member's
            // name is overwritten on the next line.
            if (MyMunpaData is not null && member.name == MyMunpaData.masterName)
                Text_Info_MasterName.Text = MyMunpaData.masterName = change.m_strChangeName;
            (member.name, member.mJob) = (change.m_strChangeName, (int)change.m_i32JobCode);
            // The data is updated in any case; the redraw is needed only while the page that shows
            // it is open.
            if (IsOpen && UIType == (int)MunpaUIType.Member)
                RedrawMembers();
        }
        // Checked separately from the members, because an applicant is held in the other
        // dictionary.
        if (dicMunpaRequestData.GetValueOrDefault(change.m_dwCharUnique) is { } request)
        {
            (request.name, request.job) = (change.m_strChangeName, (int)change.m_i32JobCode);
            if (IsOpen && UIType == (int)MunpaUIType.Manage)
                SetRequestList();
        }
    }

    private void ClassChanged()
    {
        if (dicMunpaMemberData.GetValueOrDefault(uChangedClassUnique) is { } member)
            member.mClass = iChangedClass;
        // Giving away the mastership makes the player a plain member, so his own class, his tag
        // and his line in the list change as well. The guild information names the master, and a
        // check time of 0 makes it due again.
        if (iChangedClass == (int)MunpaMemberClass.Master)
        {
            MyClass = (int)MunpaMemberClass.Member;
            Hub.RenewMyGuildTag(rank: 0);
            fInfoCheckTime = 0;
            if (dicMunpaMemberData.GetValueOrDefault(Hub.charUnique) is { } me)
                me.mClass = (int)MunpaMemberClass.Member;
        }
        // Comes after both class changes, since the class order is built from them.
        SortMembers();
        TabClick(UIType);
    }

    private void Expelled()
    {
        // Removed before sorting, so that the rebuilt lists leave the member out.
        dicMunpaMemberData.Remove(uChangedClassUnique);
        SortMembers();
        ForgetGuildTeleports();
        TabClick(UIType);
    }

    /// <summary>
    /// Four lists, one a key, each highest first and the higher character id first among equals. Every change of the
    /// members rebuilds them, so that a sort never brings back an expelled member or an old class.
    /// </summary>
    private void SortMembers()
    {
        var members = dicMunpaMemberData.Values.ToList();
        for (var key = 0; key < (int)enum_MunpaMemberSortType.COUNT; key++)
        {
            var value = SortValue((enum_MunpaMemberSortType)key);
            _lstSortedMunpaMemberData[key].Clear();
            // The id settles ties, so equal values come out in the same order at each rebuild: ids
            // 7 and 9 with equal contribution give 9, then 7.
            _lstSortedMunpaMemberData[key]
                .AddRange(members.OrderByDescending(value).ThenByDescending(member => member.uCUnique));
        }
        // The chosen key survives a rebuild but its direction does not: the list is highest first
        // again, even if it was reversed before.
        if (_sortedShown is not null)
            _sortedShown = _lstSortedMunpaMemberData[(int)_enumMunpaMemberSortType];
    }

    /// <summary>
    /// Gives each key its number as a ulong, so that one sort in SortMembers serves them all. A key
    /// without an arm of its own sorts by contribution.
    /// </summary>
    private static Func<MunpaMemberData, ulong> SortValue(enum_MunpaMemberSortType key) =>
        key switch
        {
            enum_MunpaMemberSortType.CLASS => member => (ulong)ClassWeight(member.mClass),
            enum_MunpaMemberSortType.CASTLE_EXP => member => member.ui64CastleBattleExp,
            enum_MunpaMemberSortType.WEEKLY_CONTRIBUTE => member => member.WeeklyContribution,
            _ => member => member.contribution,
        };

    /// <summary>
    /// Puts the classes in order of standing whatever their numbers are: a vice master at 2 sorts
    /// above an elder at 1, and a class not named gets 0.
    /// </summary>
    private static int ClassWeight(int mClass) =>
        (MunpaMemberClass)mClass switch
        {
            MunpaMemberClass.Master => 3,
            MunpaMemberClass.ViceMaster => 2,
            MunpaMemberClass.Elder => 1,
            _ => 0,
        };

    /// <summary>
    /// Redraws with Refresh, the call that also keeps the place when a ranking page is added, and
    /// in the chosen order, or the dictionary's if none is chosen.
    /// </summary>
    private void RedrawMembers() =>
        _List.Refresh(
            (_sortedShown ?? [.. dicMunpaMemberData.Values]).Select(member => new MunpaRow(null, member, 0, false))
        );

    /// <summary>
    /// Builds the headings over the member list. The three number keys share MemberStatsWidth with
    /// the rows, so that they stay above their figures.
    /// </summary>
    private Node MemberSortBar() =>
        Kit.ListRow(
                Kit.Space(64),
                Kit.Row(
                        Kit.Text("UI.MUNPA.HEAD.MEMBER", Theme.Caption).OneLine(),
                        SortButton(enum_MunpaMemberSortType.CLASS, "UI.MUNPA.SORT.CLASS"),
                        Kit.Spacer()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow(),
                Kit.Row(
                        SortButton(enum_MunpaMemberSortType.WEEKLY_CONTRIBUTE, "UI.MUNPA.SORT.WEEKLY"),
                        SortButton(enum_MunpaMemberSortType.MEMBER_CONTRIBUTE, "UI.MUNPA.SORT.CONTRIBUTE"),
                        SortButton(enum_MunpaMemberSortType.CASTLE_EXP, "UI.MUNPA.SORT.CASTLE_EXP")
                    )
                    .Gap(2 * Theme.Unit)
                    .Width(ListItem_Munpa.MemberStatsWidth)
            )
            // As far in as the rows, which the list's well holds in by its own margin and the list's, and on the right
            // by the room of the list's bar as well.
            .AlongList(2.5f * Theme.Unit, Theme.Unit)
            .Height(Theme.ControlHeight + Theme.Unit);

    /// <summary>
    /// Makes one button for a key and registers it for resetting. The key's number is handed over
    /// because ClickMunpaMemberSort uses the button's _i32Type as an index into the sorted lists.
    /// </summary>
    private Node SortButton(enum_MunpaMemberSortType key, string textKey) =>
        Kit.View(out MunpaMemberSortButton button)
            .Also(_ =>
            {
                button.Setup((int)key, textKey);
                _lstMunpaMemberSortButton.Add(button);
            });
}
