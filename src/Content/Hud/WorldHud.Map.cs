/*
 * Builds the hidden screen over the big map: title, close button, zoom slider, key and place
 * names. The slider passes its value to ui.ZoomWorldMap, while the names are pinned to places
 * through the big map's camera. Maps must exist before BuildWorldMap runs, because the labels take
 * its camera and the key subscribes to its Listed event.
 */
namespace Saltport.Content.Hud;

// The big map's screen.
public sealed partial class WorldHud
{
    const float ZoomNotch = 20;

    /// <summary>Closer in than this, street names take the place of the districts'.</summary>
    const float StreetNamesWithin = 125;

    static readonly TextStyle DistrictName = new(Font.Bold, 15, Tints.Text, 0.14f);
    static readonly TextStyle StreetName = new(Font.Bold, 13, Tints.Text, 0.05f, Shadow: 1);

    void BuildWorldMap(UiCanvas canvas)
    {
        UiRect screen = canvas.Group("WorldMap").Hidden();
        screen.Owner.Add(new FreesPointer());
        ui.WorldMap = screen.Owner;
        List<WorldMapLabel> names = BuildPlaceNames(screen.Group("Names"));

        UiStack title = screen.Row(52, 12, "Title").At(Anchor.TopLeft, Margin, -Margin).OnGlass(18);
        title.Icon(Icons.Map, 28, Tints.Accent);
        title.Text("Saltport", TextStyle.Title with { Size = 30 });
        Button close = screen.GlassButton("Close", () => ui.OpenCloseWorldMap(false), Icons.Close, Key.M).At(Anchor.TopRight, -Margin, -Margin);
        close.Keys = [Key.M, Key.Backspace];

        UiStack zoom = screen.Row(48, 16, "Zoom").At(Anchor.BottomRight, -Margin, Margin).OnGlass(20, shape: Shapes.Pill);
        zoom.KeyCap(Key.MouseMiddle);
        zoom.Icon(Icons.Minus, 18);
        // The value is half the map's height in metres, so it runs downwards, from 250 at the
        // minus sign to 70 at the plus. The wheel's step is negative for the same reason: one step
        // from 190 gives 170, which is closer in.
        ui.WorldMapSlider = zoom.Slider("WorldMapSlider", HudMaps.WidestView, HudMaps.ClosestView, HudMaps.FirstView).Sized(170, 32);
        ui.WorldMapSlider.WheelStep = -ZoomNotch;
        ui.WorldMapSlider.Changed.Add(ui.ZoomWorldMap);
        zoom.Icon(Icons.Plus, 18);

        UiStack key = screen.Column(3, "Key").At(Anchor.BottomLeft, Margin, Margin).Sized(170, 0).OnGlass(12, 10).Hidden();
        key.Stretches = true;
        MapKey lines = screen.Owner.Add(new MapKey { Panel = key.Owner });
        // Listed is raised once for each marker, so this must be subscribed before the first Mark
        // or Track, or that marker gets no line in the key.
        Maps.Listed += (marker, targets) =>
        {
            UiStack line = key.Row(22, 8, marker.Name).Fixed(Anchor.Left);
            // The list is still empty at this moment: HudMaps adds the targets after the event,
            // and later ones to the same list.
            lines.Add(line.Owner, targets);
            line.Image(marker.Sprite).Sized(22, 22);
            line.Text(marker.Name, TextStyle.Body with { Size = 16, Wraps = false }, Anchor.Left).Growing();
        };

        // Collected once all four panels exist, and shared by the names and the map icons. A new
        // panel on this screen belongs in this array too.
        UiRect[] panels = [title.Rect(), close.Rect(), zoom.Rect(), key.Rect()];
        foreach (WorldMapLabel name in names) name.KeepClearOf = panels;
        MapIcon.BigMapPanels = (Maps.BigCamera, panels);
    }

    List<WorldMapLabel> BuildPlaceNames(UiRect layer)
    {
        List<WorldMapLabel> names = [];
        foreach ((string name, Vector3 place) in CityMap.Labels)
        {
            UiStack plate = layer.Row(26, name: name).OnGlass(12, shape: Shapes.Pill);
            plate.Text(name, DistrictName);
            names.Add(Pin(plate, place));
            // Districts start at the size where streets stop, so the two sets swap: at 190 the
            // districts are named, at 70 the streets.
            names[^1].FromSize = StreetNamesWithin;
        }
        foreach (IGrouping<Road, Stretch> road in StreetPlan.Stretches.GroupBy(stretch => stretch.Road))
        {
            Stretch[] stretches = [.. road];
            // Names every third stretch, starting so that the middle one is among them: 8
            // stretches give 1, 4 and 7, and 5 give only 2. The start is never past the middle, so
            // even a road of one stretch gets its name.
            for (int i = stretches.Length / 2 % 3; i < stretches.Length; i += 3)
            {
                WorldMapLabel label = Pin(layer.Text(road.Key.Name, StreetName).Sized(240, 30), stretches[i].Middle.Position);
                label.ToSize = StreetNamesWithin;
                label.Owner.LocalAngles = new(0, 0, road.Key.RunsNorth ? 90 : 0);
                names.Add(label);
            }
        }
        return names;
    }

    WorldMapLabel Pin(Component name, Vector3 place) => name.Owner.Add(new WorldMapLabel { Camera = Maps.BigCamera, Place = place });
}
