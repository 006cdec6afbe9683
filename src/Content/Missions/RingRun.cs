/*
 * Adds side mission 4, a jet ski race through a fixed course of rings against the clock. Describe
 * adds two stages, boarding and the race, and lets Rings and Clock fill the second. Rings links
 * the hoops into a chain in which passing one lights the next, and a counter finishes the race
 * once all are passed. Clock runs a countdown beside it and fails the plot when the time is up.
 * The hoop mesh and the two materials are shared by all the rings.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class RingRun
{
    const int Seconds = 60, HurrySeconds = 10;
    const float Radius = 3.6f, HubHeight = 1.5f;

    static readonly Place Quay = new(199, -46, 90);

    /// <summary>Out of the marina, round the islet, a slalom off the beach, and back past the yachts.</summary>
    static readonly Vector3[] Course =
    [
        new(196, 0, -92), new(208, 0, -126), new(211, 0, -166), new(190, 0, -205), new(150, 0, -218), new(108, 0, -205), new(82, 0, -174),
        new(46, 0, -160), new(10, 0, -172), new(-20, 0, -152), new(-13, 0, -117), new(25, 0, -103), new(65, 0, -118), new(105, 0, -104),
        new(150, 0, -109),
    ];

    static readonly Material Next = new() { Name = "Next ring", Colour = Palette.Accent, Emission = Colour.White * 0.22f };
    static readonly Material Later = new() { Name = "Later ring", Colour = Palette.White.WithAlpha(0.45f), Blend = Blend.Alpha, Lit = false };

    /// <summary>
    /// Built on first use and then kept, so all the rings draw the same mesh.
    /// </summary>
    static Mesh Hoop => field ??= BuildHoop();

    public static void Tell(Story story) => story.AddSide(4, "Ring Run", at: Quay)
        .From(Dorin, inPerson: false)
        .Briefing(
            $"The yacht club has put its rings out again: {Course.Length} of them, round the islet and back along the beach, in {Seconds} seconds.",
            "I told them you once crossed the bay on firewood, so they gave me very good odds. Take the jet ski.")
        .Content(Describe)
        .EndsAt(Quay.Moved(0, -4))
        .Reward(cash: 300);

    static void Describe(Plot plot)
    {
        WaterCraft ski = plot.World.Craft.JetSki;
        // The ski belongs to the world and not to this mission, so it is brought to the mooring
        // first, wherever it was left.
        ski.MoorAt(Places.JetSkiMooring);

        Stage boarding = plot.Stage("Get on the jet ski");
        boarding.Mark(ski.Object, height: 2);
        ski.Boarded.Add(boarding.Finish);

        Stage race = plot.Stage("Ride through the golden ring");
        Rings(plot, race);
        Clock(plot, race);
    }

    // Only the next ring counts; the rest show faintly where the course goes.
    static void Rings(Plot plot, Stage race)
    {
        RingCounter counter = plot.Set.Add(new RingCounter { RingsToAchieve = Course.Length, OnRingsComplete = { race.Finish } });
        Label tally = Line(plot, race, Icons.Flag, $"Rings 0 / {Course.Length}");
        // The chain is built from the last ring back to the first. At the start of each pass this
        // action lights the ring after the current one; for the last ring it does nothing.
        Action lightNext = () => { };
        for (int i = Course.Length - 1; i >= 0; i--)
        {
            // A ring faces along the line from the point before it to the point after it, which
            // suits a curve. Ring 1, for example, looks from (196, -92) towards (211, -166). The
            // first ring uses the mooring as its point before, and the last uses itself as its
            // point after.
            Vector3 from = i == 0 ? Places.JetSkiMooring.Position : Course[i - 1], to = Course[Math.Min(i + 1, Course.Length - 1)];
            // The course's own heights are replaced. With the hub 1.5 above the sea and a radius
            // of 3.6, the lower part of the hoop dips about 2.1 under water.
            SceneObject ring = World.Spot("Ring", new(Course[i] with { Y = Shore.SeaLevel + HubHeight }, (to - from).Heading()), plot.Set);
            MeshRenderer hoop = ring.Add(new MeshRenderer { Mesh = Hoop, Material = Later, CastsShadow = false, CanBeCutAway = false });
            ParticleEmitter sparks = ring.Layer(Particles.Sparks(90, speed: 14, spread: 80, size: 0.12f));
            (sparks.PlaysOnEnable, sparks.Box) = (false, new(2 * Radius, Radius, 0));

            // The gate holds the trigger and starts inactive, so riding through a ring before its
            // turn does nothing.
            SceneObject gate = ring.Child("Gate", active: false);
            race.Mark(gate, height: Radius + 1);
            Action after = lightNext;
            // The zone's radius is 3.6 - 0.6 = 3, inside the tube's inner edge at 3.3. The order
            // of the handlers matters: the gate closes first, so that a ring counts once, and the
            // counter goes up before the tally reads it.
            Plot.Zone(gate, Radius - 0.6f).Add(new TriggerActionEvents
            {
                activatorTags = [Tags.WaterCraft],
                TriggerEnter_Events =
                {
                    () => gate.Active = hoop.Enabled = false, sparks.Play, () => plot.World.Hud.Speaker.PlayOnce(Sounds.PickUp), after,
                    counter.AddRingCount, () => tally.Text = $"Rings {counter.RingsAchieved} / {Course.Length}",
                },
            });
            lightNext = () => (gate.Active, hoop.Material) = (true, Next);
        }
        // After the loop, lightNext is the action of ring 0, so the race begins with the first
        // ring lit.
        race.OnBegin(lightNext);
    }

    static void Clock(Plot plot, Stage race)
    {
        static string Left(int seconds) => $"{seconds / 60}:{seconds % 60:00}";
        Label clock = Line(plot, race, Icons.Clock, Left(Seconds));
        // One second longer than the race, so that the events at second 60 do not fall on the very
        // end of the timeline.
        Timeline countdown = new("Countdown", Seconds + 1);
        // Writes the time left at each second: 0:59 after one, down to 0:00 after sixty.
        foreach (int gone in Enumerable.Range(1, Seconds)) countdown.At(gone, () => clock.Text = Left(Seconds - gone));
        // The text turns to the danger colour at 60 - 10 = 50 seconds gone, when it reads 0:10. At
        // 60 the mission's set is switched off, and then the plot fails.
        countdown.At(Seconds - HurrySeconds, () => clock.Colour = Tints.Danger).At(Seconds, () => plot.Set.Active = false).At(Seconds, plot.Fail);
        race.Passing.Add(new ClipPlayer { Clips = { countdown }, PlaysWhenEnabled = true });
    }

    static Label Line(Plot plot, Stage stage, Sprite icon, string text) =>
        plot.World.Hud.Counter(icon, text).With(line => stage.WhileRunning(line.Owner.Parent!));

    static Mesh BuildHoop()
    {
        const int Pieces = 24;
        MeshBuilder m = new MeshBuilder().Smooth();
        Vector3[] Section(int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / Pieces);
            return MeshBuilder.Ring(new Vector3(cos, sin, 0) * Radius, new Vector3(cos, sin, 0) * 0.3f, Vector3.UnitZ * 0.3f, 8);
        }
        // The last piece joins section 23 to section 24, which is a full turn and so lies on
        // section 0; that closes the hoop without caps. Every fourth piece is terracotta, 6 of the
        // 24.
        for (int i = 0; i < Pieces; i++) m.Paint(i % 4 == 0 ? Palette.Terracotta : Colour.White, 1).Loft([Section(i), Section(i + 1)], caps: false);
        return m.ToMesh("Ring");
    }
}
