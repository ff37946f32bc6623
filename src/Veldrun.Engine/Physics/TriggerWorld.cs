using System.Runtime.InteropServices;

namespace Veldrun.Engine.Physics;

/// <summary>
/// Finds, once a tick, what each listening collider has begun and ceased to touch. Nobody is told until all is found, so a
/// handler may do anything. Listeners hear in the order in which they were switched on: exits first, then entries, nearest
/// first.
/// </summary>
internal sealed class TriggerWorld
{
    private const int LAYERS = 32;

    private readonly int[] meets = new int[LAYERS];
    private readonly LayerGrid?[] grids = new LayerGrid?[LAYERS];
    private readonly List<Presence> present = [];
    private readonly List<Collider> candidates = [];
    private readonly List<(float Share, float Distance, long Arrival, Collider Collider)> newcomers = [];
    private readonly List<(Presence Listener, Presence Other, bool HasEntered)> notices = [];
    private long arrivals;
    private long marks;

    /// <summary>In order of arrival; those switched off since the last step are still among them.</summary>
    public ReadOnlySpan<Presence> Present => CollectionsMarshal.AsSpan(present);

    public void Meet(int layer, int other)
    {
        meets[layer] |= 1 << other;
        meets[other] |= 1 << layer;
    }

    public void Add(Collider collider)
    {
        collider.Arrival = arrivals++;
        present.Add(new Presence(collider));
    }

    public void Step()
    {
        present.RemoveAll(static presence => !presence.Lasts);
        if (present.Count == 0) return;
        foreach (var grid in grids) grid?.Clear();
        foreach (var presence in present)
        {
            presence.Collider.BeginStep();
            (grids[presence.Collider.Node.Layer] ??= new LayerGrid()).Add(presence.Collider);
        }
        foreach (var presence in present)
        {
            if (presence.Collider.Listens) FindChanges(presence);
        }
        foreach (var (listener, other, hasEntered) in notices)
        {
            if (!listener.Lasts || (hasEntered && !other.Lasts)) continue;
            if (hasEntered)
            {
                listener.Collider.Contacts.Add(other);
                other.Collider.Watchers.Add(listener);
            }
            listener.Collider.Tell(other.Collider, hasEntered);
        }
        notices.Clear();
    }

    /// <summary>How far into the step the two first touched, from 0 to 1; null if they did not.</summary>
    private static float? Touch(Collider a, Collider b)
    {
        if (!a.IsSwept && b.IsSwept) (a, b) = (b, a);
        var path = a.Shape.Center - a.SweptFrom;
        if (path != Vector2.Zero && b.Shape.Cast(a.SweptFrom, path, a.Shape.Radius) is > 0 and var share) return share;
        return a.Shape.Overlaps(b.Shape) ? 1 : null;
    }

    private void FindChanges(Presence listener)
    {
        var self = listener.Collider;
        var contacts = self.Contacts;
        long known = ++marks, kept = ++marks;
        foreach (var contact in contacts)
        {
            if (contact.Lasts) contact.Collider.Mark = known;
        }

        CollectCandidates(self);
        newcomers.Clear();
        foreach (var other in candidates)
        {
            if (other == self || Touch(self, other) is not { } share) continue;
            if (other.Mark == known) other.Mark = kept;
            else newcomers.Add((share, Vector2.DistanceSquared(self.SweptFrom, other.Shape.Center), other.Arrival, other));
        }

        int count = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (!contact.Lasts) continue;
            if (contact.Collider.Mark == kept)
            {
                contacts[count++] = contact;
                contact.Collider.Watchers.Add(listener);
            }
            else notices.Add((listener, contact, false));
        }
        contacts.RemoveRange(count, contacts.Count - count);

        newcomers.Sort(static (a, b) => (a.Share, a.Distance, a.Arrival).CompareTo((b.Share, b.Distance, b.Arrival)));
        foreach (var newcomer in newcomers) notices.Add((listener, new Presence(newcomer.Collider), true));
    }

    private void CollectCandidates(Collider self)
    {
        candidates.Clear();
        var area = self.Shape.Bounds;
        if (self.IsSwept) area = area.Union(Rect.Around(self.SweptFrom, area.Size));
        for (int layers = meets[self.Node.Layer]; layers != 0; layers &= layers - 1)
            grids[BitOperations.TrailingZeroCount(layers)]?.Collect(area, candidates);
    }
}
