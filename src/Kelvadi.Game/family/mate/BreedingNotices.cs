namespace Kelvadi.Game.Family;

/// <summary>Says that there are no cubs without a mate.</summary>
public sealed class FindMateFirstUIController : AbstractUIConroller
{
    public static FindMateFirstUIController? I { get => field.IfAlive(); private set; }

    protected override void WhenCreated() => I = this.UnlessCopyOf(I);
}

/// <summary>Says at which level the player may have a second cub.</summary>
public sealed class ChildrenCountUIController : AbstractUIConroller
{
    public const string KEY = "HaveManyChildrenDescriptionKey";

    public static ChildrenCountUIController? I { get => field.IfAlive(); private set; }

    public required Label description { get; init; }

    protected override void WhenCreated() => I = this.UnlessCopyOf(I);

    protected override void OnOpened() =>
        description.Text = string.Format(World.Texts.Translate(KEY), GameConfig.MinSecondChildLevel);
}
