namespace Kelvadi.Game.Family;

/// <summary>The scale of a cub's model when it is born and when it is grown.</summary>
public static class CubConstants
{
    public const float startScale = 0.4f;
    public const float endScale = 1f;
}

/// <summary>What the models of cubs share.</summary>
public static class CubUtils
{
    /// <summary>How many followers have been given a place in the family's formation.</summary>
    public static int ShiftPosition { get; set; }

    public static float GetCubScaleByProgress(float progress) =>
        Scalar.Lerp(CubConstants.startScale, CubConstants.endScale, progress);
}
