using System.Runtime.InteropServices;

namespace Kelvadi.Content.Animals;

/// <summary>
/// How an animal holds itself, in terms that fit every species; its numbers are the animator's channels. All zero is standing
/// at ease. Angles are degrees, lengths are in <see cref="Rig.LegLength"/>, and the rest run from 0 to 1.
/// </summary>
public struct Stance
{
    /// <summary>Moves the trunk, and not the paws.</summary>
    public Vector3 Shift;
    public float Pitch;
    public float Roll;

    /// <summary>Rounds the back.</summary>
    public float Arch;

    /// <summary>Curves the spine to the right.</summary>
    public float Bend;

    /// <summary>Folds the legs until the belly is on the ground.</summary>
    public float Crouch;

    /// <summary>Rolls the body over until it lies on its side.</summary>
    public float Topple;

    /// <summary>Swells the chest.</summary>
    public float Breath;

    /// <summary>Lowers the neck, while the head stays level.</summary>
    public float Neck;

    /// <summary>Lowers the neck as far as it takes to bring the mouth to the ground.</summary>
    public float Stoop;

    /// <summary>The pitch, yaw and roll of the head; the neck shares the yaw.</summary>
    public Vector3 Head;
    public float Jaw;
    public float Lids;

    /// <summary>Narrows the eyes in anger; below zero, in a smile.</summary>
    public float Scowl;

    /// <summary>Turns the pupils to the right.</summary>
    public float Glance;

    /// <summary>Lays both ears back.</summary>
    public float Ears;

    /// <summary>Twitches the right ear or, below zero, the left.</summary>
    public float EarFlick;
    public float TailLift;
    public float TailSwing;

    /// <summary>Moves both forepaws; X is outwards.</summary>
    public Vector3 Fore;
    public Vector3 Hind;

    /// <summary>Moves one paw further; X is to the right.</summary>
    public Vector3 LeftFore;
    public Vector3 RightFore;
    public Vector3 LeftHind;
    public Vector3 RightHind;

    /// <summary>Turns the forepaws back at the wrist.</summary>
    public float ForeFold;
    public float HindFold;

    /// <summary>Frees the forepaws from the ground, so that they go with the body.</summary>
    public float ForeLoose;
    public float HindLoose;

    /// <summary>Stops the glancing about.</summary>
    public float Focus;

    /// <summary>Stops every sign of life.</summary>
    public float Stillness;

    public static int ChannelCount => Marshal.SizeOf<Stance>() / sizeof(float);

    public static Span<float> Channels(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));

    public static Stance Of(ReadOnlySpan<float> channels) => MemoryMarshal.Cast<float, Stance>(channels)[0];

    /// <summary>Where a leg's paw is moved to from its resting place.</summary>
    public readonly Vector3 PawShift(Leg leg)
    {
        Vector3 pair = leg.IsFore ? Fore : Hind;
        Vector3 own = leg.IsFore ? leg.Side < 0f ? LeftFore : RightFore : leg.Side < 0f ? LeftHind : RightHind;
        return own + pair with { X = pair.X * leg.Side };
    }
}
