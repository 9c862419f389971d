/*
 * Measures how far a point is from each bone's links, on both sides of the body, and turns the
 * four nearest bones into weights that sum to one.
 */
namespace Kelvadi.Content.Animals;

/// <summary>Binds the skin to the bones of the lumps that it lies nearest to.</summary>
internal static class Skinning
{
    private const float Softness = 0.016f;

    public static BoneWeights Weigh(Clay clay, Vector3 point)
    {
        Span<float> distances = stackalloc float[BodyParts.BoneCount];
        distances.Fill(float.MaxValue);
        foreach (Lump lump in clay.Lumps)
        {
            foreach (Lump.Link link in lump.Links)
            {
                for (int side = -1; side <= 1; side += 2)
                {
                    ref float nearest = ref distances[link.Part.Bone(side)];
                    // The links lie on the right or in the middle, so a left bone is measured by
                    // mirroring the point.
                    nearest = MathF.Min(nearest, lump.Distance(point with { X = point.X * side }, link));
                }
            }
        }

        Span<int> bones = stackalloc int[BodyParts.BoneCount];
        for (int bone = 0; bone < bones.Length; bone++)
            bones[bone] = bone;

        distances.Sort(bones);
        // The nearest bone gets 1 before scaling, so the sum is never zero. One that is farther by
        // 0.016 of the size gets about 0.37.
        var shares = Vector4.Exp((new Vector4(distances[0]) - new Vector4(distances)) / (Softness * clay.Size));
        return new BoneWeights((uint)(bones[0] | bones[1] << 8 | bones[2] << 16 | bones[3] << 24), shares / Vector4.Sum(shares));
    }
}
