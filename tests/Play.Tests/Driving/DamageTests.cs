/*
 * Crashes, shots and blasts are put on cars, and the tests follow health through dents, alarm,
 * fire and wreck. Driven crashes cost 4 health each and need real walls and a run-up, while GetHit
 * applies a chosen amount directly. Fire is tied to landing exactly on 60, so the starting healths
 * are picked to hit or miss that number.
 */
namespace Saltport.Play.Tests.Vehicles;

public sealed class DamageTests : ProvingGround
{
    [Fact]
    public void CrashingAgainAndAgainDentsBurnsAndWastes()
    {
        Wall(Middle.Moved(0, 14), new(60, 8, 1));
        CarScript car = Drive(CarModel.Saloon);
        car.hm.health = 68;
        // Drives forward until health drops, then reverses for 2.2 seconds. That gives room for
        // the next run and outlasts the two seconds in which a further crash costs nothing.
        void Crash()
        {
            int before = car.hm.health;
            Input.Feed.Press(Key.W);
            Game.Until(() => car.hm.health < before);
            Input.Feed.Release(Key.W);
            Game.Hold(Key.S, 2.2f);
        }

        Crash();
        // 68 less 4 is 64: dented but not yet alight. The next crash reaches 60 and starts the
        // fire.
        Assert.Equal((64, false, true), (car.hm.health, car.fireParticle.Active, car.quenta.Dents!.IsDented));
        Crash();
        Assert.Equal((60, true), (car.hm.health, car.fireParticle.Active));
        Assert.True(car.fireParticle.GetBelow<SoundSource>() is { IsPlaying: true }, "the fire crackles");
        car.RepairCar();
        Game.Frames(3);
        Assert.Equal((100, false, false), (car.hm.health, car.fireParticle.Active, car.quenta.Dents.IsDented));

        // A blow that goes past the burning mark lights nothing.
        car.hm.health = 61;
        Crash();
        // 61 less 4 is 57, which steps over 60, so there is no fire even though health is lower
        // than in the burning case.
        Assert.Equal((57, false), (car.hm.health, car.fireParticle.Active));

        // Two crashes at 4 each bring 8 down to exactly 0.
        car.hm.health = 8;
        Crash();
        Crash();
        Assert.True(car is { isDead: true, explosionParticle.Active: true });
        Assert.True(car.explosionParticle.GetBelow<SoundSource>() is { IsPlaying: true }, "the blaze roars");
        Game.Until(() => Game.Texts.Any(text => text.Contains("wasted", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void ACrashCostsNothingMoreForTwoSecondsAndThenAgain()
    {
        Wall(Middle.Moved(0, 6), new(60, 8, 1));
        Wall(Middle.Moved(0, -4), new(60, 8, 1));
        CarScript car = Drive(CarModel.Saloon);
        Input.Feed.Press(Key.W);
        Game.Until(() => car.hm.health < 100);
        Input.Feed.Release(Key.W);
        float crashed = Time.Now;
        Assert.Equal(96, car.hm.health);

        // Straight back into the wall behind, within the two seconds.
        bool backedInto = false;
        Input.Feed.Press(Key.S);
        // The wait ends when the car stands still more than 0.8 behind the middle, or when 1.9
        // seconds have gone by. The assignment inside the condition records which it was, so a car
        // that never arrived cannot pass as one that was spared.
        Game.Until(() => (backedInto = car.Position.Z < Middle.Position.Z - 0.8f && MathF.Abs(car.quenta.Speed) < 0.3f) || Time.Now - crashed > 1.9f);
        Input.Feed.Release(Key.S);
        Assert.True(backedInto, "the car must reach the wall behind it within the two seconds");
        Assert.Equal(96, car.hm.health);

        // Lets the spared time run out, so that the next crash costs 4 again.
        Game.Seconds(2);
        Input.Feed.Press(Key.W);
        Game.Until(() => car.hm.health < 96);
        Input.Feed.Release(Key.W);
        Assert.Equal(92, car.hm.health);
    }

    [Fact]
    public void HeCanLeaveACarThatABlastWreckedUnderHim()
    {
        CarScript car = Drive(CarModel.Hatchback);
        car.GetHit(100, null, isGun: false);
        Game.Seconds(1);
        Game.GetOut();
        Assert.True(Game.Player.ActiveInScene && Game.Game.player_Cam.Active && !Game.Shows("Get in"));
        // Walking off shows that he has control of himself again, not just that he is visible.
        Game.WalkTo(Middle.Moved(-8, 0));
    }

    [Fact]
    public void AShotCarSoundsItsAlarmUntilItBurnsAndIsWreckedOnce()
    {
        CarScript car = Cars.Park(CarModel.Van, Middle.Moved(0, 20));
        int wrecked = 0;
        car.AfterDestroyed.Add(() => wrecked++);
        car.GetHit(35, null, isGun: true);
        Assert.True(car is { carAlarm.IsPlaying: true, AllLights.Active: true, fireParticle.Active: false });
        Game.Seconds(0.3f);
        // The lights are on at the hit and off 0.3 seconds later while the alarm goes on, so they
        // blink.
        Assert.False(car.AllLights.Active);

        car.GetHit(4, null, isGun: true);
        Assert.True(car is { carAlarm.IsPlaying: true, fireParticle.Active: false });
        // The shots add up to 35, 39 and then 40, and only the last one swaps the alarm for fire.
        car.GetHit(1, null, isGun: true);
        Assert.True(car is { carAlarm.IsPlaying: false, fireParticle.Active: true });
        car.GetHit(100, null, isGun: false);
        // The second blast hits a car that is already wrecked; health stays at 0 and
        // AfterDestroyed must not run twice.
        car.GetHit(100, null, isGun: false);
        Assert.Equal((1, 0, false), (wrecked, car.hm.health, car.Marker().Active));
    }

    [Fact]
    public void ACarWreckedWhileHeIsOnFootJoltsHisViewForAMoment()
    {
        CarScript car = Cars.Park(CarModel.Van, Middle.Moved(0, 12));
        Game.Seconds(1);
        v3rdPersonCamera view = Game.Game.player_Cam.Need<v3rdPersonCamera>();
        HDK_CameraShake jolt = Game.Game.player_Cam.GetBelow<HDK_CameraShake>(true)!;
        float moved = 0;
        car.GetHit(150, null, isGun: false);
        Assert.True(jolt.Enabled);
        // The offset changes from frame to frame, so the largest of 20 readings is kept; a single
        // reading might catch it near zero.
        for (int frame = 0; frame < 20; frame++, Game.Frames()) moved = MathF.Max(moved, view.JoltOffset.Length());
        Assert.InRange(moved, 0.2f, 0.7f);

        Game.Seconds(0.7f);
        Assert.Equal((false, 0f), (jolt.Enabled, view.JoltOffset.Length()));
    }
}
