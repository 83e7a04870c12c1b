/*
 * Hides a held weapon or shield outside the standing, idle and walking layers, and moves it before
 * or behind the body as the character turns. SetDirection stores the facing and the weapon kind,
 * which SetAttack and AttackEnd read later, so a direction must be set before a gun is fired. A
 * WeaponType.Sword socket never reaches DrawAt and keeps the order that PCFigure gave it.
 */
namespace Sorvan.Client;

/// <summary>A weapon or a shield: put away on horseback, and before or behind the body as the character turns.</summary>
/// <param name="parentRenderer">The body, from whose draw order this socket's is counted.</param>
public sealed class PCWeaponSocket(WeaponType _weaponType, Renderer parentRenderer) : PCPartSocket
{
    /// <summary>
    /// With the body at 0, 5 lies in front of the cap at 2, and -5 lies behind the legs at -3 but
    /// before the horse at -8.
    /// </summary>
    private const int Clear = 5;
    private const int Close = 2;

    private float _x;
    private float _y;
    private EquipedWeapon _EquipedWeaponType;

    private bool FacesAway => _y == 1;
    private bool FacesNorth => FacesAway && _x == 0;
    private bool HoldsGun => _weaponType == WeaponType.Bow && _EquipedWeaponType == EquipedWeapon.GUN;

    /// <summary>
    /// Facing (0, 1) gives -2, (1, 1) gives 0 and (1, 0) gives 2.
    /// </summary>
    private int GunOrder =>
        !FacesAway ? Close
        : FacesNorth ? -Close
        : 0;

    // An empty socket changes layer too, or a weapon that loads during a walk would stand still.
    public override void ActivateLayer(string layerName, bool fade)
    {
        base.ActivateLayer(layerName, fade);
        ShowInLayer(layerName is FigureGraphs.StandLayer or "IdleLayer" or FigureGraphs.WalkLayer, fade);
    }

    public override void ChangeColor(Color color, PCStandType stand)
    {
        if (stand == PCStandType.Horse)
            SetColor(color.WithAlpha(0));
        else
            base.ChangeColor(color, stand);
    }

    public override void ChangeColorNoAlpha(Color color, PCStandType stand)
    {
        if (stand == PCStandType.Horse)
            SetColor(color.WithAlpha(0));
        else
            base.ChangeColorNoAlpha(color, stand);
    }

    public override void SetDirection(float x, float y, EquipedWeapon weapon)
    {
        base.SetDirection(x, y, weapon);
        (_x, _y, _EquipedWeaponType) = (x, y, weapon);
        if (_weaponType == WeaponType.Shield)
            DrawAt(FacesNorth ? -1 : Clear);
        else if (_weaponType == WeaponType.Bow)
            DrawAt(
                weapon switch
                {
                    EquipedWeapon.KNUCKLE => y == -1 ? Clear : -Clear,
                    EquipedWeapon.GUN => GunOrder,
                    _ => FacesAway ? -Clear : Clear,
                }
            );
    }

    public override void SetAttack(string parameter, AttackStyle style)
    {
        base.SetAttack(parameter, style);
        // A gun fired at (1, 0) drops from 2 to 0, below the face at 1, until AttackEnd restores
        // 2.
        if (HoldsGun)
            DrawAt(_x == 0 ? GunOrder : 0);
    }

    public override void AttackEnd()
    {
        if (HoldsGun)
            DrawAt(GunOrder);
    }

    /// <summary>
    /// Unlike the base, a sword or shield plays "ArAtk" for the fighter's attack too.
    /// </summary>
    protected override string AttackState(string parameter) =>
        _weaponType == WeaponType.Bow || parameter == FigureGraphs.AtkAction ? OwnStateOf(parameter) : "ArAtk";

    private void DrawAt(int aboveBody) => spriteRenderer.Order = parentRenderer.Order + aboveBody;
}
