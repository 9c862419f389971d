/*
 * Asks World.Input afresh at each read and keeps no state, so a caller has to poll in every frame
 * or miss a press. A, B, X and Y are the south, east, west and north buttons.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Tells which gamepad buttons went down in this frame.</summary>
public sealed class InputManager : Component
{
    public bool JoystickBtnA => World.Input.WasPressed(Key.PadSouth);

    public bool JoystickBtnB => World.Input.WasPressed(Key.PadEast);

    public bool JoystickBtnX => World.Input.WasPressed(Key.PadWest);

    public bool JoystickBtnY => World.Input.WasPressed(Key.PadNorth);

    public bool JoystickLB => World.Input.WasPressed(Key.PadLeftShoulder);

    public bool JoystickRB => World.Input.WasPressed(Key.PadRightShoulder);
}
