/*
 * Draws one soul fire's page and its level buttons, and hands presses back to the engraving panel.
 * Build makes ten button views up front; the first SetLevelEngraveSoul takes as many as the table
 * has levels into list_EngraveSoulButton, and the other methods work on that list, so they do
 * nothing visible to the buttons before it has run. The button class keeps its state in its nodes
 * and animators. A press travels from the button through Pressed to the panel's
 * ClickButtonSelectSoul, with the level as its argument.
 */
namespace Sorvan.Client;

/// <summary>One soul fire's page: its name and a button for each level above 0, lit up to the level engraved.</summary>
public sealed partial class SoulFireEngraveSoulCon : View
{
    /// <summary>The most level buttons a page holds.</summary>
    public const int MaxButtons = 10;

    private readonly ListButton_SoulFire_EngraveSoul[] _children = new ListButton_SoulFire_EngraveSoul[MaxButtons];
    private const string FlameSprite = "SoulFire_Flame";
    private const string HeartSprite = "SoulFire_Heart";
    private const string BrazierSprite = "SoulFire_Brazier";

    private Node m_Obj_EffectHead = null!;
    private Label _name = null!;
    private Node _fire = null!;
    private Node _halo = null!;
    private Image _flame = null!;

    public List<ListButton_SoulFire_EngraveSoul> list_EngraveSoulButton { get; } = [];

    /// <summary>Whether the page's brazier burns: only once a soul fire is shown on it.</summary>
    public bool IsLit => _fire.Active;

    public Color FlameColour => _flame.Color;
    public int m_iCount { get; private set; }

    /// <summary>
    /// Takes a position, not a level: with buttons starting at level 1, level 4 is at 3. Outside
    /// the list, such as at -1 or past the highest level, the result is null, which callers treat
    /// as no button.
    /// </summary>
    public ListButton_SoulFire_EngraveSoul? ButtonAt(int listIndex) =>
        listIndex >= 0 && listIndex < list_EngraveSoulButton.Count ? list_EngraveSoulButton[listIndex] : null;

    private static SoulFireEngraveCon? Panel => Windows.SoulFireUIContainer?.m_EngraveCon;

    /// <summary>Builds the buttons the first time, then lights the levels engraved and marks the next one.</summary>
    public void SetLevelEngraveSoul(int _Index, int _Level, bool _NextLevel)
    {
        var levels = Tables.Get<TextData_SoulFire>().m_dicTextData_SoulFire.GetValueOrDefault(_Index);
        if (levels is null)
            return;
        var shown = levels.GetValueOrDefault(_Level);
        _name.Text = shown?.sSoulFire_Name ?? "";
        ShowFlame(shown?.sSoulFire_ChangeColor, _Index);
        // The list is filled once and kept; later calls change just the lighting, so the levels
        // given to the buttons are those of the first call.
        if (list_EngraveSoulButton.Count == 0)
        {
            // Level 0 is left out of the lowest. Keys 0 to 10 give highest 10, lowest 1 and so 10
            // buttons, numbered from lowest upward without looking for gaps. With level 0 alone,
            // highest is 1 and lowest becomes 999, the count is -997, and the loop below adds no
            // button.
            var (highest, lowest) = (1, int.MaxValue);
            foreach (var level in levels.Keys)
            {
                highest = Math.Max(highest, level);
                if (level != 0)
                    lowest = Math.Min(lowest, level);
            }
            if (lowest == int.MaxValue)
                lowest = 999;
            m_iCount = Math.Min(highest - lowest + 1, MaxButtons);
            foreach (var child in _children)
                child.Node.Active = false;
            for (var i = 0; i < m_iCount; i++)
            {
                list_EngraveSoulButton.Add(_children[i]);
                _children[i].Node.Active = true;
                _children[i].Init(lowest + i, _Index);
            }
        }

        // Everything is put out first, so a button lit as the next level in an earlier call does
        // not keep its mark.
        foreach (var button in list_EngraveSoulButton)
            button.SetEffectAllOff();
        // At level 3 the buttons at positions 0 to 2 get both effects. Position 3, level 4, then
        // gets the main effect and the Next animation but no sub effect, which is what tells
        // IsNext from IsEngraved.
        for (var i = 0; i < Math.Min(_Level, list_EngraveSoulButton.Count); i++)
        {
            list_EngraveSoulButton[i].SetEffectMain(true);
            list_EngraveSoulButton[i].SetEffectSub(true);
        }
        if (_NextLevel && ButtonAt(_Level) is { } next)
        {
            next.SetEffectMain(true);
            next.SetEffectSub(false);
            next.SetAnimatorValueChange(true);
        }
    }

    /// <summary>
    /// The brazier is lit once a soul fire is shown on the page, in the level's own colour, or in the fire's colour
    /// where the level gives none.
    /// </summary>
    private void ShowFlame(string? colour, int soulFire)
    {
        _fire.Active = true;
        // The table's colour may come with or without its leading #, since that is trimmed and put
        // back. A null, empty or unreadable one falls to the colour chosen by soul fire.
        if (colour is not { Length: > 0 } || !Color.TryParse("#" + colour.TrimStart('#'), out var flame))
            flame = soulFire == 1 ? Theme.Highlight : Theme.Danger;
        _flame.Color = flame;
        _halo.Get<Image>().Color = flame.WithAlpha(0.35f);
    }

    /// <summary>Lets the first <paramref name="count"/> buttons be pressed, one for each level above 0.</summary>
    public void ShowPressAreas(int count)
    {
        foreach (var (index, button) in list_EngraveSoulButton.Index())
            button.Pressable = index < count;
    }

    public void ViewEngraveClear()
    {
        foreach (var button in list_EngraveSoulButton)
            button.SetAnimatorValueChange(false);
    }

    /// <summary>
    /// Gives the sound of the outcome; the marks on the button are switched by the panel's
    /// ViewResult.
    /// </summary>
    public void ViewEngraveResult(bool _ResultSuccess, int _TryLevel) =>
        Hub.SoundEffect(_ResultSuccess ? "Relic_Success" : "UpgradeFail", false);

    /// <summary>Marks the levels of soul fire <paramref name="_Index"/> that are engraved but not applied.</summary>
    public void SoulLevelLock(int _Index)
    {
        var levels = Tables.Get<TextData_SoulFire>().m_dicTextData_SoulFire.GetValueOrDefault(_Index);
        var held = Hub.Dic_SoulFireData.GetValueOrDefault(_Index)?.iSoulFire_Level ?? 0;
        if (levels is null)
            return;
        foreach (var (level, row) in levels)
        {
            // Level n sits at position n - 1, so level 0 and levels past the list have no button
            // to mark. While the list is still empty, this skips every level above 0 as well.
            if (level == 0 || level > list_EngraveSoulButton.Count)
                continue;
            // ElementAtOrDefault gives 0 outside the array, so a type without an entry counts as
            // nothing applied. With 3 applied and 5 held, levels 4 and 5 are marked; level 3 is
            // applied and level 6 is not held.
            var applied = Hub.iRealSoulFireLevel.ElementAtOrDefault(row.iSoulFire_Type - 1);
            list_EngraveSoulButton[level - 1].Locked = applied < row.iSoulFire_Level && held >= row.iSoulFire_Level;
        }
    }

    protected override Node Build()
    {
        // This query is lazy: _children[i] is filled when the row reads it, so the loop that sets
        // Pressed has to run after the column is made. Reading the query a second time would build
        // other views and replace the first ones in the array.
        var buttons = Enumerable.Range(0, MaxButtons).Select(i => Kit.View(out _children[i]).Hidden());
        return Kit.Column(
                Kit.Text(out _name, Theme.Heading).OneLine().Centered(),
                Kit.Stack(
                        Kit.Stack(
                                Kit.Picture("Glow").Ref(out _halo).Stretch(),
                                Kit.Picture(out _flame).Stretch(),
                                Kit.Picture(out var heart).Stretch()
                            )
                            .Stretch()
                            .Hidden()
                            .Ref(out _fire),
                        Kit.Picture(out var brazier).Stretch()
                    )
                    .Size(360)
                    .Also(_ =>
                    {
                        _flame.Sprite = Windows.GetSprite(FlameSprite, AtlasType.PictureUIAtlas);
                        heart.Sprite = Windows.GetSprite(HeartSprite, AtlasType.PictureUIAtlas);
                        brazier.Sprite = Windows.GetSprite(BrazierSprite, AtlasType.PictureUIAtlas);
                    }),
                Kit.Row(buttons).Gap(2 * Theme.Unit).Ref(out m_Obj_EffectHead).Centered()
            )
            .Gap(3 * Theme.Unit)
            .Also(_ =>
            {
                // The panel is looked up at the time of the press, so a press while there is no
                // container does nothing.
                foreach (var child in _children)
                    child.Pressed = level => Panel?.ClickButtonSelectSoul(level);
            });
    }
}

/// <summary>One level's button on a soul fire's page.</summary>
public sealed class ListButton_SoulFire_EngraveSoul : View
{
    public const string NextParameter = "Next";
    public const string SoulFireTypeParameter = "SoulfireType";

    private Node m_Obj_EffectMain = null!;
    private Node m_Obj_EffectSub = null!;
    private Node Lock_EFF = null!;
    private Button _buttonSoulSelect = null!;
    private Label _level = null!;
    private Image _flame = null!;

    public int m_iIndex { get; private set; }
    /// <summary>
    /// SetEffectAllOff and SetEffectSub write animator parameters just after hiding a node, and
    /// IsNext reads one back, so the state has to outlast hiding.
    /// </summary>
    public Animator m_Animator_MainEffect { get; } = new() { KeepsStateWhileHidden = true };
    public Animator m_Animator_addEffect { get; } = new() { KeepsStateWhileHidden = true };
    public Action<int>? Pressed { get; set; }

    public bool IsEngraved => m_Obj_EffectSub.Active;
    public bool IsNext => m_Animator_MainEffect.GetBool(NextParameter);

    /// <summary>
    /// Shows or hides the lock picture alone; whether the button can be pressed is set by
    /// Pressable.
    /// </summary>
    public bool Locked
    {
        get => Lock_EFF.Active;
        set => Lock_EFF.Active = value;
    }

    public bool Pressable
    {
        get => _buttonSoulSelect.Interactable;
        set => _buttonSoulSelect.Interactable = value;
    }

    public void Init(int _Index, int soulFire)
    {
        m_iIndex = _Index;
        _level.Text = $"{_Index}";
        _flame.Color = soulFire == 1 ? Theme.Highlight : Theme.Danger;
    }

    public void SetEffectAllOff()
    {
        m_Obj_EffectMain.Active = false;
        m_Obj_EffectSub.Active = false;
        m_Animator_MainEffect.SetBool(NextParameter, false);
    }

    public void SetEffectMain(bool on) => m_Obj_EffectMain.Active = on;

    public void SetEffectSub(bool on)
    {
        // The soul fire comes from the panel and not from the button, so the panel's
        // m_iSoulFireIndex must be current before a page is lit. It is 0 when there is no
        // container.
        m_Obj_EffectSub.Active = on;
        m_Animator_addEffect.SetFloat(
            SoulFireTypeParameter,
            Windows.SoulFireUIContainer?.m_EngraveCon.m_iSoulFireIndex ?? 0
        );
    }

    public void SetAnimatorValueChange(bool on) => m_Animator_MainEffect.SetBool(NextParameter, on);

    public void SetEffectEngraveOff() => SetEffectAllOff();

    protected override Node Build() =>
        Kit.Button(
                () => Pressed?.Invoke(m_iIndex),
                ButtonKind.Plain,
                Kit.Stack(
                    Kit.Picture("Glow").Tinted(Theme.Muted.WithAlpha(0.3f)).Stretch(),
                    Kit.Icon("Menu_SoulFire", 64)
                        .Also(node => _flame = node.Get<Image>())
                        .Hidden()
                        .Ref(out m_Obj_EffectMain)
                        .With(m_Animator_MainEffect),
                    Kit.Picture("Glow")
                        .Tinted(Theme.Gold.WithAlpha(0.5f))
                        .Stretch(-8)
                        .Hidden()
                        .Ref(out m_Obj_EffectSub)
                        .With(m_Animator_addEffect),
                    Kit.Text(out _level, Theme.Strong).OneLine().At(Align.Bottom, 0, 4),
                    Kit.Icon("Icon_Lock", 32).At(Align.TopRight, 0, 0).Hidden().Ref(out Lock_EFF)
                )
            )
            .Size(104)
            .Also(node => _buttonSoulSelect = node.Get<Button>());
}
