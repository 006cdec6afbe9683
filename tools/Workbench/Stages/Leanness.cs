using System.Diagnostics;
using Saltport.Harness.Walkthroughs;
using static Saltport.Game.Core.Sky.WeatherType;

namespace Saltport.Workbench.Stages;

/// <summary>What the game asks of the memory, and what it costs to meet something for the first time.</summary>
static class Leanness
{
    const int Reloads = 50, SettlingReloads = 3, FramesAfterReload = 20, DrawnOneIn = 40;
    const float Megabyte = 1 << 20, PlayedSeconds = 600, CoveredOpacity = 0.9f;

    static readonly Vector3[] AcrossTown = [new(280, 0, 78), CarStage.Avenue.Position];

    /// <summary>Of the whole process, so that what is left on the graphics card counts too when that is drawn in software.</summary>
    [Bench("reloads")]
    static void ReloadGrowth()
    {
        using var game = Start(Places.Plaza, ShowSome);
        double HeldAfter(int reloads)
        {
            for (int i = 0; i < reloads; i++)
            {
                Studio.Visit(game, BuildIndex.OpenWorld);
                game.Frames(FramesAfterReload);
            }
            return Environment.WorkingSet / Megabyte;
        }

        double before = HeldAfter(SettlingReloads);
        Studio.Report("reload_growth_mb", HeldAfter(Reloads) - before);
    }

    /// <summary>Ten minutes of driving up and down the town, past ever new people and cars. The peak includes start-up and loading.</summary>
    [Bench("memory")]
    static void LongDrive()
    {
        using var game = Start(CarStage.Avenue.Moved(-3, 0), ShowSome);
        var (full, allocated, frame, end) = (GC.CollectionCount(2), GC.GetTotalAllocatedBytes(), Time.Frame, Time.RealNow + PlayedSeconds);
        bool IsOver() => Time.RealNow > end;
        var car = Cars.Park(CarModel.Saloon, CarStage.Avenue);
        game.Board(car);
        for (int leg = 0; !IsOver(); leg++)
        {
            game.DriveTo(AcrossTown[leg % 2], within: 8, until: () =>
            {
                (car.hm.health, car.quenta.fuelTank) = (100, 40);
                return IsOver();
            });
        }
        Studio.Report("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Studio.Report("full_collections", GC.CollectionCount(2) - full);
        Studio.Report("play_bytes_per_frame", (GC.GetTotalAllocatedBytes() - allocated) / (Time.Frame - frame));
    }

    /// <summary>
    /// The longest frame of each that the player sees, beside that of standing in the street. A frame drawn while the fade covers the
    /// screen, as when going through a shop's door, only holds the black a little longer, so it does not count.
    /// </summary>
    [Bench("firsts")]
    static void Firsts()
    {
        var (worst, last) = (0.0, 0L);
        Play? game = null;
        bool IsCovered() => game?.Game?.uicontroller?.FadePanel is { ActiveInScene: true } fade && fade.Need<UiRect>().Opacity > CoveredOpacity;
        using var _ = game = Start(Places.BackLot, () =>
        {
            Studio.Show();
            if (!IsCovered()) worst = Math.Max(worst, Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            last = Stopwatch.GetTimestamp();
        });
        void Watch(string figure, Action play)
        {
            (worst, last) = (0, Stopwatch.GetTimestamp());
            play();
            game.Seconds(1.5f);
            Studio.Report(figure, worst);
        }

        game.Seconds(2);
        Watch("calm_worst_ms", () => { });
        // He is there before the watch begins, as a mission's men are there before the player meets them.
        var enemy = game.Enemy(Places.BackLot.Moved(0, 6), new(Cast.Gang[0]));
        game.Seconds(1);
        Watch("first_shot_ms", () =>
        {
            game.Equip(WeaponKind.Pistol);
            game.Kill(enemy);
        });
        Watch("first_explosion_ms", () =>
        {
            game.Equip(WeaponKind.Grenade);
            game.ThrowTowards(Places.BackLot.At(0, 10));
            game.Seconds(3);
        });
        Watch("first_rain_ms", () => game.HoldWeather(WeatherTypes.RainHeavy));
        game.HoldWeather();
        Put(game, CarStage.Avenue.Moved(-3, 0));
        Watch("first_car_ms", () => game.Board(Cars.Park(CarModel.Saloon, CarStage.Avenue)).Hold(Key.W, 2));
        game.Hold(Key.S, 1);
        game.GetOut().Shops.Clothes.Open();
        Put(game, Places.ClothesShop.Moved(0, 4));
        Watch("first_shop_ms", () => game.Browse(game.Shops.Clothes));
        game.Roam(save: () =>
        {
            Keys.Set(Keys.MainStoryMissionUnlocked + 2);
            Preferences.SetFloat(Keys.CurrentTime, DayAndNight.TimeAt(23));
        });
        var mission = Walkthrough.Named("mission-02");
        Put(game, new(mission.In(game).Owner.PointToWorld(new(0, 0, 3)), 0));
        Watch("first_mission_ms", () => mission.Start(game).Seconds(2));
    }

    /// <summary>Drawing the same things again takes no more memory, so to save time most frames are left undrawn.</summary>
    static void ShowSome()
    {
        if (Time.Frame % DrawnOneIn == 1) Studio.Show();
    }

    static void Put(Play game, Place place)
    {
        game.Player.SetPose(place.Position, place.Rotation);
        game.Seconds(1);
    }

    /// <summary>Comes to the open world as the program does: by way of the menu, behind whose splash it warms up.</summary>
    static Play Start(Place at, Action draw)
    {
        Play game = new();
        Screen.SetResolution(Budgets.DefaultHeight);
        Studio.Visit(game, BuildIndex.Menu);
        Studio.WarmUp();
        game.Draw = draw;
        game.Roam(cash: 1000, at, save: () => Play.Own(WeaponKind.Pistol, WeaponKind.Grenade));
        Studio.WarmUp();
        return game;
    }
}
