namespace Sorvan.Client;

// The commands with which an operator clears the screen for filming.
public sealed partial class PlayUIManager
{
    /// <summary>All that is left on screen while the HUD is hidden.</summary>
    public Node Button_MainUIOn =>
        field ??= Kit.IconButton("Icon_Back", ClickMainUIOn)
            .At(Align.TopRight, -Theme.Unit, -Theme.Unit)
            .Hidden()
            .Also(button => button.SetParent(LayerOf(UILayer.Windows)));

    /// <summary>Carries out the word if it is one that acts on the client. False for filming without the right to.</summary>
    public bool TryFilmingCommand(string word)
    {
        var flags = Hub.bOperator;
        if (word == "디버그" && flags[OperatorFlag.Granted])
            TestUIContainer.SetActive(!TestUIContainer.Node.Active);
        if (word is not ("촬영1" or "촬영2" or "촬영3" or "촬영4"))
            return true;
        if (!flags[OperatorFlag.Granted])
            return false;

        var mode = word[^1] - '0';
        if (mode < flags.Length)
            flags[mode] = !flags[mode];
        else
            Array.Fill(flags, true);
        ShowFilmingModes();
        return true;
    }

    public void ClickMainUIOn()
    {
        if (MainUIContainer.IsShown)
            return;

        Hub.bOperator.AsSpan(OperatorFlag.HidesChat).Clear();
        ShowFilmingModes();
    }

    private void ShowFilmingModes()
    {
        var (hidesChat, hidesHud) = (Hub.bOperator[OperatorFlag.HidesChat], Hub.bOperator[OperatorFlag.HidesHud]);
        Hub.myPC.PCHudCanvas.IsVeiled = hidesChat;
        if (hidesChat)
            MiniChattingUIContainer.SetActive(false);
        if (hidesHud)
            AllUIOff();
        Button_MainUIOn.Active = hidesHud;
        LayerOf(UILayer.Hud).Active = !hidesHud;
        Hub.myPC.ChangeColor(Color.White);
    }
}
