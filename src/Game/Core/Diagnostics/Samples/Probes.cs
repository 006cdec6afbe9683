namespace Saltport.Game.Core.Diagnostics.Samples;

/// <summary>A test mover on the two named axes.</summary>
public sealed class Player : Component
{
    public float movementSpeed = 10, turningSpeed = 60;

    protected override void OnFrame()
    {
        Owner.Turn(0, Input.Axis("Horizontal") * turningSpeed * Time.Delta, 0);
        Position += Owner.Forward * (Input.Axis("Vertical") * movementSpeed * Time.Delta);
    }
}

/// <summary>Shows where the world's origin lies as seen from its object.</summary>
public sealed class InvAPI_rseTransformPoint : Component
{
    public Vector3 relativePoint { get; private set; }

    protected override void OnFrame() => relativePoint = Owner.PointToLocal(Vector3.Zero);
}

/// <summary>Keeps the outline width of its object's material up to date, for a shader that it never applies.</summary>
public sealed class TweenOutline : Component
{
    public const string Shader = "NewSurfaceShader", Width = "_Dist";

    public float directVal = 0.001f;

    protected override void OnFrame() => Owner.Need<MeshRenderer>().OwnMaterial.SetNumber(Width, directVal);
}

public record struct MinMaxRange(float rangeStart, float rangeEnd)
{
    public readonly float GetRandomValue() => Chance.Range(rangeStart, rangeEnd);
}

/// <summary>How an editor would mark its object; the game draws nothing for it.</summary>
public sealed class GizmoObject : Component
{
    public float GSize = 1;
    public Colour GColor = Colour.White;
}

// Marks with no behaviour.
public sealed class GetTextureGO : Component;

public sealed class GizmosTool : Component;

public sealed class MissScript : Component;

public sealed class MCheck : Component;
