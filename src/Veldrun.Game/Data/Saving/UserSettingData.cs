namespace Veldrun.Game.Data;

/// <summary>
/// The saved section of how the player likes to play. Sound and language belong to the device, and are not here.
/// </summary>
public sealed class UserSettingData : BaseUserData
{
    public bool isAutoFire = true;
    public bool isNotifyIdle = true;
    public bool isX2TurnBased;

    public void ToggleAutoFire(bool isOn)
    {
        DynamicValue.Current.isAutoFire = isOn;
        Change(ref isAutoFire, isOn);
    }

    public void ToggleNotifyIdle(bool isOn) => Change(ref isNotifyIdle, isOn);

    public void ToggleX2TurnBased(bool isOn) => Change(ref isX2TurnBased, isOn);

    protected override string GetDataKey() => UserData.DATA_KEY_SETTING;
}
