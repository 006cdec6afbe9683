namespace Saltport.Content.Missions.Vocabulary;

/// <summary>One camera move: it drifts from one spot to another while it looks at something.</summary>
public sealed record Shot(Vector3 From, Vector3 To, Vector3 LooksAt, float Seconds, string? Caption = null, string? OnBlack = null)
{
    /// <summary>For a scene of a chain: adds whoever and whatever is there only for it.</summary>
    public Action<SceneObject>? Dress { get; init; }

    public SoundClip? Sound { get; init; }

    /// <summary>Builds its camera, switched off, and adds the move to a timeline. Its points are in the parent's space.</summary>
    internal SceneObject Camera(SceneObject parent, Timeline timeline, float start, Vector3? endsLookingAt = null)
    {
        const float FieldOfView = 44;
        SceneObject camera = World.PlayCamera("Camera", active: false);
        camera.SetParent(parent);
        camera.Need<Camera>().FieldOfView = FieldOfView;
        Vector3 first = Rotations.Look(LooksAt - From).Angles(), last = Rotations.Look((endsLookingAt ?? LooksAt) - To).Angles();
        Vector3 turn = new(Maths.AngleGap(first.X, last.X), Maths.AngleGap(first.Y, last.Y), 0);
        camera.SetLocalPose(From, Rotations.Euler(first));
        timeline.Move(camera, (start, From), (start + Seconds, To)).Turn(camera, (start, first), (start + Seconds, first + turn));
        return camera;
    }
}

/// <summary>An animated cut-scene while it is being put together.</summary>
public sealed record Film(SceneObject Scene, Timeline Timeline, CutSceneScreen Screen, EventList Ended)
{
    SceneObject? lastCamera;

    /// <summary>Cuts to a shot, whose camera may ride on something that moves. Give the cuts in their order.</summary>
    public void Cut(float time, Shot shot, Vector3? endsLookingAt = null, SceneObject? on = null)
    {
        (SceneObject? before, SceneObject camera) = (lastCamera, shot.Camera(on ?? Scene, Timeline, time, endsLookingAt));
        Timeline.At(time, () => camera.Active = true).At(time, () => before?.Active = false);
        lastCamera = camera;
    }

    public void Subtitle(float from, float to, string text)
    {
        PanelTween tween = Screen.OverScene.Owner.Need<PanelTween>();
        Timeline.At(from, () => Screen.OverScene.Text = text).At(from, tween.Toggle).At(to, tween.Toggle);
    }
}
