namespace Sorvan.Client;

// The mount-power panels that stand over the window's tabs, so that their replies find them wherever they are shown.
public sealed partial class PlayUIManager
{
    public EmpowerHorseCombineCon EmpowerHorseCombineCon => Fixed<EmpowerHorseCombineCon>(UILayer.Windows);

    public EmpowerHorseAllPower EmpowerHorseAllPower => Fixed<EmpowerHorseAllPower>(UILayer.Popups);
}
