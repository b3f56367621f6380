/*
 * Drives one rival through the rounds with routines that share its flags and its navigation agent.
 * In the music phase StartMoving puts it on the first waypoint, and CheckArrival and
 * MoveToNextWaypoint then start each other in turn, which keeps it on the loop while isMoving
 * holds. RunToChair ends that walk and starts FindChairAndSit, which leads to SitOnChair or, with
 * no free chair left, to EliminateWithDelay. Chairs are claimed through Chair.isOccupied, which
 * the player's tap sets too, so whoever sets it first has the seat.
 */
namespace LastBell.Game;

/// <summary>A rival at musical chairs: walks its loop while the music plays, then races for the nearest free chair.</summary>
public sealed class AIMovementMusicChair : Component
{
    const float Arrived = 0.5f;

    /// <summary>The walk round the chairs; at least one.</summary>
    public List<Transform> waypoints = [];

    public NavigationAgent agent = null!;
    public Animator animator = null!;
    /// <summary>
    /// isMoving keeps the waypoint walk going, isSitting spares the rival at the manager's count,
    /// and isEliminated is final: nothing here clears it.
    /// </summary>
    public bool isSitting, isMoving = true, isEliminated;
    public Chair? targetChair;
    public Vector3 startPosition;

    /// <summary>Played where it goes out.</summary>
    public required ParticleEmitter blast;

    public float wayPointSpeed = 1.6f, moveToChairSpeed = 2.2f;
    /// <summary>
    /// The waypoint to head for next, not the one being walked to: MoveToNextWaypoint advances it
    /// as soon as it has set a destination.
    /// </summary>
    public int currentWaypointIndex;

    protected override void OnStart()
    {
        agent = Get<NavigationAgent>();
        animator = FindInChildren<Animator>()!;
        startPosition = Transform.Position;
        StartMoving();
    }

    /// <summary>
    /// Without waypoints the rival goes to startPosition and stays there, since MoveToNextWaypoint
    /// then returns at once. The waypoint index is left as it is, so a caller that wants the loop
    /// from its beginning must zero it first.
    /// </summary>
    public void StartMoving()
    {
        if (isEliminated)
            return;
        isSitting = false;
        isMoving = true;
        var first = waypoints.Count > 0 ? waypoints[0].Position : startPosition;
        Transform.Position = first;
        agent.IsStopped = false;
        agent.speed = wayPointSpeed;
        agent.SetDestination(first);
        SetRunningAnimation(true);
        Run(CheckArrival());
    }

    public void MoveToNextWaypoint()
    {
        if (waypoints.Count == 0 || !isMoving)
            return;
        (agent.speed, agent.IsStopped) = (wayPointSpeed, false);
        agent.SetDestination(waypoints[currentWaypointIndex].Position);
        SetRunningAnimation(true);
        // Wraps round: with 4 waypoints, index 3 is followed by 0.
        currentWaypointIndex = (currentWaypointIndex + 1) % waypoints.Count;
        Run(CheckArrival());
    }

    IEnumerable<Wait> CheckArrival()
    {
        // Having no path counts as not there yet, whatever the remaining distance says.
        while (!agent.HasPath || agent.RemainingDistance > Arrived)
            yield return Wait.NextFrame;
        SetRunningAnimation(false);
        yield return Wait.Seconds(0.1f);
        if (isMoving)
            MoveToNextWaypoint();
    }

    public void RunToChair(List<Chair> chairs)
    {
        if (isEliminated)
            return;
        (agent.speed, agent.IsStopped) = (moveToChairSpeed, false);
        isSitting = isMoving = false;
        SetRunningAnimation(true);
        // Must come before Run, or the new search would be stopped together with the old walk.
        StopRoutines();
        Run(FindChairAndSit(chairs));
    }

    IEnumerable<Wait> FindChairAndSit(List<Chair> chairs)
    {
        if (!chairs.Exists(chair => !chair.isOccupied))
        {
            // The steps are handed on one by one, so that the waits of the elimination hold up
            // this routine too.
            foreach (var step in EliminateWithDelay(" found no available chairs and will be eliminated."))
                yield return step;
            yield break;
        }

        // Each pass chooses anew from where the rival now stands, so losing a chair on the way
        // costs it 0.1 s and a fresh choice.
        while (Nearest(chairs) is { } target)
        {
            targetChair = target;
            agent.SetDestination(target.position.Position);
            while (!agent.HasPath || agent.RemainingDistance > Arrived)
            {
                if (target.isOccupied)
                {
                    if (!chairs.Exists(chair => !chair.isOccupied))
                    {
                        foreach (var step in EliminateWithDelay(" couldn't get to a chair in time and will be eliminated."))
                            yield return step;
                        yield break;
                    }
                    yield return Wait.Seconds(0.1f);
                    break;
                }
                yield return Wait.NextFrame;
            }
            // The inner loop ends on arrival as well as on losing the chair, hence this second
            // look. No yield lies between it and the claim in SitOnChair, so no other routine can
            // take the chair in between.
            if (!target.isOccupied)
            {
                SitOnChair(target);
                yield break;
            }
        }

        foreach (var step in EliminateWithDelay(" couldn't find a chair and will be eliminated."))
            yield return step;
    }

    /// <summary>The free chair whose seat is nearest; the earlier one in the list on a tie.</summary>
    Chair? Nearest(List<Chair> chairs)
    {
        Chair? nearest = null;
        float best = float.MaxValue;
        foreach (var chair in chairs)
        {
            float distance = Vector3.Distance(Transform.Position, chair.position.Position);
            if (!chair.isOccupied && distance < best)
                (nearest, best) = (chair, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Takes 1.5 s in all: 1 s standing still, the burst, then 0.5 s until the rival goes. If the
    /// manager's count puts it out meanwhile, the second call to Eliminate returns early.
    /// </summary>
    IEnumerable<Wait> EliminateWithDelay(string message)
    {
        SetRunningAnimation(false);
        Log.Info(Owner.Name + message);
        agent.Halt();
        yield return Wait.Seconds(1);
        Burst();
        yield return Wait.Seconds(0.5f);
        Eliminate();
    }

    /// <summary>Sets the effect loose from the rival, so that it plays on where he stood.</summary>
    public void Burst()
    {
        blast.Transform.SetParent(null);
        blast.Play();
    }

    public void SitOnChair(Chair chair)
    {
        chair.isOccupied = true;
        isSitting = true;
        isMoving = false;
        // The order matters: SetRunningAnimation also clears the animator's isSitting, so called
        // second it would undo the seated pose.
        SetRunningAnimation(false);
        SetSittingAnimation(true);
        agent.Halt();
        agent.ClearPath();
        Transform.SetPose(chair.position.Position, chair.position.Rotation);
        Log.Info(Owner.Name + " successfully sat on a chair.");
    }

    public void Eliminate()
    {
        if (isEliminated)
            return;
        isEliminated = true;
        isSitting = isMoving = false;
        SetRunningAnimation(false);
        SetSittingAnimation(false);
        SoundManager.Existing?.PlaySoundEffect(SoundNames.NPCElimination);
        Owner.Deactivate();
        Log.Info(Owner.Name + " has been eliminated from the game.");
    }

    public bool IsEliminated() => isEliminated;

    public bool IsSitting() => isSitting;

    public void SetRunningAnimation(bool isRunning)
    {
        animator.SetBool("isRunning", isRunning);
        animator.SetBool("isSitting", false);
    }

    public void SetSittingAnimation(bool isSitting) => animator.SetBool("isSitting", isSitting);
}
