namespace Kelvadi.Content.Animals;

/// <summary>Everything an animal can do. Each motion fits every species, and blends with every other.</summary>
public static class AnimalMotions
{
    public static IReadOnlyDictionary<string, StanceMotion> All { get; } =
        Data.Read<Dictionary<string, Choreography>>("animals/motions")
            .ToDictionary(entry => entry.Key, entry => new StanceMotion(entry.Value));

    public static StanceMotion Idle => All[nameof(Idle)];

    /// <summary>Serves every speed, backwards and turning on the spot too, since steps follow from how the body moves.</summary>
    public static StanceMotion Locomotion => All[nameof(Locomotion)];

    /// <summary>The shape of a leap, for an animal that something else lifts; it takes off at its moment.</summary>
    public static StanceMotion Jump => All[nameof(Jump)];

    /// <summary>A playful jump on the spot, which lifts the body by itself.</summary>
    public static StanceMotion Hop => All[nameof(Hop)];

    public static StanceMotion Fall => All[nameof(Fall)];

    public static StanceMotion Land => All[nameof(Land)];

    public static StanceMotion Swim => All[nameof(Swim)];

    public static StanceMotion Bite => All[nameof(Bite)];

    public static StanceMotion Swipe => All[nameof(Swipe)];

    /// <summary>A toss of the head, for those with horns or tusks.</summary>
    public static StanceMotion Butt => All[nameof(Butt)];

    /// <summary>Rises on the hind legs and comes down with both forefeet.</summary>
    public static StanceMotion Rear => All[nameof(Rear)];

    public static StanceMotion Pounce => All[nameof(Pounce)];

    public static StanceMotion Eat => All[nameof(Eat)];

    public static StanceMotion Drink => All[nameof(Drink)];

    public static StanceMotion Grab => All[nameof(Grab)];

    public static StanceMotion Roar => All[nameof(Roar)];

    public static StanceMotion LieDown => All[nameof(LieDown)];

    public static StanceMotion Lie => All[nameof(Lie)];

    public static StanceMotion Sleep => All[nameof(Sleep)];

    /// <summary>From sleep to lying awake.</summary>
    public static StanceMotion Wake => All[nameof(Wake)];

    public static StanceMotion GetUp => All[nameof(GetUp)];

    public static StanceMotion Sit => All[nameof(Sit)];

    /// <summary>Sitting, with eyes closed in contentment.</summary>
    public static StanceMotion Nuzzle => All[nameof(Nuzzle)];

    public static StanceMotion Hurt => All[nameof(Hurt)];

    public static StanceMotion Stunned => All[nameof(Stunned)];

    /// <summary>Ends with the body lying on its side.</summary>
    public static StanceMotion Death => All[nameof(Death)];

    public static StanceMotion Joy => All[nameof(Joy)];

    public static StanceMotion OpenMouth => All[nameof(OpenMouth)];

    public static StanceMotion Chew => All[nameof(Chew)];

    /// <summary>Hangs by the scruff; see <see cref="AnimalModel.Scruff"/>.</summary>
    public static StanceMotion Carried => All[nameof(Carried)];

    public static StanceMotion Talk => All[nameof(Talk)];
}
