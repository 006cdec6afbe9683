/*
 * Tests the animator and the clip player by running a sandbox scene for set times and then reading
 * bones, positions and a diary of events. An animator test first adds its states to graph, then
 * calls Person to open a scene with an animated body, and then lets time pass. The poses come from
 * Bent, which gives its bones one pitch, so the pitch read from a bone shows how far a state has
 * been blended in. xUnit builds a new instance for each case, so no graph, scene or diary is
 * shared between them.
 */
namespace Saltport.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Joints are given for the middle and the left side only, yet the tests also pin the right
    /// hand and foot, whose goals lie at positive x.
    /// </summary>
    static readonly Skeleton Body = new(
        (Bone.Hips, new(0, 1, 0)), (Bone.Spine, new(0, 1.1f, 0)), (Bone.Chest, new(0, 1.3f, 0)), (Bone.LeftShoulder, new(-0.1f, 1.5f, 0)),
        (Bone.LeftUpperArm, new(-0.2f, 1.5f, 0)), (Bone.LeftForearm, new(-0.25f, 1.2f, 0)), (Bone.LeftHand, new(-0.3f, 0.9f, 0)),
        (Bone.LeftThigh, new(-0.1f, 0.9f, 0)), (Bone.LeftShin, new(-0.1f, 0.5f, 0)), (Bone.LeftFoot, new(-0.1f, 0.1f, 0)));

    readonly Sandbox sandbox = new();
    readonly AnimatorGraph graph = new AnimatorGraph().Floats("Speed").Ints("Kind").Bools("Low").Triggers("Go");
    readonly Diary diary = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_transition_waits_for_all_its_conditions_and_uses_its_trigger_up()
    {
        var layer = graph.Layer("Base");
        AnimatorState rest = layer.State("Grounded.Rest", Bent(0)), act = layer.State("Act", Bent(60, loops: false));
        rest.To(act, 0.2f).If("Go").If("Kind", 2).IfNot("Low");
        act.To(rest).After(1.5f);
        var animator = Person();

        // Kind is still 0 here, so the trigger has to stay up, unspent, until the other condition
        // comes true half a second later.
        animator.SetTrigger("Go");
        sandbox.Seconds(0.5f);
        Assert.True(animator.IsIn("Rest") && animator.IsIn("Grounded.Rest"));

        animator.SetInt("Kind", 2);
        sandbox.Seconds(0.1f);
        Assert.True(animator.IsIn("Act"));
        // After 0.1 s of a 0.2 s fade the head is halfway between 0 and 60 degrees.
        Assert.Equal(30, Pitch(animator, Bone.Head), 1f);

        sandbox.Seconds(1.3f);
        // The clip lasts 1 s and does not loop, but its normalised time runs on past 1: 0.1 + 1.3
        // = 1.4, just short of the way out at 1.5.
        Assert.Equal(1.4f, animator.State().NormalisedTime, 0.01f);
        // Kind is still 2, so a trigger that had not been used up would send Rest back to Act.
        sandbox.Seconds(1);
        Assert.True(animator.IsIn("Rest"));
    }

    [Fact]
    public void An_interrupted_fade_does_not_jump_and_an_upper_layer_moves_only_its_own_bones()
    {
        graph.Layer("Base").State("Rest", Bent(10));
        var arm = graph.Layer("Arm", BoneMask.LeftArm);
        // A state without a clip lets the layer below show through, which is why the left hand
        // ends at the 10 degrees of Rest.
        arm.State("Null");
        arm.State("Up", Bent(80));
        var animator = Person();

        animator.CrossFade("Up", 0.4f);
        sandbox.Seconds(0.2f);
        animator.CrossFade("Null", 0.4f);
        sandbox.Frames();
        // Halfway into Up the hand is near 10 + 70 / 2 = 45 degrees. A new fade that started from
        // the whole of Up would show about 80, and one that dropped Up at once about 10.
        Assert.InRange(Pitch(animator, Bone.LeftHand), 44, 52);
        Assert.Equal(10, Pitch(animator, Bone.RightHand), 0.1f);

        sandbox.Seconds(0.5f);
        Assert.Equal(10, Pitch(animator, Bone.LeftHand), 0.1f);
    }

    /// <summary>
    /// A frame of 0.25 s is longer than the whole 0.2 s swing, and the window in it is open only
    /// from 0.066 to 0.09 s, so the animator has to stop at times within a frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 144)]
    [InlineData(0.25f)]
    public void Events_and_behaviours_miss_nothing_at_any_frame_rate(float frame)
    {
        var layer = graph.Layer("Base");
        var swing = layer.State("Swing", Bent(0, 0.2f, loops: false)).With(new Window()).At<Diary>(0, d => d.Lines.Add("start"));
        swing.To(layer.State("Loop", Bent(0, 0.1f)).At<Diary>(0.5f, d => d.Lines.Add("tick"))).After(1);
        Person();

        sandbox.FrameSeconds = frame;
        sandbox.Seconds(0.5f);

        // Swing ends at 0.2 s and Loop ticks in the middle of each 0.1 s round, at 0.25, 0.35 and
        // 0.45 s, which makes three ticks by 0.5 s.
        Assert.Equal(["enter", "start", "open", "exit", "tick", "tick", "tick"], diary.Lines);
    }

    /// <summary>
    /// Between two moving clips, strides and lengths are blended, not speeds: (1.5 + 2.25) / 2
    /// metres in (1 + 0.5) / 2 seconds make 2.5, where a mean of the speeds would give 3. Halfway
    /// from standing gives half of 1.5, so the 5 s of the still clip do not slow the step. A
    /// parameter of 9 is held at the last entry.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.75f)]
    [InlineData(1.5f, 2.5f)]
    [InlineData(9, 4.5f)]
    public void Root_motion_travels_as_the_blended_feet_do(float parameter, float metres)
    {
        graph.Layer("Base").State("Move",
            new BlendTree("Speed", (0, Bent(0, 5)), (1, Bent(0, 1, speed: 1.5f)), (2, Bent(0, 0.5f, speed: 4.5f))));
        var animator = Person();
        // A quarter turn points the clips' forward motion along x, so the test also shows that
        // root motion follows the owner's heading.
        animator.Owner.Angles = new(0, 90, 0);
        animator.ApplyRootMotion = true;
        animator.SetFloat("Speed", parameter);

        sandbox.Seconds(1);

        Assert.Equal(metres, animator.Position.X, 0.01f);
    }

    [Fact]
    public void A_state_that_keeps_pace_plays_at_the_speed_of_the_ground()
    {
        graph.Layer("Base").State("Walk", Bent(0, speed: 1)).KeepingPace();
        var animator = Person();
        float before = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            // The first second lets the pace settle, and only the second one is measured. A clip
            // made for 1 metre a second has to run 1.4 times as fast over ground passing at 1.4.
            if (frame == 60) before = animator.State().NormalisedTime;
            animator.Position += new Vector3(0, 0, 1.4f / 60);
            sandbox.Frames();
        }

        Assert.Equal(1.4f, animator.State().NormalisedTime - before, 0.02f);
    }

    [Theory]
    [InlineData(Limb.LeftHand, -0.1f, 1.4f, 0.4f)]
    [InlineData(Limb.RightHand, 0.5f, 1.8f, 0.1f)]
    [InlineData(Limb.RightFoot, 0.1f, 0.5f, 0.5f)]
    public void A_pinned_limb_ends_on_its_goal(Limb limb, float x, float y, float z)
    {
        graph.Layer("Base").State("Rest", Bent(5));
        var animator = Person();
        // The body is moved and turned, so a goal solved in the wrong space would miss.
        animator.Owner.SetPose(new(3, 0, 4), Rotations.Yaw(130));
        var goal = animator.Goal(limb);
        (goal.Position, goal.Rotation) = (animator.Owner.PointToWorld(new(x, y, z)), Rotations.Euler(20, 40, 60));
        goal.PositionWeight = goal.RotationWeight = 1;

        sandbox.Frames();

        var end = animator.BoneObject(Pose.EndOf(limb));
        Assert.Equal(0, Vector3.Distance(goal.Position, end.Position), 0.002f);
        Assert.Equal(0, Rotations.Angle(goal.Rotation, end.Rotation), 0.1f);
    }

    [Fact]
    public void An_unknown_name_is_an_error_that_names_it()
    {
        graph.Layer("Base").State("Rest", Bent(0));
        var animator = Person();
        Action[] mistakes = [() => animator.Play("Odd"), () => animator.IsIn("Odd"), () => animator.SetBool("Odd", true), () =>
            animator.LayerIndex("Odd")];

        Assert.All(mistakes, mistake => Assert.Contains("Odd", Assert.Throws<ArgumentException>(mistake).Message));
        // Speed exists, but as a float, so using a parameter as the wrong kind is an error too.
        Assert.Contains("Speed", Assert.Throws<ArgumentException>(() => animator.SetTrigger("Speed")).Message);
    }

    [Fact]
    public void The_clip_player_plays_at_its_clips_speed_and_fades_to_the_next()
    {
        var player = new ClipPlayer { PlaysWhenEnabled = true };
        sandbox.Open(() =>
        {
            var gun = new SceneObject("Gun");
            gun.Add(player).Clips.AddRange(
                new Timeline("draw", 2) { Speed = 2 }.Move(gun, (0, default), (2, Vector3.UnitY)).At(2, () => diary.Lines.Add("drawn")),
                new Timeline("idle", 1) { Loops = true }.Move(gun, (0, Vector3.UnitX)));
        });

        // The player starts with its first clip. At speed 2, half a second reaches time 1 of 2,
        // and so half the way up.
        sandbox.Seconds(0.5f);
        Assert.Equal(0.5f, player.Position.Y, 0.01f);
        player.CrossFade("idle", 0.4f);
        sandbox.Seconds(0.2f);
        Assert.Equal(0.5f, player.Position.X, 0.01f);

        player.Play("draw");
        // The clip is over after 1 s and then holds its last position. The diary has one line,
        // because the first run was faded out at time 1.4 at the latest, before its event at 2.
        sandbox.Seconds(3);
        Assert.Equal(Vector3.UnitY, player.Position);
        Assert.Equal(["drawn"], diary.Lines);
    }

    /// <summary>
    /// A clip that holds one pose and ignores the time it is asked for. The hips keep their bind
    /// pose, as the loop starts at the spine, and the speed is along z, for root motion and pace.
    /// </summary>
    static Clip Bent(float pitch, float seconds = 1, bool loops = true, float speed = 0) => new(seconds, _ =>
    {
        var pose = Pose.Bind(Body);
        for (var bone = Bone.Spine; (int)bone < Skeleton.BoneCount; bone++) pose[bone] = Rotations.Euler(pitch, 0, 0);
        return pose;
    })
    { Loops = loops, Velocity = new(0, 0, speed) };

    static float Pitch(Animator animator, Bone bone) => animator.BoneObject(bone).LocalAngles.X;

    Animator Person()
    {
        Animator animator = null!;
        sandbox.Open(() =>
        {
            var root = new SceneObject("Person");
            var bones = new SceneObject[Skeleton.BoneCount];
            // A parent has to come before its children in the enum, since its object is taken from
            // the part of the array filled so far.
            foreach (var bone in Enum.GetValues<Bone>())
                bones[(int)bone] = (bone == Bone.Hips ? root : bones[(int)Skeleton.Parent(bone)]).Child($"{bone}", Body.Offset(bone));
            // The diary sits on the animator's own object, where Window looks for it.
            root.Add(diary);
            animator = root.Add(new Animator(graph, Body, bones));
        });
        return animator;
    }

    sealed class Diary : Component
    {
        public readonly List<string> Lines = [];
    }

    sealed class Window : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => Lines(animator).Add("enter");
        public override void OnExit(Animator animator, StateInfo state) => Lines(animator).Add("exit");

        public override void OnUpdate(Animator animator, StateInfo state)
        {
            // At 144 frames a second several updates fall within the window, so the line is added
            // only if it is not there yet.
            if (state.NormalisedTime is >= 0.33f and <= 0.45f && !Lines(animator).Contains("open")) Lines(animator).Add("open");
        }

        static List<string> Lines(Animator animator) => animator.Owner.Need<Diary>().Lines;
    }
}
