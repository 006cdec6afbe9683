namespace Saltport.Engine.Physics;

// Between steps the object stands at a blend of its last two poses, so whatever draws or follows it sees smooth motion.
// The poses are local: a sensor with a body of its own must go on following its parent.
public sealed partial class Body
{
    /// <summary>A jump longer than this within a step was a teleport, and is not blended.</summary>
    const float LongestStride = 2.5f;

    Vector3 earlierPosition, laterPosition, shownPosition;
    Quaternion earlierRotation, laterRotation, shownRotation;
    SceneObject? posedUnder;

    /// <summary>Before a step: back to the true pose, except where the game has written another since.</summary>
    internal void ReturnToTruePose()
    {
        AdoptWrittenPose();
        Show(laterPosition, laterRotation);
        (earlierPosition, earlierRotation) = (laterPosition, laterRotation);
    }

    internal void RecordPose()
    {
        shownPosition = laterPosition = Owner.LocalPosition;
        shownRotation = laterRotation = Owner.LocalRotation;
        if (posedUnder != Owner.Parent || !(Vector3.Distance(earlierPosition, laterPosition) < LongestStride)) ForgetPoses();
    }

    internal void ShowBetweenSteps(float share)
    {
        AdoptWrittenPose();
        Show(
            earlierPosition == laterPosition ? laterPosition : Vector3.Lerp(earlierPosition, laterPosition, share),
            earlierRotation == laterRotation ? laterRotation : Quaternion.Lerp(earlierRotation, laterRotation, share));
    }

    void Show(Vector3 localPosition, Quaternion localRotation)
    {
        if (localPosition != shownPosition) Owner.LocalPosition = localPosition;
        if (localRotation != shownRotation) Owner.LocalRotation = localRotation;
        (shownPosition, shownRotation) = (Owner.LocalPosition, Owner.LocalRotation);
    }

    void AdoptWrittenPose()
    {
        if (posedUnder != Owner.Parent) ForgetPoses();
        if (Owner.LocalPosition != shownPosition) earlierPosition = laterPosition = shownPosition = Owner.LocalPosition;
        if (Owner.LocalRotation != shownRotation) earlierRotation = laterRotation = shownRotation = Owner.LocalRotation;
    }

    void ForgetPoses()
    {
        posedUnder = Owner.Parent;
        earlierPosition = laterPosition = shownPosition = Owner.LocalPosition;
        earlierRotation = laterRotation = shownRotation = Owner.LocalRotation;
    }
}
