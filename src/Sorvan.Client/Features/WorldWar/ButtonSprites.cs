namespace Sorvan.Client;

/// <summary>
/// The game's button sprites, by which the server-driven panels say whether a button may be pressed: "Button_00" is
/// the main action, "Button_01" one that is now ready, "Button_02" and "Button_05" a lesser one, "Button_04" a button that takes no press.
/// </summary>
public static class ButtonSprites
{
    public const string Main = "Button_00";

    /// <summary>A main action that the player may now take.</summary>
    public const string Ready = "Button_01";
    public const string Lesser = "Button_02";
    public const string Cancel = "Button_05";
    public const string Unusable = "Button_04";

    public static void Wear(this Node button, string sprite)
    {
        var kind = sprite switch
        {
            Main or Ready => ButtonKind.Primary,
            Cancel => ButtonKind.Danger,
            _ => ButtonKind.Plain,
        };
        button.Get<Image>().Sprite = Assets.Sprite($"Button{kind}");
        button.Get<Button>().Interactable = sprite != Unusable;
    }

    public static bool Usable(this Node button) => button.Get<Button>().Interactable;
}
