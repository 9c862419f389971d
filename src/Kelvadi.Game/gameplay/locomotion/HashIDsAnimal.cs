namespace AnimalMotion;

/// <summary>The parameters through which an <see cref="Animal"/> steers its animator.</summary>
public static class HashIDsAnimal
{
    public static readonly ParameterId Type = "Type";
    public static readonly ParameterId Vertical = "Vertical";
    public static readonly ParameterId Horizontal = "Horizontal";
    public static readonly ParameterId Slope = "Slope";
    public static readonly ParameterId Shift = "Shift";
    public static readonly ParameterId Stand = "Stand";
    public static readonly ParameterId Jump = "_Jump";
    public static readonly ParameterId Attack1 = "Attack1";
    public static readonly ParameterId Damaged = "Damaged";
    public static readonly ParameterId Fall = "Fall";
    public static readonly ParameterId Stunned = "Stunned";
    public static readonly ParameterId Action = "Action";
    public static readonly ParameterId Swim = "Swim";
    public static readonly ParameterId IDAction = "IDAction";
    public static readonly ParameterId IDInt = "IDInt";
    public static readonly ParameterId IDFloat = "IDFloat";
    public static readonly ParameterId Death = "Death";
    public static readonly ParameterId OnAttack = "OnAttack";
    public static readonly ParameterId OnAttack2 = "OnAttack2";
    public static readonly ParameterId OnJump = "OnJump";

    /// <summary>A control is held now, whereas <see cref="Stand"/> waits for the last of the pace to die away.</summary>
    public static readonly ParameterId Steered = "Steered";

    /// <summary>The paws are off the ground, whereas <see cref="Fall"/> looks ahead and well below them.</summary>
    public static readonly ParameterId Airborne = "Airborne";
}
