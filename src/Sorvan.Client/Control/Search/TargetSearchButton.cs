/*
 * Shows one search result and passes clicks up to the panel that owns the rows. The panel resets a
 * row before it fills it through one of the two set methods. These write only what their sort of
 * content needs and count on the reset for the rest, such as the hidden job icon and the plain
 * name colour. What a click on the row means depends on the panel's mode, so the row itself
 * decides nothing.
 */
namespace Sorvan.Client;

/// <summary>One numbered row of the search panel: a target, or a kind of monster.</summary>
public sealed class TargetSearchButton : View
{
    private static readonly Color Friend = Theme.Grade(2);
    private static readonly Color Foe = Theme.Danger;

    private Label NumberText = null!;
    private Label NameText = null!;
    private Image _imageJob = null!;
    private Image _lockImage = null!;
    private Node ToggleLock = null!;
    private Node _tickMark = null!;
    private Button_Type1_Effect TargetbtnEffect = null!;

    /// <summary>
    /// Writes the label as well, so the row must be built before it gets its number.
    /// </summary>
    public int Number
    {
        get;
        set => (field, NumberText.Text) = (value, $"{value}");
    }

    public Clickable? clickable { get; private set; }

    /// <summary>The kind's row of the NPC table; 0 in a row that shows none.</summary>
    public int iIndex { get; private set; }

    /// <summary>Whether the kind is ticked for saving.</summary>
    public bool bTargetChecked
    {
        // Unticking also puts the plain name colour back, which is how a reset wipes a player's
        // friend or foe colour.
        get;
        set => (field, _tickMark.Active, NameText.Color) = (value, value, value ? Theme.Gain : Theme.Parchment);
    }

    public bool IsLocked
    {
        get;
        private set => (field, _lockImage.Sprite) = (value, Assets.Sprite(value ? "Icon_Lock1" : "Icon_Lock2"));
    }

    private TargetSearchUIContainer Panel => Node.FindAbove<TargetSearchUIContainer>()!;

    /// <summary>Empties the row and hides it.</summary>
    public void TargetButtonReset()
    {
        (clickable, iIndex, bTargetChecked, IsLocked, NameText.Text) = (null, 0, false, false, "");
        ToggleLock.Active = _imageJob.Node.Active = Node.Active = false;
    }

    public void TargetButtonSet(Clickable target)
    {
        (clickable, NameText.Text, Node.Active) = (target, target.GetName(), true);
        // The job icon and the friend or foe colour are for players; a monster is done once it has
        // its name.
        if (target is not PC player)
            return;

        _imageJob.Sprite = Windows.GetSprite(Hub.GetJobIcon(player.job));
        _imageJob.SetActive(true);
        PCNameColor();
        // Appends to the name assigned above, giving Name[Server], so it must come after that
        // assignment.
        if (Hub.CurrentMap?.MapType is enum_MapType.UnionWorld or enum_MapType.BossRaid)
            NameText.Text += $"[{Hub.GetServerName(player.serverNumber)}]";
    }

    public void TargetButtonSet(int _iNpcIndex, bool locked, bool ticked)
    {
        (IsLocked, bTargetChecked, ToggleLock.Active, Node.Active) = (locked, ticked, true, true);
        // A number that the table lacks leaves the index and the name as the reset left them, at 0
        // and empty.
        if (Tables.Npcs.Find(_iNpcIndex) is { } kind)
            (iIndex, NameText.Text) = (kind.iNPC_Index, kind.strNPC_Name);
    }

    /// <summary>Colours a player's name as friend or foe.</summary>
    public void PCNameColor()
    {
        // TargetPKChange calls this on all rows, including empty ones and monsters.
        if (clickable is not PC player)
            return;

        // Off the castle and event maps, a foe is someone not on our side while PK mode is on;
        // with the mode off, strangers show as friends too. On an event map, a team other than 1
        // or 2 keeps the colour it has.
        NameText.Color = Hub.CurrentMap?.MapType switch
        {
            enum_MapType.CastleMap => player.isOurSide ? Friend : Foe,
            enum_MapType.EventWorld => player.WorldWarTeam switch
            {
                1 => Friend,
                2 => Foe,
                _ => NameText.Color,
            },
            _ => Hub.IsPkModeOn && !Hub.MyOurSide(player) ? Foe : Friend,
        };
    }

    public void Flash() => TargetbtnEffect.Type1_Effect();

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(Kit.Text(out NumberText, Theme.Strong.In(Theme.Gold)).OneLine().Centered())
                    .Backed("Disc")
                    .Size(Theme.IconSize),
                Kit.Icon(out _imageJob, 32).Hidden(),
                Kit.Text(out NameText).OneLine().Grow(),
                Kit.Icon("Icon_Check", 28).Tinted(Theme.Gain).Hidden().Ref(out _tickMark),
                Kit.Stack(Kit.Icon(out _lockImage, 32))
                    .Size(Theme.SmallControlHeight)
                    .OnClick(ClickLock)
                    .Hidden()
                    .Ref(out ToggleLock)
            )
            .Pad(Theme.Unit, 0)
            .Gap(Theme.Unit)
            .Height(Theme.SmallControlHeight)
            .With(new Button_Type1_Effect(), out TargetbtnEffect)
            .OnClick(() => Panel.ClickTarget(this));

    /// <summary>
    /// Flips the row first, then reports the new state. A saved kind takes the lock over from its
    /// ticked row at the next save.
    /// </summary>
    private void ClickLock()
    {
        IsLocked = !IsLocked;
        Panel.PriorityTargetLock(iIndex, IsLocked);
    }
}
