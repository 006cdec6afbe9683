/*
 * Feeds waypoints one at a time to the character driver and watches the agent's remaining distance
 * to notice arrivals. Enabling or starting it sends the NPC to the first waypoint; each physics
 * step then checks for arrival and picks the next target, or ends the route by switching the
 * component off.
 */
namespace Saltport.Game.Characters.Npcs;

/// <summary>Sends an NPC along a row of waypoints: a patrol, or an ally who leads the way.</summary>
public sealed class RunCirclesNavMesh : Component
{
    const float ArrivalDistance = 1, ArrivalPause = 2;

    public required NavAgent nma;
    public required CharacterDriver aicc;
    public SceneObject[] waypoint = [];
    public float speed;
    public bool repeatWaypoints = true;

    /// <summary>At the next arrival it makes for <see cref="stopWaypoint"/> and stays there.</summary>
    public bool allowStop;

    public int previousWaypoint, currentWaypoint, stopWaypoint;

    /// <summary>An arrival was handled a moment ago.</summary>
    public bool triggerHit;

    public void isStop(bool no) => allowStop = no;

    public void SetStopPoint(int no) => stopWaypoint = no;

    protected override void OnEnabled()
    {
        nma.StoppingDistance = ArrivalDistance;
        // A flag left set by an earlier run would make OnStep ignore arrivals.
        triggerHit = false;
        SetOut();
    }

    protected override void OnStart() => SetOut();

    protected override void OnStep()
    {
        if (triggerHit || nma.RemainingDistance > nma.StoppingDistance) return;
        Run(Arrive());
        // The end of the row is tested first, so there allowStop no longer diverts him.
        if (!repeatWaypoints && currentWaypoint == waypoint.Length - 1)
        {
            aicc.Target = null;
            Enabled = false;
            Owner.Get<Body>()?.IsKinematic = true;
        }
        else if (!repeatWaypoints && allowStop)
        {
            aicc.Target = waypoint[stopWaypoint];
            Enabled = false;
        }
        else
        {
            (previousWaypoint, currentWaypoint) = (currentWaypoint, (currentWaypoint + 1) % waypoint.Length);
            aicc.Target = waypoint[currentWaypoint];
        }
    }

    void SetOut()
    {
        previousWaypoint = currentWaypoint = 0;
        nma.Speed = speed;
        // At least one waypoint is needed, or this index throws.
        aicc.Target = waypoint[0];
    }

    Routine Arrive()
    {
        triggerHit = true;
        // For two seconds further arrivals are ignored, so one stop isn't counted repeatedly while
        // he is still near it.
        yield return Wait.Seconds(ArrivalPause);
        triggerHit = false;
    }
}
