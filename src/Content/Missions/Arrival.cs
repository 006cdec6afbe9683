/*
 * Stages the opening film by scheduling everything on one shared timeline. Direct swaps the
 * world's ferry for a ship of its own, then Sail moves that ship, Act places the people, Shoot
 * cuts the cameras and Caption adds title and subtitles. The four know nothing of each other and
 * agree only through times and positions, so a change of timing in one usually needs the same
 * change in the others.
 */
namespace Saltport.Content.Missions;

/// <summary>The opening film: the ferry comes in out of the morning haze, and Kavrin steps ashore.</summary>
static class Arrival
{
    /// <summary>
    /// Timeline times: the ship reaches its berth at 44, and Kavrin changes from deck to quay at
    /// 58. Other cues repeat these moments as plain numbers, such as the cut at 44, and do not
    /// follow if a constant changes.
    /// </summary>
    const float Moored = 44, Ashore = 58;

    static readonly Vector3 Berth = Places.FerryBerth.Position;

    public static void Direct(Film film, World world)
    {
        SceneObject ship = Ferry.Build(film.Scene);
        // The world's ferry stays hidden while the film's own ship sails, and comes back when the
        // film ends.
        world.FerryBoat.Active = false;
        film.Ended.Add(() => world.FerryBoat.Active = true);
        film.Timeline.At(0, () => world.Sky.Weather.SetWeatherEffect(WeatherType.WeatherTypes.Sunny));

        Sail(film, ship);
        Act(film, ship);
        Shoot(film, ship);
        Caption(film);
    }

    static void Sail(Film film, SceneObject ship)
    {
        // Positions are offsets from the berth that shrink to nothing, so the last key lands
        // exactly on it. The gaps also slow the ship: 30 units along X between 12 and 24, but only
        // 15 between 34 and 44. The small Y and tilt values rock it, and both end level.
        film.Timeline
            .Move(ship, (0, Berth + new Vector3(-98, 0, 16)), (12, Berth + new Vector3(-68, 0.12f, 12)), (24, Berth + new Vector3(-38, -0.05f, 6)),
                (34, Berth + new Vector3(-15, 0.08f, 2)), (Moored, Berth))
            .Turn(ship, (0, new(0, 98, -1)), (8, new(0.5f, 99, 1)), (16, new(0, 100, -1)), (24, new(0.4f, 100, 0.8f)), (34, new(0, 96, -0.5f)), (Moored, new(0, 90, 0)));
        SoundSource horn = film.Scene.Add(new SoundSource());
        film.Timeline.At(3, () => horn.PlayOnce(Sounds.FerryHorn)).At(34, () => horn.PlayOnce(Sounds.FerryHorn));
    }

    static void Act(Film film, SceneObject ship)
    {
        // Parents the actor to the ship and then sets a local pose, so the position and yaw are in
        // the ship's frame and the actor rides along.
        Animator OnDeck(Look look, float x, float z, float yaw)
        {
            Animator actor = Extras.Stand(ship, look, default, isSolid: false);
            actor.Owner.SetLocalPose(new(x, Ferry.DeckHeight, z), Rotations.Yaw(yaw));
            return actor;
        }

        Animator aboard = OnDeck(Cast.Kavrin, 0, 17.4f, 0), talker = OnDeck(Cast.PassersBy[2], -3.2f, 11.5f, 130), listener = OnDeck(Cast.PassersBy[5], -2.3f, 10.7f, -50);
        film.Timeline.At(1, () => talker.Act(Roles.Talk)).At(1, () => listener.Act(Roles.Listen)).At(25, () => aboard.Act(Roles.LookAround))
            .At(Ashore, () => aboard.Owner.Active = false);

        Place quay = Places.Quayside;
        Animator dorin = Extras.Stand(film.Scene, Cast.Dorin, quay.Moved(0, 4.2f).Turned(180), isSolid: false);
        Animator boss = Extras.Stand(film.Scene, Cast.Elric, quay.Moved(-7, 7).Turned(120), isSolid: false);
        Animator thug = Extras.Stand(film.Scene, Cast.Gang[0], quay.Moved(-5.6f, 6.2f).Turned(-60), isSolid: false);
        // Elric and his man start talking at 50, one beat before the cut at 51 shows them, so the
        // shot opens on a conversation already under way.
        film.Timeline.At(45, () => dorin.Act(Roles.LookAround)).At(48.5f, () => dorin.Act(Roles.Greet))
            .At(50, () => boss.Act(Roles.Talk)).At(50, () => thug.Act(Roles.Listen));

        Vector3 gangway = Places.FerryGangway.Position, start = Places.Start.Position;
        // A second Kavrin, parented to the scene instead of the ship. He stays hidden until
        // Ashore, the moment the one on deck disappears, so the two are not seen together.
        Animator ashore = Extras.Stand(film.Scene, Cast.Kavrin, Places.FerryGangway, isSolid: false);
        ashore.Owner.Active = false;
        film.Timeline.At(Ashore, () => ashore.Owner.Active = true).At(Ashore + 0.05f, () => ashore.Act(Roles.Walk))
            .Move(ashore.Owner, (Ashore, gangway), (Ashore + 3, gangway + new Vector3(0.7f, 0, -4.4f)), (Ashore + 6, start - new Vector3(4.4f, 0, -0.7f)), (Ashore + 9.4f, start))
            .Turn(ashore.Owner, (Ashore, new(0, 180, 0)), (Ashore + 3, new(0, 158, 0)), (Ashore + 6, new(0, 112, 0)), (Ashore + 8.5f, new(0, 90, 0)))
            .At(Ashore + 9, () => ashore.Act(Roles.Idle));
    }

    static void Shoot(Film film, SceneObject ship)
    {
        // The same spot on deck where Act stands Kavrin, 17.4 along the ship. The two shots made
        // with "on: ship" use these local points, so move both together.
        Vector3 deck = new(0, Ferry.DeckHeight, 17.4f), head = deck + new Vector3(0, 1.6f, 0);
        Place quay = Places.Quayside, start = Places.Start;
        // The last number in each shot is its length, and the shots join without a gap: 0 + 12 =
        // 12, 12 + 11 = 23, and so on to 58 + 9 = 67. Lengthening one means shifting the cuts
        // after it.
        film.Cut(0, new(new(-372, 1.2f, 88), new(-368, 3, 90), new(-412, 4, 113), 12), endsLookingAt: new(-380, 4, 109));
        film.Cut(12, new(deck + new Vector3(2.4f, 1.5f, -6.5f), deck + new Vector3(1, 2, -3), head + new Vector3(0, 1.5f, 24), 11), on: ship);
        film.Cut(23, new(head + new Vector3(1.9f, -0.25f, 2.2f), head + new Vector3(-0.7f, -0.05f, 2), head - new Vector3(0, 0.15f, 0), 10), on: ship);
        film.Cut(33, new(new(-292.5f, 0.9f, 106), new(-293, 3.2f, 91), new(-328, 4.5f, 98), 11), endsLookingAt: new(-312, 4, 98));
        film.Cut(44, new(quay.At(1.6f, -1.5f, 1.3f), quay.At(1, 0.6f, 1.45f), quay.At(0, 4.2f, 1.35f), 7));
        film.Cut(51, new(quay.At(-3.5f, 2.5f, 1.4f), quay.At(-4.6f, 3.2f, 1.5f), quay.At(-6.5f, 6.7f, 1.4f), 7));
        film.Cut(Ashore, new(start.At(3, -13, 1.3f), start.At(0, -7.5f, 2.6f), Places.FerryGangway.At(0, 1, 1.3f), 9), endsLookingAt: start.At(0, 2, 1.5f));
    }

    static void Caption(Film film)
    {
        film.Timeline.At(4.5f, film.Screen.Title.Toggle).At(9.5f, film.Screen.Title.Toggle);
        // Each line starts and ends inside one shot, and the last ends with the final shot at 67.
        film.Subtitle(13, 17.5f, "Three nights on a steel deck. I stopped counting ports at the second.");
        film.Subtitle(18, 22.5f, "They say nobody is born in Saltport. People just wash up here.");
        film.Subtitle(24, 28, "I have fifty dollars, one jacket, and a letter.");
        film.Subtitle(28.5f, 32.5f, "\"Come,\" it says. \"There is work. Ask no questions until you have eaten.\"");
        film.Subtitle(36, 42, "From the water it looks like a place where a man could start again.");
        film.Subtitle(45, 50.5f, "Dorin wrote that letter. He has never once told me the whole of anything.");
        film.Subtitle(52, 57.5f, "He did not mention, for one, that the harbour already has an owner.");
        film.Subtitle(61, 67, "Well. The boat does not go back until Sunday.");
    }
}
