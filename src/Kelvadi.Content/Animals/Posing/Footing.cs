namespace Kelvadi.Content.Animals;

/// <summary>What walking and the lie of the land ask of one paw, in the model's metres.</summary>
internal struct Footing
{
    /// <summary>From the paw's resting place.</summary>
    public Vector3 Step;

    /// <summary>Degrees by which the paw trails in the air.</summary>
    public float Fold;

    /// <summary>The height of the ground under it.</summary>
    public float Ground;
}
