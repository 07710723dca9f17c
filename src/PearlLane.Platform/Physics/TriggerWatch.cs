/*
 * Compares the overlaps of this step with those of the step before, to tell triggers of entries,
 * stays and exits. Step swaps the two visit lists, refills the current one through FindVisits and
 * then reports, exits first. Handlers run only after the overlaps have been gathered.
 */
namespace PearlLane.Platform.Physics;

/// <summary>Keeps track of who is inside which trigger, and tells the triggers that somebody listens to.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> visitors = [];
    private List<(Collider Trigger, Collider Visitor)> visits = [];
    private List<(Collider Trigger, Collider Visitor)> visitsBefore = [];

    public void Add(Collider collider) => ListOf(collider)?.Add(collider);

    public void Remove(Collider collider) => ListOf(collider)?.Remove(collider);

    public void Step()
    {
        (visits, visitsBefore) = (visitsBefore, visits);
        visits.Clear();
        foreach (var trigger in triggers)
        {
            if (trigger.IsWatched) FindVisits(trigger);
        }

        foreach (var visit in visitsBefore)
        {
            if (visit.Trigger.IsRunning && !visits.Contains(visit)) visit.Trigger.ReportExit(visit.Visitor);
        }
        foreach (var visit in visits)
        {
            // A handler called earlier in this step may have switched either of them off.
            if (!visit.Trigger.IsRunning || !visit.Visitor.IsRunning) continue;
            if (visitsBefore.Contains(visit)) visit.Trigger.ReportStay(visit.Visitor);
            else visit.Trigger.ReportEntry(visit.Visitor);
        }
    }

    /// <summary>
    /// Remove looks in the list that Add chose only while the collider's kind stays the same. A
    /// solid collider without a body belongs to neither list.
    /// </summary>
    private List<Collider>? ListOf(Collider collider) =>
        collider.IsTrigger ? triggers : collider is CharacterBody || collider.Body is not null ? visitors : null;

    private void FindVisits(Collider trigger)
    {
        foreach (var visitor in visitors)
        {
            if (visitor.Node != trigger.Node && visitor.Bounds.Overlaps(trigger.Bounds) && visitor.Hull.Overlaps(trigger.Hull))
                visits.Add((trigger, visitor));
        }
    }
}
