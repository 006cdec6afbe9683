namespace Saltport.Content.Hud;

/// <summary>Slats that slide over the screen from both sides, with the game's name on them. Open, it takes no clicks.</summary>
public sealed class Shutter
{
    const int Slats = 6;

    /// <summary>The last slat must be home before the scene changes, a second after they start.</summary>
    const float FirstSlatSeconds = 0.45f, SlatLag = 0.07f;

    public Shutter(Component parent, bool closed)
    {
        UiRect root = parent.Group("Shutter");
        List<PanelTween> parts = [];
        for (int i = 0; i < Slats; i++)
        {
            Colour colour = Colour.Lerp(Colour.Hex(0x16243A), Tints.Night, (float)i / (Slats - 1));
            Picture slat = root.Image(null, colour, "Slat").Spanning(new(0, 1 - (i + 1f) / Slats), new(1, 1 - (float)i / Slats));
            slat.TakesPointer = true;
            parts.Add(slat.Owner.Add(new PanelTween
            {
                ClosedOpacity = 1, ClosedShift = new(i % 2 == 0 ? -1 : 1, 0), Duration = FirstSlatSeconds + i * SlatLag,
            }));
        }

        UiRect face = root.Group("Face");
        Logo.Add(face, 470).At(Anchor.Centre, 0, 50);
        Hint = face.Text("", TextStyle.Body, colour: Tints.Muted).At(Anchor.Bottom, 0, 30).Sized(720, 60);
        Spinner = face.Icon(Icons.Spinner, 30, Tints.Muted).At(Anchor.Centre, 0, -100).Owner;
        Spinner.Add(new RotationTween { To = new(0, 0, -360), Easing = Easing.Linear, Repeat = Repeat.Loop, RealTime = true });
        parts.Add(face.Owner.Add(new PanelTween { Duration = 0.3f, Easing = Easing.In }));

        foreach (PanelTween part in parts)
        {
            if (closed) part.SetOpen();
            else part.SetClosed();
        }
        Root = root.Owner.Add(new ShutterParent { Blades = [.. parts] }).Owner;
    }

    public SceneObject Root { get; }
    public SceneObject Spinner { get; }
    public Label Hint { get; }
}
