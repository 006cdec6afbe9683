/*
 * Builds the game's FelonySystem, the marked spot where the lawyer stands, and the dialog in which
 * he sells a way out of trouble. Build runs once per world: it makes the system, has BuildPoint
 * make the trigger, then lets BuildPanel tie the dialog to both. It needs game.wm to exist
 * already, as the system is stored there too.
 */
namespace Saltport.Content.Npcs;

/// <summary>The wanted level, and the lawyer who makes it go away.</summary>
public static class Police
{
    /// <summary>
    /// The texts and the argument to FreeMeFromPolice all use this constant, so the price quoted is
    /// the price passed on.
    /// </summary>
    public const int Bribe = 100;

    /// <summary>
    /// Shared by the trigger and the ring on the ground, so that what the player sees is what he
    /// can step into.
    /// </summary>
    const float ZoneRadius = 0.9f;

    public static void Build(World world)
    {
        var game = world.Game;
        SceneObject keeper = new("FelonySystem");
        world.Audio.a_soundFx.Add(keeper.Add(new SoundSource()));
        var felony = game.fs = game.wm.fs = keeper.Add(new FelonySystem
        {
            gm = game,
            uicontroller = world.Ui,
            minimap = world.Hud.Maps.MinimapCamera,
            max_HeatLevel = 2,   // so that a punch in mid-shoot-out does not calm things down
            armedSuspect = Voice.RadioArmedSuspect,
            inPursuit = Voice.RadioInPursuit,
        });
        // Must come before BuildPanel, which reads the trigger back from this field.
        felony._felonytriggers = BuildPoint(world);
        BuildPanel(world.Hud, felony);
    }

    static FelonyTriggers BuildPoint(World world)
    {
        var point = World.Spot("Lawyer", Places.Lawyer);
        point.Layer = Layers.Triggers;
        // Both the collider and the marker below start switched off, so the spot is neither felt
        // nor seen until something enables them.
        point.Add(new SphereCollider { Radius = ZoneRadius, Centre = new(0, 0.9f, 0.3f), IsTrigger = true, Enabled = false });

        var marker = point.Child("Marker", new(0, 0, 0.3f), active: false);
        marker.Layer = Layers.Default;
        var sign = MapMarker.Service("Lawyer", Icons.Scales);
        Beacon.Ring(marker, sign, Palette.Accent, ZoneRadius);
        world.Hud.Maps.Mark(marker, sign);
        Extras.Stand(marker, Cast.Lawyer, Places.Lawyer.Moved(-1.5f, -0.3f).Turned(40));
        return point.Add(new FelonyTriggers { _gm = world.Game });
    }

    /// <summary>The offer and the refusal replace each other; Cancel lies outside both, so there is always a way out.</summary>
    static void BuildPanel(WorldHud hud, FelonySystem felony)
    {
        var point = felony._felonytriggers;
        var dialog = hud.Dialog("FelonyPanel", "The lawyer", Icons.Scales);
        var offer = dialog.Body.Column(14, "PoliceBribePanel").With(column => column.Stretches = true);
        offer.Text($"\"In a hurry? For ${Bribe} the police will forget that they ever saw you.\"");
        offer.MainButton($"Pay ${Bribe}", () => felony.FreeMeFromPolice(Bribe), Icons.Cash);
        var refusal = dialog.Body.Column(14, "NoMoneyPanel").Hidden();
        refusal.Text("Not enough cash", colour: Tints.Danger);
        refusal.Text($"\"I do not give credit. Come back with ${Bribe}, if they let you.\"");
        // The sound sits on the refusal itself, so showing that panel is enough to play it.
        hud.Effects.Add(refusal.Owner.Add(new SoundSource { Clip = Sounds.Denied, PlayWhenEnabled = true }));
        (point.felonypanel, felony.PoliceBribePanel, felony.NoMoneyPanel) = (dialog.Root, offer.Owner, refusal.Owner);

        var cancel = dialog.Buttons.BackButton("Cancel", point.CancelBuyFelony);
        // Puts the offer back for the next visit; without this, a dialog left on the refusal would
        // open on it again.
        cancel.Clicked.Add(() => (offer.Owner.Active, refusal.Owner.Active) = (true, false));
    }
}
