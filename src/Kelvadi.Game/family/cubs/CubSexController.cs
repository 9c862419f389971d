namespace Kelvadi.Game.Family;

/// <summary>Shows the sign of a cub's sex in the image that it sits on.</summary>
public sealed class CubSexController : Component
{
    private Image? _image;

    public required Sprite Boy { get; init; }

    public required Sprite Girl { get; init; }

    public void SetImage(bool dataIsBoy)
    {
        _image ??= Object as Image;
        _image?.Sprite = dataIsBoy ? Boy : Girl;
    }
}
