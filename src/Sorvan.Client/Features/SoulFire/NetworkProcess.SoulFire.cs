namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    private const int EngraveTook = 0;
    private const int EngraveDidNotTake = 1;

    /// <summary>
    /// One engrave step. A success puts the soul fire at the level named, from its table row (a level the table lacks
    /// is ignored); a failure changes nothing. The engraving panel, if open, shows either, or the refusal.
    /// </summary>
    public void EngraveResult(int _i32Result, stSoulFireInfo _stSoulFireInfo)
    {
        var panel = Windows.IfOpen<SoulFireUIContainer>()?.m_EngraveCon;
        switch (_i32Result)
        {
            case EngraveTook:
                if (
                    SoulFireData.At(_stSoulFireInfo._i32SoulFireIndex, _stSoulFireInfo._i32SoulFireLevel)
                    is not { } fire
                )
                    return;
                Hub.Dic_SoulFireData[fire.iSoulFire_Index] = fire;
                panel?.SetEngraveResult(true);
                break;
            case EngraveDidNotTake:
                panel?.SetEngraveResult(false);
                break;
            default:
                panel?.SetSoulFireAlram(_i32Result);
                break;
        }
    }
}
