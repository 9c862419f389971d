namespace Kelvadi.Game.Gameplay;

/// <summary>Tells a player who is too young to swim why the deep water is closed.</summary>
public sealed class WaterWallUIController : AbstractUIConroller
{
    public const string KEY = "WaterWallDescriptionKey";

    public static WaterWallUIController? Instance { get => field.IfAlive(); private set; }

    public required Label description { get; init; }

    public override void Open()
    {
        description.Text = string.Format(World.Texts.Translate(KEY), GameConfig.MinSwimLevel);
        if (!Root.IsActive)
            this.WhenNoWindowIsOpen(() => SetInfoWindow(true));
    }

    protected override void WhenCreated() => Instance = this;
}
