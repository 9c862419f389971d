namespace Kelvadi.Game.Gameplay;

/// <summary>A kept photograph.</summary>
public sealed record PolaroidPicture(int picId, int frameId, string picText, Picture? picTexture);

/// <summary>The widgets that show one photograph.</summary>
public sealed class PicView : Component
{
    public required Label text { get; init; }

    public required Image image { get; init; }

    public required Image frame { get; init; }

    public PolaroidPicture? picData { get; set; }
}
