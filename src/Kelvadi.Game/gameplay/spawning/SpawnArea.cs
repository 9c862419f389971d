namespace Kelvadi.Game.Gameplay;

/// <summary>A rectangle of the map, centred on its object, in which creatures appear.</summary>
public abstract class SpawnArea : Component
{
    private const float SearchHeight = 300f;
    private const int MostDraws = 30;

    public float width { get; init; } = 10f;

    public float height { get; init; } = 10f;

    /// <summary>Tells where a creature can stand; without it, any terrain will do.</summary>
    public Func<Vector3, bool>? Suits { get; init; }

    /// <summary>Draws points until one lies over suitable terrain, or it is unlikely that any does.</summary>
    protected bool FindPlace(out Vector3 place)
    {
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var offset = new Vector2(Chance.Range(-width, width), Chance.Range(-height, height)) / 2f;
            Vector3 above = (Object.Position.OnMap + offset).AtHeight(SearchHeight);
            if (Utils.GetTerrainPoint(above, out place) && Suits?.Invoke(place) != false)
                return true;
        }

        place = default;
        return false;
    }
}
