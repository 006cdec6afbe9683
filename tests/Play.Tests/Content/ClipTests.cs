/*
 * Samples the animation clips at 60 frames a second and checks the poses on the shared skeleton.
 * Path turns a clip and a bone into a list of joint positions and rotations, which both tests
 * read. One looks for joints below the ground and sudden turns in all the clips, the other for
 * sliding feet in the gaits.
 */
namespace Saltport.Play.Tests.Content;

public sealed class ClipTests
{
    const float Frame = 1f / 60;

    /// <summary>
    /// Found by reflection, so a new public Clip field on Clips is tested without being listed
    /// here.
    /// </summary>
    static readonly (string Name, Clip Clip)[] All =
        [.. typeof(Clips).GetFields().Where(field => field.FieldType == typeof(Clip))
            .Select(field => (field.Name, (Clip)field.GetValue(null)!))];

    [Fact]
    public void No_clip_puts_a_joint_under_the_ground_or_snaps_a_bone_round()
    {
        List<string> faults = [];
        foreach (var (name, clip) in All)
        {
            foreach (var bone in Enum.GetValues<Bone>())
            {
                var path = Path(clip, bone);
                var lowest = path.Min(place => place.Joint.Y);
                var turn = path.Zip(path.Skip(1)).Max(pair => Rotations.Angle(pair.First.Rotation, pair.Second.Rotation));
                // Written as a negation so that a height of NaN, which fails any comparison, is
                // reported too.
                if (!(lowest > -0.03f)) faults.Add($"{name}: {bone} sinks to {lowest}");
                if (!(turn < 75)) faults.Add($"{name}: {bone} turns {turn} degrees in a frame");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(nameof(Clips.Walk))]
    [InlineData(nameof(Clips.Jog))]
    [InlineData(nameof(Clips.Run))]
    [InlineData(nameof(Clips.Sprint))]
    [InlineData(nameof(Clips.CrouchWalk))]
    public void A_foot_on_the_ground_stays_where_it_is(string name)
    {
        var clip = All.Single(each => each.Name == name).Clip;
        var ground = Rig.Skeleton.Joint(Bone.LeftToes).Y + 0.001f;
        // The clip moves on the spot, so the distance travelled at its velocity is added to see
        // where the toes are in the world. Only the first 55 per cent counts, which keeps a second
        // footfall at the end of the cycle out of the comparison.
        var planted = Path(clip, Bone.LeftToes).Select((place, frame) => place.Joint + clip.Velocity * frame * Frame)
            .Take((int)(0.55f * clip.Seconds / Frame)).Where(toes => toes.Y < ground).ToList();

        // Without enough frames on the ground the distance below would prove nothing.
        Assert.True(planted.Count >= 5, $"The foot is down for {planted.Count} frames.");
        Assert.InRange(Vector3.Distance(planted[0], planted[^1]), 0, 0.02f);
    }

    static List<(Vector3 Joint, Quaternion Rotation)> Path(Clip clip, Bone bone) =>
    [
        .. Enumerable.Range(0, (int)(clip.Seconds / Frame) + 2).Select(frame =>
        {
            clip.Sample(frame * Frame / clip.Seconds, out var pose);
            return pose.Locate(Rig.Skeleton, bone);
        }),
    ];
}
