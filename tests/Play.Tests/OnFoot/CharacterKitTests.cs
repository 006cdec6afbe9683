namespace Saltport.Play.Tests.OnFoot;

using Play = Harness.Play;

/// <summary>The parts of the character kit that the city has no use for.</summary>
public sealed class CharacterKitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets a fresh arena,
    /// closed again by `Dispose`.
    /// </summary>
    readonly Play game = Combat.Arena.Open();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_loose_weapon_hurts_by_the_part_that_hits_and_the_dummys_bar_trails_the_damage()
    {
        SceneObject dummy = new("Dummy"), dent = dummy.Child("Dent", active: false), bar = dummy.Child("Bar");
        Collider hide = dummy.Add(new SphereCollider());
        vCharacterStandalone character = dummy.Add(new vCharacterStandalone { disableObjects = [dent] });
        v_SpriteHealth shown = bar.Add(new v_SpriteHealth
        {
            healthSlider = Part(new Slider()), damageDelay = Part(new Slider()), damageCounter = Part(new Label()),
        });
        vMeleeManager manager = Arm();
        game.Frames(2);

        // The tip deals 15 times 1.5, or 22 in whole points, and the middle half of that, 11.
        // Together they take 33 from 100 and leave 67.
        foreach (HitBoxPart part in Enum.GetValues<HitBoxPart>()) manager.OnDamageHit(new(part, hide, Vector3.One));
        game.Frames(2);
        Assert.Equal((67, 67, "33", true), (character.currentHealth, shown.healthSlider.Value, shown.damageCounter.Text, dent.Active));
        // The trailing slider has only begun to fall after two frames, while the main one already
        // shows 67.
        Assert.InRange(shown.damageDelay.Value, 90, 99);
        game.Seconds(3);
        // Given time, the trailing slider settles on the true health and the counter clears its
        // text.
        Assert.Equal((67, ""), (shown.damageDelay.Value, shown.damageCounter.Text));

        // Exactly the remaining health, so this blow kills and the bar must remove itself.
        character.TakeDamage(new() { value = 67, hitPosition = Vector3.One });
        game.Frames(2);
        Assert.False(shown.Exists());

        EnemyAI_Alternate enemy = Combat.Arena.Enemy(5);
        game.Frames(2);
        foreach (HitBoxPart part in Enum.GetValues<HitBoxPart>()) manager.OnDamageHit(new(part, enemy.Owner.Need<Collider>(), default));
        // An enemy takes the same blows through his own `hm`, and ends at 80 where the dummy ended
        // at 67.
        Assert.Equal(80, enemy.hm.health);

        // Every part gets a child object of its own, with its `UiRect` added before the part
        // itself.
        T Part<T>(T part) where T : Component => bar.Child("Part").Add(new UiRect()).Owner.Add(part);
    }

    [Theory]
    [InlineData(vCharacter.DeathBy.Ragdoll, true)]
    [InlineData(vCharacter.DeathBy.AnimationWithRagdoll, false)]
    public void Dying_he_drops_a_loose_weapon_goes_limp_and_is_replaced_or_starts_over(vCharacter.DeathBy death, bool replaced)
    {
        // Marks the low-health offer as already made, so that it does not stop the clock in the
        // middle of the death.
        RewardedAdManager.isLHShownOnce = true;
        vTopDownController player = game.Game.Controller;
        (player.meleeManager, player.deathBy) = (Arm(), death);
        // Taken before the death, so that the club can still be followed once it has left the
        // hand.
        SceneObject club = player.meleeManager.rightWeapon!.Owner;
        // With a template, the respawn makes a copy called "Heir(Clone)"; without one, the game
        // must come to have a different controller.
        new SceneObject("Respawn").Add(new RespawnController { RespawnDelay = 2, PlayerTemplate = replaced ? new("Heir", _ => { }) : null });

        player.CustomDamage(100);
        game.Seconds(0.2f);
        Assert.Null(club.Parent);
        // A pure ragdoll is limp within 0.2 seconds, whereas the animated death must still be
        // playing then and goes limp later, within the next wait.
        Assert.Equal(death == vCharacter.DeathBy.Ragdoll, player.ragdolled);
        game.Until(() => player.ragdolled, 3);
        game.Until(() => replaced ? Scene.Find("Heir(Clone)") is not null : game.Game.Controller != player, 4.5f);
    }

    [Fact]
    public void The_pins_bring_hands_and_feet_to_their_points_and_a_driver_lets_go_with_his_right_hand_only()
    {
        Animator pinned = Cars.StandIn(new("Pinned"), Roles.Actor), driver = Cars.StandIn(new("Driver"), Roles.Actor);
        SceneObject left = Point(-0.2f, 1.3f), right = Point(0.2f, 1.3f), pedal = Point(0.1f, 0.4f);
        pinned.Owner.Add(new IKHandling { leftIKTarget = left, rightIKTarget = right });
        VehiclePlayerAnimator seat = driver.Owner.Add(new VehiclePlayerAnimator
        {
            PlayerBodyMesh = driver.Owner, ikActive = true, IKPoints = { Hand_Left = left, Hand_Right = right, Foot_Right = pedal },
        });
        game.Frames(3);
        Assert.True(IsAt(pinned, Bone.LeftHand, left) && IsAt(pinned, Bone.RightHand, right));
        Assert.True(IsAt(driver, Bone.RightHand, right) && IsAt(driver, Bone.RightFoot, pedal));

        seat.ikActive = false;
        game.Frames(3);
        // With the pins off, the left hand still holds its point and only the right one leaves it.
        Assert.Equal((true, false), (IsAt(driver, Bone.LeftHand, left), IsAt(driver, Bone.RightHand, right)));

        static SceneObject Point(float x, float y) => new("Point") { Position = new(x, y, 0.3f) };
        // A limb counts as pinned when its bone is within 0.02 of the point.
        static bool IsAt(Animator body, Bone bone, SceneObject point) => Vector3.Distance(body.BoneObject(bone).Position, point.Position) < 0.02f;
    }

    [Fact]
    public void A_handshake_reports_its_end_and_a_drag_point_finds_its_box()
    {
        Animator actor = Cars.StandIn(new("Actor"), Roles.Actor);
        int ends = 0;
        actor.Owner.Add(new AnimEndEvent()).AnimEnd_Events.Add(() => ends++);
        SceneObject crate = Props.Crate(null, Combat.Arena.Middle.Moved(0, 5));
        crate.Add(new vFootStepHandler());
        vTriggerDragable grip = crate.Child("Grip").Add(new vTriggerDragable());
        game.Frames();

        actor.CrossFade(Roles.Handshake, 0.1f);
        game.Seconds(5);
        // The count must be exactly 1, so an event raised on every frame after the end would fail.
        // The grip was given no box and has to find the crate it hangs under.
        Assert.Equal((1, crate), (ends, grip.box?.Owner));
    }

    [Fact]
    public void A_bare_controller_takes_the_camera()
    {
        SceneObject puppet = Cars.StandIn(new("Puppet"), PlayerGraph.Graph).Owner;
        puppet.Add(new Body { IsKinematic = true });
        puppet.Add(new CapsuleCollider());
        // It borrows the player's camera, and within two frames the camera must follow the puppet
        // instead of the player.
        puppet.Add(new vThirdPersonController { tpCamera = game.Game.Controller.tpCamera });
        game.Frames(2);
        Assert.Same(puppet, game.Game.Controller.tpCamera.target);
    }

    [Fact]
    public void A_fast_forward_starts_at_its_button_and_ends_at_a_touch_of_the_stick()
    {
        game.World.Hud.Controls.RoundButton("fastForwarder", Icons.Sprint, 80, null, Key.None).At(Anchor.Centre);
        // The button sits at the centre of the screen, so a finger at half the window size lands
        // on it. Press and release each get frames of their own so that both are noticed.
        Input.Feed.FingerDown(1, App.WindowSize / 2);
        game.Frames(2);
        Input.Feed.FingerUp(1, App.WindowSize / 2);
        game.Frames(2);
        Assert.True(game.Game.Controller._boooTaiz);
        // The W key stands in for the stick here.
        game.Hold(Key.W, 0.1f);
        Assert.False(game.Game.Controller._boooTaiz);
    }

    /// <summary>A club that deals 22 with its tip and half of that with its middle.</summary>
    vMeleeManager Arm() => game.Player.Add(new vMeleeManager
    {
        currentDamageMultiplier = 1.5f,
        rightWeapon = game.Player.Child("Club").Add(new vMeleeWeapon { damage = new() { value = 15 }, centerPercentage = 50 }),
    });
}
