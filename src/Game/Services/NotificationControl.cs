/// <summary>
/// The notification switch and the keys of the four local notification texts. Nothing schedules a notification on
/// this platform; the switch is only stored.
/// </summary>
public sealed class NotificationControl : SingletonMB<NotificationControl>
{
    public const string LOCAL_PUSH_MSG_01 = "VX_UI_0097";
    public const string LOCAL_PUSH_MSG_02 = "VX_UI_0098";
    public const string LOCAL_PUSH_MSG_03 = "VX_UI_0099";
    public const string LOCAL_PUSH_MSG_04 = "VX_UI_0100";

    public void Init() => TurnOn();

    public void TurnOn() => UserStorage.Notification = true;

    public void HandleNotification(Action onEnd) => onEnd();
}
