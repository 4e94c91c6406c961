/*
 * Follows pairs of touching colliders from one physics step to the next, and turns changes into
 * entered, stayed or exited calls. Step lets the tree catch up, reviews the known contacts,
 * searches around the colliders that moved, and then tells the listeners of both sides. Pairs live
 * in contacts between steps, touching holds their keys so that a known pair is not added again,
 * and fresh gathers one step's finds until they are sorted.
 */
using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>The physics step: works out which colliders touch a trigger, and tells their listeners.</summary>
internal static class Triggers
{
    private static readonly List<Contact> contacts = [];
    private static readonly List<Contact> fresh = [];
    private static readonly HashSet<long> touching = [];

    static Triggers() => Runtime.OnReset(() =>
    {
        contacts.Clear();
        fresh.Clear();
        touching.Clear();
    });

    private enum Stage
    {
        /// <summary>
        /// Must stay first: a new Contact sets no stage, and so starts at the zero value.
        /// </summary>
        Entered,
        Stayed,
        Exited,
    }

    public static void Step()
    {
        ColliderTree.CatchUp();
        ReviewContacts();
        foreach (var mover in ColliderTree.Moved)
        {
            FindContactsOf(mover);
        }

        // Waits until the search is over, because EndStep zeroes a mover's Travel, and Meet needs
        // the travel of both sides.
        ColliderTree.Moved.ForEach(static mover => mover.EndStep());
        ColliderTree.Moved.Clear();

        // In the order they happened, so that a fast shot hits the nearer of two targets first. Moments that differ only by
        // the sweep's rounding are one moment, so that touching two things at once picks the same one at any frame rate.
        fresh.Sort(static (a, b) => (Rounded(a.Moment), a.Key).CompareTo((Rounded(b.Moment), b.Key)));
        contacts.AddRange(fresh);
        fresh.Clear();
        Deliver();
    }

    private static float Rounded(float moment) => MathF.Round(moment, 3);

    private static void ReviewContacts()
    {
        var all = CollectionsMarshal.AsSpan(contacts);
        var kept = 0;
        foreach (ref var contact in all)
        {
            // An exit was already told in the last step, and a dead contact goes without one.
            // Dropping the key lets the pair enter again.
            if (!contact.IsLive || contact.Stage == Stage.Exited)
            {
                touching.Remove(contact.Key);
                continue;
            }

            // A new contact is tested even if nothing moved since, as the collider may have passed
            // right through and ended its step outside.
            var mayHaveParted = contact.Stage == Stage.Entered || contact.A.HasMoved || contact.B.HasMoved;
            contact.Stage = mayHaveParted && !contact.A.Shape.Overlaps(contact.B.Shape) ? Stage.Exited : Stage.Stayed;
            all[kept++] = contact;
        }

        CollectionsMarshal.SetCount(contacts, kept);
    }

    private static void FindContactsOf(Presence mover)
    {
        if (mover.Visit == 0)
        {
            return;
        }

        var (min, max) = mover.PathBounds();
        foreach (Presence other in ColliderTree.Near(min, max))
        {
            if (!CanSense(mover, other))
            {
                continue;
            }

            var (otherMin, otherMax) = other.PathBounds();
            var contact = new Contact(mover, other);
            // Boxes in the tree have slack, so the tighter path bounds come before the sweep. If
            // both sides moved, the key stops the second find.
            if (Vector3.LessThanOrEqualAll(min, otherMax) && Vector3.LessThanOrEqualAll(otherMin, max)
                && !touching.Contains(contact.Key) && Meet(mover, other, out contact.Moment))
            {
                touching.Add(contact.Key);
                fresh.Add(contact);
            }
        }
    }

    private static bool CanSense(Presence a, Presence b) =>
        a != b
        && a.Listeners.Count + b.Listeners.Count > 0
        && (a.Collider.IsTrigger || b.Collider.IsTrigger)
        && (a.Body is null || a.Body != b.Body);

    /// <summary>Whether two colliders touch now or did on their way here, and at what share of the step.</summary>
    private static bool Meet(Presence a, Presence b, out float moment)
    {
        // Holds b still at its end position and gives a the relative motion: if a goes 4 and b
        // goes -1 along x, a sweeps 5 units, and a touch after 2 gives the moment 0.4. Pairs that
        // began overlapped, or touch only at the very end, are left to the overlap test and get
        // the moment 1.
        var travel = a.Travel - b.Travel;
        var start = a.Shape with { Center = a.Shape.Center - travel };
        if (travel != Vector3.Zero && start.SweepsInto(b.Shape, travel, out moment, out _, out _) && moment < 0.99f)
        {
            return true;
        }

        moment = 1;
        return a.Shape.Overlaps(b.Shape);
    }

    private static void Deliver()
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            Tell(contact, contact.A, contact.B);
            Tell(contact, contact.B, contact.A);
        }
    }

    private static void Tell(in Contact contact, Presence side, Presence other)
    {
        // Any call can switch either side off: a hero between two doors must get only the first.
        for (var i = 0; i < side.Listeners.Count && contact.IsLive; i++)
        {
            try
            {
                Tell(side.Listeners[i], contact.Stage, other.Collider);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Stage stage, Collider other)
    {
        // Listeners are gathered when the collider is switched on, so one may have been disabled
        // since.
        if (listener is not SceneComponent { IsLive: true })
        {
            return;
        }

        switch (stage)
        {
            case Stage.Entered:
                listener.OnTriggerEntered(other);
                break;
            case Stage.Stayed:
                listener.OnTriggerStayed(other);
                break;
            default:
                listener.OnTriggerExited(other);
                break;
        }
    }

    private struct Contact(Presence a, Presence b)
    {
        public readonly Presence A = a.Visit < b.Visit ? a : b;
        public readonly Presence B = a.Visit < b.Visit ? b : a;
        public readonly long Key = KeyOf(int.Min(a.Visit, b.Visit), int.Max(a.Visit, b.Visit));
        public Stage Stage;
        public float Moment;

        /// <summary>
        /// Switching off sets Visit to 0, and switching on gives a new one, so a contact of visits
        /// 3 and 7 stays dead even if a side returns.
        /// </summary>
        public readonly bool IsLive => Key == KeyOf(A.Visit, B.Visit);

        private static long KeyOf(int first, int second) => (long)first << 32 | (uint)second;
    }
}
