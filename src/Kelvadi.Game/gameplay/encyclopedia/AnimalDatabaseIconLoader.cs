namespace Kelvadi.Game.Gameplay;

/// <summary>Puts the animals' icons into the encyclopedia's grid.</summary>
public sealed class AnimalDatabaseIconLoader(Image[] placeHolders) : Component
{
    private static readonly ILog Log = LogManager.GetLogger("AnimalDatabaseIconLoader");

    protected override void WhenCreated()
    {
        // The database is switched off whenever no model is on show.
        AnimalDatabase? database = World.Scenes.Objects.Select(member => member.Find<AnimalDatabase>()).OfType<AnimalDatabase>()
            .FirstOrDefault();
        if (database is null)
        {
            Log.Err("Animal Database not found");
        }
        else if (database.AnimalIcons.Length != placeHolders.Length)
        {
            Log.Err("Placeholder and anima count different");
        }
        else
        {
            foreach ((Image place, Sprite icon) in placeHolders.Zip(database.AnimalIcons))
                place.Sprite = icon;
        }
    }

    protected override void WhenStarted() => IsEnabled = false;
}
