namespace Kelvadi.Game.Gameplay;

public enum InputAction
{
    Jump,
    Attack,
    SpecialAttack1,
    Run,
}

public enum VButtonType
{
    AttackButton,
    JumpButton,
    SpecialAttackButton,
    RunButton,
}

public sealed record ActionMapPair(InputAction Action, VButtonType Button);

public sealed record KeyboardMapPair(InputAction Action, Key Key);

/// <summary>Which on-screen button performs each action, and which keys and gamepad buttons press it.</summary>
public sealed record InputData(List<ActionMapPair> ActionMap, List<KeyboardMapPair> KeyboardMap)
{
    public const string Path = "Config/InputData";

    /// <summary>What a layout binds a button to.</summary>
    public Key[] KeysOf(VButtonType button) =>
        [.. KeyboardMap.Where(pair => ActionMap.Contains(new ActionMapPair(pair.Action, button))).Select(pair => pair.Key)];
}
