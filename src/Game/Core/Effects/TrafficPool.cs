namespace Saltport.Game.Core.Effects;

/// <summary>A strip of recycled pieces that moves along its own z axis, from 0 to <see cref="PooledTrack.StripLength"/>.</summary>
public sealed class TrafficPool : Component
{
    const int InitialPieces = 6;
    const float InitialSpacing = 50;

    public static TrafficPool? SharedInstance;

    public readonly List<SceneObject> pooledObjects = [];
    public required Template[] objectsToPool;
    public int amountToPool;

    /// <summary>Its height in the world becomes the local height of a piece that is placed anew.</summary>
    public required SceneObject poolStartPos;

    /// <summary>Which template the next piece is made from.</summary>
    public int temp;

    public SceneObject? GetPooledObject() => pooledObjects.Find(static piece => !piece.ActiveInScene);

    /// <summary>Puts a free piece at the start of the strip, <paramref name="moveDelta"/> along it.</summary>
    public void Shoot(float moveDelta, float lanePosition)
    {
        if (GetPooledObject() is not { } piece) return;
        piece.LocalPosition = new(lanePosition, poolStartPos.Position.Y, moveDelta);
        piece.Active = true;
    }

    /// <summary>Lines the free pieces up along the world's x axis and sets them going.</summary>
    public void InitialTracks()
    {
        for (int i = 1; i <= InitialPieces && GetPooledObject() is { } piece; i++)
        {
            piece.Position += Vector3.UnitX * (i * InitialSpacing);
            piece.Active = true;
        }
    }

    protected override void OnWake() => SharedInstance = this;

    protected override void OnStart()
    {
        for (int i = 0; i < amountToPool; i++)
        {
            var piece = objectsToPool[temp].Copy(Position, Rotation);
            temp = (temp + 1) % objectsToPool.Length;
            piece.SetParent(Owner);
            piece.Active = false;
            pooledObjects.Add(piece);
        }
    }
}

/// <summary>One piece of the <see cref="TrafficPool"/>'s strip.</summary>
public sealed class PooledTrack : Component
{
    public const float StripLength = 100;

    public int trackSpeed;

    /// <summary>How far past the end it was when it was last recycled.</summary>
    public float moveDelta;

    protected override void OnFrame()
    {
        Position += Owner.Forward * (Time.Delta * trackSpeed);
        if (Owner.LocalPosition.Z < StripLength) return;
        moveDelta = Owner.LocalPosition.Z - StripLength;
        Owner.Active = false;
        TrafficPool.SharedInstance?.Shoot(moveDelta, Owner.LocalPosition.X);
    }
}
