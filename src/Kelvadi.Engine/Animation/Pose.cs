namespace Kelvadi.Engine.Animation;

/// <summary>Where each bone of a skeleton is now, in the model's space.</summary>
public sealed class Pose(Skeleton skeleton)
{
    /// <summary>For each bone, what takes a resting vertex to its posed place.</summary>
    public Matrix4x4[] Skinning { get; } = [.. skeleton.Bones.Select(_ => Matrix4x4.Identity)];

    public void Set(int bone, Vector3 joint, Quaternion rotation) => Set(bone, joint, rotation, Vector3.One);

    public void Set(int bone, Vector3 joint, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 turn = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        turn.Translation = joint - Vector3.TransformNormal(skeleton.Bones[bone].Joint, turn);
        Skinning[bone] = turn;
    }

    /// <summary>Where a point of the resting model is now, if it moves with the bone.</summary>
    public Vector3 Carry(int bone, Vector3 restingPoint) => Vector3.Transform(restingPoint, Skinning[bone]);
}
