namespace Sorvan.Client;

// The switches with a cool-down: PK mode, soul fire and the mount.
public sealed partial class MainUIContainer
{
    private const float PkCoolSeconds = 180;
    private const float HellPkCoolSeconds = 10;
    private const float SoulFireCoolSeconds = 5;

    private HudButton _pkMode = null!;
    private HudButton _soulFire = null!;
    private SimpleVerticalCool _pkCool = null!;
    private SimpleVerticalCool _soulFireCool = null!;
    private SimpleVerticalCool _horseCool = null!;

    public HudButton Button_Type2_Horse { get; private set; } = null!;

    /// <summary>Its fill is above 0 for as long as the character counts as fighting other players.</summary>
    public Image Image_Pk_Cool => _pkCool.Image_Cool;
    public Image Image_Horse_Cool => _horseCool.Image_Cool;

    private static bool IsInHell => Windows.MiniMapContainer.GetCurrentMapType() == enum_PVP.HELLPVP;

    /// <summary>Asks for the other mode. The button is redrawn when the settings come back.</summary>
    public void ClickPkMode()
    {
        if (IsOnEventWorld)
        {
            Toast("UI.NETWORKMAIN.ITEM_USE.CANT_USE.EVENT_WORLD");
            return;
        }
        if (Hub.IsPkModeOn && !CheckPkCool())
            return;

        Settings.PkMode.IsOn = !Settings.PkMode.IsOn;
        Network.SaveSetting();
        Hub.targetSearchUI?.TargetPKChange();
    }

    public bool CheckPkCool() => Image_Pk_Cool.Fill == 0 || Refuse("SYSTEM.RELEASE_PK");

    /// <summary>A blow has passed between the character and another player.</summary>
    public void PkCool()
    {
        if (MapType == enum_MapType.CastleMap || IsOnEventWorld || !Hub.IsPkModeOn || Hub.GetCurrentTileType() == "PVP")
            return;

        if (!IsInHell)
            _pkCool.ActiveSet(PkCoolSeconds);
        else if (_pkCool.GetRemainTime() < HellPkCoolSeconds)
            _pkCool.ActiveSet(HellPkCoolSeconds);
    }

    /// <summary>Takes up a cool-down that the server reports.</summary>
    public void ResumePkCool(float secondsLeft)
    {
        if (!IsInHell)
            ShowPkCoolDown(secondsLeft, PkCoolSeconds);
        else if (secondsLeft < HellPkCoolSeconds)
            ShowPkCoolDown(secondsLeft, HellPkCoolSeconds);
    }

    public void ShowPkCoolDown(float secondsLeft, float wholeSeconds) => _pkCool.ActiveSet(secondsLeft, wholeSeconds);

    public void SetSettingResult()
    {
        Hub.playerControl.groundTouch = Settings.GroundTouch.IsOn;
        SetPkModeBtn();
    }

    public void SetPkModeBtn()
    {
        _pkMode.IsOn = Hub.IsPkModeOn && !IsOnEventWorld;
        if (!_pkMode.IsOn)
            _pkCool.TimeOff();
        Hub.targetSearchUI?.TargetPKChange();
    }

    public void ClickButtonSoulFire()
    {
        if ((CheckSoulFireCool() || Refuse("SYSTEM.SOUL_FIRE.COOL_TIME")) && CheckSoulFire())
            Network.SendSoulFireStateChange();
    }

    public bool CheckSoulFireCool() => !_soulFireCool.IsCooling;

    /// <summary>Putting the fire out is always allowed; lighting it takes an engraving, and souls for one blow.</summary>
    public bool CheckSoulFire()
    {
        var fires = Hub.Dic_SoulFireData.Values;
        return Hub.soulFireState
            || (
                (fires.Any(fire => fire.iSoulFire_Level > 0) || Refuse("SYSTEM.SOUL_FIRE.LIMIT_LEVEL"))
                && (
                    Hub.soul >= fires.Sum(fire => fire.iSoulFire_UseBasicAttack)
                    || Refuse("SYSTEM.SOUL_FIRE.NOT_ENOUGH")
                )
            );
    }

    public void SetSoulFireBtn()
    {
        _soulFire.IsOn = Hub.soulFireState;
        _soulFireCool.ActiveSet(SoulFireCoolSeconds);
    }

    public void SetHorseRideBtnSprite() =>
        Button_Type2_Horse.ShowIcon(Hub.myPC.standType == PCStandType.Horse ? "Icon_ride_on_01" : "Icon_ride_01");

    /// <summary>Somebody has mounted or dismounted.</summary>
    public void SetHorse(uint unique)
    {
        if (Hub.liveFieldDic.GetValueOrDefault(unique)?.myType != CharacterType.YOU)
            return;

        SetHorseRideBtnSprite();
        HorseCool();
    }

    public void HorseCool()
    {
        if (
            Hub.inventoryItems.TryGetValue(Windows.GetMapeUID(), out var mount)
            && Tables.Items.Find(mount.index) is { } row
        )
            _horseCool.ActiveSet(row.iItem_ReuseTime / 1000f);
    }
}
