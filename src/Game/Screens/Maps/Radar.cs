namespace Saltport.Game.Screens.Maps;

/// <summary>Marks targets on both maps. On the minimap, a target out of range shows at the rim, in its direction.</summary>
public sealed class Radar : Component
{
    const float BigMapScale = 5;

    public SceneObject[] trackedObjects = [];

    /// <summary>One marker; its first child carries the icon.</summary>
    public required Template Marker;

    /// <summary>The minimap's radius in metres.</summary>
    public float switchDistance;

    /// <summary>The minimap's centre.</summary>
    public required SceneObject helpTransform;

    /// <summary>The targets are missions, and completed ones never show at the rim.</summary>
    public bool isSM_Points;

    public readonly List<SceneObject> radarObjects = [], borderObjects = [], bigMapObjects = [];

    protected override void OnStart()
    {
        foreach (SceneObject target in trackedObjects)
        {
            SceneObject near = Mark(target), edge = Mark(target), big = Mark(target);
            big.LocalScale = new(BigMapScale);
            big.Children[0].Layer = Layers.WorldMap;
            if (isSM_Points && target.Get<LevelManager>() is { levelStatus: LevelManager.LevelStatus.Completed }) edge.Active = false;
            radarObjects.Add(near);
            borderObjects.Add(edge);
            bigMapObjects.Add(big);
        }
    }

    protected override void OnStep()
    {
        for (int i = 0; i < radarObjects.Count; i++)
        {
            (SceneObject near, SceneObject edge) = (radarObjects[i], borderObjects[i]);
            if (!near.Exists()) continue;
            bool isFar = Vector3.Distance(near.Position, helpTransform.Position) > switchDistance;
            if (isFar)
            {
                helpTransform.LookAt(near.Position);
                edge.Position = helpTransform.Position + helpTransform.Forward * switchDistance;
            }
            edge.Layer = edge.Children[0].Layer = isFar ? Layers.Radar : Layers.Invisible;
            near.Layer = near.Children[0].Layer = isFar ? Layers.Invisible : Layers.Radar;
        }
    }

    protected override void OnDisabled() => Switches.Off([.. radarObjects, .. borderObjects]);

    SceneObject Mark(SceneObject target) => Marker.Copy(target.Position, Quaternion.Identity, target);
}
