namespace Saltport.Content.People;

/// <summary>
/// The one humanoid rig: 1.8 m tall, standing on the origin and facing +z, so its left is -x. The arms hang slightly out with the
/// palms to the thighs and the thumbs forward. Other heights come from scaling the whole figure.
/// </summary>
public static class Rig
{
    public const float Height = 1.8f;

    /// <summary>The far end of the left toes, and the back of the left sole.</summary>
    public static readonly Vector3 LeftToeTip = new(-0.10f, 0, 0.20f), LeftHeel = new(-0.10f, 0, -0.07f);

    /// <summary>The middle of the right fist, and the turn that points +z along its knuckles and +y along its thumb.</summary>
    public static readonly Vector3 GripOffset = new(-0.015f, -0.085f, 0);
    public static readonly Quaternion GripRotation = Rotations.Euler(new Vector3(90, 0, 0));

    public static readonly Skeleton Skeleton = new(
        (Bone.Hips, new(0, 0.97f, 0)),
        (Bone.Spine, new(0, 1.07f, 0)),
        (Bone.Chest, new(0, 1.25f, 0)),
        (Bone.Neck, new(0, 1.50f, 0)),
        (Bone.Head, new(0, 1.58f, 0)),
        (Bone.LeftShoulder, new(-0.04f, 1.44f, 0)),
        (Bone.LeftUpperArm, new(-0.195f, 1.44f, 0)),
        (Bone.LeftForearm, new(-0.24f, 1.15f, 0)),
        (Bone.LeftHand, new(-0.28f, 0.90f, 0)),
        (Bone.LeftFingers, new(-0.293f, 0.81f, 0)),
        (Bone.LeftThigh, new(-0.10f, 0.93f, 0)),
        (Bone.LeftShin, new(-0.10f, 0.51f, 0)),
        (Bone.LeftFoot, new(-0.10f, 0.09f, 0)),
        (Bone.LeftToes, new(-0.10f, 0.025f, 0.125f)));

    static readonly string[] Names = [.. Enum.GetValues<Bone>().Select(bone => $"rig:{bone}")];

    /// <summary>The name of a bone's scene object, such as "rig:LeftHand".</summary>
    public static string NameOf(Bone bone) => Names[(int)bone];

    /// <summary>Makes the bone objects below a figure, in the bind pose, and returns them in the order of <see cref="Bone"/>.</summary>
    public static SceneObject[] Build(SceneObject figure)
    {
        var bones = new SceneObject[Skeleton.BoneCount];
        for (var bone = Bone.Hips; (int)bone < bones.Length; bone++)
            bones[(int)bone] = (bone == Bone.Hips ? figure : bones[(int)Skeleton.Parent(bone)]).Child(NameOf(bone), Skeleton.Offset(bone));
        return bones;
    }

    /// <summary>Makes an object in the right fist for a held thing: a gun points along its +z, and a bat or an axe along its +y.</summary>
    public static SceneObject Grip(SceneObject rightHand, string name = "Grip")
    {
        var grip = rightHand.Child(name, GripOffset);
        grip.LocalRotation = GripRotation;
        return grip;
    }
}
