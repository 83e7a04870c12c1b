/*
 * Builds the view of worn items: four pages of slots, then the two counts, the buttons to the tags
 * and mounts pages, and one button for each equipment set. Build must run first, since it fills
 * _slots, _pages and the node fields that the rest of the class uses. EquipOpen then walks _slots
 * to match worn items to positions and calls ShowPortrait, while SetTab activates one entry of
 * _pages. The portrait lies outside the pages, so it stays when they change.
 */
using static Sorvan.Data.ItemEquipPos;

namespace Sorvan.Client;

public sealed partial class EquipContainer
{
    private const int SetCount = 3;
    private const float SlotSize = 100;
    private const float BigSlotHeight = 154;
    private const float PortraitHeight = 440;

    private readonly List<Button_Equip> _slots = [];
    private readonly OrderedDictionary<EquipPage, Node> _pages = [];

    private TabBar _sets = null!;
    private Node _portrait = null!;
    private Node _mountButton = null!;
    private Label Text_KillCnt = null!;
    private Label Text_Elile = null!;
    private (PCJob Job, PCSex Sex)? _portrayed;

    /// <summary>For the tutorial to point at.</summary>
    public Node Button_Equip_MainMape_9 => _mountButton;

    /// <summary>The main mount's slot on the mounts' page, and the page that holds it.</summary>
    public Node Button_Equip_MainMape2_9 => _slots.First(slot => slot.ItemEquipPos == horse).Node;

    public Node Image_MainMapeBG => _pages[EquipPage.Mounts];

    /// <summary>The row of buttons that leads to the other pages.</summary>
    public Node Layout_Left => _mountButton.Parent!;

    protected override Node Build()
    {
        // A bow gets no slot of its own, because EquipOpen shows it in the shield's. All four
        // pages must be made before the column below, which copies _pages.Values into its
        // children.
        _pages[EquipPage.Equipment] = Page(
            [Slot(cap, "Cap"), Slot(chest, "Chest"), Slot(leg, "Legs"), Slot(shoes, "Shoes")],
            [
                Slot(weapon, "Weapon"),
                Slot(shield, "Shield"),
                Slot(shoulder, "Shoulder"),
                Slot(armwarmer, "Armlet"),
                Slot(gloves, "Gloves"),
            ]
        );
        _pages[EquipPage.Accessories] = Page(
            [
                Slot(necklace, "Necklace"),
                Slot(bracelet1, "Bracelet"),
                Slot(bracelet2, "Bracelet"),
                Slot(ring1, "Ring"),
                Slot(ring2, "Ring"),
            ],
            [Slot(belt, "Belt"), Slot(norigea, "Pendant"), Slot(ornamental_knife, "Knife"), Slot(Hyangnang, "Sachet")]
        );
        _pages[EquipPage.Mounts] = Page(
            [Caption("UI.EQUIP.MOUNT.MAIN"), Slot(horse, "Mount")],
            [Caption("UI.EQUIP.MOUNT.SPARE"), Slot(sparehorse1, "Mount"), Slot(sparehorse2, "Mount")]
        );
        _pages[EquipPage.IdentityTags] = Page(
            [Slot(hopea, "Tag"), Slot(hopea1, "Tag")],
            [Slot(hopea2, "Tag"), Slot(hopea3, "Tag")]
        );

        // The tags button calls SetTab alone, so the window's tab bar stays as it is. The mounts
        // button uses GoMapeTab, which also reduces that bar to the mounts' tab.
        return Kit.Column(
                new Node("Pages")
                    .With([Glow(), new Node("Portrait").At(Align.Bottom, 0, 56).Ref(out _portrait), .. _pages.Values])
                    .Grow(),
                Kit.Row(
                    Kit.Column(
                            Kit.Text(out Text_KillCnt, Theme.Caption).OneLine(),
                            Kit.Text(out Text_Elile, Theme.Caption).OneLine()
                        )
                        .Gap(0)
                        .Grow(),
                    Kit.SmallButton("UI.EQUIP.TAGS", () => SetTab(EquipPage.IdentityTags)).Width(168),
                    Kit.SmallButton("UI.EQUIP.MOUNTS", GoMapeTab).Width(168).Ref(out _mountButton)
                ),
                SetButtons()
            )
            .Gap(1.5f * Theme.Unit);
    }

    private static Node Glow() => Kit.Picture("Glow").Tinted(Theme.Brass.WithAlpha(0.3f)).Stretch();

    private static Node Caption(string key) => Kit.Text(key, Theme.Caption).OneLine().Centered();

    private static Node Page(Node[] left, Node[] right) =>
        Kit.Layer(
                Kit.Column(left).Width(SlotSize).At(Align.TopLeft),
                Kit.Column(right).Width(SlotSize).At(Align.TopRight)
            )
            .Hidden();

    /// <summary>
    /// Registers the new slot in _slots, without which EquipOpen would leave it unfilled. StandFor
    /// must precede the sizing, because IsBig reads the position that it sets: chest and leg become
    /// 154 high, the others 100.
    /// </summary>
    private Node Slot(ItemEquipPos position, string kind)
    {
        var node = Kit.View(out Button_Equip slot);
        slot.StandFor(position, kind);
        _slots.Add(slot);
        return node.Size(SlotSize, slot.IsBig ? BigSlotHeight : SlotSize);
    }

    private Node SetButtons()
    {
        var row = Kit.Tabs(out _sets);
        // The order matters: set n is looked up at index n - 1, so set 3 is _sets[2].
        // EquipSetChange later finds the cover below its button to start the cool-down.
        foreach (var set in Enumerable.Range(1, SetCount))
        {
            // The seconds would cover the set's name; the shade alone shows the wait.
            _sets
                .Add(Localized("UI.EQUIP.SET", set), () => SetClick(set))
                .Content.With(Kit.View(out SimpleVerticalCoolManager cover));
            cover.ShowsSeconds = false;
        }
        return row;
    }

    private void ShowPortrait(PCJob job, PCSex sex)
    {
        // EquipOpen calls this at each redraw, so an unchanged figure is kept. Before the first
        // portrait _portrayed is null, which equals no pair.
        if (_portrayed == (job, sex))
            return;

        _portrayed = (job, sex);
        _portrait.DestroyChildren();
        // Scales the figure to a height of 440; a portrait 880 high would get 0.5.
        _portrait.Scale = new Vector2(PortraitHeight / HeroPortrait.Height);
        _portrait.With(new Node("Figure").With(new RendererGraphic(HeroPortrait.Create(job, sex))));
    }
}
