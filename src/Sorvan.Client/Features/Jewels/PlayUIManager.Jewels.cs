namespace Sorvan.Client;

// The metallurgy panels that stand over the window's tabs, so that their replies find them wherever they are shown.
public sealed partial class PlayUIManager
{
    public MetallurgyCombineCon MetallurgyCombineCon => Fixed<MetallurgyCombineCon>(UILayer.Windows);

    public MetallurgyAdvancementContainer MetallurgyAdvancementContainer =>
        Fixed<MetallurgyAdvancementContainer>(UILayer.Popups);

    public MetallurgyAllPotentialCon MetallurgyAllPotentialCon => Fixed<MetallurgyAllPotentialCon>(UILayer.Popups);
}
