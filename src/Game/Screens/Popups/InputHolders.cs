namespace Saltport.Game.Screens.Popups;

/// <summary>Holds the names and events of three game buttons. The UI handles all input itself, so switching it does nothing.</summary>
public sealed class GameButton : Component
{
    public const string btn_pause = "PauseGame", btn_enterCar = "EnterCar", btn_atk_Punch = "Attack_Punch";

    static GameButton? _ins;

    public readonly EventList m_onclickPause = [], m_onclickEnterCar = [], m_onclickPunch = [];
    public SceneObject? c_inputRig;

    public static GameButton? Ins => _ins;

    public void DisableInput() { }

    public void EnableInput() { }

    protected override void OnWake()
    {
        _ins = this;
        Owner.KeepAcrossLoads();
    }
}

/// <summary>Tells the <see cref="GameButton"/> while its popup is shown.</summary>
public sealed class PopupWnd : Component
{
    protected override void OnEnabled() => GameButton.Ins?.DisableInput();

    protected override void OnDisabled() => GameButton.Ins?.EnableInput();
}
