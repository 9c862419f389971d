namespace Kelvadi.Game.Gameplay;

/// <summary>Answers for the joystick and the action buttons, in whichever scene they are.</summary>
public sealed class InputController : Component, IButtonHandler
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(InputController));
    private static InputController? _instance;

    /// <summary>
    /// Indexed by the enum's number, so VButtonType has to run from 0 without gaps.
    /// </summary>
    private readonly VirtualButton[] _buttons = [.. Enum.GetValues<VButtonType>().Select(_ => new VirtualButton())];
    private readonly Dictionary<InputAction, VButtonType> _map = [];

    public static InputController I => _instance.IfAlive() ?? Create();

    /// <summary>The action's button went down in the previous frame.</summary>
    public static bool IsAction(InputAction action) =>
        I._map.TryGetValue(action, out VButtonType type) && I._buttons[(int)type].GetButtonDown;

    /// <summary>
    /// Bounds the raw value, so that 1.4 becomes 1.
    /// </summary>
    public static float GetVerticalAxis() => Math.Clamp(World.Input.Axis(Joystick.VerticalAxis), -1f, 1f);

    public static float GetHorizontalAxis() => Math.Clamp(World.Input.Axis(Joystick.HorizontalAxis), -1f, 1f);

    public void ButtonPressed(VButtonType type) => _buttons[(int)type].Pressed();

    public void ButtonReleased(VButtonType type) => _buttons[(int)type].Released();

    protected override void WhenCreated()
    {
        // A later instance destroys its own object and returns before loading settings, so the
        // first one keeps its buttons and map.
        if (_instance.IfAlive() is not null)
        {
            Log.Err("Only one instance allowes");
            Object.Destroy();
            return;
        }

        _instance = this;
        Utils.KeepAcrossScenes(Object);
        InputData? settings = World.Resources.Find<InputData>(InputData.Path);
        if (settings is null)
            Log.Err("Input setting not found in resources");

        // Without settings the map stays empty and IsAction is false for all actions. If an action
        // is listed twice, the last pair wins.
        foreach (ActionMapPair pair in settings?.ActionMap ?? [])
            _map[pair.Action] = pair.Button;
    }

    /// <summary>
    /// Does not store the result itself; WhenCreated sets _instance.
    /// </summary>
    private static InputController Create() =>
        new SceneObject(nameof(InputController), new InputController()).Spawn().Get<InputController>();
}
