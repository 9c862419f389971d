namespace Kelvadi.Content.Kit;

/// <summary>The one scale of gaps and paddings.</summary>
public static class Spacing
{
    public const float Tiny = 4f;
    public const float Small = 8f;
    public const float Medium = 12f;
    public const float Large = 20f;
    public const float Huge = 32f;
}
