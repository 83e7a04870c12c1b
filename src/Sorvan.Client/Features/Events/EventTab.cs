namespace Sorvan.Client;

/// <summary>A tab button of the event window: a kind of event, a notice page, or an entry of an inner strip.</summary>
public sealed partial class EventTab : View
{
    private Label _NameText = null!;

    /// <summary>The highlight shown while the tab is selected.</summary>
    public Node Image_Active { get; private set; } = null!;

    /// <summary>The tab's red dot; a tab of the strip shows the one that the hub keeps for its kind.</summary>
    public RedDot Image_Badge_EventTab { get; set; } = new();

    public Label NameText
    {
        get
        {
            EnsureBuilt();
            return _NameText;
        }
    }

    /// <summary>The tab's kind (<see cref="enum_EventTab"/>); -1 on a notice tab.</summary>
    public int TabIndex { get; set; }

    public int AttendPackageType { get; set; }
    public int AttendPackageTabIndex { get; set; }

    /// <summary>0 on a strip tab; the package key on an inner attendance-package tab.</summary>
    public int AttendPackageIndex { get; set; }

    public uint EventUnique { get; set; }

    /// <summary>The grow package, stack-charge event or notice row that the tab shows; 0 otherwise.</summary>
    public uint PackageIndex { get; set; }

    /// <summary>0 on the level tab itself, 1 on an inner level-attain tab.</summary>
    public int LevelUpType { get; set; }

    public int LevelUpTabIndex { get; set; }
    public int iSeasonPassGroupNumber { get; set; }

    public void EventTabClick()
    {
        if (Node.FindAbove<EventUIContainer>() is not { } events)
            return;

        events.TabPressed();
        switch ((enum_EventTab)TabIndex)
        {
            case enum_EventTab.LevelUp when LevelUpType == 0:
                events.ClickLevelIpEventTab(this);
                break;
            case enum_EventTab.LevelUp:
                events.ClickLevelUpEventInnerTab(this);
                break;
            case enum_EventTab.AttendPackage when AttendPackageIndex == 0:
                events.ClickAttendPackageTab(this);
                break;
            case enum_EventTab.AttendPackage:
                events.ClickAttendPackageInnerTab(this);
                break;
            case enum_EventTab.SeasonPass:
                events.ClickSeasonPassEventTab(this);
                break;
            case enum_EventTab.SeasonPassReward:
            case enum_EventTab.SeasonPassQuest:
                events.ClickSeasonPassInnerTab(this);
                break;
            default:
                events.GoTab(TabIndex, true, this);
                break;
        }
    }

    protected override Node Build() =>
        Kit.Button(EventTabClick, ButtonKind.Plain, Kit.Text(out _NameText, Theme.Strong).OneLine())
            .With(Kit.Selection(out var active), Kit.Badge(() => Image_Badge_EventTab.Active))
            .Also(_ => Image_Active = active)
            .Width(300);
}
