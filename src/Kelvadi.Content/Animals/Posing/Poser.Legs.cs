namespace Kelvadi.Content.Animals;

internal sealed partial class Poser
{
    // A shoulder blade slides along the ribs with its paw; a hip hardly does.
    private const float ShoulderSlide = 0.22f;
    private const float HipSlide = 0.08f;
    private const float Straightest = 0.995f;

    private void PoseLeg(Leg leg, in Stance stance, in Footing footing)
    {
        int girdle = leg.Girdle.Bone();
        Vector3 shifted = leg.Paw + stance.PawShift(leg) * rig.LegLength;
        if (leg.IsFore && rig.Species.IsBiped)
        {
            PoseWing(leg, shifted);
            return;
        }

        float loose = leg.IsFore ? stance.ForeLoose : stance.HindLoose;
        Vector3 paw = (shifted + footing.Step + Vector3.Up * footing.Ground).Towards(Pose.Carry(girdle, shifted), loose);
        paw.Y = float.Lerp(paw.Y, MathF.Max(paw.Y, footing.Ground + leg.Paw.Y), stance.Topple);
        Quaternion frame = Quaternion.Identity.Towards(_turns[girdle], loose);
        Vector3 hip = Pose.Carry(girdle, leg.Hip);

        // The cannon bone leans with the leg as a whole, trails in the air and lies flat in a crouch.
        Vector3 reach = frame.Inverted * (paw - hip), restingReach = leg.Paw - leg.Hip;
        float ahead = reach.Z - restingReach.Z;
        float lean = MathF.Atan2(-ahead, -restingReach.Y) * Scalar.DegreesPerRadian;
        float fold = (1f - loose) * footing.Fold + (leg.IsFore ? stance.ForeFold : stance.HindFold);
        float bent = (1f - loose) * Scalar.SmoothFraction(leg.IsFore ? 0.3f : 0f, 1f, stance.Crouch);
        float pitch = float.Lerp(MathF.Max(lean + fold, leg.FlatCannon), leg.FlatCannon, bent);
        Quaternion cannon = frame * Quaternion.Euler(pitch, 0f, 0f);
        hip += frame * Vector3.Forward * ahead * (leg.IsFore ? ShoulderSlide : HipSlide);

        Vector3 hock = paw + cannon * (leg.Hock - leg.Paw);
        PoseUpperLeg(leg, hip, hock, _turns[girdle]);
        Place(leg.FirstBone + 2, hock, cannon);

        // The paw lies flat on the ground, and off it goes with the leg.
        float lifted = Scalar.Fraction(0f, 0.15f * rig.LegLength, paw.Y - footing.Ground - leg.Paw.Y);
        float toes = fold * 1.25f + float.Lerp(_slope, lean, MathF.Max(loose, lifted));
        Place(leg.FirstBone + 3, paw, frame * Quaternion.Euler(toes, 0f, 0f));
    }

    /// <summary>Bends the two long bones to span hip and hock. If they fall short the hip gives, never the paw.</summary>
    private void PoseUpperLeg(Leg leg, Vector3 hip, Vector3 hock, Quaternion girdle)
    {
        Vector3 thigh = leg.Knee - leg.Hip, shin = leg.Hock - leg.Knee;
        (float upper, float lower) = (thigh.Length(), shin.Length());
        Vector3 line = (hock - hip).Normalized;
        float tightest = MathF.Abs(upper - lower) + 0.1f * lower;
        float span = Math.Clamp(Vector3.Distance(hip, hock), tightest, (upper + lower) * Straightest);
        hip = hock - line * span;

        Quaternion swing = Quaternion.Between(girdle * (thigh + shin), line) * girdle;
        Vector3 outwards = swing * thigh.ProjectedOnPlane((thigh + shin).Normalized).Normalized;
        float along = (span * span + upper * upper - lower * lower) / (2f * span);
        Vector3 knee = hip + line * along + outwards * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0f));
        Place(leg.FirstBone, hip, Quaternion.Between(swing * thigh, knee - hip) * swing);
        Place(leg.FirstBone + 1, knee, Quaternion.Between(swing * shin, hock - knee) * swing);
    }

    /// <summary>A wing or an arm is stiff, and only points where its paw is asked to be.</summary>
    private void PoseWing(Leg leg, Vector3 tip)
    {
        Quaternion turn = TurnOf(BodyPart.Chest) * Quaternion.Between(leg.Paw - leg.Hip, tip - leg.Hip);
        Place(leg.FirstBone, JointOf(leg.FirstBone), turn);
    }
}
